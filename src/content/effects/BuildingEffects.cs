using Content.Modelling;
using Engine.Effects;
using static Content.Effects.EffectParts;

namespace Content.Effects;

/// <summary>What celebrates the work on a base. The effects are large, since a base is seen from far away. +Y is up.</summary>
public static class BuildingEffects
{
    private const int Rockets = 9;

    private static readonly Color[] Festive = [Palette.Warning, Palette.Electric, Color.Hex(0xFF5C8A), Palette.Toxic, Palette.Orange];

    /// <summary>Dust rolls out from under a finished building, and a fountain of gold rises over it.</summary>
    public static SceneObject Finished() => Compose("BuildingFinished",
        GroundDust(16, Palette.Cream.WithAlpha(0.9f), reach: 4.5f, size: 3.2f),
        EffectSheet.Ring.Burst(1, Palette.Warning, new()
        {
            Life = 0.45f,
            Origin = Vector3.Up * 2,
            Size = 10,
            SizeOverLife = Swell,
            ColorOverLife = Fade,
            Lift = 0.6f,
        }),
        Shower(70, Palette.Warning, Vector3.Up * 3, spread: 55, speed: 24, width: 0.34f, delay: 0));

    /// <summary>Rockets that burst one after another above a square of land.</summary>
    public static SceneObject Fireworks(float reach) => Compose("Fireworks", [.. Enumerable.Range(0, Rockets).Select(rocket =>
    {
        const float goldenAngle = 137.5f, secondsApart = 0.17f;
        var place = Quaternion.FromEuler(0, rocket * goldenAngle, 0) * new Vector3(0, 0.62f, 0.7f) * reach;
        return Shower(70, Festive[rocket % Festive.Length], place, spread: 180, speed: reach * 1.3f, width: reach / 45, rocket * secondsApart);
    })]);

    private static ParticleEmitter Shower(int count, Color color, Vector3 origin, float spread, float speed, float width, float delay) =>
        EffectSheet.Streak.Burst(count, color.LerpTo(Color.White, 0.25f), new()
        {
            Life = (0.7f, 1.1f),
            Origin = origin,
            Axis = Vector3.Up,
            Spread = (0, spread),
            Speed = (speed * 0.6f, speed),
            Acceleration = Gravity / 2,
            Drag = 3,
            Size = (width * 0.7f, width),
            SizeOverLife = Shrink,
            Facing = ParticleFacing.Velocity,
            Length = 2,
            Stretch = 0.09f,
        }, delay: delay);
}
