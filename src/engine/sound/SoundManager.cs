using Engine.Hosting;

namespace Engine.Sound;

/// <summary>Plays music and one-shot sounds, and holds the volume of each. Whatever is not played as music is a sound.</summary>
public sealed class SoundManager : WorldSystem<SoundManager>
{
    private readonly Mixer _mixer = Mixer.Current;

    public float MusicVolume
    {
        get => _mixer.MusicVolume;
        set => _mixer.MusicVolume = Scalar.Clamp01(value);
    }

    public float SoundVolume
    {
        get => _mixer.EffectVolume;
        set => _mixer.EffectVolume = Scalar.Clamp01(value);
    }

    /// <summary>Plays a source's own clip once.</summary>
    public void PlayOneShot(AudioSource source, float volumeScale = 1) => PlayOneShot(source, source.Clip, volumeScale);

    /// <summary>Plays a clip once from a source, even one that has just been switched off.</summary>
    public void PlayOneShot(AudioSource source, AudioClip? clip, float volumeScale = 1) => _mixer.Play(clip, new Cue(volumeScale), source);

    /// <summary>Plays a source's own clip once, at the music's volume.</summary>
    public void PlayOneShotMusic(AudioSource source, float volumeScale = 1) => _mixer.Play(source.Clip, new Cue(volumeScale, IsMusic: true), source);

    /// <summary>Loops a source's clip until the source is stopped or disabled. Music that is already playing goes on.</summary>
    public void PlayLoopingMusic(AudioSource source, float volumeScale = 1, float fadeInSeconds = 0)
    {
        source.Loop = true;
        if (source.ClipVoice is not { Cue.IsMusic: true })
            source.PlayClip(new Cue(volumeScale, IsMusic: true, fadeInSeconds));
    }
}
