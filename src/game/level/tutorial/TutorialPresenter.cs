/*
 * Opens the tutorial window and turns on the hint for the given type.
 */
using Game.Tutorial.UI.View;
using UiKit.Presenter;
using static Game.Tutorial.Service.TutorialService;

namespace Game.Tutorial.UI.Presenter;

/// <summary>Shows the hint that its one parameter, a <see cref="TutorialType"/>, names.</summary>
public sealed class TutorialPresenter(TutorialView view) : UiPresenter<TutorialView>(view)
{
    /// <summary>
    /// The caller must pass the type as the first parameter: an empty list throws, and so does a
    /// type with no hint here, in both cases after the window has been shown.
    /// </summary>
    public override void Show(params object[] showParameters)
    {
        Show();
        HintFor((TutorialType)showParameters[0]).Invoke();
    }

    private Action HintFor(TutorialType tutorialType) => tutorialType switch
    {
        TutorialType.Smg => UiView.ActiveSmgTutorial,
        TutorialType.Sniper => UiView.ActiveSniperTutorial,
        TutorialType.Menu => UiView.ActiveMenuTutorial,
        _ => throw new ArgumentOutOfRangeException(nameof(tutorialType), tutorialType, null),
    };
}
