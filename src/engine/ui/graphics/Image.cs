namespace Engine.Ui;

/// <summary>The way in which an image grows as its fill goes from 0 to 1.</summary>
public enum FillMode
{
    None,
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or a plain colour if it has none. A sprite with a border is sliced, so that its corners keep their size.</summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite in its own proportions, in the middle of the rectangle.</summary>
    [Authored] public bool KeepsAspect { get; set; }

    /// <summary>Shows the sprite in its own proportions, just large enough to cover the rectangle, which it may overhang.</summary>
    [Authored] public bool Covers { get; set; }

    /// <summary>How large a sliced sprite's corners are drawn.</summary>
    [Authored] public float BorderScale { get; set; } = 1;

    [Authored] public FillMode FillMode { get; set; }

    [Authored] public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    internal override void Draw(UiPainter painter, Rect area)
    {
        if (KeepsAspect && Sprite is not null)
            area = area.Fitting(Sprite.Size);
        if (Covers && Sprite is not null)
            area = Covering(area, Sprite.Size);
        area = ((Edges)(-BorderScale * Sprite?.Overhang ?? 0)).Inside(area);
        var shown = FilledPart(area);
        if (shown.Width <= 0 || shown.Height <= 0 || (FillMode != FillMode.None && Fill == 0))
            return;

        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            DrawSweep(painter, area);
        else if (Sprite is not null && Sprite.Border != default)
            DrawSliced(painter, Sprite, area, shown);
        else
            painter.Draw(painter.PictureOf(Sprite, area.Size).Part(area.SharesOf(shown)), shown, Color);
    }

    internal static Rect Covering(Rect area, Vector2 shape)
    {
        var half = shape * MathF.Max(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.Between(area.Center - half, area.Center + half);
    }

    private Rect FilledPart(Rect area) => FillMode switch
    {
        FillMode.Rightwards => area with { Width = area.Width * Fill },
        FillMode.Leftwards => area with { X = area.X + area.Width * (1 - Fill), Width = area.Width * Fill },
        FillMode.Upwards => area with { Height = area.Height * Fill },
        FillMode.Downwards => area with { Y = area.Y + area.Height * (1 - Fill), Height = area.Height * Fill },
        _ => area,
    };

    private void DrawSliced(UiPainter painter, Sprite sprite, Rect area, Rect shown)
    {
        var border = sprite.Border;
        var unsliced = Vector2.Equals(border.Size, Vector2.Zero);
        var picture = painter.PictureOf(sprite, Vector2.ConditionalSelect(unsliced, area.Size, sprite.Size * BorderScale));

        // Corners that do not fit are squeezed.
        var scale = Vector2.Min(new Vector2(BorderScale), shown.Size / Vector2.Max(border.Size, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [shown.Min, shown.Min + border.Min * scale, shown.Max - border.Max * scale, shown.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                painter.Draw(picture.Part(Cell(shares, x, y)), Cell(cuts, x, y), Color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    // A fan of eighths from twelve o'clock, each of which ends on one straight side of the rectangle.
    private void DrawSweep(UiPainter painter, Rect area)
    {
        const float Eighth = 45;
        var picture = painter.PictureOf(Sprite, area.Size);
        var (sweep, sign) = (Fill * 360, FillMode == FillMode.Clockwise ? 1 : -1);
        for (var angle = 0f; angle < sweep; angle += Eighth)
            painter.DrawTriangle(picture, area, [Anchor.Center, Rim(sign * angle), Rim(sign * MathF.Min(angle + Eighth, sweep))], Color);

        static Vector2 Rim(float angle)
        {
            var direction = new Vector2(Scalar.Sin(angle), Scalar.Cos(angle));
            return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}
