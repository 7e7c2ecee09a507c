using Engine.Dynamics;

namespace Game.Enemy.Model;

/// <summary>One bone of a ragdoll.</summary>
public sealed class RagdollModel
{
    [Authored]
    public Body RagdollRigidbody { get; init; } = null!;

    [Authored]
    public Collider RagdollCollider { get; init; } = null!;

    [Authored]
    public RagdollJoint? CharacterJoint { get; init; }

    /// <summary>Whether a killing hit pushes it even when it lands elsewhere.</summary>
    [Authored]
    public bool NeedApplyForce { get; init; } = true;
}

/// <summary>The local pose that a bone is put back to.</summary>
public sealed class OriginalStateModel
{
    [Authored]
    public SceneObject TransformComponent { get; init; } = null!;

    [Authored]
    public Vector3 Position { get; init; }

    [Authored]
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
