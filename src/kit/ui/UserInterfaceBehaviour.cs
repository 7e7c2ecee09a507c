namespace Korvan.UserInterface;

/// <summary>The base of the kit's widgets, which their <see cref="UserInterface.UIManager"/> attaches to a player.</summary>
public class UserInterfaceBehaviour : Component
{
    private UIManager? m_UIManager;

    public UIManager? UIManager => m_UIManager.IsMissing()
        ? m_UIManager = GetInChildren<UIManager>() ?? GetInParents<UIManager>(includeInactive: true)
        : m_UIManager;

    public Player? Player => UIManager?.Player;

    public Inventory? PlayerStorage => Player?.Inventory;

    public virtual void OnAttachment() { }

    /// <summary>Runs once every widget has had its <see cref="OnAttachment"/>.</summary>
    public virtual void OnPostAttachment() { }
}
