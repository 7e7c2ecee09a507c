namespace Engine.Rendering;

/// <summary>A corner of an effect's quad, in world space. The colour is packed as by <see cref="Color.Pack"/>.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>
/// Draws two-sided quads that are made anew for every picture: particles, trails, lines and decals. They are always blended by
/// their alpha; with <see cref="Shading.Lit"/> they also take the place's light and shadows.
/// </summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>Such effects are drawn before all others, and together, whatever their distance.</summary>
    public virtual bool LiesOnSurface => false;

    /// <summary>Appends four corners for each quad, in order around it.</summary>
    public abstract void WriteQuads(List<EffectVertex> corners, Camera camera);
}
