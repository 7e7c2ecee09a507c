using Rovan.Dispatcher.Event;

namespace Game.LevelFlow.Event;

/// <summary>Shows or hides a line of text on the HUD.</summary>
public sealed class ActiveGameMessageEvent(bool isGameMessageActive, string message) : GameEvent(ACTIVE_GAME_MESSAGE)
{
    public const string ACTIVE_GAME_MESSAGE = "activeGameMessageInUI";

    public bool IsGameMessageActive { get; } = isGameMessageActive;

    public string Message { get; } = message;
}

/// <summary>Allows or forbids the special weapon.</summary>
public sealed class ActiveRocketEvent(bool rocketActive) : GameEvent(ACTIVE_ROCKET)
{
    public const string ACTIVE_ROCKET = "activeRocket";

    public bool RocketActive { get; } = rocketActive;
}

/// <summary>Shows or hides the ally's health bar.</summary>
public sealed class AllieUiActiveEvent(bool allieUiActive) : GameEvent(ALLIE_UI_ACTIVE)
{
    public const string ALLIE_UI_ACTIVE = "allieUiActive";

    public bool AllieUiActive { get; } = allieUiActive;
}
