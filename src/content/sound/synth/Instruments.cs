/*
 * Turns a pitch and a held time into a finished note, or a random source into one drum stroke.
 * Notation mixes the result into the score, reusing one wave for equal notes of equal length and
 * for all strokes of a drum. Several notes outlast their held time, so they overlap what follows.
 */
namespace Content.Sound.Synth;

/// <summary>Plays one note that is held for a time.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>
    /// The sine is subtracted because this rising saw's fundamental is itself a negative sine, of
    /// about 0.64. A gain of +0.7 would nearly cancel the fundamental instead of strengthening it.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) => Wave.Tone(seconds, hertz, Waveform.Saw)
        .LowPass(Wave.Glide(1600, 260, 0.07f), 1.6f).Add(Wave.Tone(seconds, hertz), -0.7f).Drive(1.8f).Fade(0.004f, 0.03f);

    public static Wave Pad(float hertz, float seconds) => Chorus(hertz, seconds + 0.8f).LowPass(1100).Fade(0.7f, 0.9f);

    public static Wave Guitar(float hertz, float seconds) => Chorus(hertz, seconds).Add(Wave.Tone(seconds, hertz * 1.5f, Waveform.Saw), 0.5f)
        .Drive(7).LowPass(Wave.Glide(3400, 1500, 0.1f)).HighPass(130).Fade(0.004f, 0.04f);

    public static Wave Brass(float hertz, float seconds) => Chorus(hertz, seconds + 0.1f)
        .LowPass(time => hertz * (1.5f + 6 * Scalar.Clamp01(time / 0.06f) * MathF.Exp(-time))).Fade(0.02f, 0.14f);

    /// <summary>
    /// The vibrato takes a third of a second to reach its full 0.9 percent, so short notes stay
    /// nearly straight.
    /// </summary>
    public static Wave Lead(float hertz, float seconds) => Wave
        .Tone(seconds + 0.05f, time => hertz * (1 + 0.009f * Scalar.Clamp01(time * 3) * MathF.Sin(time * 5.5f * MathF.Tau)), Waveform.Square)
        .Add(Chorus(hertz, seconds + 0.05f)).LowPass(Wave.Glide(4200, 2000, 0.2f), 1.2f).Fade(0.01f, 0.08f);

    public static Wave Pluck(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.5f).LowPass(Wave.Glide(hertz * 9, hertz * 1.5f, 0.09f)).Decay(0.25f, attack: 0.003f);

    public static Wave Bell(float hertz, float seconds) => Layers.Ring(hertz, 0.15f + seconds / 3, 2, 3.01f, 4.2f);

    public static Wave Kick(RandomSource random) => Layers.Thump(170, 48, 0.07f).Layer(random.Crack(2000, 0.003f), 0.2f).Drive(1.6f);

    public static Wave Snare(RandomSource random) =>
        new Wave(0.35f).Layer(random.Crack(1100, 0.05f).LowPass(8000)).Layer(Layers.Thump(280, 180, 0.035f), 0.8f).Drive(1.5f);

    public static Wave Hat(RandomSource random) => random.Crack(7000, 0.018f);

    public static Wave Cymbal(RandomSource random) => random.Crack(4500, 0.35f).LowPass(11000);

    /// <summary>
    /// The two saws lie 0.8 percent apart, so at 440 Hz they beat about 3.5 times a second.
    /// </summary>
    private static Wave Chorus(float hertz, float seconds) => new Wave(seconds)
        .Add(Wave.Tone(seconds, hertz * 0.996f, Waveform.Saw), 0.5f).Add(Wave.Tone(seconds, hertz * 1.004f, Waveform.Saw), 0.5f);
}
