using Core.CameraProviders;
using Engine.Injection;
using R3;
using Rovan.World;

namespace Game.Utils;

/// <summary>Hears of every change of camera on behalf of a scene's fog.</summary>
public sealed class FogCameraUtils : GameController
{
    private CameraProvider _cameraProvider = null!;

    [Inject]
    public void OnInjected(CameraProvider cameraProvider)
    {
        _cameraProvider = cameraProvider;
        _cameraProvider.OnCameraChanged.Subscribe(_ => CameraChanged()).AddTo(SceneObject);
    }

    private static void CameraChanged()
    {
        // The fog belongs to the active scene and is the same through every camera.
    }
}
