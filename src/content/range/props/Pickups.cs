using Content.Effects;
using Content.Sound;
using Engine.Dynamics;
using Game;
using Korvan;
using Korvan.Items;

namespace Content.FiringRange;

/// <summary>The range's items as they lie in the world.</summary>
internal static class Pickups
{
    private const float Thinnest = 0.07f;

    private static readonly Dictionary<RangeItem, int> BoxCounts = new()
    {
        [RangeItems.RifleRounds] = 60,
        [RangeItems.Shells] = 12,
        [RangeItems.RevolverRounds] = 18,
        [RangeItems.Bolts] = 8,
    };

    /// <summary>Its origin is the middle of its model, which is where the player's search for something in sight aims.</summary>
    public static ItemPickup Of(RangeItem item)
    {
        var root = new SceneObject(item.Name);
        root.AddChild(item.Model()).LocalPosition -= item.Size.Center;
        root.Add(new BoxCollider { Size = Vector3.Max(item.Size.Size, new Vector3(Thinnest)) });
        root.Add(new Body { Mass = 2, Bounciness = 0.15f, AngularDrag = 1 });
        root.Add(new ContactBehaviour { m_LayerMask = LayerMask.All, m_ContactAudio = new(ImpactSounds.MetalStep) });

        var isSupply = BoxCounts.ContainsKey(item) || item == RangeItems.Syringe;
        var pickup = root.OnLayer(GameLayers.Debris).Add(isSupply ? new ItemPickup() : new EquipmentPickup());
        (pickup.m_Item, pickup.m_ItemCount) = (item.Name, BoxCounts.GetValueOrDefault(item, 1));
        pickup.m_TargetContainers = isSupply ? ItemContainerFlags.Storage : ItemContainerFlags.Holster;
        (pickup.m_InteractionText, pickup.m_BaseMessageColor) = ("Take {0}", Color.White);
        pickup.m_InteractionAudio.InteractionEndAudio = new SoundPlayer(WeaponSounds.Draw);
        return pickup;
    }

    /// <summary>Put down on its flattest side on a surface at the origin, where it stays until it is taken.</summary>
    public static SceneObject LaidOut(RangeItem item)
    {
        var (pickup, size) = (Of(item).SceneObject, item.Size.Size);
        var onItsSide = size.X < size.Y && !BoxCounts.ContainsKey(item);
        pickup.SetLocalPose(Vector3.Up * (onItsSide ? size.X : size.Y) / 2, Quaternion.FromEuler(0, 0, onItsSide ? 90 : 0));
        pickup.Require<Body>().IsKinematic = true;
        return pickup;
    }

    /// <summary>Glitters in the air, and is taken by walking into it.</summary>
    public static SceneObject Floating(RangeItem item)
    {
        var pickup = LaidOut(item);
        pickup.SetLocalPose(Vector3.Up * 0.8f, Quaternion.FromEuler(-35, 90, 0));
        pickup.AddChild(AmbientEffects.PickupSparkle());
        pickup.Require<ItemPickup>().m_PickUpMethod = ItemPickup.PickUpMethod.TriggerBased;
        pickup.Require<Collider>().Enabled = false;

        // Its trigger must meet the player, which debris never does.
        return pickup.OnLayer(GameLayers.Projectile);
    }

    public static ItemGenerator Times(this RangeItem item, int count) => new() { Name = item.Name, CountRange = (count, count) };
}
