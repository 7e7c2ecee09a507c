namespace Engine.Dynamics;

/// <summary>Where a character touched something during a move.</summary>
[Flags]
public enum ContactSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>An upright capsule that slides along walls, climbs steps and gentle slopes, and feels no forces.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const int MostSlides = 4;
    private const float EdgeInset = 0.05f;

    // Sweeps ignore what they start in and take half the skin, so a move begins with a little more than that.
    private const float LeastSkin = 0.6f;

    private readonly List<RayHit> _touched = [];

    /// <summary>Raised after a move, for each surface that it ran into.</summary>
    public event Action<RayHit>? Touched;

    /// <summary>The steepest slope it walks up, in degrees.</summary>
    [Authored]
    public float SlopeLimit { get; set; } = 45;

    [Authored]
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The distance it keeps from surfaces.</summary>
    [Authored]
    public float Skin { get; set; } = 0.02f;

    public ContactSides Contacts { get; private set; }

    public bool IsGrounded => (Contacts & ContactSides.Below) != 0;

    /// <summary>How fast the last move really was.</summary>
    public Vector3 Velocity { get; private set; }

    private QueryFilter Blockers => ColliderIndex.Current.BlockersOf(this);

    public ContactSides Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return ContactSides.None;

        var canStep = IsGrounded && motion.Y <= 0;
        _touched.Clear();
        Contacts = ContactSides.None;
        var start = Shape.Moved(ColliderIndex.Current.PushOut(this, Skin * LeastSkin));
        var shape = Walk(start, motion.Flat);
        if (canStep && Contacts != ContactSides.None && StepUp(start, motion.Flat) is { } stepped
            && Vector3.Dot(stepped.Center - shape.Center, motion.Flat.Normalized) > Scalar.Tiny)
        {
            (shape, Contacts) = (stepped, ContactSides.None);
            _touched.Clear();
        }

        if (Advance(ref shape, Vector3.Up * motion.Y) is { } hit)
        {
            Contacts |= motion.Y > 0 ? ContactSides.Above : ContactSides.Below;
            _touched.Add(hit);
        }
        else if (motion.Y == 0 && StandsOn(shape))
        {
            Contacts |= ContactSides.Below;
        }

        Velocity = Clock.DeltaTime > 0 ? (shape.Center - start.Center) / Clock.DeltaTime : Vector3.Zero;
        SceneObject.Position += shape.Center - Shape.Center;
        for (var i = 0; i < _touched.Count; i++)
            Touched?.Invoke(_touched[i]);
        return Contacts;
    }

    /// <summary>Whether there is ground it may stand on within its skin, for a move that neither falls nor rises.</summary>
    private bool StandsOn(Convex shape) => Advance(ref shape, -Vector3.Up * Skin) is { } ground && IsWalkable(ground.Normal);

    private bool IsWalkable(Vector3 normal) => normal.Y >= Scalar.Cos(SlopeLimit) - Scalar.Tiny;

    private Convex Walk(Convex shape, Vector3 motion)
    {
        var (goal, wanted) = (shape.Center + motion, motion);
        for (var i = 0; i < MostSlides && Vector3.Dot(motion, wanted) > 0 && Advance(ref shape, motion) is { } hit; i++)
        {
            _touched.Add(hit);
            Contacts |= IsWalkable(hit.Normal) ? ContactSides.Below : ContactSides.Sides;
            motion = (goal - shape.Center).ProjectOnPlane(IsWalkable(hit.Normal) ? hit.Normal : hit.Normal.Flat);
            goal = shape.Center + motion;
        }

        return shape;
    }

    /// <summary>Where going up, along and down again ends, if that is on ground it may stand on.</summary>
    private Convex? StepUp(Convex start, Vector3 motion)
    {
        var shape = start;
        Advance(ref shape, Vector3.Up * StepHeight);
        Advance(ref shape, motion);
        if (Advance(ref shape, Vector3.Up * (start.Center.Y - shape.Center.Y)) is not { } landing)
            return shape;

        // The round foot meets a step's edge at a slant, so the ground is judged just behind the edge.
        var behindEdge = new Ray(landing.Point - landing.Normal.Flat.Normalized * EdgeInset + Vector3.Up * StepHeight, -Vector3.Up);
        return landing.Point.Y - start.Bounds.Min.Y <= StepHeight
            && Physics.Raycast(behindEdge, out var ground, StepHeight + EdgeInset, Blockers)
            && IsWalkable(ground.Normal) ? shape : null;
    }

    private RayHit? Advance(ref Convex shape, Vector3 motion)
    {
        var (direction, length) = (motion.Normalized, motion.Length());
        var hits = ColliderIndex.Current.Sweep(shape with { Radius = shape.Radius + Skin / 2 }, direction, length + Skin / 2, Blockers);
        shape = shape.Moved(direction * (hits.IsEmpty ? length : MathF.Max(hits[0].Distance - Skin / 2, 0)));
        return hits.IsEmpty ? null : hits[0];
    }
}
