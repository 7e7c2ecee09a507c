using Engine.Inputs;

namespace Engine.Ui;

/// <summary>Moves content that is larger than its viewport along one axis, by wheel or drag, with some glide.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 130, GlideDamping = 9, SpeedSmoothing = 0.5f, SlowestGlide = 5, ShortestThumb = 0.1f;

    private float _speed, _dragged;
    private bool _dragging;

    [Authored] public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>A child of the viewport.</summary>
    [Authored] public UiRect Content { get; set; } = null!;

    /// <summary>Shows, within its parent, which part of the content is in view. That parent is hidden when all of it is.</summary>
    [Authored] public UiRect? Thumb { get; set; }

    public UiRect Viewport => Content.SceneObject.Parent!.UiRect;

    /// <summary>From 0, with the content's bottom or left end in view, to 1.</summary>
    public float Position
    {
        get
        {
            Content.Reflow();
            return Scalar.InverseLerp(0, Overflow, Scrolled);
        }
        set
        {
            Content.Reflow();
            _speed = 0;
            ScrollTo(Scalar.Clamp01(value) * Overflow);
        }
    }

    private int Along => (int)Direction;

    private float Overflow => Content.Size[Along] - Viewport.Size[Along];

    /// <summary>How far the content's bottom or left end lies outside the viewport.</summary>
    private float Scrolled => Viewport.LocalRect.Min[Along] - Content.LocalRect.Min[Along] - Content.SceneObject.LocalPosition[Along];

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_dragging, _speed) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        _dragged += (Viewport.ToLocal(pointer.Position - pointer.Delta) - Viewport.ToLocal(pointer.Position))[Along];

    // A drag that the window took away, by losing the focus, was not a flick.
    void IDragHandler.OnEndDrag(PointerEvent pointer) => (_dragging, _speed) = (false, Input.TouchCancelled ? 0 : _speed);

    // The glide that this speed starts covers one step for each notch.
    void IWheelHandler.OnWheel(float notches) => _speed += (Direction == Axis.Vertical ? notches : -notches) * WheelStep * GlideDamping;

    protected override void OnDisable() => (_dragging, _speed, _dragged) = (false, 0, 0);

    protected override void OnLateFrame()
    {
        var (step, distance) = (MathF.Max(Clock.UnscaledDeltaTime, Scalar.Tiny), _dragged);
        if (_dragging || _dragged != 0)
        {
            _speed = Scalar.Lerp(_speed, _dragged / step, SpeedSmoothing);
        }
        else
        {
            var lost = _speed * (1 - MathF.Exp(-GlideDamping * step));
            distance = lost / GlideDamping;
            _speed = MathF.Abs(_speed) < SlowestGlide ? 0 : _speed - lost;
        }

        _dragged = 0;
        ScrollTo(Scrolled + distance);
        ShowThumb();
    }

    private void ScrollTo(float wanted)
    {
        // Content that fits rests where its pivot says.
        var allowed = Overflow > 0 ? Scalar.Clamp(wanted, 0, Overflow) : Overflow * Content.Pivot[Along];
        if (allowed != wanted)
            _speed = 0;
        if (MathF.Abs(Scrolled - allowed) > 0.01f)
            Content.AnchoredPosition += Vector2.Zero.WithElement(Along, Scrolled - allowed);
    }

    private void ShowThumb()
    {
        Thumb?.SceneObject.Parent?.SetActive(Overflow > 1);
        if (Thumb is null || Overflow <= 1)
            return;

        var length = MathF.Max(Viewport.Size[Along] / Content.Size[Along], ShortestThumb);
        var start = Scalar.InverseLerp(0, Overflow, Scrolled) * (1 - length);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (Thumb.AnchorMin.WithElement(Along, start), Thumb.AnchorMax.WithElement(Along, start + length));
    }
}
