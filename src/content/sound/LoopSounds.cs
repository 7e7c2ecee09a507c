using Content.Sound.Synth;
using Engine.Sound;

namespace Content.Sound;

/// <summary>Machines and weather, all of which loop.</summary>
public static class LoopSounds
{
    /// <summary>Four rotors, slightly out of tune with each other.</summary>
    public static AudioClip DroneHum { get; } = Clips.Loop(2, 0.5f, (wave, random) =>
    {
        foreach (var hertz in (float[])[176, 179.5f, 185, 353])
            wave.Add(Wave.Tone(wave.Seconds, hertz, Waveform.Saw));
        return wave.LowPass(2400).Layer(Wave.Noise(wave.Seconds, random).BandPass(3000).Tremolo(88, 0.8f), 0.7f);
    });

    /// <summary>An engine ticking over. Raise its pitch with the speed.</summary>
    public static AudioClip Motor { get; } = Clips.Loop(2, 0.6f, (wave, random) => wave
        .Layer(Wave.Tone(wave.Seconds, 46, Waveform.Saw).LowPass(420, 2)).Layer(Wave.Tone(wave.Seconds, 69, Waveform.Square).LowPass(260), 0.35f)
        .Layer(Wave.Noise(wave.Seconds, random).BandPass(750).Tremolo(46, 1), 0.4f).Tremolo(11.5f, 0.3f).Drive(2));

    public static AudioClip MinigunSpin { get; } = Clips.Loop(1, 0.35f, (wave, random) => wave
        .Layer(Wave.Tone(wave.Seconds, 420, Waveform.Saw).BandPass(1300, 2), 0.6f)
        .Layer(Wave.Noise(wave.Seconds, random).BandPass(2200, 2).Tremolo(42, 1)).Layer(Wave.Tone(wave.Seconds, 84, Waveform.Triangle), 0.4f));

    public static AudioClip Fire { get; } = Clips.Loop(3, 0.5f, (wave, random) =>
    {
        wave.Layer(Wave.Noise(wave.Seconds, random).LowPass(380), 0.6f);
        for (var i = 0; i < 70; i++)
            wave.Layer(random.Crack(random.Range(900f, 3500f), 0.002f), random.Value() * random.Value(), random.Range(0, wave.Seconds));
        return wave;
    });

    public static AudioClip Water { get; } = Clips.Loop(2, 0.32f, (wave, random) => wave
        .Layer(Wave.Noise(2.5f, random).BandPass(2400, 1.5f).Tremolo(11, 0.3f))
        .Layer(Wave.Noise(2.5f, random).BandPass(700, 4).Tremolo(7, 0.6f), 0.5f));

    public static AudioClip Wind { get; } = Clips.Loop(12, 0.4f, (wave, random) =>
    {
        static float Gust(float time) => Noise.Perlin(time * 0.45f, 3.3f);
        return wave.Layer(Wave.Noise(wave.Seconds, random).LowPass(time => 150 + 600 * Gust(time)))
            .Layer(Wave.Noise(wave.Seconds, random).BandPass(time => 350 + 900 * Gust(time), 14), 0.4f).Shape(time => 0.2f + Gust(time));
    });
}
