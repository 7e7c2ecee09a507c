/*
 * Edits a string from the keyboard while UiPointer.Selected holds this object. OnFrame applies the
 * keys through Value, whose setter cuts the text with Limit, redraws with Show and raises Changed.
 * Selection can also change elsewhere, so _showsCaret remembers what was last drawn.
 */
using Engine.Inputs;
using R3;

namespace Engine.Ui;

/// <summary>One line of text that is typed into while the field is selected.</summary>
public sealed class TextField() : ValueControl<string>("")
{
    private const string Caret = "|";

    private readonly Subject<string> _submitted = new();
    private bool _showsCaret;

    [Authored] public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not selected.</summary>
    [Authored] public SceneObject? Placeholder { get; set; }

    [Authored] public int MaxLength { get; set; } = 200;

    /// <summary>The text, whenever Enter is pressed.</summary>
    public Observable<string> Submitted => _submitted;

    public bool IsSelected => UiPointer.Selected == SceneObject;

    public void Select() => UiPointer.Selected = SceneObject;

    protected override void OnFrame()
    {
        if (IsSelected && IsUsable)
            ReadKeys();
        // Compared after the keys are read, since Enter or Escape may just have ended the
        // selection; text edits have already redrawn themselves.
        if (_showsCaret == IsSelected)
            return;
        _showsCaret = IsSelected;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsSelected)
            UiPointer.Selected = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _submitted.OnCompleted();
    }

    private protected override void OnPressed(PointerEvent pointer) => Select();

    /// <summary>
    /// With MaxLength 3, "abcd" becomes "abc", so typing at the end of a full field leaves the
    /// value equal and Changed silent.
    /// </summary>
    private protected override string Limit(string value) => value.Length > MaxLength ? value[..MaxLength] : value;

    private protected override void Show()
    {
        Label?.Text = _showsCaret ? Value + Caret : Value;
        Placeholder?.SetActive(Value.Length == 0 && !_showsCaret);
    }

    private void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Value += Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && Value.Length > 0)
            Value = Value[..^1];
        // Deselects before Submitted fires, so a subscriber that calls Select again keeps the
        // field selected.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            UiPointer.Selected = null;
        if (Input.WasPressed(Key.Enter))
            _submitted.OnNext(Value);
    }
}
