/*
 * Takes the places of the atlas one at a time: times the builder alone, then shows the place on a
 * hidden screen and draws it from each of its spots. Rows are yielded as they are ready, and a
 * place's studio and screen are disposed before the next place is built.
 */
using System.Diagnostics;
using Content.Places;
using Desktop.Windowing;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>What each empty place costs to build, and to draw from its dearest spot.</summary>
internal sealed class PlaceBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run() => Atlas.Builders.Keys.SelectMany(Measure);

    private static IEnumerable<Measurement> Measure(string id)
    {
        var watch = Stopwatch.StartNew();
        var place = Atlas.Builders[id]();
        yield return new($"{id} build ms", watch.Elapsed.TotalMilliseconds);

        using var screen = new HiddenScreen();
        using var studio = new Studio(screen, new PixelSize(1280, 720));
        place.AddTo(Stage.Active);
        double triangles = 0, milliseconds = 0;
        foreach (var spot in place.Spots)
        {
            studio.Look(spot.Eye, spot.Eye + spot.Rotation * Vector3.Forward);
            // Two untimed draws, then the median of nine. The maxima for time and triangles are
            // kept apart, so they may come from different spots.
            milliseconds = Math.Max(milliseconds, FrameCost.Of(() => screen.Draw(studio.Size), 2, 9).Milliseconds);
            triangles = Math.Max(triangles, screen.Gpu.Triangles);
        }
        yield return new($"{id} most triangles", triangles);
        yield return new($"{id} slowest frame ms", milliseconds);
    }
}
