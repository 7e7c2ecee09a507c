/*
 * Slides the bars in when a cutscene begins and out when it ends. Every slide has the view as its
 * target, which lets a new event or Hide stop it through KillAll.
 */
using Engine.Tweening;
using Game.Cutscene.Event;
using Game.Flow.Event;
using Game.UI.Screen.View.GameScreen.Cutscene;

namespace Game.UI.Screen.Presenter.GameScreen.Cutscene;

/// <summary>Frames a cutscene, so that the player knows to sit back.</summary>
public sealed class CutsceneBarsPresenter(CutsceneBarsView uiView) : HudPresenter<CutsceneBarsView>(uiView)
{
    private const float SlideTime = 0.35f;

    public override void Configure()
    {
        Listen(GameFlowEvent.LEVEL_STARTED, Hide);
        Listen<CutsceneEvent>(CutsceneEvent.CUTSCENE_EVENT, OnCutscene);
        Hide();
    }

    public override void Hide()
    {
        base.Hide();
        // A slide still running would overwrite the zero set below.
        Tween.KillAll(UiView);
        UiView.Opening = 0;
    }

    private void OnCutscene(CutsceneEvent cutscene)
    {
        Tween.KillAll(UiView);
        Show();
        // Starts from the current opening, so an event that arrives at 0.4 turns the bars round
        // from there without a jump. The view is hidden only once they have closed.
        var slide = Tween.Between(UiView.Opening, cutscene.IsCutscenePlaying ? 1 : 0, SlideTime, opening => UiView.Opening = opening);
        slide.WithTarget(UiView).OnComplete(() => SetShown(cutscene.IsCutscenePlaying));
    }
}
