/*
 * Builds the spray of a bullet hit for each kind of surface, and the marks that stay behind. A
 * spray is a set of one-time emitters that passes through Impact, which composes and then enlarges
 * it. A mark is a single decal that passes through Mark and keeps the size it is given. The
 * methods only build objects; how long a mark stays is up to the caller, as EnemyEffects does by
 * setting the decal's Life.
 */
using Content.Modelling;
using Engine.Effects;
using static Content.Effects.EffectParts;

namespace Content.Effects;

/// <summary>What a bullet throws up and leaves behind. +Z is the normal of the surface. Each is over within about a second.</summary>
public static class ImpactEffects
{
    // Larger than life, so that a hit shows at 30 m.
    private const float Exaggeration = 1.3f;

    /// <summary>
    /// Brighter than Palette.Blood, which colours the mist and the stains. Splash, Drops and the
    /// spikes of a head shot use it, so blood in flight stands out.
    /// </summary>
    private static readonly Color FreshBlood = Color.Hex(0xD0161C);

    public static SceneObject Concrete() => Impact("ConcreteImpact",
        Dust(4, Color.Hex(0xD9D3C7, 0.85f), speed: 5, size: 0.85f),
        Spikes(5, Color.Hex(0xEFE9DC), length: 0.6f, spread: 50),
        Chips((5, 8), Palette.ConcreteDark, speed: 5.5f, size: 0.11f),
        Flash(EffectSheet.Star, Color.White, 0.3f, 0.05f));

    /// <summary>
    /// Sparks and a fire-coloured glow take the place of the chips and spikes of the other
    /// surfaces.
    /// </summary>
    public static SceneObject Metal() => Impact("MetalImpact",
        Dust(2, Palette.Steel.WithAlpha(0.5f), speed: 2, size: 0.5f),
        Flash(EffectSheet.Glow, Palette.Fire, 0.9f, 0.1f),
        Sparks((10, 15), speed: 9, width: 0.04f),
        Flash(EffectSheet.Star, Color.White, 0.55f, 0.06f));

    /// <summary>
    /// The narrow spread of 28 degrees makes a tall jet, where concrete and wood scatter over 50
    /// and 60. Dirt has no flash.
    /// </summary>
    public static SceneObject Dirt() => Impact("DirtImpact",
        Dust(5, Palette.Sand.WithAlpha(0.9f), speed: 7, size: 0.9f),
        Spikes(6, Palette.Dirt, length: 0.9f, spread: 28),
        Chips((8, 12), Palette.Dirt.Shade(0.8f), speed: 6, size: 0.1f));

    public static SceneObject Wood() => Impact("WoodImpact",
        Dust(3, Color.Hex(0xD8BC8E, 0.75f), speed: 3.5f, size: 0.65f),
        Spikes(6, Color.Hex(0xE8C990), length: 0.5f, spread: 60),
        Chips((7, 10), Palette.Wood.Shade(1.3f), speed: 5, size: 0.13f));

    public static SceneObject Blood() => Impact("BloodSpray",
        Dust(2, Palette.Blood.WithAlpha(0.7f), speed: 2, size: 0.65f), Splash(1, size: 0.8f), Drops((8, 12), speed: 4.5f, spread: 75));

    /// <summary>
    /// The wide spreads of 130 and 150 degrees also throw blood sideways and backwards, unlike the
    /// 75 of a body hit.
    /// </summary>
    public static SceneObject HeadShot() => Impact("HeadShotBurst",
        Dust(4, Palette.Blood.WithAlpha(0.8f), speed: 2.5f, size: 1.1f),
        Splash(2, size: 1.1f),
        Spikes(10, FreshBlood, length: 0.55f, spread: 130),
        Drops(22, speed: 6, spread: 150),
        Chips(5, Palette.ZombieSkin, speed: 5, size: 0.15f, Vector3.Up),
        Chips(3, Palette.Bone, speed: 5, size: 0.11f, Vector3.Up));

    public static SceneObject ArmourBreak() => Impact("ArmourBreak",
        Dust(3, Palette.Chrome.WithAlpha(0.5f), speed: 2, size: 0.9f),
        EffectSheet.Ring.Burst(1, Color.Hex(0xCFEFFF),
            new() { Life = 0.22f, Size = 1.6f, SizeOverLife = Swell, ColorOverLife = Fade, Lift = 0.3f }),
        Chips(9, Palette.Chrome, speed: 6, size: 0.22f, Vector3.Up),
        Sparks(18, speed: 9, width: 0.045f, spread: 140),
        Flash(EffectSheet.Star, Color.White, 0.9f, 0.08f));

    /// <summary>
    /// The size is final, as marks are not exaggerated: 0.22 stays 0.22.
    /// </summary>
    public static SceneObject BulletHole(float size = 0.22f) => Mark("BulletHole", EffectSheet.BulletHole.Decal(size, Color.White));

    public static SceneObject BloodSplat(float size = 1) =>
        Mark("BloodSplat", EffectSheet.Splat.Decal(size, Palette.Blood.Shade(0.8f).WithAlpha(0.92f)));

    public static SceneObject Scorch(float size = 4) => Mark("Scorch", EffectSheet.Scorch.Decal(size, Palette.Soot.WithAlpha(0.85f)));

    /// <summary>
    /// Sizes in the callers are before enlargement: a star of 0.3 on concrete ends up as 0.39.
    /// </summary>
    private static SceneObject Impact(string name, params ReadOnlySpan<ParticleEmitter> emitters) =>
        Compose(name, emitters).Scaled(Exaggeration);

    /// <summary>
    /// The decal sits on the root object itself, where EnemyEffects looks for it.
    /// </summary>
    private static SceneObject Mark(string name, Decal decal) => new SceneObject(name).Add(decal).SceneObject;

    private static ParticleEmitter Splash(int count, float size) => EffectSheet.Splat.Burst(count, FreshBlood, new()
    {
        Life = (0.2f, 0.28f),
        Speed = 0.8f,
        Spread = (0, 60),
        Size = (size * 0.8f, size),
        SizeOverLife = Swell,
        ColorOverLife = LateFade,
        Lift = 0.4f,
    });

    /// <summary>
    /// Speeds start at 30 percent of the given one, so a speed of 6 gives 1.8 to 6 and the drops
    /// fall both near and far.
    /// </summary>
    private static ParticleEmitter Drops(Between count, float speed, float spread) => EffectSheet.Drop.Burst(count, FreshBlood, new()
    {
        Life = (0.35f, 0.65f),
        Speed = (speed * 0.3f, speed),
        Spread = (0, spread),
        Acceleration = Gravity,
        Drag = 1,
        Brightness = (0.6f, 1),
        Size = (0.03f, 0.07f),
        SizeOverLife = Shrink,
        Facing = ParticleFacing.Velocity,
        Length = 1.4f,
        Stretch = 0.025f,
    });
}
