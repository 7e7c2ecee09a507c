using Game.Enemy.Event;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller;

/// <summary>Tells the HUD where an enemy's head is, each time it has come a little further.</summary>
public sealed class EnemyMoveDispatcher(EventDispatcher eventDispatcher, IEnemy enemy, SceneObject root) : IEnemyController
{
    /// <summary>Compared with the square of the distance.</summary>
    private const float DISTANCE_OFFSET = 0.1f;

    private static readonly Vector3 OffsetY = new(0, 2, 0);

    private Vector3 _lastMovedPosition = root.Position;
    private bool _active = true;

    public void CustomUpdate()
    {
        var position = root.Position;
        if (!_active || Vector3.DistanceSquared(_lastMovedPosition, position) <= DISTANCE_OFFSET)
            return;

        eventDispatcher.Dispatch(new EnemyMovedEvent(EnemyMovedEvent.ENEMY_MOVED, position + OffsetY, enemy.EnemyGuid));
        _lastMovedPosition = position;
    }

    public void Dispose() => _active = false;
}
