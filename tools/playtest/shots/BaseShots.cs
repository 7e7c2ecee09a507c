/*
 * Buys bases through the game's own services and then photographs them on the base screen,
 * finished or partly paid. MenuWithBase brings the game to the menu and pays for the earlier bases
 * in turn, and Finished and Building each open the screen their own way from there.
 */
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Screen.Presenter.MainScreen;

namespace Playtest.Shots;

/// <summary>The four bases, and the base screen at work.</summary>
internal sealed class BaseShots : IShotList
{
    private const int Level = 6, Bases = 4;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, Bases).Select(level => new Shot($"base-{level + 1}", studio => Finished(studio, level))),
        new("base-planned", studio => Building(studio, level: 0, share: 0, gears: 100, seconds: 0)),
        new("base-out-of-gears", studio => Building(studio, level: 3, share: 0.65f, gears: 5, seconds: 2.5f)),
        new("base-building", studio => Building(studio, level: 2, share: 0.5f, gears: 200, seconds: 1.25f)),
        new("base-finishing", studio => Building(studio, level: 1, share: 0.99f, gears: 4, seconds: 1.3f)),
    ];

    private static Picture Finished(Studio studio, int level)
    {
        var game = MenuWithBase(studio, level + 1, share: 0);
        game.Get<MainScreenPresenter>().GoToPlayerBase(false);
        // One more base has been completed than the index shows, so the screen is expected to open
        // on the next, unbuilt one and must go back a page. The last base has no successor, hence
        // no click.
        if (level + 1 < Bases)
            game.Run(0.1f).Click("PreviousBase");
        return studio.Run(1.5f).Capture();
    }

    private static Picture Building(Studio studio, int level, float share, int gears, float seconds)
    {
        var game = MenuWithBase(studio, level, share);
        game.Get<PlayerService>().AddResource(ResourcesConst.GEARS_CONST, gears);
        game.Click("MissionsTab").Run(1);
        // The button stays held while the studio runs, so the picture catches the payment in
        // progress.
        if (seconds > 0)
            game.Pointer.Hold("Base/Build");
        return studio.Run(seconds).Capture();
    }

    private static RunningGame MenuWithBase(Studio studio, int level, float share)
    {
        var game = new RunningGame(studio.Host).Start().Menu(Level).Run(1);
        var bases = game.Get<PlayerBaseService>();
        for (var finished = 0; finished < level; finished++)
            Pay(1);
        Pay(share);
        return game;

        // Grants exactly what it spends, leaving the player's balance as it was. The cast rounds
        // down: a total of 201 at 0.5 pays 100. The loop above depends on LatestBase moving on
        // once a base is paid in full.
        void Pay(float part)
        {
            var gears = (int)(bases.GetTotalSum(bases.LatestBase) * part);
            game.Get<PlayerService>().AddResource(ResourcesConst.GEARS_CONST, gears);
            bases.SpentResource(ResourcesConst.GEARS_CONST, gears);
        }
    }
}
