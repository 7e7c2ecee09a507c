namespace Content.Sound.Synth;

/// <summary>A voice: a buzz and breath, shaped by the resonances of a mouth.</summary>
/// <param name="Size">1 is a grown man; a larger throat sounds deeper at the same pitch.</param>
/// <param name="Rasp">From 0, clean, to 1, torn.</param>
internal sealed record Throat(float Size, float Rasp)
{
    // The first three resonances of each vowel, in hertz.
    public static readonly Vector3 Ah = new(730, 1090, 2440), Eh = new(530, 1840, 2480), Oh = new(500, 840, 2410),
        Oo = new(320, 800, 2240), Uh = new(620, 1190, 2390);

    private static readonly Vector3 ResonanceGains = new(1, 0.7f, 0.35f);

    /// <summary>A cry that moves from one vowel to another, its pitch passing through a start, a high point and an end.</summary>
    public Wave Cry(RandomSource random, float seconds, Vector3 pitches, Vector3 fromVowel, Vector3 toVowel)
    {
        var melody = Curve.Through((0, pitches.X), (seconds * 0.3f, pitches.Y), (seconds, pitches.Z));
        var lane = random.Range(0f, 100f);
        float Wobble(float time, float speed) => 2 * Noise.Perlin(time * speed, lane) - 1;
        float Pitch(float time) => melody.Evaluate(time) * (1 + 0.08f * Wobble(time, 7) + 0.3f * Rasp * Wobble(time, 110));

        // The octave below is what makes a growl of a note.
        var buzz = Wave.Tone(seconds, Pitch, Waveform.Saw)
            .Add(Wave.Tone(seconds, time => Pitch(time) / 2, Waveform.Saw), Rasp * 0.7f)
            .Add(Wave.Noise(seconds, random), 0.15f + Rasp * 0.6f)
            .Shape(time => 1 + Rasp * Wobble(time, 38));

        var voice = new Wave(seconds).Add(buzz.Copy().LowPass(300 / Size), 0.25f);
        foreach (var i in Enumerable.Range(0, 3))
            voice.Add(buzz.Copy().BandPass(time => fromVowel.LerpTo(toVowel, time / seconds)[i] / Size, 6), ResonanceGains[i]);
        return voice.Drive(1.2f + 2 * Rasp).LowPass(5000).Fade(seconds * 0.12f, seconds * 0.5f);
    }
}
