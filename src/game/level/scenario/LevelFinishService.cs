/*
 * Links enemy deaths to their kill effect from construction until Dispose, and sends the closing
 * scenario events when LevelRunner has played the last step.
 */
using Game.Enemy.Service;
using Game.Scenario.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Level.Service;

/// <summary>Lets each killed enemy fall, and announces the win.</summary>
public sealed class LevelFinishService(EventDispatcher eventDispatcher, EnemyService enemyService) : IDisposable
{
    private const string LastStepId = "last";

    private readonly IDisposable _deaths =
        enemyService.OnEnemyDeadObservable.Subscribe(death => enemyService.ApproveKillEffect(death.DamageInfo, death.EnemyGuid));

    public void FinishScenario()
    {
        // Sets progress to exactly 1 before the finish, whatever fraction the last step had
        // reported.
        eventDispatcher.Dispatch(new ScenarioEvent(ScenarioEvent.SCENARIO_PROGRESS, 1, LastStepId));
        eventDispatcher.Dispatch(new ScenarioEvent(ScenarioEvent.SCENARIO_FINISHED));
    }

    public void Dispose() => _deaths.Dispose();
}
