/*
 * Emits from the listed emitters on one call, directly where the start delay is zero and otherwise
 * through a routine that waits first.
 */
using Engine.Effects;

namespace Brannik.Effects;

/// <summary>Has several emitters throw out their bursts together, each after its own start delay.</summary>
public sealed class ParticleGroupEmitter : Component
{
    [Authored] internal ParticleEmitter[] particleSystems = [];
    [Authored] internal int countMultiplier = 1;

    public void Emit(int count)
    {
        foreach (var emitter in particleSystems)
        {
            if (emitter.StartDelay == 0)
                Emit(emitter, count);
            else
                StartRoutine(EmitLater(emitter, count));
        }
    }

    private IEnumerable<Resume> EmitLater(ParticleEmitter emitter, int count)
    {
        yield return Resume.After(emitter.StartDelay);
        Emit(emitter, count);
    }

    /// <summary>
    /// An emitter without a burst counts as 1: a count of 2 and a multiplier of 3 give 6, and a
    /// burst that picks 5 makes that 30.
    /// </summary>
    private void Emit(ParticleEmitter emitter, int count) =>
        emitter.Emit(count * countMultiplier * (emitter.Burst == default ? 1 : (int)emitter.Burst.Pick(Chance.Source)));
}
