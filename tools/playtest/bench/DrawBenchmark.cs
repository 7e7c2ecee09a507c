/*
 * Steps and draws a crowded scene on a hidden screen, and reports the speed, the draw calls, the
 * triangles and the allocated bytes.
 */
using Desktop.Windowing;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>Whole frames, simulated and drawn at 1280×720, of the main street with thirty walking figures.</summary>
internal sealed class DrawBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run()
    {
        using var screen = new HiddenScreen();
        using var studio = CrowdShots.Arrange(new Studio(screen, PixelSize.Default));
        // The step is inside the timed work, so simulation counts too: a median of 4 ms gives 250
        // fps.
        var cost = FrameCost.Of(() => screen.Draw(studio.Step().Size), warmUp: 40, frames: 120);
        return
        [
            new("draw_fps", 1000 / cost.Milliseconds),
            new("draw_calls", screen.Gpu.DrawCalls),
            new("draw_triangles", screen.Gpu.Triangles),
            new("draw_bytes_per_frame", cost.Bytes),
        ];
    }
}
