/*
 * Drives the tab from one id, _currentCharacter, which is the character being viewed and may
 * differ from the one selected in CharacterService. Card clicks, wallet changes, bought offers and
 * selections lead to UpdatePresenterInfo, which redraws the buttons, cards and stat rows from the
 * services. Configure has to run before Show, as it loads the descriptors and builds the presenter
 * that rotates the model. Hide drops the model, so the next Show renders it again even for the
 * same character.
 */
using Analytics;
using Core.Ad.Service;
using Core.Ad.Utils;
using Core.Haptic.Utils;
using Engine.Injection;
using Engine.Ui;
using Game.Character.Descriptor;
using Game.Character.Model;
using Game.Character.Service;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Offer.Ui.Presenter;
using Game.Player.Model;
using Game.Player.Service;
using Game.Render.Controller;
using Game.Render.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Event;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.UI.Screen.View.MainScreen.CharacterUpgrade;
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen;

/// <summary>The characters tab. It previews one character at a time, selects those that are owned, and sells their levels.</summary>
public sealed class CharacterUpgradePresenter : UiPresenter<CharacterUpgradeView>, IInternalPresenter
{
    /// <summary>The least that a change shows on its bar.</summary>
    private const float MIN_EXTRA_PROPORTION = 0.05f;

    private const string NOT_ENOUGH_MONEY_TEXT = "Not enough money";

    [Inject] private readonly CharacterUpgradeService _characterUpgradeService = null!;
    [Inject] private readonly CharacterService _characterService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly DescriptorHolder _descriptorHolder = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly PunchButtonProvider _punchButtonProvider = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly RenderService _renderService = null!;
    [Inject] private readonly AdAccessService _adAccessService = null!;
    [Inject] private readonly OfferService _offerService = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;

    private CharacterConfig _characterConfig = null!;
    private RotateRenderPresenter _rotateRenderPresenter = null!;
    /// <summary>
    /// Null from Hide until the next ShowModel, which tells UpdatePresenterInfo that even an
    /// unchanged id needs its model rendered.
    /// </summary>
    private RenderRotationController? _model;
    /// <summary>
    /// Upgrade and Select act on this id, so a click on either button concerns the viewed
    /// character.
    /// </summary>
    private string _currentCharacter = "";

    public CharacterUpgradePresenter(CharacterUpgradeView view) : base(view)
    {
        view.OnUpgradeClick.Subscribe(_ => Upgrade()).AddTo(Disposables);
        view.OnSelectClick.Subscribe(_ => Select()).AddTo(Disposables);
        view.OnOfferClick.Subscribe(_ => OpenOffer()).AddTo(Disposables);
    }

    private int OwnedSoft => _playerService.GetResourceCount(ResourcesConst.SOFT_CONST);

    public void Configure()
    {
        _rotateRenderPresenter = new RotateRenderPresenter(UiView.CharacterRender).AddTo(Disposables);
        _characterConfig = _descriptorHolder.RequireDescriptor<CharacterConfig>();
        _punchButtonProvider.CreatePunchTween(UiView);
        // A hidden tab can skip wallet changes because Show redraws everything. Upgrade makes no
        // redraw call of its own and relies on this subscription once the money is taken.
        _playerService.OnResourceChanged.Where(_ => IsShow()).Subscribe(_ => UpdatePresenterInfo(_currentCharacter)).AddTo(Disposables);
        // Unlike a wallet change, a bought offer takes the view back to the selected character.
        _offerService.OnOfferBought.Where(_ => IsShow()).Subscribe(_ => ShowSelected()).AddTo(Disposables);
        // Clicks are subscribed here and not in ShowCard, which runs on each redraw and would add
        // one more handler every time. Fake characters get no handler, so their cards cannot be
        // previewed.
        UiView.Cards.ShowEach(_characterConfig.CharacterDescriptors, (card, character) =>
        {
            if (!character.Fake)
                card.OnPreviewClick.Subscribe(_ => UpdatePresenterInfo(character.Id)).AddTo(Disposables);
        });
    }

    public override void Show()
    {
        base.Show();
        _analyticsFacade.SendEvent("character_upgrade_open", []);
        ShowSelected();
        _eventDispatcher.Dispatch(new UiPresenterEvent(UiPresenterEvent.PRESENTER_SHOWED, nameof(CharacterUpgradePresenter)));
    }

    public override void Hide()
    {
        base.Hide();
        _rotateRenderPresenter.DeActive();

        // Left standing, the model would go on being drawn all through the next level.
        if (!_model.IsMissing())
            _renderService.Hide();
        _model = null;
    }

    private void ShowSelected() => UpdatePresenterInfo(_characterService.CurrentCharacter);

    private void UpdatePresenterInfo(string id)
    {
        // A redraw for the same character, such as after a wallet change, leaves the render
        // service alone.
        if (id != _currentCharacter || _model.IsMissing())
            ShowModel(id);
        // Assigned before the cards are redrawn, since ShowCard compares each id with it to place
        // the viewed mark.
        _currentCharacter = id;
        var isAvailable = _characterService.IsCharacterAvailable(id);
        UiView.SetUpSelectButton(isAvailable, selected: id == _characterService.CurrentCharacter);
        // Has to come before ShowUpgradeButton, which hides the offer again when an advert can
        // cover the missing money.
        UiView.ActiveBoughtOffer(!isAvailable);
        UiView.Cards.ShowEach(_characterConfig.CharacterDescriptors, ShowCard);

        var (current, level) = _characterUpgradeService.GetUpgradeWithLevel(id);
        // At the last level there is no next upgrade to read a cost or values from, so the method
        // ends here.
        if (!_characterUpgradeService.HasNextUpgrade(id))
        {
            ShowMaximum(current);
            return;
        }

        var next = _characterUpgradeService.GetNextUpgrade(id);
        ShowGains(current, next);
        // The level counts from zero and is shown one higher, as on the cards: 0 reads "Level 1".
        // The cost beside it is that of the next upgrade.
        UiView.SetUpgradeInfo($"{level + 1}", $"{next.Cost}");
        ShowUpgradeButton(next.Cost, isAvailable);
    }

    private void ShowModel(string id)
    {
        (var texture, _model) = _renderService.Show<RenderRotationController>(_characterConfig.GetCharacterDescriptorById(id).RenderModel);
        UiView.SetUpRenderTexture(texture);
        _rotateRenderPresenter.Active(_model);
    }

    private void ShowCard(CharacterUpgradePreview card, CharacterDescriptor character)
    {
        // The upgrade service is not asked about fake characters. They count as level 0, so their
        // locked cards read "Lvl 1".
        var level = character.Fake ? 0 : _characterUpgradeService.GetUpgradeWithLevel(character.Id).Level;
        card.SetPreviewItem(
            _cacheResourceService.Load<Sprite>(character.PreviewIcon), $"Lvl {level + 1}",
            equipped: character.Id == _characterService.CurrentCharacter, viewed: character.Id == _currentCharacter, locked: character.Fake);
    }

    /// <summary>
    /// The current value stands in for the next one and both proportions are 1, so ShowRow sees no
    /// change, fills both bars and turns the upgrade marks off.
    /// </summary>
    private void ShowMaximum(CharacterUpgradeItem current)
    {
        UiView.HideUpgrade();
        UiView.SetUpgradeInfo("Max", "");
        UiView.Rows.ShowEach(current.CharacterUpgradeParameter, (row, value) => ShowRow(row, value, value.UpgradeValue, 1, 1));
    }

    /// <summary>
    /// Values of the two levels are paired by type and not by position, so their lists may be
    /// ordered differently. The next level must hold every type that the current one has, or First
    /// throws.
    /// </summary>
    private void ShowGains(CharacterUpgradeItem current, CharacterUpgradeItem next) =>
        UiView.Rows.ShowEach([.. current.CharacterUpgradeParameter.OrderBy(value => value.CharacterUpgradeType)], (
            CharacterStatUpgrade row, CharacterUpgradeParameter value) =>
        {
            var type = value.CharacterUpgradeType;
            var nextValue = next.CharacterUpgradeParameter.First(other => other.CharacterUpgradeType == type).UpgradeValue;
            ShowRow(row, value, nextValue, value.UpgradeValue / type.GetMaxUpgrade(), nextValue / type.GetMaxUpgrade());
        });

    /// <summary>
    /// A small gain is widened so that it can be seen: going from 0.50 to 0.52 draws the extra bar
    /// to 0.55, while going from 0.50 to 0.60 draws it to 0.60. The change is measured without its
    /// sign, so a falling value gets the minimum width too. Without a change both bars end at the
    /// same place.
    /// </summary>
    private void ShowRow(CharacterStatUpgrade row, CharacterUpgradeParameter value, float nextValue, float proportion, float nextProportion)
    {
        var type = value.CharacterUpgradeType;
        var changes = MathF.Abs(nextProportion - proportion) > Scalar.Tiny;
        row.SetUpInfo(
            _cacheResourceService.Load<Sprite>(type.GetIconPath()), type.GetFormatUpgradeText(nextValue),
            type.GetFormatUpgradeText(value.UpgradeValue), type.GetUpgradeInfo(),
            changes ? MathF.Max(nextProportion, proportion + MIN_EXTRA_PROPORTION) : proportion, proportion);
        if (!changes)
            row.TurnOffUpgradeMark();
    }

    /// <summary>
    /// There are three outcomes: enough money shows the normal price, a small enough shortage shows
    /// the advert, and a larger one leaves the price in its warning colour. In the last case a
    /// click ends in the warning dialog of Upgrade.
    /// </summary>
    private void ShowUpgradeButton(int cost, bool isAvailable)
    {
        if (!CanShowAd(cost))
        {
            UiView.SetUpgradeButtonStateWithResource(CanAfford(cost), isAvailable);
            return;
        }

        _adAccessService.TrySendPlacementShowedAnalytics(AdPlacements.AD_CHARACTER_UPGRADE);
        UiView.ConfigureUpgradeButtonWithAd();
        UiView.ActiveBoughtOffer(false);
    }

    private bool CanAfford(int cost) => _playerService.HasEnoughResource(ResourcesConst.SOFT_CONST, cost);

    /// <summary>
    /// The advert is offered when the missing money is less than a share of the cost. With a share
    /// of 0.5 and a cost of 100, owning 60 leaves 40 missing, and 50 &gt; 40 allows it. Owning 50
    /// leaves 50 missing, which is not less, so it is refused.
    /// </summary>
    private bool CanShowAd(int cost) => !CanAfford(cost) && _characterUpgradeService.GetUpgradeAdProportion() * cost > cost - OwnedSoft;

    /// <summary>
    /// Needs a next upgrade to exist, which holds because ShowMaximum hides the button at the last
    /// level. The wallet is tested again at the click, with the same conditions that chose the
    /// button's look.
    /// </summary>
    private void Upgrade()
    {
        var cost = _characterUpgradeService.GetNextUpgrade(_currentCharacter).Cost;
        if (CanAfford(cost))
        {
            // The level first: everything that refreshes when the wallet changes must already see the next price.
            _characterUpgradeService.BuyUpgrade(_currentCharacter);
            _playerService.RemoveResource(ResourcesConst.SOFT_CONST, cost);
            // Read again after the purchase, so the event carries the level just reached.
            var level = _characterUpgradeService.GetUpgradeWithLevel(_currentCharacter).Level;
            _analyticsFacade.SendEvent("character_upgrade_bought", new() { ["character_upgrade_index"] = level });
        }
        else if (CanShowAd(cost))
        {
            // The dialog gets the shortage and not the price: a cost of 100 with 60 owned passes
            // 40.
            _uiPresenterService.ShowPresenter<SoftForAdPresenter>(cost - OwnedSoft, AdPlacements.AD_CHARACTER_UPGRADE);
        }
        else
        {
            _uiPresenterService.ShowPresenter<WarningPresenter>(NOT_ENOUGH_MONEY_TEXT);
            Log.Info("You have not enough resource");
        }
    }

    private void Select()
    {
        _characterService.SetCharacter(_currentCharacter);
        // Reads the selection back from CharacterService, so the button and the card marks follow
        // what it stored.
        ShowSelected();
    }

    private void OpenOffer()
    {
        // Without an active offer for this placement the click does nothing.
        if (_offerService.GetActiveOfferForPlacement(OfferPlacement.Character) is { } offer)
            _uiPresenterService.ShowPresenter<OfferRewardDialogPresenter>(offer);
    }
}
