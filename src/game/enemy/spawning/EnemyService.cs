/*
 * Turns an enemy id into a configured enemy: it looks up the descriptor, takes an instance from
 * the factory, applies the level's modification and lists it under the Guid it has after that.
 * Start must run before the first spawn, because it loads the config. A death travels from the
 * enemy's own observable through OnEnemyDead to the subscribers here, while the entry stays listed
 * until DeactivateEnemy removes and releases it.
 */
using Engine.Injection;
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Factory;
using Game.Level.Service;
using Game.Player.Service;
using Korvan;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Service;

/// <summary>Spawns a level's enemies, keeps the list of them, and publishes one record for each death.</summary>
public sealed class EnemyService(
    EnemyFactory enemyFactory, DescriptorHolder descriptorHolder, EventDispatcher eventDispatcher, PlayerService playerService,
    LevelDataService levelDataService, IResolver objectResolver) : IEntryPoint, IDisposable
{
    private readonly Subject<EnemyDeadDto> _onEnemyDead = new();
    private readonly List<ActiveEnemy> _activeEnemies = [];
    private EnemyConfig _enemyConfig = null!;

    public Observable<EnemyDeadDto> OnEnemyDeadObservable => _onEnemyDead;

    public void Start() => _enemyConfig = descriptorHolder.RequireDescriptor<EnemyConfig>();

    public IEnemy SpawnEnemy(SceneObject root, string enemyId)
    {
        var level = levelDataService.GetMissionDescriptor(playerService.GetCurrentLevelModel().LevelIndex);
        var descriptor = _enemyConfig.GetEnemyDescriptor(enemyId);
        var enemy = enemyFactory.GetEnemy(descriptor, objectResolver);
        enemy.Configure(descriptor, root, level.EnemyModification);

        var entry = new ActiveEnemy(enemy, [], descriptor, enemy.EnemyGuid);
        // The entry exists before the subscription, so the handler can capture it and later
        // dispose the very subscription it runs in.
        entry.DeadDisposable.Add(enemy.OnEnemyDead.Subscribe(info => OnEnemyDead(info, entry)));
        eventDispatcher.Dispatch(new EnemySpawned(EnemySpawned.ENEMY_SPAWNED, enemy, descriptor, root.Position));
        _activeEnemies.Add(entry);
        return enemy;
    }

    public void ApproveKillEffect(DamageInfo damageInfo, Guid enemyId)
    {
        var entry = EntryOf(enemyId);
        // Unsubscribing first keeps a death raised by the next call from being published here. The
        // entry stays listed, so DeactivateEnemy can still find it.
        entry.DeadDisposable.Dispose();
        entry.EnemyController.ApproveKillEffect(damageInfo);
        eventDispatcher.Dispatch(new EnemyRemoveDeadBody(EnemyRemoveDeadBody.ENEMY_REMOVE_DEAD_BODY, entry.EnemyDescriptor.Id));
    }

    public void DeactivateEnemy(Guid enemyGuid)
    {
        var entry = EntryOf(enemyGuid);
        _activeEnemies.Remove(entry);

        // One that is released alive would otherwise report the death of its next life here as well.
        entry.DeadDisposable.Dispose();
        entry.EnemyController.Release();
    }

    public IEnemy GetEnemyById(Guid enemyGuid) => EntryOf(enemyGuid).EnemyController;

    /// <summary>Stops listening. Releasing the enemies is up to the recycler, which is disposed first.</summary>
    public void Dispose()
    {
        foreach (var entry in _activeEnemies)
            entry.DeadDisposable.Dispose();
        _activeEnemies.Clear();
    }

    /// <summary>
    /// An id that is not listed makes First throw, so an enemy can be deactivated only once.
    /// </summary>
    private ActiveEnemy EntryOf(Guid enemyGuid) => _activeEnemies.First(entry => entry.EnemyGuid == enemyGuid);

    private void OnEnemyDead(DamageInfo info, ActiveEnemy entry)
    {
        // Disposing before publishing limits each entry to one report, even if the enemy raises
        // its death again. Subscribers then run inside OnNext, while the corpse can still be found
        // by its id.
        entry.DeadDisposable.Dispose();
        _onEnemyDead.OnNext(new EnemyDeadDto(entry.EnemyGuid, info, entry.EnemyDescriptor));
    }

    /// <summary>One death, with the hit that caused it.</summary>
    public sealed record EnemyDeadDto(Guid EnemyGuid, DamageInfo DamageInfo, EnemyDescriptor EnemyDescriptor);

    private sealed record ActiveEnemy(
        IEnemy EnemyController, CompositeDisposable DeadDisposable, EnemyDescriptor EnemyDescriptor, Guid EnemyGuid);
}
