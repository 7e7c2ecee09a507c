using SDL;

namespace Desktop.Windowing;

/// <summary>
/// Tells a press or release that the desktop hands in a second time from one that a hand made, by the window system's time of
/// each and by what reported it. Every report of one press, from the mouse and from the pointer that it moves, carries that
/// press's time; a window manager that grabs the button lets the pointer's report through only once the button is up again,
/// and the window takes it for a new press. So a report of the pointer's, or one that names no device, not later than the
/// last release taken is a copy. The mouse's own reports are never handed in again, and are always taken: a busy window
/// system may stamp a hand's next press with the millisecond of its last release. The press that gives the focus back, which
/// comes only from the pointer, carries its own time, and is always taken too.
/// </summary>
internal sealed class ReplayedPresses
{
    private readonly Dictionary<SDLButton, uint> _releasedAt = [];

    /// <summary>
    /// Whether a button's press or release, made at a time of the window system's in milliseconds, is to be taken; one from
    /// the mouse itself is, always.
    /// </summary>
    public bool Admits(SDLButton button, bool down, uint milliseconds, bool fromMouse)
    {
        // The window system's clock wraps after 49 days, so only the difference tells which is later.
        if (!fromMouse && _releasedAt.TryGetValue(button, out var released) && (int)(milliseconds - released) <= 0)
            return false;
        if (!down)
            _releasedAt[button] = milliseconds;
        return true;
    }
}
