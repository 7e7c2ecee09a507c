/*
 * Takes a finished level from its statistics to the payment. Show builds the reward, then
 * ShowResult records the level, waits for a possible interstitial and lets ResultAppearance play.
 * After that the player takes the plain reward or watches an ad for a multiplied one; both pay
 * first and then leave through GoToMenu. If the game closes in between, PayOnClose pays a win that
 * is still owed. _isOwed ties these ways together, so that a reward already paid isn't paid again
 * on closing.
 */
using Analytics;
using Core.Ad.Service;
using Core.Ad.Utils;
using Core.Haptic.Utils;
using Core.Settings.Service;
using Engine.Injection;
using Engine.Platform;
using Engine.Tweening;
using Game.Character.Service;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Flow.Event;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Model;
using Game.Player.Model;
using Game.Player.Service;
using Game.RateUs.Service;
using Game.Rating.Model;
using Game.Rating.Service;
using Game.Reward.Service;
using Game.UI.Dialog.View.LevelResult;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Dialog.Presenter.ResultLevel;

/// <summary>Ends a level: records it, shows how it went, and pays. It is shown with one parameter, true for a win.</summary>
public sealed class ResultLevelDialogPresenter : UiPresenter<LevelResultDialogView>
{
    private const int REWARD_AD_MULTIPLIER = 2;

    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly RewardFinishLevelService _rewardFinishLevelService = null!;
    [Inject] private readonly PlayerStatService _playerStatService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly AdAccessService _adAccessService = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly FpsMonitor _fpsMonitor = null!;
    [Inject] private readonly RateUsService _rateUsService = null!;
    [Inject] private readonly FeatureService _featureService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly CharacterService _characterService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    /// <summary>
    /// _isOwed holds from the moment a win is recorded until it is paid. Whichever way pays clears
    /// it first.
    /// </summary>
    private bool _win, _isOwed;
    private RewardViwModel _rewardViwModel = null!;
    private Sequence? _appearSequence;

    public ResultLevelDialogPresenter(LevelResultDialogView view, HapticUIProvider haptics, SoundUiClickProvider clicks) : base(view)
    {
        haptics.CreateHapticProcessing(view);
        clicks.CreatSoundProcessing(view);
        view._animateStatCollection.InitPreloadItems();
        view._goToMenuButton.Clicked.Subscribe(_ => TakeReward()).AddTo(Disposables);
        view._replayButton.Clicked.Subscribe(_ => _gameFlowService.ForceChangeState(GameState.InGame)).AddTo(Disposables);
        view._adButton.Clicked.Subscribe(_ => MultiplyRewardForAd().Forget()).AddTo(Disposables);
        // This event isn't covered by Disposables, so Dispose has to remove the handler itself.
        // Otherwise the event would go on calling a disposed presenter.
        Application.Closing += PayOnClose;
    }

    /// <summary>
    /// The whole payment, not an extra: a reward of 150 coins becomes 300, not 450.
    /// </summary>
    private int SoftForAd => _rewardViwModel.GetSoftCount() * REWARD_AD_MULTIPLIER;

    private int GearsForAd => _rewardViwModel.GetGearCount() * REWARD_AD_MULTIPLIER;

    /// <summary>
    /// The figure and score for one line of statistics, used by ResultAppearance. A new
    /// AnimateStatType needs its own case here, or its line throws.
    /// </summary>
    public static (string Count, int Score) GetTargetValue(PlayerStatModel stats, AnimateStatType animateStatType) => animateStatType switch
    {
        AnimateStatType.MultiplyKill => ($"X{stats.CountDoubleKill}", stats.ScoreForMultiplyKill),
        AnimateStatType.HeadShot => ($"X{stats.CountHeadShoot}", stats.ScoreForHeadShoot),
        AnimateStatType.Time => (FormatTime(TimeSpan.FromSeconds(stats.TimeCount)), stats.ScoreForBonusTime),
        AnimateStatType.KillCount => ($"X{stats.CountKills}", stats.ScoreForeKills),
        AnimateStatType.Health => ($"{stats.HealthCount} HP", stats.PointsForHealth),
        _ => throw new ArgumentOutOfRangeException(nameof(animateStatType), animateStatType, null),
    };

    public override void Show(params object[] showParameters)
    {
        Show();
        // Only the backdrop shows until ResultAppearance switches the content on, after the rating
        // prompt and the interstitial.
        UiView._content.SetActive(false);
        // The first parameter has to be a bool, or the cast throws.
        _win = (bool)showParameters[0];
        if (_win)
            UiView.PlayWinSound();

        // Statistics and reward are fetched before ShowResult clears the level's scope.
        var stats = _win ? _playerStatService.GetPlayerStats() : _playerStatService.GetLoseStats();
        _rewardViwModel = _rewardFinishLevelService.CreateRewardViewModel(stats, _win);
        _adAccessService.TrySendPlacementShowedAnalytics(AdPlacements.X2_LEVEL_REWARD);
        // Not awaited, so Show returns while the prompt or the ad may still be open.
        ShowResult().Forget();
    }

    public override void Hide()
    {
        base.Hide();
        _appearSequence?.Kill();
    }

    public override void Dispose()
    {
        base.Dispose();
        Application.Closing -= PayOnClose;
        _appearSequence?.Kill();
    }

    /// <summary>Upgrades only where their tab is open and something there is affordable, as the menu's red dots show.</summary>
    private LossAdvice AdviceAfterLoss()
    {
        // A closed tab is never asked for upgrades, since the second check runs only if the first
        // one holds.
        var weapons = _featureService.IsFeatureEnabled(FeatureType.Shop) && _weaponService.HasAnyAvailableUpgrade();
        var survivor = _featureService.IsFeatureEnabled(FeatureType.Character) && _characterService.HasAnyAvailableUpgrade();
        return (weapons, survivor) switch
        {
            (true, true) => LossAdvice.UpgradeBoth,
            (true, false) => LossAdvice.UpgradeWeapons,
            (false, true) => LossAdvice.UpgradeSurvivor,
            _ => LossAdvice.Fight,
        };
    }

    /// <summary>
    /// Seconds are padded to two digits: 65 seconds give 1m:05s.
    /// </summary>
    private static string FormatTime(TimeSpan time) => $"{time.Minutes}m:{time.Seconds:D2}s";

    private async Task ShowResult()
    {
        _gameFlowService.ClearLevelScope();
        await _rateUsService.TryShowRateUs();

        UiView.SetAdOffer(SoftForAd, GearsForAd);
        UiView.SetOutcome(_win, _rewardViwModel.GetSoftCount());
        if (!_win)
            UiView.SetLossAdvice(AdviceAfterLoss());
        _uiPresenterService.ShowPresenter<ResourcePanelPresenter>();
        // Recorded before the ad, so a game closed during it has the win already. The reward is
        // owed from here on, and a loss is never owed.
        _playerService.FinishLevel(_rewardViwModel.PlayerStatModel.MissionInfoDescriptor, _win);
        _isOwed = _win;
        _eventDispatcher.Dispatch(new GameFlowEvent(GameFlowEvent.LEVEL_RECORDED));

        // Reported on both sides of the interstitial, so the two events differ by the players who
        // left during it.
        Report(LevelFinishAnalytics.FinishBeforeAd);
        await _adAccessService.TryShowInterstitial(_uiPresenterService, AdPlacements.INTERSTITIAL_LEVEL_FINISHED);
        _appearSequence?.Kill();
        _appearSequence = new ResultAppearance(UiView, _rewardViwModel, _win).Play();
        Report(LevelFinishAnalytics.Finish);
    }

    private void Report(string eventName)
    {
        // Looks up the finished level, so FinishLevel has to run before the first report.
        var level = _playerService.GetFinishedLevelModel(_rewardViwModel.PlayerStatModel.MissionInfoDescriptor.AbsoluteLevel);
        _analyticsFacade.ReportResult(eventName, level, _win ? LevelResult.Win : LevelResult.Lose, _fpsMonitor.GetAvgFps());
    }

    private void TakeReward()
    {
        _isOwed = false;
        _rewardFinishLevelService.RewardByModel(_rewardViwModel);
        GoToMenu(_rewardViwModel.GetSoftCount(), _rewardViwModel.GetGearCount());
    }

    /// <summary>Pays more coins and gears in place of the whole reward: its cards and its crate are given up.</summary>
    private async Task MultiplyRewardForAd()
    {
        // Without a completed ad nothing changes: the dialog stays, and the plain reward can still
        // be taken.
        if (!await _adAccessService.ShowRewardedAd(_uiPresenterService, AdPlacements.X2_LEVEL_REWARD))
            return;

        _isOwed = false;
        _playerService.AddResource(ResourcesConst.SOFT_CONST, SoftForAd);
        if (GearsForAd != 0)
            _playerService.AddResource(ResourcesConst.GEARS_CONST, GearsForAd);
        GoToMenu(SoftForAd, GearsForAd);
    }

    // A win on the screen is kept when the game closes before the player takes it: the plain reward is paid, and saved with the win.
    private void PayOnClose()
    {
        if (!_isOwed)
            return;

        _isOwed = false;
        _rewardFinishLevelService.RewardByModel(_rewardViwModel);
        // Comes after the payment, so that the snapshot holds the reward too.
        _eventDispatcher.Dispatch(new CreateSnapshotEvent(CreateSnapshotEvent.CREATE_SNAPSHOT));
    }

    private void GoToMenu(int softGained, int gearsGained)
    {
        // The reward must be paid by now, because the panel subtracts the gain from what is owned.
        // With 500 coins after a payment of 150, the counter starts at 350.
        _uiPresenterService.ShowGain(softGained, gearsGained);
        _gameFlowService.ChangeState(GameState.Menu);
        // Hiding also kills the appearance, in case the player left before it ended.
        _uiPresenterService.HidePresenter<ResultLevelDialogPresenter>();
    }
}
