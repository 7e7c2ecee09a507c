namespace Engine.Rendering;

/// <summary>A small light without shadows. Only the few that matter most to a camera are drawn.</summary>
public sealed class PointLight : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1;

    [Authored]
    public float Range { get; set; } = 6;

    protected override void OnEnable() => RenderScene.Current.Lights.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
