namespace Content.Places.Buildings;

/// <summary>A stretch of a street's side. Its front lies on z = 0, centred on x = 0, and is seen looking along +z.</summary>
public abstract record Lot(float Width)
{
    public const float Depth = 12;

    public abstract void Draw(Piece piece);
}
