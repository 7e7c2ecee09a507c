using Engine.Ui;
using R3;
using UiKit.View;

namespace Core.Ad.Ui.View;

/// <summary>A layer that blocks the screen during an ad, and a box that says why one failed.</summary>
public sealed class AdLockView : UiView
{
    [Authored] internal Button _onCloseDialog = null!;
    [Authored] internal SceneObject _lockContainer = null!;
    [Authored] internal SceneObject _resultContainer = null!;
    [Authored] internal Label _resultAdText = null!;

    public SceneObject LockContainer => _lockContainer;

    public SceneObject ResultContainer => _resultContainer;

    public Observable<Unit> OnCloseButtonClick => _onCloseDialog.Clicked;

    public void SetResult(string text) => _resultAdText.Text = text;
}
