/*
 * Shows how many healing items the named container holds and lights a hint at low health. The
 * count is refreshed when the container changes or healing stops, the hint when health changes,
 * and both are set once on attachment.
 */
using Engine.Ui;
using Korvan.Items;

namespace Korvan.UserInterface;

/// <summary>Counts the player's healing items, and suggests one when health is low.</summary>
public sealed class UI_HealsInfo : UserInterfaceBehaviour
{
    [Authored] internal Label m_HealsAmountText = null!;
    [Authored] internal string m_HealsContainerName = "Heals Pouch";
    [Authored] internal float m_LowHealthThreshold;
    [Authored] internal AlphaGroup m_HealCanvas = null!;

    private ItemContainer? m_HealsContainer;

    public override void OnPostAttachment()
    {
        if (Player is not { } player)
            return;

        m_HealsContainer = PlayerStorage?.GetContainerWithName(m_HealsContainerName);
        ShowCount();
        m_HealsContainer?.Changed.AddListener(OnContainerChanged);
        player.Healing.AddStopListener(OnEndHealing);
        player.Health.AddChangeListener(OnPlayerChangeHealth);
        OnPlayerChangeHealth(player.Health.Val);
    }

    public void OnContainerChanged(ItemSlot itemSlot) => ShowCount();

    public void OnEndHealing() => ShowCount();

    public void OnPlayerChangeHealth(float healthAmount)
    {
        // With a threshold of 30, a health of 20 shows the hint, while 30 hides it. Zero hides it
        // as well, although it is below the threshold.
        if (healthAmount != 0 && healthAmount < m_LowHealthThreshold)
            m_HealCanvas.Alpha = 1;
        else if (healthAmount == 0 || m_HealCanvas.SceneObject.ActiveSelf)
            m_HealCanvas.Alpha = 0;
    }

    private void ShowCount()
    {
        // Adds up stack sizes, not slots: stacks of 3 and 2 beside an empty slot give "x 5".
        // Without the container the text stays as it is.
        if (m_HealsContainer is not null)
            m_HealsAmountText.Text = $"x {m_HealsContainer.Sum(slot => slot.Item?.CurrentStackSize ?? 0)}";
    }
}
