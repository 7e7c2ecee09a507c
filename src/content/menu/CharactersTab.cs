/*
 * Builds the tab where a survivor is chosen, viewed and upgraded. Build lays out backdrop, model
 * viewport and card column, creates the view with the fields known so far, and passes it to
 * AddValues, which fills in the rest while it builds the right-hand panel. Card and Row make the
 * templates that the two collections copy into their roots. The code here sets up structure and
 * colours; texts, prices and states start empty and are left to the view.
 */
using Content.Dialogs;
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.MainScreen.CharacterUpgrade;

namespace Content.Menu;

/// <summary>The characters tab: portraits on the left, the survivor in the light, and the values on the right.</summary>
internal static class CharactersTab
{
    /// <summary>
    /// The model is taller than the stage of 780, so the viewport reaches past it above and below.
    /// </summary>
    private const float ModelHeight = 900, ButtonHeight = 112;

    public static CharacterUpgradeView Build(SceneObject screen)
    {
        var tab = screen.Screen("Characters");
        tab.Backdrop(MenuArt.Hideout);
        var stage = tab.CenterStage();

        // The width follows from the render stage's proportions, so the survivor is not stretched.
        // A render stage twice as wide as it is high would give 1800 by 900. ModelHeight is a
        // float and comes first, which keeps the division from being cut to a whole number.
        var model = stage.Viewport("Survivor").Sized(ModelHeight * RenderStage.Width / RenderStage.Height, ModelHeight)
            .CenteredAt(Anchor.Center, -90, -10).Blocking();
        var hint = stage.Row(10).Named("Hint").CenteredAt(Anchor.Bottom, -470, 16);
        hint.Icon(MenuArt.Turn, 44);
        hint.Label("Drag to turn", TextStyle.Note);

        // The column is both the parent of the cards and the object that carries their collection.
        var cards = stage.Column(18).Named("Cards").At(Anchor.Left);
        var view = new CharacterUpgradeView
        {
            _characterRender = model,
            _characterUpgradePreview = cards.Add(
                new CharacterUpgradePreviewCollection { _collectionRoot = cards, _collectionPrefab = Card() }),
            _defaultColor = Theme.Text,
            _notEnoughMoneyColor = MenuParts.TooDear,
        };
        // The view is attached to the tab on the next line, after AddValues has set its remaining
        // fields. Attaching it earlier would put a half-filled view on the object.
        AddValues(stage.Panel("Values").Sized(600, 780).At(Anchor.Right).AsColumn(20, new Edges(36, 34), stretch: true).SceneObject, view);
        return tab.Hidden().Add(view);
    }

    private static void AddValues(SceneObject panel, CharacterUpgradeView view)
    {
        var head = panel.Row();
        view._upgradeLvl = head.Label("", TextStyle.Title with { Color = Theme.Gold }).InCapitals();
        head.Spacer();
        head.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Accent);
        panel.Divider();
        var rows = panel.Column(14, stretch: true).Named("Stats");
        view._upgradeCollection = rows.Add(new CharacterStatUpgradeCollection { _collectionRoot = rows, _collectionPrefab = Row() });
        // The spacer takes up the spare height and so pushes the choice and the buttons to the
        // bottom of the panel.
        panel.Spacer();

        // The select button and the selected mark fill the same slot, 92 high, and would cover
        // each other. Neither is hidden here, so the view has to show the one that applies.
        view._selectRoot = panel.Node("Choice").High(92);
        view._selectCharacter = view._selectRoot.Button("Select", "SELECT", ButtonStyle.Main).Filling();
        view._selectedMark = view._selectRoot.Well("Selected").Filling().AsRow(12).SceneObject;
        view._selectedMark.Icon(Icons.Tick, 48).Tinted(Theme.Good);
        view._selectedMark.Label("SELECTED", TextStyle.Heading with { Size = 34, Color = Theme.Muted });

        view._offerBought = panel.Button("Recruit", "RECRUIT", ButtonStyle.Main, MenuArt.Ally).High(ButtonHeight);
        view._offerBought.Label("Survivors offer to join in turn,\nas you clear more levels.", TextStyle.Note).CenteredAt(Anchor.Top, 0, 64);
        // The button is stored in the view and its face kept, because the dimmer, price and ad
        // mark belong on the face.
        var face = (view._upgrade = panel.BareButton("Upgrade", Skins.Button(Theme.Good)).High(ButtonHeight)).Face;
        // The dimmer is added before the price, so it darkens the button and leaves the price on
        // top.
        view._shadowUpgrade = face.Dimmer().SceneObject;
        // Edges run left, bottom, right, top. The bottom inset is the lip of the button, which
        // centres the price on the part above it.
        var price = face.Node("Price").Filling(new Edges(24, Skins.ButtonLip, 24, 0)).AsRow(24);
        price.Label("UPGRADE", TextStyle.Heading);
        price.Amount(Icons.Coin, "", out view._cost, TextStyle.Heading);
        view._rootAdUpgrade = face.AdMark();
    }

    private static CharacterUpgradePreview Card()
    {
        var root = Widgets.Template("Character", 300, 248);
        var button = root.BareButton("Preview", Skins.Card).Filling();
        var window = button.Face.Node("Window").Filling(new Edges(6, 8)).Add<RectMask>();
        window.Image("Glow", Skins.Glow).Sized(400, 340).Tinted(Theme.Muted.WithAlpha(0.7f));
        // At 270 the portrait is taller than the whole card, which is 248. It hangs from the top,
        // so the mask cuts it at the bottom, where the shade covers the edge.
        var portrait = window.Icon(null, 270).At(Anchor.Top, 0, -8);
        window.Image("Shade", Skins.Shade).Tinted(Theme.Ink).AlongBottom(90);

        var viewed = button.Face.Image("Viewed", Skins.Frame).Filling().Tinted(Theme.Text.WithAlpha(0.85f));
        var equipped = button.Face.Image("Equipped", Skins.Frame).Filling().Tinted(Theme.Accent);
        equipped.Image("Medal", MenuArt.Medal).Sized(60, 60).Tinted(Theme.Accent).At(Anchor.TopRight, -12, -12).Icon(Icons.Tick, 36);
        // The dimmer comes after the portrait and both frames, so a locked card is darkened as a
        // whole, with the lock on top.
        var locked = button.Face.Dimmer().Named("Locked");
        locked.Icon(Icons.Lock, 90);
        return root.Add(new CharacterUpgradePreview
        {
            _equipButton = button,
            _characterPreviewIcon = portrait,
            _characterLevel = button.Face.Label("", TextStyle.Strong with { Color = Theme.Gold }).InCapitals().At(Anchor.BottomLeft, 20, 14),
            _equippedMark = equipped.SceneObject,
            _viewedMark = viewed.SceneObject,
            _lockContainer = locked.SceneObject,
        });
    }

    /// <summary>Health is all that a survivor's levels raise, so its row takes the whole panel.</summary>
    private static CharacterStatUpgrade Row()
    {
        // The width of 0 is a placeholder: the column that holds the rows stretches them to its
        // own width.
        var root = Widgets.Template("Stat", 0, 350);
        var window = root.Well("Window").Filling().SceneObject.Add<RectMask>().SceneObject;
        window.Image("Floor", Skins.Shade).Filling(3).Tinted(Theme.Steel.WithAlpha(0.7f));
        window.Image("Glow", Skins.Glow).Sized(520, 360).Tinted(Theme.Danger.WithAlpha(0.35f)).CenteredAt(Anchor.Top, 0, -100);
        // Of the row's 350, 72 is kept free below for the gauge and 198 above for the icon and
        // caption. That leaves 80 for numbers of size 68.
        var values = window.Node("Values").Filling(new Edges(28, 72, 28, 198)).AsRow(18);
        // Two fills share one bar. The green gain fill is made here and the accent fill is added
        // later, so it lies on top. With the gain meter at 0.5 and the current one at 0.4, green
        // shows just between the two.
        var bar = window.Node("Gauge").Filling(new Edges(28, 24)).Bar("Bar", Theme.Good, out var gain).AlongBottom(38);
        return root.Add(new CharacterStatUpgrade
        {
            _icon = window.Icon(null, 140).At(Anchor.Top, 0, -18),
            _upgradeText = window.Label("", TextStyle.Strong with { Color = Theme.Muted }).InCapitals().CenteredAt(Anchor.Top, 0, -180),
            _currentValue = values.Label("", TextStyle.Heading with { Size = 68 }),
            _extraMarkers = values.Icon(Icons.Arrow, 48).Tinted(Theme.Good).SceneObject,
            _upgradeValue = values.Label("", TextStyle.Heading with { Size = 68, Color = Theme.Good }),
            _extraSlider = gain.AsMeter(),
            _currentSlider = bar.BarFill(Theme.Accent).AsMeter(),
        });
    }
}
