namespace Engine.Ui;

/// <summary>A distance from each side of a rectangle. A single number stands for the same on all four.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>The room that the edges take together.</summary>
    public Vector2 Size => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect outer) => Rect.Between(outer.Min + Min, outer.Max - Max);
}
