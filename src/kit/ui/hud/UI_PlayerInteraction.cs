/*
 * Switches between two prompts for the object in view: a generic text, and a swap panel for a
 * pickup that could replace the equipped item. OnPlayerRaycastChanged decides which, and runs when
 * the raycast or the equipped item changes. It keeps the last raycast in m_RaycastData, so that it
 * can take its listeners off the old object before it adds them to the new one.
 */
using Engine.Animation;
using Engine.Ui;
using Korvan.Items;

namespace Korvan.UserInterface;

/// <summary>Prompts the player to use what is in view, or offers to swap it for what is held.</summary>
public sealed class UI_PlayerInteraction : UserInterfaceBehaviour
{
    private const string Show = "Show";
    private const float ShortestShownPress = 0.1f, FillPerSecond = 2;

    [Authored] internal Animator m_GenericInteractionAnimator = null!, m_EquipmentInteractionAnimator = null!;
    [Authored] internal Label m_GenericText = null!;
    [Authored] internal string m_HolsterContainerName = "Holster";
    [Authored] internal Image m_SwapIcon = null!, m_EquippedItemImg = null!, m_GroundItemImg = null!;

    private ItemContainer? m_HolsterContainer;
    private RaycastInfo? m_RaycastData;

    public override void OnPostAttachment()
    {
        if (Player is not { } player)
            return;

        player.RaycastInfo.AddChangeListener(OnPlayerRaycastChanged);
        // Whether a swap is offered depends on the equipped item, so a change of item judges the
        // same raycast again.
        player.EquippedItem.AddChangeListener(_ => OnPlayerRaycastChanged(player.RaycastInfo.Val));
        m_HolsterContainer = PlayerStorage?.GetContainerWithName(m_HolsterContainerName);
    }

    public void OnPlayerRaycastChanged(RaycastInfo? raycastData)
    {
        // This must use the old data, before it is replaced. The same object can also come in
        // twice, when only the equipped item changed, and would otherwise keep its listeners from
        // the last time.
        m_RaycastData?.InteractiveObject?.InteractionText.RemoveChangeListener(UpdateInteractText);
        m_RaycastData?.InteractiveObject?.InteractionProgress.RemoveChangeListener(UpdateInteractProgressIMG);
        m_RaycastData = raycastData;

        var target = raycastData is { IsInteractive: true } ? raycastData.InteractiveObject : null;
        if (target is ItemPickup pickup && IsSwappable(pickup.ItemInstance))
        {
            UpdateSwapUI(pickup, enable: true);
            return;
        }

        // A null pickup only hides the swap panel; the icons and the fill stay as they were.
        UpdateSwapUI(null, enable: false);
        m_GenericInteractionAnimator.SetBool(Show, target is not null);
        if (target is null)
            return;

        // Set by hand first, so the present text shows without waiting for a change.
        UpdateInteractText(target.InteractionText.Val);
        target.InteractionText.AddChangeListener(UpdateInteractText);
    }

    /// <summary>
    /// Without a holster container the comparison with true fails, so no swap is offered.
    /// </summary>
    public bool IsSwappable(Item? item) => Player?.EquippedItem.Val is not null && m_HolsterContainer?.AllowsItem(item) == true;

    public void UpdateSwapUI(ItemPickup? pickup, bool enable)
    {
        m_EquipmentInteractionAnimator.SetBool(Show, enable && pickup is not null);
        if (pickup is null)
            return;

        if (enable)
            pickup.InteractionProgress.AddChangeListener(UpdateInteractProgressIMG);
        // Clears the fill left by an earlier press, since the listener only brings later changes.
        m_SwapIcon.Fill = 0;
        (m_EquippedItemImg.Sprite, m_GroundItemImg.Sprite) = (Player?.EquippedItem.Val?.Info?.Icon, pickup.ItemInstance?.Info?.Icon);
        m_GenericInteractionAnimator.SetBool(Show, false);
    }

    public void UpdateInteractText(string text) => m_GenericText.Text = text;

    /// <summary>
    /// An amount below 0.1 shows nothing, so a short tap does not flash the icon. Above that, 0.25
    /// gives a half-filled icon and 0.5 a full one.
    /// </summary>
    public void UpdateInteractProgressIMG(float amount) => m_SwapIcon.Fill = amount < ShortestShownPress ? 0 : amount * FillPerSecond;
}
