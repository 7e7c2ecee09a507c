/*
 * Registers the effects, the gear and then a template for each enemy, made of a look and a Breed.
 * The look brings the shape, moves and gear, the Breed the voice, spacing and pace.
 * ZombieTemplate.Build joins the two only when the catalogue runs the builder.
 */
using Content.Figures;
using Content.Sound;
using Engine.Sound;

namespace Content.Enemies;

/// <summary>The templates that the enemy records name.</summary>
public static class EnemyTemplates
{
    public static void Register(ResourceCatalog catalog)
    {
        EnemyEffects.Register(catalog);
        EnemyGear.Register(catalog);
        Add("Walker", Walkers.Clerk, Human(cry: 0, pitch: 1));
        Add("Walker2", Walkers.Roadworker, Human(cry: 1, pitch: 0.88f));
        Add("Walker3", Walkers.Waitress, Human(cry: 2, pitch: 1.35f));
        Add("Walker4", Walkers.Tourist, Human(cry: 3, pitch: 0.95f));
        Add("Runner", Specials.Runner, Human(cry: 0, pitch: 1.2f) with { Acceleration = 20 });
        Add("Armoured", Specials.Armoured, Human(cry: 1, pitch: 0.8f) with { Radius = 0.45f });
        Add("Bomber", Specials.Bomber, Human(cry: 2, pitch: 1.1f));
        Add("Dog", Dogs.Hound, new Breed(CreatureSounds.DogBark, [CreatureSounds.DogGrowl], CreatureSounds.DogDeath) { Acceleration = 24 });
        Add("Boss", Bosses.Butcher, Giant(pitch: 0.9f));
        Add("Grenadier", Bosses.Grenadier, Giant(pitch: 1.05f));

        // The name completes the path: "Boss" goes under Prefab/Enemy/Skin/pfBoss. MakeAhead lets
        // the mesh and clips be made before the first Build needs them.
        void Add(string name, Look look, Breed breed) =>
            catalog.Add($"Prefab/Enemy/Skin/pf{name}", () => ZombieTemplate.Build(look, breed), look.MakeAhead);
    }

    /// <summary>
    /// The death cry is picked during Register, so an index past the end of ZombieDeath fails there
    /// and not at the first build.
    /// </summary>
    private static Breed Human(int cry, float pitch) =>
        new(CreatureSounds.ZombieGroan, CreatureSounds.ZombieAttack, CreatureSounds.ZombieDeath[cry]) { Pitch = pitch };

    private static Breed Giant(float pitch) => new(CreatureSounds.BossRoar, CreatureSounds.ZombieAttack, CreatureSounds.BossRoar[0])
    {
        Pitch = pitch,
        Radius = 0.8f,
        IsGiant = true,
    };
}

/// <summary>What sets one kind of zombie's template apart, besides its look.</summary>
internal sealed record Breed(AudioClip[] Calls, AudioClip[] Attacks, AudioClip Death)
{
    public float Pitch { get; init; } = 1;

    /// <summary>How far it keeps its neighbours off.</summary>
    public float Radius { get; init; } = 0.38f;

    public float Acceleration { get; init; } = 10;

    /// <summary>
    /// Adds step sounds, a first call on appearing and a louder voice, sets how long the corpse
    /// lies, and leaves out HitFlash.
    /// </summary>
    public bool IsGiant { get; init; }
}
