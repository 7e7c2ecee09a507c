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

    private static string SavePath => Application.DataFolder + "/saves/game.data";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_is_saved_on_request_comes_back()
    {
        Assert.False(_service.HasValidSnapshot());
        _service.CreateDefaultSnapshot();
        RequestSave();
        _purse.Model = new Purse { Coins = 70 };
        RequestSave();
        _service.Dispose();
        _purse.Model = new Purse { Coins = 0 };
        RequestSave();

        Assert.Equal("""{"Purse":{"Coins":70},"Progress":{"Level":1}}""", File.ReadAllText(SavePath));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
        _service.LoadSnapshot();
        Assert.Equal(new Purse { Coins = 70 }, _purse.Model);
    }

    [Theory]
    [InlineData("""{"progress":{"Level":4,"Old":1},"Gone":{}}""")]
    [InlineData("""{"Purse":null,"Progress":{"Level":4}}""")]
    public void A_missing_or_null_member_gets_its_default_model(string text)
    {
        AtomicFile.WriteAllText(SavePath, text);
        _service.LoadSnapshot();
        Assert.Equal([new Purse(), new Progress { Level = 4 }], new[] { _purse.Model, _progress.Model });
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Purse":{"Coins":7""")]
    [InlineData("""{"Purse":{"Coins":"many"}}""")]
    public void A_save_that_cannot_be_read_is_named_and_never_overwritten(string text)
    {
        AtomicFile.WriteAllText(SavePath, text);
        Assert.True(_service.HasValidSnapshot());
        Assert.Contains(SavePath, Assert.Throws<InvalidDataException>(_service.LoadSnapshot).Message);

        _service.CreateDefaultSnapshot();
        RequestSave();
        Assert.Equal(text, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(SavePath);
        _service.CreateDefaultSnapshot();
        RequestSave();

        Assert.Single(_host.TakeErrors());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void The_timed_save_repeats_until_it_is_disposed(int period, int saves)
    {
        var records = new DescriptorHolder();
        records.Register(new GameConfig { BuildSettings = { AutoSaveTimeOutInSeconds = period } });
        _service.CreateDefaultSnapshot();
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

        store.Save(new Purse());
        AtomicFile.WriteAllText(SavePath, "kept");
        AtomicFile.WriteAllText(Application.DataFolder + "/top.data", "gone");
        DataHelper.DeleteAll();
        Assert.Null(store.Get());
        Assert.Equal(["game.data"], Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    private void RequestSave() => _bus.Dispatch(new CreateSnapshotEvent("createSnapshot"));

    private sealed class Save
    {
        public Purse Purse = new();
        public Progress Progress = new();
    }

    private abstract record Model : ISnapshotModel
    {
        public int GetSnapshotVersion() => 0;
    }

    private sealed record Purse : Model
    {
        public int Coins = 5;
    }

    private sealed record Progress : Model
    {
        public int Level = 1;
    }

    private sealed class Owner : ISnapshotService
    {
        public ISnapshotModel Model { get; set; } = null!;

        public int TimesAsked { get; private set; }

        public ISnapshotModel CreateSnapshotModel()
        {
            TimesAsked++;
            return Model;
        }

        public void LoadSnapshotModel(ISnapshotModel snapshotModel) => Model = snapshotModel;
    }

    private sealed class Factory : SnapshotFactoryAbstraction
    {
        public Factory(Owner purse, Owner progress) =>
            (_dictionarySnapshot[typeof(Purse)], _dictionarySnapshot[typeof(Progress)]) = (purse, progress);
    }
}
