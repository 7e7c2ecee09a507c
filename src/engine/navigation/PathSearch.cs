namespace Engine.Navigation;

/// <summary>
/// A* over a mesh. It goes cell by cell along walls and in long strides over open ground, so its cost grows with the
/// length of the walls in the way and hardly with the area.
/// </summary>
internal sealed class PathSearch(NavMesh mesh)
{
    private const int LongestStride = 16;

    /// <summary>A stride ends on a coarser grid, at most this many of its lengths away.</summary>
    private const float StrideReach = 2.2f;

    /// <summary>Overrating the rest of the way saves most of the search, and straightening the path wins back what it loses.</summary>
    private const float Greed = 1.5f;

    private readonly Visit[] _visits = new Visit[mesh.Grid.Count];
    private readonly PriorityQueue<int, float> _open = new(4096);
    private readonly NavGrid _grid = mesh.Grid;
    private int _search;

    public NavMesh Mesh => mesh;

    /// <summary>Writes the corners of a way between two points of one island, the goal first. Returns the work done, in cells.</summary>
    public int Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        var (first, last) = (mesh.WalkableCellAt(start), mesh.WalkableCellAt(goal));
        var (closest, closestDistance, work) = (first, float.MaxValue, 0);
        _visits[first] = new Visit(++_search, first, 0);
        _open.Clear();
        _open.Enqueue(first, 0);
        while (_open.TryDequeue(out var cell, out _))
        {
            if (_visits[cell].Closed)
                continue;

            _visits[cell].Closed = true;
            work++;
            var distance = Vector2.Distance(_grid.CenterOf(cell), goal);
            if (cell == last || distance <= mesh.RoomIn(cell))
            {
                closest = cell;
                break;
            }

            if (distance < closestDistance)
                (closest, closestDistance) = (cell, distance);
            Expand(cell, _grid.ToCells(goal));
        }

        Straighten(start, goal, closest, corners);
        return work;
    }

    private void Expand(int cell, Vector2 goal)
    {
        var (row, column) = Math.DivRem(cell, _grid.Columns);
        var stride = 1 << BitOperations.Log2((uint)Math.Clamp((int)(mesh.RoomIn(cell) / (NavGrid.CellSize * StrideReach)), 1, LongestStride));
        int middleX = column + stride / 2 & -stride, middleZ = row + stride / 2 & -stride;
        for (var z = middleZ - stride; z <= middleZ + stride; z += stride)
        {
            for (var x = middleX - stride; x <= middleX + stride; x += stride)
            {
                // The two cells beside a slanted step must be free too, or it would cut a corner.
                var next = z * _grid.Columns + x;
                if (mesh.RoomIn(next) < 0 || mesh.RoomIn(row * _grid.Columns + x) < 0 || mesh.RoomIn(z * _grid.Columns + column) < 0)
                    continue;

                var cost = _visits[cell].Cost + new Vector2(x - column, z - row).Length();
                ref var visit = ref _visits[next];
                if (visit.Search == _search && (visit.Closed || visit.Cost <= cost))
                    continue;

                visit = new Visit(_search, cell, cost);
                _open.Enqueue(next, cost + Greed * Vector2.Distance(new Vector2(x, z), goal));
            }
        }
    }

    /// <summary>Walks back from the end, and keeps only the points where the view to the last one kept is lost.</summary>
    private void Straighten(Vector2 start, Vector2 goal, int end, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(goal);
        for (var cell = end; ; cell = _visits[cell].From)
        {
            var isFirst = _visits[cell].From == cell;
            if (!mesh.IsClear(isFirst ? start : _grid.CenterOf(_visits[cell].From), corners[^1]))
                corners.Add(_grid.CenterOf(cell));
            if (isFirst)
                return;
        }
    }

    private record struct Visit(int Search, int From, float Cost, bool Closed = false);
}
