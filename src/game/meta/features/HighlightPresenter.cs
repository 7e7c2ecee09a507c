/*
 * Plays a feature's announcement as two tween sequences over one view. StartAppearSequence stores
 * the target and the callback, puts the view back to its starting values and runs the appearing
 * steps one after another; the last step enables the close button. A click on that button runs the
 * disappearing sequence, which ends with the icon's flight and the stored callback. Show and Hide
 * both complete whatever still runs, so StartAppearSequence has to come after Show, or its
 * sequence would be cut short.
 */
using Engine.Injection;
using Engine.Tweening;
using Engine.Ui;
using Game.Feature.Ui.View;
using Game.UI.Screen;
using R3;
using Rovan.ResourceService;
using UiKit.Presenter;

namespace Game.Feature.Ui.Presenter;

/// <summary>A lock breaks, a feature's icon and name come up, and on a click the icon flies to the feature's button.</summary>
public sealed class HighlightPresenter : UiPresenter<HighlightView>
{
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;

    private Sequence? _appearSequence, _disappearAnimation;
    /// <summary>
    /// Set by StartAppearSequence and read at the click, so the icon flies to where the marker is
    /// at that moment.
    /// </summary>
    private SceneObject _target = null!;
    private Action? _finishSequence;

    public HighlightPresenter(HighlightView view) : base(view) => view.OnCloseButton.Subscribe(_ => CreateDisappearAnimation()).AddTo(Disposables);

    private SceneObject Icon => UiView.FeatureIcon.SceneObject;

    public override void Show()
    {
        base.Show();
        CompleteAnimations();
    }

    public override void Hide()
    {
        base.Hide();
        CompleteAnimations();
    }

    /// <summary>
    /// The lock and the main backdrop exclude each other: true shows the first and hides the
    /// second, false the reverse.
    /// </summary>
    public void ActiveContainer(bool active)
    {
        UiView.LockRoot.SetActive(active);
        UiView.MainBack.SetActive(!active);
    }

    public void StartAppearSequence(FeatureHighlightMarker markerToFlyIcon, string iconPath, string featureName, Action finished)
    {
        (_target, _finishSequence) = (markerToFlyIcon.SceneObject, finished);
        InitializeUi(iconPath, featureName);
        // Killed, not completed: completing would write the old end values over the ones
        // InitializeUi has just set.
        _appearSequence?.Kill();
        // The steps take 1 + 1.3 + 1 + 1.1 + 1 + 1.2 seconds, so the player can close the pop-up
        // about 6.6 seconds after the start.
        _appearSequence = new Sequence()
            .Wait(1)
            .Append(CreateLockIconAnimation())
            .Append(CreateFeatureIconAnimation())
            .Append(CreateFeatureNameTitleAnimation())
            .Append(CreateFeatureNameAnimation())
            .Append(CreateTapToContinueAnimation());
    }

    private static Tween Punch(SceneObject target) => target.PunchScale(new Vector3(0.1f), 0.6f, vibrato: 6, elasticity: 0.5f);

    private void CompleteAnimations()
    {
        _appearSequence?.Complete();
        _disappearAnimation?.Complete();
        // The endless pulse of the prompt belongs to neither sequence, so it is killed separately.
        // This comes last because completing the appearing sequence can start it.
        Tween.KillAll(UiView.TapToContinue);
    }

    private void InitializeUi(string iconPath, string featureName)
    {
        // An earlier flight may have left the icon at a button, so it goes back to its authored
        // place first.
        UiView.ResetFeatureIconPosition();
        UiView.FeatureName.LocalScale = UiView.FeatureNameTitle.LocalScale = Vector3.Zero;
        UiView.LockIcon.LocalScale = Vector3.One;
        UiView.FeatureIcon.Color = Color.White.WithAlpha(0.1f);
        Icon.LocalScale = new Vector3(0.9f);
        UiView.TapToContinue.Color = Color.White.WithAlpha(0);
        // Stays off until the prompt has faded in, so that a click can't start the disappearing
        // sequence while the appearing one still runs.
        UiView.CloseButton.Interactable = false;
        UiView.Back.Alpha = 0.9f;
        UiView.FeatureNameTitle.SetActive(false);
        UiView.TapToContinue.SceneObject.SetActive(false);
        UiView.SetFeatureIcon(_cacheResourceService.Load<Sprite>(iconPath));
        UiView.SetText(featureName);
    }

    private Sequence CreateLockIconAnimation()
    {
        var padlock = UiView.LockIcon;
        var tilted = padlock.LocalRotation * Quaternion.FromEuler(0, 0, 30);
        // Ten swings of 0.1 s outlast the joined growth of 0.4 s, so the shrinking starts after 1
        // s and the lock is gone after 1.3 s.
        return new Sequence()
            .Append(padlock.TweenLocalRotation(tilted, 0.1f).WithEase(Ease.InOutSine).WithLoops(10, yoyo: true))
            .Join(padlock.TweenScale(1.1f, 0.4f))
            .Append(padlock.TweenScale(0, 0.3f).WithEase(Ease.InBack));
    }

    private Sequence CreateFeatureIconAnimation() =>
        new Sequence().Append(UiView.FeatureIcon.TweenAlpha(1, 0.4f)).Join(Icon.TweenScale(1, 0.4f)).Append(Punch(Icon));

    private Sequence CreateFeatureNameTitleAnimation() => new Sequence()
        .Call(() => UiView.FeatureNameTitle.SetActive(true))
        .Append(UiView.FeatureNameTitle.TweenScale(1, 0.5f))
        .Append(Punch(UiView.FeatureNameTitle));

    private Sequence CreateFeatureNameAnimation() => new Sequence().Append(UiView.FeatureName.TweenScale(1, 0.4f)).Append(Punch(UiView.FeatureName));

    private Sequence CreateTapToContinueAnimation() => new Sequence()
        .Call(() => UiView.TapToContinue.SceneObject.SetActive(true))
        .Wait(0.7f)
        .Append(UiView.TapToContinue.TweenAlpha(1, 0.5f))
        .OnComplete(() =>
        {
            // Started on completion and kept out of the sequence, which would never complete with
            // an endless tween in it.
            UiView.TapToContinue.TweenAlpha(0.3f, 1).WithLoops(Tween.Forever, yoyo: true);
            UiView.CloseButton.Interactable = true;
        });

    private void CreateDisappearAnimation()
    {
        // Ends the pulse first, since it would otherwise compete with the fade below for the same
        // alpha.
        Tween.KillAll(UiView.TapToContinue, complete: true);
        // The joined tweens start together and the backdrop's fade is the longest at 1 s, so the
        // flight begins then and the callback comes after about 1.5 s.
        _disappearAnimation = new Sequence()
            .Append(UiView.FeatureName.TweenScale(0, 0.5f).WithEase(Ease.InBack))
            .Join(UiView.Back.TweenAlpha(0, 1))
            .Join(UiView.FeatureNameTitle.TweenScale(0, 0.5f).WithEase(Ease.InBack))
            .Join(UiView.TapToContinue.TweenAlpha(0, 0.5f).WithEase(Ease.InBack))
            .Append(IconFlight.Create(Icon, _target.Position, 0.5f))
            .OnComplete(() => _finishSequence?.Invoke());
    }
}
