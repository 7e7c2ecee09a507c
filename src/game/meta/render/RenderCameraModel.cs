namespace Game.Render.Model;

/// <summary>Notes the lens that a model was posed for.</summary>
public sealed class RenderCameraModel : Component
{
    [Authored] internal bool _isOrthographic;
    [Authored] internal float _cameraSize;
    [Authored] internal float _fov;

    public bool IsOrthographic => _isOrthographic;

    /// <summary>Counts only for an orthographic lens.</summary>
    public float CameraSize => _cameraSize;

    public float FOV => _fov;
}
