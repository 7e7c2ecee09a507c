namespace Engine.Rendering;

public enum Shading
{
    /// <summary>Solid, lit and shadowed.</summary>
    Lit,

    /// <summary>Solid, in its own colour.</summary>
    Unlit,

    /// <summary>See-through by its alpha, in its own colour.</summary>
    Transparent,

    /// <summary>Adds light to what lies behind it.</summary>
    Additive,
}

/// <summary>The names of the material values that drawing understands. Any other name is kept and has no effect.</summary>
public static class MaterialValue
{
    /// <summary>Colour: multiplies the vertex colour and the texture. White by default.</summary>
    public const string Color = "_Color";

    /// <summary>Colour: added after lighting.</summary>
    public const string Emission = "_EmissionColor";

    /// <summary>Number, 0..1: strength of the highlight.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>Number, 0..1: how far the surface flashes towards the colour of a hit.</summary>
    public const string HitIntensity = "_HitIntensity";

    /// <summary>Number, 0..1: how much of the surface has burnt away.</summary>
    public const string Dissolve = "_Dissolve";

    /// <summary>Number, 0..1: the share of a mesh's height, from its top down, that is only a blueprint.</summary>
    public const string Unbuilt = "_FillAmount";

    /// <summary>Number, 0..1: strength of the band of light that climbs a blueprint.</summary>
    public const string Glint = "_EnableGlint";

    /// <summary>Number, 0..1: how far ahead that band is, so that neighbours don't glint together.</summary>
    public const string GlintOffset = "_ObjectIDOffset";

    /// <summary>Number: width of an outline in metres, none at 0.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>Colour of the outline.</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>Number, 0..1, for an <see cref="ImageEffect"/>: how far the picture turns white.</summary>
    public const string Whiteout = "_White";

    /// <summary>Number, 0..1, for an <see cref="ImageEffect"/>: how strongly the material's texture lies over the picture.</summary>
    public const string Afterimage = "_Last";
}

/// <summary>How a surface is drawn: a way of shading, a texture and named values.</summary>
public sealed class Material(Shading shading = Shading.Lit) : Asset
{
    private readonly Dictionary<string, float> _numbers = [];
    private readonly Dictionary<string, Color> _colors = [];

    /// <summary>Shows a mesh in its vertex colours. Shared by most models, so never change it.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; } = shading;

    public bool IsSolid => Shading is Shading.Lit or Shading.Unlit;

    public Texture? Texture { get; set; }

    public Color Color
    {
        get => GetColor(MaterialValue.Color, Color.White);
        set => SetColor(MaterialValue.Color, value);
    }

    public bool Has(string name) => _numbers.ContainsKey(name) || _colors.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0) => _numbers.GetValueOrDefault(name, fallback);

    public Color GetColor(string name, Color fallback = default) => _colors.GetValueOrDefault(name, fallback);

    public Material SetFloat(string name, float value)
    {
        _numbers[name] = value;
        return this;
    }

    public Material SetColor(string name, Color value)
    {
        _colors[name] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { Name = Name, Texture = Texture };
        foreach (var (name, value) in _numbers)
            copy._numbers[name] = value;
        foreach (var (name, value) in _colors)
            copy._colors[name] = value;
        return copy;
    }
}
