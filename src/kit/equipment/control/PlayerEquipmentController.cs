/*
 * Answers the player's equip, swap, use, aim and reload requests, for which OnCreate registers it,
 * and checks them before they reach ActiveEHandler. A change of item takes two steps: ChangeItem
 * puts the held item away and sets Player.EquippedItem at once, then OnFrame calls Equip when
 * m_NextTimeToEquip has passed. OnFrame also polls a running reload and stops it once the handler
 * reports it done. Stopping aim or reload comes back through the stop listeners to the active
 * handler, so ChangeItem and OnDeath stop both before they detach the weapon.
 */
using Engine.Dynamics;
using Engine.Rendering;
using Korvan.Items;
using R3;

namespace Korvan.Equipment;

/// <summary>Decides the player's requests to equip, use, aim and reload, and hands them to the active equipment handler.</summary>
public sealed class PlayerEquipmentController : PlayerComponent
{
    private const float AutoReloadDelay = 0.35f;

    [Authored] internal Camera m_FPCamera = null!;
    [Authored] internal bool m_AimWhileReloading, m_ReloadWhileProne;
    [Authored] internal bool m_AutoReloadOnEmpty = true;

    /// <summary>At least one.</summary>
    [Authored] internal EquipmentHandler[] m_EquipmentHandlers = [];

    private readonly Subject<Unit> _useItemSubject = new();
    private float m_NextTimeCanAutoReload, m_NextTimeToEquip;
    private bool m_WaitingToEquip;

    public EquipmentHandler ActiveEHandler { get; private set; } = null!;

    /// <summary>One notification for each granted use.</summary>
    public Observable<Unit> OnUseItem => _useItemSubject;

    public bool ContainsEquipmentItem(Item item) => HandlerOf(item) is not null;

    /// <summary>
    /// No item means no use. A cost of 0 skips the stamina check; any other cost must be strictly
    /// below the stamina, so a cost of 10 is refused at exactly 10.
    /// </summary>
    public bool CanUseItem(EquipmentItem? eItem) => eItem?.EInfo.General is { } rules
        && (Player.IsGrounded.Val || rules.UseWhileAirborne)
        && (!Player.Run.Active || rules.UseWhileRunning)
        && (rules.StaminaTakePerUse == 0 || Player.Stamina.Val > rules.StaminaTakePerUse)
        && !Player.Reload.Active;

    /// <summary>Puts the held item away; the new one is drawn once that is done.</summary>
    public void ChangeItem(Item? item, bool instantly)
    {
        m_WaitingToEquip = true;
        if (ActiveEHandler.EquipmentItem is { } held)
        {
            StopHandling();
            ActiveEHandler.UnequipItem();
            // An instant change leaves the time alone, and a time already past lets the next
            // OnFrame equip.
            if (!instantly)
                m_NextTimeToEquip = Clock.Time + held.EInfo.Unequipping.Duration;
        }

        Player.EquippedItem.Set(item);
    }

    public void Equip(Item? item)
    {
        // A null item has no handler, so the current one stays active and is given the null.
        ActiveEHandler = HandlerOf(item) ?? ActiveEHandler;
        Player.Aim.ForceStop();
        Player.Reload.ForceStop();
        ActiveEHandler.EquipItem(item);
        Player.ActiveEquipmentItem.Set(ActiveEHandler.EquipmentItem);
        if (ActiveEHandler.EquipmentItem is { } held)
            m_FPCamera.FieldOfView = held.EModel.TargetFOV;
    }

    protected override void OnCreate()
    {
        Player.EquipItem.SetTryer(TryChangeItem);
        Player.SwapItem.SetTryer(TrySwapItems);
        Player.DestroyEquippedItem.SetTryer(TryDestroyHeldItem);
        Player.Death.AddListener(OnDeath);
        Player.UseItem.SetTryer(TryUse);
        Player.Aim.SetStartTryer(TryStartAim);
        Player.Aim.AddStopListener(OnAimStop);
        Player.Reload.SetStartTryer(OnReloadStart);
        Player.Reload.AddStopListener(OnReloadStop);
        Player.ChangeUseMode.SetTryer(TryChangeUseMode);
        Player.ObjectInProximity.AddChangeListener(OnChanged_ObjectInProximity);
        Player.IsGrounded.AddChangeListener(OnGroundedChange);
        ActiveEHandler = m_EquipmentHandlers[0];
    }

    protected override void OnFrame()
    {
        // For a firearm, IsDoneReloading also moves the reload on and inserts rounds, so it must
        // not be called as a mere query.
        if (Player.Reload.Active && Player.Health.Val > 0 && ActiveEHandler.IsDoneReloading())
            Player.Reload.ForceStop();

        if (m_WaitingToEquip && Clock.Time > m_NextTimeToEquip)
        {
            m_WaitingToEquip = false;
            Equip(Player.EquippedItem.Val);
        }
    }

    protected override void OnDestroy() => _useItemSubject.OnCompleted();

    private EquipmentHandler? HandlerOf(Item? item) =>
        item is null ? null : Array.Find(m_EquipmentHandlers, handler => handler.ContainsEquipmentItem(item.Id));

    private void StopHandling()
    {
        ActiveEHandler.EndStreak();
        Player.Aim.ForceStop();
        Player.Reload.ForceStop();
    }

    private bool TryChangeItem(Item? item, bool instantly)
    {
        // Null passes, and means empty hands. The item already equipped is refused, so selecting
        // its slot again does not put it away and redraw it.
        if (item is not null && (item == Player.EquippedItem.Val || !ContainsEquipmentItem(item)))
            return false;

        ChangeItem(item, instantly);
        return true;
    }

    private bool TrySwapItems(Item item)
    {
        if (Player.EquippedItem.Val is not { } equipped || !ContainsEquipmentItem(item))
            return false;

        // Looked up before the drop, while the old item still lies in its slot.
        var slot = Player.Inventory?.GetItemSlot(equipped);
        if (!Player.DropItem.Try(equipped))
            return false;

        Player.DestroyEquippedItem.Try();
        // Equipped before it enters the slot: if that change makes EquipmentSelection select the
        // slot, TryChangeItem refuses the item as already equipped.
        Player.EquipItem.Try(item, true);
        slot?.SetItem(item);
        return true;
    }

    private bool TryDestroyHeldItem()
    {
        if (Player.EquippedItem.Val is not { } equipped)
            return false;

        Player.Inventory?.RemoveItem(equipped);
        Player.EquipItem.Try(null, true);
        return true;
    }

    private void OnDeath()
    {
        (m_WaitingToEquip, m_NextTimeCanAutoReload, m_NextTimeToEquip) = (false, 0, 0);

        // While the weapon is still attached, or it would never hear that its reload is over.
        StopHandling();
        ActiveEHandler.Reset();
        // Set directly, not through ChangeItem, so no equip is left waiting. With null here, a
        // respawn can equip the same item again, which TryChangeItem would otherwise refuse.
        Player.EquippedItem.Set(null);
    }

    private bool TryUse(bool continuously, int useIndex)
    {
        if (ActiveEHandler.EquipmentItem is not { EInfo.General: var rules } held)
            return false;

        // Read before the shot, so the shot that spends the last round does not itself start a
        // reload; a later press does.
        var usable = held.CanBeUsed();
        // A fresh press with rounds left breaks off the reload here, since CanUseItem refuses any
        // use during one.
        if (!continuously && usable && rules.CanStopReloading)
            Player.Reload.ForceStop();
        if (!CanUseItem(held))
            return false;

        var used = ActiveEHandler.TryUse(continuously, useIndex);
        if (used)
        {
            if (rules.StaminaTakePerUse > 0)
                Player.Stamina.Set(MathF.Max(Player.Stamina.Val - rules.StaminaTakePerUse, 0));
            m_NextTimeCanAutoReload = Clock.Time + AutoReloadDelay;
            _useItemSubject.OnNext(Unit.Default);
        }

        // After a last shot at time 10, a new press at 10.2 starts no reload, while one at 10.4
        // does.
        if (!usable && m_AutoReloadOnEmpty && !continuously && m_NextTimeCanAutoReload < Clock.Time)
            Player.Reload.TryStart();
        return used;
    }

    private bool TryChangeUseMode() => !Player.Reload.Active && !Player.Run.Active && ActiveEHandler.EquipmentItem is not null
        && Player.ActiveEquipmentItem.Val?.TryChangeUseMode() == true;

    private bool TryStartAim() =>
        !Player.Run.Active && !Player.Reload.Active && (m_AimWhileReloading || !Player.Aim.Active) && ActiveEHandler.TryStartAim();

    private void OnAimStop() => ActiveEHandler.OnAimStop();

    private bool OnReloadStart()
    {
        // Prone is checked first, because a firearm's TryStartReload begins the animation and
        // sounds as soon as it agrees.
        if (Player.Prone.Active && !m_ReloadWhileProne || !ActiveEHandler.TryStartReload())
            return false;

        // With m_AimWhileReloading, an aim begun earlier goes on through the reload.
        if (!m_AimWhileReloading)
            Player.Aim.ForceStop();
        return true;
    }

    private void OnReloadStop() => ActiveEHandler.OnReloadStop();

    private void OnGroundedChange(bool grounded) => ActiveEHandler.OnGroundedChange(grounded);

    private void OnChanged_ObjectInProximity(Collider? collider)
    {
        if (ActiveEHandler.EquipmentItem is not null && !collider.IsMissing())
            Player.Aim.ForceStop();
    }
}
