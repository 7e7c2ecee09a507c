/*
 * Keeps the special weapon's gauge purely by listening to events. Hits and kills add points while
 * counting is active, which a level's start switches on and a rocket event switches either way.
 * Each change is published as an update, and filling the gauge also as reached. The used event
 * empties it again. Dispose ends the listening.
 */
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
    private readonly List<IDisposable> _listeners;
    private int _countPoints;
    /// <summary>
    /// False until a level starts, so earlier hits and kills earn nothing.
    /// </summary>
    private bool _pointsActive;

    public WeaponPointService(EventDispatcher eventDispatcher)
    {
        _eventDispatcher = eventDispatcher;
        _listeners =
        [
            eventDispatcher.Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead),
            eventDispatcher.Listen<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED, _ => SetPoints(0)),
            eventDispatcher.Listen<EnemyDamaged>(EnemyDamaged.ON_ENEMY_DAMAGED, OnEnemyDamaged),
            eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ => _pointsActive = true),
            eventDispatcher.Listen<ActiveRocketEvent>(ActiveRocketEvent.ACTIVE_ROCKET, rocket => _pointsActive = rocket.RocketActive),
        ];
        // Publishes an empty gauge at once, for listeners that are already there.
        SetPoints(0);
    }

    public void Dispose()
    {
        _listeners.ForEach(listener => listener.Dispose());
        _listeners.Clear();
    }

    private void OnEnemyDamaged(EnemyDamaged damaged)
    {
        // A hit that leaves no health adds nothing here, as the kill earns its own points in
        // OnEnemyDead.
        if (damaged.CurrentHealth > 0)
            AddPoints(POINTS_PER_HIT);
    }

    private void OnEnemyDead(EnemyDead dead)
    {
        // Kills by the rocket's explosion don't help to earn the next rocket.
        if (dead.DeadDamageInfo.DamageType != DamageType.RpgExplosion)
            AddPoints(POINTS_PER_KILL);
    }

    private void AddPoints(int points)
    {
        // A full gauge takes no more points until it is used, so reached is sent once for each
        // filling.
        if (!_pointsActive || _countPoints >= MAX_POINTS_COUNT)
            return;

        // The sum isn't capped: a kill at 29 points gives 32 of 30, which is why the test below is
        // for at least the maximum.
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
