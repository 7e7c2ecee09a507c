/*
 * Checks how text is parsed into letters, broken into lines and shrunk to its box. The first two
 * tests use TextBlock and RichText directly, and the last goes through a Label in the scene.
 */
using Engine.Ui;

namespace Tests.Ui;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Spaces at a break are dropped, \r\n is one break, a word that is too wide is split, and a
    /// line takes at least one letter even at width 0. Tags match in either case, and what is no
    /// valid tag stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 3.9f, "one two|three")]
    [InlineData("one   two", 2, "one|two")]
    [InlineData("one\r\n\ntwo", 99, "one||two")]
    [InlineData("mmmmm", 2, "mm|mm|m")]
    [InlineData("ab", 0, "a|b")]
    [InlineData("<B>a</b> <Color=#FF0000>b</COLOR> 1<2> <color=no>", 99, "a b 1<2> <color=no>")]
    public void Text_breaks_into_lines(string text, float width, string expected)
    {
        var block = new TextBlock();
        block.Set(text, bold: false, readsTags: true, spacing: 0);
        block.Wrap(width);

        var shown = string.Concat(block.Letters.Select(letter => letter.Character));
        // Start and End count shown letters, without the tags, and End is exclusive.
        Assert.Equal(expected, string.Join('|', block.Lines.Select(line => shown[line.Start..line.End])));
    }

    [Fact]
    public void Tags_nest()
    {
        var letters = new List<Letter>();
        RichText.Parse("<color=#FF0000>a<b><color=#00FF0000>b</color>c</b></color>d", bold: false, readsTags: true, letters);

        var red = new Color(1, 0, 0);
        // Closing the inner colour brings back red while bold goes on. Its last two digits are the
        // alpha, here 0.
        Assert.Equal([new('a', false, red), new('b', true, new Color(0, 1, 0, 0)), new('c', true, red), new Letter('d', false, null)], letters);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_grows_back()
    {
        var label = Box(Root, "Text").Add(new Label { Text = "Extermination", FontSize = 60, Wraps = true, ShrinksToFit = true });
        // The box is 200 wide; the lower bound catches text that shrank further than it had to.
        Assert.InRange(label.TextSize.X, 185, 201);

        label.Text = "Go";
        Assert.Equal(60, label.ShownFontSize);
    }
}
