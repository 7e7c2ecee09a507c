/*
 * Reads an id, a marker, a count and a delay, then asks the spawn service for the enemies in one
 * loop. A missing count means one enemy.
 */
using Engine.Injection;
using Game.Enemy.Service;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Action;

/// <summary>Spawns enemies at a marker, together or one after another. It does not wait for them to appear.</summary>
public sealed class SpawnEnemyAction : InstantAction
{
    private const string ENEMY_ID_KEY = "enemyId";
    private const string SCENARIO_POINT = "point";
    private const string COUNT_SPAWN_KEY = "count";
    private const string DELAY_SPAWN_KEY = "delay";

    [Inject] private readonly EnemyFireRateSpawnService _spawnService = null!;

    protected override void Run(ActionDescriptor action)
    {
        var enemyId = action.RequireParam(ENEMY_ID_KEY);
        var count = action.HasParam(COUNT_SPAWN_KEY) ? action.RequireInt(COUNT_SPAWN_KEY) : 1;
        var point = Marker(action, SCENARIO_POINT);
        float? delay = action.HasParam(DELAY_SPAWN_KEY) ? action.RequireFloat(DELAY_SPAWN_KEY) : null;
        for (var i = 0; i < count; i++)
        {
            // With a delay, all are created now but hidden, and only their appearance is
            // staggered: a count of 3 and a delay of 2 show them after 0, 2 and 4 seconds.
            if (delay is { } seconds)
                _spawnService.SpawnWithDelay(point, enemyId, seconds * i);
            else
                _spawnService.Spawn(point, enemyId);
        }
    }
}
