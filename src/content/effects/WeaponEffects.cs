using Content.Modelling;
using Engine.Effects;
using static Content.Effects.EffectParts;

namespace Content.Effects;

/// <summary>What comes out of a muzzle, along +Z.</summary>
public static class WeaponEffects
{
    private const float FlashSeconds = 0.045f;

    private static readonly Color GunSmoke = Color.Hex(0xD8D4CE);

    /// <summary>Waits to be played, or for each emitter to emit its burst. A size of 1 suits a rifle.</summary>
    public static SceneObject MuzzleFlash(float size = 1) => Compose("MuzzleFlash",
        Flash(EffectSheet.Glow, Palette.Fire.WithAlpha(0.7f), 0.55f, FlashSeconds * 1.4f).Lighting(intensity: 1.2f, range: 6),
        Tongues(1, spread: 0, width: 0.17f, length: 4.2f),
        Tongues((3, 5), spread: (45, 65), width: 0.07f, length: 3),
        EffectSheet.Star.Burst(1, Color.White, new() { Life = FlashSeconds, Size = (0.24f, 0.33f), IsLocal = true }),
        Sparks((1, 3), speed: 12, width: 0.012f, spread: 25)).Scaled(size).OnDemand();

    /// <summary>An electric muzzle flash. Waits like the fiery one.</summary>
    public static SceneObject Discharge(Color color) => Compose("Discharge",
        Flash(EffectSheet.Glow, color.WithAlpha(0.8f), 0.6f, FlashSeconds * 1.4f).Lighting(intensity: 1.4f, range: 6, color),
        EffectSheet.Streak.Burst((7, 10), color, new()
        {
            Life = FlashSeconds,
            Speed = 1,
            Spread = (15, 80),
            IsLocal = true,
            Size = (0.018f, 0.035f),
            Facing = ParticleFacing.Velocity,
            Length = 9,
        }),
        Flash(EffectSheet.Glow, Color.White, 0.24f, FlashSeconds)).OnDemand();

    /// <summary>The flash and cloud of a launcher. Waits to be played.</summary>
    public static SceneObject LaunchBlast() => Compose("LaunchBlast",
        Dust(6, GunSmoke.WithAlpha(0.6f), speed: 9, size: 0.7f),
        Flash(EffectSheet.Glow, Palette.Fire.WithAlpha(0.6f), 0.8f, 0.12f).Lighting(intensity: 2.5f, range: 9),
        Tongues(7, spread: (25, 65), width: 0.11f, length: 3),
        Flash(EffectSheet.Star, Color.White, 0.5f, 0.07f),
        Sparks(12, speed: 11, width: 0.018f, spread: 40)).OnDemand();

    /// <summary>A thread of smoke from a hot barrel. Waits to be played.</summary>
    public static SceneObject AfterFireSmoke() => Compose("AfterFireSmoke", EffectSheet.Wisp.Stream(22, GunSmoke.WithAlpha(0.5f), new()
    {
        Life = (0.6f, 0.9f),
        Speed = (0.1f, 0.2f),
        Spread = (0, 15),
        Acceleration = Vector3.Up * 1.3f,
        Drag = 2,
        Wander = 0.25f,
        Size = (0.08f, 0.13f),
        SizeOverLife = Swell,
        ColorOverLife = FadeInAndOut,
        Spin = (-60, 60),
    }, seconds: 0.8f)).OnDemand();

    /// <summary>A glowing bolt that reaches ahead of its object, for as long as that is active.</summary>
    public static SceneObject Tracer(Color? color = null) => Compose("Tracer",
        Bolt(color ?? Palette.Fire, width: 0.11f, length: 3), Bolt(Color.Hex(0xFFFBE0), width: 0.05f, length: 2.9f));

    /// <summary>Flame out of the tail of a rocket that flies along +Z, and the smoke it leaves.</summary>
    public static SceneObject RocketTrail()
    {
        var smoke = EffectSheet.Smoke.Stream(0, Color.White, new()
        {
            Life = (0.6f, 1),
            Speed = (0.1f, 0.6f),
            Spread = EveryWay,
            Acceleration = Vector3.Up * 0.6f,
            Drag = 1,
            Size = (0.55f, 0.85f),
            SizeOverLife = Swell,
            Roll = Upright,
            Spin = (-40, 40),
            ColorOverLife = new((0, Color.Hex(0xFFD25A)), (0.05f, Palette.Fire), (0.14f, GunSmoke.WithAlpha(0.45f)),
                (1, GunSmoke.WithAlpha(0))),
        });
        smoke.RatePerMetre = 3.5f;
        return Compose("RocketTrail", smoke,
            EffectSheet.Glow.Stream(30, Palette.Fire.WithAlpha(0.5f), new() { Life = 0.07f, Size = (0.8f, 1.1f), IsLocal = true })
                .Lighting(intensity: 2, range: 6),
            EffectSheet.Flame.Stream(45, Color.White, new()
            {
                Life = 0.06f,
                Speed = 1,
                Axis = -Vector3.Forward,
                Spread = (0, 6),
                IsLocal = true,
                Size = (0.16f, 0.22f),
                Facing = ParticleFacing.Velocity,
                Length = 4,
            }),
            EffectSheet.Star.Stream(30, Color.White, new() { Life = 0.06f, Size = (0.3f, 0.45f), IsLocal = true }));
    }

    private static ParticleEmitter Tongues(Between count, Between spread, float width, float length) =>
        EffectSheet.Flame.Burst(count, Color.White, new()
        {
            Life = FlashSeconds,
            Speed = 1,
            Spread = spread,
            IsLocal = true,
            Size = (width * 0.7f, width),
            Facing = ParticleFacing.Velocity,
            Length = length,
        });

    // The speed only gives the streak its direction.
    private static ParticleEmitter Bolt(Color color, float width, float length) => EffectSheet.Streak.Burst(1, color, new()
    {
        Life = 5,
        Speed = 0.01f,
        IsLocal = true,
        Size = width,
        Facing = ParticleFacing.Velocity,
        Length = length / width,
        MostParticles = 1,
    });
}
