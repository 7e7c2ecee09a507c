using Game.Enemy.Model;
using Game.Player.Controller.Weapon;
using Korvan;
using R3;

namespace Game.Enemy.Controller.HitBox;

/// <summary>One collider of a zombie. It scales a hit for its part of the body and reports it, alive or not.</summary>
public class EnemyHumanHitBoxController : Component, ISingleDamageMarker, IBodyPart, IEnemyInit, ICrossChairTargetMarker, IAutoShootMarker
{
    [Authored] internal BodyPart _bodyPart;
    [Authored] internal float _damageBodyMultiplier = 1;

    private readonly Subject<BodyPartDamageModel> _damaged = new();

    public Observable<BodyPartDamageModel> OnDamaged => _damaged;

    public Guid ID { get; private set; }

    public IEnemy? HitBoxOwner { get; private set; }

    public BodyPart BodyPart => _bodyPart;

    public void Init(IEnemy owner) => (HitBoxOwner, ID) = (owner, owner.EnemyGuid);

    public virtual void TakeDamage(DamageInfo damageInfo)
    {
        var weaponFactor = damageInfo.DamageBodyPartMultiplier?.GetValueOrDefault(_bodyPart, 1) ?? 1;
        damageInfo.Delta = weaponFactor * damageInfo.Delta * _damageBodyMultiplier;
        _damaged.OnNext(new BodyPartDamageModel(damageInfo, _bodyPart));
    }

    /// <summary>A hit after its scaling.</summary>
    public readonly record struct BodyPartDamageModel(DamageInfo DamageInfo, BodyPart BodyPart);
}
