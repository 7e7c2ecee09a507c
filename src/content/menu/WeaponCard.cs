/*
 * Builds the card that ShopTab hands to its collection as a prefab. Template makes the root and
 * the WeaponPreviewItem with its card-wide button, then AddPicture and AddFoot create the rest and
 * store it in the item's fields, and the item is added to the root last. The foot stacks four
 * alternatives in one place, namely maxed, progress, premium and locked, and none of them is
 * hidden here.
 */
using Content.Dialogs;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.MainScreen.Shop;

namespace Content.Menu;

/// <summary>A weapon's card in the shop: its name, its picture, and at the foot whatever can be done with it next.</summary>
internal static class WeaponCard
{
    /// <summary>
    /// From the bottom up, the foot takes 22 to 130, and the picture window starts at 152, one more
    /// inset above it.
    /// </summary>
    private const float Width = 442, Height = 640, FootHeight = 108, Inset = 22;

    public static WeaponPreviewItem Template()
    {
        var root = Widgets.Template("Weapon", Width, Height);
        var card = new WeaponPreviewItem
        {
            _selectPreviewWeapon = root.BareButton("Details", Skins.Panel).Filling(),
            _clickSound = root.Speaker(InterfaceSounds.Click),
            _defaultColor = Theme.Text,
            _notEnoughMoneyColor = MenuParts.TooDear,
        };
        card._selectPreviewWeapon.Require<ControlFeedback>().Swell = 0.012f;
        AddPicture(card._selectPreviewWeapon.Face, card);
        // The foot hangs on the root, beside the card-wide button and not inside it, so its
        // buttons are not children of that button's face.
        AddFoot(root.Node("Foot").AlongBottom(FootHeight, Inset), card);
        card._particleInnerRunner = root.UpgradeSparkles();
        return root.Add(card);
    }

    private static void AddPicture(SceneObject face, WeaponPreviewItem card)
    {
        // The mask is needed because the glow, 560 by 440, is larger than the window, which comes
        // to 398 by 356.
        var window = face.Well("Window").Filling(new Edges(Inset, FootHeight + 2 * Inset, Inset, 132)).SceneObject.Add<RectMask>();
        window.Image("Floor", Skins.Shade).Filling(3).Tinted(Theme.Steel.WithAlpha(0.7f));
        window.Image("Glow", Skins.Glow).Sized(560, 440).Tinted(Theme.Muted.WithAlpha(0.6f));
        // Groups the warm floor and the rays, so that one object switches both. It is made before
        // the preview and so lies behind the weapon.
        card._equippedBackground = window.Node("Equipped").Filling();
        card._equippedBackground.Image("Warmth", Skins.Shade).Filling(3).Tinted(Theme.Accent.WithAlpha(0.6f));
        card._equippedBackground.Radiance(Theme.Gold.WithAlpha(0.4f), 560);
        card._preview = window.Icon(null).Sized(400, 260).CenteredAt(Anchor.Center, 0, 24);

        var head = face.Node("Head").AlongTop(104, Inset).AsColumn(0, new Edges(6, 0), stretch: true);
        card._weaponName = head.Label("", TextStyle.Title with { Size = 46 }).InCapitals().Aligned(Anchor.Left);
        card._levelText = head.Label("", TextStyle.Strong with { Color = Theme.Gold }).Aligned(Anchor.Left);

        card._selectedMark = face.Image("Selected", Skins.Frame).Filling().Tinted(Theme.Accent).SceneObject;
        card._selectedMark.Require<Image>().BorderScale = 1.5f;
        // A child of the frame, so it comes and goes with it. Its centre is 40 above the window's
        // lower edge.
        card._selectedMark.Badge("EQUIPPED", Theme.Accent).CenteredAt(Anchor.Bottom, 0, FootHeight + 2 * Inset + 40);
    }

    private static void AddFoot(SceneObject foot, WeaponPreviewItem card)
    {
        var maxed = foot.Well("Maxed").Filling().AsRow(14);
        maxed.Icon(Icons.Star, 56);
        maxed.Label("MAX LEVEL", TextStyle.Heading with { Size = 36, Color = Theme.Gold });
        card._maxUpgradeContainer = maxed.SceneObject;

        // The button's handler checks no lock, so it must vanish with this container.
        card._cardProgressContainer = foot.Node("Progress").Filling();
        AddUpgradeButton(card._cardProgressContainer, card);
        card._canUpgradeMark = card._cardProgressContainer.Icon(MenuArt.Upgrade, 58).CenteredAt(Anchor.TopRight, -44, 66).SceneObject;
        card._canUpgradeMark.Add<Throb>();

        card._premiumButton = foot.Button("Premium", "PREMIUM", ButtonStyle.Main, Icons.Star).Filling();

        var locked = foot.Node("Locked").Filling();
        // The foot starts one inset above the card's bottom, so the veil is lowered by that much
        // to cover the whole card.
        locked.Image("Veil", Skins.Flat).Tinted(Theme.Ink.WithAlpha(0.42f)).Sized(Width, Height).At(Anchor.Bottom, 0, -Inset);
        locked.Icon(Icons.Lock, 84).At(Anchor.Top, 0, 122);
        var need = locked.Well().Filling().AsRow(12);
        need.Label("UNLOCKS AT", TextStyle.Strong with { Size = 28, Color = Theme.Muted });
        card._unlockLevel = need.Label("", TextStyle.Heading with { Size = 34, Color = Theme.Gold }).InCapitals();
        card._lockRootContainer = locked;
    }

    private static void AddUpgradeButton(SceneObject parent, WeaponPreviewItem card)
    {
        var button = card._upgradeButton = parent.BareButton("Upgrade", Skins.Button(Theme.Good)).Filling();
        card._fade = button.Face.Dimmer();

        // The count comes and goes with its object, so all that belongs to it is its child.
        card._cardsCount = button.Face.Label("", TextStyle.Heading with { Size = 32 }).Aligned(Anchor.TopRight)
            .Filling(new Edges(100, 14, 16, 14));
        card._cardsCount.Label("CARDS", TextStyle.Strong with { Size = 28, Color = Theme.Muted }).At(Anchor.TopLeft, 0, -2);
        // Sits in the 100 that the count's left inset keeps free: 100 - 84 puts it 16 from the
        // button's edge.
        card._cardsCount.Icon(MenuArt.Cards, 72).At(Anchor.Left, -84, 4);
        // Insets of 8 and -36 from the same bottom edge make the bar 28 high.
        card._cardsCount.Bar("Cards", Theme.Info, out card._cardProgress)
            .Between(Anchor.BottomLeft, Anchor.BottomRight, new Edges(0, 8, 8, -36));

        card._priceContainer = button.Face.Node("Price").Filling(new Edges(24, Skins.ButtonLip, 24, 0)).AsRow(18);
        card._priceContainer.Label("UPGRADE", TextStyle.Heading with { Size = 32 });
        // Lies inside the price container: hiding this leaves the word UPGRADE, hiding the outer
        // one removes both.
        card._softPriceContainer = card._priceContainer.Amount(Icons.Coin, "", out card._price, TextStyle.Heading with { Size = 38 });
        card._adIcon = button.Face.AdMark();
    }
}
