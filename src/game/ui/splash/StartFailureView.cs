using Engine.Platform;
using Engine.Ui;
using R3;

namespace Game.UI.Screen.View;

/// <summary>Says why the game could not start. It needs no service, since there may be none.</summary>
public sealed class StartFailureView : Component
{
    [Authored] internal Label _reason = null!;
    [Authored] internal Button _quitButton = null!;

    public void Show(string reason)
    {
        _reason.Text = reason;
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => _quitButton.Clicked.Subscribe(_ => Application.Quit()).AddTo(this);
}
