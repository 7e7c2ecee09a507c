using Core.CameraProviders;
using Engine.Injection;
using Game.Rating.Event;
using Game.UI.Screen.View.GameScreen.Enemy;

namespace Game.UI.Screen.Presenter.Enemy;

/// <summary>Floats a kill's points over the body. It listens to nothing: levels keep their score for the result.</summary>
public sealed class EnemyScorePresenter(EnemyScoreView uiView) : HudPresenter<EnemyScoreView>(uiView)
{
    private const float DURATION_TWEEN = 2;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly Vector3 _yOffsetStarted = new(0, 3, 0), _yEndOffset = new(0, 2, 0);
    private WorldPopUps<EnemyScoreItem> _enemyFadeTween = null!;

    public override void Configure() => Disposables.Add(_enemyFadeTween = new(UiView._enemyScoreCollection, _cameraProvider));

    public void OnKill(RatingEvent kill) => _enemyFadeTween.Launch(kill.DiedPosition + _yOffsetStarted, _yEndOffset, DURATION_TWEEN)
        .SetKill(kill.IsHeadShot, Scalar.RoundToInt(kill.DeltaScore));
}
