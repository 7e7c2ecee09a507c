using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Mission;

/// <summary>The stretch of road between two levels on the map.</summary>
public sealed class RedLineItem : UiView
{
    [Authored] internal Image _targetImage = null!;
    [Authored] internal Color _finishLevelColor, _lockedLevelColor;

    public void SetFinishState() => _targetImage.Color = _finishLevelColor;

    public void SetNotFinishState() => _targetImage.Color = _lockedLevelColor;
}
