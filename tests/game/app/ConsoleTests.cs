/*
 * Types commands into the cheat console as a player would and checks the answers, the settings
 * they change and the restarts they cause. CheatBuild starts a game whose configuration allows
 * cheats and feeds the key that opens the console; Type then enters lines one by one, with frames
 * between them. The plain build is checked to have no console at all.
 */
using Core.Console;
using Core.Scope;
using Core.Snapshot.Module;
using Engine.Inputs;
using Engine.Platform;
using Engine.Rendering;
using Game.LootBox.Ui.Presenter;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Screen.Presenter.MainScreen;

namespace Tests.App;

public sealed class ConsoleTests
{
    [Fact]
    public void The_shipped_game_has_no_console()
    {
        using var game = TestGame.Started();
        Assert.Null(Stage.Find<ConsoleWindow>(includeInactive: true));
    }

    [Fact]
    public void A_cheat_build_shows_its_frame_rate_in_the_window()
    {
        using var game = CheatBuild().Run(seconds: 2);
        var label = Stage.Find<FpsCounter>()!._currentFps;
        Assert.InRange(int.Parse(label.Text), 59, 60);
        Assert.True(Rect.Between(Vector2.Zero, Display.Size).Contains(label.UiRect.WorldRect.Center), $"It is at {label.UiRect.WorldRect}.");
    }

    [Theory]
    [InlineData("nonsense", "There is no command 'nonsense'")]
    [InlineData("addR soft", "Usage: addR [resourceType] [resourceCount]")]
    [InlineData("addR sfot 5", "There is no resource 'sfot'")]
    [InlineData("time NaN", "Usage: time [timeScale]")]
    [InlineData("lvl 999", "NotValid Level id")]
    [InlineData("help", "cngRs - Change resolution")]
    public void A_line_that_runs_nothing_is_answered(string line, string answer)
    {
        // Among the cases, NaN is text that .NET's number parsing accepts, so the time command has
        // to refuse it by itself. The help case looks for just one line of the list.
        using var game = CheatBuild();
        Type(game, line);
        Assert.True(TestGame.Says(answer));
    }

    [Fact]
    public void Commands_change_the_running_game()
    {
        using var game = CheatBuild();
        Type(game, "addGears 5", "time 0.5", "aShoot false", "bloodActive false", "iml", "vsync 0", "fps 20", "cngRs", "testAd", "baseD", "lt");
        // Not every value echoes its command: after "aShoot false" shooting only in the crosshair
        // is true, and after "fps 20" the target is 60.
        Assert.Equal((0.5f, 0.5f, false, 60), (Clock.TimeScale, Display.RenderScale, Display.VerticalSync, Display.TargetFrameRate));
        Assert.Equal((true, false, true), (ConsoleParameters.ShootOnlyInCrossChair, ConsoleParameters.BloodActive, ConsoleParameters.ImmortalPlayer));
        Assert.True(game.Shows<LootBoxPresenter>());
        // This covers the commands with no assertion of their own, such as addGears and testAd:
        // none may leave a failure on the screen.
        Assert.False(TestGame.Says("failed"));
    }

    [Fact]
    public void Reloading_commands_start_the_game_afresh_from_its_save()
    {
        using var game = CheatBuild();
        // The scope is taken before the reload because a later search would find the new game's
        // one; that this one is gone proves the restart.
        var firstScope = Stage.Find<GameLifetimeScope>();
        game.Play(2).Run(seconds: 6);
        Type(game, "lvl 3");
        game.RunUntil(game.Shows<MainScreenPresenter>);
        Assert.True(firstScope.IsMissing());

        // The restarted game comes up with its console closed, so it has to be opened again before
        // each further command.
        InputFeed.Current.Tap(Key.Backquote);
        Type(game, "giveAllR");
        game.RunUntil(game.Shows<MainScreenPresenter>);
        var player = game.Get<PlayerService>();
        Assert.Equal((3, 99999, 0), (player.GetCurrentLevelModel().LevelIndex, player.GetResourceCount("soft"), player.GetResourceCount("gears")));
        Assert.NotEqual(0, game.Get<PlayerBaseService>().GetCurrentBaseLevel());

        InputFeed.Current.Tap(Key.Backquote);
        Type(game, "removeData");
        Assert.False(File.Exists(Application.DataFolder + SnapshotModule.FILE_SAVED));
        Assert.True(TestGame.Says("YOUR PRIVACY"));
    }

    private static TestGame CheatBuild()
    {
        var game = TestGame.InMenu(level: 6, world =>
            world.Catalog.Add("Config/GameConfig", () => new TextAsset("""<gameConfig><buildSettings cheatBuild="true" /></gameConfig>""")));
        // No frame runs here after the key, so the console opens only in the frames the caller
        // runs, such as the first three in Type.
        InputFeed.Current.Press(Key.Backquote).Type("`").Release(Key.Backquote);
        return game;
    }

    private static void Type(TestGame game, params string[] lines)
    {
        foreach (var line in lines)
        {
            game.Step(3);
            InputFeed.Current.Type(line).Tap(Key.Enter);
            game.Step(3);
        }
    }
}
