namespace Game.Utils;

/// <summary>Keeps a shadow facing one way in the world, however its owner turns.</summary>
public sealed class ShadowRotationUtils : Component
{
    private Quaternion _startRotation;

    protected override void OnCreate() => _startRotation = Quaternion.Look(-SceneObject.Forward);

    protected override void OnLateFrame() => SceneObject.Rotation = _startRotation;
}
