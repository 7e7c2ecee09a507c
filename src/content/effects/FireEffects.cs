/*
 * Builds explosions, fires, smoke columns and fuses as scene objects made of several particle
 * emitters, which Compose joins under one name. Fire, SmokeColumn and Fuse use Stream without a
 * number of seconds, so their emitters loop until something stops them. The two explosions share
 * one private builder, made of bursts, and differ only in scale and in the number of puffs. Sizes
 * and speeds are written for a scale of 1 and Scaled is applied to the finished object, so tune
 * them at that scale.
 */
using Content.Modelling;
using Engine.Effects;
using static Content.Effects.EffectParts;

namespace Content.Effects;

/// <summary>Explosions and things that burn. +Y is up.</summary>
public static class FireEffects
{
    /// <summary>By this time the last smoke of an explosion has gone.</summary>
    public const float ExplosionSeconds = 2.5f;

    /// <summary>
    /// Shared by the smoke of fires, columns and explosions, and by the end of the Fireball ramp.
    /// Changing it shifts them together, which keeps a dying fireball the colour of the smoke
    /// around it.
    /// </summary>
    private static readonly Color Smoke = Color.Hex(0x4A4448);
    /// <summary>
    /// A sideways push added to the acceleration of rising smoke, so that fires, columns and
    /// explosions lean the same way. It has no upward part: explosion smoke adds its own, and the
    /// others rise by their starting speed.
    /// </summary>
    private static readonly Vector3 Breeze = new(0.25f, 0, 0.1f);

    /// <summary>
    /// Keys are fractions of a particle's life. A ball that lives the full 1.1 s is orange at about
    /// 0.5 s, dark red at 0.7 s and smoke from 0.88 s, then thins to nothing. The last key must
    /// stay at alpha 0, or balls would vanish with a pop.
    /// </summary>
    private static readonly ColorRamp Fireball = new((0, Color.Hex(0xFFF6B8)), (0.2f, Color.Hex(0xFFC933)), (0.45f, Color.Hex(0xFF7A18)),
        (0.64f, Color.Hex(0xC4421C)), (0.8f, Smoke.WithAlpha(0.7f)), (1, Smoke.WithAlpha(0)));

    /// <summary>
    /// For the smaller, slower balls in the middle. They never turn to smoke and live at most 0.75
    /// s, so the heart stays bright while the outer balls darken, and is gone before the
    /// longest-lived of those.
    /// </summary>
    private static readonly ColorRamp FireballCore = new((0, Color.White), (0.6f, Color.Hex(0xFFE45C)), (1, Palette.Fire.WithAlpha(0)));

    /// <summary>About 3 m across: a grenade, a bomber, a drone.</summary>
    public static SceneObject SmallExplosion() => Explosion("SmallExplosion", scale: 0.7f, puffs: 8);

    /// <summary>About 6 m across: a rocket, a barrel, a car.</summary>
    public static SceneObject LargeExplosion() => Explosion("LargeExplosion", scale: 1.2f, puffs: 9);

    /// <summary>Burns until stopped. At a size of 1 it fills the top of a barrel.</summary>
    public static SceneObject Fire(float size = 1) => Compose("Fire",
        EffectSheet.Wisp.Stream(4, Smoke.WithAlpha(0.6f), new()
        {
            Life = (1.6f, 2.2f),
            Speed = (1.2f, 1.6f),
            Axis = Vector3.Up,
            Spread = (0, 10),
            Acceleration = Breeze,
            Size = (1.1f, 1.6f),
            SizeOverLife = Swell,
            ColorOverLife = FadeInAndOut,
            Spin = (-30, 30),
        }).Warm(),
        EffectSheet.Glow.Stream(7, Palette.Orange.WithAlpha(0.3f), new()
        {
            Life = (0.3f, 0.45f),
            Speed = 1,
            Origin = Vector3.Up * 0.4f,
            Axis = Vector3.Up,
            Size = (1.3f, 1.7f),
            ColorOverLife = FadeInAndOut,
            Lift = 0.3f,
        }).Lighting(intensity: 6, range: 5 * size),
        EffectSheet.Flame.Stream(22, Color.White, new()
        {
            Life = (0.45f, 0.7f),
            Speed = (0.3f, 0.7f),
            Axis = Vector3.Up,
            Spread = (0, 14),
            Box = new Vector3(0.4f, 0, 0.4f),
            Acceleration = Vector3.Up * 2,
            Size = (0.35f, 0.55f),
            SizeOverLife = Pop,
            Facing = ParticleFacing.Velocity,
            Length = 1.8f,
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.12f, Color.White), (0.55f, Color.Hex(0xFFC070)),
                (1, Color.Hex(0xE84A20, 0.5f))),
        }).Warm(),
        EffectSheet.Streak.Stream(6, Color.White, new()
        {
            Life = (0.8f, 1.6f),
            Speed = (1.2f, 2.2f),
            Axis = Vector3.Up,
            Spread = (0, 25),
            Wander = 2.5f,
            Size = (0.025f, 0.045f),
            SizeOverLife = Shrink,
            ColorOverLife = Cooling,
            Facing = ParticleFacing.Velocity,
            Length = 2,
        }, radius: 0.4f)).Scaled(size);

    /// <summary>Stands about 12 m high at a size of 1. Large ones belong far away, where they cover little of the picture.</summary>
    public static SceneObject SmokeColumn(float size = 1) => Compose("SmokeColumn", EffectSheet.Smoke.Stream(2.6f, Color.White, new()
    {
        Life = (7, 8.5f),
        Speed = (1.4f, 1.7f),
        Axis = Vector3.Up,
        Spread = (0, 7),
        Acceleration = Breeze * 0.5f * size,
        Size = (3.6f, 5),
        SizeOverLife = Curve.Linear(0, 0.22f, 1, 1),
        Roll = Upright,
        Spin = (-6, 6),
        Brightness = (0.85f, 1.1f),
        ColorOverLife = new((0, Palette.Soot.WithAlpha(0)), (0.06f, Smoke.Shade(0.7f).WithAlpha(0.85f)),
            (0.5f, Smoke.Shade(1.3f).WithAlpha(0.55f)),
            (1, Smoke.Shade(1.9f).WithAlpha(0))),
    }).Warm()).Scaled(size);

    /// <summary>Sputters until stopped.</summary>
    public static SceneObject Fuse() => Compose("Fuse",
        EffectSheet.Glow.Stream(16, Palette.Fire.WithAlpha(0.35f), new() { Life = 0.1f, Size = (0.35f, 0.6f), IsLocal = true, Lift = 0.3f }),
        EffectSheet.Streak.Stream(45, Color.White, Sparks(0, speed: 3.5f, width: 0.035f, spread: 180).Style),
        EffectSheet.Star.Stream(24, Color.White, new() { Life = 0.07f, Size = (0.14f, 0.26f), IsLocal = true, Lift = 0.3f }));

    /// <summary>
    /// Builds an explosion from one number of puffs, from which the counts of dust, smoke, chips,
    /// flames, fireballs and sparks follow. The divisions are whole: 8 puffs give 5 of dust, 6 of
    /// smoke and 4 core balls, and 9 give 6, 7 and 4. Since smoke gets puffs - 2, fewer than 3
    /// would leave none. The longest smoke ends after 0.05 s of delay and 2.2 s of life, within
    /// ExplosionSeconds. Keep it so, because EnemyEffects hands that time to the pool as the life
    /// of a copy.
    /// </summary>
    private static SceneObject Explosion(string name, float scale, int puffs)
    {
        // The stages overlap by their lives: the star flash is gone after 0.07 s, the flames by
        // 0.24 s and the ring at 0.4 s, while the balls burn for up to 1.1 s. Only the smoke is
        // delayed, by 0.05 s, so the flash comes first. The range of the light is multiplied by
        // scale on the spot: 8.4 for the small explosion and 14.4 for the large.
        var explosion = Compose(name,
            EffectSheet.Ring.Burst(1, Color.Hex(0xFFE9C0, 0.8f), new()
            {
                Life = 0.4f,
                Origin = Vector3.Up * 0.15f,
                Axis = Vector3.Up,
                Size = 11,
                SizeOverLife = Swell,
                ColorOverLife = Fade,
                Facing = ParticleFacing.Axis,
            }),
            GroundDust(puffs * 2 / 3, Color.Hex(0xCDBFA8, 0.8f), reach: 3.6f, size: 2.4f),
            EffectSheet.Smoke.Burst(puffs - 2, Smoke, new()
            {
                Life = (1.3f, 2.2f),
                Speed = (6, 10),
                Origin = Vector3.Up * 0.7f,
                Axis = Vector3.Up,
                Spread = (0, 70),
                Drag = 3,
                Acceleration = Vector3.Up * 3.2f + Breeze,
                Size = (2, 3),
                SizeOverLife = Swell,
                Roll = Upright,
                Spin = (-18, 18),
                Brightness = (0.8f, 1.35f),
                ColorOverLife = ColorRamp.FadeAfter(0.3f),
                Lift = 0.3f,
            }, radius: 0.6f, delay: 0.05f),
            Chips(puffs * 2, Smoke.Shade(0.7f), speed: 17, size: 0.42f, Vector3.Up),
            Flash(EffectSheet.Glow, Palette.Fire.WithAlpha(0.4f), 6, 0.3f, height: 1.2f).Lighting(intensity: 4, range: 12 * scale),
            EffectSheet.Flame.Burst(puffs, Color.White, new()
            {
                Life = (0.14f, 0.24f),
                Speed = (3, 8),
                Axis = Vector3.Up,
                Spread = (10, 85),
                Size = (0.7f, 1.2f),
                SizeOverLife = Swell,
                ColorOverLife = LateFade,
                Facing = ParticleFacing.Velocity,
                Length = 3.6f,
            }),
            Burning(puffs, speed: 12, size: 2.8f, life: 1.1f, Fireball),
            Burning(puffs / 2, speed: 7, size: 2, life: 0.75f, FireballCore),
            Sparks(puffs * 3, speed: 26, width: 0.1f, spread: 180),
            Flash(EffectSheet.Star, Color.White, 6, 0.07f, height: 1));
        // Comes last, so that it covers the whole set: a fireball of 2.8 becomes 1.96 in the small
        // explosion and 3.36 in the large.
        return explosion.Scaled(scale);
    }

    /// <summary>
    /// The arguments are upper limits; life and speed start at half of them and size at 0.7, so the
    /// outer balls live 0.55 to 1.1 s. A spread of 92 degrees around up lets balls leave in any
    /// direction above the ground and just below level. Drag soon brakes the throw, and the upward
    /// acceleration then makes the balls rise.
    /// </summary>
    private static ParticleEmitter Burning(int count, float speed, float size, float life, ColorRamp colors) =>
        EffectSheet.Fireball.Burst(count, Color.White, new()
        {
            Life = (life * 0.5f, life),
            Speed = (speed * 0.5f, speed),
            Origin = Vector3.Up * 0.6f,
            Axis = Vector3.Up,
            Spread = (0, 92),
            Drag = 6,
            Acceleration = Vector3.Up * 9,
            Size = (size * 0.7f, size),
            SizeOverLife = Swell,
            ColorOverLife = colors,
            Spin = (-60, 60),
            Lift = 0.4f,
        }, radius: 0.4f);
}
