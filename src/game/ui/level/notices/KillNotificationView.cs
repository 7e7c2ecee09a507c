/*
 * Announces feats by firing animator triggers. ShowDoubleKill only fires its trigger, while the
 * other calls go through Announce, which fills the feat's label first so that the animation starts
 * with the new text.
 */
using Engine.Animation;
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.KillNotification;

/// <summary>Short notices of feats, each played by a trigger of the animator, and the marks of head shots.</summary>
public sealed class KillNotificationView : UiView
{
    /// <summary>
    /// Each value is passed to SetTrigger as it stands, so it must match a trigger of
    /// _viewAnimator.
    /// </summary>
    public const string DoubleKill = "DoubleKill", Headshot = "Headshot", TimeReached = "TimeReached", EnemyKilled = "EnemyKilled";

    [Authored] internal HeadShotItemCollection _headShotItemCollection = null!;
    [Authored] internal Animator _viewAnimator = null!;
    [Authored] internal Label _headShootPoints = null!, _timeLevelReached = null!, _totalKillCount = null!;

    public void ShowDoubleKill() => _viewAnimator.SetTrigger(DoubleKill);

    public void ShowHeadShoot(int points) => Announce(Headshot, _headShootPoints, $"Headshot +{points}pts");

    public void ShowKillCount(int kills) => Announce(EnemyKilled, _totalKillCount, $"{kills}");

    public void ShowTimeReached(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // Minutes is the part left after whole hours: 125 seconds read "2m:05s", but 3700 read
        // "1m:40s".
        Announce(TimeReached, _timeLevelReached, $"{time.Minutes}m:{time.Seconds:D2}s");
    }

    private void Announce(string trigger, Label label, string text)
    {
        label.Text = text;
        _viewAnimator.SetTrigger(trigger);
    }
}

public sealed class HeadShotItemView : PopUpView;

public sealed class HeadShotItemCollection : UiCollection<HeadShotItemView>;
