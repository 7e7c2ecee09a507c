/*
 * Turns inventory items into pickups in the world. Requests through Humanoid.DropItem come to
 * TryDropItem, which keeps a pause, while OnDeath empties the slots without one. Both use Drop,
 * which takes the item out of the inventory, copies its pickup and lets Release set the body in
 * motion.
 */
using Engine.Dynamics;

namespace Korvan.Items;

/// <summary>Throws the items that its humanoid drops out into the world, and all of them when it dies.</summary>
public sealed class InventoryHumanoidControl : HumanoidComponent
{
    private const float DropPause = 0.5f;
    private const float StepBackFromWall = 0.2f;

    [Authored] internal LayerMask m_WallsLayer;
    [Authored] internal bool m_DropItemsOnDeath = true;
    [Authored] internal Vector3 m_DropOffset = new(0, 0, 0.8f);
    [Authored] internal float m_CrouchHeightDropMod = 0.5f;
    [Authored] internal float m_DropAngularFactor = 150;
    [Authored] internal float m_DropSpeed = 8;
    [Authored] internal SoundPlayer m_DropSounds = new();

    private Inventory m_Inventory = null!;

    public override void OnEntityStart()
    {
        m_Inventory = Require<Inventory>();
        Humanoid.DropItem.SetTryer(TryDropItem);
        Entity.Death.AddListener(OnDeath);
    }

    public bool TryDropItem(Item? item) =>
        Clock.Time > MathF.Max(Humanoid.DropItem.LastExecutionTime, Humanoid.EquipItem.LastExecutionTime) + DropPause && Drop(item);

    private void OnDeath()
    {
        if (!m_DropItemsOnDeath)
            return;

        foreach (var slot in m_Inventory.Containers.SelectMany(container => container))
        {
            Drop(slot.Item);
            // Also empties slots whose item Drop refused because it has no pickup.
            slot.SetItem(null);
        }
    }

    private bool Drop(Item? item)
    {
        // The pickup is checked first, so an item without one stays in the inventory. The removal
        // comes before the copy, so an item that isn't there is not spawned.
        if (item?.Info?.Pickup is not { } template || !m_Inventory.RemoveItem(item))
            return false;

        var atWall = Physics.Raycast(new Ray(SceneObject.Position, SceneObject.Forward), out _, m_DropOffset.Z, m_WallsLayer);
        var height = m_DropOffset.Y * (Humanoid.Crouch.Active ? m_CrouchHeightDropMod : 1);
        // With a wall within reach, the copy appears 0.2 behind the humanoid's origin and isn't
        // thrown, which keeps it out of the wall.
        var pickup = atWall
            ? template.Copy(SceneObject.TransformPoint(new Vector3(0, height, -StepBackFromWall)), Quaternion.Look(Entity.LookDirection.Val))
            : template.Copy(SceneObject.TransformPoint(m_DropOffset with { Y = height }), Chance.Rotation());
        if (pickup.Get<Body>() is { } body)
            Release(body, thrown: !atWall);

        m_DropSounds.Play2D();
        pickup.Get<ItemPickup>()?.SetItem(item);
        return true;
    }

    private void Release(Body body, bool thrown)
    {
        if (body.Get<Collider>() is { } its && Entity.Get<Collider>() is { } own)
            Physics.IgnoreCollision(its, own);
        // A kinematic body ignores forces, so this must come before them.
        body.IsKinematic = false;
        if (!thrown)
            return;

        body.AddTorque(Chance.Rotation().Euler * m_DropAngularFactor);
        // A velocity change doesn't depend on mass, so light and heavy pickups get the same speed.
        body.AddForce(Entity.LookDirection.Val * m_DropSpeed, ForceMode.VelocityChange);
    }
}
