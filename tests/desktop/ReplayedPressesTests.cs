using System.Globalization;
using Desktop.Windowing;
using SDL;

namespace Tests.Desktop;

public sealed class ReplayedPressesTests
{
    // Each step: "down" or "up" of the left button, or "right down" or "right up", then the window system's time of the report
    // in milliseconds; "pointer" before it marks a report of the pointer's, not of the mouse itself. Marked with "!" are the
    // steps that the filter must hold back. The times are as the window manager hands them in: its copy of a quick click comes
    // from the pointer and carries the press's time and then the release's, which is that of the press or the next.
    public static TheoryData<string, string> Sequences => new()
    {
        { "a quick click that the window manager hands in again", "down 100, up 101, !pointer down 100, !pointer up 101, down 400, up 401" },
        { "a click of a single millisecond, and its copy", "down 100, up 100, !pointer down 100, !pointer up 100, down 170, up 170" },
        { "a double click 60 ms apart, each click with its copy", "down 0, up 5, !pointer down 0, !pointer up 5, down 60, up 65, !pointer down 60, !pointer up 65" },
        { "a double click that no window manager hands in twice", "down 0, up 40, down 80, up 120" },
        { "the two buttons, each with its copy", "down 10, up 11, right down 12, right up 13, !pointer down 10, !pointer up 11, !pointer right down 12, !pointer right up 13" },
        { "the right button pressed in the millisecond that the left is let go", "down 90, up 100, pointer right down 100, right up 140" },
        // A window system short of time stamps what waited for it with the millisecond in which it took it.
        { "a busy window system's next press in the millisecond of the last release", "down 100, up 100, down 100, up 100, !pointer down 100, !pointer up 100" },
        // Whose release went to another window, and whose focusing press reached the window only from the pointer.
        { "a press held as the focus went, then the press that takes it back", "down 100, pointer down 900, up 950, !pointer down 900, !pointer up 950" },
        { "clicks across the wrap of the clock", "down 4294967290, up 4294967295, !pointer down 4294967290, !pointer up 4294967295, pointer down 4, up 9" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Only_the_copies_of_a_press_are_held_back(string what, string steps)
    {
        var replays = new ReplayedPresses();
        var expected = new List<string>();
        var admitted = new List<string>();
        foreach (var step in steps.Split(", "))
        {
            var parts = step.TrimStart('!').Split(' ');
            var fromMouse = parts[0] != "pointer";
            var button = parts.Length > 2 && parts[^3] == "right" ? SDLButton.SDL_BUTTON_RIGHT : SDLButton.SDL_BUTTON_LEFT;
            var time = uint.Parse(parts[^1], CultureInfo.InvariantCulture);
            expected.Add($"{step.TrimStart('!')}: {!step.StartsWith('!')}");
            admitted.Add($"{step.TrimStart('!')}: {replays.Admits(button, parts[^2] == "down", time, fromMouse)}");
        }

        Assert.True(expected.SequenceEqual(admitted), $"{what}:\n{string.Join('\n', admitted)}");
    }
}
