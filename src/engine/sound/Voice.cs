namespace Engine.Sound;

/// <summary>How a clip is to be played.</summary>
internal readonly record struct Cue(float Volume, bool IsMusic = false, float FadeIn = 0, bool IsOwnClip = false);

/// <summary>
/// One playing of a clip. The game sees it last as long as the clock says; the device reads it at its own pace,
/// a little later, so an ended voice is kept for a moment before it is used again.
/// </summary>
internal sealed class Voice
{
    private const float LingerSeconds = 0.3f;

    private AudioClip _clip = null!;
    private Placement _placement;
    private float _sourceVolume, _pitch, _age, _clipTime, _sinceEnd;
    private bool _loop, _playing, _stopped;
    private double _cursor;
    private Vector2 _gain, _deviceGain;

    public Cue Cue { get; private set; }

    public AudioSource? Source { get; private set; }

    public bool IsSpent => _sinceEnd > LingerSeconds;

    /// <summary>How much it would be missed. Most one-shots die away, so they count for less as they go on.</summary>
    public float Importance => (_gain.X + _gain.Y) * (Cue.IsMusic ? 100 : _loop ? 1 : 1 - Scalar.InverseLerp(0, _clip.Length, _clipTime));

    public void Begin(AudioClip clip, Cue cue, AudioSource? source, Placement placement)
    {
        (_clip, Cue, Source, _placement) = (clip, cue, source, placement);
        (_sourceVolume, _pitch, _loop) = (1, source?.Pitch ?? 1, false);
        (_age, _clipTime, _sinceEnd, _cursor, _playing, _stopped) = (0, 0, 0, 0, true, false);
        source?.PlayingVoices += 1;
        if (cue.IsOwnClip)
            source?.ClipVoice = this;
    }

    public void Stop()
    {
        (_stopped, _playing) = (true, false);
        LeaveSource();
    }

    public void LeaveSource()
    {
        Source?.PlayingVoices -= 1;
        if (Source?.ClipVoice == this)
            Source.ClipVoice = null;
        Source = null;
    }

    public void Advance(float seconds)
    {
        _age += seconds;
        _clipTime += seconds * _pitch;

        // Within the lap, so that a loop let go plays to the end of it, as the device does.
        if (_loop && _clip.Length > 0)
            _clipTime %= _clip.Length;
        if (!_playing)
        {
            _sinceEnd += seconds;
        }
        else if (!_loop && _clipTime >= _clip.Length)
        {
            _playing = false;
            LeaveSource();
        }
    }

    /// <summary>Takes up the source's settings and works out how loud the voice is in each ear.</summary>
    public void Listen(SceneObject? listener, float groupVolume)
    {
        if (Source is not null)
        {
            (_placement, _sourceVolume) = (Source.Placement, Source.Volume);
            if (Cue.IsOwnClip)
                (_pitch, _loop) = (Source.Pitch, Source.Loop);
        }

        var fade = _age < Cue.FadeIn ? _age / Cue.FadeIn : 1;
        var gain = _placement.HeardBy(listener) * (Cue.Volume * _sourceVolume * groupVolume * fade);
        _gain = _stopped || !float.IsFinite(gain.X + gain.Y) ? Vector2.Zero : gain;
    }

    /// <summary>Adds the voice to a stereo block, on the device's thread. Its gain glides across the block, so changes don't click.</summary>
    public void Render(Span<Vector2> block, bool audible)
    {
        var target = audible ? _gain : Vector2.Zero;
        var gain = _cursor == 0 ? target : _deviceGain;
        _deviceGain = target;
        if (gain == Vector2.Zero && target == Vector2.Zero)
        {
            _cursor += (double)block.Length * _pitch;
            return;
        }

        if (!_clip.IsReady)
        {
            _clip.Prepare();
            return;
        }

        var samples = _clip.Samples;
        var (channels, frames) = (_clip.Channels, samples.Length / _clip.Channels);
        var glide = (target - gain) / block.Length;
        gain /= AudioClip.FullScale;
        glide /= AudioClip.FullScale;
        foreach (ref var output in block)
        {
            if (_cursor >= frames)
            {
                if (!_loop || frames == 0)
                    return;
                _cursor %= frames;
            }

            var frame = (int)_cursor;
            var (at, next) = (frame * channels, (frame + 1 < frames ? frame + 1 : _loop ? 0 : frame) * channels);
            var from = new Vector2(samples[at], samples[at + channels - 1]);
            output += from.LerpTo(new Vector2(samples[next], samples[next + channels - 1]), (float)(_cursor - frame)) * gain;
            gain += glide;
            _cursor += _pitch;
        }
    }
}
