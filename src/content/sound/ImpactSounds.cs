using Content.Sound.Synth;
using Engine.Sound;
using static Content.Sound.Synth.Layers;

namespace Content.Sound;

/// <summary>Bullets, feet and blasts meeting things.</summary>
public static class ImpactSounds
{
    public static AudioClip[] Concrete { get; } = Clips.Variants(3, 0.4f, 0.7f, (wave, random) => wave
        .Layer(random.Crack(1800, 0.007f)).Layer(random.Burst(random.Around(4000), 900, 0.018f), 0.8f)
        .Layer(Thump(320, 150, 0.012f), 0.5f).Drive(2).Layer(random.Scatter(0.33f, 16, 3200), 0.25f, at: 0.03f));

    public static AudioClip[] Metal { get; } = Clips.Variants(3, 0.55f, 0.7f, (wave, random) => wave
        .Layer(random.Crack(2500, 0.005f)).Layer(Ring(random.Around(820, 0.3f), 0.06f, 1.47f, 2.09f, 2.76f, 3.9f, 5.4f), 0.9f)
        .Layer(Wave.Tone(0.4f, Wave.Glide(random.Around(4300), 1500, 0.2f)).Tremolo(90, 0.5f).Decay(0.1f, 0.02f), 0.14f).Drive(1.5f));

    public static AudioClip[] Dirt { get; } = Clips.Variants(3, 0.35f, 0.6f, (wave, random) => wave
        .Layer(random.Burst(random.Around(1700), 300, 0.028f)).Layer(Thump(170, 70, 0.022f), 0.7f)
        .Layer(random.Scatter(0.3f, 40, 2200, 1), 0.16f, at: 0.03f));

    public static AudioClip[] Flesh { get; } = Clips.Variants(4, 0.3f, 0.75f, (wave, random) => wave
        .Layer(Thump(random.Around(210), 75, 0.025f)).Layer(random.Burst(3000, 500, 0.01f), 0.7f)
        .Layer(random.Squelch(random.Around(1700, 0.25f), 0.04f), 0.7f, at: 0.008f).Drive(2));

    /// <summary>A crunch with a bright note on top, to be heard through the gunfire.</summary>
    public static AudioClip HeadShot { get; } = Clips.Once(0.55f, 0.9f, (wave, random) => wave
        .Layer(random.Scatter(0.07f, 14, 2000)).Layer(Thump(260, 70, 0.04f)).Layer(random.Squelch(2400, 0.07f), 0.8f, at: 0.015f)
        .Drive(2.5f).Layer(Ring(2093, 0.08f, 1.5f, 2), 0.45f));

    public static AudioClip ArmourBreak { get; } = Clips.Once(0.9f, 0.85f, (wave, random) => wave
        .Layer(random.Crack(1200, 0.02f)).Layer(Ring(410, 0.1f, 1.59f, 2.3f, 3.7f, 5.1f, 6.8f)).Layer(Thump(200, 80, 0.04f), 0.7f).Drive(2)
        .Layer(random.Scatter(0.7f, 22, 3400, 40), 0.45f, at: 0.06f).Layer(Ring(690, 0.04f, 1.7f, 2.8f), 0.3f, at: 0.4f));

    public static AudioClip Splintering { get; } = Clips.Once(0.9f, 0.8f, (wave, random) => wave
        .Layer(Thump(170, 70, 0.05f)).Layer(random.Crack(1400, 0.03f), 0.8f).Layer(random.Scatter(0.7f, 26, 650, 6), 0.7f, at: 0.03f));

    public static AudioClip[] BodyFall { get; } = Clips.Variants(2, 0.45f, 0.6f, (wave, random) => wave
        .Layer(Thump(random.Around(120), 55, 0.05f)).Layer(random.Burst(1300, 250, 0.05f), 0.7f)
        .Layer(random.Burst(900, 250, 0.03f), 0.4f, at: 0.14f));

    public static AudioClip[] ConcreteStep { get; } = Clips.Variants(4, 0.22f, 0.45f, (wave, random) => Step(wave, random, 2600));

    public static AudioClip[] DirtStep { get; } = Clips.Variants(4, 0.25f, 0.4f, (wave, random) =>
        Step(wave, random, 900).Layer(random.Scatter(0.2f, 50, 2400, 1), 0.4f));

    public static AudioClip[] MetalStep { get; } = Clips.Variants(3, 0.35f, 0.45f, (wave, random) =>
        Step(wave, random, 3200).Layer(Ring(random.Around(240), 0.05f, 1.6f, 2.7f, 4.3f), 0.6f));

    public static AudioClip[] Explosion { get; } = Clips.Variants(3, 2.6f, 0.95f, (wave, random) => wave
        .Layer(random.Crack(900, 0.015f), 0.7f).Layer(random.Burst(random.Around(3800), 220, 0.16f))
        .Layer(Thump(random.Around(110), 34, 0.22f), 0.8f).Layer(random.Burst(420, 70, 0.6f).Tremolo(random.Around(9), 0.35f), 0.55f)
        .Drive(3.5f).Layer(random.Scatter(1.8f, 60, 1700), 0.13f, at: 0.3f).Reverb(1.8f, 0.22f));

    // The heel, then the sole.
    private static Wave Step(Wave wave, RandomSource random, float brightness) => wave
        .Layer(Thump(random.Around(150), 80, 0.014f), 0.8f).Layer(random.Burst(random.Around(brightness), 500, 0.012f))
        .Layer(random.Burst(brightness * 1.4f, 900, 0.018f), 0.4f, at: random.Around(0.055f, 0.25f));
}
