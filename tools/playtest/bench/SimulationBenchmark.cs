/*
 * Runs one siege through two strengths in the same world, so that the second can be compared with
 * the first. Each strength gets untimed seconds to settle before its measured minute. Allocations,
 * kills and collections are taken from the first minute only.
 */
using Content;
using Content.Places;
using Engine.Hosting;

namespace Playtest.Bench;

/// <summary>A siege without a window, at 60 frames a second: first by one wave, then by four times as many.</summary>
internal static class SimulationBenchmark
{
    private const int Horde = 4 * Siege.Wave;
    private const int Heaviest = 25;
    private const float WarmUp = 40, Gathering = 15, Length = 60;

    /// <param name="sampleAllocations">Adds the types that the first wave allocated most.</param>
    public static Measurement[] Run(bool sampleAllocations)
    {
        using var sampler = sampleAllocations ? new AllocationSampler() : null;
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        using var siege = new Siege(host);
        siege.Load(Atlas.Builders.Keys.First());
        // Moving sets the strength to zero, so the wave's strength has to be set after it.
        siege.MoveTo(siege.Spots[0]);
        siege.Strength = Siege.Wave;
        siege.Fight(WarmUp);

        // Totals so far, subtracted after the fight to leave out the warm-up.
        var (collections, kills) = (GC.CollectionCount(GC.MaxGeneration), siege.Kills);
        sampler?.Start();
        var wave = siege.Fight(Length);
        sampler?.Stop();
        (collections, kills) = (GC.CollectionCount(GC.MaxGeneration) - collections, siege.Kills - kills);

        siege.Strength = Horde;
        // At most one enemy joins in a frame, so the 90 more need at least 1.5 seconds to arrive.
        siege.Fight(Gathering);
        var horde = siege.Fight(Length);
        // The scale is a ratio of means: 2 ms for the wave and 8 ms for the horde give 4, which is
        // growth in step with the numbers.
        return
        [
            new("sim_ms", wave.Mean, $"{kills} kills in {Length} s"),
            new("sim_p99_ms", wave.Percentile(99)),
            new("sim_scale", horde.Mean / wave.Mean),
            new("bytes_per_frame", wave.BytesPerFrame),
            new("full_collections", collections),
            .. sampler?.Heaviest(Heaviest) ?? [],
        ];
    }
}
