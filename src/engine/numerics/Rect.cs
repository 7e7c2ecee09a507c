namespace Engine.Numerics;

/// <summary>An axis-aligned rectangle, measured from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>The point at given shares of the width and the height.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    /// <summary>Where a part lies, in shares of this rectangle.</summary>
    public Rect SharesOf(Rect part) => Between((part.Min - Min) / Size, (part.Max - Min) / Size);

    /// <summary>What two rectangles have in common. If that is nothing, a side of the result is not positive.</summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The largest rectangle of a shape that fits into the middle of this one.</summary>
    public Rect Fitting(Vector2 shape)
    {
        var half = shape * MathF.Min(Width / shape.X, Height / shape.Y) / 2;
        return Between(Center - half, Center + half);
    }

    /// <summary>The rectangle around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        var half = (Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height) / 2;
        var center = Vector2.Transform(Center, m);
        return Between(center - half, center + half);
    }
}
