/*
 * Turns a finished roll into a card show; it pays nothing itself. Show clears the old cards,
 * starts the crate's render and lets DealCards run on by itself. DealCards prepares one hidden
 * slot for each entry of the roll, waits for the crate's animation, then flies a single reused
 * card to the slots in turn and reveals each on landing. The close button appears after the last
 * card, and Close passes the soft currency and gears to the resource panel before hiding the
 * pop-up.
 */
using Engine.Injection;
using Engine.Tweening;
using Game.GameResource;
using Game.LootBox.Descriptor;
using Game.LootBox.Ui.View;
using Game.Player.Model;
using Game.Render.Controller;
using Game.Render.Service;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.Weapon.Service;
using R3;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.LootBox.Ui.Presenter;

/// <summary>Opens a crate and deals its cards one by one. It is shown with what was rolled, which is already paid, and the crate's record.</summary>
public sealed class LootBoxPresenter : UiPresenter<LootBoxView>
{
    public const string ANIMATION_STATE_NAME = "BoxAnimation";

    private const float MOVE_TO_SLOT_TIME = 0.35f;
    private const float BOUNCE_TIME = 0.1f;
    /// <summary>
    /// A card lands at this scale and shrinks to 1 within BOUNCE_TIME. With the flight that makes
    /// 0.45 s a card, so four cards take about 1.8 s.
    /// </summary>
    private const float FlyingScale = 1.2f;

    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly GameResourceService _gameResourceService = null!;
    [Inject] private readonly RenderService _renderService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;

    private OrderedDictionary<string, int> _paramsLootBox = [];

    public LootBoxPresenter(LootBoxView view) : base(view) => view.OnCloseButtonClick.Subscribe(_ => Close()).AddTo(Disposables);

    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        // Hidden until DealCards has finished, so the pop-up can't be closed by it halfway through
        // the deal.
        UiView.CloseButton.SetActive(false);
        UiView.PlayChestSound();
        _paramsLootBox = (OrderedDictionary<string, int>)showParameters[0];
        // Works on a copy, because deactivating items may change the collection that is being
        // walked.
        foreach (var card in UiView.Cards.GetItems().ToArray())
            UiView.Cards.DeactivateItem(card);

        var (texture, crate) = _renderService.Show<RenderAnimationController>(((LootBoxDescriptor)showParameters[1]).RenderPath);
        UiView.SetRenderTexture(texture);
        DealCards(crate).Forget();
    }

    public override void Hide()
    {
        base.Hide();
        _renderService.Hide();
    }

    private async Task DealCards(RenderAnimationController crate)
    {
        var flyingCard = UiView.Cards.AddItem();
        // ToArray builds the slots now. Left lazy, the query would add each slot in the middle of
        // the deal, after the crate's animation.
        var slots = _paramsLootBox.Select(entry => PrepareSlot(entry.Key, entry.Value)).ToArray();
        var flying = flyingCard.SceneObject;
        flying.SetParent(UiView.Cards.MoveTransform, keepWorldPose: false);
        flyingCard.SetVisible(true);
        flyingCard.Hide();

        await crate.StartAnimation(ANIMATION_STATE_NAME);
        flyingCard.Show(true);
        foreach (var slot in slots)
        {
            // The copy goes from the slot to the flying card, which takes on the look of the slot
            // it is about to reach.
            slot.CopyInfo(flyingCard);
            flying.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            flying.LocalScale = new Vector3(FlyingScale);
            UiView.PlayCardSound();
            // The flying card is a child of MoveTransform, so the slot's world position is
            // converted to that parent's local space.
            await flying.TweenLocalPosition(UiView.Cards.MoveTransform.InverseTransformPoint(slot.SceneObject.Position), MOVE_TO_SLOT_TIME);
            await flying.TweenScale(1, BOUNCE_TIME);
            slot.SetVisible(true);
        }

        flyingCard.Hide();
        UiView.CloseButton.SetActive(true);
    }

    private ResourceLootBoxItemView PrepareSlot(string resourceId, int amount)
    {
        var slot = UiView.Cards.AddItem();
        var name = _gameResourceService.GetInfo(resourceId).Name;
        slot.SetInfo($"{amount}", name, _gameResourceService.GetSprite(resourceId), CanSetUpUpgradeMark(resourceId));
        // Sets the parent explicitly, since a card that once flew was moved under MoveTransform.
        // Going last among its siblings keeps the order of the roll.
        slot.SceneObject.SetParent(UiView.Cards.GetCollectionRoot, keepWorldPose: false);
        slot.SceneObject.MoveToLastSibling();
        // Transparent but still active, so the slot holds its place and gives the flight a
        // position to aim at.
        slot.SetVisible(false);
        return slot;
    }

    /// <summary>
    /// Affordability is asked about weapons alone. The roll has been paid before the pop-up opens,
    /// so the answer already counts what this crate gave.
    /// </summary>
    private bool CanSetUpUpgradeMark(string resourceId) => _weaponService.IsResourceWeapon(resourceId) && _weaponService.CanAffordUpgrade(resourceId);

    private void Close()
    {
        var panel = (ResourcePanelPresenter)_uiPresenterService.ShowPresenter<ResourcePanelPresenter>();
        // A roll need not hold either currency; a missing one skips its animation.
        if (_paramsLootBox.TryGetValue(ResourcesConst.SOFT_CONST, out var soft))
            panel.Show(soft);
        if (_paramsLootBox.TryGetValue(ResourcesConst.GEARS_CONST, out var gears))
            panel.StartGearAnimation(gears);
        // LootBoxService.TryShowLootBox waits for this pop-up to be gone, so hiding it is what
        // lets that task end.
        _uiPresenterService.HidePresenter<LootBoxPresenter>();
    }
}
