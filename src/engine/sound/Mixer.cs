using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Engine.Sound;

/// <summary>
/// Sums everything that plays. A host with a sound device keeps <see cref="WorldSystem{TSelf}.Current"/> and calls
/// <see cref="Mix"/> from the device's thread. Without one, sounds still last their time, but no samples are made.
/// </summary>
public sealed class Mixer : WorldSystem<Mixer>
{
    public const int Channels = 2;

    /// <summary>Only this many voices are heard at once. The faintest others run on in silence.</summary>
    public const int VoiceLimit = 32;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = new();
    private readonly Limiter _limiter = new();

    public Mixer() => On(FramePhase.Presentation, Update);

    internal float MasterVolume { get; set; } = 1;

    internal float MusicVolume { get; set; } = 1;

    internal float EffectVolume { get; set; } = 1;

    internal bool Paused { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Makes the samples of every clip in the catalog on one background thread, short ones first, so that none starts late.</summary>
    public static async Task PrepareAllClips()
    {
        foreach (var clip in Resources.LoadAll<AudioClip>().OrderBy(clip => clip.Length))
            await clip.Prepare().ConfigureAwait(false);
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var block = MemoryMarshal.Cast<float, Vector2>(output);
        lock (_gate)
        {
            if (Paused)
                return;

            for (var i = 0; i < _voices.Count; i++)
                _voices[i].Render(block, audible: i < VoiceLimit);
            _limiter.Apply(block);
        }
    }

    internal void Play(AudioClip? clip, Cue cue, AudioSource source) => Play(clip, cue, source.Placement, source);

    internal void Play(AudioClip? clip, Cue cue, Placement placement, AudioSource? source = null)
    {
        if (clip is null)
            return;

        var voice = _spare.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(clip, cue, source, placement);
        Listen(voice);
        lock (_gate)
        {
            _voices.Add(voice);
            Rank();
        }
    }

    /// <summary>Stops a source's clip, and either stops its one-shots or lets them ring out without it.</summary>
    internal void Release(AudioSource source, bool stopOneShots)
    {
        for (var i = 0; source.IsPlaying && i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.Source != source)
                continue;

            if (stopOneShots || voice.Cue.IsOwnClip)
                voice.Stop();
            else
                voice.LeaveSource();
        }
    }

    protected override void OnWorldEnded()
    {
        lock (_gate)
            _voices.Clear();
    }

    private void Update()
    {
        var seconds = Paused ? 0 : Clock.UnscaledDeltaTime;
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                Listen(voice);
                voice.Advance(seconds);
                if (voice.IsSpent)
                {
                    _voices.RemoveAt(i);
                    _spare.Push(voice);
                }
            }

            Rank();
        }
    }

    private void Listen(Voice voice) =>
        voice.Listen(Listeners.Count > 0 ? Listeners[^1].SceneObject : null, MasterVolume * (voice.Cue.IsMusic ? MusicVolume : EffectVolume));

    private void Rank()
    {
        if (_voices.Count > VoiceLimit)
            _voices.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
    }
}
