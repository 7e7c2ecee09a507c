using Content.Effects;
using Content.Sound;
using Engine.Effects;
using Engine.Sound;
using Korvan;
using Korvan.Pooling;
using Korvan.Surfaces;
using static Korvan.Surfaces.SurfaceInfo;

namespace Content.Surfaces;

/// <summary>
/// What things are made of. A collider that says nothing is concrete. Each surface fills its pools at start-up, so only
/// bullets and hard landings carry particles.
/// </summary>
public static class SurfaceLibrary
{
    // Faded out by the time the pool takes the effect back.
    private const float HoleSeconds = 4;

    public static SurfaceInfo Concrete { get; } =
        Define("Concrete", ImpactSounds.Concrete, ImpactSounds.ConcreteStep, WithHole(ImpactEffects.Concrete(), 0.16f));

    public static SurfaceInfo Metal { get; } = Define("Metal", ImpactSounds.Metal, ImpactSounds.MetalStep, WithHole(ImpactEffects.Metal(), 0.11f));

    public static SurfaceInfo Dirt { get; } =
        Define("Dirt", ImpactSounds.Dirt, ImpactSounds.DirtStep, WithHole(ImpactEffects.Dirt(), 0.2f), AmbientEffects.StepDust());

    public static SurfaceInfo Flesh { get; } = Define("Flesh", ImpactSounds.Flesh, ImpactSounds.BodyFall, ImpactEffects.Blood());

    public static SurfaceInfo Wood { get; } = Define("Wood", ImpactSounds.Dirt, ImpactSounds.DirtStep, WithHole(ImpactEffects.Wood(), 0.14f));

    /// <summary>Metal that takes no holes: for colliders that fit their models loosely, where a hole would hang in the air.</summary>
    public static SurfaceInfo Plating { get; } = Define("Plating", ImpactSounds.Metal, ImpactSounds.MetalStep, ImpactEffects.Metal());

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var surface in (SurfaceInfo[])[Concrete, Metal, Dirt, Flesh, Wood, Plating])
            catalog.Add($"Surfaces/{surface.Name}", () => surface);
    }

    /// <summary>Gives a scene the pools, the surfaces and the kit's placeless sounds.</summary>
    public static void AddManagers(SceneObject parent)
    {
        parent.AddChild("Pools").Add<PoolingManager>();
        parent.Add(new SurfaceManager { m_DefaultSurface = Concrete, m_SpatializeAudio = true });
        parent.Add(new AudioUtils { m_2DAudioSource = parent.Add<AudioSource>() });
    }

    /// <summary>Says what the collider on this very object is made of.</summary>
    public static SceneObject MadeOf(this SceneObject target, SurfaceInfo surface) =>
        target.Add(new SurfaceIdentity { Surface = surface }).SceneObject;

    private static SurfaceInfo Define(string name, AudioClip[] hits, AudioClip[] steps, SceneObject impact, SceneObject? landing = null) => new()
    {
        Name = name,
        SoftFootstepEffect = new EffectPair(Sounds(steps, volume: 0.6f)),
        HardFootstepEffect = new EffectPair(Sounds(steps, volume: 1)),
        FallImpactEffect = new EffectPair(Sounds(steps, volume: 1, pitch: 0.75f), landing),
        BulletHitEffect = new EffectPair(Sounds(hits, volume: 0.6f), impact),
        SlashEffect = new EffectPair(Sounds(hits, volume: 0.9f, pitch: 0.85f)),
        StabEffect = new EffectPair(Sounds(hits, volume: 0.9f, pitch: 0.7f)),
    };

    private static SoundPlayer Sounds(AudioClip[] clips, float volume, float pitch = 1) =>
        new(clips) { m_VolumeMultiplier = volume, m_PitchRange = new Vector2(0.9f, 1.1f) * pitch };

    private static SceneObject WithHole(SceneObject impact, float size)
    {
        impact.AddChild(ImpactEffects.BulletHole(size)).Require<Decal>().Life = HoleSeconds;
        return impact;
    }
}
