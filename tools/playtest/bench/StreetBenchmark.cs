/*
 * Times the building of the street by itself, then adds it to the stage and draws it from each of
 * its spots on a hidden screen. The build row is yielded before that screen opens, so the setting
 * up of graphics is not in it.
 */
using System.Diagnostics;
using Content.Places.Street;
using Desktop.Windowing;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>What the empty main street costs to build, and to draw from its dearest spot.</summary>
internal sealed class StreetBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        var watch = Stopwatch.StartNew();
        var place = MainStreet.Build();
        yield return new("street build ms", watch.Elapsed.TotalMilliseconds);

        using var screen = new HiddenScreen();
        using var studio = new Studio(screen, new PixelSize(1280, 720));
        place.AddTo(Stage.Active);
        double triangles = 0, milliseconds = 0;
        foreach (var spot in place.Spots)
        {
            studio.Look(spot.Eye, spot.Eye + spot.Rotation * Vector3.Forward);
            // Each spot counts with the median of nine draws after two untimed ones, and the
            // slowest spot is kept.
            milliseconds = Math.Max(milliseconds, FrameCost.Of(() => screen.Draw(studio.Size), 2, 9).Milliseconds);
            triangles = Math.Max(triangles, screen.Gpu.Triangles);
        }
        yield return new("street most triangles", triangles);
        yield return new("street slowest frame ms", milliseconds);
    }
}
