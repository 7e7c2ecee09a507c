/*
 * Holds the ally's health and reports it in two ways: each change goes out as an event with the
 * position and the share of full health, and OnDead fires when the health runs out. Init has to
 * come first, because until then the health is zero and TakeDamage returns at once.
 */
using Engine.Injection;
using Game.Allie.Event;
using Game.Player.Controller;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Allie.Controller;

/// <summary>Someone to protect, whom the enemies attack in place of the player.</summary>
public sealed class AllieController : Component, ITarget, IAllieInit
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private readonly Subject<Unit> _onDead = new();
    private float _currentHealth, _maxHealth;

    public Vector3 TargetPosition => SceneObject.Position;

    public Observable<Unit> OnDead => _onDead;

    public SceneObject SelfObject => SceneObject;

    public Vector3 Direction => SceneObject.Forward;

    public void Init(float health)
    {
        _currentHealth = _maxHealth = health;
        _eventDispatcher.Dispatch(new AllieHealthEvent(TargetPosition, 1));
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (_currentHealth <= 0)
            return;

        // The delta is added, so a hit has to be negative: 100 with -30 leaves 70, sent as 0.7.
        _currentHealth += damageInfo.Delta;
        _eventDispatcher.Dispatch(new AllieHealthEvent(TargetPosition, _currentHealth / _maxHealth));
        if (_currentHealth <= 0)
            _onDead.OnNext(Unit.Default);
    }
}
