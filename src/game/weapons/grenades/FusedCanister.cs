using Engine.Effects;

namespace Brannik.Effects.SimpleController;

/// <summary>A thrown can whose particles stay hidden until its fuse has burnt down. It stays where it lands.</summary>
public abstract class FusedCanister : ThrownObject
{
    [Authored] internal float activateTimer = 3;
    [Authored] internal ParticleEmitter[] particles = [];

    private protected bool isEnded;
    private bool isActivated;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowParticles(false);
    }

    protected override void OnFrame()
    {
        if (isEnded)
            return;

        elapsedTime += Clock.DeltaTime;
        if (!isActivated && elapsedTime >= activateTimer)
        {
            (isActivated, elapsedTime) = (true, 0);
            ShowParticles(true);
        }

        if (isActivated)
            Act();
    }

    /// <summary>Called every frame from the end of the fuse until the can says that it has ended.</summary>
    protected abstract void Act();

    private void ShowParticles(bool shown)
    {
        foreach (var emitter in particles)
            emitter.SceneObject.SetActive(shown);
    }
}
