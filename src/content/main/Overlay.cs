using Content.Ui;
using Engine.Ui;

namespace Content.Main;

/// <summary>Sorting orders for what must lie above the presenters, whose own orders count up from 1.</summary>
public enum Overlay
{
    Banner = 100,
    Ad,
    Notice,
    PrivacyNotice,
    StartFailure,
    Debug,
}

public static class Overlays
{
    /// <summary>A template that covers the window and lies above every presenter.</summary>
    public static SceneObject Template(string name, Overlay order) => new SceneObject(name).Filling().Add<Canvas>().SceneObject.Above(order);

    public static SceneObject Above(this SceneObject screen, Overlay order)
    {
        var canvas = screen.Require<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, (int)order);
        return screen;
    }
}
