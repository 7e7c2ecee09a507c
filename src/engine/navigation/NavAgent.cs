namespace Engine.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and other agents. Where no <see cref="NavSurface"/> is loaded it walks
/// straight, at the height it has. While disabled or inactive it has no destination and ignores any that it is given.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent that is put further than this from the mesh is not pulled onto it, and cannot move.</summary>
    internal const float SnapDistance = 20;

    public NavAgent() => Walker = new Walker(this);

    [Authored]
    public float Speed { get; set; } = 3.5f;

    [Authored]
    public float Acceleration { get; set; } = 12;

    /// <summary>In degrees a second.</summary>
    [Authored]
    public float TurnRate { get; set; } = 540;

    /// <summary>How far it keeps other agents off. The distance from walls is the mesh's, and the same for all.</summary>
    [Authored]
    public float Radius { get; set; } = 0.4f;

    [Authored]
    public float StoppingDistance { get; set; }

    /// <summary>Whether it turns the object to face the way it walks.</summary>
    [Authored]
    public bool SteersRotation { get; set; } = true;

    /// <summary>
    /// Where it is going, or else where it stands. It goes as near as it can get to a point that is off the mesh or out of reach.
    /// Setting this every frame is cheap.
    /// </summary>
    public Vector3 Destination
    {
        get => HasPath ? field : SceneObject.Position;
        set
        {
            if (!IsRunning || !Vector3.AllWhereAllBitsSet(Vector3.IsFinite(value)))
                return;
            field = value;
            Walker.Route.LeadTo(NavGrid.Flatten(value));
        }
    }

    /// <summary>True from being given a destination until arriving there or being stopped.</summary>
    public bool HasPath => Walker.Route.Exists;

    public Vector3 Velocity => new(Walker.Velocity.X, 0, Walker.Velocity.Y);

    internal Walker Walker { get; }

    /// <summary>Halts at once and forgets the destination.</summary>
    public void Stop() => Walker.Halt();

    /// <summary>Stops, and jumps to the walkable point nearest to a position.</summary>
    public void Warp(Vector3 position)
    {
        Stop();
        if (!Vector3.AllWhereAllBitsSet(Vector3.IsFinite(position)))
            return;

        NavSurface.Sample(position, SnapDistance, out var point);
        SceneObject.Position = point;
    }

    protected override void OnEnable() => Crowd.Current.Add(Walker);

    protected override void OnDisable()
    {
        Stop();
        Crowd.Current.Remove(Walker);
    }
}
