/*
 * Answers step events from the bus with a pooled sound object, if the step came from its own
 * object. Construct registers the listener and makes the pool once, and OnDestroy removes the
 * listener.
 */
using Engine.Injection;
using Game.Enemy.Event;
using Game.Level.Service;
using Korvan.Pooling;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller;

/// <summary>Sounds the footfalls that the animator on its object reports.</summary>
public sealed class EnemyStepSoundController : Component
{
    [Authored] internal SceneObject _stepAudioClipPrefab = null!;

    private LevelLoadService _levelLoadService = null!;
    private EventDispatcher? _eventDispatcher;
    private string _poolId = "";

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<EnemyStepEvent>(EnemyStepEvent.ENEMY_STEP, OnStep);

    // Called again for every life, each time with the services of that level.
    [Inject]
    private void Construct(EventDispatcher eventDispatcher, LevelLoadService levelLoadService)
    {
        _levelLoadService = levelLoadService;
        // Later calls only swap the level service. Registering again would sound each step more
        // than once.
        if (_eventDispatcher is not null)
            return;

        _eventDispatcher = eventDispatcher;
        eventDispatcher.AddListener<EnemyStepEvent>(EnemyStepEvent.ENEMY_STEP, OnStep);
        _poolId = PoolingManager.PoolIdOf(_stepAudioClipPrefab);
        PoolingManager.Required.CreatePool(_stepAudioClipPrefab, minSize: 1, maxSize: 4, autoShrink: true, _poolId, autoReleaseDelay: 1);
    }

    private void OnStep(EnemyStepEvent step)
    {
        // Steps of other heavy enemies arrive here too, hence the check of the root. The sound is
        // hung under the current level rather than the enemy, so it does not move with it.
        if (step.Root == SceneObject)
            PoolingManager.Required.GetObject(_poolId)?.SceneObject.SetParent(_levelLoadService.CurrentLevel);
    }
}
