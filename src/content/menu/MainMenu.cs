/*
 * Assembles the main screen from its four tab pages, a top bar and a tab bar. Build lets each page
 * build itself, then adds the tab bar and its three navigation tabs, and attaches the finished
 * view to the hidden screen. Each navigation tab carries three complete looks, selected, idle and
 * locked, and its view is given all three to switch between. The order of building matters, since
 * later children lie over earlier ones.
 */
using Content.Bases;
using Content.Dialogs;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.Feature.Ui.View;
using Game.UI.Screen.View.MainScreen;
using Game.UI.Screen.View.MainScreen.Navigation;

namespace Content.Menu;

/// <summary>The main screen: the tabs, with a bar above them and a bar below.</summary>
public static class MainMenu
{
    /// <summary>
    /// A selected tab is 128 high against a bar of 112, so it stands 16 above the bar.
    /// </summary>
    private const float TabWidth = 400, SelectedTabHeight = 128;

    private static readonly Color BarColor = Theme.Ink.WithAlpha(0.9f);

    public static MainScreenView Build(SceneObject ui)
    {
        var screen = ui.Screen("Main screen");
        // The two backdrops named here are those of tabs, listed so that they can be loaded before
        // the tab is opened.
        screen.Node("Preloader").Filling().Add(new BackdropPreloader { Backdrops = [MenuArt.Armoury, MenuArt.Hideout] });
        // The initialisers run from top to bottom, so the pages are built before the top bar and
        // lie beneath it.
        var view = new MainScreenView
        {
            _missionView = MissionsTab.Build(screen),
            _shopView = ShopTab.Build(screen),
            _characterUpgrade = CharactersTab.Build(screen),
            _baseProgressView = BaseScreen.Build(screen),
            _settingsButton = TopBar(screen),
            _lockButtonSound = screen.Speaker(InterfaceSounds.Locked),
        };

        var bar = screen.Image("Tab bar").Tinted(BarColor).Blocking().AlongBottom(MenuParts.TabBarHeight);
        bar.Image("Rule").Tinted(Theme.Steel.WithAlpha(0.6f)).AlongTop(3);
        // The row is aligned at the bottom, so a tab that grows does so upwards.
        var tabs = bar.Row(12).Aligned(Anchor.Bottom).At(Anchor.Bottom);
        view._shopNavigationTab = Tab(tabs, "ShopTab", "WEAPONS", MenuArt.Weapons);
        view._missionNavigationTab = Tab(tabs, "MissionsTab", "MISSIONS", MenuArt.Map);
        view._characterUpgradeNavigationTab = Tab(tabs, "CharactersTab", "SURVIVORS", MenuArt.Ally);
        return screen.Hidden().Add(view);
    }

    // The resource panel lies over the middle of this bar.
    private static Button TopBar(SceneObject screen)
    {
        var bar = screen.Image("Top bar").Tinted(BarColor).Blocking().AlongTop(MenuParts.TopBarHeight);
        bar.Image("Rule").Tinted(Theme.Steel.WithAlpha(0.6f)).AlongBottom(3);
        var logo = bar.Row().At(Anchor.Left, Theme.Margin);
        logo.Label("DEDEZU", TextStyle.Title with { Size = 72 });
        logo.Image("Stripes", Skins.Stripes).Sized(82, 34).Tinted(Theme.Accent);
        return bar.IconButton("Settings", Icons.Settings, size: 88).At(Anchor.Right, -Theme.Margin);
    }

    private static NavigationTabView Tab(SceneObject row, string name, string caption, Sprite icon)
    {
        // The height of 0 is overruled by the minimum below, which is the bar's 112 less 12, so
        // 100 at rest.
        var button = row.BareButton(name).Sized(TabWidth, 0);
        var rect = button.SceneObject.UiRect;
        rect.MinSize = new Vector2(0, MenuParts.TabBarHeight - 12);

        var selected = Plate("Selected", Skins.Button(Theme.Steel));
        // The strip hangs from the top edge and is 9 thick, as the negative bottom inset reaches 9
        // below that edge.
        selected.Image("Rule", Skins.Strip).Tinted(Theme.Accent).Between(Anchor.TopLeft, Anchor.TopRight, new Edges(20, -9, 8, 0));
        Content(selected, icon, 84).Label(caption, TextStyle.Heading with { Italic = true, Color = Theme.Gold });

        var idle = Plate("Idle", Skins.Card);
        Content(idle, icon, 64).Label(caption, TextStyle.Strong with { Color = Theme.Muted });

        var locked = Plate("Locked", Skins.Glass);
        // This label is kept, unlike the two captions above, because the view writes the required
        // level into it.
        var level = Content(locked, Icons.Lock, 52).Label("", TextStyle.Strong with { Color = Theme.Muted }).InCapitals();

        button.Node("Highlight").Sized(0, 0).Add<FeatureHighlightMarker>();
        return button.SceneObject.Add(new NavigationTabView
        {
            _navigationButton = button,
            _layoutElement = rect,
            _selectHeight = SelectedTabHeight,
            _activeView = selected,
            _deActiveView = idle,
            _lockState = locked,
            _lockLevelText = level,
            _redDot = button.Face.RedDot(),
        });

        // Reaches below the window, so that the tab seems to rise from its edge.
        SceneObject Plate(string state, Sprite skin) => button.Face.Image(state, skin).Filling(new Edges(0, -24, 0, 0)).SceneObject;

        static SceneObject Content(SceneObject plate, Sprite icon, float size)
        {
            // The bottom inset of 24 makes up for the 24 that the plate reaches below the window,
            // so icon and caption stay in sight. The row is returned so that the caller can add
            // its label after the icon.
            var content = plate.Node("Content").Filling(new Edges(16, 24, 16, 6)).AsRow(14);
            content.Icon(icon, size);
            return content;
        }
    }
}
