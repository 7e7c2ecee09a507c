/*
 * Turns a condition type from a level file into a new, injected condition object, which
 * LevelRunner then initialises, polls and disposes.
 */
using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.LevelFlow.Condition;

namespace Game.LevelFlow.Factory;

public sealed class ConditionFactory(IResolver resolver)
{
    /// <summary>
    /// A type without an arm here throws as its step starts, not when the level file is read.
    /// </summary>
    public ICondition CreateCondition(ConditionType type) => resolver.Inject<ICondition>(type switch
    {
        ConditionType.KillAll => new KillAllEnemyCondition(),
        ConditionType.KillCount => new KillCountEnemyCondition(),
        ConditionType.WaitTime => new WaitTime(),
        ConditionType.KillBoss => new KillBossCondition(),
        ConditionType.CarMoveFinished => new CarFinishedMoveToPoint(),
        ConditionType.CutSceneFinished => new WaitCutsceneFinish(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });
}
