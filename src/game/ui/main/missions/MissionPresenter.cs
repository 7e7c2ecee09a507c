/*
 * Rebuilds the missions tab on each Show: first the equipped weapons, then the map of the current
 * mission, then any rewards that wait. ShowMission has to precede PresentRewards, because it sets
 * _map and marks the node that AnimateNewLevel looks for. PresentRewards is asynchronous and may
 * go on after Show has returned, or after the tab is hidden. Hide and AnimateNewLevel share
 * _moveToCurrentMissionTween, and both complete the old animation before they go on.
 */
using Core.CameraProviders;
using Core.Haptic.Utils;
using Engine.Injection;
using Engine.Tweening;
using Engine.Ui;
using Game.Feature.Descriptor;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Inventory.Service;
using Game.Level.Descriptor;
using Game.Level.Model;
using Game.Level.Service;
using Game.LootBox.LootBoxService;
using Game.Offer.Ui.Presenter;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.PlayerBase.Ui.Presenter;
using Game.UI.Event;
using Game.UI.Screen.View.MainScreen.Mission;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;
using static Game.UI.Screen.View.MainScreen.Mission.MissionProgressViewItem;

namespace Game.UI.Screen.Presenter.MainScreen.Mission;

/// <summary>The missions tab. It shows how far the player has come, hands out what the last level earned, and starts the next.</summary>
public sealed class MissionPresenter : UiPresenter<MissionView>, IInternalPresenter
{
    /// <summary>
    /// MarkerTime is spent twice, on growing and on shrinking, so the whole animation takes 0.2 +
    /// 0.6 + 0.3 + 0.3 + 0.3 = 1.7.
    /// </summary>
    private const float WaitBeforeScroll = 0.2f, ScrollTime = 0.6f, WaitBeforeMarker = 0.3f, MarkerTime = 0.3f, MarkerPeakScale = 2;

    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly LevelDataService _levelDataService = null!;
    [Inject] private readonly LevelFinishQueue _levelFinishQueue = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly SoundUiClickProvider _soundUiClickProvider = null!;
    [Inject] private readonly PunchButtonProvider _punchButtonProvider = null!;
    [Inject] private readonly UiContainer _uiContainer = null!;
    [Inject] private readonly LootBoxService _lootBoxService = null!;
    [Inject] private readonly InventoryService _inventoryService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly PlayerBaseService _playerBaseService = null!;
    [Inject] private readonly AdOfferPresenter.AdOfferPresenter _adOfferPresenter = null!;
    [Inject] private readonly OfferMainScreenPresenter _offerMainScreenPresenter = null!;

    private readonly MainScreenPresenter _mainScreenPresenter;
    private LevelModel _currentLevelModel = null!;
    private MissionDescriptor _currentMissionDescriptor = null!;
    private MissionProgressContainer _map = null!;
    private Tween? _moveToCurrentMissionTween;

    public MissionPresenter(MissionView view, MainScreenPresenter mainScreenPresenter) : base(view)
    {
        _mainScreenPresenter = mainScreenPresenter;
        view.OnStartMissionClick.Subscribe(_ => _gameFlowService.ChangeState(GameState.InGame)).AddTo(Disposables);
        // Has to run before the loop below, which takes its items from the preloaded collection.
        view.InitPreloadItems();
        foreach (var item in view.EquippedWeapons)
            item.OnClick.Subscribe(_ => OpenInShop(item).Forget()).AddTo(Disposables);
    }

    public void Configure()
    {
        // The offer widgets lie within the tab, so this reaches their buttons too.
        _punchButtonProvider.CreatePunchTween(UiView);
        _adOfferPresenter.SetUpView(UiView.AdOfferView);
        _offerMainScreenPresenter.Configure(UiView.OfferMainScreenView);
    }

    public override void Show()
    {
        base.Show();
        _offerMainScreenPresenter.Show();
        ShowEquippedWeapons();
        ShowMission();
        // Not awaited, so the event below is sent without waiting for the loot box or the base
        // screen to close.
        PresentRewards().Forget();
        _eventDispatcher.Dispatch(new UiPresenterEvent(UiPresenterEvent.PRESENTER_SHOWED, nameof(MissionPresenter)));
    }

    public override void Hide()
    {
        base.Hide();
        // Completing matters, as the animation starts by scaling the node to zero: merely stopped,
        // it could leave the node invisible or at the wrong size.
        _moveToCurrentMissionTween?.Kill(complete: true);
    }

    private void ShowEquippedWeapons()
    {
        // Weapons fill the slots by index, so the view needs at least as many items as there are
        // equipped ids, or the indexer throws.
        foreach (var (index, id) in _inventoryService.GetEquippedWeaponId().Index())
        {
            var (item, weapon) = (UiView.EquippedWeapons[index], _weaponService.GetWeaponDescriptor(id));
            item.SetInfo(
                _cacheResourceService.Load<Sprite>(weapon.PreviewIcon), weapon.WeaponName, $"{_weaponService.GetCurrentUpgradeLevel(id)}");
            item.WeaponId = id;
        }
    }

    private void ShowMission()
    {
        _currentLevelModel = _playerService.GetCurrentLevelModel();
        _currentMissionDescriptor = _levelDataService.GetMissionDescriptor(_currentLevelModel.Mission)!;
        // The mission may have changed since the last Show, and its old map would stay visible
        // beside the new one.
        UiView.HideAllMissionContainer();
        UiView.SetDescription(_currentMissionDescriptor.LocationName);
        UiView.SetBackGround(_cacheResourceService.Load<Sprite>(_currentMissionDescriptor.BackGround));
        _map = UiView.GetMissionProgressContainer(_currentMissionDescriptor.Id);
        _map.Show(true);

        foreach (var (index, level) in _playerService.GetPlayerProgressionViewModel().Index())
        {
            // Compares each level with the one to be played: with a LevelIndex of 7, level 6 is
            // finished, 7 is current and 8 is locked.
            var state = level.AbsoluteLevel < _currentLevelModel.LevelIndex ? MissionState.Finished
                : level.AbsoluteLevel == _currentLevelModel.LevelIndex ? MissionState.Current : MissionState.Lock;
            var node = _map.Nodes[index];
            node.SetUp(level.AbsoluteLevel, level.MissionType, state);
            node.Show(true);
            // SetUp has just decided Selected. A progress of 1 puts the node in the middle at
            // once, without animation.
            if (node.Selected)
                UiView.ScrollToItem(node.SceneObject.UiRect, 1);

            // The last node may have no line after it: with five nodes and four lines, index 4
            // gives null and the calls below are skipped. A line counts as finished when the node
            // it starts from is.
            var onwards = _map.Lines.ElementAtOrDefault(index);
            if (state == MissionState.Finished)
                onwards?.SetFinishState();
            else
                onwards?.SetNotFinishState();
        }
    }

    private async Task PresentRewards()
    {
        await _lootBoxService.TryShowLootBox();
        // The tab may have been left while the loot box was awaited, and a hidden tab must not
        // send the player to the base screen.
        if (IsShow() && _playerBaseService.NeedToForceShow())
        {
            _mainScreenPresenter.GoToPlayerBase(true);
            // Holds the level animation back until the base screen is closed, so that it does not
            // play behind it.
            await Wait.Until(() => !_mainScreenPresenter.IsPresenterShowed<BaseProgressPresenter>(), UiView.Lifetime);
        }

        if (!_levelFinishQueue.HasNewLevel())
            return;
        // The returned index is not used, as the animation finds its node through Selected.
        _levelFinishQueue.GetLevelIndex();
        AnimateNewLevel();
    }

    private void AnimateNewLevel()
    {
        // First, since the old animation ends by giving the node its full size.
        _moveToCurrentMissionTween?.Kill(complete: true);
        // Relies on ShowMission having marked a node as current; without one, First throws.
        var node = _map.Nodes.First(node => node.Selected).SceneObject;
        node.LocalScale = Vector3.Zero;
        // ShowMission has already centred the node, so the map is sent back down to give the
        // scroll a way to travel.
        UiView.ScrollToBottom();
        // After a pause the map scrolls to the node, pauses again, and the node grows from nothing
        // to twice its size before settling at 1.
        _moveToCurrentMissionTween = new Sequence()
            .Wait(WaitBeforeScroll)
            .Append(Tween.Between(0, 1, ScrollTime, progress => UiView.ScrollToItem(node.UiRect, progress)))
            .Wait(WaitBeforeMarker)
            .Append(node.TweenScale(MarkerPeakScale, MarkerTime))
            .Append(node.TweenScale(1, MarkerTime))
            .WithTarget(node);
    }

    private async Task OpenInShop(MissionEquippedWeaponItemView item)
    {
        _soundUiClickProvider.PlayClickSound(_uiContainer.UIRootContainer);
        await _punchButtonProvider.PunchObjectAsync(item.SceneObject);

        // A level may have been started meanwhile, and the menu must not open over it.
        if (!item.SceneObject.ActiveInHierarchy || _mainScreenPresenter.TryShowWarning(FeatureType.Shop))
            return;
        _uiPresenterService.ShowPresenter<MainScreenPresenter>();
        _mainScreenPresenter.GoToShop(item.WeaponId);
    }
}
