/*
 * Samples postures across a clip's phase and writes them to the engine as bone turns. Keyed clips
 * map phase to seconds through ByPhase, the others ask a function for the posture, and both end in
 * Write, which solves the skeleton anew for each sample. Keys must start at time zero and rise,
 * and the last one sets the clip's length.
 */
using Engine.Animation;

namespace Content.Figures;

/// <summary>Turns postures into clips for one skeleton.</summary>
internal sealed class Clips(Skeleton skeleton)
{
    public AnimationClip Loop(string name, float length, Func<float, Posture> atPhase) =>
        AnimationClip.Loop(name, length, (phase, pose) => Write(atPhase(phase), pose));

    /// <summary>
    /// The last key must repeat the first posture, or the loop jumps as it starts over.
    /// </summary>
    public AnimationClip Loop(string name, params (float Time, Posture Posture)[] keys) => Loop(name, keys[^1].Time, ByPhase(keys));

    public AnimationClip Once(string name, params (float Time, Posture Posture)[] keys)
    {
        var atPhase = ByPhase(keys);
        return AnimationClip.Once(name, keys[^1].Time, (phase, pose) => Write(atPhase(phase), pose));
    }

    /// <summary>Standing in a posture, breathing and swaying by about so many degrees.</summary>
    public AnimationClip Breathing(string name, float length, Posture posture, float sway) => Loop(name, length, phase =>
    {
        // Slow runs once a loop and Breath twice, whole numbers that let the ends meet. The jaw
        // divides sway out again, so it moves by 40 percent at any sway but zero, which is not
        // allowed.
        float Slow(float lag = 0) => Scalar.Sin((phase - lag) * 360) * sway;
        float Breath(float lag = 0) => Scalar.Sin((phase - lag) * 720) * sway;
        return posture with
        {
            Shift = posture.Shift + new Vector3(Slow() * 0.006f, Breath() * 0.002f, 0),
            Back = posture.Back + new Vector3(-Breath(0.04f) * 0.6f, Slow(0.2f), Slow(0.08f)),
            Head = posture.Head + new Vector3(-Breath(0.1f), Slow(0.3f) * 3, Slow(0.2f) * 1.5f),
            Jaw = posture.Jaw * (1 + Breath(0.05f) / sway * 0.4f),
            Tail = posture.Tail + Vector3.Up * Breath() * 4,
            Left = posture.Left with { Raise = posture.Left.Raise + Slow(0.3f), Curl = posture.Left.Curl + Breath() * 2 },
            Right = posture.Right with { Raise = posture.Right.Raise - Slow(0.1f), Curl = posture.Right.Curl - Breath() * 2 },
        };
    });

    private static Func<float, Posture> ByPhase((float Time, Posture Posture)[] keys)
    {
        var atTime = Posture.Through(keys);
        // Phase 1 lands on the last key; beyond it no next key is found and the lookup fails.
        return phase => atTime(phase * keys[^1].Time);
    }

    private void Write(Posture posture, Pose pose)
    {
        var posed = new PosedSkeleton(skeleton, posture);
        // Postures are measured at the ordinary size, so the hips' move is scaled; turns need no
        // scaling.
        pose.Move(nameof(Bone.Hips), (posed.Hips - skeleton[Bone.Hips]) * skeleton.Size);
        foreach (var bone in skeleton.Bones)
            pose.Turn(bone.ToString(), posed[bone].Euler);
    }
}
