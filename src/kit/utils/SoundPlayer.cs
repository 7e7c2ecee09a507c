/*
 * Picks a clip through ItemSelection, draws a random volume and plays it on a given source, at a
 * position or through AudioUtils. The three routes share m_LastClipPlayed, so a choice made by one
 * affects the next, whichever route that takes. Only Play varies the pitch.
 */
using Engine.Sound;

namespace Korvan;

/// <summary>A set of clips for one sound, played with a little variation in volume and pitch.</summary>
public sealed class SoundPlayer(params AudioClip[] clips) : ICloneable
{
    internal AudioClipList m_Clips = [.. clips];
    internal Vector2 m_VolumeRange = new(0.5f, 0.75f);
    internal Vector2 m_PitchRange = new(0.9f, 1.1f);
    internal float m_VolumeMultiplier = 1;

    private int m_LastClipPlayed = -1;

    public int ClipCount => m_Clips.Count;

    /// <summary>
    /// The copy is shallow: it shares the clip list with this player but keeps its own
    /// m_LastClipPlayed from then on.
    /// </summary>
    public object Clone() => MemberwiseClone();

    /// <summary>
    /// Draws afresh on each call. A draw of 0.6 with multiplier 1 and a caller's volume of 0.5
    /// plays at 0.3.
    /// </summary>
    public float GetVolume() => Chance.Range(m_VolumeRange.X, m_VolumeRange.Y) * m_VolumeMultiplier;

    public void Play(AudioSource? audioSource, float volume = 1) => Play(ItemSelection.Method.RandomExcludeLast, audioSource, volume);

    public void Play(ItemSelection.Method selectionMethod, AudioSource? audioSource, float volume = 1)
    {
        if (audioSource.IsMissing() || ClipCount == 0)
            return;

        // Brings the index into range before selection, both at the start and after the list has
        // shrunk: with three clips, -1 becomes 2.
        if (m_LastClipPlayed < 0 || m_LastClipPlayed >= ClipCount)
            m_LastClipPlayed = ClipCount - 1;
        var clip = Next(selectionMethod);
        // Pitch belongs to the source, so it stays changed after this call.
        audioSource.Pitch = Chance.Range(m_PitchRange.X, m_PitchRange.Y);
        SoundManager.Current.PlayOneShot(audioSource, clip, GetVolume() * volume);
    }

    public void PlayAtPosition(ItemSelection.Method selectionMethod, Vector3 position, float volume = 1)
    {
        if (Next(selectionMethod) is { } clip)
            AudioSource.PlayAt(clip, position, GetVolume() * volume);
    }

    public void Play2D(ItemSelection.Method selectionMethod = ItemSelection.Method.RandomExcludeLast, float volume = 1)
    {
        if (Next(selectionMethod) is { } clip)
            AudioUtils.Instance?.Play2D(clip, GetVolume() * volume);
    }

    private AudioClip? Next(ItemSelection.Method selectionMethod) => ItemSelection.Select(m_Clips, ref m_LastClipPlayed, selectionMethod);
}
