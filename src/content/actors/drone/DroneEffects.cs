using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Engine.Effects;
using Engine.Sound;
using Game.Bullet;
using static Content.Effects.EffectParts;

namespace Content.Actors;

/// <summary>What lets the player see a drone's fire coming.</summary>
internal static class DroneEffects
{
    /// <summary>The record's "burstDelay".</summary>
    private const float ChargeSeconds = 2.2f;

    private static readonly Color Hot = Color.Hex(0xFF4A2A);

    /// <summary>Slow enough to follow with the eye. Shots are aimed at their target's feet, so the curve lifts them into view.</summary>
    public static SceneObject Tracer()
    {
        var tracer = new SceneObject("DroneTracer");
        var bolt = tracer.AddChild(Compose("Bolt", Ball(EffectSheet.Glow, Hot, 0.6f), Ball(EffectSheet.Star, Color.Hex(0xFFB070), 0.26f)));
        bolt.AddChild(WeaponEffects.Tracer(Hot).Scaled(0.4f)).LocalPosition = -Vector3.Forward * 0.6f;
        tracer.Add(new BulletTrailMover
        {
            _bulletSpeed = 16,
            _particleSystem = bolt.Require<ParticleEmitter>(),
            _flightCurve = new Curve(new(0, 0, 1.5f, 1.5f), new(0.85f, 1.15f), new(1, 0.8f)),
        });
        return tracer;

        static ParticleEmitter Ball(EffectSheet sheet, Color color, float size) =>
            sheet.Burst(1, color, new() { Life = 2, Size = size, IsLocal = true, MostParticles = 1 });
    }

    /// <summary>The gun whines and its glow swells, and a ring closes on it just before the burst.</summary>
    public static SceneObject Charge()
    {
        const float warning = 0.7f;
        var swelling = new Curve(new(0, 0), new(1, 1, 2, 2));
        var charge = Compose("DroneCharge",
            EffectSheet.Glow.Burst(2, Hot, new() { Life = ChargeSeconds, Size = 1.5f, SizeOverLife = swelling, IsLocal = true, Lift = 0.2f }),
            EffectSheet.Ring.Burst(1, Hot, new()
            {
                Life = warning,
                Size = 3,
                SizeOverLife = Curve.Through((0, 1), (1, 0.1f)),
                ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White)),
                IsLocal = true,
                Lift = 0.2f,
            }, delay: ChargeSeconds - warning));
        var whine = charge.Add(new AudioSource { Clip = LoopSounds.MinigunSpin, Loop = true, PlayOnEnable = true });
        (whine.SpatialBlend, whine.MinDistance, whine.Pitch) = (1, 5, 1.5f);
        return charge;
    }

    public static SceneObject EyeGlow() => Compose("EyeGlow", EffectSheet.Glow.Stream(4, Palette.Danger.WithAlpha(0.6f),
        new() { Life = 0.7f, Size = 0.9f, ColorOverLife = FadeInAndOut, IsLocal = true, Lift = 0.2f }).Warm());
}
