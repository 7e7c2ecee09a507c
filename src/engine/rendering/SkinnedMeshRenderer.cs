namespace Engine.Rendering;

/// <summary>Draws a mesh bent by bones, wherever those bones are.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>In the order of the mesh's bind poses.</summary>
    [Authored]
    public SceneObject[] Bones { get; set; } = [];
}
