using Engine.Inputs;
using R3;

namespace Engine.Ui;

/// <summary>A control that is clicked or held. Its streams end when it is destroyed.</summary>
public sealed class Button : Control
{
    private readonly Subject<Unit> _clicked = new(), _pressed = new(), _released = new();

    /// <summary>
    /// A key that clicks the button whenever the pointer could. One press clicks one button, the topmost, and none while
    /// an object has the keyboard.
    /// </summary>
    [Authored] public Key? Shortcut { get; set; }

    public Observable<Unit> Clicked => _clicked;

    public Observable<Unit> Pressed => _pressed;

    /// <summary>Ends every press, also when the button is hidden while it is held.</summary>
    public Observable<Unit> Released => _released;

    /// <summary>Clicks the button from code, as a keyboard shortcut does. One that cannot be used does nothing.</summary>
    public void Click() => ClickIfUsable();

    protected override void OnDestroy()
    {
        _clicked.OnCompleted();
        _pressed.OnCompleted();
        _released.OnCompleted();
    }

    private protected override void OnPressed(PointerEvent pointer) => _pressed.OnNext(Unit.Default);

    private protected override void OnReleased() => _released.OnNext(Unit.Default);

    private protected override void OnClicked() => _clicked.OnNext(Unit.Default);
}
