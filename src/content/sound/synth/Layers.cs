namespace Content.Sound.Synth;

/// <summary>The ingredients that most sounds are made of.</summary>
internal static class Layers
{
    // A decay is inaudible after this many of its time constants.
    private const float Tail = 7;

    /// <summary>A low blow whose pitch drops.</summary>
    public static Wave Thump(float fromHertz, float toHertz, float decay) =>
        Wave.Tone(decay * Tail, Wave.Glide(fromHertz, toHertz, decay / 2)).Decay(decay);

    /// <summary>A struck piece of metal or glass. Its higher partials die first.</summary>
    public static Wave Ring(float hertz, float decay, params ReadOnlySpan<float> partials)
    {
        var wave = Wave.Tone(decay * Tail, hertz).Decay(decay);
        foreach (var partial in partials)
            wave.Add(Wave.Tone(decay * Tail, hertz * partial).Decay(decay / MathF.Sqrt(partial)), 1 / partial);
        return wave;
    }

    /// <summary>A sharp, bright snap.</summary>
    public static Wave Crack(this RandomSource random, float aboveHertz, float decay) =>
        Wave.Noise(decay * Tail, random).HighPass(aboveHertz).Decay(decay, attack: 0.0001f);

    /// <summary>A rush of noise that darkens as it dies.</summary>
    public static Wave Burst(this RandomSource random, float fromHertz, float toHertz, float decay) =>
        Wave.Noise(decay * Tail, random).LowPass(Wave.Glide(fromHertz, toHertz, decay)).Decay(decay);

    /// <summary>Something wet, hit hard.</summary>
    public static Wave Squelch(this RandomSource random, float hertz, float decay) => Wave.Noise(decay * Tail, random)
        .BandPass(Wave.Glide(hertz, hertz / 4, decay), 3).Tremolo(random.Range(45f, 75f), 0.7f).Decay(decay, attack: 0.002f);

    /// <summary>Small bits landing, thickest at first.</summary>
    public static Wave Scatter(this RandomSource random, float seconds, int count, float hertz, float resonance = 3)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < count; i++)
        {
            var when = random.Value() * random.Value();
            var bit = Wave.Noise(0.04f, random).Decay(0.003f).BandPass(hertz * random.Range(0.5f, 1.8f), resonance);
            wave.Add(bit, random.Range(0.3f, 1f) * (1 - when), when * seconds);
        }

        return wave;
    }

    /// <summary>Varies a value by up to a share of itself, so that the variants of a sound differ.</summary>
    public static float Around(this RandomSource random, float value, float share = 0.12f) => value * (1 + random.Range(-share, share));
}
