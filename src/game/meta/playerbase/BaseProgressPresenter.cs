/*
 * Drives the base screen from the numbers of PlayerBaseService. ConfigureView selects a base,
 * loads its rendered model and redraws the screen; Show, the two arrow buttons and the move to a
 * new base go through it. Each tick of the held button runs SpentResource, which pays the service
 * and compares building progress before and after. It then raises the buildings and launches a
 * gear or, when the base is done, waits and moves on to the next. The shader controller, the tween
 * and the pending wait belong to the base on screen, so StopBuilding runs before another is shown.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Core.Haptic.Utils;
using Engine.Injection;
using Engine.Tweening;
using Engine.Ui;
using Game.Player.Service;
using Game.PlayerBase.Descriptor;
using Game.PlayerBase.Model;
using Game.PlayerBase.Service;
using Game.PlayerBase.Ui.View;
using Game.Render.Controller;
using Game.Render.Service;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.MainScreen;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.PlayerBase.Ui.Presenter;

/// <summary>The base screen. It pours the player's gears into the current base while its button is held, and browses the finished ones.</summary>
public sealed class BaseProgressPresenter : UiPresenter<BaseProgressView>, IInternalPresenter
{
    private const float DELAY_BEFORE_SHOWING_NEW_BASE = 2.5f;
    private const float FillTime = 0.1f;

    [Inject] private readonly RenderService _renderService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly PlayerBaseService _playerBaseService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly HapticUIProvider _hapticUIProvider = null!;
    [Inject] private readonly SoundUiClickProvider _soundUiClickProvider = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;

    private readonly GearFlights _gearFlights;
    private bool _fullScreen;
    private Tween? _tween;
    private CancellationTokenSource? _baseChange;
    /// <summary>
    /// Null until the first ConfigureView, so SelectedLevel, ResourceCount and whatever reads them
    /// can be used only after Show.
    /// </summary>
    private PlayerBaseDescriptor _selectedBaseDescriptor = null!;
    private RenderShaderController _renderShaderController = null!;
    /// <summary>
    /// Gears paid per tick. It is fixed when a base is configured, so the pace stays even while the
    /// player's gears run down.
    /// </summary>
    private int _countSentPerTime;

    public BaseProgressPresenter(BaseProgressView view) : base(view)
    {
        _gearFlights = new GearFlights(view.FlyingResources);
        view.OnProgressButtonClick.Subscribe(_ => SpentResource()).AddTo(Disposables);
        view.OnPreviousBaseClick.Subscribe(_ => ConfigureView(SelectedLevel - 1)).AddTo(Disposables);
        view.OnNextBaseClick.Subscribe(_ => ConfigureView(SelectedLevel + 1)).AddTo(Disposables);
        view.OnHideButtonClick.Subscribe(_ => _uiPresenterService.ShowPresenter<MainScreenPresenter>().Show([])).AddTo(Disposables);
    }

    /// <summary>From a building to the bubble that shows its price.</summary>
    public static Vector3 OffsetUiPrice { get; } = new(150, 100, 0);

    private int SelectedLevel => _selectedBaseDescriptor.Level;

    /// <summary>
    /// Turns false during SpentResource when the payment completes the base: the service moves to
    /// the next level while the selection stays behind.
    /// </summary>
    private bool IsCurrentBaseSelected => SelectedLevel == _playerBaseService.GetCurrentBaseLevel();

    private int ResourceCount => _playerService.GetResourceCount(_selectedBaseDescriptor.ResourceRequiredId);

    public void Configure()
    {
        _hapticUIProvider.CreateHapticProcessing(UiView);
        _soundUiClickProvider.CreatSoundProcessing(UiView);
    }

    /// <summary>Takes whether the screen covers the menu, and so can be left only by its own button.</summary>
    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        // The first parameter must be a bool; an empty array or another type throws here.
        _fullScreen = (bool)showParameters[0];
        ConfigureView(_playerBaseService.LatestBase.Level);
    }

    public override void Hide()
    {
        base.Hide();
        StopBuilding();
        _renderService.Hide();
        _gearFlights.StopAll();
    }

    public override void Dispose()
    {
        base.Dispose();
        _baseChange?.Cancel();
    }

    /// <summary>
    /// Ends what the last tick left running: the rise of the buildings and the wait for the next
    /// base. Both would otherwise go on to act on a screen that has changed.
    /// </summary>
    private void StopBuilding()
    {
        _tween?.Kill();
        _baseChange?.Cancel();
    }

    private void ConfigureView(int level)
    {
        StopBuilding();
        _selectedBaseDescriptor = _playerBaseService.GetBaseDescriptor(level);
        // With the view's default of 2 percent, 730 gears give 14.6, so 15 a tick. With 10 gears
        // 0.2 rounds to 0, and the lower bound of 1 keeps the button working.
        _countSentPerTime = Math.Max(1, Scalar.RoundToInt(UiView.SpentPercent * ResourceCount));
        ShowGeneralStats();
        // Finishing base number level raises the service's level to level + 1, and the weapons are
        // looked up by that number.
        UiView.SetRewards(
        [
            .. _weaponService.GetWeaponsUnlockedAt(level + 1)
                .Select(weapon => (_cacheResourceService.Load<Sprite>(weapon.PreviewIcon), weapon.WeaponName)),
        ]);

        (var texture, _renderShaderController) = _renderService.Show<RenderShaderController>(_selectedBaseDescriptor.BaseRenderPath);
        _renderShaderController.StartAppearAnimation();
        UiView.SetRenderImage(texture);
        foreach (var entry in _playerBaseService.GetBuildingProgress(level))
            Fill(entry.Building, entry.Progress);
        ShowPriceBubble();
    }

    private void ShowGeneralStats()
    {
        UiView.SetUpLevel(SelectedLevel + 1);
        UiView.SetUpProgress(_playerBaseService.GetTotalProgress(SelectedLevel));
        UiView.SetGearsCount(ResourceCount);
        UiView.RootBuildingContainer.SetActive(IsCurrentBaseSelected);
        // Next is offered only below the latest base and previous only above 0, so the arrows
        // cannot ask GetBaseDescriptor for a level outside the bases reached.
        UiView.ConfigureButtonStates(SelectedLevel < _playerBaseService.LatestBase.Level, SelectedLevel > 0);
        UiView.ActiveSpendButton(IsCurrentBaseSelected && ResourceCount > 0);
        // On the full screen the way out appears once there are no gears left to spend or no base
        // left to build.
        UiView.ActiveHideButton(_fullScreen && (ResourceCount <= 0 || _playerBaseService.GetCurrentPlayerBaseDescriptor() is null));
    }

    private void ShowPriceBubble()
    {
        if (!IsCurrentBaseSelected || _playerBaseService.GetCurrentPlayerBuilding() is not { } building)
            return;

        var pivot = _renderShaderController.GetBuildingPivot(building.BuildingOrder);
        // The viewport runs from 0 to 1, so taking off 0.5 measures from the middle of the
        // picture. At a render size of 800 by 600, a point seen at (0.75, 0.5) lands at (200, 0),
        // and the offset moves the bubble to (350, 100).
        var seen = _renderShaderController.GetRenderCamera().WorldToViewport(pivot.Position).AsVector2();
        UiView.RootBuildingContainer.LocalPosition = new Vector3(UiView.RenderSize * (seen - new Vector2(0.5f)), 0) + OffsetUiPrice;

        var progress = _playerBaseService.GetBuildingProgress().First(entry => entry.Building == building).Progress;
        // Shows what is still owed, not the full price: a building of 50 gears at progress 0.9
        // reads 5.
        UiView.SetBuildingPrice(Scalar.RoundToInt((1 - progress) * building.ResourceRequiredDescriptor.ResourceCount));
    }

    private void SpentResource()
    {
        // Killing the last tick's tween first also runs its OnKill callbacks, so buildings it
        // completed are marked finished before new ones start to rise.
        _tween?.Kill();
        var sent = Math.Min(_countSentPerTime, ResourceCount);
        // Has to be read before the payment, as the service keeps no earlier state to compare
        // with.
        var previous = _playerBaseService.GetBuildingProgress();
        _playerBaseService.SpentResource(_selectedBaseDescriptor.ResourceRequiredId, sent);
        ShowGeneralStats();
        // The payment has just completed the base. The two progress lists would now describe
        // different bases, so they are not compared, and ShowGeneralStats has already hidden the
        // spend button for the wait.
        if (!IsCurrentBaseSelected)
        {
            TryShowNextBas().Forget();
            return;
        }

        RaiseBuildings(previous, _playerBaseService.GetBuildingProgress());
        ShowPriceBubble();
        // Taking the offset off again aims the gear at the building instead of its price bubble.
        // ShowPriceBubble runs first, so the target is the building that is now next in line.
        _gearFlights.Launch(UiView.FlyingStartPosition.Position, UiView.RootBuildingContainer.TransformPoint(-OffsetUiPrice), OnGearArrived);
    }

    // One tick may pay for several buildings, so their tweens are joined: the next tick has to stop them all.
    private void RaiseBuildings(List<BaseProgress> previous, List<BaseProgress> current)
    {
        var rise = new Sequence().WithTarget(_renderShaderController);
        foreach (var (before, now) in previous.Zip(current))
        {
            // Buildings not yet reached, and those that stood before this tick, are drawn as they
            // are. With prices 50 and 30 and the sum paid going from 45 to 55, both buildings
            // rise: 0.9 to 1, and 0 to about 0.17.
            if (now.Progress <= 0 || before.Progress >= 1)
            {
                Fill(now.Building, now.Progress);
                continue;
            }

            rise.Join(Tween.Between(before.Progress, now.Progress, FillTime, progress => Fill(now.Building, progress)).WithEase(Ease.InCirc));
            // Tied to the kill rather than to the end of the tween, so a paid building is finished
            // even when the next tick cuts its rise short.
            if (now.Progress >= 1)
                rise.OnKill(() => FinishBuilding(now.Building));
        }

        _tween = rise;
    }

    /// <summary>
    /// The shader takes the share that is still missing: progress 0.25 is passed on as 0.75.
    /// </summary>
    private void Fill(PlayerBaseBuilding building, float progress) => _renderShaderController.FillShader(building.BuildingOrder, 1 - progress);

    private void FinishBuilding(PlayerBaseBuilding building)
    {
        _renderShaderController.FinishBuilding(building.BuildingOrder);
        UiView.PlayFinishBuildingSound();
    }

    private void OnGearArrived()
    {
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Height));
        UiView.PlayClickSound();
        UiView.PlayGearFlyingEffect();
    }

    private async Task TryShowNextBas()
    {
        _renderShaderController.StartFinishBaseEffect();
        UiView.PlayFinishBaseSound();
        // After the last base there is no next one, and the finished base stays on screen.
        if (_playerBaseService.GetCurrentPlayerBaseDescriptor() is not { } next)
            return;

        _baseChange = new CancellationTokenSource();
        // The token lets StopBuilding and Dispose call off the wait when the player browses,
        // leaves or the screen is destroyed.
        await Wait.Seconds(DELAY_BEFORE_SHOWING_NEW_BASE, _baseChange.Token);
        ConfigureView(next.Level);
        UiView.ActiveSpendButton(true);
    }
}
