/*
 * Turns loose triangles into three arrays with an entry per cell: the floor's height, whether
 * something blocks it and whether something hangs over it. The constructor does all the work, and
 * its order matters: one pass over the triangles settles the floors, a second compares the
 * triangles with them, and a last sweep closes the edges. Gentle triangles are sampled at cell
 * centres and steep ones are clipped to each cell's square, both with the same polygon cutting.
 * Cells are numbered row by row, as z times the columns plus x.
 */
using System.Runtime.CompilerServices;

namespace Engine.Navigation;

/// <summary>The first half of a bake: draws triangles into a grid, to find each cell's floor and what stands on it.</summary>
/// <remarks>A bake runs once, so its loops are compiled with full optimisation from the start.</remarks>
internal sealed class FloorScan
{
    private const float NoFloor = float.MinValue;
    /// <summary>
    /// In cells. Slack for rounding, so that a centre on the edge shared by two triangles is not
    /// missed by both.
    /// </summary>
    private const float Seam = 1e-3f;
    /// <summary>
    /// A cut adds at most one corner to a convex polygon, so a triangle that is cut four times has
    /// at most 7.
    /// </summary>
    private const int MostCorners = 10;

    private readonly NavGrid _grid;
    private readonly NavSettings _settings;

    public FloorScan(NavGrid grid, NavSettings settings, ReadOnlySpan<Vector3> corners)
    {
        (_grid, _settings) = (grid, settings);
        (Heights, Blocked, Roofed) = (new float[grid.Count], new bool[grid.Count], new bool[grid.Count]);
        Array.Fill(Heights, NoFloor);
        Draw(corners, findingFloors: true);
        // Obstacles are judged against the highest floor of a cell, which is known only once the
        // first pass is over.
        Draw(corners, findingFloors: false);
        BlockEdges();
    }

    public float[] Heights { get; }

    public bool[] Blocked { get; }

    public bool[] Roofed { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(ReadOnlySpan<Vector3> corners, bool findingFloors)
    {
        var levelNormal = Scalar.Cos(_settings.SteepestSlope);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            ReadOnlySpan<Vector3> triangle = [InCells(corners[i]), InCells(corners[i + 1]), InCells(corners[i + 2])];
            // Taken from the world corners, since InCells changes x and z but not y, which would
            // distort the slope.
            var normal = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            // Either winding passes, and in the rise per cell the normal's sign cancels out. A
            // triangle without area has a zero normal, fails the strict comparison and counts as
            // steep.
            if (MathF.Abs(normal.Y) > normal.Length() * levelNormal)
                DrawLevel(triangle, new Vector2(normal.X, normal.Z) * (-NavGrid.CellSize / normal.Y), findingFloors);
            else if (!findingFloors)
                DrawSteep(triangle);
        }
    }

    /// <summary>A level triangle counts in the cells whose centre it covers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawLevel(ReadOnlySpan<Vector3> triangle, Vector2 rise, bool findingFloors)
    {
        Span<Vector3> strip = stackalloc Vector3[MostCorners];
        var (firstRow, lastRow) = Between(BoundsOf(triangle), Vector3.Forward, Seam, _grid.Rows);
        for (var z = firstRow; z <= lastRow; z++)
        {
            // The strip is cut wider than the margin that let the row in, so a row just past the
            // triangle's tip still finds a piece of it.
            var (first, last) = Between(BoundsOf(Slice(triangle, Vector3.Forward, z, 2 * Seam, strip)), Vector3.Right, Seam, _grid.Columns);
            // The plane's height at x = 0 in this row. With no rise along z, a corner at x = 2 and
            // height 1 with a rise of 0.1 gives 0.8, so x = 5 gets 1.3.
            var rowHeight = triangle[0].Y + (z - triangle[0].Z) * rise.Y - triangle[0].X * rise.X;
            for (int x = first, cell = z * _grid.Columns + first; x <= last; x++, cell++)
            {
                var height = rowHeight + x * rise.X;
                if (!findingFloors)
                    Occupy(cell, height, height);
                else if (height <= _settings.HighestFloor && height > Heights[cell])
                    Heights[cell] = height;
            }
        }
    }

    /// <summary>A steep triangle counts in every cell it touches, so that the thinnest fence is closed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawSteep(ReadOnlySpan<Vector3> triangle)
    {
        const float half = 0.5f;
        Span<Vector3> strip = stackalloc Vector3[MostCorners], piece = stackalloc Vector3[MostCorners];
        var (firstRow, lastRow) = Between(BoundsOf(triangle), Vector3.Forward, half, _grid.Rows);
        for (var z = firstRow; z <= lastRow; z++)
        {
            var row = Slice(triangle, Vector3.Forward, z, half, strip);
            var (first, last) = Between(BoundsOf(row), Vector3.Right, half, _grid.Columns);
            for (int x = first, cell = z * _grid.Columns + first; x <= last; x++, cell++)
            {
                if (!Blocked[cell] && Slice(row, Vector3.Right, x, half, piece) is { IsEmpty: false } inCell)
                {
                    // Only the piece inside the cell is measured, so a leaning wall counts here
                    // with the height it has here.
                    var bounds = BoundsOf(inCell);
                    Occupy(cell, bounds.Min.Y, bounds.Max.Y);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Occupy(int cell, float bottom, float top)
    {
        // With a floor at 0, a headroom of 2 and a step of 0.4, a piece from 2.5 up is a roof, one
        // from 0 to 1 blocks, and one from 0 to 0.3 does neither.
        if (bottom >= Heights[cell] + _settings.Headroom)
            Roofed[cell] = true;
        else if (top > Heights[cell] + _settings.StepHeight)
            Blocked[cell] = true;
    }

    /// <summary>Blocks the rim of the grid, holes, and the cells at the top of a drop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BlockEdges()
    {
        var (heights, columns) = (Heights, _grid.Columns);
        for (int z = 0, cell = 0; z < _grid.Rows; z++)
        {
            for (var x = 0; x < columns; x++, cell++)
            {
                var reach = heights[cell] - _settings.StepHeight;
                // The border tests come first to keep the neighbours' indices inside the array.
                // With a step of 0.4, a cell at 1.0 beside one at 0.5 is blocked, as 0.5 < 0.6,
                // but the lower one is not. A hole counts as a drop, so the cells beside it are
                // blocked too.
                Blocked[cell] |= x == 0 || z == 0 || x == columns - 1 || z == _grid.Rows - 1 || heights[cell] == NoFloor
                    || heights[cell - 1] < reach || heights[cell + 1] < reach
                    || heights[cell - columns] < reach || heights[cell + columns] < reach;
            }
        }

        // Must follow the loop, which tells holes by this marker.
        heights.AsSpan().Replace(NoFloor, 0);
    }

    private Vector3 InCells(Vector3 position)
    {
        var at = _grid.ToCells(NavGrid.Flatten(position));
        return new Vector3(at.X, position.Y, at.Y);
    }

    /// <summary>The whole numbers, from 0 to below a count, that a box comes near along an axis.</summary>
    private static (int First, int Last) Between(Bounds bounds, Vector3 axis, float margin, int count) => (
        Math.Max((int)MathF.Ceiling(Vector3.Dot(bounds.Min, axis) - margin), 0),
        Math.Min((int)MathF.Floor(Vector3.Dot(bounds.Max, axis) + margin), count - 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds BoundsOf(ReadOnlySpan<Vector3> polygon)
    {
        // Starts inside out, so that an empty polygon gives Between a range whose last number is
        // below its first.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in polygon)
            (min, max) = (Vector3.MinNative(min, corner), Vector3.MaxNative(max, corner));
        return new Bounds(min, max);
    }

    /// <summary>The part of a convex polygon that lies within a distance of a place on an axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Span<Vector3> Slice(ReadOnlySpan<Vector3> polygon, Vector3 axis, float middle, float distance, Span<Vector3> result)
    {
        Span<Vector3> below = stackalloc Vector3[MostCorners];
        // The second cut flips the axis to keep the other side: a middle of 4 and a distance of
        // 0.5 leave 3.5 to 4.5.
        return result[..Cut(below[..Cut(polygon, axis, middle + distance, below)], -axis, distance - middle, result)];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Cut(ReadOnlySpan<Vector3> polygon, Vector3 axis, float limit, Span<Vector3> result)
    {
        var count = 0;
        // Begins with the edge from the last corner to the first. One edge can add two corners,
        // hence the spare place in the result.
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length && count < result.Length - 1; previous = i++)
        {
            float from = Vector3.Dot(polygon[previous], axis) - limit, to = Vector3.Dot(polygon[i], axis) - limit;
            // Just one end is above 0, so the divisor cannot be 0. From -1 to 3, the edge crosses
            // at -1 / -4 = 0.25 of its length.
            if (from > 0 != to > 0)
                result[count++] = polygon[previous] + (polygon[i] - polygon[previous]) * (from / (from - to));
            if (to <= 0)
                result[count++] = polygon[i];
        }

        return count;
    }
}
