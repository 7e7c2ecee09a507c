/*
 * Builds four separate readouts under the HUD, each by its own method that makes the widgets, puts
 * them into a view's fields and returns the view. The methods share no state and can be called in
 * any order. Labels start empty, and the briefing, the message and the ally's bar also start
 * hidden, so they stay out of sight until something shows them.
 */
using Content.Ui;
using Engine.Ui;
using Game.Allie.Ui.View;
using Game.UI.Screen.View.GameScreen.Briefing;
using Game.UI.Screen.View.GameScreen.GameMessage;
using Game.UI.Screen.View.GameScreen.LevelProgression;

namespace Content.Hud;

/// <summary>What the level has to tell: progress, briefing, messages and the ally's health.</summary>
internal static class LevelReadouts
{
    public static LevelProgressView Progress(SceneObject hud)
    {
        var root = hud.Node("Progress").Sized(520, 76).At(Anchor.Top, 0, -28);
        var number = root.Label("", HudParts.Number with { Size = 34 }).At(Anchor.Top);
        number.AllCapitals = true;
        var bar = root.Gauge("Bar", 520, 24).At(Anchor.Bottom, 0, 6);
        var fill = bar.GaugeFill(Theme.Accent);
        // Centred 4 beyond the bar's right end, the star of 48 covers the last 20 of the bar and
        // juts out by 28.
        bar.Icon(Icons.Star, 48).CenteredAt(Anchor.Right, 4, 2);
        return root.Add(new LevelProgressView { _levelNumber = number, _levelProgressSlider = fill.AsMeter() });
    }

    public static BriefingView Briefing(SceneObject hud)
    {
        var plate = hud.Glass("Briefing").Sized(860, 140).At(Anchor.Bottom, 0, Theme.Margin).Hidden().SceneObject.PoppingIn();
        var portrait = plate.Card("Portrait").Sized(112, 112).At(Anchor.Left, 14);
        // The portrait ends at 14 + 112 = 126, so an inset of 148 leaves 22 before the text. A
        // wider portrait needs a larger inset.
        var sentence = plate.Paragraph("", TextStyle.Strong with { Size = 30 }).Aligned(Anchor.Left).Filling(new Edges(148, 14, 24, 14));
        return plate.Add(new BriefingView { _icon = portrait.Icon(HudIcons.Radio, 96), _briefingSentence = sentence });
    }

    public static GameMessageView Message(SceneObject hud)
    {
        // The plate fits its content: the message's width plus 192, from two stripes of 54, two
        // gaps of 18 and two edges of 24.
        var plate = hud.Glass("Message").AsRow(18, new Edges(24, 14)).Fitted().At(Anchor.Top, 0, -196).Hidden().SceneObject.PoppingIn();
        Stripes();
        var text = plate.Label("", TextStyle.Heading with { Size = 36 });
        // The row lays its children out in the order they are added, hence one call before the
        // label and one after.
        Stripes();
        return plate.Add(new GameMessageView { _messageText = text });

        void Stripes() => plate.Image("Stripes", Skins.Stripes).Sized(54, 24).Tinted(Theme.Accent);
    }

    /// <summary>A bar that its presenter keeps over the ally's head.</summary>
    public static AllieView Ally(SceneObject hud)
    {
        var sheet = hud.Sheet("Ally").Hidden();
        var bar = sheet.Gauge("Health", 150, 24);
        // Not interactable, because the slider only displays health; at 1 the bar is full until
        // the first value arrives.
        var meter = bar.Add(new Slider { FillImage = bar.GaugeFill(Theme.Info), Interactable = false, Value = 1 });
        bar.Icon(HudIcons.Ally, 50).CenteredAt(Anchor.Left, -10);
        return sheet.Add(new AllieView { _healthAllieSlider = meter });
    }
}
