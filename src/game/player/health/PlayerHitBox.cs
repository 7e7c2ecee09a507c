using Game.Enemy.Controller;
using Korvan;

namespace Game.Player.Controller.Health;

/// <summary>Factors on damage by its type. A type that is not listed counts in full.</summary>
public sealed class HealthMultiplier : Dictionary<DamageType, float>;

/// <summary>A collider of the player's body, through which blasts reach the player's health.</summary>
public sealed class PlayerHitBox : Component, ISingleDamageMarker
{
    [Authored] internal HealthMultiplier _healthMultiplier = [];

    public event Action<DamageInfo>? OnDamaged;

    public Guid ID { get; private set; }

    public void Init(Guid id) => ID = id;

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (!Enabled)
            return;

        damageInfo.Delta *= _healthMultiplier.GetValueOrDefault(damageInfo.DamageType, 1);
        OnDamaged?.Invoke(damageInfo);
    }
}
