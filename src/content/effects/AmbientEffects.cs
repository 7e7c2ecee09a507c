using Content.Modelling;
using Engine.Effects;
using static Content.Effects.EffectParts;

namespace Content.Effects;

/// <summary>Dust, glitter and what drifts in the air. +Y is up.</summary>
public static class AmbientEffects
{
    private static readonly Color PaleDust = Color.Hex(0xC9BDA8);

    public static SceneObject StepDust() => Compose("StepDust", GroundDust(3, PaleDust.WithAlpha(0.5f), reach: 0.22f, size: 0.55f));

    /// <summary>The cloud that a figure rises from or lands in.</summary>
    public static SceneObject SpawnDust() => Compose("SpawnDust",
        GroundDust(9, PaleDust.WithAlpha(0.85f), reach: 1.2f, size: 1.7f), Chips(9, Palette.Dirt, speed: 5.5f, size: 0.15f, Vector3.Up));

    /// <summary>Glitters around something worth taking, until stopped.</summary>
    public static SceneObject PickupSparkle(Color? color = null) => Compose("PickupSparkle",
        EffectSheet.Glow.Stream(2, (color ?? Palette.Warning).WithAlpha(0.35f),
            new() { Life = 1.2f, Size = 1.5f, ColorOverLife = FadeInAndOut, IsLocal = true }).Warm(),
        EffectSheet.Twinkle.Stream(9, Color.White.LerpTo(color ?? Palette.Warning, 0.4f), Glitter(speed: 0.25f), radius: 0.5f).Warm());

    /// <summary>The moment something is taken.</summary>
    public static SceneObject PickupBurst(Color? color = null) => Compose("PickupBurst",
        EffectSheet.Ring.Burst(1, color ?? Palette.Warning,
            new() { Life = 0.3f, Size = 1.8f, SizeOverLife = Swell, ColorOverLife = LateFade, Lift = 0.3f }),
        EffectSheet.Twinkle.Burst(14, Color.White.LerpTo(color ?? Palette.Warning, 0.5f), Glitter(speed: 4)));

    /// <summary>Embers that drift through a box of air centred on the object.</summary>
    public static SceneObject Embers(Vector3 box) => Drift("Embers", EffectSheet.Streak, Palette.Fire, box, rise: 0.25f, size: 0.06f);

    /// <summary>Specks that hang in a box of air centred on the object.</summary>
    public static SceneObject DustMotes(Vector3 box) =>
        Drift("DustMotes", EffectSheet.Glow, Palette.Lamplight.WithAlpha(0.4f), box, rise: -0.03f, size: 0.06f);

    private static ParticleStyle Glitter(float speed) => new()
    {
        Life = (0.45f, 0.8f),
        Speed = (speed / 2, speed),
        Spread = EveryWay,
        Drag = 4,
        Acceleration = Vector3.Up * 1.5f,
        Size = (0.2f, 0.42f),
        SizeOverLife = Pop,
        Roll = 0,
        Lift = 0.5f,
    };

    private static SceneObject Drift(string name, EffectSheet sheet, Color color, Vector3 box, float rise, float size) =>
        Compose(name, sheet.Stream(18, color, new()
        {
            Life = (4, 6),
            Spin = (-200, 200),
            Box = box,
            Acceleration = new Vector3(0.3f, rise, 0.1f),
            Drag = 0.7f,
            Wander = 0.6f,
            Size = (size / 2, size),
            ColorOverLife = FadeInAndOut,
        }).Warm());
}
