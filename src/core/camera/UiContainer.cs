using Engine.Rendering;

namespace Core.CameraProviders;

/// <summary>Holds the root of the whole UI, and the camera that shows the menu.</summary>
public sealed class UiContainer : Component
{
    [Authored]
    internal SceneObject _uiRootContainer = null!;

    [Authored]
    internal Camera _uiCamera = null!;

    public SceneObject UIRootContainer => _uiRootContainer;

    public Camera UICamera => _uiCamera;
}
