/*
 * Checks what a running game does with its data folder when it holds the folder's lock, lacks it,
 * or has the folder moved away from under it. Start launches a game on a given folder with the
 * given lock, and the tests then play a second copy by taking locks and writing files themselves.
 * The data folder is a subfolder of the temporary one, so that a moved copy lands beside it and
 * Dispose deletes both.
 */
using Analytics;
using Analytics.Local;
using Analytics.Privacy;
using Core.Snapshot.Model;
using Core.Snapshot.Module;
using Engine.Platform;
using Game.UI.Dialog.Presenter;
using Game.UI.Screen.Presenter;
using Rovan.Snapshot.Service;

namespace Tests.App;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// The leading slash has to go because Path.Combine drops the folder before a rooted name.
    /// </summary>
    private static readonly string Save = SnapshotModule.FILE_SAVED.TrimStart('/');

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void What_cut_short_writes_left_in_the_data_folder_is_removed_at_start_only_while_the_folder_is_held(bool isHeld, bool hasSave)
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "Dedezu")).FullName;
        if (hasSave)
            File.WriteAllText(data + SnapshotModule.FILE_SAVED, "{}");
        string[] strays = [$"{Save}.12.tmp", $"{Save}.12.probe.tmp", "preferences.json.12.tmp"];
        // Near misses that must survive: a line break after the ending, which a pattern ending in
        // $ would let through, a name without the number, and a file the game does not know.
        string[] kept = [$"{Save}.12.tmp\n", "preferences.json.tmp", "other.12.tmp"];
        foreach (var name in strays.Concat(kept))
            File.WriteAllText(Path.Combine(data, name), "");

        using var held = isHeld ? FolderLock.TryTake(data) : null;
        using (Start(data, held))
        {
            foreach (var name in strays)
                Assert.Equal(!isHeld, File.Exists(Path.Combine(data, name)));
            Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(data, name))));
        }
    }

    // The folder is moved away from under the running copy and a copy of it put back, and a second copy starts on that.
    [Fact]
    public void A_copy_whose_folder_was_moved_writes_nothing_over_a_second_copy_that_holds_the_new_one_and_says_so()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "Dedezu")).FullName;
        using var held = FolderLock.TryTake(data);
        using var game = Start(data, held);
        game.SavedText();
        Directory.Move(data, data + ".moved");
        CopyFolder(data + ".moved", data);
        // The first copy's lock went along with the moved folder, so the new one at the old path
        // can be taken.
        using var second = FolderLock.TryTake(data);
        Assert.NotNull(second);
        string[] files = [data + SnapshotModule.FILE_SAVED, Path.Combine(data, "preferences.json"), AnalyticsFile.PathFor("facebook")];
        foreach (var file in files)
        {
            // CopyFolder takes only the files at the top level, so a subfolder may be missing
            // here.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "the second copy's");
        }

        game.Get<SnapshotService<GameSnapshot>>().CreateSnapshot();
        Preferences.Set("first", 1);
        game.Get<AnalyticsFacade>().SendEvent("shop_open", []);
        game.SavedText();
        game.Step();
        Assert.All(files, file => Assert.Equal("the second copy's", File.ReadAllText(file)));
        Assert.True(game.Get<SaveFailurePresenter>().IsShow());
        Assert.True(TestGame.Says("another copy of the game now holds the one in its place"));
    }

    // The folder is moved away from under the running copy, and a copy of it put back or nothing at all; a second copy plays
    // on the folder there, or only looks at it, and quits before the first writes again. The first takes the folder in its
    // place only while the save there is the one it last wrote, or there is none.
    [Theory]
    [InlineData("copy put back", true)]
    [InlineData("copy put back", false)]
    [InlineData("moved", true)]
    [InlineData("moved", false)]
    public void A_copy_whose_folder_was_moved_takes_the_one_in_its_place_only_if_no_other_copy_has_saved_there(string move, bool secondSaves)
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "Dedezu")).FullName;
        var save = data + SnapshotModule.FILE_SAVED;
        using var held = FolderLock.TryTake(data);
        using var game = Start(data, held);
        var first = game.SavedText();
        Directory.Move(data, data + ".moved");
        if (move == "copy put back")
            CopyFolder(data + ".moved", data);
        using (var second = FolderLock.TryTake(data))
        {
            // With nothing put back there is no folder at this path, so taking the lock must also
            // make one for the write below.
            Assert.NotNull(second);
            if (secondSaves)
                File.WriteAllText(save, first.Replace("\"MusicActive\":true", "\"MusicActive\":false"));
        }

        var seconds = File.Exists(save) ? File.ReadAllText(save) : null;
        // Guards the setup: if the save lacked the music setting as spelt above, Replace would
        // change nothing and the case would test the wrong thing.
        Assert.Equal(secondSaves, seconds is not null && seconds != first);
        var saves = game.Get<SnapshotService<GameSnapshot>>();
        saves.CreateSnapshot();
        game.SavedText();
        // A failed write is told in a frame after it, so one more frame must run before the notice
        // is checked.
        game.Step();
        Assert.Equal(secondSaves, saves.IsFailing);
        if (secondSaves)
        {
            Assert.Equal(seconds, File.ReadAllText(save));
            Assert.Equal((true, SaveFailurePresenter.Note.NotSaved), (game.Get<SaveFailurePresenter>().IsShow(), game.Get<SaveFailurePresenter>().Telling));
            Assert.True(TestGame.Says("another copy of the game has since written to the one in its place"));
            // A refused lock means that the first copy still holds the folder it was moved with,
            // while the one in its place stays free.
            Assert.Null(FolderLock.TryTake(data + ".moved"));
            using var free = FolderLock.TryTake(data);
            Assert.NotNull(free);
        }
        else
        {
            Assert.False(game.Get<SaveFailurePresenter>().IsShow());
            // Here the first copy has taken over the folder at the old path, so nobody else can.
            Assert.Null(FolderLock.TryTake(data));
        }
    }

    private static TestGame Start(string data, FolderLock? held)
    {
        var game = TestGame.Launch(_ =>
        {
            // The lock and the privacy consent must be in place before the game starts, since the
            // clean-up of stray files happens at start.
            HostLink.Current.DataFolderLock = held;
            Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);
        }, data);
        return game.RunUntil(() => !game.Shows<SplashScreenPresenter>());
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        // File.Copy does not overwrite, so the target must not hold files of the same names.
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
