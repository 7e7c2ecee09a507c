/*
 * Events feed two displays: notices that the view plays itself, and head-shot marks that
 * WorldPopUps floats over the enemies. A level start resets both, while opening the menu clears
 * only the marks.
 */
using Core.CameraProviders;
using Engine.Injection;
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.Rating.Event;
using Game.UI.Screen.View.GameScreen.KillNotification;

namespace Game.UI.Screen.Presenter.GameScreen.KillNotification;

/// <summary>Announces multi-kills and reached goals, and marks head shots.</summary>
public sealed class KillNotificationPresenter(KillNotificationView uiView) : HudPresenter<KillNotificationView>(uiView)
{
    private const float MOVE_IN_WORLD_TIME = 1;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly Vector3 _offset = new(0, 2, 0);
    private WorldPopUps<HeadShotItemView> _moveHeadShotSequences = null!;

    public override void Configure()
    {
        // Must come before the MENU_OPENED line, which binds Clear to the object held in the field
        // at that moment.
        Disposables.Add(_moveHeadShotSequences = new(UiView._headShotItemCollection, _cameraProvider));
        Listen(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Listen(GameFlowEvent.MENU_OPENED, _moveHeadShotSequences.Clear);
        Listen<RatingEvent>(RatingEvent.TIME_REACHED, OnTimeReached);
        Listen(RatingEvent.MULTI_KILL, UiView.ShowDoubleKill);
        Listen<RatingEvent>(RatingEvent.KILL, OnKill);
        Listen<EnemyHeadshotEvent>(EnemyHeadshotEvent.ON_ENEMY_HEADSHOT, OnHeadShot);
    }

    private void OnLevelStarted()
    {
        // Returns the animator to its starting state, so a notice cut off by the end of a level
        // does not play on in the next.
        UiView._viewAnimator.Rebind();
        _moveHeadShotSequences.Clear();
    }

    private void OnTimeReached(RatingEvent rating)
    {
        Show();
        UiView.ShowTimeReached(rating.TimeInLevel);
    }

    private void OnKill(RatingEvent rating)
    {
        // Ordinary kills pass without a notice; only those flagged as an achievement show their
        // count.
        if (!rating.Achievement)
            return;

        Show();
        UiView.ShowKillCount(rating.KillCount);
    }

    private void OnHeadShot(EnemyHeadshotEvent shot)
    {
        Show();
        // For an enemy at height 0 the mark is launched at height 2, with an offset of 1 upwards
        // over one second.
        _moveHeadShotSequences.Launch(shot.EnemyPosition + _offset, Vector3.Up, MOVE_IN_WORLD_TIME);
    }
}
