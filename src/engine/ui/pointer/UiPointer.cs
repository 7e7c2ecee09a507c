using R3;

namespace Engine.Ui;

/// <summary>What the game may ask the UI about the pointer.</summary>
public static class UiPointer
{
    private static readonly Vector2[] Probes = [Anchor.Center, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Whether the pointer was on the UI when this frame began, or is held after a press on it.</summary>
    public static bool IsOverUi => PointerRouter.Current.IsOverUi;

    /// <summary>The object that has the keyboard. A press anywhere else, or hiding the object, ends that.</summary>
    public static SceneObject? Selected
    {
        get => PointerRouter.Current.Selected;
        set => PointerRouter.Current.Selected = value;
    }

    /// <summary>While on, a press outside the UI captures the pointer until it is released, and the UI ignores it.</summary>
    public static bool CapturesDrags
    {
        get => PointerRouter.Current.CapturesDrags;
        set => PointerRouter.Current.CapturesDrags = value;
    }

    /// <summary>Fires in the frame of each click on the UI, by the pointer or by a key, once the click has been handled.</summary>
    public static Observable<Unit> Clicked => PointerRouter.Current.Clicked;

    /// <summary>The topmost object that stops the pointer at a point of the window.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var entries = UiScene.Current.Collect();
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (Stops(entries[i], point))
                return entries[i].Component.SceneObject;
        }

        return null;
    }

    /// <summary>Every object that would stop the pointer at a point of the window, topmost first.</summary>
    public static List<SceneObject> Raycast(Vector2 point)
    {
        var hits = new List<SceneObject>();
        foreach (var entry in UiScene.Current.Collect())
        {
            if (Stops(entry, point) && !hits.Contains(entry.Component.SceneObject))
                hits.Insert(0, entry.Component.SceneObject);
        }

        return hits;
    }

    /// <summary>A point of the window at which the pointer would reach a target, if there is one.</summary>
    internal static Vector2? PointOn(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return null;

        UiScene.Current.Reflow();
        foreach (var probe in Probes)
        {
            var point = target.UiRect.WorldRect.PointAt(probe);
            if (HitAt(point) is { } hit && (hit.IsWithin(target) || hit == PointerRouter.Nearest<IPressHandler>(target)))
                return point;
        }

        return null;
    }

    private static bool Stops(in UiEntry entry, Vector2 point) =>
        entry is { Reachable: true, Component: IPointerHandler or Graphic { BlocksPointer: true } }
        && entry.Clip.Contains(point) && entry.Component.Get<UiRect>()?.Contains(point) == true;
}
