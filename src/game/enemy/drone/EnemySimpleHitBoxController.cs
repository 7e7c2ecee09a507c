using Engine.Rendering;
using Game.Player.Controller.Weapon;
using Korvan;
using R3;

namespace Game.Enemy.Controller.HitBox;

/// <summary>One collider of a machine. It reports hits as they are, and keeps its owner outlined until the first.</summary>
public sealed class EnemySimpleHitBoxController : Component, ISingleDamageMarker, ICrossChairTargetMarker, IAutoShootMarker, IEnemyInit
{
    [Authored] internal OutlineHighlight[] _outline = [];

    private readonly Subject<DamageInfo> _damagedSubject = new();
    private IEnemy? _enemy;

    public Observable<DamageInfo> OnDamaged => _damagedSubject;

    public Guid ID => _enemy?.EnemyGuid ?? Guid.Empty;

    public void Init(IEnemy owner)
    {
        _enemy = owner;
        ShowOutlines(true);
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        _damagedSubject.OnNext(damageInfo);
        ShowOutlines(false);
    }

    private void ShowOutlines(bool shown)
    {
        foreach (var outline in _outline)
            outline.Enabled = shown;
    }
}
