/*
 * Follows enemies from spawning through death to reuse, within a level and across a replay, and
 * also checks the ragdoll push and the reading of enemy records. The range's recycler hands out
 * old enemies again, so tests compare object identity to tell a reused enemy from a new one.
 * Events are recorded after the replay, which makes handlers left over from an earlier life show
 * up as duplicates.
 */
using Engine.Dynamics;
using Game;
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Enemy.Service;
using Korvan;
using Rovan.Descriptor.Service;

namespace Tests.Enemy;

public sealed class EnemyLifeTests
{
    [Fact]
    public void A_corpse_is_reused_after_two_real_seconds_and_stands_up_whole()
    {
        using var range = new Range();
        var walker = range.Spawn("walker");
        var (firstLife, head) = (walker.EnemyGuid, walker.SceneObject.Find("Head")!);
        range.Game.Run(3);
        Range.Shoot(walker, "Head", 100);
        Assert.False(range.Recycler.HasAliveEnemy());

        // At half speed, the 2.05 s run below amount to about one second of game time. Reuse after
        // 2.05 s but not after 1.9 s shows that the delay ignores the time scale.
        Clock.TimeScale = 0.5f;
        range.Game.Run(1.9f);
        Assert.NotSame(walker, range.Spawn("walker"));
        range.Game.Run(0.15f);
        Assert.Same(walker, range.Spawn("walker", right: 10));

        range.Game.Run(0.2f);
        Assert.NotEqual(firstLife, walker.EnemyGuid);
        Assert.Equal(GameLayers.Enemy, head.Layer);
        // The head must be back at standing height over the new place, 10 to the right and the
        // usual 25 ahead, and not where the corpse lay.
        Assert.InRange(Vector3.Distance(head.Position, Range.Post + new Vector3(10, 1.5f, 25)), 0, 0.6f);
    }

    [Fact]
    public void A_delayed_enemy_counts_as_alive_while_it_is_hidden()
    {
        using var range = new Range();
        range.Game.Level.Resolve<EnemyFireRateSpawnService>().SpawnWithDelay(range.Marker(Range.Post + Vector3.Forward * 9), "walker", 2);
        range.Game.Run(1.9f);
        // The delay of 2 s has 0.1 s left. No enemy can be found on the stage, yet the level must
        // not count as cleared.
        Assert.True(range.Recycler.HasAliveEnemy());
        Assert.Empty(Stage.FindAll<EnemyDedezu>());
        // The hidden enemy has to appear after all and reach the target.
        range.Game.RunUntil(() => range.Target.Hits.Count > 0);
    }

    [Fact]
    public void The_newest_fifteen_outlive_their_level_and_report_each_hit_and_death_once_in_the_next()
    {
        using var range = new Range();
        var wave = Enumerable.Range(0, 20).Select(i => range.Spawn("walker", right: i - 10)).ToArray();
        range.Game.Step();
        Array.ForEach(wave, walker => Range.Shoot(walker, "Chest", 1));
        range.Replay();
        // Twenty were spawned, so the five oldest, at indexes 0 to 4, are destroyed and the other
        // fifteen survive the replay.
        Assert.Equal(wave[5..], wave.Where(walker => !walker.IsDestroyed));

        var events = range.Record(EnemyDamaged.ON_ENEMY_DAMAGED, EnemyDead.ENEMY_DEAD, EnemyRemoveDeadBody.ENEMY_REMOVE_DEAD_BODY);
        // The oldest survivor is handed out first.
        Assert.Same(wave[5], range.Spawn("walker"));
        Range.Shoot(wave[5], "Chest", 100);
        // Handlers from the first life that were still attached would make a name appear twice
        // here.
        Assert.Equal(["enemyDamaged", "enemyDead", "removeDeadBody"], events.Select(it => it.EventName));
    }

    [Theory]
    [InlineData(DamageType.Bullet, 10, 8.94f, 0)]
    [InlineData(DamageType.RpgExplosion, 10, 8.94f, 0)]
    [InlineData(DamageType.Explosion, 0, 6, 0)]
    public void The_killing_hit_pushes_the_struck_bone_and_lifts_the_others_that_take_forces(
        DamageType type, float struck, float core, float limb)
    {
        using var range = new Range();
        // The bones lie 0, 2 and 6 to the right, and just the middle one takes forces. The first
        // is struck and gets its push regardless, except from a plain explosion; the last stays at
        // rest in all three cases.
        var bones = new[] { (0f, false), (2f, true), (6f, false) }.Select(bone => Bone(bone.Item1, bone.Item2)).ToArray();
        var ragdoll = range.Marker(Range.Post).Add(new RagdollController { _ragdollComponents = [.. bones] });
        range.Game.Step();

        ragdoll.TurnOnRagdoll();
        // The direction has length 2, yet the struck bone ends at 10 and not 20, so only where it
        // points may matter.
        ragdoll.AddForce(new DamageInfo(-100, type, bones[0].RagdollRigidbody.SceneObject.Position, new Vector3(0, 0, 2), 10, null, null));
        range.Game.Step(2);
        Assert.Equal([struck, core, limb], bones.Select(bone => MathF.Round(bone.RagdollRigidbody.Velocity.Z, 2)));

        RagdollModel Bone(float right, bool takesForces)
        {
            var bone = range.Marker(Range.Post + new Vector3(right, 5, 0));
            var collider = bone.Add(new SphereCollider { Radius = 0.2f });
            return new RagdollModel { RagdollRigidbody = bone.Add<Body>(), RagdollCollider = collider, NeedApplyForce = takesForces };
        }
    }

    [Fact]
    public void A_boss_that_has_lived_before_sounds_each_step_once()
    {
        using var range = new Range();
        range.Spawn("boss");
        range.Replay();
        var steps = range.Record(EnemyStepEvent.ENEMY_STEP);
        range.Spawn("boss");
        range.Game.RunUntil(() => steps.Count > 0);
        // The boss is in its second life. A step handler kept from the first would start a second
        // sound for the same step.
        Assert.Single(Stage.FindAll<Engine.Sound.AudioSource>(), source => source.SceneObject.Name == "GiantStep");
    }

    [Fact]
    public void A_record_has_defaults_and_the_first_of_an_id_wins()
    {
        // The first record leaves out health and speed, so they read 0 and 1, and the health of 5
        // in its duplicate is ignored. Spaces around the numbers of the list are allowed.
        var config = Read("""<enemy id="a" deltaRunWaveOffset=" 1, 2"><enemyBoss /></enemy><enemy id="a" health="5" />""");
        var enemy = config.GetEnemyDescriptor("a");
        Assert.Equal((0, 1f), (enemy.Health, enemy.MoveSpeed));
        Assert.Equal((true, false, false), (enemy.IsBoss(), enemy.HasBossUi(), enemy.HasArmor()));
        Assert.Equal([1, 2], enemy.DeltaRunWaveOffset);
        // Ids are case-sensitive, and an unknown one throws instead of giving null.
        Assert.Throws<InvalidOperationException>(() => config.GetEnemyDescriptor("A"));
        // The trailing comma leaves an empty second number, which makes reading fail rather than
        // count as zero.
        Assert.Throws<InvalidDataException>(() => Read("""<enemy deltaRunWaveOffset="1," />"""));

        static EnemyConfig Read(string enemies) =>
            new DescriptorFileLoader().LoadDescriptorFromString<EnemyConfig>($"<enemyConfig>{enemies}</enemyConfig>");
    }
}
