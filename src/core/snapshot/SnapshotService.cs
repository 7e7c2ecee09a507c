using System.Reflection;
using Engine.Platform;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;
using Rovan.Snapshot.Factory;
using Rovan.Snapshot.Model;
using Rovan.Utils;

namespace Rovan.Snapshot.Service;

/// <summary>
/// Writes and reads the save file. Each public field of the root type holds one model, and starts out with a default one.
/// The models are read on the calling thread, and the file is written on another, so that no frame waits on the disk.
/// </summary>
public sealed class SnapshotService<T> : IDisposable where T : class, new()
{
    private static readonly FieldInfo[] ModelFields =
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    // What a save holds but for when it was taken: two saves that differ only there hold the same progress.
    private static readonly JsonSerializerSettings Progress = new() { ContractResolver = new WithoutTimeTaken() };

    private readonly SnapshotFactoryAbstraction _factory;
    private readonly EventDispatcher _eventDispatcher;
    private readonly string _fileSavedDir;
    private readonly Action<T>? _check;
    private readonly BackgroundFile _file;
    private readonly SynchronizationContext? _frames = SynchronizationContext.Current;
    private string? _lastProgress;
    private bool _loadFailed, _isRequested;

    /// <summary>The file name begins with a path separator. The check throws for a save that no owner may be given.</summary>
    public SnapshotService(SnapshotFactoryAbstraction factory, EventDispatcher eventDispatcher, string fileSavedDir, Action<T>? check = null)
    {
        (_factory, _eventDispatcher, _fileSavedDir, _check) = (factory, eventDispatcher, fileSavedDir, check);
        _file = new BackgroundFile(GetPath());
        _file.Failed += ReportFailure;
        _eventDispatcher.AddListener<CreateSnapshotEvent>(CreateSnapshotEvent.CREATE_SNAPSHOT, OnCreateSnapshotEvent);
    }

    /// <summary>How many saves have reached the disk.</summary>
    public int Written => _file.Written;

    /// <summary>
    /// Whether anything lies at the save's path, a link that leads nowhere included. What it is, and what it holds, are examined
    /// only by loading it.
    /// </summary>
    public bool HasValidSnapshot() => HasFile(GetPath());

    /// <summary>Tells, as a failed save does, when the save could not be written at all. Nothing is changed.</summary>
    public void CheckWritable()
    {
        if (FileHandling.CheckWritable(GetPath(), out var exception))
            return;
        ReportFailure(exception);
    }

    /// <summary>
    /// Takes the models now and writes them soon. A failure to write is logged, told with a <see cref="SnapshotFailedEvent"/>
    /// in a later frame, and the game goes on.
    /// </summary>
    public void CreateSnapshot()
    {
        if (_loadFailed && HasValidSnapshot())
        {
            _isRequested = false;
            Log.Warning($"Not saving over {GetPath()}, which could not be read.");
            return;
        }

        _loadFailed = false;
        Write(Collect());
    }

    /// <summary>
    /// What the save would hold, but for the time at which it is taken, if that differs from what was last written; else null.
    /// The models are read, and nothing is written.
    /// </summary>
    public string? UnsavedProgress() => _loadFailed ? null : Unsaved(Collect());

    /// <summary>Writes the models, as <see cref="CreateSnapshot"/> does, only if they hold other progress than what was last written.</summary>
    public void SaveIfChanged()
    {
        if (!_loadFailed && Collect() is var snapshot && Unsaved(snapshot) is { } progress)
            Write(snapshot, progress);
    }

    /// <summary>Waits until what has been taken, or asked for, is on the disk, and tells of any failure.</summary>
    public void Flush()
    {
        if (_isRequested)
            CreateSnapshot();
        _file.Flush();
    }

    /// <summary>Throws an <see cref="InvalidDataException"/> for a file that cannot be read, which is then never overwritten.</summary>
    public void LoadSnapshot()
    {
        try
        {
            LoadSnapshot(ReadSaveFile());
            _loadFailed = false;
        }
        catch (Exception exception)
        {
            _loadFailed = true;
            throw new InvalidDataException($"The save file {GetPath()} cannot be read: {Reason(exception)}", exception);
        }
    }

    public void CreateDefaultSnapshot() => LoadSnapshot(new T());

    /// <summary>Writes what was asked for, and waits for it: the save is whole on the disk once the service is gone.</summary>
    public void Dispose()
    {
        _eventDispatcher.RemoveListener<CreateSnapshotEvent>(CreateSnapshotEvent.CREATE_SNAPSHOT, OnCreateSnapshotEvent);
        Flush();
    }

    // Each request of a frame is met by one write at the end of its routines, so that a burst of them writes once.
    private void OnCreateSnapshotEvent(CreateSnapshotEvent eventModel)
    {
        if (_isRequested)
            return;

        _isRequested = true;
        if (_frames is null)
            CreateSnapshot();
        else
            _frames.Post(static service => ((SnapshotService<T>)service!).WriteRequested(), this);
    }

    private void WriteRequested()
    {
        if (_isRequested)
            CreateSnapshot();
    }

    private T Collect()
    {
        var snapshot = new T();
        foreach (var field in ModelFields)
            field.SetValue(snapshot, _factory.CreateSnapshotModelByType(field.FieldType));
        return snapshot;
    }

    private string? Unsaved(T snapshot)
    {
        var progress = JsonConvert.SerializeObject(snapshot, Progress);
        return progress == _lastProgress ? null : progress;
    }

    private void Write(T snapshot, string? progress = null)
    {
        _isRequested = false;
        _lastProgress = progress ?? JsonConvert.SerializeObject(snapshot, Progress);
        _file.Write(JsonConvert.SerializeObject(snapshot));
    }

    private void ReportFailure(Exception exception)
    {
        var message = $"Your progress could not be saved in {GetPath()}: {exception.Message}";
        Log.Warning(message);
        _eventDispatcher.Dispatch(new SnapshotFailedEvent(SnapshotFailedEvent.SNAPSHOT_FAILED, message));
    }

    private void LoadSnapshot(T gameSnapshot)
    {
        foreach (var field in ModelFields)
        {
            var model = (ISnapshotModel)field.GetValue(gameSnapshot)!;
            _factory.SetModel(model.GetType(), model);
        }
    }

    private T ReadSaveFile()
    {
        var text = RegularFile.ReadAllText(GetPath());
        var snapshot = JsonConvert.DeserializeObject<T>(text) ?? throw new InvalidDataException(WithoutProgress(text));
        foreach (var field in ModelFields.Where(field => field.GetValue(snapshot) is null))
            field.SetValue(snapshot, field.GetValue(new T()));
        _check?.Invoke(snapshot);
        return snapshot;
    }

    // The reader's own words advise whoever wrote the code. They stay in the log, which has the inner exception.
    private static string Reason(Exception exception) => exception switch
    {
        JsonReaderException reader => Damaged(reader.LineNumber, reader.LinePosition),
        JsonSerializationException serializer => Damaged(serializer.LineNumber, serializer.LinePosition),
        _ => exception.Message,
    };

    // The reader finds no save at all in blanks, in zero bytes, which is what a write cut short by a crash may leave, or in a null.
    private static string WithoutProgress(string text)
    {
        // As much of it as is quoted to the player.
        const int ShownHeld = 40;
        var zeros = text.Count(character => character == '\0');
        var rest = text.Replace("\0", "").Trim();
        if (rest.Length > 0)
            return $"It holds nothing but {(rest.Length > ShownHeld ? rest[..ShownHeld] + "…" : rest)}.";
        return zeros switch
        {
            0 => "It is empty.",
            1 => "It holds nothing but a zero byte.",
            _ => $"It holds nothing but {zeros} zero bytes.",
        };
    }

    private static string Damaged(int line, int position)
    {
        // The reader counts no line before it has read a character.
        var where = line == 0 ? "from its start" : $"from character {position} of line {line} on";
        return $"It is damaged, or was changed outside the game: {where}, it is not what the game writes.";
    }

    private static bool HasFile(string path) => RegularFile.IsAnythingAt(path);

    private string GetPath() => Application.DataFolder + _fileSavedDir;

    private sealed class WithoutTimeTaken : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Ignored |= member.IsDefined(typeof(TakenAtAttribute));
            return property;
        }
    }
}
