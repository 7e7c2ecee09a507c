/*
 * Plays a throw in timed steps and ends it by spawning a projectile and using up the held item.
 * TryUseOnce starts the Throw routine, which hides the model, waits, calls Release and then asks
 * the player to destroy the equipped item. Equip makes the weapon ready again by showing the model
 * and clearing m_IsThrown. Initialize must come first, since it sets m_TW, from which the other
 * steps read their settings.
 */
using Engine.Dynamics;
using Korvan.Items;
using Korvan.Pooling;

namespace Korvan.Equipment;

/// <summary>A held item that is thrown, and so used up.</summary>
public class ThrowingWeapon : EquipmentItem
{
    [Authored] internal ThrowingWeaponSettings m_ThrowingWeaponSettings = new();

    private ThrowingWeaponInfo m_TW = null!;
    private ObjectPool? _leftovers;
    private bool m_IsThrown;

    private ThrowingWeaponInfo.ThrowingInfo Settings => m_TW.Throwing;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        // The cast fails on any other kind of info, so the item's definition must be a
        // ThrowingWeaponInfo.
        m_TW = (ThrowingWeaponInfo)EInfo;
        if (Settings.ObjectToSpawn is { } template)
        {
            _leftovers = PoolingManager.Required.CreatePool(
                template, minSize: 3, maxSize: 6, autoShrink: true, PoolingManager.PoolIdOf(template), autoReleaseDelay: 10);
        }
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        EHandler.Animator_SetFloat("Long Throw Speed", Settings.AnimThrowSpeed);
        m_ThrowingWeaponSettings.FPObject?.SetActive(true);
        m_IsThrown = false;
    }

    // A release after the player has chosen another item would use up that one instead.
    public override void Unequip()
    {
        base.Unequip();
        StopAllRoutines();
    }

    public override bool TryUseOnce(Ray[] itemUseRays, int useType)
    {
        if (m_IsThrown)
            return false;

        m_GeneralEvents.OnUse?.Invoke();
        EHandler.Animator_SetTrigger("Long Throw");
        EHandler.PlayDelayedSounds(Settings.ThrowAudio);
        StartRoutine(Throw());
        return true;
    }

    public override bool CanBeUsed() => !m_IsThrown;

    private IEnumerable<Resume> Throw()
    {
        // Set before the first wait, so that a second use during the throw is refused.
        m_IsThrown = true;
        Player.Camera.Physics.PlayDelayedCameraForces(Settings.ThrowCamForces);
        yield return Resume.After(Settings.ModelDisableDelay / Settings.AnimThrowSpeed);
        m_ThrowingWeaponSettings.FPObject?.SetActive(false);
        // Both delays count from the start of the throw, so the time already waited is taken off.
        // With 1 and 0.9 at speed 2, the model hides at 0.45 s and the release comes at 0.5 s.
        yield return Resume.After((Settings.SpawnDelay - Settings.ModelDisableDelay) / Settings.AnimThrowSpeed);
        Release(EHandler.GenerateUseRay());
        Player.DestroyEquippedItem.Try();
    }

    private void Release(Ray ray)
    {
        var thrown = Settings.Projectile.SceneObject.Copy(
            ray.Origin + SceneObject.TransformDirection(Settings.SpawnOffset), Quaternion.Look(ray.Direction, SceneObject.Up));
        var body = thrown.Require<Body>();
        // The player's own velocity is added, so a throw on the run carries that motion along.
        body.Velocity = thrown.Forward * Settings.ThrowVelocity + Player.Velocity.Val;
        body.AngularVelocity = Chance.OnSphere() * Settings.AngularSpeed;
        thrown.Require<Projectile>().Launch(Player);
        _leftovers?.GetObject()?.SceneObject.SetPose(ray.Origin + SceneObject.TransformDirection(Settings.ObjectToSpawnOffset),
            Quaternion.Identity);
    }

    public sealed class ThrowingWeaponSettings
    {
        /// <summary>The part of the model that leaves the hand.</summary>
        public SceneObject? FPObject;
        public float ModelDisableDelay = 0.9f;
    }
}
