namespace Content.Figures;

/// <summary>
/// One moment of a figure, as an animator would describe it. Turns are pitch (forwards), yaw (to the right) and roll (to the left)
/// in degrees. Feet are placed and the legs follow, which is what keeps them from sliding.
/// </summary>
internal sealed record Posture
{
    /// <summary>How far the hips have moved from rest.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>Shared out between spine and chest.</summary>
    public Vector3 Back { get; init; }

    /// <summary>Where the face points, whatever the body does.</summary>
    public Vector3 Head { get; init; }

    public float Jaw { get; init; }

    public Vector3 Tail { get; init; }

    public ArmPose Left { get; init; }

    public ArmPose Right { get; init; }

    public FootPose LeftFoot { get; init; }

    public FootPose RightFoot { get; init; }

    /// <summary>When set, both hands hold a gun and the arms follow them.</summary>
    public GunPose? Gun { get; init; }

    /// <summary>When set, the hands stand on the ground, this far from where they rest.</summary>
    public (FootPose Left, FootPose Right)? Forepaws { get; init; }

    /// <summary>Plays through key postures, easing into and out of each.</summary>
    public static Func<float, Posture> Through(params (float Time, Posture Posture)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, 1, key => key.Time >= time);
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Posture.BlendTo(to.Posture, Scalar.SmoothStep(0, 1, Scalar.InverseLerp(from.Time, to.Time, time)));
    };

    public Posture BlendTo(Posture other, float t) => new()
    {
        Shift = Shift.LerpTo(other.Shift, t),
        Hips = Hips.LerpTo(other.Hips, t),
        Back = Back.LerpTo(other.Back, t),
        Head = Head.LerpTo(other.Head, t),
        Jaw = Scalar.Lerp(Jaw, other.Jaw, t),
        Tail = Tail.LerpTo(other.Tail, t),
        Left = Left.BlendTo(other.Left, t),
        Right = Right.BlendTo(other.Right, t),
        LeftFoot = LeftFoot.BlendTo(other.LeftFoot, t),
        RightFoot = RightFoot.BlendTo(other.RightFoot, t),
        Gun = Gun is { } gun && other.Gun is { } otherGun
            ? new GunPose(gun.Grip.LerpTo(otherGun.Grip, t), gun.Turn.LerpTo(otherGun.Turn, t))
            : Gun,
        Forepaws = Forepaws is { } paws && other.Forepaws is { } otherPaws
            ? (paws.Left.BlendTo(otherPaws.Left, t), paws.Right.BlendTo(otherPaws.Right, t))
            : Forepaws,
    };
}

/// <summary>An arm, the same on either side.</summary>
/// <param name="Raise">Forwards from hanging, against the chest.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Elbow">Bend.</param>
/// <param name="Inward">Turns the bent arm across the body.</param>
/// <param name="Palm">Turns the palm from facing back to facing the body.</param>
/// <param name="Wrist">Droop.</param>
/// <param name="Curl">Of the fingers.</param>
internal readonly record struct ArmPose(
    float Raise, float Spread, float Elbow, float Inward = 0, float Palm = 0, float Wrist = 0, float Curl = 15)
{
    public ArmPose BlendTo(ArmPose other, float t) => new(
        Scalar.Lerp(Raise, other.Raise, t), Scalar.Lerp(Spread, other.Spread, t), Scalar.Lerp(Elbow, other.Elbow, t),
        Scalar.Lerp(Inward, other.Inward, t), Scalar.Lerp(Palm, other.Palm, t), Scalar.Lerp(Wrist, other.Wrist, t),
        Scalar.Lerp(Curl, other.Curl, t));
}

/// <summary>A foot, moved from where it rests. A positive pitch lifts the heel, a negative one the toes.</summary>
internal readonly record struct FootPose(Vector3 Shift, float Yaw = 0, float Pitch = 0)
{
    public FootPose(float x, float z, float yaw = 0, float pitch = 0) : this(new Vector3(x, 0, z), yaw, pitch)
    {
    }

    public FootPose BlendTo(FootPose other, float t) =>
        new(Shift.LerpTo(other.Shift, t), Scalar.Lerp(Yaw, other.Yaw, t), Scalar.Lerp(Pitch, other.Pitch, t));
}

/// <summary>Where a gun's grip is and how the gun is turned, from the chest.</summary>
internal readonly record struct GunPose(Vector3 Grip, Vector3 Turn);
