namespace Engine.Ui;

/// <summary>Turns what one graphic at a time draws in its own space into quads in the window.</summary>
internal sealed class UiPainter(UiDrawList list)
{
    private const float Tolerance = 1e-4f, GlyphShifts = 3, LargestZoom = 4;

    private Matrix3x2 _toWindow;
    private Color _tint;
    private Rect _clip;
    private bool _additive;

    // Pixels to a unit in the atlas, and whether those pixels can be laid exactly on the window's.
    private float _density;
    private bool _snaps;

    public UiAtlas Atlas { get; } = new();

    public void Paint(Graphic graphic, Color tint, Rect clip)
    {
        (_toWindow, _tint, _clip, _additive) = (graphic.UiRect.ToWindow, tint, clip, graphic.Additive);
        var zoom = MathF.Sqrt(MathF.Abs(_toWindow.GetDeterminant())) / Canvas.Scale;
        if (!(zoom > Tolerance))
            return;

        // Half doublings: a scale tween reuses a few pictures, and a lasting scale still looks sharp.
        _density = Canvas.Scale * float.Exp2(MathF.Round(MathF.Log2(Scalar.Clamp(zoom, 0.5f, LargestZoom)) * 2) / 2);
        _snaps = MathF.Abs(_toWindow.M11 - _density) < Tolerance && MathF.Abs(_toWindow.M22 - _density) < Tolerance;
        graphic.Draw(this, graphic.UiRect.LocalRect);
    }

    /// <summary>A sprite's pixels for showing it at a size; plain white for none.</summary>
    public Picture PictureOf(Sprite? sprite, Vector2 size) => sprite?.PictureAt(size * _density, Atlas) ?? Atlas.White;

    public void PaintAhead(SvgSprite sprite, Vector2 size) => Atlas.PaintAhead(sprite, size * _density);

    public void Draw(Picture picture, Rect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (!_snaps)
        {
            AddQuad(picture, area, _toWindow, color);
            return;
        }

        // At least one pixel each way, so that a thin line survives a small window.
        var min = Snap(Vector2.Transform(area.Min, _toWindow));
        var max = Vector2.Max(Snap(Vector2.Transform(area.Max, _toWindow)), min + Vector2.One);
        AddQuad(picture, Rect.Between(min, max), Matrix3x2.Identity, color);
    }

    /// <summary>Draws a picture on a unit square around the origin, after a pose has moved that.</summary>
    public void DrawPosed(Picture picture, Matrix3x2 pose, Color color) =>
        AddQuad(picture, new Rect(-0.5f, -0.5f, 1, 1), pose * _toWindow, color);

    /// <summary>Draws the part of a picture between three points, given as shares of its area.</summary>
    public void DrawTriangle(Picture picture, Rect area, ReadOnlySpan<Vector2> corners, Color color) =>
        AddQuad(picture, area, _toWindow, color, [corners[0], corners[1], corners[2], corners[2]]);

    public void DrawGlyph(Letter letter, GlyphStyle style, Vector2 pen, Color color)
    {
        var origin = Vector2.Transform(pen, _toWindow);
        var x = MathF.Round(origin.X * GlyphShifts);
        var wholeX = MathF.Floor(x / GlyphShifts);
        var shift = _snaps ? (x - wholeX * GlyphShifts) / GlyphShifts : 0;
        var pixelSize = MathF.Round(style.Size * _density * 4) / 4;
        var (picture, box) = Atlas.PictureOf(new Glyph(letter.Character, letter.Bold, style with { Size = pixelSize }, shift));
        var placement = _snaps
            ? Matrix3x2.CreateTranslation(wholeX, Snap(origin).Y)
            : Matrix3x2.CreateScale(1 / _density) * Matrix3x2.CreateTranslation(pen) * _toWindow;
        AddQuad(picture, box, placement, color);
    }

    // Not at one half, where centred things lie and rounding errors would tip them either way.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private void AddQuad(Picture picture, Rect area, Matrix3x2 toWindow, Color color) =>
        AddQuad(picture, area, toWindow, color, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);

    private void AddQuad(Picture picture, Rect area, Matrix3x2 toWindow, Color color, ReadOnlySpan<Vector2> corners)
    {
        if (area.Transformed(toWindow).Intersect(_clip) is { Width: <= 0 } or { Height: <= 0 })
            return;

        color *= _tint;
        var premultiplied = new Vector4(color.R, color.G, color.B, _additive ? 0 : 1) * Scalar.Clamp01(color.A);
        Span<UiVertex> quad = stackalloc UiVertex[UiDrawList.VerticesPerQuad];
        for (var i = 0; i < quad.Length; i++)
            quad[i] = new UiVertex(Vector2.Transform(area.PointAt(corners[i]), toWindow), picture.Region.PointAt(corners[i]), premultiplied);
        list.Add(picture.Texture, _clip, quad);
    }
}
