using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Level.Descriptor;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;
using static Game.Enemy.Controller.HitBox.EnemyHumanHitBoxController;

namespace Game.Enemy.Controller.Health;

/// <summary>The health of one life. It sums up what the hit boxes report, and reports the death once.</summary>
public sealed class EnemyHumanHealthController : IEnemyController
{
    private readonly Subject<BodyPartDamageModel> _bodyPartDamaged = new();
    private readonly Subject<ChangeHealthModel> _healthChanged = new();
    private readonly Subject<BodyPartDamageModel> _dead = new();
    private readonly CompositeDisposable _hitBoxes = [];
    private readonly EventDispatcher _eventDispatcher;
    private readonly Guid _enemyGuid;
    private bool _deathReported;

    public EnemyHumanHealthController(
        EnemyDescriptor descriptor, IEnumerable<EnemyHumanHitBoxController> hitBoxes, EnemyModification? modification,
        EventDispatcher eventDispatcher, Guid enemyGuid)
    {
        (_eventDispatcher, _enemyGuid) = (eventDispatcher, enemyGuid);
        CurrentHealth = MaxHealth = descriptor.Health * (modification?.HpModification ?? 1);
        foreach (var hitBox in hitBoxes)
            _hitBoxes.Add(hitBox.OnDamaged.Subscribe(this, static (hit, health) => health.OnHitBoxDamaged(hit)));
    }

    public float MaxHealth { get; }

    public float CurrentHealth { get; private set; }

    public bool IsDead { get; private set; }

    /// <summary>Every hit that counts, before the health changes.</summary>
    public Observable<BodyPartDamageModel> OnBodyPartDamaged => _bodyPartDamaged;

    public Observable<ChangeHealthModel> OnHealthChanged => _healthChanged;

    public Observable<BodyPartDamageModel> OnDead => _dead;

    /// <summary>A bomber's own blast, which kills it whatever health it has left.</summary>
    public void Suicide(DamageInfo damageInfo)
    {
        if (!IsDead)
            Apply(new BodyPartDamageModel(damageInfo, BodyPart.Body), alwaysKills: true);
    }

    public void Dispose()
    {
        _hitBoxes.Dispose();
        _bodyPartDamaged.OnCompleted();
        _healthChanged.OnCompleted();

        // A death disposes this from inside its own push. Closing the stream now would keep the news from the later listeners.
        if (!_deathReported)
            _dead.OnCompleted();
    }

    private void OnHitBoxDamaged(BodyPartDamageModel hit)
    {
        if (IsDead)
            return;

        _bodyPartDamaged.OnNext(hit);
        Apply(hit, alwaysKills: false);
    }

    private void Apply(BodyPartDamageModel hit, bool alwaysKills)
    {
        CurrentHealth += hit.DamageInfo.Delta;
        IsDead = CurrentHealth <= 0;
        _healthChanged.OnNext(new ChangeHealthModel(CurrentHealth, IsDead, MaxHealth, hit));

        // That push may have set off a chain of blasts, which came back and killed this enemy.
        if (_deathReported)
            return;

        _eventDispatcher.Dispatch(new EnemyDamaged(MaxHealth, CurrentHealth, _enemyGuid));
        if (!IsDead && !alwaysKills)
            return;

        IsDead = _deathReported = true;
        _dead.OnNext(hit);
        _dead.OnCompleted();
    }

    /// <summary>The health after a change, and the hit that changed it.</summary>
    public readonly record struct ChangeHealthModel(float CurrentHealth, bool FatalDamaged, float MaxHealth, BodyPartDamageModel Info);
}
