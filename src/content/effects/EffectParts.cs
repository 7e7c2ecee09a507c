/*
 * Supplies the curves, colour ramps and emitter recipes that the effect classes share, and joins
 * emitters into one scene object. A recipe such as Sparks or GroundDust turns a few sizes and
 * speeds into a ParticleEmitter, Lighting and Warm adjust that emitter, and Compose places the
 * emitters in a tree. OnDemand, OnLayer and Scaled then work on the composed object. Lighting has
 * to come before Compose, which is where an emitter's light enters the tree.
 */
using Content.Modelling;
using Engine.Effects;
using Engine.Rendering;

namespace Content.Effects;

/// <summary>What the effects are put together from.</summary>
public static class EffectParts
{
    internal static readonly Vector3 Gravity = new(0, -13, 0);
    /// <summary>
    /// Spread is an angle away from the axis, so 0 to 180 covers the whole sphere, while
    /// GroundDust's 76 to 86 stays almost flat.
    /// </summary>
    internal static readonly Between EveryWay = (0, 180), Upright = (-25, 25);
    /// <summary>
    /// Growth is quick at first and then slows. The ring of a finished building, with size 10 and a
    /// life of 0.45, starts at 4.2 and reaches 8 after about 0.1 seconds.
    /// </summary>
    internal static readonly Curve Swell = new(new(0, 0.42f, 0, 3), new(0.22f, 0.8f, 0.55f, 0.55f), new(1, 1));
    /// <summary>
    /// Full size for the first half of the life, then down to nothing, so a particle needs no fade
    /// to vanish smoothly.
    /// </summary>
    internal static readonly Curve Shrink = Curve.Through((0.5f, 1), (1, 0));
    /// <summary>
    /// Starts at 0.45, peaks at 30% of the life and ends at 0.15.
    /// </summary>
    internal static readonly Curve Pop = new(new(0, 0.45f, 0, 4), new(0.3f, 1), new(1, 0.15f, -2));
    internal static readonly ColorRamp Fade = ColorRamp.FadeAfter(0), LateFade = ColorRamp.FadeAfter(0.5f);
    /// <summary>
    /// White at each key, so just the opacity changes and the emitter keeps its own colour. With a
    /// life of 4 to 6 seconds the fade in takes 0.6 to 0.9.
    /// </summary>
    internal static readonly ColorRamp FadeInAndOut = new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (1, Color.White.WithAlpha(0)));
    /// <summary>
    /// This ramp brings its own colours, from pale yellow to red, which is why Sparks passes plain
    /// white as the base.
    /// </summary>
    internal static readonly ColorRamp Cooling = new((0, Color.Hex(0xFFFBD8)), (0.35f, Color.Hex(0xFFC83C)), (1, Color.Hex(0xF0480F)));

    /// <summary>Makes an effect wait to be played, instead of starting whenever it is enabled.</summary>
    public static SceneObject OnDemand(this SceneObject effect)
    {
        // Inactive children count too, or their emitters would still start by themselves once
        // enabled. Emitters added after this call are not affected.
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.PlaysOnEnable = false;
        return effect;
    }

    /// <summary>Puts a whole effect on a layer, such as the first-person one.</summary>
    public static SceneObject OnLayer(this SceneObject effect, int layer)
    {
        foreach (var part in effect.SelfAndDescendants())
            part.Layer = layer;
        return effect;
    }

    /// <summary>Emitters from back to front. The first sits on the root, so playing it plays them all.</summary>
    internal static SceneObject Compose(string name, params ReadOnlySpan<ParticleEmitter> emitters)
    {
        // The root and the first emitter share one object, and the later ones get numbered
        // children: SpawnDust has its ground dust on the root and its chips on "SpawnDust1".
        var root = new SceneObject(name);
        for (var i = 0; i < emitters.Length; i++)
        {
            (i == 0 ? root : root.AddChild($"{name}{i}")).Add(emitters[i]);
            // A light hangs on the root and not on its emitter's child, raised by 8% of its range:
            // a range of 10 puts it 0.8 up.
            if (emitters[i].Light is { } light)
                root.AddChild("Light", Vector3.Up * light.Range * 0.08f).Add(light);
        }

        return root;
    }

    internal static SceneObject Scaled(this SceneObject effect, float scale)
    {
        // This replaces the scale and does not multiply it, so a second call overrides the first.
        effect.LocalScale = new Vector3(scale);
        return effect;
    }

    internal static ParticleEmitter Lighting(this ParticleEmitter emitter, float intensity, float range, Color? color = null)
    {
        // The light starts disabled, and its strength is stored on the emitter rather than on the
        // light. Without a colour it takes the palette's fire.
        emitter.Light = new PointLight { Color = color ?? Palette.Fire, Range = range, Enabled = false };
        emitter.LightIntensity = intensity;
        return emitter;
    }

    internal static ParticleEmitter Warm(this ParticleEmitter emitter)
    {
        // It changes the emitter it is given and returns the same one, so it can be chained inside
        // Compose's arguments. AmbientEffects uses it on its streams and not on its bursts.
        emitter.StartsWarm = true;
        return emitter;
    }

    /// <summary>
    /// A single particle whose size varies from 0.8 to 1.1 of the one asked for, so repeated
    /// flashes differ a little. It is local, so it stays with an object that moves.
    /// </summary>
    internal static ParticleEmitter Flash(EffectSheet sheet, Color color, float size, float life, float height = 0) =>
        sheet.Burst(1, color, new()
        {
            Life = life,
            Origin = Vector3.Up * height,
            Size = (size * 0.8f, size * 1.1f),
            ColorOverLife = LateFade,
            IsLocal = true,
            Lift = 0.5f,
        });

    internal static ParticleEmitter Sparks(Between count, float speed, float width, float spread = 75) =>
        EffectSheet.Streak.Burst(count, Color.White, new()
        {
            Life = (0.2f, 0.55f),
            Speed = (speed * 0.35f, speed),
            Spread = (0, spread),
            Acceleration = Gravity,
            Drag = 2.5f,
            Size = (width * 0.6f, width),
            SizeOverLife = Shrink,
            ColorOverLife = Cooling,
            Facing = ParticleFacing.Velocity,
            Length = 2,
            Stretch = 0.04f,
        });

    /// <summary>
    /// Faster chips may live longer, which gives them time to fall: at speed 5.5 the longest life
    /// is 0.6 + 0.385 = 0.985 seconds, while the shortest stays 0.45. Without an axis they fly
    /// along the object's forward, so an effect on the ground passes up instead.
    /// </summary>
    internal static ParticleEmitter Chips(Between count, Color color, float speed, float size, Vector3? axis = null) =>
        EffectSheet.Chip.Burst(count, color, new()
        {
            Life = (0.45f, 0.6f + speed * 0.07f),
            Speed = (speed * 0.4f, speed),
            Axis = axis ?? Vector3.Forward,
            Spread = (0, 60),
            Acceleration = Gravity,
            Size = (size * 0.45f, size),
            SizeOverLife = Shrink,
            Spin = (-700, 700),
            Brightness = (0.65f, 1.1f),
        });

    /// <summary>A jet of soft puffs that stalls and spreads.</summary>
    internal static ParticleEmitter Dust(Between count, Color color, float speed, float size) => EffectSheet.Wisp.Burst(count, color, new()
    {
        Life = (0.45f, 0.85f),
        Speed = (speed * 0.1f, speed),
        Spread = (0, 25),
        Drag = 6,
        Acceleration = Vector3.Up * 0.8f,
        Size = (size * 0.7f, size),
        SizeOverLife = Swell,
        ColorOverLife = Fade,
        Spin = (-50, 50),
        Lift = 0.3f,
    });

    /// <summary>Long spikes that stand for an instant: the shape that makes a hit read from far away.</summary>
    internal static ParticleEmitter Spikes(Between count, Color color, float length, float spread) =>
        EffectSheet.Drop.Burst(count, color, new()
        {
            Life = (0.1f, 0.18f),
            Speed = (length, length * 3),
            Spread = (0, spread),
            Size = (length * 0.07f, length * 0.13f),
            SizeOverLife = Swell,
            ColorOverLife = LateFade,
            Facing = ParticleFacing.Velocity,
            Length = 8,
        });

    /// <summary>Dust that rolls outwards over the ground.</summary>
    internal static ParticleEmitter GroundDust(int count, Color color, float reach, float size) => EffectSheet.Wisp.Burst(count, color, new()
    {
        Life = (0.6f, 1.1f),
        Speed = (reach * 3, reach * 4.5f),
        Origin = Vector3.Up * size * 0.2f,
        Axis = Vector3.Up,
        Spread = (76, 86),
        Drag = 4,
        Acceleration = Vector3.Up * 0.7f,
        Size = (size * 0.7f, size),
        SizeOverLife = Swell,
        ColorOverLife = Fade,
        Spin = (-40, 40),
        Lift = 0.4f,
    });
}
