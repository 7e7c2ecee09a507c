/*
 * Puts the whole HUD together by calling the builders of its parts and storing the view that each
 * returns in one GameScreenView. The initializer runs from top to bottom and later objects are
 * drawn over earlier ones, so the order of its lines is the order of the layers: moving a line
 * changes what covers what. Screens start hidden, and full-screen tints start at zero alpha. The
 * alert is built by a separate call and is not part of the GameScreenView.
 */
using Content.Ui;
using Engine.Inputs;
using Engine.Ui;
using Game.SlowMotion.View;
using Game.UI.Screen.View.GameScreen;
using Game.UI.Screen.View.GameScreen.Alert;
using Game.UI.Screen.View.GameScreen.Cutscene;
using Game.UI.Screen.View.GameScreen.Damage;

namespace Content.Hud;

/// <summary>
/// The HUD. Health and the rocket lie at the bottom left and the rest along the top,
/// so that the middle and the weapon's corner stay free.
/// </summary>
internal static class HudScreen
{
    /// <summary>
    /// A share of the screen's height for each of the two bars, which leaves 0.76 between them.
    /// </summary>
    private const float CutsceneBarShare = 0.12f;

    public static GameScreenView AddTo(SceneObject ui)
    {
        var screen = ui.Screen("HUD").Hidden();
        // The readouts cover the screen, so their group lets the pointer through. The weapon
        // switch and the pause button are added to the screen itself and stay outside this group,
        // whatever its alpha.
        var glass = screen.Sheet("Readouts").Add(new AlphaGroup { BlocksPointer = false }).SceneObject;

        // From the bottom up.
        return screen.Add(new GameScreenView
        {
            _slowMotionView = SlowMotion(glass),
            _damageView = Damage(glass),
            _enemyHealthBarView = EnemyMarkers.HealthBars(glass),
            _enemyScoreView = EnemyMarkers.Scores(glass),
            _enemyDirectionView = EnemyMarkers.Directions(glass),
            _damageIndicatorView = DamageMarker(glass),
            _crossChairView = Crosshairs.AddTo(glass),
            _gameResourceView = PlayerReadouts.Resources(glass),
            _fireRateView = WeaponReadouts.FireRate(glass),
            _weaponPointView = WeaponReadouts.RocketGauge(glass),
            _allieView = LevelReadouts.Ally(glass),
            _levelProgressView = LevelReadouts.Progress(glass),
            _cutsceneBarsView = CutsceneBars(glass),
            _killNotificationView = KillNotices.AddTo(glass),
            _briefingView = LevelReadouts.Briefing(glass),
            _gameMessageView = LevelReadouts.Message(glass),
            _switchWeaponView = WeaponReadouts.Switch(screen),
            _pauseButton = PauseButton(screen),
        });
    }

    /// <summary>The warning for a player who stands in the open: a screen of its own, below the pause button.</summary>
    public static AlertView Alert(SceneObject ui)
    {
        var screen = ui.Screen("Alert").Hidden();
        // The pause button starts 30 from the top and is 84 high, so it ends at 114; the plate
        // starts at 126 and leaves a gap of 12. Move or resize them together.
        var plate = screen.Glass().Sized(300, 76).At(Anchor.TopRight, -Theme.Margin, -126).SceneObject;
        plate.Icon(HudIcons.Warning, 52).At(Anchor.Left, 14);
        plate.Label("IN THE OPEN", HudParts.Caption with { Size = 24 }).At(Anchor.TopLeft, 78, -9);
        var fill = plate.Gauge("Exposure", 204, 20).At(Anchor.BottomLeft, 76, 13).GaugeFill(Theme.Danger, rim: 3);
        return screen.Add(new AlertView { _redAlertView = fill });
    }

    private static Button PauseButton(SceneObject screen)
    {
        // This hangs on the screen and not on the readouts, because a button there would get no
        // clicks.
        var button = screen.IconButton("Pause", Icons.Pause, size: 84).At(Anchor.TopRight, -Theme.Margin, -30);
        button.Shortcut = Key.Escape;
        return button;
    }

    private static SlowMotionView SlowMotion(SceneObject hud)
    {
        var sheet = hud.Sheet("Slow motion");
        // The tint has its colour from the start but cannot be seen; only its alpha needs to
        // change.
        return sheet.Add(new SlowMotionView { _overlay = sheet.Image("Tint").Filling().Tinted(Theme.Info.WithAlpha(0)) });
    }

    private static DamageView Damage(SceneObject hud)
    {
        // Blood is made first, so soot covers it when both show. Fading in, pausing and fading out
        // add up to 0.81 for blood and 1.35 for soot.
        var sheet = hud.Sheet("Damage");
        return sheet.Add(new DamageView
        {
            _bloodMask = Mask("Blood", HudIcons.Blood),
            _grenadeMask = Mask("Soot", HudIcons.Soot),
            _bloodInfo = new() { _minAlpha = 0.62f, _fadeInTime = 0.06f, _fadeOutPause = 0.15f, _fadeOutTime = 0.6f },
            _grenadeInfo = new() { _minAlpha = 0.8f, _fadeInTime = 0.05f, _fadeOutPause = 0.3f, _fadeOutTime = 1 },
        });

        // White keeps the picture's own colours.
        Image Mask(string name, Sprite sprite) => sheet.Image(name, sprite).Filling().Tinted(Color.White.WithAlpha(0));
    }

    private static DamageIndicatorView DamageMarker(SceneObject hud)
    {
        var sheet = hud.Sheet("Damage marker");
        var marker = sheet.Image("Marker", HudIcons.DamageMarker).Sized(200, 60).Tinted(Color.White.WithAlpha(0));
        // The rectangle and the image belong to the same object, so the view can place the marker
        // through one and fade it through the other.
        return sheet.Add(new DamageIndicatorView { _damageIndicatorRect = marker.UiRect, _indicatorIcon = marker, _distance = 140 });
    }

    private static CutsceneBarsView CutsceneBars(SceneObject hud)
    {
        var sheet = hud.Sheet("Cutscene bars");
        return sheet.Add(new CutsceneBarsView
        {
            _top = Bar(Anchor.Top, from: 1 - CutsceneBarShare),
            _bottom = Bar(Anchor.Bottom, from: 0),
        });

        // Anchors are shares of the screen, so the bars fit any size: the top one spans 0.88 to 1
        // of the height, the bottom one 0 to 0.12, and both the full width.
        SceneObject Bar(Vector2 edge, float from) =>
            sheet.Image("Bar").Tinted(Color.Black).At(edge).Between(new(0, from), new(1, from + CutsceneBarShare)).SceneObject;
    }
}
