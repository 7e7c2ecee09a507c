/*
 * Drives a WeaponPointService purely through events on one dispatcher and reads back the count it
 * announces. Two listeners store the latest points and how often the gauge filled, and After sends
 * a batch of events and returns the stored points. The assertions share this state, so each starts
 * from the total the previous one left.
 */
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.LevelFlow.Event;
using Game.WeaponPoint.Event;
using Game.WeaponPoint.Service;
using Korvan;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;

namespace Tests.Weapons;

public sealed class WeaponPointTests
{
    private static readonly EnemyDamaged Wound = new(40, 30, Guid.Empty);

    private readonly EventDispatcher _bus = new();
    private int _points, _timesFull;

    [Fact]
    public void The_gauge_counts_wounds_and_gun_kills_while_it_is_on_and_overshoots_once()
    {
        _bus.AddListener<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_UPDATED, gauge => _points = gauge.CurrentPoints);
        _bus.AddListener<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_REACHED, _ => _timesFull++);
        using var service = new WeaponPointService(_bus);

        Assert.Equal(0, After(Wound));
        Assert.Equal(1, After(new GameFlowEvent(GameFlowEvent.LEVEL_STARTED), Wound));
        Assert.Equal(1, After(new EnemyDamaged(40, 0, Guid.Empty), Kill(DamageType.RpgExplosion)));
        Assert.Equal(1, After(new ActiveRocketEvent(false), Wound, new ActiveRocketEvent(true)));
        Assert.Equal(29, After([.. Enumerable.Repeat(Wound, 28)]));
        // A wound adds 1 and a bullet kill 2, which takes 29 to 32, and the full gauge is
        // announced a single time.
        Assert.Equal(32, After(Kill(DamageType.Bullet), Wound));
        Assert.Equal(1, _timesFull);
        Assert.Equal(0, After(new WeaponPointEvent(WeaponPointEvent.WEAPON_POINT_USED)));

        service.Dispose();
        // The using statement disposes the service once more at the end, so a second Dispose has
        // to be tolerated.
        Assert.Equal(0, After(Wound));
    }

    private static EnemyDead Kill(DamageType type) => new(EnemyDead.ENEMY_DEAD, new DamageInfo(-1) { DamageType = type }, null!, Vector3.Zero);

    private int After(params GameEvent[] events)
    {
        Array.ForEach(events, _bus.Dispatch);
        return _points;
    }
}
