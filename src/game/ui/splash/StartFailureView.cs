using Engine.Platform;
using Engine.Ui;
using R3;

namespace Game.UI.Screen.View;

/// <summary>Says why the game could not start. It needs no service, since there may be none.</summary>
public sealed class StartFailureView : Component
{
    // A reason may quote a damaged file, and must not push the button out of the window.
    private const int LongestReason = 400;

    [Authored] internal Label _reason = null!;
    [Authored] internal Button _quitButton = null!;
    [Authored] internal SplashScreenView _splash = null!;

    public void Show(string reason)
    {
        _reason.Text = reason.Length > LongestReason ? reason[..LongestReason] + "..." : reason;
        _splash.StopLoading();
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => _quitButton.Clicked.Subscribe(_ => Application.Quit()).AddTo(this);
}
