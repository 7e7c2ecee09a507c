/*
 * Builds the clips of an undead humanoid and wires clips into a graph of three layers. Humanoid
 * derives a ready stance from the manner's posture, turns it into timed key postures for the
 * blows, samples the gait for walk and run, and hands the lot to Graph as a Repertoire. Graph
 * fixes the names of states, triggers and speed parameters, which calling code has to use to the
 * letter. The key lists are in seconds, in ascending order, and each ends on the posture it began
 * with.
 */
using Engine.Animation;

namespace Content.Figures;

/// <summary>The clips and the animation graph of the undead. Both speed parameters are in metres a second over the ground.</summary>
public static class ZombieMoves
{
    /// <summary>Called on the components of a heavy figure's root at each footfall.</summary>
    public const string StepEvent = "OnDedezuStep";

    /// <summary>Seconds into the throw at which the hand lets go.</summary>
    public const float ThrowRelease = 1;

    /// <summary>
    /// Last key of the throw. It has to stay above the follow-through's 1.18, as ThrowRelease has
    /// to stay between 0.86 and 1.18, or the keys in Throw fall out of order.
    /// </summary>
    public const float ThrowLength = 1.8f;

    private static readonly ArmPose Claw = new(62, 30, 72, Wrist: -15, Curl: 35);
    private static readonly ArmPose Raised = new(160, 34, 62, Wrist: -30, Curl: 25);
    private static readonly ArmPose Slashing = new(118, -4, 14, Inward: 20, Wrist: 15, Curl: 40);
    private static readonly ArmPose Spent = new(72, -26, 30, Inward: 40, Wrist: 30, Curl: 60);
    private static readonly ArmPose Trailing = new(6, 32, 60, Palm: 30, Curl: 40);

    internal static AnimationGraph Humanoid(Skeleton skeleton, Manner manner)
    {
        var (clips, posture) = (new Clips(skeleton), manner.Posture);
        // Shift, Hips and Back replace the posture's own and are not added to them, while the head
        // keeps half its tilt. The swipe, smash and flurry all start from this stance, so a change
        // here alters them too.
        var ready = posture with
        {
            Shift = new(0, -0.07f, 0),
            Hips = new(6, 0, 0),
            Back = new(10, 0, 0),
            Head = posture.Head / 2,
            Jaw = 30,
            Left = manner == Manner.Guarding ? posture.Left : Claw,
            Right = Claw,
        };
        // A gait with a Contact below 0.5 serves for the charge as well, so walk and run show the
        // same motion. At 0.5 or more the charge borrows Gait.Sprint.
        var charge = manner.Gait.Contact < 0.5f ? manner.Gait : Gait.Sprint;
        return Graph(new Repertoire(
            Idle: clips.Breathing("idle", 4, posture with { Shift = posture.Shift - Vector3.Up * 0.03f }, sway: 3.5f),
            Walk: Travel("walk", manner.Gait),
            Run: Travel("run", charge),
            Ready: clips.Breathing("ready", 1.8f, ready, sway: 3),
            Attack: clips.Once("attack", manner.IsHeavy ? Smash(ready) : Swipe(ready)),
            Flurry: clips.Loop("flurry", Flurry(ready)),
            Throw: clips.Once("throw", Throw(posture)),
            Suicide: clips.Loop("suicide", 0.5f, phase => Convulse(posture, phase))));

        (AnimationClip, float) Travel(string name, Gait gait)
        {
            var clip = clips.Loop(name, gait.Period, phase => gait.At(phase, posture));
            // The footfalls lie half a period apart: with a period of 1.2 s they come at 0.024 s
            // and 0.624 s. The chain's result is dropped, so this counts on WithEvent changing the
            // clip itself.
            if (manner.IsHeavy)
                clip.WithEvent(gait.Period * 0.02f, StepEvent).WithEvent(gait.Period * 0.52f, StepEvent);
            // Gaits are made for the ordinary size: one of 2 m/s on a skeleton of size 1.2 covers
            // 2.4 m/s.
            return (clip, gait.Speed * skeleton.Size);
        }
    }

    /// <summary>
    /// A travelling state plays at its speed parameter over the clip's own speed: a walkSpeed of
    /// 1.2 on a clip made for 2.4 runs at half rate, which keeps the feet from sliding. The clip's
    /// speed must therefore not be zero. Attack and throw restart when triggered again and leave by
    /// themselves once finished; the other states wait for a trigger. The flinch and flurry layers
    /// start at weight 0 and show nothing until it is raised.
    /// </summary>
    internal static AnimationGraph Graph(Repertoire moves) => new(
        new AnimationLayer()
            .State("idle", moves.Idle, offsetBy: "walkOffset")
            .State("walk", moves.Walk.Clip, 1 / moves.Walk.Speed, "walkSpeed", "walkOffset")
            .State("run", moves.Run.Clip, 1 / moves.Run.Speed, "runAnimationSpeed", "walkOffset")
            .State("ready", moves.Ready)
            .State("attack", moves.Attack)
            .State("throw", moves.Throw)
            .State("suicide", moves.Suicide)
            .FromAny("walk", When.Trigger("walk"), fade: 0.25f)
            .FromAny("run", When.Trigger("run"))
            .FromAny("idle", When.Trigger("idl"), fade: 0.3f)
            .FromAny("ready", When.Trigger("pauseAttack"))
            .FromAny("attack", When.Trigger("attack"), fade: 0.1f, restart: true)
            .FromAny("throw", When.Trigger("startThrowGrenade"), fade: 0.25f, restart: true)
            .FromAny("suicide", When.Trigger("suicide"), fade: 0.25f)
            .Go("attack", "ready", When.Finished)
            .Go("throw", "idle", When.Finished, fade: 0.3f),
        new AnimationLayer { Weight = 0, IsAdditive = true }
            .State("HitAnimation", AnimationClip.Once("flinch", 0.1f, (_, pose) => Flinch(pose))),
        new AnimationLayer { Weight = 0, Mask = [moves.FlurryFrom.ToString()] }.State("flurry", moves.Flurry));

    /// <summary>
    /// The clip's lambda drops the time, so this is one fixed offset, and how strongly it shows
    /// depends on the weight of its additive layer.
    /// </summary>
    private static void Flinch(Pose pose) => pose
        .Turn(nameof(Bone.Spine), -8, 7).Turn(nameof(Bone.Chest), -10, 12, 5)
        .Turn(nameof(Bone.Neck), -8).Turn(nameof(Bone.Head), -14, 14, -8).Turn(nameof(Bone.Jaw), 12)
        .Turn(nameof(Bone.LeftArm), 8, 0, -14).Turn(nameof(Bone.RightArm), 18, 0, 24)
        .Turn(nameof(Bone.LeftForearm), -18).Turn(nameof(Bone.RightForearm), -32);

    // A blow hurts as it starts, so the wind-up is large but quick.
    private static (float, Posture)[] Swipe(Posture ready)
    {
        var wound = ready with
        {
            Shift = new(0.02f, -0.03f, -0.07f),
            Hips = new(-2, 14, 0),
            Back = new(-14, 30, 8),
            Head = new(-14, 6, 8),
            Jaw = 44,
            Right = Raised,
        };
        var landed = ready with
        {
            Shift = new(-0.02f, -0.1f, 0.16f),
            Hips = new(14, -14, 0),
            Back = new(22, -30, -6),
            Head = new(4, -6, -10),
            Jaw = 40,
            Left = Trailing,
            Right = Slashing,
        };
        // The second wound key takes the back from 30 to 34, so the trunk is still winding up
        // before it crosses to -30 in 0.12 s. Ending on ready lets the graph pass to that state
        // without a jump.
        return
        [
            (0, ready), (0.2f, wound), (0.27f, wound with { Back = new(-17, 34, 10) }), (0.39f, landed),
            (0.54f, landed with { Back = new(28, -38, -8), Jaw = 6, Right = Spent }), (1, ready),
        ];
    }

    private static (float, Posture)[] Smash(Posture ready)
    {
        var (high, low) = (new ArmPose(160, 18, 50, Curl: 90), new ArmPose(100, -2, 14, Palm: 30, Curl: 90));
        var wound = ready with
        {
            Shift = new(0, 0, -0.06f),
            Hips = new(-4, 0, 0),
            Back = new(-18, 0, 0),
            Head = new(-16, 0, 0),
            Jaw = 44,
            Left = high,
            Right = high,
        };
        var landed = ready with
        {
            Shift = new(0, -0.2f, 0.08f),
            Hips = new(20, 0, 0),
            Back = new(30, 0, 0),
            Head = new(12, 0, 0),
            Left = low,
            Right = low,
        };
        // The wind-up is held from 0.28 to 0.36 s and the arms fall in 0.14 s. The body then stays
        // down until 0.72 s, rising only from -0.2 to -0.17.
        return
        [
            (0, ready), (0.28f, wound), (0.36f, wound), (0.5f, landed), (0.72f, landed with { Shift = new(0, -0.17f, 0.07f) }),
            (1.3f, ready),
        ];
    }

    private static (float, Posture)[] Flurry(Posture ready)
    {
        var right = ready with { Back = new(2, 26, 6), Jaw = 44, Left = Spent, Right = Raised };
        var left = ready with { Back = new(2, -26, -6), Jaw = 44, Left = Raised, Right = Spent };
        // Each side is held for 0.1 s and each crossing takes 0.28 s. The last key repeats the
        // first, which closes the loop.
        return [(0, right), (0.1f, right), (0.38f, left), (0.48f, left), (0.76f, right)];
    }

    private static (float, Posture)[] Throw(Posture stand)
    {
        var shown = stand with { Head = new(10, 20, 0), Right = new(40, 20, 90, Palm: 120, Curl: 60) };
        var wound = stand with
        {
            Shift = new(0.03f, -0.07f, -0.08f),
            Hips = new(-2, 20, 0),
            Back = new(-14, 38, 8),
            Head = new(-8, 0, 0),
            Jaw = 40,
            Left = new(80, 10, 15),
            Right = new(165, 50, 85, Wrist: -30, Curl: 60),
        };
        var released = stand with
        {
            Shift = new(0, -0.08f, 0.08f),
            Hips = new(8, -8, 0),
            Back = new(10, -18, 4),
            Jaw = 44,
            Left = Trailing,
            Right = new(135, 12, 12, Curl: 0),
        };
        var followed = released with { Shift = new(-0.02f, -0.13f, 0.12f), Back = new(28, -32, -4), Right = Spent };
        // Starts and ends on the standing posture, not on ready, because the graph goes from here
        // to idle. The hand is fully open, with a Curl of 0, at ThrowRelease.
        return
        [
            (0, stand), (0.3f, shown), (0.72f, wound), (0.86f, wound), (ThrowRelease, released), (1.18f, followed),
            (ThrowLength, stand),
        ];
    }

    private static Posture Convulse(Posture stand, float phase)
    {
        // Three whole waves to a loop, so phases 0 and 1 agree and the loop has no jerk. At phase
        // 1/12 the sine is 1 and the arms stand at 134; at 3/12 it is -1 and they are at 122.
        var shudder = Scalar.Sin(phase * 360 * 3);
        var flung = new ArmPose(128 + 6 * shudder, 52, 30, Wrist: -25, Curl: 10);
        return stand with
        {
            Shift = new(0.008f * shudder, -0.1f, 0.06f),
            Back = new(-22, 4 * shudder, 3 * Scalar.Sin(phase * 360)),
            Head = new(-28, 0, 8 * shudder),
            Jaw = 46,
            Left = flung,
            Right = flung,
        };
    }

    /// <summary>The clips that fill the graph. Those that travel come with their speed over the ground.</summary>
    internal sealed record Repertoire(
        AnimationClip Idle, (AnimationClip Clip, float Speed) Walk, (AnimationClip Clip, float Speed) Run, AnimationClip Ready,
        AnimationClip Attack, AnimationClip Flurry, AnimationClip? Throw = null, AnimationClip? Suicide = null, Bone FlurryFrom = Bone.Spine);
}
