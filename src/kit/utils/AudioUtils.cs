/*
 * Plays placeless one-shots through one shared source and runs at most one recorded volume fade
 * per source. LerpVolumeOverTime stops the earlier fade, starts a Fade routine and records it in
 * m_LevelSetters. Fade then steps the volume once a frame and removes its own entry when it ends.
 */
using Engine.Sound;

namespace Korvan;

/// <summary>Plays the kit's sounds that have no place, and fades sources.</summary>
public sealed class AudioUtils : Singleton<AudioUtils>
{
    private const float VolumeTolerance = 0.01f;

    [Authored] internal AudioSource? m_2DAudioSource;

    private readonly Dictionary<AudioSource, Routine> m_LevelSetters = [];

    public static AudioSource CreateAudioSource(
        string name, SceneObject parent, Vector3 localPosition, bool is2D, float startVolume, float minDistance) =>
        parent.AddChild(name, localPosition).Add(new AudioSource { Volume = startVolume, SpatialBlend = is2D ? 0 : 1, MinDistance = minDistance });

    public void Play2D(AudioClip clip, float volume)
    {
        if (!m_2DAudioSource.IsMissing())
            SoundManager.Current.PlayOneShot(m_2DAudioSource, clip, volume);
    }

    /// <summary>Moves a source's volume by <paramref name="speed"/> a second, in place of any fade it is in.</summary>
    public void LerpVolumeOverTime(AudioSource audioSource, float targetVolume, float speed)
    {
        // Two live fades would pull the same volume towards different targets, so the earlier one
        // has to end first.
        if (m_LevelSetters.Remove(audioSource, out var earlier))
            earlier.Stop();
        // Only a fade still running is recorded. One that has already finished has made its Remove
        // call, so an entry stored now would linger.
        if (StartRoutine(Fade(audioSource, targetVolume, speed)) is { IsRunning: true } fade)
            m_LevelSetters[audioSource] = fade;
    }

    private IEnumerable<Resume> Fade(AudioSource source, float target, float speed)
    {
        while (!source.IsDestroyed && MathF.Abs(source.Volume - target) > VolumeTolerance)
        {
            // Speed is volume per second, whatever the frame rate: at 0.5, going from 1 to 0.5
            // takes about a second.
            source.Volume = Scalar.MoveTowards(source.Volume, target, Clock.DeltaTime * speed);
            yield return Resume.NextFrame;
        }

        if (source.Volume == 0)
            source.Stop();
        m_LevelSetters.Remove(source);
    }
}
