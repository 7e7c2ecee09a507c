using Desktop.Windowing;

namespace Playtest.Shots;

/// <summary>The windows that every screen must fit: a small one, one of 4:3 and one of 21:9.</summary>
internal static class WindowShapes
{
    public static readonly PixelSize Small = new(960, 540);

    private static readonly PixelSize[] Windows = [Small, new(720, 540), new(1260, 540)];

    public static Picture InEveryWindow(Studio studio) => Picture.Sheet(2, Array.ConvertAll(Windows, window =>
    {
        studio.Size = window;

        // A scroll view takes more than one frame to settle in its new size.
        return studio.Step(3).Capture($"{window.Width}x{window.Height}");
    }));
}
