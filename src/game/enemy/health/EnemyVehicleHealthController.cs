/*
 * Keeps the health of a machine by listening to its hit boxes from construction on. Each hit's
 * signed delta is added to the health and then passed on, so 100 with a delta of -30 becomes 70.
 * The hit that brings it to zero or below goes out through OnDead.
 */
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using Korvan;
using R3;

namespace Game.Enemy.Controller.Health;

/// <summary>The health of a machine, whose hit boxes stand for no part of a body.</summary>
public sealed class EnemyVehicleHealthController : IEnemyController
{
    private readonly Subject<float> _healthChanged = new();
    private readonly Subject<DamageInfo> _dead = new();
    private readonly CompositeDisposable _hitBoxes = [];

    public EnemyVehicleHealthController(EnemyDescriptor descriptor, IEnumerable<EnemySimpleHitBoxController> hitBoxes)
    {
        CurrentHealth = descriptor.Health;
        foreach (var hitBox in hitBoxes)
            _hitBoxes.Add(hitBox.OnDamaged.Subscribe(OnDamaged));
    }

    public float CurrentHealth { get; private set; }

    /// <summary>The change that each hit made.</summary>
    public Observable<float> OnHealthChanged => _healthChanged;

    public Observable<DamageInfo> OnDead => _dead;

    public void Dispose()
    {
        _healthChanged.OnCompleted();
        _hitBoxes.Dispose();
    }

    private void OnDamaged(DamageInfo hit)
    {
        CurrentHealth += hit.Delta;
        _healthChanged.OnNext(hit.Delta);
        if (CurrentHealth > 0)
            return;

        // Letting go of the hit boxes first means that a later hit, even one dealt by a listener
        // of OnDead, does not reach this method or announce the death again.
        _hitBoxes.Dispose();
        _dead.OnNext(hit);
    }
}
