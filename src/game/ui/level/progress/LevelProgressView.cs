/*
 * Writes the level's number as "Level 3" and holds the slider, which LevelProgressionPresenter
 * moves directly.
 */
using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.LevelProgression;

public sealed class LevelProgressView : UiView
{
    [Authored] internal Label _levelNumber = null!;
    [Authored] internal Slider _levelProgressSlider = null!;

    public void SetLevelNumber(int level) => _levelNumber.Text = $"Level {level}";
}
