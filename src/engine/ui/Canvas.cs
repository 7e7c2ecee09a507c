using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// A layer of the UI. The topmost canvas of a tree covers the window, scaled so that <see cref="DesignSize"/> just fits
/// into it: one side is as long as designed, the other as long or longer. A disabled canvas hides what is below it.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>Whether a nested canvas goes by its own <see cref="SortingOrder"/> and not by its place in the tree.</summary>
    [Authored] public bool OverrideSorting { get; set; }

    /// <summary>Higher orders lie on top.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>Window pixels to one unit of the design.</summary>
    public static float Scale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    internal bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>(includeInactive: true) is null;

    protected override void OnEnable()
    {
        UiScene.Current.Add(this);
        if (IsRoot)
            CoverWindow();
    }

    protected override void OnDisable() => UiScene.Current.Remove(this);

    internal void CoverWindow()
    {
        var (centre, scale) = (new Vector3(Display.Size / 2, 0), new Vector3(Scale));
        if (SceneObject.LocalScale != scale)
            SceneObject.LocalScale = scale;
        if (SceneObject.Position != centre)
            SceneObject.Position = centre;
        UiRect.ReflowAt(Display.Size / Scale);
    }
}
