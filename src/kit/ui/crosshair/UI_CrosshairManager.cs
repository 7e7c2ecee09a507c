/*
 * Connects the player's state to a UI_Crosshair. Listeners added after attachment swap the
 * settings when the held item changes, add a punch on use, and hide or show the cross-hair for
 * aiming and pausing. Each physics step then turns the player's movement into a force and
 * refreshes the colour. The steps and the punch wait until an item has supplied
 * m_CurrentCrosshairInfo.
 */
using Korvan.Equipment;

namespace Korvan.UserInterface;

/// <summary>Picks a cross-hair by the held item, spreads it by the player's movement and colours it by the target.</summary>
public sealed class UI_CrosshairManager : UserInterfaceBehaviour
{
    /// <summary>
    /// Compared with a squared speed, so the limit is a speed of about 0.45.
    /// </summary>
    private const float MovingSpeedSquared = 0.2f;

    [Authored] internal UI_Crosshair m_Crosshair = null!;
    [Authored] internal UI_CrosshairInfo[] m_CrosshairsInfo = [];
    [Authored] internal UI_Crosshair? m_Hitmarker;
    [Authored] internal UI_CrosshairInfo? m_HitmarkerInfo;

    private UI_CrosshairInfo? m_CurrentCrosshairInfo;

    public override void OnPostAttachment()
    {
        // If this object is inactive or there is no player, no listener is added, and the
        // cross-hair does not react to the player.
        if (!SceneObject.ActiveSelf || Player is not { } player)
            return;

        m_Hitmarker?.EnableCrosshair(false);
        player.UseItem.AddListener(ApplyUsePunch);
        player.Aim.AddStartListener(OnAimStarted);
        player.Aim.AddStopListener(() => EnableCanvas(true));
        player.Pause.AddStartListener(() => EnableCanvas(false));
        player.Pause.AddStopListener(() => EnableCanvas(true));
        player.ActiveEquipmentItem.AddChangeListener(OnChanged_HeldItem);
    }

    public void ApplyUsePunch(bool continuosly, int useType)
    {
        if (m_CurrentCrosshairInfo is not null)
            m_Crosshair.AddSpringForce(m_CurrentCrosshairInfo.ScaleInfo.ItemUseScaleForce);
    }

    public void EnableCanvas(bool enable) => m_Crosshair.EnableCrosshair(enable);

    /// <summary>Empty hands, and an item with a negative id, leave the cross-hair as it is.</summary>
    public void OnChanged_HeldItem(EquipmentItem? eItem)
    {
        // An id beyond the end falls back to the last settings: with three sets, 7 becomes 2.
        // Empty hands give -1, and so does an empty array, and both leave at the next test.
        var id = Math.Min(eItem?.EInfo.General.CrosshairID ?? -1, m_CrosshairsInfo.Length - 1);
        if (id < 0 || id == m_Crosshair.CrosshairID)
            return;

        m_CurrentCrosshairInfo = m_CrosshairsInfo[id];
        m_Crosshair.UpdateInfo(m_CurrentCrosshairInfo, id);
    }

    protected override void OnPhysicsStep()
    {
        if (m_CurrentCrosshairInfo is not { } info || Player is not { } player)
            return;

        var scale = GetStateScale(player, info.ScaleInfo);
        // The hit marker gets the same force, so it spreads along with the cross-hair.
        m_Crosshair.AddSpringForce(scale);
        m_Hitmarker?.AddSpringForce(scale);
        // The colour depends on whether the item can be used, so with empty hands it stays as it
        // was.
        if (player.ActiveEquipmentItem.Val is { } item)
            UpdateCrosshairColor(player.RaycastInfo.Val, item, info.GraphicsInfo);
    }

    private static Vector2 GetStateScale(Player player, in UI_CrosshairInfo.CrosshairScaleSettings scales)
    {
        var moving = player.Velocity.Val.LengthSquared() > MovingSpeedSquared;
        // The first match wins. Running or walking counts only while moving, so a player who holds
        // run but stands still falls through to crouch, prone or idle.
        var scale = player.Run.Active && moving ? scales.RunScale
            : player.Crouch.Active ? scales.CrouchScale
            : player.Prone.Active ? scales.ProneScale
            : player.Walk.Active && moving ? scales.WalkScale
            : scales.IdleScale;
        if (!player.IsGrounded.Val)
            scale *= scales.AirborneMultiplier;
        if (player.Aim.Active)
            scale *= scales.AimScaleMultiplier;
        // The factors multiply: an idle scale of 2, airborne 1.5, aiming 0.5 and a multiplier of
        // 10 give 15 on both axes.
        return new Vector2(scale * scales.ScaleMultiplier);
    }

    private void UpdateCrosshairColor(RaycastInfo? raycastInfo, EquipmentItem item, in UI_CrosshairInfo.CrosshairGfxSettings colors)
    {
        // The collider may have been destroyed since the ray was cast, so it is checked before its
        // Hitbox is looked up.
        var onEntity = raycastInfo is not null && !raycastInfo.Collider.IsMissing() && raycastInfo.Collider.Get<Hitbox>() is not null;
        m_Crosshair.ChangeColor(!item.CanBeUsed() ? colors.UnusableColor : onEntity ? colors.OnEntityColor : colors.NormalColor);
    }

    private void OnAimStarted()
    {
        // The pattern also fails when no settings are applied yet, so the cross-hair is hidden
        // then too.
        if (m_CurrentCrosshairInfo is not { GraphicsInfo.ShowWhenAiming: true })
            EnableCanvas(false);
    }
}
