/*
 * Builds images and labels under a given parent; both public methods go through CreateUnder, which
 * adds, places and sizes the child before the component is added.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Makes interface elements while the game runs.</summary>
public static class GUIUtils
{
    internal static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static Image CreateImageUnder(string name, UiRect parent, Vector2 position, Vector2 size) =>
        CreateUnder(name, parent, position, size).Add<Image>();

    /// <summary>The text is as large as its parent.</summary>
    public static Label CreateTextUnder(string name, UiRect parent, Vector2 alignment, Vector2 position) =>
        CreateUnder(name, parent, position, parent.Size).Add(new Label { Alignment = alignment });

    /// <summary>
    /// The size is set once. A label made with its parent's size is not resized here when the
    /// parent changes later.
    /// </summary>
    private static SceneObject CreateUnder(string name, UiRect parent, Vector2 position, Vector2 size)
    {
        var element = parent.SceneObject.AddChild(name);
        element.UiRect.Pin(Anchor.Center, position).Size = size;
        return element;
    }
}
