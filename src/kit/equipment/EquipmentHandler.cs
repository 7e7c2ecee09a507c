/*
 * Finds the held items among its children, looks them up by database id, and has the attached one
 * equipped, used, aimed and reloaded. OnCreate fills the lookup, so it must run before EquipItem.
 * EquipItem swaps the attached item and sets the time until which uses and aims are refused.
 * TryUse makes the rays, asks the item and opens a streak, which OnFrame closes after a pause.
 * UnequipItem leaves the item attached, and the next EquipItem or Reset hides it.
 */
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>Owns the held items of a first-person rig, shows one at a time, and routes the player's requests to it.</summary>
public partial class EquipmentHandler : PlayerComponent
{
    private const int UnarmedId = 0;
    /// <summary>
    /// In seconds. Caps the wait in OnFrame, so that slow items do not hold a streak open for long.
    /// </summary>
    private const float LongestPauseInStreak = 0.3f;

    [Authored] internal FPArmsHandler? m_FPArmsHandler;
    [Authored] internal SceneObject m_ItemUseTransform = null!;
    [Authored] internal UseRaySpread m_UseRaySpread = new();
    [Authored] internal ItemPropertiesDictionary m_ItemProperties = new();

    private readonly Dictionary<int, EquipmentItem> m_EquipmentItems = [];
    private EquipmentItem? m_AttachedEquipmentItem;
    private Item? m_AttachedItem;
    private Unarmed? m_Unarmed;
    /// <summary>
    /// Below zero because TryUse also refuses when the two times are equal, which a 0 would cause
    /// at clock time 0.
    /// </summary>
    private float m_NextTimeCanUseItem = -1;

    /// <summary>Sent on every equip, before the held item's own equip runs.</summary>
    public Message OnChangeItem { get; } = new();

    /// <summary>Active during a streak of uses.</summary>
    public Activity UsingItem { get; } = new();

    /// <summary>The uses in the current streak.</summary>
    public int ContinuouslyUsedTimes { get; private set; }

    public SceneObject ItemUseTransform => m_ItemUseTransform;

    /// <summary>
    /// Falls back to the player's equipped item while nothing is attached, as after UnequipItem has
    /// cleared the field.
    /// </summary>
    public Item? Item
    {
        get => m_AttachedItem ?? Player.EquippedItem.Val;
        set => m_AttachedItem = value;
    }

    public ItemPropertiesDictionary ItemProperties => m_ItemProperties;

    public FPArmsHandler? FPArmsHandler => m_FPArmsHandler;

    public EquipmentPhysicsHandler? EPhysicsHandler { get; private set; }

    /// <summary>The item equipped last, or else the empty hands.</summary>
    public EquipmentItem? EquipmentItem => Attached ?? m_Unarmed;

    /// <summary>
    /// Turns an item that counts as missing into a true null, so that the null checks and patterns
    /// in this class can rely on it.
    /// </summary>
    private EquipmentItem? Attached => m_AttachedEquipmentItem.IsMissing() ? null : m_AttachedEquipmentItem;

    /// <summary>
    /// An unknown id gives null. The empty hands are not in the dictionary, so
    /// ContainsEquipmentItem does not report them.
    /// </summary>
    public EquipmentItem? GetEquipmentItem(int itemId) => itemId == UnarmedId ? m_Unarmed : m_EquipmentItems.GetValueOrDefault(itemId);

    public bool ContainsEquipmentItem(int itemId) => m_EquipmentItems.ContainsKey(itemId);

    public virtual void Reset()
    {
        // Comes first because it needs the attached item, and because it queues camera forces and
        // sets the next use time, which the lines below undo.
        UnequipItem();
        Attached?.SceneObject.SetActive(false);
        (m_AttachedEquipmentItem, m_AttachedItem, ContinuouslyUsedTimes, m_NextTimeCanUseItem) = (null, null, 0, -1);
        ClearDelayedCamForces();
        ClearDelayedSounds();
    }

    /// <summary>Shows the held item that stands for an item, or the empty hands for null.</summary>
    public virtual void EquipItem(Item? item)
    {
        ClearDelayedSounds();
        ClearDelayedCamForces();
        // Hides the old item before the fields change, since Attached means the new one from then
        // on. If the lookup finds nothing, the method ends with no item shown, and uses are
        // refused.
        Attached?.SceneObject.SetActive(false);
        (m_AttachedItem, m_AttachedEquipmentItem, ContinuouslyUsedTimes) = (item, GetEquipmentItem(item?.Id ?? UnarmedId), 0);
        if (Attached is not { } held)
            return;

        held.SceneObject.SetActive(true);
        foreach (var component in held.SceneObject.GetAll<IEquipmentComponent>())
            component.OnSelected();
        // An aim that is still active across the switch keeps its slowdown, now with the new
        // item's factor.
        SetCharacterMovementSpeed(Player.Aim.Active ? held.EInfo.Aiming.AimMovementSpeedMod : 1);
        // Equipped at 10 with a duration of 0.5, the item can be used only after 10.5.
        m_NextTimeCanUseItem = Clock.Time + held.EInfo.Equipping.Duration;
        OnChangeItem.Send();
        held.Equip(item);
    }

    /// <summary>Starts putting the held item away. It stays in view until the next equip.</summary>
    public virtual void UnequipItem()
    {
        if (Attached is not { } held)
            return;

        m_AttachedItem = null;
        // Replaces any wait left from equipping, so the item cannot be used while it is being put
        // away.
        m_NextTimeCanUseItem = Clock.Time + held.EInfo.Unequipping.Duration;
        held.Unequip();
    }

    public virtual bool TryUse(bool continuously, int useType)
    {
        if (Attached is not { } held || m_NextTimeCanUseItem >= Clock.Time)
            return false;

        // Made before the item decides, so even a refused use draws random numbers.
        var rays = GenerateItemUseRays(Player, m_ItemUseTransform, held.GetUseRaysAmount(), held.GetUseRaySpreadMod());
        if (!(continuously ? held.TryUseContinuously(rays, useType) : held.TryUseOnce(rays, useType)))
            return false;

        if (!UsingItem.Active)
        {
            // Only the first granted use of a streak gets here. The item has already been used by
            // the time OnUseStart runs.
            UsingItem.ForceStart();
            held.OnUseStart();
        }

        // Counted last: on the first use, the UsingItem listeners and OnUseStart still read 0.
        ContinuouslyUsedTimes++;
        return true;
    }

    public virtual bool TryStartAim()
    {
        // Needs an item with aiming enabled, the equip wait over, ground underfoot unless the item
        // may aim in the air, and the item's own consent. Nothing changes before all of these
        // hold.
        if (Attached is not { EInfo.Aiming: { Enabled: true } aiming } held || m_NextTimeCanUseItem > Clock.Time
            || !Player.IsGrounded.Val && !aiming.AimWhileAirborne || !held.CanAim())
            return false;

        SetCharacterMovementSpeed(aiming.AimMovementSpeedMod);
        held.OnAimStart();
        return true;
    }

    public virtual void OnAimStop()
    {
        // Drops the aiming factor but keeps the item's general one.
        SetCharacterMovementSpeed(1);
        Attached?.OnAimStop();
    }

    public virtual bool TryStartReload() => Attached?.TryStartReload() == true;

    public virtual bool IsDoneReloading() => Attached?.IsDoneReloading() == true;

    public virtual void OnReloadStop()
    {
        ClearDelayedCamForces();
        Attached?.OnReloadStop();
    }

    public virtual void OnGroundedChange(bool grounded)
    {
        // Forced, so the stop tryers of the aim are not asked.
        if (!grounded && Attached is { EInfo.Aiming.AimWhileAirborne: false })
            Player.Aim.ForceStop();
    }

    /// <summary>Rays along an anchor's forward direction, scattered by the item and by the way the humanoid moves.</summary>
    public Ray[] GenerateItemUseRays(Humanoid? humanoid, SceneObject anchor, int raysAmount, float equipmentSpreadMod)
    {
        // With an aim factor of 0.5, a crouch factor of 0.8 and an item factor of 2, the spread is
        // 0.8, and each angle is drawn between -0.8 and 0.8.
        var spread = m_UseRaySpread.For(humanoid) * equipmentSpreadMod;
        var rays = new Ray[raysAmount];
        foreach (ref var ray in rays.AsSpan())
        {
            // The angles are drawn in the anchor's own axes and then turned into world space, so
            // the scatter follows the anchor wherever it points.
            var angles = anchor.TransformVector(new Vector3(Chance.Range(-spread, spread), Chance.Range(-spread, spread), 0));
            ray = new Ray(anchor.Position, Quaternion.FromEuler(angles) * anchor.Forward);
        }

        return rays;
    }

    /// <summary>One ray with the plain spread, for items that strike or throw some time after their use.</summary>
    internal Ray GenerateUseRay() => GenerateItemUseRays(Player, m_ItemUseTransform, raysAmount: 1, equipmentSpreadMod: 1)[0];

    internal void EndStreak()
    {
        if (!UsingItem.Active)
            return;

        // The count is reset last, so the stop listeners and OnUseEnd can still read how long the
        // streak was.
        UsingItem.ForceStop();
        Attached?.OnUseEnd();
        ContinuouslyUsedTimes = 0;
    }

    /// <summary>
    /// An item factor of 0.9 and an aiming multiplier of 0.5 give 0.45. Without an item, the
    /// multiplier stands alone.
    /// </summary>
    protected virtual void SetCharacterMovementSpeed(float multiplier) =>
        Player.MovementSpeedFactor.Set((Attached?.EInfo.General.MovementSpeedMod ?? 1) * multiplier);

    protected virtual void ClearDelayedCamForces() => Player.Camera.Physics.ClearQueuedCamForces();

    protected override void OnCreate()
    {
        (m_Unarmed, EPhysicsHandler) = (GetInChildren<Unarmed>(includeInactive: true), Get<EquipmentPhysicsHandler>());
        foreach (var held in GetAllInChildren<EquipmentItem>(includeInactive: true))
        {
            // The empty hands are reached by UnarmedId and need no database entry, but they are
            // initialized and hidden like the rest.
            if (held != m_Unarmed)
                Register(held);
            // Runs before the components beside it, which may read the item's handler and its
            // copied info.
            held.Initialize(this);
            foreach (var component in held.SceneObject.GetAll<IEquipmentComponent>())
                component.Initialize(held);
            held.SceneObject.SetActive(false);
        }

        CreateAudioSources();
    }

    protected override void OnFrame()
    {
        PlayDueSounds();
        // Waits two use intervals from the last granted use request: an interval of 0.1 ends the
        // streak after 0.2 seconds, while 0.25 would give 0.5 and is capped at 0.3.
        if (UsingItem.Active && Attached is { } held
            && Clock.Time > Player.UseItem.LastExecutionTime + Scalar.Clamp(2 * held.GetTimeBetweenUses(), 0, LongestPauseInStreak))
            EndStreak();
    }

    private void Register(EquipmentItem held)
    {
        // Either failure only logs. The item stays initialized but cannot be found by id, and of
        // two items with the same id the first one found is kept.
        if (ItemDatabase.GetItemByName(held.CorrespondingItemName) is not { } info)
            Log.Warning($"The held item '{held.SceneObject.Name}' stands for '{held.CorrespondingItemName}', which is not in the database.");
        else if (!m_EquipmentItems.TryAdd(info.Id, held))
            Log.Warning($"There are multiple equipment items that correspond to the same item under '{SceneObject.Name}'");
    }

    /// <summary>Factors on the width of the cone of use rays.</summary>
    public record struct UseRaySpread()
    {
        public float JumpSpreadMod = 1, RunSpreadMod = 1, CrouchSpreadMod = 1, ProneSpreadMod = 1, WalkSpreadMod = 1, AimSpreadMod = 1;

        /// <summary>
        /// Aiming multiplies with the movement factor, but only the first matching movement counts:
        /// a jump during a run uses JumpSpreadMod alone. A null humanoid gives 1.
        /// </summary>
        internal readonly float For(Humanoid? humanoid) => (humanoid is { Aim.Active: true } ? AimSpreadMod : 1) * humanoid switch
        {
            { Jump.Active: true } => JumpSpreadMod,
            { Run.Active: true } => RunSpreadMod,
            { Crouch.Active: true } => CrouchSpreadMod,
            { Prone.Active: true } => ProneSpreadMod,
            { Walk.Active: true } => WalkSpreadMod,
            _ => 1,
        };
    }

    /// <summary>The names of the item properties that firearms keep their state in.</summary>
    public sealed record ItemPropertiesDictionary(
        string AmmoProperty = "Ammo", string AmmoTypeProperty = "Ammo Type", string FireModeProperty = "Fire Mode");
}
