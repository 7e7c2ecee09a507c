/*
 * Switches hearing between a menu listener, made here under the game root, and the player's own,
 * which is told by event. It also starts the ambient music and sets the sound manager's volumes
 * when the settings are announced. Nothing here reads the settings on its own, so the volumes wait
 * for the first announcement.
 */
using Core.IocChain.Provider;
using Engine.Sound;
using Game.TechSettings.Event;
using Rovan.Dispatcher.Service;

namespace Game.TechSettings.Service;

/// <summary>Decides who listens and which music plays, and keeps the volumes as the settings want them.</summary>
public sealed class PlayerAudioService
{
    private const string AUDIO_LISTENER_GAME_OBJECT_NAME = "AudioListener";
    private const float MusicVolume = 0.2f, SoundVolume = 1;

    private readonly EventDispatcher _eventDispatcher;
    private readonly GameRootProvider _gameRootProvider;
    private readonly AudioListener _menuListener;

    public PlayerAudioService(EventDispatcher eventDispatcher, GameRootProvider gameRootProvider)
    {
        _eventDispatcher = eventDispatcher;
        _gameRootProvider = gameRootProvider;
        _menuListener = gameRootProvider.GameRoot.AddChild(AUDIO_LISTENER_GAME_OBJECT_NAME).Add<AudioListener>();
        eventDispatcher.AddListener<ChangeTechSettingsEvent>(ChangeTechSettingsEvent.CHANGE_TECH_SETTINGS, OnSettingsChanged);
    }

    public void ChangeToGameListener() => ChangeListener(toGame: true);

    public void ChangeToMenuAudioListener() => ChangeListener(toGame: false);

    public void PlayMenuAmbient() => _gameRootProvider.SoundGameProvider.StartMenuAmbient();

    public void PlayGameAmbient() => _gameRootProvider.SoundGameProvider.StartGameAmbient();

    /// <summary>
    /// For a level, the menu listener goes off and the event carries true; for the menu, both are
    /// reversed.
    /// </summary>
    private void ChangeListener(bool toGame)
    {
        _menuListener.Enabled = !toGame;
        _eventDispatcher.Dispatch(new ChangeAudioListener(toGame));
    }

    /// <summary>
    /// The event carries the whole model, so both volumes are set whichever switch changed. Music
    /// that is on plays at 0.2.
    /// </summary>
    private void OnSettingsChanged(ChangeTechSettingsEvent changed)
    {
        SoundManager.Current.MusicVolume = changed.TechSettingsModel.MusicActive ? MusicVolume : 0;
        SoundManager.Current.SoundVolume = changed.TechSettingsModel.SoundActive ? SoundVolume : 0;
    }
}
