namespace Engine.Ui;

/// <summary>
/// The rectangle of a UI object, in design units with y up. It hangs on its parent's rectangle by two anchors, given as
/// shares of that rectangle: together they pin it, apart they stretch it. The object's position is the pivot, so moving,
/// turning or scaling the object does the same to the rectangle. World positions are window pixels.
/// </summary>
public sealed partial class UiRect : Component
{
    [Authored] private Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center;
    [Authored] private Vector2 _sizeDelta = new(100, 100);

    // Where the anchors last put the pivot. Only the object keeps the position, so there is nothing to keep in step.
    [Authored] private Vector2 _origin;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, if it is pinned.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's distance from the place that the anchors, or a layout group, give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => SceneObject.LocalPosition.AsVector2() - _origin;
        set => SceneObject.LocalPosition = new Vector3(_origin + value, SceneObject.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Vector2.ConditionalSelect(Vector2.IsNaN(_givenSize), AnchorSpan + _sizeDelta, _givenSize);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Rect LocalRect => Size is var size ? new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y) : default;

    /// <summary>The upright box around the rectangle, in window pixels.</summary>
    public Rect WorldRect => LocalRect.Transformed(ToWindow);

    internal Matrix3x2 ToWindow
    {
        get
        {
            ref readonly var world = ref SceneObject.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private UiRect? Parent => SceneObject.Parent?.Get<UiRect>();

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : (_anchorMax - _anchorMin) * (Parent?.Size ?? Vector2.Zero);

    /// <summary>Pins the rectangle by one of its points to the same point of its parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, anchor);
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Stretches the rectangle between two points of its parent, less a margin.</summary>
    public UiRect Stretch(Vector2 anchorMin, Vector2 anchorMax, Edges margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (anchorMin, anchorMax, -margin.Size);
        AnchoredPosition = margin.Min - margin.Size * _pivot;
        return this;
    }

    public UiRect Fill(Edges margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>The upright box around the rectangle, in another one's space.</summary>
    public Rect RectIn(UiRect other) =>
        Matrix3x2.Invert(other.ToWindow, out var toOther) ? LocalRect.Transformed(ToWindow * toOther) : default;

    public bool Contains(Vector2 windowPoint) =>
        Matrix3x2.Invert(ToWindow, out var toLocal) && LocalRect.Contains(Vector2.Transform(windowPoint, toLocal));

    public Vector2 ToLocal(Vector2 windowPoint) => SceneObject.InverseTransformPoint(new Vector3(windowPoint, 0)).AsVector2();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (SceneObject is not null)
            FollowAnchors();
    }
}
