using Game.Player.Controller;
using R3;

namespace Game.Player.Service;

/// <summary>Holds what the enemies attack, and reports its death.</summary>
public sealed class TargetService
{
    private readonly Subject<Unit> _targetDead = new();
    private ITarget? _currentTarget;
    private IDisposable? _deathSubscription;

    /// <summary>Null until the player has been spawned.</summary>
    public ITarget? CurrentTarget => _currentTarget;

    public Observable<Unit> OnTargetDead => _targetDead;

    public void SetUpTarget(ITarget target)
    {
        _currentTarget = target;
        _deathSubscription?.Dispose();
        _deathSubscription = target.OnDead.Subscribe(_targetDead.OnNext);
    }
}
