/*
 * Turns a kill into the two texts of a pop-up, which EnemyScorePresenter launches and then fills
 * through SetKill.
 */
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Enemy;

public sealed class EnemyScoreView : UiView
{
    [Authored] internal EnemyScoreItemCollection _enemyScoreCollection = null!;
}

/// <summary>What a kill was, and what it paid.</summary>
public sealed class EnemyScoreItem : PopUpView
{
    [Authored] internal Label _scoreItem = null!, _points = null!;

    /// <summary>
    /// A head shot worth 50 reads "headshot" and "+50pts"; both labels are set together.
    /// </summary>
    public void SetKill(bool isHeadShot, int points) =>
        (_scoreItem.Text, _points.Text) = (isHeadShot ? "headshot" : "kill", $"+{points}pts");
}

public sealed class EnemyScoreItemCollection : UiCollection<EnemyScoreItem>;
