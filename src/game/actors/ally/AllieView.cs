/*
 * Wraps the slider so that the presenter can read and set its value, and move or hide its object,
 * without handling the slider itself.
 */
using Engine.Ui;
using Game.UI.Screen.View.GameScreen;

namespace Game.Allie.Ui.View;

/// <summary>The health bar that floats over the ally.</summary>
public sealed class AllieView : HudView
{
    [Authored] internal Slider _healthAllieSlider = null!;

    public SceneObject HealthAllie => _healthAllieSlider.SceneObject;

    public float SliderValue => _healthAllieSlider.Value;

    public void SetHealthProportion(float proportion) => _healthAllieSlider.Value = proportion;
}
