/*
 * Feeds the game one random action per call of Act, drawn from a seeded source. Act looks for
 * controls that can be clicked, then fights for a while, taps, drags, scrolls, resizes the window
 * or waits, and steps the host so that the input takes effect. LastChoiceTime is updated whenever
 * a control is found, which lets the caller notice a game that offers nothing.
 */
using Engine.Inputs;
using Engine.Rendering;
using Engine.Ui;
using Game.UI.Screen.Presenter;

namespace Playtest.Bot;

/// <summary>Does one random thing after another to the game, as a restless or careless player might.</summary>
internal sealed class Monkey(RunningGame game, int seed)
{
    private static readonly Vector2[] WindowSizes = [new(960, 540), new(1280, 720), new(1024, 768), new(2560, 1080), new(3840, 2160)];
    private static readonly int[] FrameRates = [20, 60, 60, 144];

    private readonly RandomSource _whim = new(seed);

    /// <summary>Whether it leaves the frame rate alone when it resizes the window.</summary>
    public bool HoldsFrameRate { get; init; }

    /// <summary>When there last was something to click.</summary>
    public float LastChoiceTime { get; private set; }

    private static InputFeed Feed => InputFeed.Current;

    public void Act()
    {
        var controls = Array.FindAll(Stage.FindAll<Control>(), control => control.Interactable && ScriptedPointer.CanReach(control.SceneObject));
        if (controls.Length > 0)
            LastChoiceTime = Clock.RealTime;

        // In a level it mostly fights, or it would never see one end.
        if (controls.Length == 1 && game.Shows<GameScreenPresenter>() && _whim.Value() < 0.75f)
        {
            // Disposing of the fighter lets go of the button, which a fight may leave held.
            using var fighter = new Fighter(game, seed).Fight(_whim.Range(1f, 25f));
            return;
        }

        switch (_whim.Range(0, 20))
        {
            // With nothing to click this guard fails, and the low numbers fall through to the next
            // case, a tap anywhere.
            case < 9 when controls.Length > 0:
                Tap(PointOn(controls), times: _whim.Range(0, 4) == 0 ? 2 : 1);
                break;
            case < 11:
                Tap(Anywhere(), times: _whim.Range(1, 4));
                break;
            case < 14:
                // A reach of zero makes this a long press on one spot.
                Drag(controls.Length > 0 ? PointOn(controls) : Anywhere(), reach: _whim.Range(0, 2) * 25);
                break;
            case 14:
                Feed.MoveTo(Anywhere()).Scroll(_whim.Range(-5, 6));
                break;
            // The rate is drawn even when it is then ignored, so holding it does not shift the
            // random numbers that follow.
            case 15:
                (Display.Size, var rate) = (_whim.Pick(WindowSizes), _whim.Pick(FrameRates));
                if (!HoldsFrameRate)
                    game.Host.FramesPerSecond = rate;
                break;
            default:
                game.Run(_whim.Range(0f, 3f));
                break;
        }

        game.Host.Step(_whim.Range(1, 20));
    }

    private Vector2 Anywhere() => Display.Size * new Vector2(_whim.Value(), _whim.Value());

    private Vector2 PointOn(Control[] controls) => _whim.Pick(controls).UiRect.WorldRect.Center;

    private void Tap(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Feed.MoveTo(point).Tap();
            // Frames must pass between taps for the game to see each one.
            game.Host.Step(_whim.Range(2, 9));
        }
    }

    private void Drag(Vector2 from, float reach)
    {
        Feed.MoveTo(from).Press();
        // Chosen once per drag, so the pointer moves in a straight line by the same number of
        // pixels each frame.
        var pace = _whim.InCircle() * reach;
        for (var frames = _whim.Range(5, 150); frames > 0; frames--)
        {
            game.Host.Step();
            Feed.MoveBy(pace);
        }

        // Now and then the drag ends with the window losing focus instead of a release.
        if (_whim.Range(0, 4) == 0)
            Feed.LoseFocus();
        else
            Feed.Release();
    }
}
