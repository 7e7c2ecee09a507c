namespace Engine.Navigation;

/// <summary>Square cells laid over the ground, numbered row by row. Points on it are a world position's X and Z.</summary>
internal readonly record struct NavGrid(Vector2 Origin, int Columns, int Rows)
{
    public const float CellSize = 0.25f;

    public int Count => Columns * Rows;

    public static Vector2 Flatten(Vector3 position) => new(position.X, position.Z);

    /// <summary>The grid over a rectangle, with one more cell all round, so that every cell inside has eight neighbours.</summary>
    public static NavGrid Over(Vector2 min, Vector2 max)
    {
        var cells = Vector2.Max(max - min, Vector2.Zero) / CellSize;
        return new NavGrid(min - new Vector2(CellSize / 2), (int)cells.X + 2, (int)cells.Y + 2);
    }

    /// <summary>A point in units of cells, where whole numbers are the cells' centres.</summary>
    public Vector2 ToCells(Vector2 point) => (point - Origin) * (1 / CellSize);

    public Vector2 CenterOf(int cell) => Origin + new Vector2(cell % Columns, cell / Columns) * CellSize;

    /// <summary>The cell under a point, or the nearest one for a point outside.</summary>
    public int CellAt(Vector2 point)
    {
        var at = ToCells(point);
        return Math.Clamp((int)(at.Y + 0.5f), 0, Rows - 1) * Columns + Math.Clamp((int)(at.X + 0.5f), 0, Columns - 1);
    }

    /// <summary>Blends the values of the four cells around a point.</summary>
    public float Blend(float[] values, Vector2 point)
    {
        var at = Vector2.ClampNative(ToCells(point), Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
        int x = Math.Min((int)at.X, Columns - 2), z = Math.Min((int)at.Y, Rows - 2), cell = z * Columns + x;
        var near = float.Lerp(values[cell], values[cell + 1], at.X - x);
        var far = float.Lerp(values[cell + Columns], values[cell + Columns + 1], at.X - x);
        return float.Lerp(near, far, at.Y - z);
    }
}
