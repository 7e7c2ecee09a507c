/*
 * Builds the hidden screen for a finished level and gathers its changing parts in one
 * LevelResultDialogView. Build makes the view first, then the content node, and passes the view to
 * Report, Pay and Buttons, which add their nodes and store them in its fields. Labels made with
 * empty text wait for whoever drives the view. Wins and losses share the same tree, and what
 * belongs to just one of them is listed in the view's win or lose decorations.
 */
using Content.Main;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Dialog.View.LevelResult;

namespace Content.Dialogs;

/// <summary>The end of a level: the report on the left, the pay on the right, and the ways onward below.</summary>
public static class ResultScreen
{
    private const string NoPay = "Only a win pays.\n";
    /// <summary>
    /// The report (790), a gap of 24 and the reward (1300 - 790 - 24 = 486) fill Width exactly. A
    /// section's body is 560 - 26 - 86 = 448 high, and the five report lines with their gaps take 5
    /// * 84 + 4 * 6 = 444 of it, so a sixth line needs a taller panel or lower lines.
    /// </summary>
    private const float Width = 1300, PanelHeight = 560, ReportWidth = 790, LineHeight = 84, HeadHeight = 96;
    private static readonly TextStyle Caption = TextStyle.Note with { Size = 28 };

    public static LevelResultDialogView Build(SceneObject ui)
    {
        var screen = ui.Screen("Result");
        StartScreens.Skyline(screen);
        // The sound goes to the view and is not set to play when shown, because this screen opens
        // for losses too.
        var view = screen.Hidden().Add(new LevelResultDialogView { _winSound = screen.Speaker(InterfaceSounds.Win) });

        var content = view._content = screen.Node("Content").Filling();
        // The group sits on the content node, so it covers the decorations, panels and buttons but
        // not the skyline, which hangs on the screen itself.
        content.Add(new PopIn { Group = content.Add<AlphaGroup>() });
        // The negative inset carries the gloom 200 units past the content on each side. It is the
        // content's first child, so the rest is drawn over it.
        var gloom = content.Image("Gloom").Filling(-200).Tinted(Color.Hex(0x24040A, 0.72f));
        var triumph = content.Node("Triumph").CenteredAt(Anchor.Center, 0, 330);
        triumph.Radiance(Theme.Gold.WithAlpha(0.4f), 1700);
        Confetti(triumph);
        view._winDecorations = [triumph];
        // This has to be set before Pay runs, since Pay adds the advice to this list. Set
        // afterwards, it would drop the advice.
        view._loseDecorations = [gloom.SceneObject];

        view._dialogTitle = content.Label("", TextStyle.Banner).Named("Title").At(Anchor.Center, 0, 345);
        view._dialogTitle.AllCapitals = true;

        var panels = content.Node("Panels").Sized(Width, PanelHeight).At(Anchor.Center, 0, -20);
        Report(view, Section(panels, "BATTLE REPORT", ReportWidth, Anchor.Left));
        Pay(view, Section(panels, "REWARD", Width - ReportWidth - 24, Anchor.Right));
        // The buttons are 116 high, so their top is at -342, which is 42 below the panels' lower
        // edge at -20 - 280 = -300.
        Buttons(view, content.Row(36).At(Anchor.Center, 0, -400));
        return view;
    }

    private static void Confetti(SceneObject parent)
    {
        // The confetti hangs under the triumph node and plays on enable, so showing that win
        // decoration is enough to start it.
        var confetti = parent.Sparkles(Color.White).Sized(1100, 80);
        confetti.Colors = [Theme.Gold, Theme.Accent, Theme.Text];
        (confetti.PlaysOnEnable, confetti.Burst, confetti.Rate, confetti.Life, confetti.Gravity) = (true, 60, 5, (0.9f, 1.8f), 180);
    }

    private static SceneObject Section(SceneObject parent, string title, float width, Vector2 side)
    {
        var panel = parent.Panel(title).Sized(width, PanelHeight).At(side);
        var head = panel.Node("Head").AlongTop(HeadHeight - 14, 7).AsRow(16, new Edges(34, 0)).Aligned(Anchor.Left);
        head.Image("Stripes", Skins.Stripes).Sized(53, 22).Tinted(Theme.Accent);
        head.Label(title, TextStyle.Heading with { Size = 36, Italic = true });
        // Callers get the body and not the panel, so what they add stays below the head.
        return panel.Node("Body").Between(Anchor.BottomLeft, Anchor.TopRight, new Edges(30, 26, 30, HeadHeight - 10));
    }

    private static void Report(LevelResultDialogView view, SceneObject body)
    {
        body.AsColumn(6, stretch: true);
        // Line adds its slot to the body as it is called, so the order here is the order on the
        // screen.
        AnimateStatView[] lines =
        [
            Line(body, AnimateStatType.KillCount, Icons.Skull, "KILLS"),
            Line(body, AnimateStatType.HeadShot, PackedFiles.Sprite("Texture/Result/HeadShot"), "HEAD SHOTS"),
            Line(body, AnimateStatType.MultiplyKill, PackedFiles.Sprite("Texture/Result/Blast"), "MULTI-KILLS"),
            Line(body, AnimateStatType.Health, Icons.Heart, "HEALTH"),
            Line(body, AnimateStatType.Time, Icons.Clock, "TIME"),
        ];
        view._animateStatCollection = body.Add(new AnimateStatCollectionView { _collectionRoot = body, _preloadCollection = lines });
        view._totalContainer = body.Label("TOTAL", Caption).Hidden().SceneObject;
    }

    // Each line has a slot of its own, so that the others stay put as it comes in.
    private static AnimateStatView Line(SceneObject list, AnimateStatType type, Sprite icon, string caption)
    {
        var line = list.Well("Slot").High(LineHeight).Card(type.ToString()).Filling().AsRow(16, new Edges(18, 0));
        line.Icon(icon, 58);
        // The caption takes the width that is left: 730 for the body, less 36 of padding, 396 for
        // the icons and figures and 64 for four gaps, makes 234.
        line.Label(caption, TextStyle.Strong with { Color = Theme.Muted }).Aligned(Anchor.Left).Flexible();
        var count = line.Label("", TextStyle.Heading with { Size = 38 }).Wide(170).Aligned(Anchor.Right);
        var score = line.Label("", TextStyle.Heading with { Size = 38, Color = Theme.Gold }).Wide(130).Aligned(Anchor.Right);
        line.Icon(Icons.Star, 38);
        // The view sits on the card and not on the slot around it, so hiding the view's object
        // leaves the slot's height in place.
        return line.SceneObject.Add(new AnimateStatView { _animateStatType = type, _countStat = count, _scoreForStat = score });
    }

    private static void Pay(LevelResultDialogView view, SceneObject body)
    {
        var large = TextStyle.Title with { Size = 76, Italic = false };
        // The prize (264) and the offer below (172) take 436 of the body's 448, which leaves 12
        // between them.
        var prize = body.Well("Prize").AlongTop(264).AsColumn(8);
        prize.Image("Glow", Skins.Glow).Filling().Tinted(Theme.Gold.WithAlpha(0.22f));
        view._rootMoneyContainer = prize.Amount(Icons.Coin, "", out view._moneyItem, large with { Color = Theme.Gold });
        view._gearsContainer = prize.Amount(Icons.Gear, "", out view._gearsCount, large with { Size = 60 });

        var below = body.Node("Offer").AlongBottom(172);
        var offer = below.Card().Filling().AsColumn(12);
        offer.Image("Frame", Skins.Frame).Filling().Tinted(Theme.Info);
        offer.Label("DOUBLE IT WITH AN AD", Caption with { Color = Theme.Info.LerpTo(Color.White, 0.4f) });
        var doubled = view._rootAdAdditionalResources = offer.Row(28);
        doubled.Amount(Icons.Coin, "", out view._adSoftReward, TextStyle.Heading with { Color = Theme.Gold });
        view._gearAdContainer = doubled.Amount(Icons.Gear, "", out view._gearAdCount, TextStyle.Heading);
        // This is the whole offer card, while _rootAdAdditionalResources is just the row of
        // amounts in it.
        view._rootAdContainer = offer.SceneObject;

        var advice = view._lossAdvice = below.Paragraph("", TextStyle.Body with { Size = 28 });
        // The advice fills the same node as the offer, so the two would overlap if both were
        // shown.
        view._loseDecorations = [.. view._loseDecorations, advice.Filling(10).SceneObject];
        view._fightAdvice = NoPay + "Try again: shoot heads and red barrels, and turn to where the red arrows point.";
        view._weaponAdvice = NoPay + "Try again, or upgrade your weapons in the menu.";
        view._survivorAdvice = NoPay + "Try again, or upgrade your survivor in the menu.";
        view._upgradeAdvice = NoPay + "Try again, or upgrade your weapons and your survivor in the menu.";
    }

    private static void Buttons(LevelResultDialogView view, SceneObject row)
    {
        view._goToMenuButton = row.Button("Menu", "").Sized(500, 116);
        view._menuButtonText = view._goToMenuButton.Caption;
        view._menuButtonText.AllCapitals = true;
        // The amount lies on the button's own face, beside a caption that also starts empty, so
        // both can change without a second button.
        view._earnedContainer = view._goToMenuButton.Face.Amount(Icons.Coin, "", out view._earnedMoney, TextStyle.Strong with { Color = Theme.Gold });
        view._adButton = row.Button("Double", "TAKE X2", ButtonStyle.Ad, Icons.VideoAd).Sized(500, 116);
        view._replayButton = row.Button("Replay", "TRY AGAIN", ButtonStyle.Main, Icons.Restart).Sized(500, 116);
    }
}
