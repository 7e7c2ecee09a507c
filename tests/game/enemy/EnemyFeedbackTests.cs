/*
 * Checks the signals an enemy gives off: the reports of its head position while it walks, and the
 * glow of its material when it is hit. Both are sampled after short, fixed runs of the game, and
 * both have to end with the enemy's death.
 */
using Engine.Rendering;
using Game.Enemy.Event;

namespace Tests.Enemy;

public sealed class EnemyFeedbackTests
{
    [Fact]
    public void A_walker_tells_where_its_head_is_each_time_it_has_come_a_little_further_and_falls_silent_with_it()
    {
        using var range = new Range();
        var walker = range.Spawn("walker");
        var moves = range.Game.Record<EnemyMovedEvent>(EnemyMovedEvent.ENEMY_MOVED);
        range.Game.Run(2);

        Assert.True(moves.Count > 2);
        Assert.All(moves, move => Assert.Equal(walker.EnemyGuid, move.EnemyId));
        Assert.All(moves.Zip(moves.Skip(1)), pair => Assert.True(Vector3.DistanceSquared(pair.First.Position, pair.Second.Position) > 0.1f));
        var root = walker.SceneObject.Position;
        Assert.Equal(root.Y + 2, moves[^1].Position.Y, 3);
        // A report is due once the squared distance from the last one passes 0.1, so the latest
        // may trail the walker by up to √0.1, about 0.32. Height is left out because the head is 2
        // above the root.
        Assert.InRange((moves[^1].Position - root).Flat.Length(), 0, MathF.Sqrt(0.1f));

        Range.Shoot(walker, "Chest", 100);
        // Reports made up to the shot are dropped, so whatever is in the list afterwards came from
        // a dead walker.
        moves.Clear();
        range.Game.Run(1);
        Assert.Empty(moves);
    }

    [Fact]
    public void Only_a_boss_glows_when_hit_and_its_death_puts_the_glow_out()
    {
        using var range = new Range();
        var (walker, boss) = (range.Spawn("walker"), range.Spawn("boss", right: 6));
        range.Game.Step();

        Range.Shoot(walker, "Chest", 1);
        Range.Shoot(boss, "Chest", 1);
        // At 0.08 s the glow is already fading but still visible. After 0.28 s in total it must be
        // gone.
        range.Game.Run(0.08f);
        Assert.Equal(0, Glow(walker));
        Assert.InRange(Glow(boss), 0.5f, 0.95f);

        range.Game.Run(0.2f);
        Assert.Equal(0, Glow(boss));

        Range.Shoot(boss, "Chest", 1);
        range.Game.Run(0.08f);
        Range.Shoot(boss, "Chest", 5000);
        // The boss is killed in mid-glow and no frame runs before this check, so death itself has
        // to reset the material rather than let the glow fade.
        Assert.Equal(0, Glow(boss));

        static float Glow(Game.Enemy.Controller.EnemyDedezu enemy) =>
            enemy._skinnedMeshRenderer.Material.GetFloat(MaterialValue.HitIntensity);
    }
}
