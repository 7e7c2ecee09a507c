using Content.Main;
using Content.Menu;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.Player.Model;
using Game.RateUs.Ui.View;
using Game.UI.Dialog.View;
using Game.UI.Screen.View.MainScreen.AdWeaponUpgradeView;
using Game.UI.Screen.View.MainScreen.ResourcePanel;

namespace Content.Dialogs;

/// <summary>The small views that lie over the menus.</summary>
public static class MenuDialogs
{
    private const int Stars = 5;

    /// <summary>It takes the middle 520 units of the screen's top 110.</summary>
    public static ResourcePanelView ResourcePanel(SceneObject ui)
    {
        var screen = ui.Screen("Resources");
        var counters = screen.Row(16).At(Anchor.Top, 0, -26);
        var view = new ResourcePanelView
        {
            _softPanelResource = Counter(counters, ResourcesConst.SOFT_CONST, Icons.Coin, Theme.Gold),
            _gearPanel = Counter(counters, ResourcesConst.GEARS_CONST, Icons.Gear, Theme.Text),
            _moneySound = screen.Speaker(InterfaceSounds.Coin),
        };

        var flying = screen.Node("Flying").Filling();
        var icon = Widgets.Template("Flying resource", 84, 84);
        view._resourceRewardCollection = flying.Add(new ResourceRewardCollection
        {
            _collectionRoot = flying,
            _collectionPrefab = icon.Add(new ResourceRewardItem { _resourceIcon = icon.Icon(null).Filling() }),
        });
        return screen.Hidden().Add(view);
    }

    public static WarningView Warning(SceneObject ui)
    {
        var screen = ui.Screen("Warning");
        var toast = screen.Image("Toast", Skins.Panel).AsRow(24, new Edges(52, 30)).Fitted().CenteredAt(Anchor.Center, 0, 120);
        toast.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Danger);
        var text = toast.Label("", TextStyle.Heading with { Size = 48 });
        toast.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Danger);
        return screen.Hidden().Add(new WarningView { _root = toast.SceneObject, _alertText = text });
    }

    /// <summary>
    /// Above every presenter, and the pointer passes through it to whatever lies beneath. It hangs below the menu's top bar and
    /// the level's readouts along the top, clear of the level's warning for standing in the open.
    /// </summary>
    public static SaveFailureView SaveFailure(SceneObject ui)
    {
        var screen = ui.Screen("Save failure").Above(Overlay.Notice);
        var card = screen.Card().Wide(1200).AsColumn(12, new Edges(48, 30)).Fitted(width: false).At(Anchor.Top, 0, -(MenuParts.TopBarHeight + Theme.Gap));
        var heading = card.Row(24).Aligned(Anchor.Left);
        heading.Image("Stripes", Skins.Stripes).Sized(67, 28).Tinted(Theme.Danger);
        var title = heading.Label("", TextStyle.Heading);
        var message = card.Paragraph("");
        (message.ReadsTags, message.ShrinksToFit) = (false, false);
        var advice = card.Paragraph("", TextStyle.Note).Aligned(Anchor.Left);
        return screen.Hidden().Add(new SaveFailureView { _root = card.SceneObject, _headingText = title, _messageText = message, _adviceText = advice });
    }

    public static RateUsView RateUs(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Rate us", "ENJOYING IT?", width: 960);
        dialog.Body.Paragraph("How many stars would you give Dedezu?");
        var row = dialog.Body.Well().AsRow(14, new Edges(24, 22)).Fitted(width: false).SceneObject;
        var stars = Enumerable.Range(1, Stars).Select(number => Star(row, number)).ToArray();
        var rate = dialog.Body.Row().Button("Rate", "RATE", ButtonStyle.Main);
        return dialog.Root.Hidden().Add(new RateUsView
        {
            _rateUsStarCollection = row.Add(new RateUsStarCollection { _collectionRoot = row, _preloadCollection = stars }),
            _rateUsButton = rate,
            _lockText = rate.Caption,
            _closeButton = dialog.AddCloseButton(),
        });
    }

    public static SoftForAdView SoftForAd(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Coins for ad", "ALMOST THERE");
        var prize = dialog.Body.Well("Prize").High(240).SceneObject;
        prize.Add<RectMask>();
        prize.Radiance(Theme.Gold.WithAlpha(0.4f), 760);
        prize.Amount(Icons.Coin, "", out var amount, TextStyle.Banner with { Color = Theme.Gold, Italic = false });
        dialog.Body.Paragraph("That is all you are short of.\nWatch a short ad, and the coins are yours.");

        var buttons = dialog.Body.Column(8);
        var watch = buttons.Button("Watch", "GET THEM", ButtonStyle.Ad, Icons.VideoAd).Wide(440);
        var close = buttons.TextButton("Close", "No, thanks").AsWayBack();
        return dialog.Root.Hidden().Add(new SoftForAdView
        {
            _moneyRequire = amount,
            _showAdButton = watch,
            _closeButton = close,
            _closeButtonObject = close.SceneObject,
            _back = dialog.Veil,
        });
    }

    private static ResourcePanelItem Counter(SceneObject row, string resourceId, Sprite sprite, Color color)
    {
        var counter = row.Node(resourceId).Sized(252, 76);
        var plate = counter.Glass().Filling(new Edges(30, 6, 0, 6));
        return counter.Add(new ResourcePanelItem
        {
            _resourceId = resourceId,
            _bounceRoot = counter,
            _resourceCount = plate.Label("0", TextStyle.Heading with { Size = 40, Color = color }).Filling(new Edges(52, 0, 16, 0)),
            _pointToMove = counter.Icon(sprite, 80).CenteredAt(Anchor.Left, 38).SceneObject,
        });
    }

    private static RateUsStartView Star(SceneObject row, int number)
    {
        var button = row.BareButton($"Star {number}").Sized(140, 140);
        button.Face.Icon(Icons.Star).Filling().Tinted(Color.Hex(0x3A4868));
        var lit = button.Face.Icon(Icons.Star).Filling().SceneObject;
        return button.SceneObject.Add(new RateUsStartView { _starIndex = number, _starActive = lit, _buttonStart = button });
    }
}
