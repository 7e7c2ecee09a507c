using Rovan.Dispatcher.Event;

namespace Game.UI.Event;

/// <summary>A tab of the main screen has been shown.</summary>
public sealed class UiPresenterEvent(string eventName, string presenterType) : GameEvent(eventName)
{
    public const string PRESENTER_SHOWED = "presenterShow";

    /// <summary>The name of the tab's presenter class.</summary>
    public string PresenterType { get; } = presenterType;
}
