using R3;

namespace Engine.Ui;

/// <summary>A control that holds a value. Its streams end when it is destroyed.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    private readonly Subject<T> _changed = new();

    [Authored] private T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (!EqualityComparer<T>.Default.Equals(before, _value))
                _changed.OnNext(_value);
        }
    }

    public Observable<T> Changed => _changed;

    /// <summary>The value at the moment of subscribing, then every change.</summary>
    public Observable<T> Values => _changed.Prepend(this, static control => control.Value);

    public void SetSilently(T value)
    {
        _value = Limit(value);
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnDestroy() => _changed.OnCompleted();

    private protected virtual T Limit(T value) => value;

    /// <summary>Makes the control's parts show the value.</summary>
    private protected abstract void Show();
}
