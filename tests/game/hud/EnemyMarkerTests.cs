/*
 * Checks the marks the HUD shows for enemies and grenades: arrows, icons and health bars. The
 * scenario given to the base class spawns a walker and a boss, so tests begin with both present.
 * They send the events that tell of hits, moves and grenades, or kill an enemy outright, and then
 * read the items in the views.
 */
using Content.Figures;
using Driver;
using Engine.Rendering;
using Game.Enemy.Controller;
using Game.Enemy.Event;
using Game.Scenario.Event;
using Game.UI.Screen.View.GameScreen.Enemy;
using Tests.Level;

namespace Tests.Hud;

public class EnemyMarkerTests() : HudTest(Script.Spawn("walker"), Script.Spawn("boss"))
{
    /// <summary>
    /// One id for all the events of a test, so that they concern the same grenade.
    /// </summary>
    private readonly Guid _grenade = Guid.NewGuid();

    private EnemyHealthBarView Bars => Hud._enemyHealthBarView;

    [Fact]
    public void An_arrow_keeps_to_the_edge_of_a_resized_window_and_turns_into_an_upright_icon_on_screen()
    {
        var view = Hud._enemyDirectionView;
        Game.Send(Grenade(EnemyGrenadeEvent.GRENADE_CREATED, Ahead(-5, right: -20)));
        // The enemies have items here too; the grenade's is the newest and so the last.
        var item = view._directionItem.GetItems()[^1];

        Display.Size = new Vector2(2000, 800);
        Game.Run(0.3f);
        Assert.Same(view._grenadeDirection, item._icon.Sprite);
        // The window's centre is (1000, 400). The grenade is behind and to the left, so its arrow
        // sits 700 left of the centre, at half the height.
        Assert.InRange(Vector3.Distance(new Vector3(300, 400, 0), item.SceneObject.Position), 0, 10);

        // Straight ahead puts the icon in the middle of the window, and halfway between the two
        // distances gives half the size.
        Game.Send(Grenade(EnemyGrenadeEvent.GRENADE_POSITION_CHANGED, Ahead((view._minDistance + view._maxDistance) / 2)));
        Assert.Equal((view._grenadeIcon, Quaternion.Identity), (item._icon.Sprite, item.SceneObject.LocalRotation));
        Assert.Equal(0.5f, item.SceneObject.LocalScale.X, 0.01f);
        Assert.InRange(Vector3.Distance(new Vector3(1000, 400, 0), item.SceneObject.Position), 0, 1);

        Game.Send(Grenade(EnemyGrenadeEvent.GRENADE_DESTROYED, default)).Run(0.3f);
        Assert.False(item.IsShow());
    }

    [Fact]
    public void A_bar_shows_for_a_moment_after_a_hit_and_goes_with_its_enemy()
    {
        var walker = Enemy(boss: false);
        // Single also shows that the boss has no bar in this collection.
        var bar = Assert.Single(Bars._enemyHealthBarCollection.GetItems());
        Assert.False(bar.IsShow());

        Game.Send(new EnemyMovedEvent(EnemyMovedEvent.ENEMY_MOVED, Ahead(10), walker.EnemyGuid));
        Game.Send(new EnemyDamaged(100, 40, walker.EnemyGuid)).Step(2);
        // 40 left of 100 shows as 0.4 at once, while the second slider is still on its way down
        // from full.
        Assert.Equal((true, 0.4f), (bar.IsShow(), bar._healthSlider.Value));
        Assert.InRange(bar._decreaseHealthSlider.Value, 0.8f, 0.99f);

        Game.Run(0.7f);
        Assert.False(bar.IsShow());

        Enemies.Kill(walker);
        // The arrow that is left is the boss's.
        Assert.Equal((0, 1), (Bars._enemyHealthBarCollection.Count(), Hud._enemyDirectionView._directionItem.Count()));
    }

    [Fact]
    public void The_boss_has_a_bar_of_its_own_which_is_full_again_after_its_death()
    {
        var (boss, trail) = (Enemy(boss: true), Bars._uiSpaceHealthProgressBar);
        Game.Send(new EnemyDamaged(100, 30, boss.EnemyGuid)).Run(0.3f);
        Assert.Equal((true, 0.3f), (trail.IsActiveAndEnabled, Bars._mainHealthBar.Fill));
        Assert.InRange(trail.Value, 0.4f, 0.9f);

        Enemies.Kill(boss);
        Game.Run(2);
        // Hidden but filled up again, so that a later boss does not start with an empty bar.
        Assert.Equal((false, 1, 1), (trail.IsActiveAndEnabled, trail.Value, Bars._mainHealthBar.Fill));
    }

    [Fact]
    public void The_end_of_the_scenario_removes_every_marker()
    {
        // No enemy is killed here, so it is the end of the scenario alone that clears the marks.
        Game.Send(Grenade(EnemyGrenadeEvent.GRENADE_CREATED, Ahead(5))).Send(new ScenarioEvent(ScenarioEvent.SCENARIO_FINISHED));
        Assert.Equal((0, 0), (Bars._enemyHealthBarCollection.Count(), Hud._enemyDirectionView._directionItem.Count()));
        Assert.False(Bars._uiSpaceHealthProgressBar.IsActiveAndEnabled);
    }

    /// <summary>
    /// Tells the boss by the start of its object's name. Single fails unless exactly one enemy
    /// fits, so it is meant for a scene with one of each.
    /// </summary>
    private static IEnemy Enemy(bool boss) =>
        TestGame.Enemies.Single(enemy => ((Component)enemy).SceneObject.Name.StartsWith(Bosses.Butcher.Name) == boss);

    private EnemyGrenadeEvent Grenade(string eventName, Vector3 position) => new(eventName, position, _grenade);
}
