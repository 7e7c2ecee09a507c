namespace Engine.Sound;

/// <summary>
/// Plays its clip, and any number of one-shots over it, in unscaled time. Disabling it stops its clip; its one-shots
/// ring out where it last was.
/// </summary>
public sealed class AudioSource : Component
{
    private const float DefaultMinDistance = 8;
    private const float DefaultMaxDistance = 500;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The playing speed. A one-shot keeps the pitch it began with.</summary>
    [Authored]
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    /// <summary>0 sounds the same everywhere; 1 fades with distance and comes from its side.</summary>
    [Authored]
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance the sound is at its full volume.</summary>
    [Authored]
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Beyond this distance the sound fades no further.</summary>
    [Authored]
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    [Authored]
    public Rolloff Rolloff { get; set; }

    /// <summary>How wide the sound is, in degrees: at 180 it no longer comes from one side.</summary>
    [Authored]
    public float Spread { get; set; }

    /// <summary>Also tells front from back: the head shades a sound behind it.</summary>
    [Authored]
    public bool Spatialize { get; set; }

    /// <summary>Whether the clip or a one-shot is still going, heard or not.</summary>
    public bool IsPlaying => PlayingVoices > 0;

    internal int PlayingVoices { get; set; }

    internal Voice? ClipVoice { get; set; }

    internal Placement Placement => new(SceneObject.Position, SpatialBlend, MinDistance, MaxDistance, Rolloff, Spread, Spatialize);

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1) =>
        Mixer.Current.Play(clip, new Cue(volume), new Placement(position, 1, DefaultMinDistance, DefaultMaxDistance, Rolloff.Natural, 0, false));

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play() => PlayClip(new Cue(1));

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (IsActiveAndEnabled)
            Mixer.Current.Play(clip, new Cue(volumeScale), this);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Current.Release(this, stopOneShots: true);

    internal void PlayClip(Cue cue)
    {
        if (!IsActiveAndEnabled)
            return;

        ClipVoice?.Stop();
        Mixer.Current.Play(Clip, cue with { IsOwnClip = true }, this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Mixer.Current.Release(this, stopOneShots: false);
}
