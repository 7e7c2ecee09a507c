/*
 * Holds the data of one held item and the default behaviour behind each request that
 * EquipmentHandler passes on. The handler calls Initialize once, before anything else, because the
 * other methods reach animators and sounds through EHandler. After that, Equip and Unequip start
 * the animations, sounds and camera forces, and the aim methods switch the idle pose. Subclasses
 * override the use and reload methods, which refuse here.
 */
using Engine.Animation;
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>A component beside a held item, which the equipment handler sets up along with it.</summary>
public interface IEquipmentComponent
{
    /// <summary>
    /// Called once, after the item's own Initialize, so EHandler and the copied EInfo are ready to
    /// read.
    /// </summary>
    void Initialize(EquipmentItem equipmentItem);

    /// <summary>Called each time the item is equipped.</summary>
    void OnSelected();
}

/// <summary>Something held in the first-person hands. This base can be equipped and aimed, and refuses every use.</summary>
public class EquipmentItem : PlayerComponent
{
    private const string IdleIndex = "Idle Index";

    [Authored] internal GeneralInfo m_GeneralInfo = new();
    [Authored] protected internal GeneralEvents m_GeneralEvents = new();

    /// <summary>
    /// Seconds between uses, as GetTimeBetweenUses reports them. The handler doubles this, so at
    /// 0.1 a streak ends 0.2 seconds after the last use.
    /// </summary>
    protected float m_UseThreshold = 0.1f;
    protected float m_NextTimeCanUse;
    protected float m_NextTimeCanAim;

    public EquipmentHandler EHandler { get; private set; } = null!;

    public EquipmentModelHandler EModel => m_GeneralInfo.EquipmentModel;

    public EquipmentItemInfo EInfo => m_GeneralInfo.EquipmentInfo;

    public EquipmentAnimationInfo? EAnimation => m_GeneralInfo.EquipmentAnimationInfo;

    public EquipmentPhysicsInfo? EPhysics => m_GeneralInfo.EquipmentPhysicsInfo;

    public SceneObject? PhysicsPivot => m_GeneralInfo.PhysicsPivot;

    public Animator? Animator => m_GeneralInfo.Animator;

    /// <summary>The name of the database item that this stands for.</summary>
    public string CorrespondingItemName => m_GeneralInfo.CorrespondingItem;

    public virtual void Initialize(EquipmentHandler eHandler)
    {
        EHandler = eHandler;
        // The item works on its own copy, so changes to EInfo during play do not reach the info it
        // was authored with.
        m_GeneralInfo.EquipmentInfo = EInfo.DeepCopy();
        EAnimation?.AssignEquipmentAnimation(Animator);
    }

    public virtual void Equip(Item? item)
    {
        // The arms are shared between held items, so this item's animations must be in place
        // before the trigger below starts one.
        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler?.Animator);
        EHandler.Animator_SetTrigger("Equip");
        EHandler.Animator_SetFloat("Unequip Speed", EInfo.Unequipping.AnimationSpeed);
        EHandler.Animator_SetFloat("Equip Speed", EInfo.Equipping.AnimationSpeed);
        // These queues survive because EquipItem empties them before it calls Equip, not after.
        EHandler.PlayDelayedSounds(EInfo.Equipping.Audio);
        Player.Camera.Physics.PlayDelayedCameraForces(EInfo.Equipping.CameraForces);
        Player.Camera.Physics.AimHeadbobMod = EInfo.Aiming.AimCamHeadbobMod;
        EModel.UpdateSkinIDProperty(item);
        EModel.UpdateMaterialsFov();
        // Comes last, when the animators, camera and model are already set for this item.
        m_GeneralEvents.OnEquipped?.Invoke(true);
    }

    public virtual void Unequip()
    {
        // Plays only the first sound, and at once, ignoring its Delay. A queued sound would be
        // lost if the next equip came first, since that clears the queue. A null or empty array
        // does not match and stays silent.
        if (EInfo.Unequipping.Audio is [var first, ..])
            EHandler.PlayPersistentAudio(first.Sound, 1);
        Player.Camera.Physics.PlayDelayedCameraForces(EInfo.Unequipping.CameraForces);
        EHandler.Animator_SetTrigger("Unequip");
        m_GeneralEvents.OnEquipped?.Invoke(false);
    }

    /// <summary>
    /// An override returns true only if the use took place, because the handler then counts it
    /// towards the streak.
    /// </summary>
    public virtual bool TryUseOnce(Ray[] itemUseRays, int useType) => false;

    public virtual bool TryUseContinuously(Ray[] itemUseRays, int useType) => false;

    public virtual void OnUseStart() { }

    public virtual void OnUseEnd() { }

    public virtual bool TryChangeUseMode() => false;

    public virtual float GetUseRaySpreadMod() => 1;

    public virtual float GetTimeBetweenUses() => m_UseThreshold;

    public virtual bool CanBeUsed() => true;

    /// <summary>
    /// Read before each attempted use. A result of 8 makes eight rays, each scattered on its own.
    /// </summary>
    public virtual int GetUseRaysAmount() => 1;

    public virtual bool TryStartReload() => false;

    public virtual bool IsDoneReloading() => false;

    public virtual void OnReloadStop() { }

    /// <summary>
    /// The comparison is strict, so an aim is still refused at the exact moment the wait ends.
    /// </summary>
    public virtual bool CanAim() => m_NextTimeCanAim < Clock.Time;

    public virtual void OnAimStart()
    {
        EHandler.Animator_SetInteger(IdleIndex, 0);
        // Counted from the start of the aim, not its end: with a threshold of 0.3, an aim begun at
        // 10 blocks another until after 10.3, even if it stops sooner.
        m_NextTimeCanAim = Clock.Time + EInfo.Aiming.AimThreshold;
        m_GeneralEvents.OnAim?.Invoke(true);
    }

    public virtual void OnAimStop()
    {
        EHandler.Animator_SetInteger(IdleIndex, 1);
        m_GeneralEvents.OnAim?.Invoke(false);
    }

    public sealed class GeneralInfo
    {
        public string CorrespondingItem = "";
        /// <summary>
        /// Has to be set before Initialize, which replaces it with a copy.
        /// </summary>
        public EquipmentItemInfo EquipmentInfo = null!;
        public EquipmentAnimationInfo? EquipmentAnimationInfo;
        public Animator? Animator;
        public EquipmentPhysicsInfo? EquipmentPhysicsInfo;
        public SceneObject? PhysicsPivot;
        public EquipmentModelHandler EquipmentModel = new();
    }

    public sealed class GeneralEvents
    {
        /// <summary>Raised with true at the start and false at the end.</summary>
        public Action<bool>? OnEquipped, OnReload, OnAim;
        public Action? OnUse, OnChangeUseMode;
    }
}
