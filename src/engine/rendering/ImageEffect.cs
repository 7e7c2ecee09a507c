namespace Engine.Rendering;

/// <summary>
/// Passes the picture of the camera on its object through a material, which washes it out by <see cref="MaterialValue.Whiteout"/>
/// and lays the material's texture over it by <see cref="MaterialValue.Afterimage"/>.
/// </summary>
public sealed class ImageEffect : Component
{
    /// <summary>Without one, the picture passes unchanged.</summary>
    [Authored]
    public Material? Material { get; set; }

    /// <summary>Takes a copy of the camera's next picture, as it is before the material. Drawing then sets this back to null.</summary>
    public RenderTexture? CaptureInto { get; set; }
}
