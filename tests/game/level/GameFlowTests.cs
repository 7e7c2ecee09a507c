/*
 * Checks the moves between menu and level, and what is saved on the way. Games are started against
 * real scenes and told to change state, and the tests then look at saved text, sent events and
 * objects left on the stage. The saving test runs three games in turn on one temporary folder,
 * each disposed before the next one opens.
 */
using Engine.Platform;
using Game.Flow.Event;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Controller;
using Game.Player.Controller;
using Game.Player.Service;
using Game.UI.Screen.Presenter;
using Rovan.Dispatcher.Event;
using Rovan.Snapshot.Event;

namespace Tests.Level;

public sealed class GameFlowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Closing_in_a_level_keeps_only_what_was_whole_as_it_began_and_a_returning_player_starts_in_the_menu()
    {
        using (var game = TestGame.InLevel(1, dataFolder: _folder))
        {
            Assert.Equal("1_street", (string?)Assert.Single(TestGame.Reported("level_start"))["level_full_id"]);
            // The 5 is added in the middle of a level, so closing must not write it. The 7 added
            // in the menu below must be kept, and the last game finding 7 instead of 12 proves
            // both.
            game.Get<PlayerService>().AddResource("soft", 5);
            HostLink.Current.ReportClosing();
            Assert.DoesNotContain("\"soft\":5", game.SavedText());
        }

        using (var game = TestGame.InMenu(dataFolder: _folder))
        {
            game.Get<PlayerService>().AddResource("soft", 7);
            HostLink.Current.ReportClosing();
        }

        using var again = TestGame.Started(dataFolder: _folder);
        Assert.Equal(GameState.Menu, again.Get<GameFlowService>().CurrentGameState);
        Assert.Equal(7, again.Get<PlayerService>().GetResourceCount("soft"));
    }

    [Fact]
    public void The_menu_is_announced_and_saved_once()
    {
        using var game = TestGame.InLevel(1);
        // Both kinds of event go into one list, so the check covers their order as well as their
        // number.
        var events = game.Record<GameEvent>(GameFlowEvent.MENU_OPENED, CreateSnapshotEvent.CREATE_SNAPSHOT);
        game.Get<GameFlowService>().ChangeState(GameState.Menu);
        game.Get<GameFlowService>().ChangeState(GameState.Menu);

        Assert.Equal([GameFlowEvent.MENU_OPENED, CreateSnapshotEvent.CREATE_SNAPSHOT], events.Select(sent => sent.EventName));
        Assert.Single(game.Host.Logged, entry => entry.Message == "Already in Menu state");
    }

    [Theory]
    [InlineData(GameState.Menu, 0)]
    [InlineData(GameState.InGame, 1)]
    public void A_level_can_be_left_or_replayed_at_any_moment_even_while_it_loads(GameState next, int levelsLeft)
    {
        using var game = TestGame.InMenu(level: 1);
        // Leaving after 0 to 300 frames hits different points of loading and play. The game is
        // shared by the rounds, so anything left behind would still be found in the next one.
        foreach (var frames in (int[])[0, 1, 2, 3, 30, 100, 300])
        {
            game.Enter(GameState.InGame).Step(frames).Enter(next).Step(5);

            Assert.False(game.Shows<SplashScreenPresenter>());
            Assert.Equal(levelsLeft, Stage.Scenes.Count(scene => scene.Name == "Street1"));
            // Inactive objects are included, so a level that was merely switched off counts as
            // left behind. After a replay exactly one may exist.
            Assert.Equal(levelsLeft, Stage.FindAll<LevelRootController>(includeInactive: true).Length);
            Assert.Equal(levelsLeft, Stage.FindAll<PlayerFacade>(includeInactive: true).Length);
        }
    }
}
