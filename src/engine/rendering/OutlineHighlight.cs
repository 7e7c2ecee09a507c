namespace Engine.Rendering;

/// <summary>Outlines the renderer on its object while it is enabled.</summary>
public sealed class OutlineHighlight : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    [Authored]
    public float Width { get; set; } = 0.02f;

    protected override void OnEnable() => Draw(Width);

    protected override void OnDisable() => Draw(0);

    private void Draw(float width) =>
        Get<Renderer>()?.Material.SetFloat(MaterialValue.OutlineWidth, width).SetColor(MaterialValue.OutlineColor, Color);
}
