using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class ErrorBoxTests
{
    private const float Width = 300;

    [Theory]
    [InlineData("Dedezu is already running.")]
    [InlineData("Dedezu is already running with the files in /home/player/.local/share/Dedezu. Switch to that window, or close it and start again.")]
    [InlineData("The files in /home/player/a-folder-whose-name-is-far-too-long-for-one-line-of-the-box/Dedezu cannot be read.")]
    [InlineData("First paragraph.\nSecond  paragraph,  spaced  twice.")]
    public void A_message_is_broken_into_lines_that_fit_the_box_and_keep_every_word(string message)
    {
        var lines = ErrorBox.Wrap(message, Width);

        Assert.All(lines, line => Assert.True(ErrorBox.Measure(line, ErrorBox.TextSize, bold: false) <= Width, $"\"{line}\" is wider than the box"));
        Assert.All(lines, line => Assert.Equal(line.Trim(), line));
        Assert.Equal(string.Concat(message.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)), string.Concat(lines).Replace(" ", ""));
    }
}
