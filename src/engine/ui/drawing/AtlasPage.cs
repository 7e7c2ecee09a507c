using System.Runtime.InteropServices;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>A texture that is filled with small pictures, shelf by shelf. Its pixels are laid out like a <see cref="PixelTexture"/>'s.</summary>
public sealed class AtlasPage : Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>The clear pixels around each picture, which keep its neighbours from bleeding in.</summary>
    internal const int Margin = 1;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedRows, _changedFrom = int.MaxValue, _changedUntil;

    internal AtlasPage(int width, int height) : base(width, height) =>
        Pixels = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: true);

    public byte[] Pixels { get; }

    /// <summary>The rows that have been painted since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = _changedUntil > 0 ? (_changedFrom, _changedUntil - _changedFrom) : (0, 0);
        (_changedFrom, _changedUntil) = (int.MaxValue, 0);
        return rows;
    }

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
        if (Reserve(width + 2 * Margin, height + 2 * Margin) is not var (left, bottom))
            return null;

        (_changedFrom, _changedUntil) = (Math.Min(_changedFrom, bottom), Math.Max(_changedUntil, bottom + height + 2 * Margin));
        var (x, y) = (left + Margin, bottom + Margin);
        var picture = new Picture(this, new Rect(0, 0, Width, Height).SharesOf(new Rect(x, y, width, height)));
        return (picture, Paint);

        void Paint()
        {
            var corner = Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, (y * Width + x) * BytesPerPixel);
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, corner, Width * BytesPerPixel);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(1, -1);
            paint(surface.Canvas);
        }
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
