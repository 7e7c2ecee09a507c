/*
 * Hands the pop-up's authored parts to its presenter, which scales, fades and moves them directly.
 * The view itself remembers just the icon's authored position: OnCreate records it, and
 * ResetFeatureIconPosition restores it before another announcement. OnCreate must therefore run
 * before the first reset.
 */
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.Feature.Ui.View;

/// <summary>Marks the point of a feature's button to which its icon flies.</summary>
public sealed class FeatureHighlightMarker : Component;

/// <summary>The pop-up that announces a feature.</summary>
public sealed class HighlightView : UiView
{
    [Authored] internal Label _featureName = null!;
    [Authored] internal Image _featureIcon = null!;
    [Authored] internal SceneObject _lockRoot = null!;
    [Authored] internal SceneObject _lockIcon = null!;
    [Authored] internal SceneObject _featureNameTitle = null!;
    [Authored] internal Label _tapToContinue = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Image _back = null!;
    [Authored] internal SceneObject _mainBack = null!;

    private Vector2 _initPosition;

    public SceneObject FeatureName => _featureName.SceneObject;

    public Image FeatureIcon => _featureIcon;

    public SceneObject LockRoot => _lockRoot;

    public SceneObject LockIcon => _lockIcon;

    public SceneObject FeatureNameTitle => _featureNameTitle;

    public Label TapToContinue => _tapToContinue;

    public Button CloseButton => _closeButton;

    public Image Back => _back;

    public SceneObject MainBack => _mainBack;

    public Observable<Unit> OnCloseButton => _closeButton.Clicked;

    /// <summary>
    /// The label has to interpret colour markup. The name "Base" reads as a coloured "Base"
    /// followed by "unlocked" in the label's own colour.
    /// </summary>
    public void SetText(string featureText) => _featureName.Text = "<color=#FAC710> " + featureText + " </color> unlocked";

    public void SetFeatureIcon(Sprite? icon) => _featureIcon.Sprite = icon;

    public void ResetFeatureIconPosition() => _featureIcon.SceneObject.UiRect.AnchoredPosition = _initPosition;

    /// <summary>
    /// Taken at creation, before a flight can move the icon; recorded later, it could be the
    /// position of some button.
    /// </summary>
    protected override void OnCreate() => _initPosition = _featureIcon.SceneObject.UiRect.AnchoredPosition;
}
