using System.Globalization;
using Desktop.Windowing;
using SDL;

namespace Tests.Desktop;

public sealed class ReplayedPressesTests
{
    private const string Spot = "100,200";

    // Each step: "down" or "up" of the left button, "right down" or "right up", or "focus lost"; then the time in
    // milliseconds and the spot. Marked with "!" are the steps that the filter must hold back.
    public static TheoryData<string, string> Sequences => new()
    {
        { "a quick click that the window manager hands in again", "down 0, up 0.1, !down 0.4, !up 0.5, down 300, up 300.1" },
        { "a copy as late as a loaded machine makes it", "down 0, up 20, !down 50, !up 50.2" },
        { "a real double click of quick clicks", "down 0, up 0.1, !down 0.3, !up 0.4, down 80, up 80.1, !down 80.3, !up 80.4" },
        { "a real double click of held clicks", "down 0, up 40, down 80, up 120" },
        { "a press held still, then released", "down 0, up 500, down 900, up 1100" },
        { "a press at another spot soon after a release", "down 0, up 0.1, down 0.4 @ 101,200, up 0.5" },
        { "the two buttons, each with its copy", "down 0, up 0.1, right down 0.3, right up 0.4, !down 0.5, !up 0.6, !right down 0.7, !right up 0.8" },
        { "the press that takes the focus back", "down 0, up 0.1, focus lost, down 0.4, up 0.5, !down 0.7, !up 0.8" },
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
            var held = step.StartsWith('!');
            var words = step.TrimStart('!').Split(" @ ");
            var spot = ParseSpot(words.Length > 1 ? words[1] : Spot);
            var parts = words[0].Split(' ');
            if (parts[0] == "focus")
            {
                replays.LoseFocus();
                continue;
            }

            var button = parts[0] == "right" ? SDLButton.SDL_BUTTON_RIGHT : SDLButton.SDL_BUTTON_LEFT;
            var down = parts[^2] == "down";
            var nanoseconds = (ulong)(double.Parse(parts[^1], CultureInfo.InvariantCulture) * 1e6);
            expected.Add($"{step.TrimStart('!')}: {!held}");
            admitted.Add($"{step.TrimStart('!')}: {replays.Admits(button, down, nanoseconds, spot)}");
        }

        Assert.True(expected.SequenceEqual(admitted), $"{what}:\n{string.Join('\n', admitted)}");
    }

    private static Vector2 ParseSpot(string text) => text.Split(',') is [var x, var y] ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)) : default;
}
