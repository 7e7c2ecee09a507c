/*
 * Holds a bitmap with an optional label, and builds, tiles and saves such pictures. FromPixels
 * makes one from a frame's bytes, and Sheet paints several into a new bitmap, where DrawOn adds
 * each tile's label. Labels thus appear only on sheets, and Save writes the bitmap alone. A sheet
 * is itself an unlabelled picture, so it can be a tile of another.
 */
using Desktop.Windowing;
using Engine.Ui;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>A captured frame, or a sheet of them.</summary>
internal sealed class Picture(SKBitmap bitmap, string label = "")
{
    private const int Gap = 2;
    private const float FontSize = 14;

    private SKBitmap Bitmap => bitmap;

    private string Label => label;

    /// <summary>Takes four bytes a pixel, bottom row first.</summary>
    public static Picture FromPixels(byte[] pixels, PixelSize size, string label)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Turns the rows over, since the bitmap starts at the top: with a height of 540, row 0
        // lands in row 539. Fewer bytes than the bitmap needs make the slice throw.
        for (var row = 0; row < size.Height; row++)
            pixels.AsSpan(row * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan()[((size.Height - 1 - row) * bitmap.RowBytes)..]);
        return new Picture(bitmap, label);
    }

    /// <summary>Tiles pictures in rows, each with its label. A sheet of one column stacks strips.</summary>
    public static Picture Sheet(int columns, params IEnumerable<Picture> pictures)
    {
        // Listed once, because the sequence may advance the world as it yields. An empty one makes
        // Max throw below.
        var tiles = pictures.ToList();
        var (width, height) = (tiles.Max(tile => tile.Bitmap.Width) + Gap, tiles.Max(tile => tile.Bitmap.Height) + Gap);
        // Five tiles of 640x360 in two columns have cells of 642x362 and three rows, which gives
        // 1282x1084 once the last gap is taken off.
        var sheet = new SKBitmap(width * Math.Min(columns, tiles.Count) - Gap, height * ((tiles.Count + columns - 1) / columns) - Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, tile) in tiles.Index())
            tile.DrawOn(canvas, index % columns * width, index / columns * height);
        return new Picture(sheet);
    }

    public void Save(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private void DrawOn(SKCanvas canvas, int left, int top)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        if (Label.Length == 0)
            return;

        var typeface = Typeface.Of(bold: false);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(160), IsAntialias = true };
        // Advances are fractions of the font size. The extra 1 leaves half a character size free
        // on either side of the text.
        canvas.DrawRect(left, top, (Label.Sum(character => typeface.Advance(character)) + 1) * FontSize, FontSize * 1.5f, paint);
        paint.Color = SKColors.White;
        // Undoes the shift and scale on return, or the next tile would be drawn with them.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(left + FontSize / 2, top + FontSize * 1.1f);
        canvas.Scale(FontSize / Typeface.OutlineSize);
        foreach (var character in Label)
        {
            using var outline = typeface.Outline(character);
            canvas.DrawPath(outline, paint);
            // The canvas is already scaled to outline units, so the advance is converted to them
            // too.
            canvas.Translate(typeface.Advance(character) * Typeface.OutlineSize, 0);
        }
    }
}
