/*
 * Draws the embedded SVG named icon into a square bitmap on a pool thread, then gives its pixels
 * to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Desktop.Windowing;

internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>Paints the icon on another thread.</summary>
    public static Task<SKBitmap> Paint() => Task.Run(() =>
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon")!;
        using var drawing = SKSvg.CreateFromStream(source);
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    });

    public static void SetOn(SDL_Window* window, Task<SKBitmap> painting)
    {
        // Blocks until the painting ends, and rethrows what made it fail. The bitmap is disposed
        // here, so a task serves one call.
        using var bitmap = painting.GetAwaiter().GetResult();
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        // The surface only borrows the bitmap's pixels, so it goes first.
        SDL_DestroySurface(surface);
    }
}
