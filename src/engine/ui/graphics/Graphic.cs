namespace Engine.Ui;

/// <summary>Something that is drawn in a rectangle of the UI.</summary>
public abstract class Graphic : UiComponent
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Objects that handle the pointer stop it anyway.</summary>
    [Authored] public bool BlocksPointer { get; set; }

    /// <summary>Adds its light to what is behind, and hides nothing.</summary>
    [Authored] public bool Additive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override void OnCreate() => _ = UiRect;

    internal abstract void Draw(UiPainter painter, Rect area);
}
