namespace Content.Figures;

/// <summary>
/// A way of walking or running, laid over a posture. A foot on the ground moves back at exactly the gait's speed.
/// The left foot lands at the start of the cycle and the right one halfway through.
/// </summary>
/// <param name="Speed">Over the ground at the ordinary size, in metres a second.</param>
/// <param name="Period">Of two steps, in seconds.</param>
internal sealed record Gait(float Speed, float Period)
{
    public static readonly Gait Sprint = new(4.5f, 0.64f)
    {
        Contact = 0.3f,
        Lift = 0.34f,
        Crouch = 0.07f,
        Bob = -0.035f,
        Sway = 0.012f,
        Twist = 11,
        ArmSwing = 55,
        Trail = 0.14f,
        Lurch = 2,
    };

    private const float HeelStrike = -16;
    private const float ToeOff = 38;

    /// <summary>The share of the cycle that each foot is on the ground.</summary>
    public float Contact { get; init; } = 0.6f;

    public float Lift { get; init; } = 0.07f;

    public float Crouch { get; init; } = 0.035f;

    /// <summary>How far the hips rise over the standing foot. A runner's sink there.</summary>
    public float Bob { get; init; } = 0.02f;

    public float Sway { get; init; } = 0.035f;

    public float Twist { get; init; } = 8;

    /// <summary>How far the upper body rocks, in degrees.</summary>
    public float Lurch { get; init; } = 5;

    public float ArmSwing { get; init; } = 8;

    /// <summary>How far behind the hips the feet work.</summary>
    public float Trail { get; init; } = 0.04f;

    /// <summary>From 0 to 1: the right foot is dragged, and the body drops when it must stand on it.</summary>
    public float Limp { get; init; }

    public Posture At(float phase, Posture posture)
    {
        // One where the weight is on the left foot, minus one on the right. What hangs loose follows late.
        float Weight(float lag = 0) => Scalar.Cos((phase - Contact / 2 - lag) * 360);
        float Beat(float lag = 0) => Scalar.Cos((phase - Contact / 2 - lag) * 720);
        float Stride(float lag = 0) => Scalar.Cos((phase - lag) * 360);
        ArmPose Swing(ArmPose arm, float sign) => arm with
        {
            Raise = arm.Raise + sign * ArmSwing * Stride(0.04f) + Lurch * 0.6f * Beat(0.1f),
            Elbow = arm.Elbow + ArmSwing * 0.3f * (1 + sign * Stride(0.12f)),
            Wrist = arm.Wrist + Lurch * 1.6f * Beat(0.2f),
        };

        var stumble = Limp * MathF.Pow((1 - Weight()) / 2, 2);
        return posture with
        {
            Shift = posture.Shift + new Vector3(-Sway * Weight(), Bob * Beat() - Crouch - 0.05f * stumble, 0.05f * Limp * Stride(0.75f)),
            Hips = posture.Hips + new Vector3(0, Twist * Stride(), -Lurch * 0.6f * Weight()),
            Back = posture.Back + new Vector3(
                14 * stumble - Lurch * 0.5f * Beat(0.05f), -1.8f * Twist * Stride(0.03f), Lurch * 1.6f * Weight(0.06f) - 9 * stumble),
            Head = posture.Head + new Vector3(-Lurch * 0.8f * Beat(0.14f), Lurch * 0.6f * Stride(0.2f), Lurch * 1.4f * Weight(0.18f)),
            Jaw = posture.Jaw * (1 + 0.35f * Beat(0.2f)),
            Left = Swing(posture.Left, -1),
            Right = Swing(posture.Right, 1),
            LeftFoot = Step(phase, posture.LeftFoot),
            RightFoot = Step(phase + 0.5f, posture.RightFoot, Limp),
        };
    }

    /// <summary>A foot at a phase of its own cycle, which starts as it lands.</summary>
    public FootPose Step(float phase, FootPose stance, float drag = 0)
    {
        phase = Scalar.Repeat(phase, 1);
        var (travel, landing) = (Speed * Period * Contact, HeelStrike * (1 - drag));
        float forward, height = 0, pitch;
        if (phase < Contact)
        {
            var t = phase / Contact;
            forward = 0.5f - t;
            pitch = t < 0.5f ? Scalar.SmoothStep(landing, 0, t / 0.22f) : ToeOff * MathF.Pow(Scalar.InverseLerp(0.55f, 1, t), 2);
        }
        else
        {
            // The foot leaves the ground and meets it still moving backwards.
            var t = (phase - Contact) / (1 - Contact);
            forward = Scalar.SmoothStep(-0.5f, 0.5f, t) - 0.6f * (1 - Contact) / Contact * t * (1 - t) * (1 - 2 * t);
            height = Lift * (1 - 0.95f * drag) * Scalar.Sin(180 * t) * (1.25f - 0.7f * t);
            pitch = Scalar.SmoothStep(ToeOff, landing, MathF.Pow(t, 1 + 3 * drag)) + 130 * height * (1 - t);
        }

        return new FootPose(new Vector3(stance.Shift.X, height, forward * travel - Trail * (1 + 2 * drag)), stance.Yaw, pitch);
    }
}
