/*
 * Builds the player's health, kill and time readouts, and a hidden score column, for a single
 * GameResourceView. Resources creates the view, passes it through AddHealth, AddTally and
 * AddScore, which each fill their own fields, and adds it to the sheet last, once those fields are
 * set. The whole sheet starts hidden.
 */
using Content.Ui;
using Engine.Animation;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen.GameResource;

namespace Content.Hud;

/// <summary>Health at the bottom left; kills and time at the top left.</summary>
internal static class PlayerReadouts
{
    private const float ComboWindow = 3;

    /// <summary>
    /// Alpha falls in a straight line from 1 to 0 over the window, so it is a half after 1.5 s. The
    /// empty path means the object that holds the Animator, so the AlphaGroup has to be on that
    /// same object.
    /// </summary>
    private static readonly AnimationGraph ComboFading = AnimationGraph.Of(AnimationClip.Still("fading", ComboWindow)
        .Driving<AlphaGroup>("", Curve.Linear(0, 1, ComboWindow, 0), static (group, alpha) => group.Alpha = alpha));

    public static GameResourceView Resources(SceneObject hud)
    {
        var sheet = hud.Sheet("Player").Hidden();
        var view = new GameResourceView { _startColor = Theme.Gold, _endColor = Theme.Danger, _hpCriticalColor = Theme.Danger };
        AddHealth(sheet, view);
        AddTally(sheet, view);
        AddScore(sheet, view);
        return sheet.Add(view);
    }

    private static void AddHealth(SceneObject sheet, GameResourceView view)
    {
        // The parts nearly fill the plate's 460: heart 14 to 76, number 78 to 182, bar 188 to 440.
        // Widening one means moving its neighbours.
        var plate = view._healthRoot = sheet.Glass("Health").Sized(460, 84).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SceneObject;
        plate.Icon(Icons.Heart, 62).At(Anchor.Left, 14);
        view._currentPlayerHealth = plate.Label("100", HudParts.Number with { Size = 46 }).Sized(104, 60).At(Anchor.Left, 78);
        var bar = plate.Gauge("Bar", 252, 38).At(Anchor.Right, -20);
        view._healthBar = bar.GaugeFill(Theme.Good);
        bar.Notches(5);
    }

    private static void AddTally(SceneObject sheet, GameResourceView view)
    {
        var plate = sheet.Glass("Tally").Sized(320, 76).At(Anchor.TopLeft, Theme.Margin, -34).SceneObject;
        view._killCount = Figure(Icons.Skull, "0", left: 16, width: 76);
        view._timer = Figure(Icons.Clock, "0:00", left: 152, width: 104);

        // Puts the text 56 after the icon's left edge, 8 clear of the icon's 48. The kills thus
        // take 16 to 148 and the time 152 to 312, within a plate of 320.
        Label Figure(Sprite icon, string text, float left, float width)
        {
            plate.Icon(icon, 48).At(Anchor.Left, left);
            return plate.Label(text, HudParts.Number with { Size = 38 }).Sized(width, 50).Aligned(Anchor.Left).At(Anchor.Left, left + 56);
        }
    }

    // Out of sight: ammunition is endless, and nothing moves the score or starts a combo while a level runs.
    private static void AddScore(SceneObject sheet, GameResourceView view)
    {
        // Hiding the column hides what is in it, yet the widgets are still built, so that the
        // view's fields have objects to refer to.
        var column = sheet.Column(8).Named("Score").Aligned(Anchor.TopRight).At(Anchor.TopRight, -Theme.Margin, -220).Hidden();
        view._currentAmmoCount = column.Label("", HudParts.Number);
        view._score = column.Label("", HudParts.Number);
        // This is the score label's own object, not the column, so switching it leaves the column
        // hidden.
        view._rootScore = view._score.SceneObject;

        var combo = column.Row().Named("Combo");
        // On the same object as the Animator below, as the empty path in ComboFading requires.
        view._comboCanvasGroup = combo.Add<AlphaGroup>();
        view._comboAnimator = combo.Add(new Animator { Graph = ComboFading });
        view._comboCounter = combo.Label("", TextStyle.Title);
        view._comboCounterRoot = view._comboCounter.SceneObject;
        view._comboScore = combo.Label("", HudParts.Caption);
        view._flyingScoreForCombo = column.Label("", HudParts.Number).Tinted(Theme.Gold);
        // The flying score hangs under the column and not under the combo row, so the row's fading
        // does not reach it and it needs a group of its own.
        view._comboScoreCount = view._flyingScoreForCombo.SceneObject.Add<AlphaGroup>();

        var line = Widgets.Template("Gain", 200, 32);
        var gain = line.AsPopUp(new ScoreItemView { _text = line.Label("", HudParts.Caption).At(Anchor.Right) });
        view._scoreItemCollection = column.Column(0).ListOf<ScoreItemCollection, ScoreItemView>(gain);
    }
}
