/*
 * Builds the weapon clips from recipes that mix noise and tone into the empty wave they are
 * handed. Many start with Shot, which leaves a peak near 1, so the peaks of layers added after it
 * read as shares of the shot. Echo and Reverb come last to carry the layers before them. The
 * random source is seeded from the clip's name and drawn from in call order, so renaming a
 * property or reordering layers changes the noise. SoundLibrary reads the public properties by
 * reflection, so each must hold a clip or an array of clips.
 */
using Content.Sound.Synth;
using Engine.Sound;
using static Content.Sound.Synth.Layers;

namespace Content.Sound;

/// <summary>Shots and the handling of weapons. A shot is a crack, a blast of gas, a thump, the action and the street's echo.</summary>
public static class WeaponSounds
{
    /// <summary>Short and dry, so that twenty a second stay apart.</summary>
    public static AudioClip[] Minigun { get; } = Clips.Variants(4, 0.35f, 0.8f, (wave, random) =>
        Shot(wave, random, blast: 4200, thump: 190, decay: 0.022f).Layer(Ring(random.Around(1150), 0.012f, 1.7f, 2.9f), 0.25f, at: 0.018f)
            .Reverb(0.4f, 0.16f));

    public static AudioClip[] Rifle { get; } = Clips.Variants(3, 0.8f, 0.9f, (wave, random) =>
        Shot(wave, random, blast: 6500, thump: 165, decay: 0.04f).Layer(Clack(random, 1900), 0.2f, at: 0.06f)
            .Echo(0.13f, 0.16f).Reverb(0.9f, 0.2f));

    public static AudioClip[] Handgun { get; } = Clips.Variants(3, 0.6f, 0.85f, (wave, random) =>
        Shot(wave, random, blast: 9000, thump: 290, decay: 0.024f).Layer(Clack(random, 2700), 0.28f, at: 0.045f).Reverb(0.7f, 0.22f));

    /// <summary>
    /// The two clacks are the action working after the blast. Both fall well before 0.92 seconds,
    /// where Clips.Once starts fading the last sixth of the clip.
    /// </summary>
    public static AudioClip[] Shotgun { get; } = Clips.Variants(2, 1.1f, 0.95f, (wave, random) =>
        Shot(wave, random, blast: 4800, thump: 120, decay: 0.08f)
            .Layer(Clack(random, 1000), 0.3f, at: 0.42f).Layer(Clack(random, 1400), 0.35f, at: 0.55f).Reverb(1.1f, 0.22f));

    /// <summary>
    /// The 0.06 second attack lets the rush of noise swell up behind the blast instead of blurring
    /// its start.
    /// </summary>
    public static AudioClip Launcher { get; } = Clips.Once(1.4f, 0.9f, (wave, random) =>
        Shot(wave, random, blast: 1500, thump: 105, decay: 0.07f)
            .Layer(Wave.Noise(1.3f, random).BandPass(Wave.Glide(3200, 500, 0.45f), 1.5f).Tremolo(43, 0.3f).Decay(0.35f, 0.06f), 0.75f)
            .Reverb(1, 0.2f));

    public static AudioClip Cannon { get; } = Clips.Once(0.8f, 0.95f, (wave, random) =>
        Shot(wave, random, blast: 3200, thump: 115, decay: 0.05f).Layer(Clack(random, 720), 0.4f, at: 0.07f).Reverb(0.8f, 0.2f));

    /// <summary>
    /// Made without Shot: the saw falls from 2600 Hz to about 1100 in the first 22 milliseconds.
    /// Drive comes after the layers, so they are squeezed together.
    /// </summary>
    public static AudioClip Coil { get; } = Clips.Once(0.35f, 0.75f, (wave, random) => wave
        .Layer(Wave.Tone(0.2f, Wave.Glide(2600, 240, 0.022f), Waveform.Saw).LowPass(5000).Decay(0.035f))
        .Layer(random.Crack(4000, 0.006f), 0.6f).Layer(Thump(210, 65, 0.025f), 0.9f).Drive(2).Reverb(0.4f, 0.2f));

    /// <summary>
    /// The clack goes in ahead of Echo, so it is heard again at 0.26 + 0.17 = 0.43 seconds.
    /// </summary>
    public static AudioClip Magnum { get; } = Clips.Once(1.2f, 0.95f, (wave, random) =>
        Shot(wave, random, blast: 7500, thump: 150, decay: 0.06f).Layer(Clack(random, 3100), 0.16f, at: 0.26f).Echo(0.17f, 0.22f)
            .Reverb(1.1f, 0.24f));

    public static AudioClip Silenced { get; } = Clips.Once(0.25f, 0.7f, (wave, random) => wave
        .Layer(random.Burst(3000, 700, 0.016f)).Layer(Thump(330, 120, 0.016f), 0.8f).Layer(Clack(random, 2400), 0.5f, at: 0.022f)
        .Drive(2).Reverb(0.25f, 0.1f));

    public static AudioClip Missile { get; } = Clips.Once(1.2f, 0.9f, (wave, random) =>
        Shot(wave, random, blast: 2600, thump: 150, decay: 0.04f)
            .Layer(Wave.Noise(1.1f, random).BandPass(Wave.Glide(6000, 1100, 0.3f), 3).Decay(0.3f, 0.02f), 0.9f).Reverb(0.9f, 0.2f));

    /// <summary>
    /// The falling whistle runs from 0.1 to 1.3 seconds, ending just before the clip's own fade
    /// begins at 1.33.
    /// </summary>
    public static AudioClip Mortar { get; } = Clips.Once(1.6f, 0.95f, (wave, random) =>
        Shot(wave, random, blast: 900, thump: 85, decay: 0.11f).Layer(Ring(190, 0.09f, 2.1f, 3.3f), 0.5f)
            .Layer(Wave.Tone(1.2f, Wave.Glide(1700, 700, 0.7f)).Decay(0.4f, 0.15f), 0.14f, at: 0.1f).Reverb(1.2f, 0.22f));

    /// <summary>Lasts one second: magazine out, magazine in, bolt.</summary>
    public static AudioClip Reload { get; } = Clips.Once(1, 0.55f, (wave, random) => wave
        .Layer(Clack(random, 1500), 0.6f).Layer(Swish(random, 0.15f, 2500), 0.15f, at: 0.04f)
        .Layer(Clack(random, 900), 1, at: 0.45f).Layer(Clack(random, 1900), 0.7f, at: 0.7f).Layer(Clack(random, 1300), 1, at: 0.8f));

    public static AudioClip DryFire { get; } = Clips.Once(0.15f, 0.4f, (wave, random) => wave.Layer(Clack(random, 2300)));

    public static AudioClip Draw { get; } = Clips.Once(0.45f, 0.45f, (wave, random) =>
        wave.Layer(Swish(random, 0.25f, 1400), 0.5f).Layer(Clack(random, 1250), 1, at: 0.22f));

    /// <summary>A blow or a throw cutting the air.</summary>
    public static AudioClip[] Swing { get; } = Clips.Variants(2, 0.3f, 0.45f, (wave, random) =>
        wave.Layer(Swish(random, 0.3f, random.Around(900))));

    /// <summary>Something heavy sliding home: a magazine, a shell, a cylinder.</summary>
    public static AudioClip[] Latch { get; } = Clips.Variants(2, 0.2f, 0.55f, (wave, random) =>
        wave.Layer(Swish(random, 0.07f, 2500), 0.2f).Layer(Clack(random, random.Around(1000)), 1, at: 0.05f));

    /// <summary>
    /// Two bounces, each with its own pitch drawn within 12 percent: the first lies between 3784
    /// and 4816 Hz.
    /// </summary>
    public static AudioClip[] Casing { get; } = Clips.Variants(3, 0.35f, 0.32f, (wave, random) => wave
        .Layer(Ring(random.Around(4300), 0.03f, 1.5f, 2.2f)).Layer(Ring(random.Around(4500), 0.025f, 1.5f, 2.2f), 0.5f, at: 0.11f));

    public static AudioClip Bowstring { get; } = Clips.Once(0.5f, 0.8f, (wave, random) => wave
        .Layer(Clack(random, 1100), 0.7f).Layer(Ring(140, 0.07f, 2, 3.1f)).Layer(Swish(random, 0.2f, 1900), 0.35f, at: 0.02f));

    public static AudioClip Injection { get; } = Clips.Once(0.6f, 0.5f, (wave, random) =>
        wave.Layer(Clack(random, 2600), 0.7f).Layer(Swish(random, 0.5f, 5200), 0.6f, at: 0.04f));

    /// <summary>
    /// Derives all layers from three numbers. For the handgun, a blast of 9000 gives a crack above
    /// 3000 Hz, a burst closing from about 9000 towards 1000, and a longer, faint one from 1800
    /// towards 160. Drive(3) lifts the peak to tanh(3), about 0.995, whatever the layers add up to.
    /// </summary>
    private static Wave Shot(Wave wave, RandomSource random, float blast, float thump, float decay) => wave
        .Layer(random.Crack(blast / 3, 0.004f), 0.9f)
        .Layer(random.Burst(random.Around(blast), blast / 9, decay))
        .Layer(Thump(random.Around(thump, 0.06f), thump / 3, decay * 1.1f), 0.75f)
        .Layer(random.Burst(blast / 5, 160, decay * 3.5f), 0.16f)
        .Drive(3);

    /// <summary>
    /// The longest layers last 7 * 0.012 = 0.084 seconds, so they fit in the 0.12 second wave
    /// uncut.
    /// </summary>
    private static Wave Clack(RandomSource random, float hertz) =>
        new Wave(0.12f).Layer(random.Crack(hertz, 0.006f)).Layer(Ring(hertz, 0.012f, 1.6f, 2.7f), 0.6f)
            .Layer(Thump(hertz / 4, hertz / 6, 0.012f), 0.5f);

    /// <summary>
    /// Pitch and loudness both peak halfway: at 1400 Hz the band climbs from 560 to 1960 and falls
    /// back.
    /// </summary>
    private static Wave Swish(RandomSource random, float seconds, float hertz) => Wave.Noise(seconds, random)
        .BandPass(time => hertz * (0.4f + MathF.Sin(MathF.PI * time / seconds)), 2).Fade(seconds / 2, seconds / 2);
}
