/*
 * Builds the shop tab and returns its ShopView, hidden with the tab. Build makes the category row
 * and the card row, starts the view with the parts that belong to them, and passes it to
 * AddBaseEntry, which writes the base button's fields into it. Only then is the view added to the
 * tab. The card row stays empty here: the collection gets it as its root and WeaponCard.Template()
 * as its prefab.
 */
using Content.Dialogs;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.Feature.Ui.View;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Model;

namespace Content.Menu;

/// <summary>The shop tab: the categories and the way to the base along the top, and a row of weapon cards below.</summary>
internal static class ShopTab
{
    private const float HeadHeight = 104;

    public static ShopView Build(SceneObject screen)
    {
        var tab = screen.Screen("Shop");
        tab.Backdrop(MenuArt.Armoury);
        var stage = tab.CenterStage();

        var categories = stage.Row(14).Named("Categories").At(Anchor.TopLeft);
        var cards = stage.Row(24).Named("Cards").At(Anchor.Bottom);
        var view = new ShopView
        {
            _tabs =
            [
                Category(categories, "Miniguns", "HEAVY", WeaponCategory.Minigun),
                Category(categories, "Handguns", "HANDGUNS", WeaponCategory.HandGun),
                Category(categories, "Launchers", "LAUNCHERS", WeaponCategory.Rpg),
            ],
            _weaponPreviewItemCollection =
                cards.Add(new WeaponPreviewItemCollection { _collectionRoot = cards, _collectionPrefab = WeaponCard.Template() }),
            _lockButtonSound = tab.Speaker(InterfaceSounds.Locked),
        };
        // Comes before Add, so that the view is attached with its base fields set.
        AddBaseEntry(stage, view);
        return tab.Hidden().Add(view);
    }

    /// <summary>
    /// The selected and the idle plate are both built at once, and neither is hidden here. The lock
    /// and the red dot are made after them and so lie on top.
    /// </summary>
    private static UIShopTabElement Category(SceneObject row, string name, string caption, WeaponCategory category)
    {
        var button = row.BareButton(name).Sized(330, HeadHeight - 12);
        return button.SceneObject.Add(new UIShopTabElement
        {
            _weaponCategory = category,
            _clickButton = button,
            _activeContainer = State("Selected", Skins.Button(Theme.Accent), Theme.Text),
            _deActivatedContainer = State("Idle", Skins.Button(Theme.Card), Theme.Muted),
            _lockTabContainer = button.Face.Icon(Icons.Lock, 48).At(Anchor.Left, 14).SceneObject,
            _dotNotification = button.Face.RedDot(),
        });

        SceneObject State(string state, Sprite skin, Color color)
        {
            var plate = button.Face.Image(state, skin).Filling();
            // The skin's lip is at the bottom, so moving up by half its height centres the caption
            // on the part above it.
            plate.Label(caption, TextStyle.Heading with { Size = 36, Color = color }).CenteredAt(Anchor.Center, 0, Skins.ButtonLip / 2);
            return plate.SceneObject;
        }
    }

    private static void AddBaseEntry(SceneObject stage, ShopView view)
    {
        var button = view._baseButton = stage.BareButton("BaseButton", Skins.Button(Theme.Info.Shade(0.62f))).Sized(560, HeadHeight)
            .At(Anchor.TopRight, 0, 6);
        var row = button.Face.Node("Content").Filling(new Edges(20, Skins.ButtonLip + 4, 20, 4)).AsRow(16);
        var icon = row.Icon(Icons.Home, 72);
        icon.SceneObject.Add<FeatureHighlightMarker>();
        view._baseIndex = row.Label("base 1", TextStyle.Heading with { Size = 36 }).InCapitals();
        // Width 0 with Flexible lets the bar take what the icons and the label leave of the row.
        var bar = row.Bar("Progress", Theme.Good, out var fill).Sized(0, 42).Flexible();
        view._baseProgress = fill.AsMeter();
        view._progressText = bar.Label("", TextStyle.Strong with { Size = 26 });
        row.Icon(Icons.Arrow, 40);

        // Fills the same face as the content row and is made after it, so it covers the row
        // whenever it is shown.
        var locked = button.Face.Image("Locked", Skins.Button(Theme.Panel)).Filling().AsRow(16, new Edges(20, Skins.ButtonLip, 20, 0));
        locked.Icon(Icons.Lock, 56);
        locked.Label("BASE", TextStyle.Heading with { Size = 36, Color = Theme.Muted });
        view._baseLockLevel = locked.Label("", TextStyle.Strong with { Size = 28, Color = Theme.Gold });
        view._lockContainer = locked.SceneObject;
    }
}
