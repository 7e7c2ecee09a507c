/*
 * Checks how enemies hurt the target or the player, and how bombs and grenades set each other off.
 * Most tests place enemies on a Range, whose recorded hits and events are then compared; the cover
 * test plays a scripted level with a real player instead. Where a chain of blasts is tested, the
 * results are read directly after the shot, so the chain has to run its course within that one
 * call.
 */
using Game.Enemy.Controller.Grenade;
using Game.Enemy.Event;
using Game.Player.Controller.Health;
using Korvan;
using Tests.Level;
using Bomb = Game.InteractiveObject.Controller.KamikazeController;

namespace Tests.Enemy;

public sealed class EnemyAttackTests
{
    [Theory]
    [InlineData("walker", DamageType.Cut, 4.5f)]
    [InlineData("armoured", DamageType.Cut, 4.5f)]
    [InlineData("runner", DamageType.Cut, 4.5f)]
    [InlineData("dog", DamageType.Cut, 5)]
    [InlineData("boss", DamageType.Cut, 6.5f)]
    [InlineData("bomber", DamageType.Explosion, 4.5f)]
    [InlineData("grenadier", DamageType.Explosion, 16)]
    public void Each_kind_comes_near_and_hurts_its_target(string id, DamageType type, float within)
    {
        using var range = new Range();
        var enemy = range.Spawn(id, ahead: 20, right: 6);
        // The wait ends at the first hit, so the distance below is the one from which the enemy
        // attacked. The last column allows a grenadier 16 and keeps the others within 6.5.
        range.Game.RunUntil(() => range.Target.Hits.Count > 0, timeout: 40);
        Assert.Equal(type, range.Target.Hits[0].DamageType);
        Assert.True(range.Target.Hits[0].Delta < 0);
        Assert.InRange(Vector3.Distance(enemy.SceneObject.Position, Range.Post), 1, within);
        // The bomber alone pays for its attack with its life.
        Assert.Equal(id == "bomber", enemy.IsDead);
    }

    [Theory]
    [InlineData("bomber", 30)]
    [InlineData("grenadier", 28)]
    public void A_blast_reaches_the_player_behind_cover_with_a_quarter_of_its_force(string id, int loss)
    {
        using var game = TestGame.InScenario(Script.Arrive, Script.Step("fight", Script.Spawn(id)));

        // A grenade grows with the level. A bomb does not.
        Range.Modification(game).DamageModification = 2;
        game.Run(1);
        var player = Stage.Find<PlayerHealthController>()!;
        // The run stops as soon as health drops, so the loss belongs to the first blast and not to
        // a sum of several.
        game.RunUntil(() => player.Health < player.MaxHealth);
        Assert.Equal(loss, player.MaxHealth - player.Health);
    }

    [Fact]
    public void Blows_keep_their_cooldown_and_grow_with_the_level_rounding_half_to_even()
    {
        using var range = new Range();
        // This factor turns a blow of 4 into 4.5, exactly between two whole numbers. Half to even
        // gives 4, where rounding away from zero would give 5.
        Range.Modification(range.Game).DamageModification = 1.125f;
        range.Spawn("walker", ahead: 8);
        // The first blow ends the wait, and four more seconds have room for just two others.
        // Without the cooldown there would be more than three hits.
        range.Game.RunUntil(() => range.Target.Hits.Count > 0).Run(4);
        Assert.Equal([-4, -4, -4], range.Target.Hits.Select(hit => hit.Delta));
    }

    [Fact]
    public void A_crowd_gets_past_a_wreck_that_lies_on_its_halfway_point()
    {
        using var range = new Range(scene =>
        {
            Range.OpenGround(scene);
            // Walkers start 25 ahead of the post unless told otherwise. The block is centred at 15
            // and covers 11 to 19, and 4 to either side, so it stands in the way of the whole
            // crowd, which starts between -4 and 3.
            Range.AddBlock(scene, Range.Post + new Vector3(0, 1, 15), new Vector3(8, 2, 8));
        });
        var crowd = Enumerable.Range(0, 8).Select(i => range.Spawn("walker", right: i - 4).SceneObject).ToArray();
        range.Game.Run(45);
        Assert.All(crowd, walker => Assert.InRange(Vector3.Distance(walker.Position, Range.Post), 0, 6));
    }

    [Fact]
    public void A_shot_bomber_fells_his_neighbours_and_nobody_further_off()
    {
        using var range = new Range();
        var (bomber, near, far) = (range.Spawn("bomber"), range.Spawn("walker", right: 3), range.Spawn("walker", right: -7));
        range.Game.Step();
        // No frame runs between the shot and the check. The neighbour 3 away must die within this
        // call, and the one 7 away must be out of reach.
        Range.Shoot(bomber, "Chest", 10);
        Assert.Equal([true, true, false], [bomber.IsDead, near.IsDead, far.IsDead]);
    }

    [Fact]
    public void A_bomb_that_was_shot_spares_its_carrier_and_does_not_go_off_again()
    {
        using var range = new Range();
        var blasts = range.Record("shakePlayerCamera");
        var bomber = range.Spawn("bomber", ahead: 12);
        range.Game.Step();
        // The damage goes to the bomb itself, not to a hit box of its carrier, so the blast is
        // used up while the bomber lives on.
        bomber.GetInChildren<Bomb>()!.TakeDamage(new DamageInfo(-1));
        Assert.False(bomber.IsDead);

        // The bomber still dies later, but this must add no second camera shake and no hit on the
        // target.
        range.Game.RunUntil(() => bomber.IsDead);
        Assert.Single(blasts);
        Assert.Empty(range.Target.Hits);
    }

    [Fact]
    public void A_blast_that_comes_back_through_a_chain_kills_once()
    {
        using var range = new Range();
        var events = range.Record(EnemyDead.ENEMY_DEAD, EnemyDamaged.ON_ENEMY_DAMAGED);
        var (first, second) = (range.Spawn("bomber"), range.Spawn("bomber", right: 2));
        range.Game.Step();
        // The first bomber's blast sets off the second, 2 away, whose blast reaches back to the
        // first. Each may be reported dead once, in that order, and no damage event may follow the
        // last death.
        Range.Shoot(first, "Chest", 1);

        Assert.Equal([first, second], events.OfType<EnemyDead>().Select(death => death.Enemy));
        Assert.IsType<EnemyDead>(events[^1]);
    }

    [Fact]
    public void Grenades_shot_down_together_go_off_once_each_and_return_to_their_pool()
    {
        using var range = new Range();
        var (thrown, blasts) = (range.Record(EnemyGrenadeEvent.GRENADE_CREATED), range.Record(EnemyGrenadeEvent.GRENADE_DESTROYED));
        foreach (var boss in new[] { range.Spawn("grenadier"), range.Spawn("grenadier", right: 2) })
        {
            // Switching the enemy off keeps it from acting by itself, so the grenades in play are
            // the two thrown by hand here.
            boss.Enabled = false;
            var thrower = boss.Require<EnemyThrowGrenadeController>();
            thrower.SpawnGrenade();
            thrower.ThrowGrenade(Range.Post);
        }

        range.Game.Run(1);
        var grenades = Stage.FindAll<EnemyGrenade>().ToArray();
        grenades[0].TakeDamage(new DamageInfo(-1));
        // The second hit lands on a grenade that has already been shot. The other grenade is not
        // hit here, yet it too must have gone off within the next two seconds.
        grenades[0].TakeDamage(new DamageInfo(-1));
        range.Game.Run(2);

        // The order of the blasts is free, but a strict comparison fails on a surplus id, so a
        // grenade that went off twice would be noticed.
        Assert.Equivalent(
            thrown.Cast<EnemyGrenadeEvent>().Select(it => it.Id), blasts.Cast<EnemyGrenadeEvent>().Select(it => it.Id), strict: true);
        // The grenades are still there but inactive, which is how the pool keeps them.
        Assert.Equal([false, false], grenades.Select(grenade => grenade.SceneObject.ActiveSelf));
        Assert.Empty(range.Target.Hits);
    }

    [Fact]
    public void A_grenade_held_when_the_level_ended_is_not_taken_from_its_next_thrower()
    {
        using var range = new Range();
        var old = range.Spawn("grenadier").Require<EnemyThrowGrenadeController>();
        // The grenade is spawned but not thrown, so it is still in hand when the level is
        // replayed.
        old.SpawnGrenade();
        range.Replay();

        var walker = range.Spawn("walker");
        walker.Require<EnemyThrowGrenadeController>().SpawnGrenade();
        // Spawning a grenadier again must not clear away the grenade the walker now holds, as
        // could happen if the earlier thrower still kept a reference to it.
        range.Spawn("grenadier");
        Assert.NotNull(walker.GetInChildren<EnemyGrenade>());
    }
}
