using Engine.Sound;

namespace Core.Sound;

/// <summary>Holds the menu's and the levels' music, and plays one of them at a time.</summary>
public sealed class SoundGameProvider : Component
{
    private const float MenuVolume = 1, LevelVolume = 0.5f, FadeInSeconds = 1;

    [Authored]
    internal AudioSource _ambientMenuAudioSource = null!;

    [Authored]
    internal AudioSource _ambientLevelAudioSource = null!;

    public void StartMenuAmbient()
    {
        _ambientLevelAudioSource.Stop();
        SoundManager.Current.PlayLoopingMusic(_ambientMenuAudioSource, MenuVolume, FadeInSeconds);
    }

    public void StartGameAmbient()
    {
        _ambientMenuAudioSource.Stop();
        SoundManager.Current.PlayLoopingMusic(_ambientLevelAudioSource, LevelVolume, FadeInSeconds);
    }
}
