/*
 * Two conditions that a step polls: one compares the clock with a deadline fixed in Init, the
 * other asks the cutscene service afresh each time.
 */
using System.Globalization;
using Engine.Injection;
using Game.Cutscene.Service;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Condition;

/// <summary>Ends a step after some seconds of game time.</summary>
public sealed class WaitTime : ICondition
{
    private const string WAIT_TIME = "waitTime";

    private float _endTime;

    /// <summary>
    /// Started at 12 with a waitTime of 2.5, it holds from 14.5 on. The invariant culture keeps the
    /// decimal point independent of the device's language.
    /// </summary>
    public void Init(ConditionDescriptor descriptor) =>
        _endTime = Clock.Time + float.Parse(descriptor.GetParam(WAIT_TIME), NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool IsCompleted() => Clock.Time >= _endTime;

    public void Dispose() { }
}

/// <summary>Holds whenever no cutscene is playing.</summary>
public sealed class WaitCutsceneFinish : ICondition
{
    [Inject] private readonly CutsceneService _cutsceneService = null!;

    public void Init(ConditionDescriptor descriptor) { }

    public bool IsCompleted() => !_cutsceneService.IsCutscenePlaying();

    public void Dispose() { }
}
