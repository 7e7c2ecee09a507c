/*
 * Turns a click on the continue button into a completed task, which PrivacyService awaits before
 * it removes the notice. The link has to be given through SetUpInfo before the player can open the
 * policy.
 */
using Engine.Platform;
using Engine.Ui;
using R3;

namespace Analytics.Privacy;

public interface IPrivacyView
{
    Task WaitContinueClick();

    void SetUpInfo(string privacyLink);
}

/// <summary>The privacy notice: one button goes on, the other opens the policy.</summary>
public sealed class PrivacyView : Component, IPrivacyView
{
    [Authored] internal Button _continueButton = null!;
    [Authored] internal Button _privacyButton = null!;

    /// <summary>Shows the policy's address where no program opened it.</summary>
    [Authored] internal Label _addressText = null!;

    private string _link = "";
    private TaskCompletionSource? _buttonPressedTask;

    /// <summary>
    /// Each call makes a new source, so a click completes only the task handed out last. A click
    /// before the first call finds null and does nothing.
    /// </summary>
    public Task WaitContinueClick() => (_buttonPressedTask = new TaskCompletionSource()).Task;

    public void SetUpInfo(string privacyLink) => _link = privacyLink;

    protected override void OnCreate()
    {
        // TrySetResult lets a second click pass quietly, where SetResult would throw.
        _continueButton.Clicked.Subscribe(_ => _buttonPressedTask?.TrySetResult()).AddTo(this);
        _privacyButton.Clicked.Subscribe(_ => OpenPolicy()).AddTo(this);
    }

    private void OpenPolicy()
    {
        if (Application.OpenLink(_link))
            return;
        _addressText.Text = $"The policy is at {_link}";
        _addressText.SceneObject.SetActive(true);
    }
}
