namespace Engine.Rendering;

/// <summary>Changes the window's whole 3D picture while it is running. The UI is not affected.</summary>
public sealed class ScreenEffects : Component
{
    /// <summary>From 0 to 1: how far the colours drift apart towards the edges.</summary>
    [Authored]
    public float Fringing { get; set; }

    /// <summary>Laid over the picture as strongly as its alpha says.</summary>
    [Authored]
    public Color Flash { get; set; }

    protected override void OnEnable() => RenderScene.Current.ScreenEffects.Add(this);

    protected override void OnDisable() => RenderScene.Current.ScreenEffects.Remove(this);
}
