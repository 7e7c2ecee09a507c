using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.TechSettings.View;

/// <summary>The settings, and in a level the pause menu.</summary>
public sealed class SettingsMenuView : UiView
{
    [Authored] internal SettingItemView _music = null!;
    [Authored] internal SettingItemView _vibration = null!;
    [Authored] internal SettingItemView _sound = null!;
    [Authored] internal Slider _sensitivity = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Button _resumeButton = null!;
    [Authored] internal Button _toMenuButton = null!;

    public void ShowLevelControls(bool inLevel) => _toMenuButton.SceneObject.SetActive(inLevel);
}

/// <summary>One setting that is on or off.</summary>
public sealed class SettingItemView : UiView
{
    [Authored] internal Toggle _toggle = null!;
    [Authored] internal SceneObject[] _shownWhenOn = [];
    [Authored] internal SceneObject[] _shownWhenOff = [];

    /// <summary>Changes only: the toggle's first value is not the player's choice, and must not be saved as one.</summary>
    public Observable<bool> OnToggleState => _toggle.Changed;

    public void SetActiveState(bool isOn)
    {
        Array.ForEach(_shownWhenOn, part => part.SetActive(isOn));
        Array.ForEach(_shownWhenOff, part => part.SetActive(!isOn));
        _toggle.SetSilently(isOn);
    }
}
