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

    // The room that the top bar leaves free at the right, in the narrowest window that the game lays out: from the end of the
    // level's progress and its star and the menu's counters, about 1250 units from the left, to the level's fire rate, 336 units from the right.
    private const float NoteWidth = 320, NoteRightEnd = 342, NoteInset = 6;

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
    /// Above every presenter, and the pointer passes through it to whatever lies beneath. It fills the top bar's room between
    /// the counters in the middle and whatever the right-hand end holds: the menu's settings button, or the level's fire rate
    /// and pause button. Every screen lays its own controls out below that bar, or in the middle of the screen.
    /// </summary>
    public static SaveFailureView SaveFailure(SceneObject ui)
    {
        var screen = ui.Screen("Save failure").Above(Overlay.Notice);
        var card = screen.Card().Sized(NoteWidth, MenuParts.TopBarHeight - 2 * NoteInset).AsColumn(2, new Edges(16, 6), stretch: true)
            .At(Anchor.TopRight, -NoteRightEnd, -NoteInset);
        var heading = card.Row(10).Aligned(Anchor.Left);
        heading.Image("Stripes", Skins.Stripes).Sized(34, 14).Tinted(Theme.Danger);
        var title = heading.Label("", TextStyle.Heading with { Size = 22 });
        var message = card.Paragraph("", TextStyle.Body with { Size = 16 }).Sized(NoteWidth - 32, 72).Aligned(Anchor.Left);
        (message.ReadsTags, message.ShrinksToFit, message.LineHeight, message.Alignment) = (false, true, 1.1f, Anchor.TopLeft);
        return screen.Hidden().Add(new SaveFailureView { _root = card.SceneObject, _headingText = title, _messageText = message });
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
