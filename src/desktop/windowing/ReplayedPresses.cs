using SDL;

namespace Desktop.Windowing;

/// <summary>
/// Tells a press that the desktop hands in a second time from one that a hand made. A window manager that grabs the button,
/// and lets a quick click's press through again once the button is already up, gives the same press and release once more
/// at the same spot, moments after the real release; no hand and no mouse press a button again that fast.
/// </summary>
internal sealed class ReplayedPresses
{
    /// <summary>
    /// How soon after a release a press at its spot is taken for the release's own press again. A replay comes well within
    /// a millisecond on a quiet machine and within 25 ms on one with three times more work than cores; a quick double click
    /// presses again 80 ms or more after its first press.
    /// </summary>
    public static readonly TimeSpan Window = TimeSpan.FromMilliseconds(40);

    private static readonly ulong WindowNanoseconds = (ulong)(Window.Ticks * TimeSpan.NanosecondsPerTick);

    private readonly Dictionary<SDLButton, Release> _releases = [];
    private readonly HashSet<SDLButton> _swallowed = [];

    /// <summary>Whether a button's press or release, reported at a time in nanoseconds and a spot in the window, is to be taken.</summary>
    public bool Admits(SDLButton button, bool down, ulong nanoseconds, Vector2 spot)
    {
        if (!down)
        {
            if (_swallowed.Remove(button))
                return false;
            _releases[button] = new Release(nanoseconds, spot);
            return true;
        }

        if (!_releases.Remove(button, out var release) || release.Spot != spot || !Soon(release.Nanoseconds, nanoseconds))
            return true;
        _swallowed.Add(button);
        return false;
    }

    /// <summary>Forgets the releases so far: the press that gives the focus back is always the window's own.</summary>
    public void LoseFocus() => _releases.Clear();

    private static bool Soon(ulong released, ulong pressed) => pressed < released + WindowNanoseconds;

    private readonly record struct Release(ulong Nanoseconds, Vector2 Spot);
}
