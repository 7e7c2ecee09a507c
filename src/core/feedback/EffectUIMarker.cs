using Engine.Ui;
using R3;
using UiKit.View;

namespace Core.Haptic.Utils;

/// <summary>Marks a button or toggle as one that gives feedback. With neither set, it means the one on its own object.</summary>
public sealed class EffectUIMarker : Component
{
    [Authored]
    internal Button? _targetButton = null;

    [Authored]
    internal Toggle? _toggle = null;

    public Button? TargetButton => _targetButton ?? (_toggle is null ? Get<Button>() : null);

    public Toggle? TargetToggle => _toggle ?? (_targetButton is null ? Get<Toggle>() : null);

    /// <summary>The button's clicks, or else the toggle's values, of which the first comes on subscribing.</summary>
    internal Observable<Unit>? Uses => TargetButton?.Clicked ?? TargetToggle?.Values.AsUnitObservable();

    internal static EffectUIMarker[] AllIn(UiView view) => view.GetAllInChildren<EffectUIMarker>(includeInactive: true);
}
