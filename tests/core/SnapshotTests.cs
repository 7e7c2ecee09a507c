/*
 * Runs the snapshot service against real files in the headless host's data folder. Two Owner
 * objects hold the models: the service asks them for these when it saves and gives them new ones
 * when it loads. A typical test loads or creates a snapshot, changes a model, calls RequestSave
 * and reads the file back; without that first step the service writes nothing. Faults are made by
 * laying a folder or a file in the way of the save, its folder or its temporary file.
 */
using Engine.Platform;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.Settings;
using Rovan.Snapshot.Event;
using Rovan.Snapshot.Factory;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;
using Rovan.Utils;

namespace Tests;

public sealed class SnapshotTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly EventDispatcher _bus = new();
    private readonly Owner _purse = new(), _progress = new();
    private readonly SnapshotService<Save> _service;

    public SnapshotTests() => _service = new SnapshotService<Save>(new Factory(_purse, _progress), _bus, "/saves/game.data");

    /// <summary>
    /// The service gets its path relative to the data folder; this is the full path of the same
    /// file.
    /// </summary>
    private static string SavePath => Application.DataFolder + "/saves/game.data";

    public void Dispose()
    {
        // The service goes first, since it may still have to write into the host's data folder.
        // Some tests dispose of it themselves, so a second call must do no harm.
        _service.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void What_is_saved_on_request_comes_back()
    {
        Assert.False(_service.IsAnythingAtPath());
        _service.CreateDefaultSnapshot();
        RequestSave();
        _purse.Model = new Purse { Coins = 70 };
        RequestSave();
        _service.Dispose();
        _purse.Model = new Purse { Coins = 0 };
        // The service is already disposed, so this request with 0 coins must not reach the file.
        RequestSave();

        Assert.Equal("""{"Purse":{"Coins":70},"Progress":{"Level":1}}""", File.ReadAllText(SavePath));
        // Only the save lies in the folder, so the writing left no temporary file behind.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
        _service.LoadSnapshot();
        // The loaded model is a new object; the two are equal because records compare by value.
        Assert.Equal(new Purse { Coins = 70 }, _purse.Model);
    }

    [Theory]
    [InlineData("""{"progress":{"Level":4,"Old":1},"Gone":{}}""")]
    [InlineData("""{"Purse":null,"Progress":{"Level":4}}""")]
    public void A_missing_or_null_member_gets_its_default_model(string text)
    {
        // Old and Gone match no member and are passed over, while the lower-case progress still
        // finds its own. In both cases Purse falls back to a new model with its 5 coins.
        AtomicFile.WriteAllText(SavePath, text);
        _service.LoadSnapshot();
        Assert.Equal([new Purse(), new Progress { Level = 4 }], new[] { _purse.Model, _progress.Model });
    }

    /// <summary>
    /// Among the cases are JSON that breaks off in the middle and a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Purse":{"Coins":7""")]
    [InlineData("""{"Purse":{"Coins":"many"}}""")]
    public void A_save_that_cannot_be_read_is_named_and_never_overwritten(string text)
    {
        AtomicFile.WriteAllText(SavePath, text);
        Assert.True(_service.IsAnythingAtPath());
        Assert.Contains(SavePath, Assert.Throws<InvalidDataException>(_service.LoadSnapshot).Message);

        // The game goes on with default models, and a save is asked for. The unreadable file must
        // still hold the same text afterwards, so that the player's progress is not lost for good.
        _service.CreateDefaultSnapshot();
        RequestSave();
        Assert.Equal(text, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Pipe)]
    public void Something_other_than_a_file_in_place_of_the_save_is_named_and_left_alone(string kind)
    {
        OddFiles.Make(kind, SavePath);
        Assert.True(_service.IsAnythingAtPath());
        OddFiles.Unhindered(() => Assert.EndsWith($"{SavePath} cannot be read: It is a {kind}, not a file.", Assert.Throws<InvalidDataException>(_service.LoadSnapshot).Message));

        _service.CreateDefaultSnapshot();
        RequestSave();
        // True for the folder and false for the pipe, so one line covers both kinds.
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(SavePath));
        // Nothing was put beside the odd entry either, such as a temporary file.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)!));
    }

    // Faults that the file system meets for any user, root as well.
    [Theory]
    // A folder in the save's place is told apart by the check, and by the write in the system's words.
    [InlineData(".tmp", "A folder lies at", 2)]
    [InlineData("/saves/game.data/", "(It is a folder|Is a directory)", 3)]
    [InlineData("/saves", "already exists", 2)]
    public void A_save_that_cannot_be_written_is_told_once_for_each_progress_and_reason_and_the_game_goes_on(string blocked, string reason, int times)
    {
        // Three obstacles: a folder where the temporary file should go, a folder in the place of
        // the save itself, and a file where the saves folder should be.
        if (blocked == ".tmp")
            Directory.CreateDirectory(AtomicFile.TemporaryPath(SavePath));
        else if (blocked.EndsWith('/'))
            Directory.CreateDirectory(Application.DataFolder + blocked);
        else
            File.WriteAllText(Application.DataFolder + blocked, "");
        var told = new List<string>();
        _bus.AddListener<SnapshotFailedEvent>(SnapshotFailedEvent.SNAPSHOT_FAILED, failure => told.Add(failure.Message));
        _service.CreateDefaultSnapshot();
        // Finds the obstacle before any save is asked for, which accounts for the first message.
        _service.CheckWritable();
        // Written again as it was, after the check and after its own failure: both are only logged.
        RequestSave();
        RequestSave();
        // Changed progress is told again, though the reason is the same as before.
        _purse.Model = new Purse { Coins = 1 };
        RequestSave();
        RequestSave();

        // Two messages are the check's and the one for the changed purse. A folder in the save's
        // place gives a third, because the first write words the reason differently from the
        // check.
        Assert.Equal(times, told.Count);
        Assert.All(told, message => Assert.Matches($"{reason}.* Your progress is not saved in {Path.GetDirectoryName(SavePath)}\\.$", message));
        var logged = _host.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        Assert.Equal(times, logged.Count);
        Assert.All(logged, message => Assert.StartsWith($"Your progress could not be saved in {SavePath}. ", message));
        // Only files are listed, so the folder laid in the way as an obstacle does not count as a
        // leftover.
        Assert.DoesNotContain(Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories), file => file.EndsWith("tmp"));
    }

    // A failure ends once nothing is unsaved: the change whose write failed is taken back, to what this run last wrote or, before
    // it wrote anything, to what it read. One found by the check, with nothing changed, ends only with a save that lands.
    [Theory]
    [InlineData("written")]
    [InlineData("read")]
    [InlineData("checked")]
    public void A_failure_ends_once_the_models_hold_again_what_lies_on_the_disk(string onDisk)
    {
        // These values differ from the defaults of 5 and 1, so what was read can be told from a
        // new model.
        AtomicFile.WriteAllText(SavePath, """{"Purse":{"Coins":70},"Progress":{"Level":3}}""");
        _service.LoadSnapshot();
        if (onDisk == "written")
        {
            _purse.Model = new Purse { Coins = 80 };
            RequestSave();
        }

        // Taken before the fault is set up: the file's text, and the model that matches it.
        var (kept, before, ended) = (File.ReadAllText(SavePath), _purse.Model, 0);
        _bus.AddListener<SnapshotSavedAgainEvent>(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN, _ => ended++);
        // A folder at the temporary path makes writes fail before they touch the save, which stays
        // as it was.
        Directory.CreateDirectory(AtomicFile.TemporaryPath(SavePath));
        if (onDisk == "checked")
        {
            _service.CheckWritable();
        }
        else
        {
            _purse.Model = new Purse { Coins = 1 };
            RequestSave();
            // The purse still holds 1 coin, which is nowhere on the disk, so the failure cannot
            // end yet.
            Assert.False(_service.SettleIfNothingUnsaved());
        }

        Assert.True(_service.IsFailing);
        // In the "checked" case this changes nothing, as the purse was never altered.
        _purse.Model = before;
        var settles = onDisk != "checked";
        Assert.Equal(settles, _service.SettleIfNothingUnsaved());
        // Settling ends the failure and sends its event once. The file is the same in each case,
        // so settling itself writes nothing.
        Assert.Equal((!settles, settles ? 1 : 0, kept), (_service.IsFailing, ended, File.ReadAllText(SavePath)));
        // After a failed check there is still something to take although no model changed, so that
        // a later save can prove the disk works.
        Assert.Equal(settles, _service.TakeUnsaved() is null);
        Assert.Equal(settles, _host.Logged.Any(entry => entry.Message == $"Nothing of your progress is left unsaved: {SavePath} holds it as it is."));
    }

    // What lies on the disk is not known while a write is under way, nor after one that failed once it had replaced the file,
    // as when the folder's record of the new name could not be written out: the file holds the change then, or after a power
    // cut what was there before, and a later write that fails before it replaces anything tells no more. A change taken back
    // in the meantime is written again, though it is what was read.
    [Theory]
    [InlineData("replaced")]
    [InlineData("under way")]
    public void A_change_taken_back_while_what_the_disk_holds_is_not_known_is_written_again(string unknown)
    {
        const string Read = """{"Purse":{"Coins":70},"Progress":{"Level":3}}""";
        AtomicFile.WriteAllText(SavePath, Read);
        _service.LoadSnapshot();
        _purse.Model = new Purse { Coins = 80 };
        var replaced = unknown == "replaced";
        // The write counts as failed, yet the file already holds 80 coins.
        if (replaced)
            FailingDisk.WhileFoldersFail(RequestSave);
        // This request fails at the temporary file, before it can replace anything. The obstacle
        // is then removed, so that later writes can land.
        var blocked = Directory.CreateDirectory(AtomicFile.TemporaryPath(SavePath));
        RequestSave();
        blocked.Delete();
        if (!replaced)
        {
            _purse.Model = new Purse { Coins = 90 };
            // Handed over without a Flush, so the write of 90 coins may still be running when the
            // purse goes back to 70.
            _service.Save(_service.TakeUnsaved()!);
        }

        _purse.Model = new Purse { Coins = 70 };
        // The purse equals what was first read, but the disk may hold 80 or 90 by now, so this
        // must not declare the progress saved. The last line of the test checks that no such
        // message was logged.
        _service.SettleIfNothingUnsaved();
        _host.Step();
        _service.Flush();
        // The change taken back has not been written yet: the file holds 80 after the failed
        // replacement, or 90 after the write that was under way.
        Assert.Contains(replaced ? "\"Coins\":80" : "\"Coins\":90", File.ReadAllText(SavePath));
        // A close now would say that the progress is not saved, for as long as the failure stands.
        _service.TellIfUnsaved();
        // In the "replaced" case the failure stands and is told as one error. In the other the
        // write of 90 landed, which ended the failure, so nothing is told.
        Assert.Equal((replaced, replaced ? 1 : 0), (_service.IsFailing, _host.TakeErrors().Length));

        // The saver's next try.
        _service.Save(Assert.IsType<TakenProgress>(_service.TakeUnsaved()));
        _service.Flush();
        // The file has the text first read again, because it was written anew, and nothing is left
        // to take.
        Assert.Equal((Read, false, null), (File.ReadAllText(SavePath), _service.IsFailing, _service.TakeUnsaved()));
        Assert.DoesNotContain(_host.Logged, entry => entry.Message.StartsWith("Nothing of your progress is left unsaved"));
    }

    [Fact]
    public void Requests_in_one_frame_are_met_by_one_write_and_only_changed_progress_counts_as_unsaved()
    {
        _service.CreateDefaultSnapshot();
        for (var i = 0; i < 5; i++)
            _bus.Dispatch(new CreateSnapshotEvent("createSnapshot"));
        // A dispatch only notes the request; the owners are not asked for their models until the
        // frame is stepped.
        Assert.Equal(0, _purse.TimesAsked);
        _host.Step();
        // Five requests led to one round of questions and one write handed over.
        Assert.Equal((1, 1), (_purse.TimesAsked, _service.HandedOver));

        // The models equal what was just saved, so there is nothing to take.
        Assert.Null(_service.TakeUnsaved());
        _purse.Model = new Purse { Coins = 30 };
        // Saves directly, without an event or a step of the frame.
        _service.Save(_service.TakeUnsaved()!);
        _service.Flush();
        Assert.Equal(2, _service.HandedOver);
        Assert.Contains("\"Coins\":30", File.ReadAllText(SavePath));
    }

    // Until the save is read, the owners hold only their defaults, which would be written over the player's progress.
    [Fact]
    public void Nothing_is_written_before_the_save_is_read_however_it_is_asked_for()
    {
        const string Saved = """{"Purse":{"Coins":70},"Progress":{"Level":3}}""";
        AtomicFile.WriteAllText(SavePath, Saved);
        (_purse.Model, _progress.Model) = (new Purse(), new Progress());

        // The save is asked for by event, by a direct call and through TakeUnsaved. Any one that
        // got through would put 5 coins and level 1 in place of 70 and 3.
        _bus.Dispatch(new CreateSnapshotEvent("createSnapshot"));
        _host.Step();
        _service.CreateSnapshot();
        Assert.Null(_service.TakeUnsaved());
        _service.Flush();
        // Nothing was even handed over for writing, and the file's text is unchanged.
        Assert.Equal((0, Saved), (_service.HandedOver, File.ReadAllText(SavePath)));
    }

    [Fact]
    public void What_was_asked_for_is_on_the_disk_once_the_service_is_gone()
    {
        _service.CreateDefaultSnapshot();
        _purse.Model = new Purse { Coins = 12 };
        _bus.Dispatch(new CreateSnapshotEvent("createSnapshot"));
        // No frame was stepped, so the request is still waiting. Dispose has to meet it and finish
        // the write before it returns, or the file would not be there to read.
        _service.Dispose();
        Assert.Equal("""{"Purse":{"Coins":12},"Progress":{"Level":1}}""", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Checking_that_the_save_can_be_written_changes_nothing()
    {
        _service.CheckWritable();
        // The check makes the saves folder, which a write needs, and leaves no trial file in it.
        Assert.Equal(["saves"], Directory.GetFileSystemEntries(Application.DataFolder).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFileSystemEntries(Application.DataFolder + "/saves"));
        Assert.DoesNotContain(_host.Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// With a period of 2, five seconds hold saves at 2 and 4 seconds. A period of 0 turns the
    /// timed save off.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void The_timed_save_repeats_until_it_is_disposed(int period, int saves)
    {
        var records = new DescriptorHolder();
        records.Register(new GameConfig { BuildSettings = { AutoSaveTimeOutInSeconds = period } });
        _service.CreateDefaultSnapshot();
        // Only the first run lies inside the using; the five seconds after it must add no save.
        using (new AutoSnapshotService(_bus, records))
            _host.Run(5);
        _host.Run(5);

        Assert.Equal(saves, _purse.TimesAsked);
    }

    [Fact]
    public void Deleting_all_data_takes_records_and_files_but_spares_subfolders()
    {
        var store = new PreferenceRecordStore<Purse>();
        store.Save(new Purse { Coins = 9 });
        Assert.Equal(9, store.Get()?.Coins);
        store.Clear();
        Assert.Null(store.Get());

        // Saved once more, so that DeleteAll has a record to remove; Clear has just taken the
        // first.
        store.Save(new Purse());
        AtomicFile.WriteAllText(SavePath, "kept");
        // Lies directly in the data folder, unlike the save, which is in a subfolder and must
        // survive.
        AtomicFile.WriteAllText(Application.DataFolder + "/top.data", "gone");
        DataHelper.DeleteAll();
        Assert.Null(store.Get());
        Assert.Equal(["game.data"], Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    // A request is met at the end of the frame's routines, and written on another thread.
    private void RequestSave()
    {
        _bus.Dispatch(new CreateSnapshotEvent("createSnapshot"));
        // Without this step the request would still be waiting, and without the Flush a test could
        // read the file before the write is done.
        _host.Step();
        _service.Flush();
    }

    /// <summary>
    /// The names of the fields are the member names in the JSON. Their types are the keys under
    /// which Factory files the owners, so a new field needs an owner there as well.
    /// </summary>
    private sealed class Save
    {
        public Purse Purse = new();
        public Progress Progress = new();
    }

    /// <summary>
    /// A record, so that tests can compare models by content after a load.
    /// </summary>
    private abstract record Model : ISnapshotModel
    {
        public int GetSnapshotVersion() => 0;
    }

    private sealed record Purse : Model
    {
        /// <summary>
        /// Tests recognise a default model by this value, so the saves they write use other
        /// numbers.
        /// </summary>
        public int Coins = 5;
    }

    private sealed record Progress : Model
    {
        public int Level = 1;
    }

    private sealed class Owner : ISnapshotService
    {
        /// <summary>
        /// Null until the service hands over a model, which CreateDefaultSnapshot and LoadSnapshot
        /// bring about.
        /// </summary>
        public ISnapshotModel Model { get; set; } = null!;

        public int TimesAsked { get; private set; }

        public ISnapshotModel CreateSnapshotModel()
        {
            // Counts how often the service collected this model, which shows whether requests were
            // merged or repeated.
            TimesAsked++;
            return Model;
        }

        public void LoadSnapshotModel(ISnapshotModel snapshotModel) => Model = snapshotModel;
    }

    private sealed class Factory : SnapshotFactoryAbstraction
    {
        /// <summary>
        /// Each owner is filed under the type of the model it holds. With the two swapped, a Purse
        /// would be loaded into the owner of Progress.
        /// </summary>
        public Factory(Owner purse, Owner progress) =>
            (_dictionarySnapshot[typeof(Purse)], _dictionarySnapshot[typeof(Progress)]) = (purse, progress);
    }
}
