using Engine.Ui;

namespace Core.Utils;

/// <summary>Starts several UI particle systems together.</summary>
public sealed class UiParticleInnerRunner : Component
{
    [Authored]
    internal UiParticles[] _particleSystems = [];

    public void PlayParticle() => Array.ForEach(_particleSystems, particles => particles.Play());

    /// <summary>Starts them in the next frame.</summary>
    public async Task PlayDelayedParticle()
    {
        await Wait.Frames(1, Lifetime);
        PlayParticle();
    }
}
