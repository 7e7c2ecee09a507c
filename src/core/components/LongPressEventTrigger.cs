using Engine.Ui;

namespace Core.Utils;

/// <summary>Raises an event again and again while the pointer is held on its object.</summary>
public sealed class LongPressEventTrigger : UiComponent, IPressHandler, IHoverHandler
{
    /// <summary>How long must pointer be down on this object to trigger a long press.</summary>
    [Authored]
    internal float _durationThreshold = 0.5f;

    [Authored]
    internal bool _firstPressInstantly = true;

    private bool _pointerDown, _longPressTriggered;
    private float _timePressStarted;

    public event Action? OnLongPress;

    public void SetDurationThreshold(float threshold) => _durationThreshold = threshold;

    /// <summary>Starts the wait for the next event afresh.</summary>
    public void Reset()
    {
        _longPressTriggered = false;
        _timePressStarted = Clock.Time;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _pointerDown = true;
        Reset();
        if (_firstPressInstantly)
            OnLongPress?.Invoke();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _pointerDown = false;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => _pointerDown = false;

    protected override void OnDisable() => _pointerDown = false;

    protected override void OnFrame()
    {
        if (!_pointerDown || _longPressTriggered || Clock.Time - _timePressStarted <= _durationThreshold)
            return;
        _longPressTriggered = true;
        OnLongPress?.Invoke();
        Reset();
    }
}
