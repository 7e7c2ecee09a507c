/*
 * Collects hits from the hit boxes into one health value and raises an event for each hit that
 * counts, followed by the death event if that hit was fatal.
 */
using Korvan;

namespace Game.Player.Controller.Health;

/// <summary>Keeps the player's health in whole points. It is not clamped, and nothing counts after death.</summary>
public sealed class PlayerHealthController : Component, IDisposable
{
    [Authored] internal PlayerHitBox[] _playerHitBoxes = [];

    private readonly Guid _guid = Guid.Empty;
    private int _health;
    private float _maxHealth;

    public event Action<DamageInfo>? OnPlayerDamaged;

    public event Action? OnPlayerDead;

    public int Health => _health;

    public float MaxHealth => _maxHealth;

    /// <summary>
    /// Run Dispose before a second Init, or each hit box is subscribed twice and its hits count
    /// double.
    /// </summary>
    public void Init(int health)
    {
        (_health, _maxHealth) = (health, health);
        foreach (var hitBox in _playerHitBoxes)
        {
            hitBox.Init(_guid);
            hitBox.OnDamaged += TakeDamage;
        }
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (_health <= 0)
            return;

        // Damage is a negative delta: 10 health and a delta of -12.4 leave -2.
        _health += Scalar.RoundToInt(damageInfo.Delta);
        // Taken before the handlers run, so a further hit caused by one of them cannot report
        // death twice.
        var isFatal = _health <= 0;
        OnPlayerDamaged?.Invoke(damageInfo);
        if (isFatal)
            OnPlayerDead?.Invoke();
    }

    public void Dispose()
    {
        foreach (var hitBox in _playerHitBoxes)
            hitBox.OnDamaged -= TakeDamage;
    }
}
