/*
 * Builds two templates for debugging, a command console and a frame-rate plate, and registers them
 * under the paths that their own components define. Both use Overlay.Debug, the highest sorting
 * order, so they lie above the other overlays.
 */
using Content.Ui;
using Core.Console;
using Engine.Ui;

namespace Content.Main;

/// <summary>The debug console and the frame-rate overlay of a cheat build.</summary>
public static class DebugScreens
{
    private const float InputHeight = 68;

    public static void Register(ResourceCatalog catalog) => catalog
        .Add(ConsoleCommandFactory.CONSOLE_PATH, Console)
        .Add(FpsCounter.PATH_TO_FPS_COUNTER, FrameRate);

    private static SceneObject Console()
    {
        var root = Overlays.Template("Console", Overlay.Debug);
        // The window is hidden, but the root that carries ConsoleWindow is not.
        var window = root.Image("Window").Tinted(Theme.Ink.WithAlpha(0.92f)).AlongTop(900).Blocking().Hidden();
        // The bottom inset leaves room for the input field, 68 high, with one gap below it and one
        // above. Anchoring at the bottom left keeps the text next to that field.
        var output = window.SceneObject.Add<RectMask>().Label("", TextStyle.Note with { Color = Theme.Text })
            .Filling(new Edges(Theme.Gap, InputHeight + 2 * Theme.Gap, Theme.Gap, 0)).Aligned(Anchor.BottomLeft);
        (output.ReadsTags, output.ShrinksToFit) = (false, false);
        var input = window.TextField("Command", "Type help for a list of commands").AlongBottom(InputHeight, Theme.Gap);
        root.Add(new ConsoleWindow { _window = window.SceneObject, _input = input, _output = output });
        return root;
    }

    private static SceneObject FrameRate()
    {
        var root = Overlays.Template("Frame rate", Overlay.Debug);
        var plate = root.Glass().AsRow(padding: new Edges(16, 8)).Fitted().At(Anchor.BottomRight, -8, 8);
        root.Add(new FpsCounter { _currentFps = plate.Label("0"), _avgFps = plate.Label("0", TextStyle.Note) });
        return root;
    }
}
