/*
 * Builds three views over the HUD: arrows towards enemies, health bars and scores. Each makes one
 * template item and a list that copies it below its own sheet, so a change to a template shows in
 * all its copies. The arrows and the health bars share one distance range, and the boss's bar is a
 * single object outside the lists.
 */
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen.Enemy;

namespace Content.Hud;

/// <summary>What follows enemies across the screen, and the boss's bar under the level's progress.</summary>
internal static class EnemyMarkers
{
    // Far beyond any fight, so that markers shrink only a little and stay readable.
    private const float NearDistance = 8, FarDistance = 90;

    private static readonly Color Lost = Color.Hex(0xFFE9C4);

    public static EnemyDirectionView Directions(SceneObject hud)
    {
        var sheet = hud.Sheet("Directions");
        var arrow = Widgets.Template("Indicator", 0, 0);
        var item = arrow.Add(new EnemyDirectionItem { _layoutElement = arrow.UiRect, _icon = arrow.Add<Image>() });
        return sheet.Add(new EnemyDirectionView
        {
            _directionItem = sheet.ListOf<EnemyDirectionItemCollection, EnemyDirectionItem>(item),
            _rectTransform = sheet.UiRect,
            _enemyDirection = HudIcons.EnemyArrow,
            _grenadeDirection = HudIcons.GrenadeArrow,
            _grenadeIcon = HudIcons.Grenade,
            _smallSize = new Vector2(64),
            _bigSize = new Vector2(72),
            _minDistance = NearDistance,
            _maxDistance = FarDistance,
        });
    }

    public static EnemyHealthBarView HealthBars(SceneObject hud)
    {
        var sheet = hud.Sheet("Enemy health");
        // The small bars get a sheet of their own, made before the boss's bar, so that their
        // copies stay apart from its parts and beneath it.
        var bars = sheet.Sheet("Bars").ListOf<EnemyHealthBarCollection, EnemyHealthBarItem>(SmallBar());
        var boss = sheet.Gauge("Boss", 760, 40).At(Anchor.Top, 0, -128).Hidden();
        // The trail has to be made before the health, which then covers it; a trail that is longer
        // shows as a pale stretch behind the red. The player cannot drag it.
        var trail = boss.Add(new Slider { FillImage = boss.GaugeFill(Lost), Interactable = false, Value = 1 });
        var health = boss.GaugeFill(Theme.Danger);
        boss.Notches(4);
        boss.Icon(Icons.Skull, 72).CenteredAt(Anchor.Left, -8);
        boss.Label("BOSS", HudParts.Caption).At(Anchor.Left, 40);
        return sheet.Add(new EnemyHealthBarView
        {
            _enemyHealthBarCollection = bars,
            _uiSpaceHealthProgressBar = trail,
            _mainHealthBar = health,
            _minDistance = NearDistance,
            _maxDistance = FarDistance,
        });
    }

    public static EnemyScoreView Scores(SceneObject hud)
    {
        var sheet = hud.Sheet("Enemy scores");
        var words = Widgets.Template("Score", 240, 80).AsColumn(0);
        // Both labels start empty, since the template has no enemy to speak of.
        var item = words.AsPopUp(new EnemyScoreItem
        {
            _scoreItem = words.Label("", HudParts.Caption),
            _points = words.Label("", HudParts.Number).Tinted(Theme.Gold),
        });
        return sheet.Add(new EnemyScoreView { _enemyScoreCollection = sheet.ListOf<EnemyScoreItemCollection, EnemyScoreItem>(item) });
    }

    private static EnemyHealthBarItem SmallBar()
    {
        const float Rim = 3;
        // The template has no size, so it is a mere point, and the bar stands 10 above it. The
        // thinner rim leaves a filling 12 high in a bar of 18. As on the boss's bar, the pale
        // filling comes first to lie beneath the red.
        var item = Widgets.Template("Health bar", 0, 0);
        var bar = item.Gauge("Bar", 116, 18).At(Anchor.Bottom, 0, 10);
        return item.Add(new EnemyHealthBarItem
        {
            _decreaseHealthSlider = bar.GaugeFill(Lost, Rim).AsMeter(),
            _healthSlider = bar.GaugeFill(Theme.Danger, Rim).AsMeter(),
        });
    }
}
