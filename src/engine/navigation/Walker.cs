namespace Engine.Navigation;

/// <summary>
/// An agent's movement over the ground. A walker steers round those ahead and never steps into one, so a crowd builds up no
/// pressure. When it gets no further it tries a few detours to the side, then waits until the way is free, and meanwhile lets
/// those with right of way nudge it aside.
/// </summary>
internal sealed class Walker(NavAgent agent)
{
    /// <summary>How far beyond its own body it minds others.</summary>
    public const float Sight = 1.2f;

    private const float Arrived = 0.02f;
    private const float Touching = 0.15f;
    private const float Patience = 0.6f;
    private const float SameGoal = 2.5f;
    private const float NudgeDepth = 0.08f;
    private const float HarmlessOverlap = 0.005f;
    private const float PartingSpeed = 3;
    private const float DetourLength = 1.5f;
    private const int MostDetours = 4;

    /// <summary>The cosine of the angle within which a neighbour is in the way.</summary>
    private const float Ahead = 0.3f;

    /// <summary>The share of its speed below which it is not getting anywhere.</summary>
    private const float Crawl = 0.2f;

    // Rates, a second: of closing the gap to a neighbour, and of swinging the velocity round.
    private const float ClosingRate = 10, SteeringRate = 10;

    private Vector3? _placedAt;
    private float _left, _progress, _sinceProgress;
    private bool _isWaiting;
    private Vector2 _detourGoal, _detour;
    private float _detourLeft;
    private int _detours;

    public Route Route { get; } = new();

    public Vector2 Position { get; private set; }

    public Vector2 Velocity { get; private set; }

    public float Radius => agent.Radius;

    private bool IsWalking => Route.IsKnown && !_isWaiting;

    public void Halt()
    {
        Route.Clear();
        (Velocity, _isWaiting, _progress, _sinceProgress) = (Vector2.Zero, false, 0, 0);
        (_detourLeft, _detours) = (0, 0);
    }

    /// <summary>Takes up the object's position if something else has moved it, or the mesh has changed.</summary>
    public void Locate(NavMesh? mesh, bool meshIsNew)
    {
        var position = agent.SceneObject.Position;
        if (position == _placedAt && !meshIsNew)
            return;

        if (mesh?.Sample(position, NavAgent.SnapDistance, out var onMesh) == true)
            position = onMesh;
        Place(position);
    }

    /// <summary>Moves for one frame. The parting direction is for getting off a neighbour that stands on the very same spot.</summary>
    public void Move(NavMesh? mesh, ReadOnlySpan<Walker> neighbours, Vector2 parting, float deltaTime)
    {
        var step = Route.IsKnown ? Walk(neighbours, deltaTime) : Vector2.Zero;
        var end = Slide(mesh, Position, step);
        Velocity = (end - Position) / deltaTime;
        end = Slide(mesh, end, Overlap(neighbours, parting).ClampLength(PartingSpeed * deltaTime));
        if (end != Position)
            Place(mesh?.OnFloor(end) ?? new Vector3(end.X, agent.SceneObject.Position.Y, end.Y));

        if (agent.SteersRotation && Velocity.Length() > agent.Speed * Crawl)
            agent.SceneObject.Rotation = agent.SceneObject.Rotation.RotateTowards(Quaternion.Look(agent.Velocity), agent.TurnRate * deltaTime);
    }

    private static Vector2 Slide(NavMesh? mesh, Vector2 from, Vector2 step) =>
        step == Vector2.Zero ? from : mesh?.Slide(from, step) ?? from + step;

    private static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    private void Place(Vector3 position)
    {
        agent.SceneObject.Position = position;
        (_placedAt, Position) = (agent.SceneObject.Position, NavGrid.Flatten(position));
    }

    private Vector2 Walk(ReadOnlySpan<Walker> neighbours, float deltaTime)
    {
        _left = Route.LengthFrom(Position) - agent.StoppingDistance;
        if (_left <= Arrived)
        {
            Halt();
            return Vector2.Zero;
        }

        var (heading, toCorner) = ((Route.NextCorner - Position).Normalized, Vector2.Distance(Route.NextCorner, Position));
        _detourLeft -= agent.Speed * deltaTime;
        if (_detourLeft > 0)
            heading = _detour;
        else if (MustWait(neighbours, heading, deltaTime))
            return Vector2.Zero;

        // Near a corner it steers harder, or a fast agent would circle it.
        var speed = Scalar.Clamp(agent.Speed, 0, MathF.Sqrt(2 * agent.Acceleration * _left));
        var steering = MathF.Max(SteeringRate, 3 * speed / MathF.Max(toCorner, Arrived)) * deltaTime;
        var velocity = Velocity.LerpTo(Sidestep(neighbours, heading, speed) * speed, steering);
        var step = velocity.ClampLength(Velocity.Length() + agent.Acceleration * deltaTime) * deltaTime;
        return KeepOff(neighbours, step.ClampLength(MathF.Min(_left, toCorner)), MathF.Min(ClosingRate * deltaTime, 1));
    }

    private bool MustWait(ReadOnlySpan<Walker> neighbours, Vector2 heading, float deltaTime)
    {
        _progress += Vector2.Dot(Velocity, heading) * deltaTime;
        _sinceProgress += deltaTime;
        if (_progress > agent.Speed * Crawl * Patience)
            (_progress, _sinceProgress) = (0, 0);

        var wasWaiting = _isWaiting;
        _isWaiting = _sinceProgress > Patience && IsBlocked(neighbours, heading);
        var leaves = _isWaiting ? TryDetour(neighbours, heading) : wasWaiting;
        if (leaves)
            (_isWaiting, _progress, _sinceProgress) = (false, 0, 0);
        return _isWaiting;
    }

    /// <summary>Sets off to the emptier side, so that a crowd spreads round its goal and does not trail behind it.</summary>
    private bool TryDetour(ReadOnlySpan<Walker> neighbours, Vector2 heading)
    {
        if (Vector2.Distance(_detourGoal, Route.Goal) > SameGoal)
            (_detourGoal, _detours) = (Route.Goal, 0);
        if (_detours == MostDetours)
            return false;

        var (right, crowding) = (RightOf(heading), 0f);
        foreach (var other in neighbours)
            crowding += Vector2.Dot(DirectionTo(other), right);
        (_detour, _detourLeft) = (crowding > 0 ? -right : right, DetourLength);
        _detours++;
        return true;
    }

    private bool IsBlocked(ReadOnlySpan<Walker> neighbours, Vector2 heading)
    {
        foreach (var other in neighbours)
        {
            if (GapTo(other) < Touching && Vector2.Dot(DirectionTo(other), heading) > Ahead && !other.GivesWayTo(this))
                return true;
        }

        return false;
    }

    /// <summary>The heading, bent away from the neighbours that it is catching up with.</summary>
    private Vector2 Sidestep(ReadOnlySpan<Walker> neighbours, Vector2 heading, float speed)
    {
        var (right, bend) = (RightOf(heading), 0f);
        foreach (var other in neighbours)
        {
            var offset = other.Position - Position;
            var (ahead, aside, width) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, right), Radius + other.Radius + Touching);
            if (ahead <= 0 || ahead >= _left || MathF.Abs(aside) >= width)
                continue;

            var catchingUp = Scalar.InverseLerp(speed, 0, Vector2.Dot(other.Velocity, heading));
            var urgency = catchingUp * Scalar.InverseLerp(Sight, 0, GapTo(other)) * (1 - MathF.Abs(aside) / width);
            bend += aside > 0 ? -urgency : urgency;
        }

        return (heading + right * Scalar.Clamp(3 * bend, -2, 2)).Normalized;
    }

    /// <summary>Turns a step along the neighbours that it would run into, then shortens it if it still would.</summary>
    private Vector2 KeepOff(ReadOnlySpan<Walker> neighbours, Vector2 step, float shareOfGap)
    {
        foreach (var deflect in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var other in neighbours)
            {
                var direction = DirectionTo(other);
                var allowed = MathF.Max(GapTo(other) + (other.GivesWayTo(this) ? NudgeDepth : 0), 0) * shareOfGap;
                if (Vector2.Dot(step, direction) is var approach && approach > allowed + Scalar.Tiny)
                    step = deflect ? step - direction * (approach - allowed) : step * (allowed / approach);
            }
        }

        return step;
    }

    /// <summary>The move that takes it out of the neighbours it stands in, after a spawn or a nudge.</summary>
    private Vector2 Overlap(ReadOnlySpan<Walker> neighbours, Vector2 parting)
    {
        var way = Vector2.Zero;
        foreach (var other in neighbours)
        {
            var depth = -GapTo(other);
            if (depth <= HarmlessOverlap || (depth <= NudgeDepth && IsWalking && other.GivesWayTo(this)))
                continue;

            var direction = DirectionTo(other);
            way += (direction == Vector2.Zero ? parting : -direction) * (other.IsWalking && GivesWayTo(other) ? depth : depth / 2);
        }

        return way;
    }

    // Of two that wedge each other at a corner, the one with the shorter way goes first.
    private bool GivesWayTo(Walker other) => !IsWalking && ((_isWaiting && other._left < _left)
        || Vector2.DistanceSquared(Route.IsKnown ? Route.Goal : Position, other.Route.Goal) > SameGoal * SameGoal);

    private float GapTo(Walker other) => Vector2.Distance(Position, other.Position) - Radius - other.Radius;

    private Vector2 DirectionTo(Walker other) => (other.Position - Position).Normalized;
}
