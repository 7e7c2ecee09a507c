/*
 * Spawns a wave in a headless game world and times the same step twice, before and after every
 * walker is hit. The order matters, as the second measurement uses up the wave of the first.
 */
using Content;
using Engine.Hosting;

namespace Playtest.Bench;

/// <summary>A wave of 30 walkers in the running game, without drawing: its walk, and all of it falling at once.</summary>
internal sealed class EnemyBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        var range = new EnemyRange(host);
        // Five columns and six rows: walker 7 stands at 2 * 1.2 - 1 = 1.4 aside and 34 + 1.5 =
        // 35.5 ahead.
        var wave = Enumerable.Range(0, 30).Select(i => range.Spawn("walker", i % 5 * 1.2f - 1, 34 + i / 5 * 1.5f)).ToArray();
        var walking = FrameCost.Of(() => host.Step(), warmUp: 180, frames: 360);
        foreach (var walker in wave)
            walker.SceneObject.Find("Chest")!.Require<Korvan.IDamageable>().TakeDamage(new Korvan.DamageInfo(-1000));
        var falling = FrameCost.Of(() => host.Step(), warmUp: 10, frames: 80);
        return
        [
            new("30 zombies walking ms", walking.Milliseconds), new("30 zombies walking bytes", walking.Bytes),
            new("30 zombies falling ms", falling.Milliseconds), new("30 zombies falling bytes", falling.Bytes),
        ];
    }
}
