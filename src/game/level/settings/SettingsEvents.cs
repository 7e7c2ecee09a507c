using Game.TechSettings.Model;
using Rovan.Dispatcher.Event;

namespace Game.TechSettings.Event;

/// <summary>The settings were loaded, or one of their switches was flipped.</summary>
public sealed class ChangeTechSettingsEvent(string eventName, TechSettingsModel techSettingsModel) : GameEvent(eventName)
{
    public const string CHANGE_TECH_SETTINGS = "changeTechSettings";

    public TechSettingsModel TechSettingsModel { get; } = techSettingsModel;
}

/// <summary>Tells the player whether to hear with their own ears.</summary>
public sealed class ChangeAudioListener(string eventName, bool isGameAudioListener) : GameEvent(eventName)
{
    public const string CHANGE_AUDIO_LISTENER = "changeAudioListener";

    public bool IsGameAudioListener { get; } = isGameAudioListener;
}
