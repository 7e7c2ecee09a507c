/*
 * Pairs a standing posture with the gait that moves it. Gait.At adds its turns to the hips, back,
 * head and arms and scales the jaw, but takes only the sideways place and the yaw of each foot
 * from the posture. The feet's offsets forwards and back therefore show only in standing. Arms are
 * raised against the chest while the head is turned against the figure, so a change to Back moves
 * the arms but not the gaze.
 */
namespace Content.Figures;

/// <summary>How one kind of zombie carries itself and gets about.</summary>
internal sealed record Manner(Posture Posture, Gait Gait)
{
    /// <summary>
    /// Hips and back lean 22 degrees forwards together, so arms raised by 84 and 108 end up roughly
    /// 62 and 86 degrees from hanging straight down. The slight limp drops the body by up to 0.05 *
    /// 0.25 metres, a little over a centimetre, when the weight is on the right foot.
    /// </summary>
    public static readonly Manner Reaching = new(
        new Posture
        {
            Hips = new(4, 0, -2),
            Back = new(18, -6, 7),
            Head = new(-4, 4, -15),
            Jaw = 29,
            Left = new(84, 8, 26, Wrist: 26, Curl: 22),
            Right = new(108, 8, 10, Wrist: 12, Curl: 28),
            LeftFoot = new(-0.02f, 0.06f, -6),
            RightFoot = new(0.02f, -0.1f, -12),
        },
        new Gait(1.05f, 1.15f) { Limp = 0.25f });

    /// <summary>
    /// A full limp lifts the right foot to a twentieth of the left one's height, lands it flat
    /// instead of on the heel, and keeps it three times as far behind the hips, 0.12 metres instead
    /// of 0.04. On that foot the body sinks 0.05 metres and the back pitches 14 degrees further.
    /// </summary>
    public static readonly Manner Dragging = new(
        new Posture
        {
            Hips = new(6, 10, 0),
            Back = new(22, 8, -14),
            Head = new(-4, -4, 14),
            Jaw = 31,
            Left = new(82, 14, 42, Wrist: 20, Curl: 35),
            Right = new(28, 20, 4, Palm: 50),
            LeftFoot = new(0, 0.1f, -4),
            RightFoot = new(0.07f, -0.12f, 38),
        },
        new Gait(0.95f, 1.15f) { Limp = 1, ArmSwing = 12 });

    /// <summary>
    /// There is no limp here: the unsteadiness comes from sway and lurch, which roll the back by up
    /// to 1.6 * 7, about 11 degrees, to either side. The yaws turn both feet inwards.
    /// </summary>
    public static readonly Manner Staggering = new(
        new Posture
        {
            Shift = new(0, 0, 0.03f),
            Hips = new(4, 0, 3),
            Back = new(-6, 8, 5),
            Head = new(8, -6, 26),
            Jaw = 33,
            Left = new(4, 24, 14, Palm: 40, Wrist: -25, Curl: 35),
            Right = new(38, 18, 78, Wrist: 50, Curl: 30),
            LeftFoot = new(-0.01f, -0.08f, 16),
            RightFoot = new(0.01f, 0.06f, -18),
        },
        new Gait(1.05f, 1.05f) { Sway = 0.05f, Lurch = 7, ArmSwing = 16, Twist = 11 });

    /// <summary>
    /// The yaws turn both feet outwards, and the hips shift up to 0.06 metres towards the foot that
    /// bears the weight.
    /// </summary>
    public static readonly Manner Waddling = new(
        new Posture
        {
            Back = new(-3, 0, 0),
            Head = new(4, 0, 7),
            Jaw = 29,
            Left = new(34, 30, 42, Wrist: 25, Curl: 30),
            Right = new(46, 28, 36, Wrist: 25, Curl: 30),
            LeftFoot = new(-0.05f, 0, -20),
            RightFoot = new(0.05f, 0, 20),
        },
        new Gait(0.95f, 1) { Sway = 0.06f, Lurch = 7, Twist = 12, Lift = 0.055f });

    /// <summary>
    /// The trunk pitches 40 degrees in all, yet the face stays almost level because Head does not
    /// follow the back. The sprint adds up to 33 degrees of elbow bend to the values here.
    /// </summary>
    public static readonly Manner Feral = new(
        new Posture
        {
            Shift = new(0, -0.03f, 0),
            Hips = new(18, 0, 0),
            Back = new(22, 0, 0),
            Head = new(-4, 0, 6),
            Jaw = 36,
            Left = new(22, 26, 52, Palm: 40, Wrist: -20, Curl: 25),
            Right = new(26, 26, 48, Palm: 40, Wrist: -20, Curl: 25),
            LeftFoot = new(-0.01f, 0.12f, -6),
            RightFoot = new(0.01f, -0.16f, 6),
        },
        Gait.Sprint);

    /// <summary>With the left forearm held up before the body, for a shield.</summary>
    public static readonly Manner Guarding = new(
        new Posture
        {
            Shift = new(0, -0.02f, 0),
            Hips = new(4, 6, 0),
            Back = new(8, 8, 0),
            Head = new(4, 0, -5),
            Jaw = 24,
            Left = new(40, 22, 72, Inward: 58, Curl: 80),
            Right = new(14, 22, 40, Palm: 50, Curl: 35),
            LeftFoot = new(-0.04f, 0.12f, -8),
            RightFoot = new(0.04f, -0.12f, 14),
        },
        new Gait(1.05f, 1.05f) { Lurch = 3.5f, Twist = 5, ArmSwing = 5 });

    /// <summary>Leaning back under something heavy that both arms hug.</summary>
    public static readonly Manner Carrying = new(
        new Posture
        {
            Shift = new(0, -0.04f, 0),
            Back = new(-9, 0, 0),
            Head = new(2, 0, -8),
            Jaw = 31,
            Left = new(14, 17, 46, Inward: 10, Palm: 90, Wrist: 22, Curl: 25),
            Right = new(14, 17, 46, Inward: 10, Palm: 90, Wrist: 22, Curl: 25),
            LeftFoot = new(-0.05f, 0, -18),
            RightFoot = new(0.05f, 0, 18),
        },
        new Gait(1.5f, 0.74f) { Contact = 0.54f, Sway = 0.04f, Lurch = 4, Twist = 5, ArmSwing = 1, Lift = 0.1f, Trail = 0 });

    /// <summary>
    /// One cycle covers 0.8 * 1.5, or 1.2 metres, so each slow step is 0.6 metres long.
    /// </summary>
    public static readonly Manner Hulking = new(
        new Posture
        {
            Shift = new(0, -0.05f, 0),
            Hips = new(5, 0, 0),
            Back = new(14, 0, 0),
            Head = new(4, 0, 0),
            Jaw = 28,
            Left = new(14, 20, 30, Inward: 15, Palm: 45, Curl: 55),
            Right = new(14, 20, 30, Inward: 15, Palm: 45, Curl: 55),
            LeftFoot = new(-0.07f, 0.06f, -16),
            RightFoot = new(0.07f, -0.08f, 16),
        },
        new Gait(0.8f, 1.5f) { Sway = 0.06f, Lurch = 4.5f, Twist = 10, ArmSwing = 18, Lift = 0.13f, Bob = 0.03f })
    {
        IsHeavy = true,
    };

    /// <summary>Its footfalls shake the ground, and so are reported.</summary>
    public bool IsHeavy { get; init; }
}
