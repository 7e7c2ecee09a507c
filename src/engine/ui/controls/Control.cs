namespace Engine.Ui;

/// <summary>Something that the player works with the pointer.</summary>
public abstract class Control : UiComponent, IHoverHandler, IPressHandler
{
    private bool _pressWasUsable;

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
        IsPressed = _pressWasUsable = IsUsable;
        if (IsPressed)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => EndPress();

    // A press that began while the control could not be used is no click, even if it can be used by the release.
    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (_pressWasUsable)
            ClickIfUsable();
        _pressWasUsable = false;
    }

    private protected void ClickIfUsable()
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
