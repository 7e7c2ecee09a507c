using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>Runs the player's healing: draws a healing item, and afterwards uses it up and draws what was held before.</summary>
public sealed class HealsManager : PlayerComponent
{
    [Authored] internal string m_HealsContainerName = "Backpack";
    [Authored] internal bool m_HealWhileRunning, m_HealWithMaxHealth;

    private ItemContainer? m_HealsContainer;
    private Item? _inUse;

    /// <summary>The first item in the container of heals.</summary>
    public Item? TryGetHealingItem() => m_HealsContainer?.FirstOrDefault(slot => slot.HasItem)?.Item;

    protected override void OnStart()
    {
        Player.Healing.SetStartTryer(TryStart_Healing);
        Player.Healing.AddStopListener(OnStop_Healing);
        Player.EquippedItem.AddChangeListener(_ => Player.Healing.ForceStop());
        m_HealsContainer = Player.Inventory?.GetContainerWithName(m_HealsContainerName);
    }

    private bool TryStart_Healing()
    {
        if (Player.Run.Active && !m_HealWhileRunning || Player.Health.Val >= Entity.FullHealth && !m_HealWithMaxHealth
            || Player.Healing.Active || TryGetHealingItem() is not { } item)
            return false;

        Player.Reload.ForceStop();
        Player.Aim.ForceStop();
        _inUse = item;
        return Player.EquipItem.Try(item, false);
    }

    private void OnStop_Healing()
    {
        // A heal cut short by death or by another item costs nothing.
        if (Player.EquippedItem.Val is not { } item || item != _inUse || Player.Health.Val <= 0)
            return;

        Player.Inventory?.RemoveItemsWithName(item.Name, 1, ItemContainerFlags.Storage);
        Player.EquipItem.Try(Player.EquippedItem.PrevVal, false);
    }
}
