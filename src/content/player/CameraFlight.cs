using Engine.Rendering;

namespace Content.Players;

/// <summary>Puts a camera on the way between two others, wherever they are at the moment, so that neither hand-over shows.</summary>
public sealed class CameraFlight : Component
{
    /// <summary>How far the way bows out to pass over the shoulder, in the outer camera's space.</summary>
    private static readonly Vector3 Bow = new(0.22f, 0.04f, 0);

    [Authored] internal Camera _camera = null!;
    [Authored] internal Camera _outside = null!;
    [Authored] internal Camera _inside = null!;

    /// <param name="progress">0 at the outer camera, 1 at the inner one.</param>
    public void MoveTo(float progress)
    {
        var (from, to) = (_outside.SceneObject, _inside.SceneObject);
        var bow = from.TransformDirection(Bow) * Scalar.Sin(180 * progress * progress);
        SceneObject.SetPose(from.Position.LerpTo(to.Position, progress) + bow, from.Rotation.SlerpTo(to.Rotation, progress));
        _camera.FieldOfView = Scalar.Lerp(_outside.FieldOfView, _inside.FieldOfView, progress);
    }
}
