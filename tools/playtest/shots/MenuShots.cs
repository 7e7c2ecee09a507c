/*
 * Photographs the main screen's tabs and pop-ups from a table of named actions, each of which
 * opens one screen. An entry is used twice, for a picture at full size and for one made by
 * InEveryWindow, and both go through Show, which starts a new game, grants money, opens the menu
 * and then runs the action. EveryMission stands apart: it keeps one game and walks it through the
 * missions.
 */
using Desktop.Windowing;
using Game.Level.Descriptor;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Rovan.Descriptor.Service;
using UiKit.Service;
using static Playtest.Shots.WindowShapes;

namespace Playtest.Shots;

/// <summary>The main screen's tabs and pop-ups, at the full size and in a small, a square and a wide window.</summary>
internal sealed class MenuShots : IShotList
{
    // Every tab is open by this level, and none is announced at it.
    private const int Level = 6;

    /// <summary>
    /// An action receives a game whose menu is already open at Level, so the first has nothing to
    /// do, while "locked" plays level 1 and returns to the menu at that level.
    /// </summary>
    private static readonly (string Name, Action<RunningGame> Open)[] Screens =
    [
        ("missions", _ => { }),
        ("locked", game => game.Play(1).Menu(1).Click("ShopTab")),
        ("shop", game => game.Click("ShopTab")),
        ("shop-handguns", game => game.Click("ShopTab").Click("Handguns")),
        ("shop-cards", game => Invest(game.Click("ShopTab").Click("Launchers"), "Shop/Upgrade")),
        ("weapon", game => OpenDetails(game, "minigun")),
        ("weapon-cards", game => Invest(OpenDetails(game, "minigun"), "Weapon details/Upgrade")),
        ("weapon-premium", game => OpenDetails(game, "coilgun")),
        ("characters", game => game.Click("CharactersTab")),
        ("characters-recruit", game => game.Click("CharactersTab").Click("Preview")),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Screens.Select(screen => new Shot($"menu-{screen.Name}", studio => Show(studio, screen.Open).Capture())),
        .. Screens.Select(screen => new Shot($"menu-windows-{screen.Name}", studio => InEveryWindow(Show(studio, screen.Open)))),
        new("menu-places", EveryMission),
    ];

    private static Studio Show(Studio studio, Action<RunningGame> open)
    {
        studio.Size = new PixelSize(1920, 1080);
        var game = new RunningGame(studio.Host).Start();
        game.Get<PlayerService>().AddResource(ResourcesConst.SOFT_CONST, 130);
        open(game.Menu(Level));
        // Lets what the last click set going play out before the capture.
        return studio.Run(0.6f);
    }

    /// <summary>
    /// Shows the details by weapon id instead of clicking a card, with the shop tab opened first to
    /// lie behind them.
    /// </summary>
    private static RunningGame OpenDetails(RunningGame game, string weaponId)
    {
        game.Click("ShopTab").Get<UIPresenterService>().ShowPresenter<ShopWeaponSelectPresenter>(weaponId);
        return game.Run(0.3f);
    }

    /// <summary>Upgrades a weapon until its price asks for cards.</summary>
    private static void Invest(RunningGame game, string button)
    {
        const int LevelsForMoneyAlone = 6;
        game.Get<PlayerService>().AddResource(ResourcesConst.SOFT_CONST, 9000);
        game.Get<PlayerService>().AddResource("minigun", 1);
        game.Get<PlayerService>().AddResource("launcher", 1);
        // Six purchases use up the levels that money alone can buy, after which the price asks for
        // cards. The pause after a click lets the upgrade finish before the next.
        for (var i = 0; i < LevelsForMoneyAlone; i++)
            game.Click(button).Run(0.5f);
    }

    private static Picture EveryMission(Studio studio)
    {
        studio.Size = Small;
        var game = new RunningGame(studio.Host).Start();
        return Picture.Sheet(2, game.Get<DescriptorHolder>().RequireDescriptor<MissionPoolConfig>().Missions.ConvertAll(mission =>
        {
            // Index 2 is the mission's third level, so a mission needs at least three.
            game.Menu(mission.Levels[2].AbsoluteLevel).Run(0.5f);
            var picture = studio.Capture(mission.LocationName);
            // Leaves the menu after the capture, so that the next mission's menu is opened anew.
            game.Play(1);
            return picture;
        }));
    }
}
