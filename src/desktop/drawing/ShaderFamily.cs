using Desktop.Gpu;

namespace Desktop.Drawing;

/// <summary>What a shader can be asked to do. Each is a define of the same name in capitals; what is not asked for costs nothing.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Lit = 1 << 2,

    /// <summary>Point lights and gloss, worked out for each pixel.</summary>
    Lamps = 1 << 3,
    Dissolving = 1 << 4,
    Blended = 1 << 5,
    Outline = 1 << 6,
    Stars = 1 << 7,
    Fringing = 1 << 8,
    SmoothEdges = 1 << 9,

    /// <summary>Fewer samples. Every variant has this on a software rasteriser.</summary>
    Frugal = 1 << 10,
    Blueprint = 1 << 11,
}

/// <summary>The variants of one shader, each compiled when it is first needed.</summary>
internal sealed class ShaderFamily(GpuDevice gpu, string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _variants = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None) =>
        (_variants.TryGetValue(features, out var program) ? program : _variants[features] = Compile(features)).Use();

    private ShaderProgram Compile(ShaderFeatures features) =>
        new(gpu.Gl, name, (features | ShaderFeatures.Frugal.If(gpu.IsSoftware)).ToString().ToUpperInvariant().Split(", "));
}

internal static class ShaderValues
{
    /// <summary>The feature if a condition holds, and otherwise none.</summary>
    public static ShaderFeatures If(this ShaderFeatures feature, bool wanted) => wanted ? feature : ShaderFeatures.None;

    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The colour as an amount of light. The shaders take squaring as near enough to the sRGB curve.</summary>
    public static Vector3 AsLight(this Color color) => (color * color).AsVector().AsVector3();
}
