/*
 * Waits for the death of an enemy whose record has a drop, then rolls once for the whole drop and
 * takes the pickups from the pool. Init ties it to one health and may be called again for the
 * next.
 */
using Engine.Injection;
using Game.Enemy.Controller.Health;
using Game.Enemy.Descriptor;
using Game.FireRate;
using Game.InteractiveObject.Controller;
using Game.Level.Service;
using Korvan.Pooling;
using R3;
using Rovan.ResourceService;

namespace Game.Enemy.Controller;

/// <summary>Leaves fire-rate pickups, by the chance in its record, where an enemy dies.</summary>
public sealed class EnemyDropResourceController : Component, IEnemyController
{
    private const string PATH_TO_DROP_RESOURCE = FireRateService.PATH_TO_DROP_RESOURCE;

    [Authored] internal SceneObject _startPosition = null!;

    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly LevelLoadService _levelLoadService = null!;
    [Inject] private readonly IResolver _objectResolver = null!;

    private IDisposable? _enemyDisposable;

    public void Init(EnemyHumanHealthController health, EnemyDescriptor descriptor)
    {
        // Ends the previous subscription even if the new record has no drop, so an old health
        // cannot trigger one.
        Dispose();
        if (descriptor.EnemyResourceDescriptor is { } drop)
            _enemyDisposable = health.OnDead.Subscribe(_ => TryDrop(drop));
    }

    public void Dispose() => _enemyDisposable?.Dispose();

    private void TryDrop(EnemyResourceDescriptor drop)
    {
        // The roll runs from 0 to 100, so 25 passes about one time in four.
        if (Chance.Range(0, 100) > drop.DropResourcePercent)
            return;

        var template = _cacheResourceService.Require<SceneObject>(PATH_TO_DROP_RESOURCE);
        // The count is a float and rounds up: 2.5 gives three pickups, 0 gives none.
        for (var i = 0; i < drop.CountDropResource; i++)
        {
            if (PoolingManager.Required.GetObject(template, _startPosition.Position, Quaternion.Identity, _levelLoadService.CurrentLevel)
                is DropResourceController pickup)
            {
                // Injection comes before the effect starts, so the pickup has its services by
                // then.
                _objectResolver.InjectTree(pickup.SceneObject);
                pickup.StartEffect();
            }
        }
    }
}
