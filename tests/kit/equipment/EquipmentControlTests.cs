/*
 * Tests how a player's input and requests reach the item in hand: choosing slots, swapping, using,
 * aiming and healing. Each test starts a rig with a gun or another held item, then acts through
 * the player's attempts and activities or through key input. Results are read from the holster,
 * the backpack and the items in view. Changing items takes time, so many checks depend on how long
 * the host has run.
 */
using Engine.Inputs;
using Korvan.Equipment;
using Korvan.Items;

namespace Tests;

public class EquipmentControlTests : RigTest
{
    private readonly GunInfo _info = new() { Aiming = { Enabled = true, AimMovementSpeedMod = 0.5f } };

    [Fact]
    public void Digits_and_scrolling_change_the_item_once_the_old_one_is_put_away()
    {
        StartWithGun();
        InputFeed.Current.Type("3").Tap(Key.Digit3);
        // Half a second is too short to put the gun away, so it is still in view. The next 0.2
        // seconds complete the change.
        Host.Run(0.5f);
        Assert.Equal([First], InView);
        Host.Run(0.2f);
        Assert.Equal([Second], InView);

        // The digit 3 chose index 2, as slots count from zero. The first three small scrolls leave
        // it there, and the last one brings slot 0.
        Assert.Equal([2, 2, 2, 0], [Scroll(0.1f), Scroll(0.1f), Scroll(0.2f), Scroll(0.4f)]);

        int Scroll(float amount)
        {
            Player.ScrollValue.Set(-amount);
            Host.Step();
            // Cleared after a single step so that one scroll is not read again in the frames that
            // follow.
            Player.ScrollValue.Set(0);
            Host.Run(0.4f);
            return Holster.SelectedSlot.Val;
        }
    }

    [Fact]
    public void An_item_that_cannot_be_held_is_refused_and_the_gun_stays_ready()
    {
        StartWithGun();
        // Evaluated in order: an item with no held counterpart is refused, then the gun that is
        // already in hand, and the last call shows that neither refusal stopped it from firing.
        Assert.Equal([false, false, true],
            [Player.EquipItem.Try(Item.Create(Unheld), true), Player.EquipItem.Try(Holster[0].Item, true), Press()]);
    }

    [Theory]
    [InlineData("Unknown", "which is not in the database")]
    [InlineData(Second, "multiple equipment items that correspond to the same item under 'Rig'")]
    public void A_held_item_for_an_unknown_or_taken_name_is_reported_and_the_rig_still_works(string name, string warning)
    {
        Start(Held(name, new EquipmentItem(), new EquipmentItemInfo()));
        Assert.Contains(Host.Logged, entry => entry.Message.Contains(warning));
        // The rejected item must not break the others, so the second one is drawn as usual after
        // the warning.
        Holster.SelectedSlot.Set(2);
        Host.Run(1);
        Assert.Equal([Second], InView);
    }

    [Fact]
    public void A_swap_drops_the_held_item_and_takes_its_slot()
    {
        StartWithGun();
        // The swap depends on the drop being granted. This tryer takes the old item out of the
        // inventory, which frees the slot for the new one.
        Player.DropItem.SetTryer(item => Player.Inventory!.RemoveItem(item!));
        var found = Item.Create(Second)!;
        Assert.True(Player.SwapItem.Try(found));
        Host.Step(2);
        Assert.Equal((found, found), (Holster[0].Item, Player.EquippedItem.Val));
        Assert.Equal([Second], InView);
    }

    [Fact]
    public void A_use_needs_ground_a_walking_pace_and_more_stamina_than_it_takes()
    {
        _info.General.StaminaTakePerUse = 50;
        StartWithGun();
        Player.Run.ForceStart();
        Assert.False(Press());
        Player.Run.ForceStop();
        Player.IsGrounded.Set(false);
        Assert.False(Press());
        Player.IsGrounded.Set(true);
        Assert.True(Press());
        Host.Run(1);
        // The first use took stamina from 100 to 50. Exactly 50 is not more than the cost, so the
        // next press is refused, and since stamina is read after it, the refusal is shown to cost
        // nothing.
        Assert.Equal((false, 50), (Press(), Player.Stamina.Val));
    }

    [Fact]
    public void Aiming_slows_the_player_until_a_reload_ends_it()
    {
        StartWithGun();
        Player.Aim.TryStart();
        Assert.Equal(0.5f, Player.MovementSpeedFactor.Val);
        Player.Reload.TryStart();
        // The reload ends the aim and restores the speed factor to 1, and a new aim is refused
        // while it lasts.
        Assert.Equal((false, 1), (Player.Aim.TryStart(), Player.MovementSpeedFactor.Val));
    }

    [Fact]
    public void A_heal_gives_health_half_way_then_uses_up_one_item_and_draws_the_gun_again()
    {
        StartHealing();
        Host.Run(0.6f + 0.6f);
        // The health arrives while healing is still active, 50 + 30 = 80. The bandage is not taken
        // until the end, when one of the two is left.
        Assert.Equal((80, true), (Player.Health.Val, Player.Healing.Active));

        // The gun is drawn and put away; the bandage is used as it is drawn, and again as the healing itself begins.
        Assert.Equal(["Equip", "Unequip", "Use", "Use"], Triggers);
        Host.Run(1.3f);
        Assert.Equal((1, false), (Backpack.GetItemCount(Bandage), Player.Healing.Active));
        Assert.Equal([First], InView);

        Player.Health.Set(Entity.FullHealth);
        Assert.False(Player.Healing.TryStart());
    }

    /// <summary>
    /// At 0.2 seconds the gun is still being put away; by 0.9 the change is over. Both moments lie
    /// before the health is given, so an interruption must leave health and bandages as they were.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.9f, true)]
    [InlineData(0.2f, false)]
    [InlineData(0.9f, false)]
    public void A_heal_cut_short_by_death_or_another_item_costs_nothing_and_can_be_tried_again(float after, bool dies)
    {
        StartHealing();
        Host.Run(after);
        if (dies)
        {
            Player.Death.Send();
            Assert.Empty(InView);
            Player.Respawn.Send();
        }
        else
        {
            Player.EquipItem.Try(Holster[0].Item, false);
        }

        Host.Run(2);
        Assert.Equal((false, 2, 50), (Player.Healing.Active, Backpack.GetItemCount(Bandage), Player.Health.Val));
        Assert.Equal([First], InView);
        // A second attempt must succeed, which it would not if the interrupted one had left
        // healing active.
        Assert.True(Player.Healing.TryStart());
        Host.Run(2);
        Assert.Equal(80, Player.Health.Val);
    }

    [Fact]
    public void A_heal_with_something_that_cannot_be_held_never_starts()
    {
        StartWithGun(reserve: 5);
        Player.Health.Set(50);
        // The count is read after the attempt and shows that the refusal used up none of the
        // rounds.
        Assert.Equal((false, 5), (Player.Healing.TryStart(), Backpack.GetItemCount(Rounds)));
    }

    private void StartWithGun(int reserve = 30) => Start(Held(First, new Gun(), _info), loaded: 10, reserve);

    private void StartHealing()
    {
        StartWithGun(reserve: 0);
        // Applies the change as it is, without resistance or limits, so the expected health is a
        // plain sum. It has to be set before healing begins, as the heal asks for the change
        // later.
        Player.ChangeHealth.SetTryer(change =>
        {
            Player.Health.Set(Player.Health.Val + change.Delta);
            return true;
        });
        Player.Health.Set(50);
        Backpack.AddItem(Bandage, 2);
        Assert.True(Player.Healing.TryStart());
    }
}
