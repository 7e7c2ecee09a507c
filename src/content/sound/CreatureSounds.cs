using Content.Sound.Synth;
using Engine.Sound;
using static Content.Sound.Synth.Layers;

namespace Content.Sound;

/// <summary>The voices of the living and the dead.</summary>
public static class CreatureSounds
{
    private static readonly Throat Man = new(Size: 1, Rasp: 0.25f), Zombie = new(Size: 1.12f, Rasp: 0.75f),
        Giant = new(Size: 1.7f, Rasp: 1), Dog = new(Size: 0.85f, Rasp: 0.7f);

    public static AudioClip[] ZombieGroan { get; } = Clips.Variants(5, 1.9f, 0.6f, (wave, random) => wave.Layer(Zombie.Cry(
        random, random.Range(1.1f, 1.7f), new Vector3(78, random.Around(108, 0.2f), 62) * random.Around(1, 0.2f),
        random.Pick([Throat.Oo, Throat.Uh, Throat.Oh]), random.Pick([Throat.Ah, Throat.Oh, Throat.Eh]))).Reverb(0.6f, 0.12f));

    public static AudioClip[] ZombieAttack { get; } = Clips.Variants(4, 0.75f, 0.8f, (wave, random) => wave
        .Layer(Zombie.Cry(random, random.Around(0.55f), new Vector3(130, 225, 120) * random.Around(1, 0.2f), Throat.Eh, Throat.Ah))
        .Layer(Wave.Noise(0.5f, random).BandPass(3200, 2).Fade(0.08f, 0.35f), 0.25f).Reverb(0.5f, 0.12f));

    public static AudioClip[] ZombieDeath { get; } = Clips.Variants(4, 1.25f, 0.75f, (wave, random) => wave
        .Layer(Zombie.Cry(random, random.Around(0.95f), new Vector3(190, 150, 48) * random.Around(1, 0.2f), Throat.Ah, Throat.Oo)
            .Tremolo(random.Around(17), 0.45f))
        .Layer(random.Squelch(800, 0.1f), 0.25f, at: 0.5f).Reverb(0.5f, 0.12f));

    public static AudioClip[] BossRoar { get; } = Clips.Variants(2, 2.8f, 0.95f, (wave, random) => wave
        .Layer(Giant.Cry(random, 2.1f, new Vector3(55, random.Around(95), 44), Throat.Oh, Throat.Ah))
        .Layer(Zombie.Cry(random, 1.8f, new Vector3(120, random.Around(205), 95), Throat.Uh, Throat.Ah), 0.55f, at: 0.1f)
        .Drive(1.6f).Reverb(1.5f, 0.25f));

    public static AudioClip[] BossStep { get; } = Clips.Variants(2, 0.8f, 0.9f, (wave, random) => wave
        .Layer(Thump(random.Around(100), 36, 0.11f)).Layer(random.Burst(1000, 110, 0.08f), 0.7f).Drive(2.2f)
        .Layer(random.Scatter(0.5f, 18, 1500), 0.1f, at: 0.06f));

    public static AudioClip[] DogBark { get; } = Clips.Variants(3, 0.7f, 0.8f, (wave, random) =>
        wave.Layer(Bark(random)).Layer(Bark(random), 0.85f, at: random.Around(0.26f)).Reverb(0.5f, 0.15f));

    public static AudioClip DogGrowl { get; } = Clips.Once(1.2f, 0.6f, (wave, random) =>
        wave.Layer(Dog.Cry(random, 1.2f, new Vector3(85, 105, 80), Throat.Oo, Throat.Oh).Tremolo(27, 0.7f)));

    public static AudioClip DogDeath { get; } = Clips.Once(0.6f, 0.65f, (wave, random) =>
        wave.Layer((Dog with { Rasp = 0.15f }).Cry(random, 0.55f, new Vector3(700, 980, 380), Throat.Eh, Throat.Oo)));

    public static AudioClip[] PlayerHurt { get; } = Clips.Variants(3, 0.4f, 0.8f, (wave, random) => wave
        .Layer(Thump(140, 55, 0.04f), 0.8f).Layer(random.Burst(2000, 400, 0.02f), 0.5f)
        .Layer(Man.Cry(random, random.Around(0.27f), new Vector3(150, 165, 100) * random.Around(1), Throat.Uh, Throat.Oo), 0.8f, at: 0.03f));

    public static AudioClip PlayerDeath { get; } = Clips.Once(1.4f, 0.8f, (wave, random) =>
        wave.Layer(Man.Cry(random, 1, new Vector3(180, 205, 75), Throat.Ah, Throat.Oh)).Reverb(1, 0.2f));

    private static Wave Bark(RandomSource random) =>
        Dog.Cry(random, 0.17f, new Vector3(290, 440, 210) * random.Around(1), Throat.Ah, Throat.Oh);
}
