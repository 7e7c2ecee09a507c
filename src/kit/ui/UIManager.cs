using Engine.Inputs;
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Sits on the kit's HUD canvas, and binds every widget below it to the player.</summary>
public sealed class UIManager : Component
{
    [Authored] internal Canvas m_Canvas = null!;
    [Authored] internal Key m_AutoMoveKey;
    [Authored] internal FontWeight m_MainFont;

    private UserInterfaceBehaviour[]? m_UIBehaviours;

    public Value<bool> Dragging { get; } = new();

    public Value<bool> DraggingItem { get; } = new();

    public Message PointerDown { get; } = new();

    public Activity OnConsoleOpened { get; } = new();

    public Player? Player { get; private set; }

    public Activity ItemWheel { get; } = new();

    public Canvas Canvas => m_Canvas;

    public FontWeight MainFont => m_MainFont;

    /// <summary>The widgets are collected at the first call: one that is added later is never attached.</summary>
    public void AttachToPlayer(Player player)
    {
        if (!m_Canvas.IsActiveAndEnabled)
            m_Canvas.SceneObject.SetActive(true);

        m_UIBehaviours ??= GetAllInChildren<UserInterfaceBehaviour>(includeInactive: true);
        Player = player;
        foreach (var behaviour in m_UIBehaviours)
            behaviour.OnAttachment();
        foreach (var behaviour in m_UIBehaviours)
            behaviour.OnPostAttachment();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft))
            PointerDown.Send();
    }
}
