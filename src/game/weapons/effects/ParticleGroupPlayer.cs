using Engine.Effects;

namespace Brannik.Effects;

/// <summary>Plays and stops several emitters as one.</summary>
public sealed class ParticleGroupPlayer : Component
{
    [Authored] internal ParticleEmitter[] particleSystems = [];

    public void Play()
    {
        foreach (var emitter in particleSystems)
            emitter.Play();
    }

    /// <summary>Also removes the living particles.</summary>
    public void Stop()
    {
        foreach (var emitter in particleSystems)
        {
            emitter.Clear();
            emitter.Stop();
        }
    }
}
