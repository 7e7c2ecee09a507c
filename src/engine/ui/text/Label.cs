using System.Diagnostics.CodeAnalysis;

namespace Engine.Ui;

public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>Text. It understands <c>b</c> and <c>color</c> tags, and is drawn sharp at whatever size it is shown.</summary>
public sealed class Label : Graphic, IContentSize
{
    private const float HeavyGrowth = 0.018f, ShrinkStep = 0.95f, SmallestShare = 0.3f;

    private readonly TextBlock _block = new();
    private (Vector2 Room, float FontSize, float LineHeight, bool Wraps) _shrunkFor;
    private float _shrunkSize;
    private (string Source, string Shown) _capitals;

    [Authored, AllowNull] public string Text { get; set => field = value ?? ""; } = "";

    [Authored] public float FontSize { get; set; } = 32;

    [Authored] public FontWeight Weight { get; set; }

    [Authored] public bool Italic { get; set; }

    /// <summary>Draws the letters as capitals, whatever the text has.</summary>
    [Authored] public bool AllCapitals { get; set; }

    /// <summary>Where the text lies in the rectangle. See <see cref="Anchor"/>.</summary>
    [Authored] public Vector2 Alignment { get; set; } = Anchor.Center;

    [Authored] public bool Wraps { get; set; }

    /// <summary>Makes the letters smaller until the text fits the rectangle.</summary>
    [Authored] public bool ShrinksToFit { get; set; }

    [Authored] public bool ReadsTags { get; set; } = true;

    /// <summary>As a share of the font size, like the three lengths below.</summary>
    [Authored] public float LineHeight { get; set; } = 1.2f;

    [Authored] public float LetterSpacing { get; set; }

    [Authored] public float Outline { get; set; }

    /// <summary>How far a copy of the outline is dropped below the text.</summary>
    [Authored] public float Shadow { get; set; }

    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => Arrange(UiRect.Size);

    /// <summary>The room that the text takes as it is shown, which may be more than the rectangle has.</summary>
    public Vector2 TextSize => ShownFontSize * new Vector2(_block.Width, BlockHeight);

    private string ShownText => !AllCapitals ? Text
        : (_capitals.Source == Text ? _capitals : _capitals = (Text, Text.ToUpperInvariant())).Shown;

    private float BlockHeight => _block.Lines.Count * LineHeight;

    private float Growth => Weight == FontWeight.Heavy ? HeavyGrowth : 0;

    float IContentSize.Measure(int axis)
    {
        ReadText();
        if (axis == 0)
            return _block.NaturalWidth * FontSize;
        WrapFor(UiRect.Size.X, FontSize);
        return BlockHeight * FontSize;
    }

    internal override void Draw(UiPainter painter, Rect area)
    {
        var size = Arrange(area.Size);
        var style = new GlyphStyle(size, Growth, Italic);
        var outline = style with { Growth = Growth + Outline };
        if (Shadow > 0)
            DrawLetters(painter, area with { Y = area.Y - Shadow * size }, outline, OutlineColor);
        if (Outline > 0)
            DrawLetters(painter, area, outline, OutlineColor);
        DrawLetters(painter, area, style, null);
    }

    private void DrawLetters(UiPainter painter, Rect area, GlyphStyle style, Color? plainColor)
    {
        var top = area.Max.Y - (area.Height - BlockHeight * style.Size) * (1 - Alignment.Y);
        var baseline = top - (LineHeight + Typeface.CapHeight) / 2 * style.Size;
        foreach (var line in _block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * style.Size) * Alignment.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _block.Letters[i];
                var color = (plainColor ?? letter.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                if (letter.Character != ' ')
                    painter.DrawGlyph(letter, style, pen, color);
                pen.X += _block.AdvanceAt(i) * style.Size;
            }

            baseline -= LineHeight * style.Size;
        }
    }

    private void ReadText()
    {
        if (_block.Set(ShownText, Weight != FontWeight.Regular, ReadsTags, LetterSpacing + Growth))
            _shrunkFor = default;
    }

    private void WrapFor(float width, float fontSize) => _block.Wrap(Wraps ? width / fontSize : float.PositiveInfinity);

    /// <summary>Breaks the lines for a rectangle, and returns the font size to draw them in.</summary>
    private float Arrange(Vector2 room)
    {
        ReadText();
        if (ShrinksToFit && _shrunkFor != (room, FontSize, LineHeight, Wraps))
        {
            (_shrunkFor, _shrunkSize) = ((room, FontSize, LineHeight, Wraps), FontSize);
            while (_shrunkSize > FontSize * SmallestShare && !Fits(room, _shrunkSize))
                _shrunkSize *= ShrinkStep;
        }

        var size = ShrinksToFit ? _shrunkSize : FontSize;
        WrapFor(room.X, size);
        return size;
    }

    private bool Fits(Vector2 room, float fontSize)
    {
        WrapFor(room.X, fontSize);
        // The air above the first line and below the last may stick out.
        var needed = new Vector2(_block.Width, BlockHeight - LineHeight + 1) * fontSize;
        return !_block.SplitsWord && Vector2.LessThanOrEqualAll(needed, room + Vector2.One);
    }
}
