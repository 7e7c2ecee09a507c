/*
 * Level start and change of player each ask ShowSentence for an index. It looks the sentence up in
 * the current level's descriptor and, if there is one, shows it and starts a timer that hides it.
 * If there is none, the view is hidden at once.
 */
using Engine.Injection;
using Engine.Tweening;
using Engine.Ui;
using Game.Flow.Event;
using Game.Level.Service;
using Game.Player.Event;
using Game.Player.Service;
using Game.UI.Screen.View.GameScreen.Briefing;
using Rovan.ResourceService;

namespace Game.UI.Screen.Presenter.Briefing;

/// <summary>Shows a level's briefing for a few seconds: the first sentence at its start, the others at each change of player.</summary>
public sealed class BriefingPresenter(BriefingView uiView) : HudPresenter<BriefingView>(uiView)
{
    private const float TIME_SHOW_DIALOG = 4;

    [Inject] private readonly LevelDataService _levelDataService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;

    private Sequence? _hideTimer;

    public override void Configure()
    {
        Listen(GameFlowEvent.LEVEL_STARTED, () => ShowSentence(0));
        // Index 0 is taken by the level start, so spawn index 0 shows sentence 1.
        Listen<ChangePlayer>(ChangePlayer.START_CHANGE_PLAYER, change => ShowSentence(change.PlayerSpawnIndex + 1));
    }

    private void ShowSentence(int index)
    {
        var level = _levelDataService.GetMissionDescriptor(_playerService.GetCurrentLevelModel().LevelIndex);
        // A level without a dialog, or an index past its last sentence, gives null instead of an
        // exception.
        var sentence = level.DialogDescriptor?.SentenceDescriptors.ElementAtOrDefault(index);
        // Stopped before the early return, since a timer from the previous sentence would
        // otherwise cut the next one short.
        _hideTimer?.Kill();
        SetShown(sentence is not null);
        if (sentence is null)
            return;

        UiView.SetSentence(_cacheResourceService.Load<Sprite>(sentence.Icon), sentence.Text);
        _hideTimer = new Sequence().Wait(TIME_SHOW_DIALOG).OnComplete(Hide).WithTarget(UiView);
    }
}
