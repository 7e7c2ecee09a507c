using Rovan.Dispatcher.Event;

namespace Core.Settings.Event;

/// <summary>A decision about quality has been taken.</summary>
public sealed class SettingsEvent(string eventName) : GameEvent(eventName)
{
    public const string SETTINGS_CHANGED = "settingsChanged";
}
