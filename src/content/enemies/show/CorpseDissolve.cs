using Engine.Rendering;
using Game.Enemy.Controller;
using Game.Enemy.Service;

namespace Content.Enemies;

/// <summary>Burns a corpse away, so that nobody sees it vanish when it is recycled.</summary>
internal sealed class CorpseDissolve : Component
{
    /// <summary>The longest it can lie and still be gone before the earliest recycling.</summary>
    public const float BeforeRecycling = EnemyTimeRecyclingController.DELTA_TIME_BETWEEN_SPAWN - BurnSeconds;

    private const float BurnSeconds = 0.55f;

    [Authored] internal Renderer _renderer = null!;
    [Authored] internal float _lieSeconds;

    private IEnemy _enemy = null!;
    private float _deadFor;

    protected override void OnCreate() => _enemy = Require<IEnemy>();

    protected override void OnFrame()
    {
        if (!_enemy.IsDead)
            return;

        _deadFor += Clock.DeltaTime;
        var burnt = Scalar.Clamp01((_deadFor - _lieSeconds) / BurnSeconds);
        _renderer.Material.SetFloat(MaterialValue.Dissolve, burnt);

        // What is left would only keep the physics busy, and wounds hanging in the air.
        if (burnt >= 1)
            _enemy.Hide();
    }

    protected override void OnDisable()
    {
        _deadFor = 0;
        _renderer.Material.SetFloat(MaterialValue.Dissolve, 0);
    }
}
