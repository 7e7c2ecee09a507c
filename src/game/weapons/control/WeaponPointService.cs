using Game.Enemy.Event;
using Game.Flow.Event;
using Game.LevelFlow.Event;
using Game.WeaponPoint.Event;
using Korvan;
using Rovan.Dispatcher.Service;

namespace Game.WeaponPoint.Service;

/// <summary>Counts hits and kills into the gauge that earns a shot of the special weapon.</summary>
public sealed class WeaponPointService : IDisposable
{
    public const int MAX_POINTS_COUNT = 30;
    private const int POINTS_PER_KILL = 3;
    private const int POINTS_PER_HIT = 1;

    private readonly EventDispatcher _eventDispatcher;
    private int _countPoints;
    private bool _pointsActive;

    public WeaponPointService(EventDispatcher eventDispatcher)
    {
        _eventDispatcher = eventDispatcher;
        eventDispatcher.AddListener<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead);
        eventDispatcher.AddListener<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED, OnPointsUsed);
        eventDispatcher.AddListener<EnemyDamaged>(EnemyDamaged.ON_ENEMY_DAMAGED, OnEnemyDamaged);
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        eventDispatcher.AddListener<ActiveRocketEvent>(ActiveRocketEvent.ACTIVE_ROCKET, OnActiveRocket);
        SetPoints(0);
    }

    public void Dispose()
    {
        _eventDispatcher.RemoveListener<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead);
        _eventDispatcher.RemoveListener<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED, OnPointsUsed);
        _eventDispatcher.RemoveListener<EnemyDamaged>(EnemyDamaged.ON_ENEMY_DAMAGED, OnEnemyDamaged);
        _eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        _eventDispatcher.RemoveListener<ActiveRocketEvent>(ActiveRocketEvent.ACTIVE_ROCKET, OnActiveRocket);
    }

    private void OnLevelStarted(GameFlowEvent _) => _pointsActive = true;

    private void OnActiveRocket(ActiveRocketEvent rocket) => _pointsActive = rocket.RocketActive;

    private void OnPointsUsed(WeaponPointEvent _) => SetPoints(0);

    private void OnEnemyDamaged(EnemyDamaged damaged)
    {
        if (damaged.CurrentHealth > 0)
            AddPoints(POINTS_PER_HIT);
    }

    private void OnEnemyDead(EnemyDead dead)
    {
        if (dead.DeadDamageInfo.DamageType != DamageType.RpgExplosion)
            AddPoints(POINTS_PER_KILL);
    }

    private void AddPoints(int points)
    {
        if (!_pointsActive || _countPoints >= MAX_POINTS_COUNT)
            return;

        SetPoints(_countPoints + points);
        if (_countPoints >= MAX_POINTS_COUNT)
            _eventDispatcher.Dispatch(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_REACHED));
    }

    private void SetPoints(int points)
    {
        _countPoints = points;
        _eventDispatcher.Dispatch(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_UPDATED, MAX_POINTS_COUNT, points));
    }
}
