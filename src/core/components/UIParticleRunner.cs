using Engine.Ui;

namespace Core.Utils;

/// <summary>Restarts a UI particle system each time it is enabled, once the layout around it has settled.</summary>
public sealed class UIParticleRunner : Component
{
    private const int SettlingFrames = 2;

    [Authored]
    internal UiParticles _particleSystem = null!;

    protected override void OnEnable() => Restart().Forget();

    private async Task Restart()
    {
        await Wait.Frames(SettlingFrames, Lifetime);
        _particleSystem.Stop();
        _particleSystem.Play();
    }
}
