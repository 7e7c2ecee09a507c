/*
 * Hangs the player's equipment under the eye and returns the handler that runs it. Below the eye
 * come Equipment, Rig and Items, in that order: the controllers sit on Equipment, the handler and
 * its physics on Rig, and the held objects under Items. The held items are built by the Held
 * classes, several of which read Targets for what they can hit.
 */
using Engine.Rendering;
using Game;
using Korvan.Equipment;

namespace Content.FiringRange;

/// <summary>Gives the range's player hands, and everything that can be held in them.</summary>
public static class RangeEquipment
{
    /// <summary>What shots, bolts and blows strike.</summary>
    public static LayerMask Targets { get; } = LayerMask.Of(GameLayers.Default, GameLayers.Prop, GameLayers.Enemy);

    /// <param name="eye">The object that the camera's springs move.</param>
    /// <param name="handsCamera">Draws the first-person layer over the world.</param>
    public static EquipmentHandler AddTo(SceneObject eye, Camera handsCamera)
    {
        // As a child of the eye, the equipment follows the camera's springs.
        var equipment = eye.AddChild("Equipment");
        var rig = equipment.AddChild("Rig");
        var handler = rig.Add(new EquipmentHandler
        {
            m_ItemUseTransform = eye,
            m_UseRaySpread = new()
            {
                JumpSpreadMod = 3,
                RunSpreadMod = 2.5f,
                WalkSpreadMod = 1.4f,
                CrouchSpreadMod = 0.8f,
                ProneSpreadMod = 0.6f,
                AimSpreadMod = 0.5f,
            },
        });
        rig.Add<EquipmentPhysicsHandler>();

        var items = rig.AddChild("Items");
        // A new item needs a builder in this list before it can be held. The fists are here too,
        // although RangeItems has no entry for them.
        SceneObject[] held =
        [
            HeldRifle.Build(), HeldShotgun.Build(), HeldRevolver.Build(), HeldCrossbow.Build(), HeldMelee.Axe(), HeldMelee.Fists(),
            HeldTools.Grenade(), HeldTools.Syringe(), HeldTools.Flashlight(), HeldTools.Compass(),
        ];
        foreach (var item in held)
            items.AddChild(item);

        // The handler is passed in here, so it has to exist first.
        equipment.Add(new PlayerEquipmentController { m_FPCamera = handsCamera, m_EquipmentHandlers = [handler], m_ReloadWhileProne = true });
        // The container names here and for the heals come from the constants that
        // RangeItems.Containers uses, so that they match.
        equipment.Add(new EquipmentSelection
        {
            m_HolsterContainerName = RangeItems.Holster,
            m_ScrollThreshold = 0.09f,
            m_ScrollPause = 0.12f,
            m_SelectThreshold = 0,
        });
        equipment.Add(new HealsManager { m_HealsContainerName = RangeItems.Heals });
        return handler;
    }
}
