using Engine.Dynamics;

namespace Game.Enemy.Model;

/// <summary>A piece of armour that can be knocked off its wearer.</summary>
public sealed class FlyAwayArmorModel : Component
{
    [Authored]
    public Body HelmetRigidbody { get; init; } = null!;

    /// <summary>Off while the piece is worn.</summary>
    [Authored]
    public Collider ActiveCollider { get; init; } = null!;

    /// <summary>Leaves the wearer for a new parent, up and away from the hit.</summary>
    public void FlyAway(SceneObject? parent, Vector3 hitDirection, float impulse)
    {
        SceneObject.SetParent(parent);
        HelmetRigidbody.IsKinematic = false;
        ActiveCollider.Enabled = true;
        HelmetRigidbody.AddForce((hitDirection + Vector3.Up).Normalized * impulse, ForceMode.Impulse);
    }
}
