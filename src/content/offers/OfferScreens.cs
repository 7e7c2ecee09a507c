/*
 * Builds three pieces of offer interface and wires their parts into the game's views. Buttons
 * stacks one block per placement, RewardDialog holds two alternative dialogs on one hidden screen,
 * and TimedOffer makes a card with a prize, a timer and an ad button. Block, TakeButton and
 * RewardCard make the parts that repeat. Titles, counts and descriptions start blank, and the
 * views receive the labels that hold them.
 */
using Content.Ui;
using Engine.Ui;
using Game.Offer.Ui.View;
using Game.UI.Screen.View.MainScreen.Mission.OfferView;

namespace Content.Offers;

/// <summary>The offer buttons of the missions tab, the offer dialog, and the timed offer for an ad.</summary>
public static class OfferScreens
{
    /// <summary>
    /// The timed offer uses the same width, so that it lines up with the buttons. Three blocks with
    /// their gaps of 14 make a column 400 high.
    /// </summary>
    private const float BlockWidth = 300, BlockHeight = 124;

    /// <summary>A column of the three placements' buttons. Place it with <see cref="Placing"/>.</summary>
    public static OfferMainScreenView Buttons(SceneMember parent)
    {
        var column = parent.Column(14).Named("Offers");
        // The third argument picks the picture: "Gift" becomes "Texture/Offer/Gift". The second
        // names the button's object.
        var (bundle, bundleTitle) = Block(column, "BundleOffer", "Gift", Theme.Good);
        var (character, characterTitle) = Block(column, "CharacterOffer", "Recruit", Theme.Info);
        var (noAds, noAdsTitle) = Block(column, "NoAdsOffer", "NoAds", Theme.Danger);
        // The view gets each placement three ways: the object as a whole, its button and its
        // title.
        return column.Add(new OfferMainScreenView
        {
            _mainScreenAndShop = bundle.SceneObject,
            _mainScreenAndShopButton = bundle,
            _mainScreenAndShopTitle = bundleTitle,
            _characterOfferPlacement = character.SceneObject,
            _characterPlacementButton = character,
            _characterPlacementTitle = characterTitle,
            _noAdsOffer = noAds.SceneObject,
            _noAdsButton = noAds,
            _noAdsTitle = noAdsTitle,
        });
    }

    public static OfferRewardDialog RewardDialog(SceneObject ui)
    {
        var screen = ui.Screen("Offer");
        // For offers of several items: a description and a row that the reward collection fills
        // with cards.
        var many = new Dialog(screen, "Bundle", "", width: 1180);
        var description = many.Body.Paragraph("");
        var list = many.Body.Row();

        // For a single item: one large picture in place of the row. Both dialogs exist from the
        // start, and the view is given the root of each.
        var one = new Dialog(screen, "Single", "", width: 860);
        var stage = one.Body.Node("Stage").High(470);
        // The rays are 620 high on a stage of 470, so they reach 75 beyond it above and below.
        // They are added before the icon, which the initialiser below puts on the same stage.
        stage.Image("Rays", Skins.Rays).Sized(620, 620).Tinted(Theme.Gold.WithAlpha(0.5f));
        // Initialisers run from top to bottom, and TakeButton adds a row to the dialog's body.
        // Here the description, the list and the stage are already in place, so the button comes
        // after them; keep that order.
        return screen.Hidden().Add(new OfferRewardDialog
        {
            _manyItemsView = many.Root,
            _offerTitle = many.Title,
            _description = description,
            _offerRewardCollection = list.Add(new OfferRewardCollection { _collectionRoot = list, _collectionPrefab = RewardCard() }),
            _buyButton = TakeButton(many),
            _closeButton = many.AddCloseButton("CloseOffer"),
            _oneItemView = one.Root,
            _titleOneItem = one.Title,
            _oneItemImage = stage.Icon(null, 470),
            _buyOneItem = TakeButton(one),
            _closeButtonOneItem = one.AddCloseButton("CloseOffer"),
        });
    }

    /// <summary>Place it with <see cref="Placing"/>. Gears fly from it to the target, or else to the top of the parent.</summary>
    public static AdOfferView TimedOffer(SceneMember parent, SceneObject? gearsTarget = null)
    {
        var root = parent.Node("Timed offer").Sized(BlockWidth, 270);
        // A child of the root rather than the root itself, so that the view can treat the card
        // apart from what flies out of it.
        var card = root.Card("Item").Filling().AsColumn(8, 16, stretch: true);
        var prize = card.Row(10).High(96);
        var icon = prize.Icon(Icons.Coin, 84);
        var count = prize.Label("", TextStyle.Title with { Color = Theme.Gold });
        // Bar returns the track, on which the timer's text lies, and gives the moving part through
        // fill, which becomes the view's meter.
        var bar = card.Bar("Time", Theme.Info, out var fill).High(36);
        var timer = bar.Label("", TextStyle.Strong with { Size = 24 });
        var button = card.Button("WatchAd", "WATCH", ButtonStyle.Ad, Icons.VideoAd).High(90);
        // Hangs on the root beside the card, so the card's column does not lay it out. It starts
        // hidden.
        var flying = root.Icon(null, 110).Hidden();
        // The flight starts at the prize's icon. The fallback target node is created only when
        // gearsTarget is null, so a caller with its own target leaves no spare node in the parent.
        return root.Add(new AdOfferView
        {
            _offerItem = card.SceneObject,
            _adButton = button,
            _resourceIcon = icon,
            _resourceCount = count,
            _timer = timer,
            _timerProgress = fill.AsMeter(),
            _flyingElement = flying,
            _resourceFlyingItem = flying.SceneObject,
            _startPosition = icon.SceneObject,
            _targetResourceFlyingObject = gearsTarget ?? parent.Node("Gears target").At(Anchor.Top),
        });
    }

    /// <summary>
    /// Returns the title with the button because the text lies deep in the button's face and the
    /// view needs both.
    /// </summary>
    private static (Button Button, Label Title) Block(SceneObject column, string name, string icon, Color color)
    {
        var button = column.BareButton(name, Skins.Card).Sized(BlockWidth, BlockHeight);
        // Decoration goes on the button's Face, not on the button. The glow comes first, as a
        // backdrop to the icon.
        button.Face.Image("Glow", Skins.Glow).Sized(150, 120).Tinted(color).CenteredAt(Anchor.Left, 68);
        button.Face.Icon(PackedFiles.Sprite($"Texture/Offer/{icon}"), 96).CenteredAt(Anchor.Left, 64);
        // The icon is 96 wide around 64, so it ends at 112; the inset of 122 leaves 10 between it
        // and the text.
        var title = button.Face.Paragraph("", TextStyle.Strong with { Size = 27 }).Filling(new Edges(122, 12, 12, 16)).Aligned(Anchor.Left);
        title.LineHeight = 1.05f;
        button.Face.Badge("FREE", Theme.Good).At(Anchor.TopRight, 8, 16);
        return (button, title);
    }

    /// <summary>
    /// Shared by both reward dialogs, so their buttons have the same name, text and width. A call
    /// adds a new row, so call it once per dialog.
    /// </summary>
    private static Button TakeButton(Dialog dialog) => dialog.Body.Row().Button("TakeOffer", "TAKE IT", ButtonStyle.Main).Wide(420);

    private static OfferRewardItem RewardCard()
    {
        // Serves as the collection's prefab: the rays are backdrop, and the empty icon and label
        // are what the reward item is given to fill.
        var card = Widgets.Template("Reward", 250, 290);
        card.Card().Filling();
        card.Image("Rays", Skins.Rays).Sized(236, 236).Tinted(Theme.Gold.WithAlpha(0.4f)).At(Anchor.Top, 0, -4);
        return card.Add(new OfferRewardItem
        {
            _rewardIcon = card.Icon(null).Sized(210, 150).At(Anchor.Top, 0, -46),
            _rewardDescriptionText = card.Label("").AlongBottom(52, 14),
        });
    }
}
