namespace Engine.Dynamics;

/// <summary>
/// A shape that queries find and bodies bump into. It moves with the nearest <see cref="Dynamics.Body"/> at or above
/// its object. Without one, or on a kinematic one, it stays wherever its object is put.
/// </summary>
public abstract class Collider : Component
{
    private Action? _onMoved, _onChanged;
    private List<Collider>? _ignored;

    /// <summary>A trigger stops nothing. It is found by queries, and reports to an <see cref="ITriggerListener"/>.</summary>
    [Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape in its object's space.</summary>
    [Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    public Body? Body => GetInParents<Body>(includeInactive: true);

    /// <summary>The box around the shape, in the world's space.</summary>
    public virtual Bounds Bounds => Shape.Bounds;

    /// <summary>The collider's place in the <see cref="ColliderIndex"/>, while it is running.</summary>
    internal int? Slot { get; set; }

    /// <summary>The dynamic body that it is a part of in the solver, if any.</summary>
    internal SimulatedBody? Carrier { get; set; }

    /// <summary>What stands for it in the solver if it is solid and has no carrier.</summary>
    internal Obstacle? Obstacle { get; set; }

    internal bool AwaitsRebuild { get; set; }

    internal Sighting Sighting { get; set; }

    internal Convex Shape => Slot is { } slot ? ColliderIndex.Current.ShapeAt(slot) : Measure();

    /// <summary>The point of the shape nearest to another; that point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (nearest, smallestGap) = (point, float.MaxValue);
        foreach (ref readonly var piece in ColliderIndex.Current.PiecesOf(this, new Probe(Bounds, Vector3.Zero)))
        {
            if (piece.GapTo(Convex.Sphere(point, 0), out var onPiece, out _) is var gap && gap < smallestGap)
                (nearest, smallestGap) = (gap > 0 ? onPiece : point, gap);
        }

        return nearest;
    }

    /// <summary>Appends the surface in the world's space, three corners to a triangle, wound like a mesh. It needs no scene.</summary>
    public virtual void CollectTriangles(List<Vector3> corners) => Facets.Collect(Shape, corners);

    /// <summary>Works out the shape in the world's space. For a mesh that is its hull.</summary>
    internal abstract Convex Measure();

    internal virtual void CollectPieces(in Probe probe, List<Convex> pieces) => pieces.Add(Shape);

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal void Ignore(Collider other, bool ignore)
    {
        (_ignored ??= []).RemoveAll(known => known == other || known.IsDestroyed);
        if (ignore)
            _ignored.Add(other);
        NoteChange();
    }

    internal void NoteChange()
    {
        if (Slot is not { } slot)
            return;
        ColliderIndex.Current.Update(slot);
        Solver.Current.Rebuild(this);
    }

    protected override void OnEnable()
    {
        ColliderIndex.Current.Add(this);
        Solver.Current.Rebuild(this);
        TriggerWatch.Current.Welcome(this);
        SceneObject.PoseInvalidated += _onMoved ??= NoteMove;
        SceneObject.LayerChanged += _onChanged ??= NoteChange;
        SceneObject.ParentChanged += _onChanged;
    }

    protected override void OnDisable()
    {
        SceneObject.PoseInvalidated -= _onMoved;
        SceneObject.LayerChanged -= _onChanged;
        SceneObject.ParentChanged -= _onChanged;
        ColliderIndex.Current.Remove(this);
        Solver.Current.Rebuild(this);
        TriggerWatch.Current.Forget(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteChange();
    }

    private protected Convex Place(Vector3 extents, float radius) =>
        new(SceneObject.TransformPoint(Center), SceneObject.Rotation, Vector3.Abs(extents), MathF.Abs(radius));

    private void NoteMove()
    {
        ColliderIndex.Current.MarkMoved(Slot!.Value);
        if (!IsTrigger)
            Solver.Current.NoteMove(this);
    }
}
