using SDL;

namespace Desktop.Windowing;

/// <summary>
/// Tells a press that the desktop hands in a second time from one that a hand made. A window manager that grabs the button,
/// and lets a quick click's press through again once the button is already up, gives the same press and release once more
/// at the same spot, moments after the real ones; no hand and no mouse press a button again that fast.
/// </summary>
internal sealed class ReplayedPresses
{
    /// <summary>
    /// How soon after a press another at the spot of its release is taken for the same press again. The times are those at
    /// which the window read the reports. A copy comes within a millisecond of its press on a quiet machine, and within 40 ms
    /// on one with three times more work than cores; a quick double click presses again 80 ms or more after its first press,
    /// which wins where the two cannot be told apart.
    /// </summary>
    public static readonly TimeSpan Window = TimeSpan.FromMilliseconds(60);

    private static readonly ulong WindowNanoseconds = (ulong)(Window.Ticks * TimeSpan.NanosecondsPerTick);

    private readonly Dictionary<SDLButton, Press> _presses = [];
    private readonly HashSet<SDLButton> _swallowed = [];

    /// <summary>Whether a button's press or release, reported at a time in nanoseconds and a spot in the window, is to be taken.</summary>
    public bool Admits(SDLButton button, bool down, ulong nanoseconds, Vector2 spot)
    {
        if (!down)
        {
            if (_swallowed.Remove(button))
                return false;
            if (_presses.TryGetValue(button, out var pressed))
                _presses[button] = pressed with { ReleasedAt = spot };
            return true;
        }

        var replayed = _presses.Remove(button, out var press) && press.ReleasedAt == spot && nanoseconds < press.Nanoseconds + WindowNanoseconds;
        if (replayed)
            _swallowed.Add(button);
        else
            _presses[button] = new Press(nanoseconds, ReleasedAt: null);
        return !replayed;
    }

    /// <summary>Forgets the presses so far: the press that gives the focus back is always the window's own.</summary>
    public void LoseFocus() => _presses.Clear();

    private readonly record struct Press(ulong Nanoseconds, Vector2? ReleasedAt);
}
