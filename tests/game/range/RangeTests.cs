/*
 * Plays the example range scene without a display, driving it by simulated keys and pointer. Open
 * starts the scene and hands back a running host; the tests then feed input through
 * InputFeed.Current, let simulated time pass with Run, RunUntil or Step, and read the outcome from
 * Stage, Clock or the UI. These are reached statically, so the host must be open before Player or
 * Keys is used. Input takes effect only as frames run, which is why assertions follow a run.
 */
using Content;
using Content.FiringRange;
using Engine.Inputs;
using Engine.Ui;
using Korvan;
using Korvan.Equipment;
using Korvan.UserInterface;

namespace Tests.FiringRange;

/// <summary>The kit's example scene, played by keys.</summary>
public sealed class RangeTests
{
    /// <summary>
    /// Looked up afresh at each use, so after a change of map it gives the player of the new scene.
    /// </summary>
    private static Korvan.Player Player => Stage.Find<Korvan.Player>()!;

    private static InputFeed Keys => InputFeed.Current;

    [Fact]
    public void Dying_in_the_middle_of_a_heal_drops_everything_and_the_player_comes_back_able_to_fight()
    {
        using var host = Open();
        // Both counts are the baseline and must be taken before the death. An occupied slot counts
        // once, whatever its stack size.
        var (player, lying) = (Player, Stage.FindAll<ItemPickup>().Length);
        var carried = player.Inventory!.Containers.Sum(container => container.Count(slot => slot.HasItem));
        player.SceneObject.Position = Stage.Find<Fire>()!.SceneObject.Position;
        host.RunUntil(() => player.Health.Val < 15);
        Keys.Tap(Key.H);
        // The first wait proves that the heal has begun; the second leaves death only 1 second to
        // cut it short.
        host.RunUntil(() => player.Healing.Active).RunUntil(() => player.Health.Is(0), timeout: 1).Run(2);
        Assert.Equal(lying + carried, Stage.FindAll<ItemPickup>().Length);
        Assert.True(player.Camera.SceneObject.Position.Y < 0.6f);

        host.RunUntil(() => player.Health.Is(100)).Run(1);
        Assert.False(player.Healing.Active);
        Assert.InRange(player.Camera.SceneObject.Position.Y, 1.6f, 1.9f);
        var rifle = Stage.FindAll<ItemPickup>().Last(pickup => pickup.ItemInstance!.Name == RangeItems.Rifle.Name);
        rifle.TryPickUp(player, 0);
        host.Run(2);
        Keys.Tap();
        host.Run(0.5f);
        // The single tap costs one round, so a magazine of 30 shows 29.
        Assert.Equal(29, Assert.IsAssignableFrom<ProjectileWeapon>(player.ActiveEquipmentItem.Val).CurrentAmmoInfo.Val.CurrentInMagazine);
    }

    [Fact]
    public void The_weapon_panel_counts_the_rounds_down_and_warns_when_they_are_low()
    {
        using var host = Open();
        var (rifle, panel) = ((ProjectileWeapon)Player.ActiveEquipmentItem.Val!, Stage.Find<UI_WeaponInfo>()!.m_AmmoDisplayer);
        Keys.Press();
        // The button stays down through both rows, so the magazine passes 10 and then 9. The
        // warning starts between them: ten images in the normal colour, then nine in the low one.
        foreach (var (rounds, low) in new[] { (10, false), (9, true) })
        {
            host.RunUntil(() => rifle.CurrentAmmoInfo.Val.CurrentInMagazine == rounds);
            Assert.Equal(rounds, panel.BulletImages.Count(round => round.Color == (low ? panel.LowAmmoBulletColor : panel.NormalBulletColor)));
            Assert.Equal(low, panel.ReloadMessage!.ActiveSelf);
        }

        // Letting go first stops the fire at 9 rounds, so the amount the reload draws from storage
        // is fixed.
        Keys.Release().Tap(Key.R);
        host.Run(4);
        Assert.Equal(("39", false), (panel.StorageTxt.Text, panel.ReloadMessage!.ActiveSelf));
    }

    [Fact]
    public void The_wheel_slows_time_and_picks_by_direction_but_does_nothing_during_a_pause()
    {
        using var host = Open();
        Keys.Press(Key.Q);
        host.Run(0.5f);
        Keys.MoveBy(new Vector2(30, -10));
        host.Run(0.5f);
        Assert.Equal((0.35f, true), (Clock.TimeScale, Player.ViewLocked.Val));

        // The pause opens while the wheel is still held, and Q is let go inside it. Time must stay
        // at 0, so closing the wheel may not restore the speed.
        Keys.Tap(Key.Escape).Release(Key.Q);
        host.Run(1);
        Assert.Equal((0, false), (Clock.TimeScale, Input.PointerCaptured));

        new ScriptedPointer(() => host.Step()).Click("Resume");
        host.Run(2);
        Assert.Equal((1, RangeItems.Revolver.Name), (Clock.TimeScale, Player.EquippedItem.Val?.Name));
    }

    [Fact]
    public void Finding_the_pointer_turns_nothing_and_scrolling_changes_the_item()
    {
        using var host = Open();
        // The first known pointer position must not count as a movement from nowhere, or the look
        // angles would leave zero.
        Keys.MoveTo(new Vector2(640, 360));
        host.Run(2);
        Keys.Scroll(-1);
        host.Run(2);
        Assert.Equal((Vector2.Zero, RangeItems.Shotgun.Name), (Player.Camera.LookAngles, Player.EquippedItem.Val?.Name));
    }

    [Fact]
    public void The_hit_marker_points_to_the_hit()
    {
        using var host = Open();
        // The hit lies one unit to the world's right. The player has not turned, so that is also
        // the right of the view and of the marker.
        Player.ChangeHealth.Try(new DamageInfo(-10, Player.SceneObject.Position + Vector3.Right, default, 0, null, null));
        host.Run(0.3f);
        var overlay = Stage.Find<UI_DamageGUI>()!;
        var marker = overlay.m_DamageIndicatorRT.SceneObject;
        Assert.Equal(0, Vector3.Distance(Vector3.Right * overlay.m_DamageIndicatorDistance, marker.LocalPosition), 1f);
    }

    [Fact]
    public void A_barrel_takes_its_neighbours_along_and_all_are_replaced()
    {
        using var host = Open();
        var (barrels, crates) = (Stage.FindAll<ExplosiveBarrel>(), Stage.FindAll<DestructibleObject>().Length);
        // Only the first barrel is damaged directly; the other two of the three must fall to the
        // spreading blast.
        barrels[0].TakeDamage(new DamageInfo(-100));
        host.Step(2);
        Assert.Equal(3, barrels.Count(barrel => barrel.IsDestroyed));
        Assert.Equal(crates - 3, Stage.FindAll<DestructibleObject>().Length);

        host.Run(13);
        Assert.Equal((barrels.Length, crates), (Stage.FindAll<ExplosiveBarrel>().Length, Stage.FindAll<DestructibleObject>().Length));
    }

    [Fact]
    public void Walking_into_a_floating_syringe_takes_it()
    {
        using var host = Open();
        Player.SceneObject.Position = new Vector3(8, 0.1f, 3);
        Keys.Press(Key.W);
        host.Run(0.8f);
        Assert.Equal("x 3", Stage.Find<UI_HealsInfo>()!.m_HealsAmountText.Text);
    }

    [Fact]
    public void Another_map_starts_afresh_from_the_pause_menu()
    {
        using var host = Open();
        Keys.Tap(Key.Escape);
        host.Run(0.5f);
        new ScriptedPointer(() => host.Run(0.2f)).Click("ChooseMap").Click("Night");
        host.Run(2);

        Assert.Equal((RangeScene.NightName, 1, true), (Stage.Active.Name, Clock.TimeScale, Input.PointerCaptured));
        // Fails if the UI still holds the player of the map that was left.
        Assert.Same(Player, Stage.Find<UIManager>()!.Player);
    }

    /// <summary>
    /// Returns after 2 seconds, when the player has a weapon in hand. The caller owns the host and
    /// must dispose it.
    /// </summary>
    private static HeadlessHost Open()
    {
        var host = new HeadlessHost(GameContent.CreateCatalog());
        host.World.Open(RangeScene.Name);
        return host.Run(2);
    }
}
