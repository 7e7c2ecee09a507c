/*
 * Raises the game's notes about saving over various screens and photographs them through
 * InEveryWindow. Show starts a game, opens the wanted screen, raises one of two notes and gives it
 * time to appear. The note comes last, so it has to find its place over a screen that is already
 * there.
 */
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Dialog.Presenter;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using static Playtest.Shots.WindowShapes;

namespace Playtest.Shots;

/// <summary>The notes that the game could not be saved, or not kept from a second copy, over the screens that they must leave in sight.</summary>
internal sealed class NoteShots : IShotList
{
    private static readonly (string Name, Action<RunningGame> Open)[] Screens =
    [
        ("settings", game => game.Menu(6).Click("Settings")),
        ("handguns", game => game.Menu(6).Click("ShopTab").Click("Handguns")),
        ("launchers", game => game.Menu(6).Click("ShopTab").Click("Launchers")),
        ("missions", game => game.Menu(4)),
        ("new-feature", NewFeature),
        ("level", game => game.Play(2).Run(5)),
    ];

    /// <summary>
    /// The lock note reuses the first entry of Screens, so moving another entry to the top changes
    /// the screen behind it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Screens.Select(screen => new Shot($"note-{screen.Name}", studio => InEveryWindow(Show(studio, screen.Open)))),
        new("note-lock", studio => InEveryWindow(Show(studio, Screens[0].Open, unheld: true))),
    ];

    private static Studio Show(Studio studio, Action<RunningGame> open, bool unheld = false)
    {
        studio.Size = Small;
        var game = new RunningGame(studio.Host).Start();
        game.Get<PlayerService>().AddResource(ResourcesConst.SOFT_CONST, 130);
        open(game);
        // The lock note is asked of its presenter directly, while the failed save is sent as an
        // event through the dispatcher, which also exercises the way from the event to the note.
        if (unheld)
            game.Get<SaveFailurePresenter>().TellUnheld(
                "The game could not lock its folder /home/player/.local/share/Dedezu (permission denied), nor the file dedezu.lock in it (is a directory). A second copy would not be stopped.");
        else
            game.Get<EventDispatcher>().Dispatch(new SnapshotFailedEvent(SnapshotFailedEvent.SNAPSHOT_FAILED,
                "The disk is full. Your progress is not saved in /home/player/.local/share/Dedezu."));
        return studio.Run(0.6f);
    }

    private static void NewFeature(RunningGame game)
    {
        // Asks the feature service at which level the shop unlocks, so the shot follows a change
        // of that level. The current level must be set before the menu is opened with it.
        game.Get<PlayerService>().SetCurrentLevel(game.Get<FeatureService>().GetFeatureUnlockedLevel(FeatureType.Shop));
        game.Menu(game.CurrentLevel).Run(4);
    }
}
