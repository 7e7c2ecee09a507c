using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Inputs;

/// <summary>
/// Where a host, or a test, reports what the user does. It takes effect in the next frame. A key changes at most
/// once a frame and later reports wait their turn, so that a click shorter than a frame is still seen, and the left
/// button is let go in a frame without motion, so that a touch ends where its last move took it.
/// </summary>
public sealed class InputFeed : WorldSystem<InputFeed>
{
    private readonly Queue<Report> _reports = new();
    private bool _positionIsKnown;

    public InputFeed() => On(FramePhase.Input, TakeReports);

    private enum Kind
    {
        MoveTo,
        MoveBy,
        Press,
        Repeat,
        Release,
        Cancel,
        Scroll,
        Type,
    }

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Released { get; } = [];

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal Touch? Touch { get; private set; }

    internal bool TouchCancelled { get; private set; }

    internal bool PointerCaptured { get; set; }

    internal PixelTexture? PointerImage { get; set; }

    public InputFeed MoveTo(Vector2 position) => Add(new Report(Kind.MoveTo, position));

    /// <summary>Relative motion, which leaves a captured pointer where it is.</summary>
    public InputFeed MoveBy(Vector2 delta) => Add(new Report(Kind.MoveBy, delta));

    public InputFeed Press(Key key = Key.MouseLeft) => Add(new Report(Kind.Press, Key: key));

    /// <summary>A held key counts as pressed again. Repeats within one frame count once, so they never queue up.</summary>
    public InputFeed Repeat(Key key) => Add(new Report(Kind.Repeat, Key: key));

    public InputFeed Release(Key key = Key.MouseLeft) => Add(new Report(Kind.Release, Key: key));

    public InputFeed Tap(Key key = Key.MouseLeft) => Press(key).Release(key);

    public InputFeed Scroll(float notches) => Add(new Report(Kind.Scroll, new Vector2(0, notches)));

    public InputFeed Type(string text) => Add(new Report(Kind.Type, Text: text));

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    public void LoseFocus()
    {
        foreach (var key in Enum.GetValues<Key>())
            Add(new Report(Kind.Cancel, Key: key));
    }

    private InputFeed Add(Report report)
    {
        _reports.Enqueue(report);
        return this;
    }

    private void TakeReports()
    {
        Pressed.Clear();
        Released.Clear();
        (Delta, Wheel, TypedText, TouchCancelled) = (Vector2.Zero, 0, "", false);
        while (_reports.TryPeek(out var report) && !MustWait(report))
            Apply(_reports.Dequeue());

        Touch = Pressed.Contains(Key.MouseLeft) ? new Touch(TouchPhase.Began, Position, Vector2.Zero)
            : Released.Contains(Key.MouseLeft) ? new Touch(TouchPhase.Ended, Position, Delta)
            : Held.Contains(Key.MouseLeft) ? new Touch(Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, Position, Delta)
            : null;
    }

    private bool MustWait(Report report) => report.Kind switch
    {
        // A field adds the typed text before it erases, so what is typed after a Backspace waits for the next frame.
        Kind.Type => Pressed.Contains(Key.Backspace),
        // The way the pointer went before the touch ended belongs to the drag, so it is seen while the touch lasts.
        Kind.Release or Kind.Cancel when report.Key == Key.MouseLeft && Held.Contains(Key.MouseLeft) && Delta != Vector2.Zero => true,
        Kind.Press or Kind.Release or Kind.Cancel => Pressed.Contains(report.Key) || Released.Contains(report.Key),
        // A press or release is seen where it happened, not where the pointer went next.
        Kind.MoveTo or Kind.MoveBy => Pressed.Contains(Key.MouseLeft) || Released.Contains(Key.MouseLeft),
        _ => false,
    };

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.MoveTo:
                // The first report only says where the pointer has been all along.
                Delta += _positionIsKnown ? report.Value - Position : Vector2.Zero;
                (Position, _positionIsKnown) = (report.Value, true);
                break;
            case Kind.MoveBy:
                Delta += report.Value;
                Position += PointerCaptured ? Vector2.Zero : report.Value;
                break;
            case Kind.Press when Held.Add(report.Key):
            case Kind.Repeat when Held.Contains(report.Key):
                Pressed.Add(report.Key);
                break;
            case Kind.Release or Kind.Cancel when Held.Remove(report.Key):
                TouchCancelled |= report is { Kind: Kind.Cancel, Key: Key.MouseLeft };
                Released.Add(report.Key);
                break;
            case Kind.Scroll:
                Wheel += report.Value.Y;
                break;
            case Kind.Type:
                TypedText += report.Text;
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
