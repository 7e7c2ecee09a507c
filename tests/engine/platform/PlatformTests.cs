/*
 * Tries the platform layer on a real file system: preferences, logs, atomic and background writes,
 * the lock that keeps a data folder to one holder, cache folders and links. A typical test plants
 * an obstacle in a temporary folder, runs the operation, and checks both what it reports and what
 * is left on the disk. A HeadlessHost stands for the running game, so that static calls such as
 * Preferences.Set and Log.Info have somewhere to go, and its errors and log entries are read back
 * from it. Locks are also checked from outside with the system's flock tool.
 */
using System.Diagnostics;
using Engine.Platform;
using Microsoft.Win32.SafeHandles;

namespace Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case starts with an empty folder of
    /// its own, which Dispose removes after the test's own using variables have let go of their
    /// files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_outlast_the_world()
    {
        using (new HeadlessHost(dataFolder: _folder))
            Preferences.Set("level", 3);
        // The second host starts only after the first is disposed, so the value can only have come
        // from the disk. It was set as a number and reads back as text.
        using (new HeadlessHost(dataFolder: _folder))
            Assert.Equal(("3", false), (Preferences.GetString("level"), Preferences.Has("other")));
    }

    [Fact]
    public void An_unusable_data_folder_is_logged_and_the_game_goes_on()
    {
        // A plain file stands where the data folder should be, so nothing can be created beneath
        // it, neither preferences nor a log. The value must still be readable from memory.
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        using var host = new HeadlessHost(dataFolder: blocked);
        using var log = new LogFile(blocked);
        Preferences.Set("level", 3);
        Assert.Equal((1, "3"), (host.TakeErrors().Length, Preferences.GetString("level")));
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Cannot write"));
    }

    [Theory]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Pipe)]
    public void Preferences_in_an_odd_file_are_ignored_and_the_game_goes_on(string kind)
    {
        var path = Path.Combine(_folder, "preferences.json");
        OddFiles.Make(kind, path);
        using var host = new HeadlessHost(dataFolder: _folder);
        // Opening a pipe to read waits for a writer, and none ever comes here, so the kind of file
        // has to be found out before it is opened.
        OddFiles.Unhindered(() => Assert.False(Preferences.Has("level")));
        Preferences.Set("level", 3);

        Assert.Equal("3", Preferences.GetString("level"));
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == $"Ignoring {path}: It is a {kind}, not a file.");
        // A planted folder must still be there after the new value is set. For a pipe this says
        // only that no folder has taken its place.
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(path));
    }

    [Fact]
    public void A_pipe_in_place_of_a_log_is_refused_at_once()
    {
        var path = Path.Combine(_folder, "events.log");
        OddFiles.Make(OddFiles.Pipe, path);
        // Opening a pipe to write would likewise wait, for a reader, so the refusal must come
        // before the open.
        OddFiles.Unhindered(() => Assert.Throws<IOException>(() => new RollingFile(path).AppendLine("line")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_log_that_cannot_be_written_says_so_and_where_and_is_written_once_it_can_be(bool oldOneThere)
    {
        var logs = Path.Combine(_folder, "logs");
        if (oldOneThere)
        {
            Directory.CreateDirectory(logs);
            // The log is 2,097,152 bytes long, enough to be due for rolling over, and the folder
            // made under the old log's name stops the rename. In the other case a plain file named
            // "logs" stops the folder from being made at all.
            File.WriteAllText(Path.Combine(logs, "dedezu.log"), new string('x', 2 << 20));
            Directory.CreateDirectory(Path.Combine(logs, "dedezu.old.log"));
        }
        else
        {
            File.WriteAllText(logs, "");
        }

        using var host = new HeadlessHost(dataFolder: _folder);
        using var log = new LogFile(_folder, retryPeriod: TimeSpan.FromMilliseconds(20));
        Preferences.Set("level", 3);

        // One error only, however many retries have failed in the meantime at 20 milliseconds
        // each.
        var error = Assert.Single(host.TakeErrors());
        Assert.StartsWith($"The log cannot be written to {log.Path} for now, and is kept until it can be. ", error);
        Assert.Equal((oldOneThere, false), (File.Exists(log.Path), log.IsKept));
        Assert.True(File.Exists(Path.Combine(_folder, "preferences.json")));

        // As soon as the way is clear, from its first line on.
        if (oldOneThere)
            Directory.Delete(Path.Combine(logs, "dedezu.old.log"));
        else
            File.Delete(logs);
        // The host is never stepped here, so the retry has to come by itself. The 30 seconds are
        // only an upper limit for a slow machine.
        Assert.True(SpinWait.SpinUntil(() => log.IsKept, TimeSpan.FromSeconds(30)));
        Log.Info("Later.");
        var lines = File.ReadAllLines(log.Path);
        // The first line was recorded while nothing could be written, so finding it at the top
        // shows that the waiting lines were kept and written in order. The oversized old text has
        // been rolled away by then.
        Assert.EndsWith($"Info: Dedezu {Application.Version}", lines[0]);
        Assert.Contains(lines, line => line.EndsWith(error));
        Assert.EndsWith("Info: Later.", lines[^1]);
    }

    [Fact]
    public void A_line_recorded_on_another_thread_goes_into_the_log_file_in_its_order_and_to_no_listener()
    {
        using var host = new HeadlessHost(dataFolder: _folder);
        using var log = new LogFile(_folder);
        Log.Info("Before.");
        var ending = new Thread(() => Log.Record(LogLevel.Error, "The game could not close, and ends at once."));
        ending.Start();
        // Join makes the order certain: the other thread's line is recorded before "After." is.
        ending.Join();
        Log.Info("After.");

        var lines = File.ReadAllLines(log.Path);
        Assert.EndsWith("Info: Before.", lines[^3]);
        Assert.EndsWith("Error: The game could not close, and ends at once.", lines[^2]);
        Assert.EndsWith("Info: After.", lines[^1]);
        // The host's listeners and its list of errors must not see the line, even though its level
        // is Error; only the file gets it.
        Assert.DoesNotContain(host.Logged, entry => entry.Message.StartsWith("The game could not close"));
        Assert.Empty(host.TakeErrors());
    }

    [Theory]
    [InlineData("/elsewhere/cache")]
    [InlineData("//elsewhere")]
    [InlineData("cache")]
    [InlineData("./cache")]
    [InlineData("~/cache")]
    [InlineData(" /cache")]
    [InlineData("")]
    public void A_cache_folder_is_taken_from_the_environment_only_where_the_data_folder_would_be(string given)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Environment variables belong to the whole process, so the old values are kept and put
        // back in the finally block. Setting one to null removes it, which restores a variable
        // that was not set before.
        var (data, cache) = (Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetEnvironmentVariable("XDG_CACHE_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", given);
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", given);
            // Whether the data folder follows the variable decides what is expected of the cache
            // folder, so the two can't drift apart. "/elsewhere/cache" and "//elsewhere" are
            // taken; "~/cache" and " /cache" do not begin with a slash, and the cache falls back
            // to .cache in the home folder.
            var taken = UserFolders.GameData == Path.Combine(given, "Dedezu");
            Assert.Equal(Path.Combine(taken ? given : Path.Combine(home, ".cache"), "Dedezu"), UserFolders.Cache);
            Assert.Equal(given.StartsWith('/'), taken);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", data);
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", cache);
        }
    }

    [Fact]
    public void A_failed_replacement_leaves_no_temporary_file()
    {
        // A file cannot be renamed onto an existing folder, so the write fails at its last step,
        // when its temporary file is already there. GetFiles does not list the folder itself.
        var occupied = Directory.CreateDirectory(Path.Combine(_folder, "save")).FullName;
        Assert.NotNull(Record.Exception(() => AtomicFile.WriteAllText(occupied, "text")));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_linked_file_is_written_through_its_link()
    {
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName, "save");
        File.WriteAllText(target, "old");
        var link = Path.Combine(_folder, "save");
        File.CreateSymbolicLink(link, "elsewhere/save");

        // The folder that gets the new name is written out to the disk once the name is there, where the system keeps such a
        // record (not on Windows), and only a write that replaces the file renames anything. What the sync was given is
        // told by the system.
        var synced = new List<(string? Folder, string Text)>();
        FailingDisk.WhileFoldersSync(
            descriptor =>
            {
                // The descriptor is only a number, and its entry under /proc/self/fd tells which
                // folder it is. Reading the target at this moment shows that the new text was
                // already in place when the sync came.
                synced.Add((new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget, File.ReadAllText(target)));
                return Posix.fsync(descriptor);
            },
            () =>
            {
                AtomicFile.WriteAllText(link, "new");
                AtomicFile.CheckWritable(link);
                AtomicFile.WriteAllText(link, "newer");
            });

        // A rename onto the link itself would have turned it into a plain file and left "old" in
        // the target.
        Assert.Equal(("newer", "elsewhere/save"), (File.ReadAllText(target), new FileInfo(link).LinkTarget));
        Assert.Equal(["save"], Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!).Select(Path.GetFileName));
        var elsewhere = Path.GetDirectoryName(target)!;
        Assert.Equal(OperatingSystem.IsWindows() ? [] : [(elsewhere, "new"), (elsewhere, "newer")], synced);
    }

    // Between the frames, on the host's own thread, which alone sees the sync that this thread is given: a writer's thread
    // would write at a moment of its own, and never through it.
    [Fact]
    public void A_headless_host_writes_a_background_file_between_its_frames_on_its_own_thread()
    {
        using var host = new HeadlessHost(dataFolder: _folder);
        var path = Path.Combine(_folder, "file");
        using var file = new BackgroundFile(path);
        var synced = 0;
        FailingDisk.WhileFoldersSync(
            descriptor =>
            {
                synced++;
                return Posix.fsync(descriptor);
            },
            () =>
            {
                file.Write("first");
                file.Write("second");
                Assert.False(File.Exists(path));
                host.Step();
            });
        // Write only hands the text over. Two texts given before one step become a single write of
        // the later one, hence one sync and no trace of "first".
        Assert.Equal((1, "second"), (synced, File.ReadAllText(path)));
    }

    // A write may fail once it has replaced the file, when the folder's record of the new name cannot be written out: the file
    // holds what this copy wrote all the same, and a copy of the folder moved into the held one's place is this copy's still,
    // after a later write that failed before it replaced anything too. So is one moved there while such a write is landing,
    // when another file in the folder, the log's or the preferences', is written in the meantime.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_moved_and_copied_back_after_a_write_replaced_its_file_is_this_copys_own(bool syncFails)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var host = new HeadlessHost(dataFolder: _folder);
        var data = Path.Combine(_folder, "data");
        var path = Path.Combine(data, "save");
        using var held = FolderLock.TryTake(data)!;
        AtomicFile.WriteAllText(path, "read");
        // Tells the lock which text this copy has read from the file, the starting point for
        // recognising a copy of the folder as its own.
        held.Know(path, "read");
        using var file = new BackgroundFile(path, held);
        var failures = new List<Type>();
        file.Failed += (_, exception) => failures.Add(exception.GetType());
        Exception? refused = null;
        if (syncFails)
        {
            // Here the file is replaced first and the folder's sync fails afterwards, so the write
            // reports a NotWrittenOutException although "written" is in the file.
            FailingDisk.WhileFoldersFail(() => WriteNow("written"));
            // A folder under the temporary name makes the next write fail before it replaces
            // anything, so what counts as this copy's text must stay "written" and not become "not
            // written".
            var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(path));
            WriteNow("not written");
            blocked.Delete();
            Assert.Equal("written", File.ReadAllText(path));
            MoveAndCopyBack();
        }
        else
        {
            FailingDisk.WhileFoldersSync(
                descriptor =>
                {
                    // The move happens inside the sync, when the file has its new text but the
                    // write has not yet returned. The check for preferences.json then comes in the
                    // middle of it and must not refuse.
                    MoveAndCopyBack();
                    refused = Record.Exception(() => held.CheckHeld(Path.Combine(data, "preferences.json")));
                    return Posix.fsync(descriptor);
                },
                () => WriteNow("written"));
        }

        WriteNow("later");
        Assert.Equal((null, "later"), (refused, File.ReadAllText(path)));
        Assert.Equal(syncFails ? [typeof(NotWrittenOutException), typeof(IOException)] : [], failures);
        // The holder has gone over to the folder that now has the path, so nobody else can take
        // that one.
        Assert.Null(FolderLock.TryTake(data));

        // Queues the text, lets the host write it in its step and flushes, so that the write has
        // landed or failed before the test goes on.
        void WriteNow(string text)
        {
            file.Write(text);
            host.Step();
            file.Flush(BackgroundFile.LongestFlush);
        }

        // The new folder has the old path and the same file, but it is another folder to the
        // system, so a lock on the old one does not cover it. This can run once in a test, since
        // Move fails where the ".moved" folder already exists.
        void MoveAndCopyBack()
        {
            Directory.Move(data, data + ".moved");
            Directory.CreateDirectory(data);
            File.Copy(Path.Combine(data + ".moved", "save"), path);
        }
    }

    [Fact]
    public void A_folder_is_held_by_one_holder_at_a_time_as_the_system_sees_it_and_let_go_however_the_holder_ends()
    {
        using (var held = FolderLock.TryTake(_folder))
        {
            Assert.NotNull(held);
            Assert.Null(FolderLock.TryTake(_folder));
            // Another process sees the lock too, which a lock that the runtime has been told to skip would not give.
            Assert.Equal(1, ExitCode("flock", "--nonblock", _folder, "true"));
        }

        Assert.Equal(0, ExitCode("flock", "--nonblock", _folder, "true"));

        // Another process holds the folder as the system's own tool does, and is killed.
        using var holder = Process.Start("flock", ["--close", _folder, "sleep", "60"]);
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // The tool needs a moment to start, and until then the folder can be taken. The loop ends
        // at the first refusal or after 30 seconds, and the assertion after it tells which.
        while (TakeAndLetGo() && DateTime.UtcNow < deadline)
            Thread.Sleep(20);
        Assert.False(TakeAndLetGo());
        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();
        Assert.True(TakeAndLetGo());
        Assert.Empty(Directory.GetFileSystemEntries(_folder));

        bool TakeAndLetGo()
        {
            using var held = FolderLock.TryTake(_folder);
            return held is not null;
        }
    }

    // What may lie where the lock file would be, or be done to what is in the folder, must never let a second holder in.
    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("link outside")]
    [InlineData("pipe")]
    [InlineData("file removed while held")]
    public void Nothing_in_the_folder_lets_a_second_holder_in_and_the_lock_makes_nothing(string planted)
    {
        // The data folder lies one level down so that "../planted.lock" still ends inside the
        // temporary folder, where the listings before and after would show a file made through the
        // link.
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        var lockPath = Path.Combine(folder, FolderLock.FileName);
        switch (planted)
        {
            case "folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(lockPath, "nowhere/deep/lock");
                break;
            case "link outside":
                File.CreateSymbolicLink(lockPath, "../planted.lock");
                break;
            case "pipe":
                OddFiles.Make(OddFiles.Pipe, lockPath);
                break;
            default:
                File.WriteAllText(lockPath, "");
                break;
        }

        var before = Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories);
        OddFiles.Unhindered(() =>
        {
            using var first = FolderLock.TryTake(folder);
            Assert.NotNull(first);
            // If the lock hung on this file alone, deleting its name would let the next holder
            // create a fresh one and lock that.
            if (planted == "file removed while held")
                File.Delete(lockPath);
            Assert.Null(FolderLock.TryTake(folder));
        });
        Assert.Equal(planted == "file removed while held" ? [.. before.Where(path => path != lockPath)] : before,
            Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_cannot_be_held_and_says_so()
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        Assert.NotEmpty(Assert.ThrowsAny<IOException>(() => FolderLock.TryTake(Path.Combine(_folder, "file", "data"))).Message);
    }

    // Where the folder itself cannot be locked, as on a network folder that locks only files opened for writing, the lock file
    // is held: by one holder at a time, never through a link, and with no failure but another holder's taken for one.
    [Theory]
    [InlineData("nothing")]
    [InlineData("link to a file outside")]
    [InlineData("link to nothing")]
    [InlineData("folder")]
    public void Where_the_folder_cannot_be_locked_its_lock_file_is_held_and_nothing_else(string planted)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        var (lockPath, outside) = (Path.Combine(folder, FolderLock.FileName), Path.Combine(_folder, "planted.lock"));
        switch (planted)
        {
            case "link to a file outside":
                File.WriteAllText(outside, "");
                File.CreateSymbolicLink(lockPath, outside);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(lockPath, outside);
                break;
            case "folder":
                Directory.CreateDirectory(lockPath);
                break;
        }

        if (planted != "nothing")
        {
            // The failure must name the lock file, since by then both ways of holding the folder
            // have been tried.
            Assert.Contains($"nor the file {lockPath} in it (", Assert.ThrowsAny<IOException>(() => FolderLock.TryTake(folder, CannotLock)).Message);
            // A link to nothing must not have its target created, and an existing target must be
            // neither removed nor, as flock confirms, left locked.
            Assert.Equal(planted == "link to a file outside", File.Exists(outside));
            if (File.Exists(outside))
                Assert.Equal(0, ExitCode("flock", "--nonblock", outside, "true"));
            return;
        }

        using (var held = FolderLock.TryTake(folder, CannotLock))
        {
            Assert.NotNull(held);
            Assert.Null(FolderLock.TryTake(folder, CannotLock));
            Assert.Equal(1, ExitCode("flock", "--nonblock", lockPath, "true"));
        }

        // Once let go, the folder can be held this way again, whether or not a lock file is still
        // lying there.
        using var again = FolderLock.TryTake(folder, CannotLock);
        Assert.NotNull(again);
    }

    // One copy holds the folder and another cannot lock it for a moment, or the other way round: one of them is refused.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_held_one_way_keeps_out_a_holder_that_comes_the_other_way(bool isFolderHeldFirst)
    {
        var failures = 1;
        // The first call answers NoLocks and later ones really lock. With the folder held first,
        // the second holder is turned to the lock file by that answer and must still find the
        // folder taken. The other way round, it gets the folder's lock and must still notice the
        // held lock file.
        int Passing(SafeFileHandle folder) => failures-- > 0 ? NoLocks : FolderLock.LockAtOnce(folder);

        using var first = isFolderHeldFirst ? FolderLock.TryTake(_folder) : FolderLock.TryTake(_folder, CannotLock);
        Assert.NotNull(first);
        Assert.Null(isFolderHeldFirst ? FolderLock.TryTake(_folder, Passing) : FolderLock.TryTake(_folder));
    }

    [Fact]
    public void A_write_check_leaves_a_write_under_way_alone_and_leaves_nothing_behind()
    {
        var path = Path.Combine(_folder, "save");
        var underWay = AtomicFile.TemporaryPath(path);
        File.WriteAllText(underWay, "half written");
        AtomicFile.CheckWritable(path);
        // The check has to use a name other than the write's temporary one, or it would empty or
        // delete the half-written text, and it must remove whatever it made.
        Assert.Equal([underWay], Directory.GetFileSystemEntries(_folder));
        Assert.Equal("half written", File.ReadAllText(underWay));
    }

    [Fact]
    public void A_link_that_leads_nowhere_is_read_as_such_and_neither_written_through_nor_given_folders()
    {
        var link = Path.Combine(_folder, "save");
        File.CreateSymbolicLink(link, "nowhere/deep/save");

        Assert.True(RegularFile.IsAnythingAt(link));
        var refusal = Assert.Throws<IOException>(() => RegularFile.ReadAllText(link));
        Assert.Equal($"It is a link to {_folder}/nowhere/deep/save, where nothing lies.", refusal.Message);
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(link, "text"));
        Assert.ThrowsAny<IOException>(() => AtomicFile.CheckWritable(link));
        // Only the link is there: neither "nowhere" nor "deep" was made to give the write a place.
        Assert.Equal([link], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void Only_what_cut_short_writes_leave_in_the_files_own_folder_is_removed()
    {
        string[] strays = ["save.1.tmp", "save.4194304.tmp", "save.77.probe.tmp"];
        // Each name misses the pattern of a stray by one thing, such as a missing number, a letter
        // in its place or another file's name. The one ending in a line break would slip past a
        // regular expression closed with $, which also matches before a final line break.
        string[] kept = ["save", "save.tmp", "save.x.tmp", "save.1.tmp.old", "save.1.tmp\n", "save.1.other.tmp", "other.1.tmp", "saves.1.tmp"];
        foreach (var name in strays.Concat(kept))
            File.WriteAllText(Path.Combine(_folder, name), "");
        // A folder is never what a cut-short write leaves, so it stays although its name fits.
        Directory.CreateDirectory(Path.Combine(_folder, "save.3.tmp"));
        // What is written through a link to another folder leaves its strays there, outside the one that is held.
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        File.CreateSymbolicLink(Path.Combine(_folder, "linked"), "elsewhere/linked");
        File.WriteAllText(Path.Combine(elsewhere, "linked.5.tmp"), "");

        AtomicFile.RemoveStrays(Path.Combine(_folder, "save"));
        AtomicFile.RemoveStrays(Path.Combine(_folder, "linked"));
        Assert.Equal([.. kept.Concat(["save.3.tmp", "elsewhere", "linked"]).Order()], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName).Order());
        Assert.True(File.Exists(Path.Combine(elsewhere, "linked.5.tmp")));
    }

    // The running copy's folder is moved away, and its path comes to name another: a copy put back, one that the first copy
    // makes as it writes, or the folder that a re-pointed link leads to. A second copy starts there before or after the first writes.
    [Theory]
    [InlineData("copy put back", true)]
    [InlineData("copy put back", false)]
    [InlineData("moved", true)]
    [InlineData("moved", false)]
    [InlineData("link re-pointed", true)]
    [InlineData("link re-pointed", false)]
    public void A_holder_whose_folder_was_moved_takes_the_folder_its_path_names_unless_another_holder_has_it_first(string move, bool isSecondFirst)
    {
        var data = Path.Combine(_folder, "Dedezu");
        var old = move == "link re-pointed" ? Path.Combine(_folder, "first") : data + ".moved";
        if (move == "link re-pointed")
            File.CreateSymbolicLink(data, Directory.CreateDirectory(old).FullName);
        using var first = FolderLock.TryTake(data)!;
        first.CheckHeld();
        switch (move)
        {
            case "link re-pointed":
                File.Delete(data);
                File.CreateSymbolicLink(data, Directory.CreateDirectory(Path.Combine(_folder, "second")).FullName);
                break;
            default:
                Directory.Move(data, old);
                // In the "moved" case nothing is left at the path, so whoever comes next, the
                // second holder or the first one's check, has to make the folder.
                if (move == "copy put back")
                    Directory.CreateDirectory(data);
                break;
        }

        if (isSecondFirst)
        {
            var second = FolderLock.TryTake(data);
            Assert.NotNull(second);
            Assert.Contains("another copy of the game now holds the one in its place", Assert.Throws<IOException>(first.CheckHeld).Message);
            // Once it has been another's, it is not taken back when that one lets go.
            second.Dispose();
            Assert.Throws<IOException>(first.CheckHeld);
        }
        else
        {
            // The check does more than look: it takes the folder that the path now names, making
            // it if need be. The old folder is let go, which is why it can be taken below.
            first.CheckHeld();
            Assert.True(Directory.Exists(data));
            Assert.Null(FolderLock.TryTake(data));
            using var moved = FolderLock.TryTake(old);
            Assert.NotNull(moved);
        }
    }

    [Fact]
    public void A_pipe_left_under_the_temporary_name_does_not_hold_up_a_write()
    {
        var path = Path.Combine(_folder, "save");
        OddFiles.Make(OddFiles.Pipe, AtomicFile.TemporaryPath(path));
        OddFiles.Unhindered(() => AtomicFile.WriteAllText(path, "text"));
        // The pipe is gone too, so the write cleared it away instead of opening it, which would
        // have waited for a reader.
        Assert.Equal(["save"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        Assert.Equal("text", File.ReadAllText(path));
    }

    [Fact]
    public void A_rolling_file_stays_bounded()
    {
        var file = new RollingFile(Path.Combine(_folder, "events.log"), maxBytes: 100);
        for (var i = 0; i < 200; i++)
            file.AppendLine($"line {i}");
        Assert.EndsWith("line 199\n", File.ReadAllText(file.Path));
        // The lines come to 1,690 bytes in all. The upper limit leaves room for two files of 100
        // bytes, each overrun by one line of 9, which makes 218; the lower one shows that more
        // than the latest few lines is kept.
        Assert.InRange(Directory.GetFiles(_folder).Sum(path => new FileInfo(path).Length), 100, 220);
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:team@example.com?subject=a%20b", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc & more", false)]
    public void Only_https_and_mail_links_are_opened(string link, bool opens)
    {
        using var host = new HeadlessHost();
        string? opened = null;
        // Catches the address instead of opening it, so a null afterwards means that the link was
        // refused.
        HostLink.Current.OpenLink = address => opened = address;
        Application.OpenLink(link);
        Assert.Equal(opens ? link : null, opened);
    }

    // What a network folder without folder locks answers.
    private const int NoLocks = 37;

    /// <summary>
    /// Given to TryTake in place of the real folder lock, it makes each attempt on the folder fail,
    /// so that only the lock file is left to hold.
    /// </summary>
    private static int CannotLock(SafeFileHandle folder) => NoLocks;

    /// <summary>
    /// With flock --nonblock the code is 1 where another holds the lock, and otherwise that of the
    /// command it ran, which is 0 for "true".
    /// </summary>
    private static int ExitCode(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
