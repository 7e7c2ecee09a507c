/*
 * Checks that a window system error means the window is gone only if its code says nothing was
 * found and the resource it names is that window.
 */
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class DisplayLossTests
{
    private const ulong Window = 0x40002f, Other = 0x40003a, Unknown = 0;

    // The window system's codes: no such window, no such pixmap, no match, no such drawable.
    private const byte NoWindow = 3, NoPixmap = 4, NoMatch = 8, NoDrawable = 9;

    /// <summary>
    /// In the last row the two ids match, but 0 is no known window, so equality alone must not
    /// count.
    /// </summary>
    [Theory]
    [InlineData(NoWindow, Window, Window, true)]
    [InlineData(NoDrawable, Window, Window, true)]
    [InlineData(NoMatch, Window, Window, false)]
    [InlineData(NoPixmap, Window, Window, false)]
    [InlineData(NoWindow, Other, Window, false)]
    [InlineData(NoDrawable, Other, Window, false)]
    [InlineData(NoWindow, Unknown, Unknown, false)]
    public void A_refusal_tells_that_the_window_is_gone_only_when_it_found_nothing_there(byte code, ulong resource, ulong window, bool gone) =>
        Assert.Equal(gone, DisplayLoss.MeansGone(code, resource, window));
}
