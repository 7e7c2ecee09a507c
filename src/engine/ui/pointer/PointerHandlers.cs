namespace Engine.Ui;

/// <summary>What the pointer is doing, in window pixels with y up. <paramref name="Hit"/> is the topmost object under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit);

/// <summary>A component that answers the pointer. Its object's rectangle stops the pointer, with or without a graphic.</summary>
public interface IPointerHandler;

/// <summary>Hears when the pointer comes over its object or anything below it, and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears presses, if its object is the nearest to the hit one that does. Every down is followed by one up.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After an up over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears drags, if its object is the nearest to the hit one that does. A drag ends another object's press.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
