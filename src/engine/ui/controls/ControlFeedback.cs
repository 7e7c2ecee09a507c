namespace Engine.Ui;

/// <summary>
/// Makes a control answer the pointer: its face swells and brightens under it, sinks when pressed and is dim when it
/// cannot be used. The face is a child, so that the control's own scale stays free for tweens.
/// </summary>
public sealed class ControlFeedback : Component
{
    private const float Quickness = 22, HoverLight = 1.16f, PressLight = 0.86f, UnusableLight = 0.5f;

    private Vector2 _look = Vector2.One;

    [Authored] public Control Control { get; set; } = null!;

    [Authored] public AlphaGroup Face { get; set; } = null!;

    /// <summary>How much the face grows under the pointer, and shrinks when pressed.</summary>
    [Authored] public float Swell { get; set; } = 0.04f;

    /// <summary>The scale and the brightness that the control's state calls for.</summary>
    private Vector2 Wanted => !Control.IsUsable ? new Vector2(1, UnusableLight)
        : Control.IsPressed ? new Vector2(1 - Swell, PressLight)
        : Control.IsHovered ? new Vector2(1 + Swell, HoverLight)
        : Vector2.One;

    protected override void OnEnable() => Show(new Vector2(1, Control.Interactable ? 1 : UnusableLight));

    protected override void OnLateFrame()
    {
        var wanted = Wanted;
        if (_look != wanted)
            Show(Vector2.Distance(_look, wanted) < 0.002f ? wanted : _look.LerpTo(wanted, Quickness * Clock.UnscaledDeltaTime));
    }

    private void Show(Vector2 look)
    {
        _look = look;
        Face.SceneObject.LocalScale = new Vector3(look.X);
        Face.Tint = Color.White.Shade(look.Y);
    }
}
