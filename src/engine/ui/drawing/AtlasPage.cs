using System.Runtime.InteropServices;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// A texture that is filled with small pictures, shelf by shelf. Its pixels are laid out like a <see cref="PixelTexture"/>'s,
/// and are kept until a renderer takes them over; from then on it keeps only what has been painted since the renderer last looked.
/// </summary>
public sealed class AtlasPage : Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>The clear pixels around each picture, which keep its neighbours from bleeding in.</summary>
    internal const int Margin = 1;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private readonly Queue<AtlasPatch> _patches = [];
    private int _usedRows;

    internal AtlasPage(int width, int height) : base(width, height) =>
        Pixels = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: true);

    /// <summary>The whole page, until <see cref="HandOver"/>.</summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Gives a renderer the rows that hold pictures, and lets the page's own copy go.</summary>
    public (int Rows, byte[] Pixels) HandOver()
    {
        var handed = (_usedRows, Pixels ?? throw new InvalidOperationException("The page has been handed over already."));
        Pixels = null;
        return handed;
    }

    /// <summary>A picture painted since the page was handed over, or since the last call.</summary>
    public bool TryTakePatch(out AtlasPatch patch) => _patches.TryDequeue(out patch);

    /// <summary>Paints a picture, y down, if there is room for it.</summary>
    internal Picture? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        if (TryReserve(width, height, paint) is not var (picture, painting))
            return null;

        painting();
        return picture;
    }

    /// <summary>
    /// Makes room for a picture, if there is any, and gives the step that paints it. Until that has run its pixels are
    /// clear, and the step may run on another thread while nothing else touches the page.
    /// </summary>
    internal (Picture Picture, Action Paint)? TryReserve(int width, int height, Action<SKCanvas> paint)
    {
        var (cellWidth, cellHeight) = (width + 2 * Margin, height + 2 * Margin);
        if (Reserve(cellWidth, cellHeight) is not var (left, bottom))
            return null;

        var (x, y) = (left + Margin, bottom + Margin);
        var picture = new Picture(this, new Rect(0, 0, Width, Height).SharesOf(new Rect(x, y, width, height)));
        if (Pixels is { } pixels)
            return (picture, () => Paint(pixels, (y * Width + x) * BytesPerPixel, Width, width, height, paint));

        // The margin goes with the picture: nothing else has set those pixels in the renderer's copy.
        var cell = GC.AllocateArray<byte>(cellWidth * cellHeight * BytesPerPixel, pinned: true);
        return (picture, PaintCell);

        void PaintCell()
        {
            Paint(cell, (Margin * cellWidth + Margin) * BytesPerPixel, cellWidth, width, height, paint);
            _patches.Enqueue(new AtlasPatch(left, bottom, cellWidth, cellHeight, cell));
        }
    }

    private static void Paint(byte[] pixels, int corner, int rowLength, int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, corner), rowLength * BytesPerPixel);
        surface.Canvas.Translate(0, height);
        surface.Canvas.Scale(1, -1);
        paint(surface.Canvas);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        const float LoosestFit = 1.4f;
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * LoosestFit && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (_usedRows + height > Height || width > Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((_usedRows, height, 0));
            _usedRows += height;
        }

        var found = _shelves[index];
        _shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Y);
    }
}

/// <summary>Pixels painted into a page after it was handed over, with <see cref="AtlasPage"/>'s layout, and their place in it.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height, byte[] Pixels);
