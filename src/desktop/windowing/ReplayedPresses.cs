using SDL;

namespace Desktop.Windowing;

/// <summary>
/// Tells a press or release that the desktop hands in a second time from one that a hand made, by the window system's time of
/// each. Every report of one press, from the mouse and from the pointer that it moves, carries that press's time; a window
/// manager that grabs the button lets the pointer's report through only once the button is up again, and the window takes it
/// for a new press. A hand's next press comes after its last release, so a report not later than the last release taken is
/// a copy. The press that gives the focus back carries its own time too, and is always taken.
/// </summary>
internal sealed class ReplayedPresses
{
    private readonly Dictionary<SDLButton, uint> _releasedAt = [];

    /// <summary>Whether a button's press or release, made at a time of the window system's in milliseconds, is to be taken.</summary>
    public bool Admits(SDLButton button, bool down, uint milliseconds)
    {
        // The window system's clock wraps after 49 days, so only the difference tells which is later.
        if (_releasedAt.TryGetValue(button, out var released) && (int)(milliseconds - released) <= 0)
            return false;
        if (!down)
            _releasedAt[button] = milliseconds;
        return true;
    }
}
