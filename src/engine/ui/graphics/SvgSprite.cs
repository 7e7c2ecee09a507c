using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Ui;

/// <summary>
/// A vector sprite, drawn anew for each size at which it is shown. The root element needs a <c>viewBox</c>;
/// <c>data-border="left bottom right top"</c>, or one number for all four, makes it a sliced sprite.
/// </summary>
public sealed class SvgSprite : Sprite
{
    // The warm-up reads on another thread, and the library makes no promises about that.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKSvg> _drawing;

    public SvgSprite(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Size = Numbers(reader.GetAttribute("viewBox")) is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException("An SVG sprite needs a viewBox.");
        Border = Numbers(reader.GetAttribute("data-border")) switch
        {
            [] => default(Edges),
            [var all] => all,
            [var left, var bottom, var right, var top] => new Edges(left, bottom, right, top),
            _ => throw new FormatException("data-border takes one number or four."),
        };
        _drawing = new Lazy<SKSvg>(() => Parse(svg));
    }

    public override Vector2 Size { get; }

    public override Edges Border { get; }

    internal override Picture PictureAt(Vector2 pixels, UiAtlas atlas) => atlas.PictureOf(this, pixels);

    /// <summary>
    /// Reads the drawing on another thread, for a large sprite that is soon shown, so that its first painting need not wait
    /// for that. A failure shows again when it is painted.
    /// </summary>
    public void ReadAhead()
    {
        if (_drawing.IsValueCreated)
            return;

        // A foreground thread, because a process that ends while one is in native code crashes.
        new Thread(() =>
        {
            try
            {
                _ = _drawing.Value;
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Painting reports it.
            }
        }).Start();
    }

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        if (_drawing.Value.Picture is not { } picture)
            return;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKSvg Parse(string svg)
    {
        lock (Parsing)
            return SKSvg.CreateFromSvg(svg);
    }

    private static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), number => float.Parse(number, CultureInfo.InvariantCulture));
}
