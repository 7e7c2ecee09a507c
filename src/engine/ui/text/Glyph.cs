using SkiaSharp;

namespace Engine.Ui;

/// <summary>How letters are drawn. Growth fattens them all round, by a share of the size.</summary>
internal readonly record struct GlyphStyle(float Size, float Growth, bool Italic);

/// <summary>One letter at one size in pixels, moved right by a fraction of a pixel.</summary>
internal readonly record struct Glyph(char Character, bool Bold, GlyphStyle Style, float Shift)
{
    private const float Slant = 0.2f;

    /// <summary>Paints the letter into the atlas. The box is in pixels from the pen position.</summary>
    public (Picture Picture, Rect Box) Paint(UiAtlas atlas)
    {
        using var path = Typeface.Of(Bold).Outline(Character);
        var scale = Style.Size / Typeface.OutlineSize;
        var lean = Style.Italic ? Slant : 0;
        path.Transform(new SKMatrix(scale, -lean * scale, Shift - lean * Style.Size * Typeface.CapHeight / 2, 0, scale, 0, 0, 0, 1));

        var growth = Style.Growth * Style.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, growth, growth), outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = growth * 2, StrokeJoin = SKStrokeJoin.Round };
        var picture = atlas.Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            if (growth > 0)
                canvas.DrawPath(path, paint);
        });
        return (picture, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
