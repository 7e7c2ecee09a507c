/*
 * Builds the animation graph for a figure with a gun and for one without. Armed and Unarmed each
 * make clips for idle, run, aim and cheer and pass them to Graph, which joins them in one layer
 * and adds the lean in a second. Both runs keep the speed of Gait.Sprint, so RunSpeed holds for
 * either.
 */
using Engine.Animation;

namespace Content.Figures;

/// <summary>
/// The clips and the animation graph of the living. The bools "isRunning", "aim" and "cheer" choose what they do,
/// and the float "x" leans a runner into a turn.
/// </summary>
public static class SurvivorMoves
{
    /// <summary>The speed over the ground, in metres a second, at which the run's feet do not slide.</summary>
    public static float RunSpeed => Gait.Sprint.Speed;

    /// <summary>
    /// How far "x" must go to either side before a runner leans.
    /// </summary>
    private const float Turning = 0.35f;

    private static readonly Posture Standing = new()
    {
        Shift = new(0, -0.025f, 0),
        Hips = new(0, 14, 0),
        Back = new(1, 10, 0),
        LeftFoot = new(-0.05f, 0.1f, -4),
        RightFoot = new(0.06f, -0.08f, 28),
    };

    internal static AnimationGraph Armed(Skeleton skeleton)
    {
        var clips = new Clips(skeleton);
        // With Gun set, the hands follow the gun, so the arm swing that the gait adds does not
        // show.
        var running = new Posture { Hips = new(8, 0, 0), Back = new(8, 12, 0), Gun = new(new(0.1f, 0.03f, 0.23f), new(-14, -58, 0)) };
        var aiming = Standing with { Back = new(6, 26, 0), Head = new(6, 4, -8), Gun = new(new(0.02f, 0.2f, 0.27f), new(-5, -40, 0)) };
        // Leaves Gun unset, as Standing does, so that the arm poses take effect.
        var cheering = Standing with { Back = new(-6, 0, 5), Head = new(-10, 0, 0), Left = new(-8, 18, 30, Palm: 70, Curl: 85) };
        // The gun is placed from the chest, so less twist and lurch keep it steadier. Speed and
        // period must stay as they are in Sprint.
        var gait = Gait.Sprint with { Twist = 7, Lurch = 1.2f };
        return Graph(
            clips.Breathing("idle", 5, Standing with { Gun = new(new(0.1f, -0.01f, 0.21f), new(20, -56, 0)) }, sway: 1.6f),
            clips.Loop("run", gait.Period, phase => gait.At(phase, running)),
            clips.Breathing("aim", 4, aiming, sway: 0.5f),
            clips.Loop("cheer", Pump(cheering, new(70, 30, 85, Palm: 90, Curl: 85), new(120, 24, 45, Palm: 90, Curl: 85))));
    }

    /// <summary>With nothing to fight with, a figure cowers whenever it has nothing else to do.</summary>
    internal static AnimationGraph Unarmed(Skeleton skeleton)
    {
        var clips = new Clips(skeleton);
        var pumping = new ArmPose(5, 10, 70, Palm: 80, Curl: 70);
        var running = new Posture { Hips = new(6, 0, 0), Back = new(6, 0, 0), Left = pumping, Right = pumping };
        var waving = Standing with { Left = new(0, 10, 15, Palm: 70) };
        // Serves as both idle and aim, so setting "aim" changes nothing to the eye.
        var cower = clips.Loop("cower", 3, Cower);
        return Graph(
            cower,
            clips.Loop("run", Gait.Sprint.Period, phase => Gait.Sprint.At(phase, running)),
            cower,
            clips.Loop("cheer", Pump(waving, new(165, 15, 25, Curl: 0), new(165, 50, 15, Curl: 0))));
    }

    private static AnimationGraph Graph(AnimationClip idle, AnimationClip run, AnimationClip aim, AnimationClip cheer)
    {
        var body = new AnimationLayer().State("idle", idle).State("run", run).State("aim", aim).State("cheer", cheer);
        // Idle is the hub: going from run to aim, say, passes through it, once "isRunning" is off.
        foreach (var (state, parameter) in new[] { ("run", "isRunning"), ("aim", "aim"), ("cheer", "cheer") })
            body.Go("idle", state, When.Is(parameter)).Go(state, "idle", When.Is(parameter, false), fade: 0.25f);

        // Added on top of the body's clip. Leaning needs both a run and an "x" beyond the
        // threshold, while stopping alone is enough to straighten up, whatever "x" is. Lean turns
        // the hips by 36 degrees and takes back 16 each at spine and chest, which leaves the chest
        // 4 degrees off.
        var lean = new AnimationLayer { IsAdditive = true }.State("upright").State("left", Lean(-1)).State("right", Lean(1))
            .FromAny("left", When.Is("isRunning") & When.Below("x", -Turning), fade: 0.3f)
            .FromAny("right", When.Is("isRunning") & When.Above("x", Turning), fade: 0.3f)
            .FromAny("upright", When.Above("x", -Turning) & When.Below("x", Turning), fade: 0.3f)
            .FromAny("upright", When.Is("isRunning", false), fade: 0.3f);
        return new AnimationGraph(body, lean);
    }

    // The legs run where the figure is going while the chest keeps its facing.
    private static AnimationClip Lean(float sign) => AnimationClip.Loop("lean", 0.1f, (_, pose) => pose
        .Turn(nameof(Bone.Hips), 0, 36 * sign).Turn(nameof(Bone.Spine), 0, -16 * sign).Turn(nameof(Bone.Chest), 0, -16 * sign));

    private static (float, Posture)[] Pump(Posture posture, ArmPose low, ArmPose high)
    {
        var down = posture with { Shift = posture.Shift - Vector3.Up * 0.025f, Right = low };
        // The arm rises in 0.35 seconds and falls in 0.45, and the body rises 0.025 metres with
        // it. Ending on the starting posture closes the loop. The right arm of the given posture
        // is replaced in every key.
        return [(0, down), (0.35f, posture with { Right = high }), (0.8f, down)];
    }

    private static Posture Cower(float phase)
    {
        // Doubling and clamping the sine makes the glance rest at each side: over three seconds it
        // stays to the right from 0.25 to 1.25 and to the left from 1.75 to 2.75. The shiver runs
        // 20 times a loop, a whole number so that the ends meet.
        var (glance, shiver) = (Scalar.Clamp(2 * Scalar.Sin(phase * 360), -1, 1), Scalar.Sin(phase * 360 * 20));
        var shielding = new ArmPose(128 + shiver, 22, 104, Inward: 8, Palm: 80, Wrist: 30, Curl: 25);
        // The hips drop by 0.27 metres while the feet stay placed, so the knees fold by
        // themselves. Head is turned against the figure, so the face swings 30 degrees in all, not
        // 30 on top of the back's 12.
        return new Posture
        {
            Shift = new(0.015f * glance, -0.27f, -0.12f),
            Hips = new(14, 0, 0),
            Back = new(26 + 0.6f * shiver, 12 * glance, 0),
            Head = new(8, 30 * glance, 0),
            Left = shielding,
            Right = shielding,
            LeftFoot = new(-0.06f, 0.06f, -14),
            RightFoot = new(0.06f, -0.14f, 14, 28),
        };
    }
}
