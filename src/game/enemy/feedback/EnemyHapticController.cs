/*
 * Sends one medium haptic event for each health change, the fatal one and a bomber's own blast
 * included, from construction until Dispose drops the subscription.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Game.Enemy.Controller.Health;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller;

/// <summary>Lets the player feel each hit on an enemy.</summary>
public sealed class EnemyHapticController(EventDispatcher eventDispatcher, EnemyHumanHealthController health) : IEnemyController
{
    private readonly IDisposable _hapticDisposable =
        health.OnHealthChanged.Subscribe(_ => eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Medium)));

    public void Dispose() => _hapticDisposable.Dispose();
}
