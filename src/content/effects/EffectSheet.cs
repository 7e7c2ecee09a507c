using Engine.Effects;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>
/// A material whose texture holds the variants of one picture. The pictures are painted on other threads as soon as
/// any sheet is first named, so that the first shot or explosion need not wait for them.
/// </summary>
public sealed class EffectSheet
{
    private readonly Lazy<Material> _material;

    private EffectSheet(Shading shading, int size, int variants, EffectTextures.Design design)
    {
        Variants = variants;
        var painting = Task.Run(() => EffectTextures.Paint(size, variants, design));
        _material = new(() => new Material(shading) { Texture = painting.GetAwaiter().GetResult() });
    }

    private EffectSheet(Shading shading, EffectSheet pictures)
    {
        Variants = pictures.Variants;
        _material = new(() => new Material(shading) { Texture = pictures.Material.Texture });
    }

    public static EffectSheet Glow { get; } = new(Shading.Additive, 32, 1, EffectTextures.Glow);

    public static EffectSheet Twinkle { get; } = new(Shading.Additive, 48, 1, EffectTextures.Twinkle);

    // Flames and sparks cover what is behind them: added to a sunlit street they would only be white.
    public static EffectSheet Star { get; } = new(Shading.Transparent, 128, 3, EffectTextures.Star);

    public static EffectSheet Flame { get; } = new(Shading.Transparent, 96, 4, EffectTextures.Flame);

    public static EffectSheet Streak { get; } = new(Shading.Transparent, 32, 1, EffectTextures.Streak);

    public static EffectSheet Ring { get; } = new(Shading.Transparent, 128, 1, EffectTextures.Ring);

    public static EffectSheet Fireball { get; } = new(Shading.Transparent, 96, 3, EffectTextures.Puff(shade: Color.Hex(0xF08048)));

    // Matter takes the light of the place.
    public static EffectSheet Smoke { get; } = new(Shading.Lit, 96, 3, EffectTextures.Puff(shade: Color.Hex(0xA6A6B0)));

    public static EffectSheet Drop { get; } = new(Shading.Lit, Streak);

    public static EffectSheet Wisp { get; } = new(Shading.Lit, 48, 4, EffectTextures.Wisp);

    public static EffectSheet Chip { get; } = new(Shading.Lit, 32, 4, EffectTextures.Chip);

    public static EffectSheet Splat { get; } = new(Shading.Lit, 96, 4, EffectTextures.Splat);

    public static EffectSheet BulletHole { get; } = new(Shading.Lit, 48, 3, EffectTextures.BulletHole);

    public static EffectSheet Scorch { get; } = new(Shading.Lit, 96, 2, EffectTextures.Scorch);

    public Material Material => _material.Value;

    /// <summary>Starts painting every sheet now, where nothing has named one yet.</summary>
    public static void PaintAhead() => _ = Glow;

    public int Variants { get; }

    /// <summary>An emitter of this picture that throws all its particles at once.</summary>
    public ParticleEmitter Burst(Between count, Color color, ParticleStyle style, float radius = 0, float delay = 0) => new()
    {
        SharedMaterial = Material,
        Variants = Variants,
        Style = style,
        StartColor = color,
        Burst = count,
        Radius = radius,
        StartDelay = delay,
    };

    /// <summary>An emitter of this picture that runs for some seconds, or else until it is stopped.</summary>
    public ParticleEmitter Stream(float rate, Color color, ParticleStyle style, float radius = 0, float? seconds = null)
    {
        var emitter = Burst(0, color, style, radius);
        (emitter.Rate, emitter.Duration, emitter.Loops) = (rate, seconds ?? 0, seconds is null);
        return emitter;
    }

    public Decal Decal(float size, Color color) => new() { SharedMaterial = Material, Variants = Variants, Size = size, Color = color };
}
