using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Injection;
using Game.Enemy.Event;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.Animation;

/// <summary>Passes the events of a heavy enemy's clips on to the bus.</summary>
public sealed class EnemyAnimationEventListener : Component
{
    [Inject] private readonly EventDispatcher? _eventDispatcher = null;

    public void OnDedezuStep()
    {
        _eventDispatcher?.Dispatch(new EnemyStepEvent(EnemyStepEvent.ENEMY_STEP, SceneObject));
        _eventDispatcher?.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Height));
    }
}
