using Engine.Rendering;

namespace Game.Render.Controller;

/// <summary>A model on a turntable, which is pushed and then runs down.</summary>
public sealed class RenderRotationController : Component, IRenderController
{
    private const float Y_POSITION_SUMMER = 0.2f;
    private const float BOUNDARY = 0.1f;
    private const float DECREASE_COEFF = 0.05f;
    private const float SPEED_ROTATION = 40;

    [Authored] internal Camera _renderCamera = null!;

    /// <summary>The object that turns.</summary>
    [Authored] internal SceneObject _weaponPosition = null!;

    /// <summary>The speed of the turn.</summary>
    [Authored] internal float _yPos;

    public Camera GetRenderCamera() => _renderCamera;

    public void Init() => SceneObject.MoveChildrenToRenderLayer();

    /// <summary>Only the horizontal part of a push counts.</summary>
    public void Rotate(float x, float y) => _yPos -= x * Y_POSITION_SUMMER;

    public void StopRotation() => _yPos = 0;

    public void DecreasePosition() => _yPos += _yPos >= 0 ? -DECREASE_COEFF : DECREASE_COEFF;

    protected override void OnFrame()
    {
        if (MathF.Abs(_yPos) < BOUNDARY)
            return;

        var current = _weaponPosition.Rotation;
        _weaponPosition.Rotation = current.SlerpTo(Quaternion.FromEuler(0, _yPos, 0) * current, Clock.DeltaTime * SPEED_ROTATION);
        DecreasePosition();
    }
}
