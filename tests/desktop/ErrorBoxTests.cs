using Desktop.Windowing;
using SkiaSharp;

namespace Tests.Desktop;

/// <summary>Reads the box's lines from its pixels, as the player sees them, not from the widths that broke them.</summary>
public sealed class ErrorBoxTests
{
    // Past the box's edge and its stripe, and lighter than this, a pixel is no part of a letter.
    private const int FirstTextColumn = 8;
    private const byte Paper = 0xC0;

    // Anti-aliasing and a letter's overhang may take a letter a pixel or two past its advance.
    private const int Overhang = 2;

    // More than any word of the plain message and the space before it.
    private const int LongestWord = 110;

    private const string Plain = "The game could not start because the graphics driver of this computer does not offer what the game needs. "
        + "Update the driver, or start the game on another computer, and tell us if that does not help either.";

    [Theory]
    [InlineData("Dedezu is already running.")]
    [InlineData("Dedezu is already running with the files in /home/player/.local/share/Dedezu. Switch to that window, or close it and start again.")]
    [InlineData("The files in /home/player/a-folder-whose-name-is-far-too-long-for-one-line-of-the-box/and-then-some-more-of-it/Dedezu cannot be read.")]
    [InlineData("First paragraph.\nSecond  paragraph,  spaced  twice.")]
    [InlineData(Plain)]
    public void A_message_is_drawn_in_lines_within_the_margins_and_keeps_every_word(string message)
    {
        var laid = ErrorBox.Lay(message);
        using var picture = laid.Picture;
        var (lines, rows) = (laid.Lines, InkedRows(picture, laid.Button.Top));

        Assert.Equal(lines.Count, rows.Count);
        var left = rows.Min(row => row.Left);
        Assert.All(rows, row => Assert.True(row.Right <= picture.Width - 1 - left + Overhang, $"a line reaches column {row.Right}, past the right margin"));
        Assert.All(lines, line => Assert.Equal(line.Trim(), line));
        Assert.Equal(string.Concat(message.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)), string.Concat(lines).Replace(" ", ""));
    }

    [Fact]
    public void A_line_goes_on_as_far_as_the_next_word_fits()
    {
        var laid = ErrorBox.Lay(Plain);
        using var picture = laid.Picture;
        var rows = InkedRows(picture, laid.Button.Top);

        var right = picture.Width - 1 - rows.Min(row => row.Left);
        Assert.True(rows.Count > 2);
        Assert.All(rows[..^1], row => Assert.True(row.Right > right - LongestWord, $"a line ends at column {row.Right}, with room left for another word"));
    }

    // The bands of rows that hold ink above the button, one for each line, with the columns that its ink spans.
    private static List<(int Left, int Right)> InkedRows(SKBitmap picture, int bottom)
    {
        List<(int Left, int Right)> bands = [];
        var inBand = false;
        for (var y = 1; y < bottom; y++)
        {
            var (left, right) = (int.MaxValue, -1);
            for (var x = FirstTextColumn; x < picture.Width - 1; x++)
            {
                if (picture.GetPixel(x, y).Red >= Paper)
                    continue;
                left = Math.Min(left, x);
                right = x;
            }

            if (right < 0)
            {
                inBand = false;
                continue;
            }

            if (!inBand)
                bands.Add((left, right));
            else
                bands[^1] = (Math.Min(bands[^1].Left, left), Math.Max(bands[^1].Right, right));
            inBand = true;
        }

        return bands;
    }
}
