using Rovan.Dispatcher.Event;

namespace Game.Flow.Event;

public sealed class GameFlowEvent(string eventName) : GameEvent(eventName)
{
    /// <summary>The level's services exist, but its scene has not been loaded yet.</summary>
    public const string LEVEL_STARTED = "levelStarted";

    /// <summary>A level's outcome and its plain reward are recorded: its progress is whole again.</summary>
    public const string LEVEL_RECORDED = "levelRecorded";

    public const string MENU_OPENED = "menueOpened";
}
