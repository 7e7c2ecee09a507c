using Core.CameraProviders;
using Engine.Injection;

namespace Game.Enemy.Controller;

/// <summary>Keeps its object facing the camera that the player looks through.</summary>
public sealed class LookToCameraController : Component
{
    [Inject] private readonly CameraProvider? _cameraProvider = null;

    protected override void OnLateFrame()
    {
        if (_cameraProvider?.GetCurrentCamera() is { IsDestroyed: false } camera)
            SceneObject.LookAt(camera.SceneObject.Position);
    }
}
