namespace Engine.Rendering;

/// <summary>Draws a mesh bent by bones, wherever those bones are.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>In the order of the mesh's bind poses.</summary>
    [Authored]
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>
    /// Multiply the colours of the mesh's swatches, the first tint those of swatch 1 and so on, so that figures which share a mesh
    /// need not look alike. Swatches beyond the end keep their colours.
    /// </summary>
    public Color[] SwatchTints { get; set; } = [];
}
