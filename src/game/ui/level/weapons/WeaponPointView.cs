/*
 * Draws the gauge and switches the ready signs. WeaponPointPresenter tweens through FillProgress,
 * so colour and slider change together at each step.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Weapon;

/// <summary>The gauge of the special weapon, and the signs that it is ready.</summary>
public sealed class WeaponPointView : UiView
{
    [Authored] internal Slider _fillPointsSlider = null!;
    [Authored] internal Image _progressBarVisual = null!;
    [Authored] internal SceneObject _weaponReady = null!, _releaseMark = null!;
    [Authored] internal Color _filledColor, _notFilledColor;

    public void FillProgress(float progress)
    {
        // The full colour appears only when the animated value reaches 1. At 0.99 the gauge still
        // has the other colour.
        _progressBarVisual.Color = progress >= 1 ? _filledColor : _notFilledColor;
        _fillPointsSlider.Value = progress;
    }

    public void ActivateWeaponIndicator(bool active)
    {
        _weaponReady.SetActive(active);
        _releaseMark.SetActive(active);
    }
}
