namespace Engine.Navigation;

/// <summary>Where agents can stand: a fine grid of floor heights that also knows how much room there is around each cell.</summary>
public sealed class NavMesh : Asset
{
    internal const int NoIsland = 0;

    /// <summary>How far a point may lie over the edge and still be on the mesh, so that a line along a wall is clear.</summary>
    private const float Give = 0.04f;

    private readonly float[] _heights, _room;
    private readonly int[] _islands;

    /// <summary>The cells that each island spans, as columns and rows; the first spans all islands.</summary>
    private readonly (int Left, int Bottom, int Right, int Top)[] _spans;

    internal NavMesh(NavGrid grid, float[] heights, float[] room, int[] islands)
    {
        (Grid, _heights, _room, _islands) = (grid, heights, room, islands);
        _spans = new (int, int, int, int)[islands.Length == 0 ? 1 : islands.Max() + 1];
        Array.Fill(_spans, (int.MaxValue, int.MaxValue, -1, -1));
        for (var cell = 0; cell < islands.Length; cell++)
        {
            if (islands[cell] == NoIsland)
                continue;
            var (row, column) = Math.DivRem(cell, grid.Columns);
            foreach (var island in (ReadOnlySpan<int>)[NoIsland, islands[cell]])
            {
                var (left, bottom, right, top) = _spans[island];
                _spans[island] = (Math.Min(left, column), Math.Min(bottom, row), Math.Max(right, column), Math.Max(top, row));
            }
        }
    }

    internal NavGrid Grid { get; }

    /// <summary>Finds the walkable point nearest to a position, if there is one within a distance over the ground.</summary>
    public bool Sample(Vector3 position, float maxDistance, out Vector3 point)
    {
        var found = Nearest(NavGrid.Flatten(position), maxDistance, NoIsland);
        point = found is { } at ? OnFloor(at) : position;
        return found is not null;
    }

    /// <summary>Whether both points are walkable and there is a way from one to the other.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        IslandAt(NavGrid.Flatten(from)) is var island and not NoIsland && island == IslandAt(NavGrid.Flatten(to));

    internal Vector3 OnFloor(Vector2 point) => new(point.X, Grid.Blend(_heights, point), point.Y);

    /// <summary>How far an agent can go from a cell in any direction; negative where it cannot stand.</summary>
    internal float RoomIn(int cell) => _room[cell];

    internal int IslandAt(Vector2 point) => RoomAt(point) >= -Give ? _islands[WalkableCellAt(point)] : NoIsland;

    /// <summary>The cell under a point; at the very edge of the mesh, the roomiest one that the point touches.</summary>
    internal int WalkableCellAt(Vector2 point)
    {
        const float half = NavGrid.CellSize / 2;
        var best = Grid.CellAt(point);
        if (_room[best] >= 0)
            return best;

        foreach (var offset in (ReadOnlySpan<Vector2>)[new(-half, -half), new(half, -half), new(-half, half), new(half, half)])
        {
            if (Grid.CellAt(point + offset) is var cell && _room[cell] > _room[best])
                best = cell;
        }

        return best;
    }

    /// <summary>
    /// The nearest point of an island, or of any with <see cref="NoIsland"/>. Searches outwards, ring by ring, from the point or
    /// from the nearest cell of the rectangle that the island spans, and never beyond that rectangle.
    /// </summary>
    internal Vector2? Nearest(Vector2 point, float maxDistance, int island)
    {
        if (Fits(IslandAt(point)))
            return point;
        if (island >= _spans.Length || _spans[island] is not { Right: >= 0 } span)
            return null;

        var at = Grid.CellAt(point);
        var (row, column) = (Math.Clamp(at / Grid.Columns, span.Bottom, span.Top), Math.Clamp(at % Grid.Columns, span.Left, span.Right));
        var outside = Vector2.DistanceSquared(point, Grid.CenterOf(row * Grid.Columns + column));
        var rings = Math.Max(Math.Max(row - span.Bottom, span.Top - row), Math.Max(column - span.Left, span.Right - column));
        var (best, bestSquared) = ((Vector2?)null, maxDistance * maxDistance);
        for (var ring = 0; ring <= rings; ring++)
        {
            var nearest = Math.Max(ring - 1, 0) * NavGrid.CellSize;
            if (ring > 1 && nearest * nearest + outside > bestSquared)
                break;

            for (var z = Math.Max(row - ring, span.Bottom); z <= Math.Min(row + ring, span.Top); z++)
            {
                for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    var cell = z * Grid.Columns + x;
                    if (x < span.Left || x > span.Right || !Fits(_islands[cell]))
                        continue;
                    if (Vector2.DistanceSquared(point, Grid.CenterOf(cell)) is var squared && squared <= bestSquared)
                        (best, bestSquared) = (Grid.CenterOf(cell), squared);
                }
            }
        }

        return best;

        bool Fits(int candidate) => candidate != NoIsland && (island == NoIsland || candidate == island);
    }

    /// <summary>Whether an agent can walk straight from one point to another. Open ground is crossed in a few strides.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        var (direction, length) = ((to - from).Normalized, Vector2.Distance(from, to));
        for (float along = 0, room; along < length; along += float.MaxNative(room, NavGrid.CellSize / 2))
        {
            room = RoomAt(from + direction * along);
            if (room < -Give)
                return false;
        }

        return RoomAt(to) >= -Give;
    }

    /// <summary>Where a step ends, gliding along any wall that it meets.</summary>
    internal Vector2 Slide(Vector2 from, Vector2 step)
    {
        var parts = (int)(step.Length() / NavGrid.CellSize) + 1;
        for (var i = 0; i < parts; i++)
        {
            var to = from + step / parts;
            if (RoomAt(to) is < 0 and var room)
            {
                to -= AwayFromWall(to) * room;
                if (RoomAt(to) < -Give)
                    break;
            }

            from = to;
        }

        return from;
    }

    private float RoomAt(Vector2 point) => Grid.Blend(_room, point);

    private Vector2 AwayFromWall(Vector2 point)
    {
        Vector2 x = new(NavGrid.CellSize / 2, 0), z = new(0, NavGrid.CellSize / 2);
        return new Vector2(RoomAt(point + x) - RoomAt(point - x), RoomAt(point + z) - RoomAt(point - z)).Normalized;
    }
}
