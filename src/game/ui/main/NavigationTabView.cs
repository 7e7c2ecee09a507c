/*
 * Switches a bottom-bar tab between an active, an inactive and a locked look by showing one of
 * three scene objects and setting the minimum height of the layout element. OnCreate has to run
 * before the first state is set, because the inactive and locked looks go back to the height it
 * records.
 */
using Engine.Ui;
using R3;

namespace Game.UI.Screen.View.MainScreen.Navigation;

/// <summary>One tab of the bar at the bottom of the main screen. The selected one stands higher than the others.</summary>
public sealed class NavigationTabView : Component
{
    [Authored] internal Label _lockLevelText = null!;
    [Authored] internal UiRect _layoutElement = null!;
    [Authored] internal Button _navigationButton = null!;
    [Authored] internal SceneObject _activeView = null!, _deActiveView = null!, _lockState = null!, _redDot = null!;
    [Authored] internal float _selectHeight;

    private float _originalHeight;

    public Observable<Unit> OnNavigationButtonClick => _navigationButton.Clicked;

    public void SetSelectedState() => ShowOnly(_activeView, _selectHeight);

    public void SetNotSelectedState() => ShowOnly(_deActiveView, _originalHeight);

    public void SetLockState(int lockLevel)
    {
        ShowOnly(_lockState, _originalHeight);
        _lockLevelText.Text = $"Level {lockLevel}";
    }

    /// <summary>
    /// Independent of the three looks: ShowOnly does not touch the dot, so it survives a change of
    /// state.
    /// </summary>
    public void ActiveRedDot(bool active) => _redDot.SetActive(active);

    /// <summary>
    /// Reading this after SetSelectedState would record the raised height as the resting one.
    /// </summary>
    protected override void OnCreate() => _originalHeight = _layoutElement.MinSize.Y;

    private void ShowOnly(SceneObject state, float height)
    {
        _layoutElement.MinSize = _layoutElement.MinSize with { Y = height };
        _activeView.SetActive(state == _activeView);
        _deActiveView.SetActive(state == _deActiveView);
        _lockState.SetActive(state == _lockState);
    }
}
