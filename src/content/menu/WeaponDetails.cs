/*
 * Builds the weapon pop-up as a Dialog and returns its ShopWeaponSelectView, hidden. Build makes a
 * masked window on the left and a column on the right for the level, the stat rows and the
 * buttons. The view's initialiser creates most of the remaining widgets, and AddUpgradeButton
 * fills in the last fields before the view is added. The column of stat rows stays empty here: the
 * collection gets it together with the prefab from Row, which wires a StatRow into a
 * ShopUpgradeItem.
 */
using Content.Dialogs;
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.MainScreen.Shop;

namespace Content.Menu;

/// <summary>The shop's pop-up: one weapon on the left, its values and buttons on the right.</summary>
public static class WeaponDetails
{
    private const float ButtonHeight = 116;

    /// <summary>A bullet's damage is a few hundredths of the scale that it shares with fire rates, and would hardly show.</summary>
    private const float BarExponent = 0.4f;

    public static ShopWeaponSelectView Build(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Weapon details", "", width: 1560);
        var halves = dialog.Body.Row(44, stretch: true).High(540);

        // Clips the radiance of 1000 and the glow of 860 by 600 to a window of 740 by 540.
        var window = halves.Well("Window").Wide(740).SceneObject.Add<RectMask>().SceneObject;
        window.Image("Floor", Skins.Shade).Filling(3).Tinted(Theme.Steel.WithAlpha(0.7f));
        window.Radiance(Theme.Muted.WithAlpha(0.4f), 1000);
        window.Image("Glow", Skins.Glow).Sized(860, 600).Tinted(Theme.Muted.WithAlpha(0.55f));

        // Wide(0) with Flexible gives this half whatever the window and the gap of 44 leave.
        var side = halves.Node("Side").Wide(0).Flexible().AsColumn(24, stretch: true);
        var level = side.Label("", TextStyle.Title with { Size = 52, Color = Theme.Gold }).InCapitals().Aligned(Anchor.Left);
        side.Divider();
        var rows = side.Column(22, stretch: true).Named("Stats");
        side.Spacer();
        var buttons = side.Row(stretch: true).High(ButtonHeight);

        // The order of the initialisers matters: each button joins the row as its line runs, so
        // Equip comes first, then SpecialOffer, and Upgrade follows through the call below.
        var view = new ShopWeaponSelectView
        {
            _weaponName = dialog.Title.InCapitals(),
            _closeButton = dialog.AddCloseButton(),
            _weaponPreview = window.Icon(null).Sized(700, 420),
            _lockedState = window.Label("", TextStyle.Heading with { Color = MenuParts.TooDear }).InCapitals().At(Anchor.Bottom, 0, 24),
            _particleInnerRunner = window.UpgradeSparkles(),
            _upgradeLevel = level,
            _shopUpgradeItemCollection = rows.Add(new ShopUpgradeItemCollection { _collectionRoot = rows, _collectionPrefab = Row() }),
            _equipButton = buttons.Button("Equip", "EQUIP", ButtonStyle.Main).Wide(250),
            _specialOfferButton = buttons.Button("SpecialOffer", "SPECIAL OFFER", ButtonStyle.Main, Icons.Star).Wide(0).Flexible(),
            _defaultColor = Theme.Text,
            _notEnoughMoneyColor = MenuParts.TooDear,
        };
        AddUpgradeButton(buttons, view);
        return dialog.Root.Hidden().Add(view);
    }

    private static void AddUpgradeButton(SceneObject row, ShopWeaponSelectView view)
    {
        var face = (view._upgradeButton = row.BareButton("Upgrade", Skins.Button(Theme.Good)).Wide(0).Flexible()).Face;
        var inside = new Edges(24, Skins.ButtonLip, 24, 0);

        view._softContainer = face.Node("Price").Filling(inside).AsRow(18);
        view._softContainer.Label("UPGRADE", TextStyle.Heading with { Size = 34 });
        view._softContainer.Amount(Icons.Coin, "", out view._upgradePriceSoft, TextStyle.Heading);

        // Fills the same face as the price and is made after it, so while shown it lies over the
        // price.
        view._resourcesContainer = face.Dimmer().Named("Cards").AsRow(16, inside).SceneObject;
        view._resourcesContainer.Icon(MenuArt.Cards, 72);
        view._resourcesContainer.Bar("Progress", Theme.Info, out view._progressCard).Wide(0).Flexible();
        view._resourceCount = view._resourcesContainer.Label("", TextStyle.Strong with { Size = 28 }).InCapitals();
    }

    private static ShopUpgradeItem Row()
    {
        var row = new StatRow();
        // Both fills share one track, so they need the same exponent, or equal values would give
        // unequal lengths. 0.03 to the power 0.4 is about 0.25, which makes a small share visible.
        row.ValueBar.FillExponent = row.GainBar.FillExponent = BarExponent;
        return row.Root.Add(new ShopUpgradeItem
        {
            _upgradeIcon = row.Icon,
            _description = row.Name,
            _currentValue = row.Value,
            _additionalUpdateItems = row.Arrow,
            _upgradedValues = row.NextValue,
            _currentUpgradeSlider = row.ValueBar,
            _extraValueSlider = row.GainBar,
            _extraValueProgressBarImage = row.GainBar.FillImage!,
            _upStatMarker = row.Line.Icon(Icons.Arrow, 30).Turned(90).Tinted(Theme.Good).Hidden().SceneObject,
            _downStatMarker = row.Line.Icon(Icons.Arrow, 30).Turned(-90).Tinted(Theme.Danger).Hidden().SceneObject,
            _increaseStatsColor = Theme.Good,
            _decreaseStatsColor = Theme.Danger,
        });
    }
}
