using Game.TechSettings.Model;
using Rovan.Dispatcher.Event;

namespace Game.TechSettings.Event;

/// <summary>The settings were loaded, or one of their switches was flipped.</summary>
public sealed class ChangeTechSettingsEvent(TechSettingsModel techSettingsModel) : GameEvent(CHANGE_TECH_SETTINGS)
{
    public const string CHANGE_TECH_SETTINGS = "changeTechSettings";

    public TechSettingsModel TechSettingsModel { get; } = techSettingsModel;
}

/// <summary>Tells the player whether to hear with their own ears.</summary>
public sealed class ChangeAudioListener(bool isGameAudioListener) : GameEvent(CHANGE_AUDIO_LISTENER)
{
    public const string CHANGE_AUDIO_LISTENER = "changeAudioListener";

    public bool IsGameAudioListener { get; } = isGameAudioListener;
}
