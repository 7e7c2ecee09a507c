/*
 * Draws an empty studio first as a baseline, then adds the dialog and splits its cost into first
 * showing, layout and drawing. The order is fixed: the baseline needs a stage without the dialog,
 * and the first frame can be caught only once.
 */
using System.Diagnostics;
using Content.Trial;
using Desktop.Windowing;
using Engine.Ui;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>What a full dialog costs, the first time it is shown and in every frame after that.</summary>
internal sealed class UiBenchmark : IBenchmark
{
    private static readonly PixelSize Size = new(1280, 720);

    public IEnumerable<Measurement> Run()
    {
        using var screen = new HiddenScreen();
        using var studio = new Studio(screen, Size);
        var empty = FrameCost.Of(DrawAndWait, warmUp: 5, frames: 60);

        var start = Stopwatch.GetTimestamp();
        TrialDialog.AddTo(Stage.Active);
        studio.Step();
        DrawAndWait();
        // Covers creating the dialog, one step and one finished drawing.
        yield return new Measurement("ui, first frame without warm-up, ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        var list = new UiDrawList();
        // Nothing is drawn here, so this is the work of the step and the list alone.
        var work = FrameCost.Of(StepAndList, warmUp: 3000, frames: 300);
        yield return new Measurement("ui, layout and draw list, ms", work.Milliseconds);
        yield return new Measurement("ui, layout and draw list, bytes", work.Bytes);
        // Subtracting the empty frame leaves what the dialog adds: 3 ms against 1 ms gives 2.
        yield return new Measurement("ui, drawing, ms", FrameCost.Of(DrawAndWait, warmUp: 5, frames: 60).Milliseconds - empty.Milliseconds);
        yield return new Measurement("ui, draw calls", screen.Gpu.DrawCalls);

        void StepAndList()
        {
            studio.Step();
            list.Rebuild();
        }

        void DrawAndWait()
        {
            screen.Draw(Size);
            // Waits until the GPU is done; otherwise the time could cover only the issuing of
            // commands.
            screen.Gpu.Gl.Finish();
        }
    }
}
