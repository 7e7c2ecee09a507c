using Content.Sound.Synth;
using Engine.Sound;

namespace Content.Sound;

/// <summary>What a player on foot hears of their own body.</summary>
public static class BodySounds
{
    private const int Breaths = 4;
    private const float BreathSeconds = 0.85f;

    /// <summary>Clothes and gear, at a change of stance.</summary>
    public static AudioClip[] Rustle { get; } = Clips.Variants(3, 0.4f, 0.32f, (wave, random) => wave
        .Layer(Wave.Noise(0.32f, random).BandPass(random.Around(1500), 1).Fade(0.08f, 0.2f)).Layer(random.Scatter(0.3f, 6, 3200), 0.3f));

    public static AudioClip Panting { get; } = Clips.Once(Breaths * BreathSeconds, 0.4f, (wave, random) =>
    {
        for (var i = 0; i < Breaths; i++)
        {
            var (start, strength) = (i * BreathSeconds, 1 - i * 0.15f);
            wave.Layer(Wave.Noise(0.3f, random).BandPass(1700, 2).Fade(0.2f, 0.08f), strength * 0.5f, at: start)
                .Layer(Wave.Noise(0.45f, random).BandPass(950, 2).Fade(0.04f, 0.35f), strength, at: start + 0.34f);
        }

        return wave;
    });
}
