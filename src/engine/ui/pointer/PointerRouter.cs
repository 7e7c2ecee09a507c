using Engine.Hosting;
using Engine.Inputs;
using R3;

namespace Engine.Ui;

/// <summary>Turns the pointer's state into events for the objects under it.</summary>
internal sealed class PointerRouter : WorldSystem<PointerRouter>
{
    /// <summary>In design units: a hand that shakes less than this still clicks.</summary>
    private const float DragThreshold = 16;

    private readonly List<SceneObject> _hovered = [];
    private readonly List<Button> _shortcuts = [];
    private readonly HashSet<Key> _keysUsed = [];
    private readonly Subject<Unit> _clicked = new();
    private SceneObject? _pressed, _dragTarget;
    private bool _heldOnUi, _dragging, _captured;
    private PointerEvent _event;

    public PointerRouter() => On(FramePhase.Pointer, Route);

    public bool IsOverUi { get; private set; }

    public bool CapturesDrags { get; set; }

    public Observable<Unit> Clicked => _clicked;

    public SceneObject? Selected { get => field is { ActiveInHierarchy: true } ? field : field = null; set; }

    public static void Start() => _ = Current;

    /// <summary>The object itself or the closest one above it that has an enabled handler of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is T and Component { IsActiveAndEnabled: true })
                    return from;
            }
        }

        return null;
    }

    private void Route()
    {
        var phase = Input.Touch?.Phase;
        // A captured pointer is hidden and held in place, whoever captured it, so it points at nothing.
        var hit = Input.PointerCaptured ? null : UiPointer.HitAt(Input.PointerPosition);
        _event = _event with { Position = Input.PointerPosition, Delta = Input.PointerDelta, Hit = hit };
        IsOverUi = hit is not null || _heldOnUi;
        Hover(hit);
        if (_pressed is { ActiveInHierarchy: false })
            EndPress();
        if (Input.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(hit), static (handler, _) => handler.OnWheel(Input.Wheel));

        if (phase == TouchPhase.Began)
            Press(hit);
        else if (phase is not null)
            Drag();
        if (phase == TouchPhase.Ended)
            Release(hit);

        var captured = CapturesDrags && phase is not (null or TouchPhase.Ended) && !_heldOnUi;
        if (captured != _captured)
            Input.PointerCaptured = _captured = captured;
        if (Input.AnyPressed && Selected is null)
            PressShortcuts();
    }

    // The buttons are all found before any is clicked, topmost first, and a key clicks one: a press that opens a dialog
    // must not go on to click a button of the dialog, nor one that closes a dialog a button that it uncovers.
    private void PressShortcuts()
    {
        foreach (var entry in UiScene.Current.Collect())
        {
            if (entry.Component is Button { Shortcut: { } key } button && Input.WasPressed(key))
                _shortcuts.Insert(0, button);
        }

        foreach (var button in _shortcuts)
        {
            if (!_keysUsed.Contains(button.Shortcut!.Value) && UiPointer.PointOn(button.SceneObject) is not null)
            {
                _keysUsed.Add(button.Shortcut.Value);
                Log.Guard(button, static target => target.Click());
                _clicked.OnNext(Unit.Default);
            }
        }

        _shortcuts.Clear();
        _keysUsed.Clear();
    }

    private void Hover(SceneObject? hit)
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var entered = Nearest<IHoverHandler>(hit); entered is not null; entered = Nearest<IHoverHandler>(entered.Parent))
        {
            if (_hovered.Contains(entered))
                continue;
            _hovered.Add(entered);
            Send<IHoverHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press(SceneObject? hit)
    {
        _event = _event with { PressPosition = _event.Position };
        (_heldOnUi, _pressed, _dragTarget) = (hit is not null, Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        Selected = null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_dragTarget is not { ActiveInHierarchy: true })
        {
            EndDrag();
            return;
        }

        if (!_dragging && Vector2.Distance(_event.Position, _event.PressPosition) > DragThreshold * Canvas.Scale)
        {
            _dragging = true;
            if (_pressed != _dragTarget)
                EndPress();
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));

            // The first step covers the way from the press, or whatever is dragged would lag behind the pointer by
            // as much of the threshold as the last frame did not cross, which depends on the frame rate.
            _event = _event with { Delta = _event.Position - _event.PressPosition };
        }

        if (_dragging && _event.Delta != Vector2.Zero)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        var clicked = !Input.TouchCancelled && Nearest<IPressHandler>(hit) == _pressed ? _pressed : null;
        _heldOnUi = false;
        EndPress();
        EndDrag();
        if (clicked is not { ActiveInHierarchy: true })
            return;
        Send<IPressHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        _clicked.OnNext(Unit.Default);
    }

    protected override void OnWorldEnded() => _clicked.OnCompleted();

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void EndDrag()
    {
        if (_dragging)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragging, _dragTarget) = (false, null);
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> send)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { Enabled: true, IsDestroyed: false })
                Log.Guard((send, handler, _event), static call => call.send(call.handler, call._event));
        }
    }
}
