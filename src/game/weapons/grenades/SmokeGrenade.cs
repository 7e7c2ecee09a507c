/*
 * Counts from the end of the fuse, where the base resets elapsedTime, and stops emission once
 * duration has passed.
 */
namespace Brannik.Effects.SimpleController;

/// <summary>Gives off smoke for a while.</summary>
public sealed class SmokeGrenade : FusedCanister
{
    [Authored] internal float duration = 15;

    protected override void Act()
    {
        if (elapsedTime < duration)
            return;

        isEnded = true;
        foreach (var emitter in particles)
            emitter.EmissionEnabled = false;
    }
}
