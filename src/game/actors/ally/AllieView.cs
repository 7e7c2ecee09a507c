using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.Allie.Ui.View;

/// <summary>The health bar that floats over the ally.</summary>
public sealed class AllieView : UiView
{
    [Authored] internal Slider _healthAllieSlider = null!;

    private readonly Subject<Unit> _lateFrames = new();

    public SceneObject HealthAllie => _healthAllieSlider.SceneObject;

    public float SliderValue => _healthAllieSlider.Value;

    /// <summary>Once a frame while the view is shown, after the camera has moved.</summary>
    public Observable<Unit> LateFrames => _lateFrames;

    public void SetHealthProportion(float proportion) => _healthAllieSlider.Value = proportion;

    protected override void OnLateFrame() => _lateFrames.OnNext(Unit.Default);
}
