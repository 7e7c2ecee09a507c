using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Enemy;

/// <summary>The small bars over enemies, and the boss's large one, whose slider trails behind its image.</summary>
public sealed class EnemyHealthBarView : HudView
{
    [Authored] internal EnemyHealthBarCollection _enemyHealthBarCollection = null!;
    [Authored] internal Slider _uiSpaceHealthProgressBar = null!;
    [Authored] internal Image _mainHealthBar = null!;
    [Authored] internal float _maxDistance = 40, _minDistance = 10;

    public void ShowBossBar(bool show) => _uiSpaceHealthProgressBar.SceneObject.SetActive(show);
}

/// <summary>One enemy's health, with a second filling that trails behind to show what a hit took.</summary>
public sealed class EnemyHealthBarItem : UiView
{
    [Authored] internal Slider _healthSlider = null!, _decreaseHealthSlider = null!;

    public void Reset()
    {
        SetSize(1);
        _healthSlider.Value = _decreaseHealthSlider.Value = 1;
    }

    public void SetSize(float scale) => SceneObject.LocalScale = new Vector3(scale);
}

public sealed class EnemyHealthBarCollection : UiCollection<EnemyHealthBarItem>;
