/*
 * Ties each enemy to the scenario step that was current when it was added, and drops one pickup
 * where the last enemy of a marked step dies. Progress events set the step, AddEnemyToTrack
 * records enemies under it, SetDropPercentToEnemy marks those recorded so far, and each death
 * checks whether the step is done. The calls must come in that order. A step's tracks stay in the
 * list until it drops or the service is disposed.
 */
using Engine.Injection;
using Game.Enemy.Controller;
using Game.Enemy.Event;
using Game.Level.Controller;
using Game.Level.Service;
using Game.Scenario.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.FireRate;

/// <summary>Knows which enemies came with which scenario step, and has the last of a marked step drop the fire-rate pickup.</summary>
public sealed class FireRateService : IDisposable
{
    public const string PATH_TO_DROP_RESOURCE = "Prefab/Enemy/Skin/pfEnemyDropResource";

    private const float DropHeight = 1;

    private readonly IResolver _objectResolver;
    private readonly LevelLoadService _levelLoadService;
    private readonly List<EnemyTrack> _enemyTracks = [];
    private readonly CompositeDisposable _listeners = [];
    /// <summary>
    /// Null until the first progress event. Enemies added before that share the null step and count
    /// as one group.
    /// </summary>
    private string? _currentSpawnStep;

    public FireRateService(IResolver objectResolver, EventDispatcher eventDispatcher, LevelLoadService levelLoadService)
    {
        (_objectResolver, _levelLoadService) = (objectResolver, levelLoadService);
        _listeners.Add(eventDispatcher.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_PROGRESS, OnProgress));
        _listeners.Add(eventDispatcher.Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, OnEnemyDead));
    }

    public void AddEnemyToTrack(IEnemy enemy) => _enemyTracks.Add(new EnemyTrack(_currentSpawnStep, enemy.EnemyGuid));

    /// <summary>Marks the enemies that the current step has spawned so far. One that comes later keeps the step from dropping.</summary>
    public void SetDropPercentToEnemy(int dropPercent)
    {
        foreach (var track in _enemyTracks.Where(track => track.CurrentStep == _currentSpawnStep))
            (track.NeedSpawnFireRate, track.DropPercent) = (true, dropPercent);
    }

    public void Dispose()
    {
        _listeners.Dispose();
        _enemyTracks.Clear();
    }

    private void OnProgress(ScenarioEvent progress) => _currentSpawnStep = progress.StepId;

    private void OnEnemyDead(EnemyDead death)
    {
        // Passes over enemies that were never added and those whose step has already dropped.
        if (_enemyTracks.Find(track => track.Enemy == death.Enemy.EnemyGuid) is not { } dead)
            return;

        dead.IsDead = true;
        // One track of the step that is alive or unmarked holds the drop back. With three marked
        // enemies, the first two deaths return here and the third goes on.
        if (_enemyTracks.Exists(track => track.CurrentStep == dead.CurrentStep && !(track.IsDead && track.NeedSpawnFireRate)))
            return;

        // Removed before the drop, so that a step pays once and a later one with the same id
        // starts with a clean count.
        _enemyTracks.RemoveAll(track => track.CurrentStep == dead.CurrentStep);
        // Only the height is replaced: a death at (4, 0, 7) drops the pickup at (4, 1, 7).
        Drop(death.EnemyPosition with { Y = DropHeight }, dead.DropPercent);
    }

    private void Drop(Vector3 position, int percent)
    {
        // With no pickup to be had the drop is skipped for good, since the step's tracks are
        // already gone.
        if (_objectResolver.Resolve<PreloadPoolItemsSingleton>().GetFireRateObject() is not { } pickup)
            return;

        // Placing and injecting come before StartEffect, which reckons its landing point from the
        // position, and before any hit, which needs the injected dispatcher.
        pickup.SceneObject.SetParent(_levelLoadService.CurrentLevel);
        pickup.SceneObject.SetPose(position, Quaternion.Identity);
        _objectResolver.InjectTree(pickup.SceneObject);
        pickup.StartEffect(percent);
    }

    private sealed record EnemyTrack(string? CurrentStep, Guid Enemy)
    {
        public bool NeedSpawnFireRate { get; set; }

        public bool IsDead { get; set; }

        public int DropPercent { get; set; }
    }
}
