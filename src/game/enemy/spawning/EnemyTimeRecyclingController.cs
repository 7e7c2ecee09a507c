using Game.Enemy.Controller;
using R3;

namespace Game.Enemy.Service;

/// <summary>Wraps every spawn, so that corpses which have lain long enough are reused, and releases all enemies with the level.</summary>
public sealed class EnemyTimeRecyclingController : IDisposable
{
    /// <summary>Real seconds for which a corpse is left alone.</summary>
    public const float DELTA_TIME_BETWEEN_SPAWN = 2;

    private readonly EnemyService _enemyService;
    private readonly List<EnemyTimeRecycler> _enemyRecyclers = [];
    private readonly IDisposable _deaths;

    public EnemyTimeRecyclingController(EnemyService enemyService)
    {
        _enemyService = enemyService;
        _deaths = enemyService.OnEnemyDeadObservable.Subscribe(OnEnemyDead);
    }

    public IEnemy Spawn(SceneObject root, string enemyId)
    {
        var now = Clock.RealTime;
        foreach (var corpse in _enemyRecyclers.FindAll(it => it.IEnemyController.IsDead && now >= it.EnemyTimeStamp + DELTA_TIME_BETWEEN_SPAWN))
        {
            _enemyService.DeactivateEnemy(corpse.IEnemyController.EnemyGuid);
            _enemyRecyclers.Remove(corpse);
        }

        var enemy = _enemyService.SpawnEnemy(root, enemyId);
        _enemyRecyclers.Add(new EnemyTimeRecycler(enemy) { EnemyTimeStamp = now });
        return enemy;
    }

    /// <summary>Those that have not appeared yet count too.</summary>
    public bool HasAliveEnemy() => _enemyRecyclers.Exists(static tracked => !tracked.IEnemyController.IsDead);

    public void ReleaseAllEnemies()
    {
        foreach (var tracked in _enemyRecyclers)
            _enemyService.DeactivateEnemy(tracked.IEnemyController.EnemyGuid);
        _enemyRecyclers.Clear();
    }

    public void Dispose()
    {
        ReleaseAllEnemies();
        _deaths.Dispose();
    }

    private void OnEnemyDead(EnemyService.EnemyDeadDto death) =>
        _enemyRecyclers.Find(tracked => tracked.IEnemyController.EnemyGuid == death.EnemyGuid)?.EnemyTimeStamp = Clock.RealTime;

    private sealed class EnemyTimeRecycler(IEnemy enemy)
    {
        public IEnemy IEnemyController { get; } = enemy;

        /// <summary>The real time of the spawn, and later of the death.</summary>
        public float EnemyTimeStamp { get; set; }
    }
}
