using Content.Sound.Synth;
using Engine.Sound;
using static Content.Sound.Synth.Layers;

namespace Content.Sound;

/// <summary>What the screens and rewards sound like. The tuned ones are in D, as the menu's music is.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click { get; } = Clips.Once(0.09f, 0.45f, (wave, random) =>
        wave.Layer(Thump(1500, 850, 0.01f)).Layer(random.Crack(3000, 0.002f), 0.4f).Layer(Thump(330, 220, 0.012f), 0.5f), "auClick");

    public static AudioClip Locked { get; } = Clips.Once(0.3f, 0.4f, (wave, _) => wave.Notes(Instruments.Bass, 0.045f, 1, "D3 - . A2 - -"));

    public static AudioClip Coin { get; } = Clips.Once(0.6f, 0.45f, (wave, _) =>
        wave.Layer(Ring(1760, 0.04f, 2.76f), 0.8f).Layer(Ring(2349, 0.09f, 2.76f), 1, at: 0.065f));

    public static AudioClip Pickup { get; } = Clips.Once(0.8f, 0.6f, (wave, _) =>
        wave.Notes(Instruments.Bell, 0.055f, 1, "D5 A5 D6 A6").Layer(Thump(200, 520, 0.05f), 0.8f));

    public static AudioClip Upgrade { get; } = Clips.Once(1.3f, 0.65f, (wave, random) => wave
        .Notes(Instruments.Pluck, 0.065f, 0.8f, "D4 F#4 A4 D5 F#5").Notes(Instruments.Bell, 0.3f, 0.3f, ". A5+D6")
        .Layer(Instruments.Kick(random), 0.5f).Reverb(1, 0.25f));

    /// <summary>A card turning over.</summary>
    public static AudioClip Card { get; } = Clips.Once(0.5f, 0.45f, (wave, random) => wave
        .Layer(Wave.Noise(0.13f, random).BandPass(Wave.Glide(900, 5000, 0.1f), 1.5f).Fade(0.1f, 0.03f))
        .Layer(Ring(1175, 0.06f, 2, 3), 0.7f, at: 0.11f));

    public static AudioClip Chest { get; } = Clips.Once(1.5f, 0.7f, (wave, random) => wave
        .Layer(Thump(170, 70, 0.05f)).Layer(random.Scatter(0.15f, 8, 1100, 8), 0.7f)
        .Notes(Instruments.Bell, 0.06f, 0.2f, "A5 D6 E6 F#6 A6 D7", at: 0.2f).Reverb(1.2f, 0.3f));

    public static AudioClip Hammer { get; } = Clips.Once(0.35f, 0.5f, (wave, random) =>
        wave.Layer(Ring(1175, 0.04f, 1.5f, 2.76f), 0.7f).Layer(Thump(300, 150, 0.02f)).Layer(random.Crack(2000, 0.004f), 0.6f));

    public static AudioClip Win { get; } = Clips.Once(3.2f, 0.85f, (wave, random) => wave
        .Notes(Instruments.Brass, 0.13f, 0.3f, "A3+D4 A3+D4 A3+D4 Bb3+D4+F4 - - C4+E4+G4 - - D4+F#4+A4+D5 - - - - - - - - -")
        .Notes(Instruments.Bass, 0.39f, 0.3f, "D2 Bb1 C2 D2 - -")
        .Beats(Instruments.Snare(random), 0.13f, 0.35f, "xxx X.. X.x X").Beats(Instruments.Kick(random), 0.39f, 0.5f, ".XXX")
        .Beats(Instruments.Cymbal(random), 0.39f, 0.2f, "...X").Reverb(1.5f, 0.25f));

    public static AudioClip Lose { get; } = Clips.Once(3.4f, 0.8f, (wave, _) => wave
        .Notes(Instruments.Brass, 0.4f, 0.35f, "F3+A3 E3+G#3 Eb3+G3 A2+D3+F3 - - -").Notes(Instruments.Bass, 0.4f, 0.25f, "D2 - - D1 - - -")
        .Layer(Thump(90, 35, 0.3f), 0.6f, at: 1.2f).Reverb(2, 0.3f));
}
