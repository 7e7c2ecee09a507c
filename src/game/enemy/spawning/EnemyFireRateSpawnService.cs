using Game.Enemy.Controller;
using Game.FireRate;
using R3;

namespace Game.Enemy.Service;

/// <summary>How a scenario spawns enemies: each is tracked for the fire-rate pickup, and may appear after a delay.</summary>
public sealed class EnemyFireRateSpawnService(EnemyTimeRecyclingController recycler, FireRateService fireRateService) : IDisposable
{
    private readonly CompositeDisposable _delays = [];

    public IEnemy Spawn(SceneObject root, string enemyId)
    {
        var enemy = recycler.Spawn(root, enemyId);
        fireRateService.AddEnemyToTrack(enemy);
        return enemy;
    }

    public void SpawnWithDelay(SceneObject root, string enemyId, float delay)
    {
        var enemy = Spawn(root, enemyId);
        enemy.Hide();
        _delays.Add(Observable.Timer(TimeSpan.FromSeconds(delay)).Subscribe(_ => enemy.Show()));
    }

    public void Dispose() => _delays.Dispose();
}
