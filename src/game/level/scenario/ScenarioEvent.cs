using Rovan.Dispatcher.Event;

namespace Game.Scenario.Event;

public sealed class ScenarioEvent(string eventName, float progression = 0, string? stepId = null) : GameEvent(eventName)
{
    public const string SCENARIO_STARTED = "scenarioStarted";
    public const string SCENARIO_PROGRESS = "scenarioProgress";
    public const string SCENARIO_FINISHED = "scenarioFinished";

    /// <summary>Reaches 1 at the last step but one, and passes it at the last.</summary>
    public float Progression { get; } = progression;

    public string? StepId { get; } = stepId;
}
