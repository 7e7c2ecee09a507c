/*
 * Builds the dog's postures and hands their clips to the graph that zombies use. Idle, attack and
 * flurry all start from Snarling, while the gallop is computed from phase alone. Each posture sets
 * Forepaws, so the front limbs are planted on targets as legs are, and arm poses have no effect.
 */
using Engine.Animation;

namespace Content.Figures;

/// <summary>The dog's clips. It gallops whether it is told to walk or to run.</summary>
internal static class DogMoves
{
    /// <summary>
    /// Only Step is used of this gait, so its sway, twist and arm swing do not matter here. A paw
    /// on the ground travels 3.8 * 0.42 * 0.3, about 0.48 metres.
    /// </summary>
    private static readonly Gait Gallop = new(3.8f, 0.42f) { Contact = 0.3f, Lift = 0.15f, Trail = 0.02f };

    private static readonly Posture Snarling = new()
    {
        Shift = new(0, -0.06f, 0),
        Hips = new(5, 0, 0),
        Head = new(6, 0, 0),
        Jaw = 20,
        LeftFoot = new(-0.02f, -0.1f),
        RightFoot = new(0.02f, -0.04f),
        Forepaws = (new(-0.03f, 0.07f), new(0.03f, 0)),
    };

    public static AnimationGraph Graph(Skeleton skeleton)
    {
        var clips = new Clips(skeleton);
        // The clip's moves grow with the skeleton, so the speed must grow as well or the paws
        // would slide.
        var run = (clips.Loop("run", Gallop.Period, Galloping), Gallop.Speed * skeleton.Size);
        var snarl = clips.Breathing("idle", 1.6f, Snarling, sway: 2.5f);
        var gaping = Snarling with { Head = new(-28, 0, 12), Jaw = 46 };
        var shut = Snarling with { Head = new(0, 0, -14), Jaw = 0 };
        return ZombieMoves.Graph(new ZombieMoves.Repertoire(
            Idle: snarl, Walk: run, Run: run, Ready: snarl, Attack: clips.Once("attack", Leap()),
            Flurry: clips.Loop("flurry", (0, gaping), (0.12f, shut), (0.4f, gaping)), FlurryFrom: Bone.Jaw));
    }

    /// <summary>
    /// The hind feet land at phases 0 and 0.1, the forepaws at 0.48 and 0.58. As each stays down
    /// for 0.3, no paw touches the ground from 0.4 to 0.48 or from 0.88 to 1.
    /// </summary>
    private static Posture Galloping(float phase)
    {
        // Peaks where the phase equals the lag, and repeats once a cycle so that the loop closes.
        float Wave(float lag) => Scalar.Cos((phase - lag) * 360);

        return new Posture
        {
            Shift = new(0, -0.075f + 0.025f * Wave(0.55f), 0),
            Hips = new(-2 - 11 * Wave(0.05f), 0, 0),
            Back = new(4 + 15 * Wave(0), 0, 0),
            Head = new(4 + 5 * Wave(0.8f), 0, 0),
            Jaw = 26 + 8 * Wave(0.3f),
            Tail = new(-15 + 18 * Wave(0.3f), 0, 0),
            LeftFoot = Gallop.Step(phase, default),
            RightFoot = Gallop.Step(phase - 0.1f, default),
            Forepaws = (Gallop.Step(phase - 0.48f, default), Gallop.Step(phase - 0.58f, default)),
        };
    }

    private static (float, Posture)[] Leap()
    {
        var coiled = Snarling with { Shift = new(0, -0.2f, -0.1f), Head = new(-6, 0, 0), Jaw = 28 };
        // The paws use the constructor that takes a height, which lifts them off the ground, while
        // the hind feet keep their places from Snarling.
        var reared = Snarling with
        {
            Shift = new(0, -0.02f, 0.2f),
            Hips = new(-42, 0, 0),
            Back = new(-6, 0, 0),
            Head = new(-16, 0, 10),
            Jaw = 50,
            Tail = new(20, 0, 0),
            Forepaws = (new(new Vector3(-0.05f, 0.75f, 0.42f)), new(new Vector3(0.05f, 0.62f, 0.38f))),
        };
        return
        [
            (0, Snarling), (0.16f, coiled), (0.36f, reared), (0.45f, reared with { Head = new(10, 0, -16), Jaw = 0 }),
            (0.7f, coiled), (0.95f, Snarling),
        ];
    }
}
