using Engine.Rendering;
using Game.Enemy.Controller.HitBox;
using R3;

namespace Content.Enemies;

/// <summary>Flashes a zombie at each hit that hurts it, so that a hit can be told from a miss at any distance.</summary>
internal sealed class HitFlash : Component
{
    private const float Strength = 1;
    private const float Seconds = 0.08f;

    [Authored] internal Renderer _renderer = null!;

    private float _left;

    protected override void OnCreate()
    {
        foreach (var hitBox in GetAllInChildren<EnemyHumanHitBoxController>())
            hitBox.OnDamaged.Subscribe(_ => Show(Seconds)).AddTo(this);
    }

    protected override void OnFrame()
    {
        // Unscaled, or the last kill of a level would stay red all through the slow motion.
        if (_left > 0)
            Show(MathF.Max(_left - Clock.UnscaledDeltaTime, 0));
    }

    protected override void OnDisable() => Show(0);

    private void Show(float secondsLeft)
    {
        _left = secondsLeft;
        _renderer.Material.SetFloat(MaterialValue.HitIntensity, Strength * _left / Seconds);
    }
}
