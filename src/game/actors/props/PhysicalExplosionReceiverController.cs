/*
 * Turns hits into motion alone and ignores their damage. A blast pushes the body along the hit
 * direction at an authored point, while any other hit only twists it about the prop's own forward
 * axis.
 */
using Engine.Dynamics;
using Korvan;
using Rovan.World;

namespace Game.InteractiveObject.Controller;

/// <summary>A prop without health, which blasts throw and other hits rock.</summary>
public sealed class PhysicalExplosionReceiverController : GameController, IDamageable, IDamageObstacles
{
    [Authored] internal Body _rigidbody = null!;
    [Authored] internal SceneObject _forcePosition = null!;

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (damageInfo.DamageType == DamageType.Explosion)
            _rigidbody.AddForceAt(damageInfo.HitDirection * damageInfo.HitImpulse, _forcePosition.Position, ForceMode.Impulse);
        else
            _rigidbody.AddTorque(SceneObject.Forward * damageInfo.HitImpulse, ForceMode.Impulse);
    }
}
