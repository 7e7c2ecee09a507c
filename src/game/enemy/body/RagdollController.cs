/*
 * Switches all the bones of a body between animated and physical, and spreads the force of a hit
 * over them. TurnOnRagdoll comes before AddForce, because a kinematic body does not answer to
 * impulses. To reuse the body, call TurnOffRagdoll and then SetUpOriginalPosition, so that physics
 * no longer moves the bones while they are posed.
 */
using Engine.Dynamics;
using Game.Enemy.Model;
using Korvan;

namespace Game.Enemy.Controller;

/// <summary>Hands a body's bones from the animator to physics and back, and pushes them with the killing hit.</summary>
public sealed class RagdollController : Component
{
    private const float ExplosionShare = 0.3f;

    [Authored] internal List<RagdollModel> _ragdollComponents = [];
    [Authored] internal List<OriginalStateModel> _originalStateModels = [];

    public void TurnOnRagdoll() => SetPhysical(true);

    public void TurnOffRagdoll() => SetPhysical(false);

    public void AddForce(DamageInfo damageInfo)
    {
        // Y is replaced, not added to. With direction (1, 0, 0) and impulse 10, an explosion
        // pushes each bone by (3, 3, 0); another hit gives the struck bone (10, 0, 0) and the
        // others about (7.1, 7.1, 0).
        var lifted = damageInfo.HitDirection with { Y = 1 };
        if (damageInfo.DamageType == DamageType.Explosion)
        {
            Push(lifted * damageInfo.HitImpulse * ExplosionShare, except: null);
            return;
        }

        var struck = NearestTo(damageInfo.HitPoint);
        struck?.AddForceAt(damageInfo.HitDirection.Normalized * damageInfo.HitImpulse, damageInfo.HitPoint, ForceMode.Impulse);
        Push(lifted.Normalized * damageInfo.HitImpulse, except: struck);
    }

    public void SetUpOriginalPosition()
    {
        foreach (var bone in _originalStateModels)
            bone.TransformComponent.SetLocalPose(bone.Position, bone.Rotation);
    }

    private void SetPhysical(bool physical)
    {
        foreach (var bone in _ragdollComponents)
        {
            bone.RagdollCollider.IsTrigger = !physical;
            bone.RagdollRigidbody.IsKinematic = !physical;
            bone.RagdollRigidbody.UseGravity = physical;
        }
    }

    /// <summary>
    /// Null when the list is empty. The bone found is pushed even if its NeedApplyForce is false.
    /// </summary>
    private Body? NearestTo(Vector3 point) =>
        _ragdollComponents.MinBy(bone => Vector3.DistanceSquared(bone.RagdollRigidbody.SceneObject.Position, point))?.RagdollRigidbody;

    private void Push(Vector3 impulse, Body? except)
    {
        foreach (var bone in _ragdollComponents)
        {
            if (bone.NeedApplyForce && bone.RagdollRigidbody != except)
                bone.RagdollRigidbody.AddForce(impulse, ForceMode.Impulse);
        }
    }
}
