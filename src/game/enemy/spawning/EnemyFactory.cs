using Engine.Injection;
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Rovan.ResourceService;

namespace Game.Enemy.Factory;

/// <summary>Keeps enemy instances from level to level, in one pool for each template.</summary>
public sealed class EnemyFactory(CacheResourceService cacheResourceService)
{
    private const int MAX_COUNT_INSTANCE_PER_SKIN = 15;

    private readonly Dictionary<string, List<CreatedEnemy>> _enemyControllers = [];

    /// <summary>A released instance or else a new one, injected afresh with the services of the caller's level.</summary>
    public IEnemy GetEnemy(EnemyDescriptor enemyDescriptor, IResolver objectResolver)
    {
        var path = enemyDescriptor.PathToSkin;
        if (!_enemyControllers.TryGetValue(path, out var pool))
            _enemyControllers[path] = pool = [];

        pool.RemoveAll(static created => created.Root.IsDestroyed);
        var entry = pool.Find(static created => created.Enemy.IsReleasedEnemy);
        if (entry is null)
            pool.Add(entry = Create(path));

        objectResolver.InjectTree(entry.Root);
        return entry.Enemy;
    }

    /// <summary>Begins on other threads what the templates of some kinds are made of, so that <see cref="Prepare"/> takes less time.</summary>
    public void PrepareAhead(IEnumerable<EnemyDescriptor> enemies)
    {
        foreach (var enemy in enemies)
            cacheResourceService.LoadAhead(enemy.PathToSkin);
    }

    /// <summary>Builds the templates of some kinds now, while a level loads, so that the first of each to come holds up no frame.</summary>
    public void Prepare(IEnumerable<EnemyDescriptor> enemies)
    {
        foreach (var enemy in enemies)
            cacheResourceService.Require<SceneObject>(enemy.PathToSkin);
    }

    /// <summary>Destroys all but the newest instances of each pool, in use or not.</summary>
    public void TryClearNotUsedEnemy()
    {
        foreach (var pool in _enemyControllers.Values)
        {
            for (var i = pool.Count - MAX_COUNT_INSTANCE_PER_SKIN - 1; i >= 0; i--)
            {
                pool[i].Root.Destroy();
                pool.RemoveAt(i);
            }
        }
    }

    private CreatedEnemy Create(string path)
    {
        var root = cacheResourceService.CopyTemplate(path);
        return new CreatedEnemy(root.Require<IEnemy>(), root);
    }

    private sealed record CreatedEnemy(IEnemy Enemy, SceneObject Root);
}
