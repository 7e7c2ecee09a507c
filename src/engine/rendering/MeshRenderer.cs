namespace Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    [Authored]
    public Mesh? Mesh { get; set; }
}
