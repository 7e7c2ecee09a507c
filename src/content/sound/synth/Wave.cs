using Engine.Sound;

namespace Content.Sound.Synth;

/// <summary>A value that changes over a sound's time, in seconds.</summary>
internal delegate float Contour(float time);

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>One channel of samples in the making. Each step changes it in place and returns it, so recipes read as chains.</summary>
internal sealed partial class Wave(float seconds)
{
    private const float Step = 1f / AudioClip.SampleRate;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => Samples.Length * Step;

    public float Peak => Samples.Max(MathF.Abs);

    public static Wave Noise(float seconds, RandomSource random)
    {
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return wave;
    }

    public static Wave Tone(float seconds, float hertz, Waveform form = Waveform.Sine) => Tone(seconds, _ => hertz, form);

    public static Wave Tone(float seconds, Contour hertz, Waveform form = Waveform.Sine)
    {
        var wave = new Wave(seconds);
        var phase = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var advance = hertz(i * Step) * Step;
            wave.Samples[i] = form switch
            {
                Waveform.Sine => MathF.Sin(phase * MathF.Tau),
                Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Waveform.Saw => Saw(phase, advance),
                _ => Saw(phase, advance) - Saw((phase + 0.5f) % 1, advance),
            };
            phase += advance;
            phase -= MathF.Floor(phase);
        }

        return wave;
    }

    /// <summary>Starts at one value and closes in on another, covering about two thirds of the way in the time given.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    public Wave Copy() => new Wave(Seconds).Add(this);

    /// <summary>Mixes another wave in. What runs past the end is lost.</summary>
    public Wave Add(Wave layer, float gain = 1, float at = 0)
    {
        var start = Count(at);
        for (int i = 0, count = Math.Min(layer.Samples.Length, Samples.Length - start); i < count; i++)
            Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes another wave in with the given peak, however loud filtering has left it.</summary>
    public Wave Layer(Wave layer, float peak = 1, float at = 0) => Add(layer, peak / layer.Peak, at);

    public Wave Shape(Contour gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(i * Step);
        return this;
    }

    /// <summary>A struck sound: it falls to about a third in the time given, and ends in silence.</summary>
    public Wave Decay(float seconds, float attack = 0.0005f) => Shape(time => MathF.Exp(-time / seconds)).Fade(attack, Seconds / 4);

    public Wave Fade(float rise, float fall)
    {
        var end = Seconds - Step;
        return Shape(time => Scalar.Clamp01(time / rise) * Scalar.Clamp01((end - time) / fall));
    }

    public Wave Tremolo(float hertz, float depth) => Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Sin(time * hertz * MathF.Tau)));

    /// <summary>Overdrives the wave, for density and grit.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Wave Normalize(float peak) => new Wave(Seconds).Layer(this, peak);

    /// <summary>Cuts the wave to a length and mixes the rest into its beginning, so that the end joins the start.</summary>
    public Wave Wrap(float seconds)
    {
        var loop = new Wave(seconds);
        for (var i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    // The jump is rounded over one sample on either side; a sharp one would alias.
    private static float Saw(float phase, float advance)
    {
        var toJump = 1 - MathF.Min(phase, 1 - phase) / advance;
        return 2 * phase - 1 + (toJump > 0 ? MathF.CopySign(toJump * toJump, 0.5f - phase) : 0);
    }
}
