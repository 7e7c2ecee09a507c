namespace Engine.Ui;

/// <summary>Something that the player works with the pointer.</summary>
public abstract class Control : UiComponent, IHoverHandler, IPressHandler
{
    [Authored] public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether the control, and every <see cref="AlphaGroup"/> above it, lets it be used.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = SceneObject; above is not null; above = above.Parent)
            {
                if (above.Get<AlphaGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => EndPress();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    protected override void OnCreate() => _ = UiRect;

    protected override void OnDisable() => EndPress();

    private protected virtual void OnPressed(PointerEvent pointer) { }

    private protected virtual void OnReleased() { }

    private protected virtual void OnClicked() { }

    private void EndPress()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnReleased();
    }
}
