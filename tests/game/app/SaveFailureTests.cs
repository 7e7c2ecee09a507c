using Core.Snapshot;
using Core.Snapshot.Model;
using Core.Snapshot.Module;
using Engine.Platform;
using Engine.Rendering;
using Engine.Ui;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Feature.Ui.Presenter;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Player.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Dialog.View;
using Game.UI.Screen.View.GameScreen.Alert;
using Newtonsoft.Json.Linq;
using Rovan.Snapshot.Service;

namespace Tests.App;

public sealed class SaveFailureTests : IDisposable
{
    private const string Told = "Your progress could not be saved in ";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Faults that stop root as well: a folder where the save's temporary file must go, and a data folder under a plain file.
    [Theory]
    [InlineData(".tmp", "", "A folder lies at snapchotDataDedezu.data.")]
    [InlineData("", "/blocked/Dedezu", "Its folder cannot be made")]
    public void A_new_player_is_told_at_once_and_again_at_each_failed_save_and_plays_on(string blocking, string dataFolder, string reason)
    {
        if (blocking.Length > 0)
            Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        else
            File.WriteAllText(_folder + "/blocked", "");
        var data = _folder + dataFolder;
        using var game = TestGame.Started(dataFolder: data);

        var notice = game.Get<SaveFailurePresenter>();
        Assert.True(notice.IsShow());
        Assert.True(TestGame.Says(reason) && TestGame.Says($"Your progress is not saved in {data}."));
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith(Told + data + SnapshotModule.FILE_SAVED + ". " + reason));
        Assert.Equal(1, TimesTold(game));
        game.Run(seconds: 15);
        Assert.Equal((true, 1), (notice.IsShow(), TimesTold(game)));

        // The loss is saved as its result shows, and again in the menu, where the same progress failing for the same reason is
        // only logged. A save is written on another thread, and its failure told in a frame after.
        game.KillPlayer().RunUntil(game.Shows<ResultLevelDialogPresenter>).Step();
        game.Get<SnapshotService<GameSnapshot>>().Flush();
        Assert.Equal((true, 2), (notice.IsShow(), TimesTold(game)));
        game.Run(seconds: 4.5f).Click("Result/Menu");
        game.RunUntil(() => game.Get<GameFlowService>().CurrentGameState == GameState.Menu).Step();
        game.Get<SnapshotService<GameSnapshot>>().Flush();
        Assert.True(notice.IsShow());
        Assert.Equal(2, TimesTold(game));
        game.Click("MissionsTab").Run(seconds: 20);
        Assert.Equal((true, 2), (notice.IsShow(), TimesTold(game)));
    }

    // Both come at start: that the folder cannot be held for this copy, and that the save cannot be written, which matters more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_that_cannot_be_held_is_told_in_the_note_unless_the_save_cannot_be_written_either(bool saveBlocked)
    {
        const string unheld = "The files in the folder cannot be held for this copy of the game: No locks available";
        if (saveBlocked)
            Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.Started(_ => HostLink.Current.DataFolderUnheld = unheld, dataFolder: _folder);

        var view = game.Get<SaveFailureView>();
        Assert.True(game.Get<SaveFailurePresenter>().IsShow());
        Assert.Equal(saveBlocked ? "NOT SAVED" : "ONE COPY AT A TIME", view._headingText.Text);
        Assert.Equal(!saveBlocked, view._messageText.Text == unheld);
        Assert.Equal(saveBlocked ? 1 : 0, TimesTold(game));
        game.Run(seconds: 15);
        Assert.True(game.Get<SaveFailurePresenter>().IsShow());

        // Once saving works, the note about the lock that it displaced is told again.
        if (!saveBlocked)
            return;
        Directory.Delete(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        game.Get<PlayerService>().AddResource("soft", 5);
        game.RunUntil(() => !Saves(game).IsFailing, timeout: (float)ProgressSaver.RetryPeriod.TotalSeconds + 1).Step();
        Assert.Equal((true, "ONE COPY AT A TIME"), (game.Get<SaveFailurePresenter>().IsShow(), view._headingText.Text));
    }

    [Fact]
    public void What_did_not_reach_the_disk_is_written_on_a_minimise_once_the_disk_takes_it()
    {
        var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.InMenu(level: 2, dataFolder: _folder);
        game.Get<PlayerService>().AddResource("soft", 777);
        game.Run(seconds: 1);
        Assert.True(Saves(game).IsFailing);

        blocked.Delete();
        HostLink.Current.ReportSuspended(true);
        Assert.Equal(777, Coins());
        Assert.False(Saves(game).IsFailing);
    }

    // The note tells what holds now: it stays for as long as the progress is unsaved, however long that is, and goes with the
    // first save that lands, while the one about the lock stays for as long as the game runs.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Not_saved_stays_up_while_the_progress_is_unsaved_and_goes_when_a_save_lands(bool unheld)
    {
        var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.Started(_ => HostLink.Current.DataFolderUnheld = unheld ? "No lock here." : null, dataFolder: _folder);
        var notice = game.Get<SaveFailurePresenter>();
        game.Run(seconds: 60);
        game.Get<PlayerService>().AddResource("soft", 40);
        game.Run(seconds: 60);
        Assert.Equal((true, SaveFailurePresenter.Note.NotSaved), (notice.IsShow(), notice.Telling));

        blocked.Delete();
        game.RunUntil(() => !Saves(game).IsFailing, timeout: (float)ProgressSaver.RetryPeriod.TotalSeconds + 1).Step();
        Assert.True(Coins() >= 40);
        var left = unheld ? SaveFailurePresenter.Note.NotHeld : SaveFailurePresenter.Note.Nothing;
        Assert.Equal((unheld, left), (notice.IsShow(), notice.Telling));
        game.Run(seconds: 60);
        Assert.Equal((unheld, left), (notice.IsShow(), notice.Telling));
    }

    // A switch flipped while the disk refuses, and flipped back before, between or after the tries again: what the player sees
    // is what lies on the disk once more, and nothing is unsaved. The note goes then, or with the first save that lands.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(6f)]
    public void A_change_taken_back_while_the_disk_refuses_leaves_nothing_unsaved_and_the_note_goes(float later)
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        game.Click("Settings").Run(seconds: 1);
        Saves(game).Flush();
        var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        var notice = game.Get<SaveFailurePresenter>();
        game.Click("Settings menu/Music");
        game.RunUntil(() => notice.IsShow(), timeout: 2);

        game.Run(seconds: later - 0.1f).Click("Settings menu/Music");
        game.RunUntil(() => !notice.IsShow(), timeout: 1);
        Assert.False(Saves(game).IsFailing);
        Assert.Null(Saves(game).TakeUnsaved());
        blocked.Delete();
        game.Run(seconds: 10);
        Assert.Equal((false, false, true), (notice.IsShow(), Saves(game).IsFailing, MusicSaved(game)));
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith("Nothing of your progress is left unsaved"));
    }

    // A write that fails once it has replaced the save, as when the disk fails under the folder, leaves the switch as flipped
    // in the file for now, or after a power cut as it was: flipped back, it is not saved either way until a write lands.
    [Fact]
    public void A_switch_flipped_back_after_its_write_replaced_the_save_and_failed_keeps_the_note_until_it_is_written()
    {
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        game.Click("Settings").Run(seconds: 1);
        Saves(game).Flush();
        var notice = game.Get<SaveFailurePresenter>();
        FailingDisk.WhileFoldersFail(() =>
        {
            game.Click("Settings menu/Music");
            game.RunUntil(() => notice.IsShow(), timeout: 2);
        });
        Assert.False(MusicSaved(game));

        game.Run(seconds: 0.4f).Click("Settings menu/Music").Run(seconds: 1);
        Assert.Equal((true, false), (notice.IsShow(), MusicSaved(game)));
        game.RunUntil(() => !notice.IsShow(), timeout: (float)ProgressSaver.RetryPeriod.TotalSeconds + 1);
        Assert.True(MusicSaved(game));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.StartsWith("Nothing of your progress is left unsaved"));
    }

    // Whoever started the game from a terminal reads it there: the desktop sends every error to it.
    [Fact]
    public void A_close_with_progress_unsaved_says_that_it_was_not_saved_and_where_it_was_to_go()
    {
        using (TestGame.InMenu(level: 2, dataFolder: _folder))
        {
        }

        // What the game read at the start is all there is, and nothing is lost.
        Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.Started(dataFolder: _folder);
        HostLink.Current.ReportClosing();
        Assert.Empty(game.Host.TakeErrors());

        game.Get<PlayerService>().AddResource("soft", 40);
        HostLink.Current.ReportClosing();
        Assert.Equal(
            [$"Your progress since the last save was not saved: it was to go to {_folder + SnapshotModule.FILE_SAVED}. A folder lies at snapchotDataDedezu.data.{Environment.ProcessId}.tmp, where the new text is first written."],
            game.Host.TakeErrors());
    }

    // The first retry that fails is logged, and then each time the tries have doubled; the first that reaches the disk takes the notice away.
    [Fact]
    public void A_disk_that_refuses_three_writes_takes_the_fourth_a_few_seconds_later_and_the_notice_goes()
    {
        var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.InMenu(level: 2, dataFolder: _folder);
        game.Run(seconds: 13);
        game.Get<PlayerService>().AddResource("soft", 300);
        game.RunUntil(() => Saves(game).IsFailing && game.Get<SaveFailurePresenter>().IsShow());
        var tries = StillNotSaved(game);

        // The second and the fourth try.
        game.RunUntil(() => StillNotSaved(game) == tries + 2, timeout: 4 * (float)ProgressSaver.RetryPeriod.TotalSeconds + 1);
        blocked.Delete();
        game.Run(seconds: (float)ProgressSaver.RetryPeriod.TotalSeconds + 0.5f);
        Saves(game).Flush();

        Assert.Equal((300, false, false), (Coins(), Saves(game).IsFailing, game.Get<SaveFailurePresenter>().IsShow()));
        Assert.Equal(tries + 2, StillNotSaved(game));
        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith("Your progress is saved again in "));
    }

    // Tried at every look, a disk that refuses would be written four times a second for as long as the game runs.
    [Fact]
    public void A_save_that_keeps_failing_is_tried_again_once_a_retry_period_and_not_at_every_look()
    {
        Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using var game = TestGame.InMenu(level: 2, dataFolder: _folder);
        game.Get<PlayerService>().AddResource("soft", 300);
        game.Run(seconds: 1);
        Saves(game).Flush();
        var tries = Saves(game).HandedOver;

        const int Periods = 10;
        game.Run(seconds: Periods * (float)ProgressSaver.RetryPeriod.TotalSeconds);
        Assert.True(Saves(game).IsFailing);
        Assert.InRange(Saves(game).HandedOver - tries, Periods - 1, Periods + 1);
    }

    // Every control and every word of the screen beneath stays in sight: the menu's tabs, dialogs and pop-ups, and the
    // level's readouts, the warning for standing in the open among them, in a wide, a square and a very wide window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_note_hides_nothing_of_any_screen(int width, int height)
    {
        Directory.CreateDirectory(AtomicFile.TemporaryPath(_folder + SnapshotModule.FILE_SAVED));
        using (var announced = TestGame.Started(dataFolder: _folder))
        {
            Display.Size = new Vector2(width, height);
            announced.Get<PlayerService>().SetCurrentLevel(announced.Get<FeatureService>().GetFeatureUnlockedLevel(FeatureType.Shop));
            announced.Enter(GameState.Menu).RunUntil(announced.Shows<HighlightPresenter>).Run(seconds: 4);
            Assert.Empty(Covered(announced.Get<SaveFailureView>()._root.UiRect, "new feature"));
        }

        // Every tab is open by then, and none is announced.
        using var game = TestGame.InMenu(level: 6, dataFolder: _folder);
        Display.Size = new Vector2(width, height);
        var card = game.Get<SaveFailureView>()._root.UiRect;
        game.Run(seconds: 1);
        Assert.True(game.Get<SaveFailurePresenter>().IsShow());

        Assert.Empty(Covered(card, "missions"));
        game.Click("Settings").Run(seconds: 1);
        Assert.Empty(Covered(card, "settings"));
        game.Click("Settings menu/Close").Run(seconds: 1).Click("ShopTab").Click("Handguns").Run(seconds: 1);
        Assert.Empty(Covered(card, "handguns"));
        game.Click("Launchers").Run(seconds: 1);
        Assert.Empty(Covered(card, "launchers"));

        game.Play(2).Run(seconds: 5);
        game.Get<AlertView>().SceneObject.SetActive(true);
        Assert.Empty(Covered(card, "level"));
    }

    private static string[] Covered(UiRect card, string screen)
    {
        var own = card.SceneObject.GetAllInChildren<UiComponent>();
        return
        [
            .. Stage.FindAll<UiComponent>()
                // A click anywhere that a pop-up takes covers the screen, and shows nothing.
                .Where(part => part is Label or Button or Toggle or Slider && !own.Contains(part) && part.UiRect.WorldRect.Size.X < Display.Size.X)
                .Where(part => part.UiRect.WorldRect.Intersect(card.WorldRect).Size is { X: > 0, Y: > 0 })
                .Select(part => $"{screen}: {(part is Label label ? label.Text : part.SceneObject.Name)}"),
        ];
    }

    private static SnapshotService<GameSnapshot> Saves(TestGame game) => game.Get<SnapshotService<GameSnapshot>>();

    private static bool MusicSaved(TestGame game) => (bool)JObject.Parse(game.SavedText())["TechSettingsModel"]!["MusicActive"]!;

    private static int StillNotSaved(TestGame game) => game.Host.Logged.Count(entry => entry.Message.StartsWith("Your progress could still not be saved"));

    private int Coins() => (int?)JObject.Parse(File.ReadAllText(_folder + SnapshotModule.FILE_SAVED))["PlayerModel"]!["ResourcesInfo"]!["soft"] ?? 0;

    private static int TimesTold(TestGame game) =>
        game.Host.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(Told));
}
