/*
 * Pulses a shader value on the enemy's mesh at each health change, but subscribes only if the
 * descriptor says it is a boss. One sequence runs at a time, and its field doubles as the busy
 * flag.
 */
using Engine.Rendering;
using Engine.Tweening;
using Game.Enemy.Descriptor;
using R3;

namespace Game.Enemy.Controller.Health;

/// <summary>Makes a boss glow when it is hit.</summary>
public sealed class EnemyGlowHitController : IEnemyController
{
    private const float GLOW_TIME = 0.2f;
    private const float MAX_INTENSITY = 0.95f;
    private const string SHADER_PROPERTY = MaterialValue.HitIntensity;

    private readonly SkinnedMeshRenderer _skinnedMeshRenderer;
    private readonly IDisposable? _healthChanges;
    private Sequence? _sequence;

    public EnemyGlowHitController(EnemyDescriptor descriptor, EnemyHumanHealthController health, SkinnedMeshRenderer skinnedMeshRenderer)
    {
        _skinnedMeshRenderer = skinnedMeshRenderer;
        if (descriptor.IsBoss())
            _healthChanges = health.OnHealthChanged.Subscribe(_ => Glow());
    }

    public void Dispose()
    {
        _healthChanges?.Dispose();
        // Completing the sequence runs it to its end, where the intensity is 0, so the mesh isn't
        // left half lit.
        _sequence?.Kill(complete: true);
    }

    /// <summary>
    /// Rises from 0 to 0.95 in 0.1 and falls back in another 0.1. A hit meanwhile finds the field
    /// set and changes nothing; OnKill clears it for the next one.
    /// </summary>
    private void Glow() => _sequence ??= new Sequence()
        .Append(Tween.Between(0, MAX_INTENSITY, GLOW_TIME / 2, SetIntensity))
        .Append(Tween.Between(MAX_INTENSITY, 0, GLOW_TIME / 2, SetIntensity))
        .OnKill(() => _sequence = null);

    private void SetIntensity(float intensity) => _skinnedMeshRenderer.Material.SetFloat(SHADER_PROPERTY, intensity);
}
