/*
 * Holds the head's body kinematic at its local origin until ApplyForceToCamera releases it with a
 * random spin.
 */
using Engine.Dynamics;
using Korvan;

namespace Game.Player.Controller.Animation;

/// <summary>Lets the head, and the first-person camera with it, tumble to the ground.</summary>
public sealed class PlayerDeathCamera : Component
{
    private const float Lift = 0.5f;
    private const float TorqueRange = 35;

    [Authored] internal Body _headCamera = null!;

    public void Init()
    {
        _headCamera.IsKinematic = true;
        _headCamera.SceneObject.ResetLocal();
    }

    public void ApplyForceToCamera()
    {
        // A draw of 0.9 on an axis gives (0.9 - 0.5) * 35 = 14 and one of 0.1 gives -14, so the
        // spin can go either way.
        var torque = (new Vector3(Chance.Value(), Chance.Value(), Chance.Value()) - new Vector3(0.5f)) * TorqueRange;
        _headCamera.IsKinematic = false;
        _headCamera.AddForce(Vector3.Up * Lift);
        _headCamera.AddTorque(_headCamera.SceneObject.TransformDirection(torque));
    }
}
