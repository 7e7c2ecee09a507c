using System.Runtime.CompilerServices;

namespace Engine.Navigation;

/// <summary>Makes the walkable mesh of a heap of triangles, whichever way they are wound.</summary>
public static class NavBaker
{
    /// <summary>Ten square metres. Less than that, cut off from the rest, is the top of a crate or a gap between two.</summary>
    private const int SmallestIsland = (int)(10 / (NavGrid.CellSize * NavGrid.CellSize));

    private const float Diagonal = NavGrid.CellSize * 1.4142135f;

    /// <summary>Bakes triangles that are given in world space, three corners each.</summary>
    public static NavMesh Bake(ReadOnlySpan<Vector3> corners, NavSettings settings)
    {
        var bounds = Bounds.Nothing;
        foreach (var corner in corners)
            bounds = bounds.Including(corner);

        var grid = NavGrid.Over(
            Vector2.Clamp(NavGrid.Flatten(bounds.Min), settings.Area.Min, settings.Area.Max),
            Vector2.Clamp(NavGrid.Flatten(bounds.Max), settings.Area.Min, settings.Area.Max));
        var scan = new FloorScan(grid, settings, corners);
        var room = MeasureRoom(grid, scan.Blocked, settings.WallDistance);
        return new NavMesh(grid, scan.Heights, room, FindIslands(grid, room, scan.Roofed));
    }

    /// <summary>Spreads the distance to the nearest blocked cell over the grid, in one sweep forwards and one back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] MeasureRoom(NavGrid grid, bool[] blocked, float wallDistance)
    {
        var room = new float[grid.Count];
        for (var cell = 0; cell < room.Length; cell++)
            room[cell] = blocked[cell] ? -wallDistance - NavGrid.CellSize / 2 : float.MaxValue;

        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            for (int left = room.Length, cell = step > 0 ? 0 : left - 1; left > 0; left--, cell += step)
            {
                if (blocked[cell])
                    continue;

                var behind = cell - step * grid.Columns;
                var straight = float.MinNative(room[cell - step], room[behind]) + NavGrid.CellSize;
                var slanted = float.MinNative(room[behind - 1], room[behind + 1]) + Diagonal;
                room[cell] = float.MinNative(room[cell], float.MinNative(straight, slanted));
            }
        }

        return room;
    }

    /// <summary>Numbers the connected stretches of floor, and takes the room from those that nobody could be on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] FindIslands(NavGrid grid, float[] room, bool[] roofed)
    {
        int[] islands = new int[grid.Count], found = new int[grid.Count];
        ReadOnlySpan<int> sides = [-1, 1, -grid.Columns, grid.Columns];
        for (int seed = 0, island = NavMesh.NoIsland; seed < islands.Length; seed++)
        {
            if (room[seed] < 0 || islands[seed] != NavMesh.NoIsland)
                continue;

            var (count, seesSky) = (1, false);
            (found[0], islands[seed]) = (seed, ++island);
            for (var i = 0; i < count; i++)
            {
                seesSky |= !roofed[found[i]];
                foreach (var side in sides)
                {
                    var next = found[i] + side;
                    if (room[next] >= 0 && islands[next] == NavMesh.NoIsland)
                        (found[count++], islands[next]) = (next, island);
                }
            }

            // Walled in and roofed over, it is the inside of something solid.
            if (seesSky && count >= SmallestIsland)
                continue;
            foreach (var cell in found.AsSpan(0, count))
                (islands[cell], room[cell]) = (NavMesh.NoIsland, -NavGrid.CellSize);
        }

        return islands;
    }
}
