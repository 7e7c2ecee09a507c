/*
 * Checks when enemies drop a fire rate pickup, what breaking it pays and how it goes away. Tests
 * spawn enemies, mark those of the current scenario step with a percentage through
 * FireRateService, and kill them. The order matters: a step drops its pickup at the death of its
 * last enemy, and only if none joined after the mark.
 */
using Driver;
using Game.Enemy.Controller;
using Game.Enemy.Service;
using Game.FireRate;
using Game.InteractiveObject.Controller;
using Game.InteractiveObject.Event;
using Game.Scenario.Event;
using Korvan;
using static Game.InteractiveObject.Event.DropResourceEvent;
using Range = Tests.Enemy.Range;

namespace Tests.Actors;

public sealed class PickupTests : IDisposable
{
    /// <summary>
    /// Made on first use and then kept for the rest of the test.
    /// </summary>
    private Range Ground => field ??= new();

    /// <summary>
    /// Searches the stage at each read, so a pickup that has gone back to its pool no longer
    /// counts.
    /// </summary>
    private static DropResourceController[] Pickups => Stage.FindAll<DropResourceController>();

    public void Dispose() => Ground.Dispose();

    [Fact]
    public void The_last_enemy_of_a_marked_step_drops_it_whatever_other_steps_do()
    {
        // Belongs to the step before "marked" and stays alive throughout, which must not hold back
        // the drop.
        Spawn(x: 0);
        Ground.Game.Send(new ScenarioEvent(ScenarioEvent.SCENARIO_PROGRESS, stepId: "marked"));
        var (first, last) = (Spawn(x: 3), Spawn(x: 6));
        Mark(25);

        Enemies.Kill(first);
        Assert.Empty(Pickups);
        Enemies.Kill(last);
        Near.Equal(new Vector3(6, 1, 15), Assert.Single(Pickups).SceneObject.Position, tolerance: 0.2f);
    }

    [Fact]
    public void An_enemy_that_comes_after_the_mark_keeps_its_step_from_dropping()
    {
        var marked = Spawn(x: 0);
        Mark(25);

        Enemies.Kill(Spawn(x: 3));
        // The marked enemy dies last, yet the latecomer in its step has already ruled out a drop.
        Enemies.Kill(marked);

        Assert.Empty(Pickups);
    }

    [Fact]
    public void It_pays_once_when_broken_and_comes_out_of_its_pool_as_new()
    {
        var events = Ground.Game.Record<DropResourceEvent>(DROPPED_RESOURCE_DAMAGED, DROPPED_RESOURCE_PICKED);
        foreach (var percent in (int[])[25, 40])
        {
            events.Clear();
            var pickup = Drop(percent);
            var scale = pickup.SceneObject.LocalScale;
            // The third hit breaks the pickup, and the two after it must raise no further event.
            for (var shot = 0; shot < 5; shot++)
            {
                pickup.TakeDamage(new DamageInfo(-10));
                Ground.Game.Step(3);
            }

            Assert.Equal([DROPPED_RESOURCE_DAMAGED, DROPPED_RESOURCE_DAMAGED, DROPPED_RESOURCE_PICKED], events.Select(e => e.EventName));
            Assert.Equal(percent, events[^1].IncreaseFireRatePercent);
            Ground.Game.Run(2);
            Assert.Empty(Pickups);
            // Breaking must leave the scale as it was, since the next round may get the same
            // object from the pool. The change from 25 to 40 shows that no old percentage is
            // carried over.
            Near.Equal(scale, pickup.SceneObject.LocalScale);
        }
    }

    [Fact]
    public void Left_alone_it_vanishes_after_eight_seconds_or_with_its_level()
    {
        var events = Ground.Record(DROPPED_RESOURCE_PICKED);
        Drop(25);
        Ground.Game.Run(7.9f);
        Assert.Single(Pickups);
        // Brings the total to 8.1 seconds, just past the limit.
        Ground.Game.Run(0.2f);
        Assert.Empty(Pickups);

        Drop(25);
        Ground.Replay();
        Assert.Empty(Pickups);
        Assert.Empty(events);
        Assert.True(Drop(25).IsActiveAndEnabled);
    }

    private IEnemy Spawn(float x) => Ground.Game.Level.Resolve<EnemyFireRateSpawnService>().Spawn(Ground.Marker(new(x, 0, 15)), "walker");

    private void Mark(int percent) => Ground.Game.Level.Resolve<FireRateService>().SetDropPercentToEnemy(percent);

    private DropResourceController Drop(int percent)
    {
        // Spawned before the mark, as a later enemy would keep the step from dropping. No other
        // pickup may be out, or Assert.Single below fails.
        var enemy = Spawn(x: 0);
        Mark(percent);
        Enemies.Kill(enemy);
        return Assert.Single(Pickups);
    }
}
