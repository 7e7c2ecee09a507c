namespace Engine.Navigation;

/// <summary>An agent's way to its destination. A destination in plain view costs one look; any other waits for the next review.</summary>
internal sealed class Route
{
    private const float ReviewInterval = 0.2f;
    private const float CornerReached = 0.15f;

    /// <summary>A goal that has moved no further than this keeps the corners that led to it.</summary>
    private const float SmallMove = 2.5f;

    /// <summary>The goal comes first, and the corner to head for last.</summary>
    private readonly List<Vector2> _corners = new(16);

    private Vector2 _destination;
    private bool _destinationIsNew;
    private float _reviewIn;

    public bool Exists => IsKnown || _destinationIsNew;

    /// <summary>False until the first way to a destination has been worked out.</summary>
    public bool IsKnown => _corners.Count > 0;

    public Vector2 Goal => IsKnown ? _corners[0] : _destination;

    public Vector2 NextCorner => _corners[^1];

    public void LeadTo(Vector2 destination) => (_destination, _destinationIsNew) = (destination, true);

    public void Clear()
    {
        _corners.Clear();
        _destinationIsNew = false;
    }

    public float LengthFrom(Vector2 position)
    {
        // A new destination not yet reviewed lies at most its shift beyond the old way; as the crow flies it may lie behind a fence.
        var length = _destinationIsNew ? (IsKnown ? Vector2.Distance(Goal, _destination) : Vector2.Distance(position, _destination)) : 0;
        for (var i = _corners.Count - 1; i >= 0; position = _corners[i--])
            length += Vector2.Distance(position, _corners[i]);
        return length;
    }

    /// <summary>Brings the way up to date. Searching takes from a budget that all agents share, and waits when that is spent.</summary>
    public void Update(Vector2 position, PathSearch? search, float deltaTime, ref int budget)
    {
        _reviewIn -= deltaTime;
        if (_destinationIsNew && search?.Mesh.IsClear(position, _destination) != false)
        {
            Clear();
            _corners.Add(_destination);
        }
        else if (search is not null && Exists && _reviewIn <= 0 && budget > 0)
        {
            _reviewIn = ReviewInterval;
            budget -= Review(position, search);
        }

        while (_corners.Count > 1 && Vector2.Distance(position, NextCorner) < CornerReached)
            _corners.RemoveAt(_corners.Count - 1);
    }

    private int Review(Vector2 position, PathSearch search)
    {
        var mesh = search.Mesh;
        if (mesh.Nearest(position, NavGrid.CellSize * 4, NavMesh.NoIsland) is not { } start)
        {
            Clear();
            return 0;
        }

        if (_destinationIsNew)
            MoveGoal(mesh.Nearest(_destination, float.PositiveInfinity, mesh.IslandAt(start)) ?? start, mesh);

        while (_corners.Count > 1 && mesh.IsClear(position, _corners[^2]))
            _corners.RemoveAt(_corners.Count - 1);
        return mesh.IsClear(position, NextCorner) ? 0 : search.Find(start, Goal, _corners);
    }

    private void MoveGoal(Vector2 goal, NavMesh mesh)
    {
        _destinationIsNew = false;
        if (_corners.Count > 1 && Vector2.Distance(goal, Goal) < SmallMove && mesh.IsClear(_corners[1], goal))
        {
            _corners[0] = goal;
        }
        else
        {
            _corners.Clear();
            _corners.Add(goal);
        }
    }
}
