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
/// The models are read on the calling thread, and the file is written on another, so that no frame waits on the disk. What
/// counts as saved is what reached the disk: after a failed write, the same progress is unsaved again.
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
    private readonly Queue<(long Number, TakenProgress Taken)> _underWay = new();

    // What was last handed to the writer, what last reached the disk, and what was read at the start.
    private TakenProgress? _queued, _onDisk, _loaded;
    private TakenProgress? _held, _failedProgress;
    private bool[] _live = new bool[ModelFields.Length];
    private string? _failure, _failureReason;
    private int _failedTries, _handedOver;
    private bool _loadFailed, _isLoaded, _isRequested, _isDisposed;

    // Whether a write that failed held progress other than what lies on the disk: the check at the start, and a retry of what
    // was read, fail with nothing unsaved, and their note stays until a save lands.
    private bool _changeFailed;

    /// <summary>The file name begins with a path separator. The check throws for a save that no owner may be given.</summary>
    public SnapshotService(SnapshotFactoryAbstraction factory, EventDispatcher eventDispatcher, string fileSavedDir, Action<T>? check = null)
    {
        (_factory, _eventDispatcher, _fileSavedDir, _check) = (factory, eventDispatcher, fileSavedDir, check);
        // A folder that was moved away from under the game, with a second copy on the one in its place now or since, is not written over.
        _file = new BackgroundFile(GetPath(), HostLink.Current.DataFolderLock);
        _file.Written += OnWritten;
        _file.Failed += OnFailed;
        _eventDispatcher.AddListener<CreateSnapshotEvent>(CreateSnapshotEvent.CREATE_SNAPSHOT, OnCreateSnapshotEvent);
    }

    /// <summary>How many saves have been handed to the writer, whether or not they reached the disk.</summary>
    public int HandedOver => _handedOver;

    /// <summary>Whether the last save that was told of did not reach the disk. It stays so until one does.</summary>
    public bool IsFailing => _failure is not null;

    /// <summary>Whether a <see cref="Hold"/> is on.</summary>
    public bool IsHeld => _held is not null;

    /// <summary>
    /// Whether anything lies at the save's path, a link that leads nowhere included. What it is, and what it holds, are examined
    /// only by loading it.
    /// </summary>
    public bool IsAnythingAtPath() => HasFile(GetPath());

    /// <summary>Tells, as a failed save does, when the save could not be written at all. Nothing is changed.</summary>
    public void CheckWritable()
    {
        if (FileHandling.CheckWritable(GetPath(), out var exception))
            return;
        ReportFailure(exception);
    }

    /// <summary>
    /// Takes every model now, held or not, and writes them soon. A failure to write is logged, told with a
    /// <see cref="SnapshotFailedEvent"/> in a later frame, and the game goes on.
    /// </summary>
    public void CreateSnapshot()
    {
        // The models hold nothing of the player's yet, and would be written over the save.
        _isRequested &= _isLoaded;
        if (!_isLoaded)
            return;
        if (_loadFailed && IsAnythingAtPath())
        {
            _isRequested = false;
            Log.Warning($"Not saving over {GetPath()}, which could not be read.");
            return;
        }

        _loadFailed = false;
        // Whoever asks vouches that the models are whole: a hold then keeps them as they are now.
        if (_held is not null)
            Write(_held = Take(withText: true, ignoringHold: true));
        else
            Write(Take());
    }

    /// <summary>
    /// The models as a save would hold them, if their progress differs from what was last handed to the writer; else null.
    /// The models are read, and nothing is written or changed. Before the save has been loaded, or made afresh, the models
    /// hold nothing of the player's, and so never anything unsaved.
    /// </summary>
    public TakenProgress? TakeUnsaved() => !_isLoaded || _loadFailed ? null : Take() is var taken && taken.HoldsSameAs(_queued) ? null : taken;

    /// <summary>
    /// Ends a failure of changed progress once nothing is unsaved after all: no write is under way, and the models hold again
    /// what lies on the disk, the last save that landed or, before any, what was read. After a write that failed once it had
    /// replaced the file, that is known only when a later one lands. It is logged and told as a save that lands is. True if it
    /// ended.
    /// </summary>
    public bool SettleIfNothingUnsaved()
    {
        if (!_changeFailed || _underWay.Count > 0 || OnDisk is not { } onDisk || !Take().HoldsSameAs(onDisk))
            return false;
        _queued = onDisk;
        EndFailure($"Nothing of your progress is left unsaved: {GetPath()} holds it as it is.");
        return true;
    }

    /// <summary>
    /// Writes what was taken. A failure is told, as <see cref="CreateSnapshot"/> tells it, unless the last failure told was for
    /// the same reason and the same progress, or was found by <see cref="CheckWritable"/>: a write tried again is only logged.
    /// </summary>
    public void Save(TakenProgress taken) => Write(taken);

    /// <summary>
    /// From now until <see cref="Release"/>, a save holds the models as they are now, but for those of the types given, which
    /// are taken as they are when it is made: so that only what is whole is written while the rest is half done.
    /// </summary>
    public void Hold(params Type[] live)
    {
        _live = [.. ModelFields.Select(field => live.Contains(field.FieldType))];
        _held = Take(withText: true, ignoringHold: true);
    }

    /// <summary>Ends a <see cref="Hold"/>: saves take every model as it is again.</summary>
    public void Release() => _held = null;

    /// <summary>
    /// Waits until what has been taken, or asked for, is on the disk, and tells what came of it: for no longer than
    /// <see cref="BackgroundFile.LongestFlush"/>, after which what is still being written is logged and left.
    /// </summary>
    public void Flush()
    {
        if (_isRequested)
            CreateSnapshot();
        if (!_file.Flush(BackgroundFile.LongestFlush))
            Log.Warning($"The save did not reach {GetPath()} within {BackgroundFile.LongestFlush.TotalSeconds} s, and the game goes on without waiting for it.");
    }

    /// <summary>Throws an <see cref="InvalidDataException"/> for a file that cannot be read, which is then never overwritten.</summary>
    public void LoadSnapshot()
    {
        RemoveStrays();
        try
        {
            LoadSnapshot(ReadSaveFile());
            (_loadFailed, _isLoaded, _loaded) = (false, true, Take());
        }
        catch (Exception exception)
        {
            _loadFailed = true;
            throw new InvalidDataException($"The save file {GetPath()} cannot be read: {Reason(exception)}", exception);
        }
    }

    public void CreateDefaultSnapshot()
    {
        RemoveStrays();
        HostLink.Current.DataFolderLock?.Know(GetPath(), null);
        LoadSnapshot(new T());
        _isLoaded = true;
    }

    /// <summary>Writes what was asked for, and waits for it: the save is whole on the disk once the service is gone.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        _eventDispatcher.RemoveListener<CreateSnapshotEvent>(CreateSnapshotEvent.CREATE_SNAPSHOT, OnCreateSnapshotEvent);
        Flush();
        _file.Dispose();
    }

    /// <summary>
    /// Says, as an error, that the progress since the last save that landed was not saved, and where it was to go, if it was
    /// not. Call it once the last write has been waited for.
    /// </summary>
    public void TellIfUnsaved()
    {
        // What was read at the start is on the disk too, though this run has written nothing.
        if (IsFailing && TakeUnsaved() is { } unsaved && !unsaved.HoldsSameAs(OnDisk))
            Log.Error($"Your progress since the last save was not saved: it was to go to {GetPath()}. {_failureReason}");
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

    // Models that the hold keeps are not read at all: in a level, a look reads only what may change there.
    private TakenProgress Take(bool withText = false, bool ignoringHold = false)
    {
        var (models, texts, progress) = (new ISnapshotModel?[ModelFields.Length], new string?[ModelFields.Length], new string[ModelFields.Length]);
        for (var i = 0; i < ModelFields.Length; i++)
        {
            if (_held is { } held && !ignoringHold && !_live[i])
            {
                (texts[i], progress[i]) = (held.Texts[i], held.Progress[i]);
                continue;
            }

            var model = _factory.CreateSnapshotModelByType(ModelFields[i].FieldType);
            (models[i], progress[i]) = (model, JsonConvert.SerializeObject(model, Progress));
            if (withText)
                texts[i] = Text(model);
        }

        return new TakenProgress(models, texts, progress);
    }

    private void Write(TakenProgress taken)
    {
        _isRequested = false;
        var members = new string[ModelFields.Length];
        for (var i = 0; i < members.Length; i++)
        {
            var text = taken.Texts[i] ?? Text(taken.Models[i]!);
            members[i] = $"{JsonConvert.ToString(ModelFields[i].Name)}:{text}";
        }

        var number = _file.Write($"{{{string.Join(',', members)}}}");
        _handedOver++;
        _underWay.Enqueue((number, taken));
        _queued = taken;
    }

    // Stamped as its text is taken, for a write or a hold, so that the members that tell when a save was taken do.
    private static string Text(ISnapshotModel model)
    {
        TakenAtAttribute.Stamp(model);
        return JsonConvert.SerializeObject(model);
    }

    private void OnWritten(long number)
    {
        while (_underWay.TryPeek(out var write) && write.Number <= number)
        {
            _underWay.Dequeue();
            if (write.Number == number)
                _onDisk = write.Taken;
        }

        if (_failure is not null)
            EndFailure($"Your progress is saved again in {GetPath()}.");
    }

    private void EndFailure(string told)
    {
        (_failure, _changeFailed) = (null, false);
        Log.Info(told);
        _eventDispatcher.Dispatch(new SnapshotSavedAgainEvent(SnapshotSavedAgainEvent.SNAPSHOT_SAVED_AGAIN));
    }

    private void OnFailed(long number, Exception exception)
    {
        TakenProgress? failed = null;
        while (_underWay.TryPeek(out var write) && write.Number <= number)
            failed = _underWay.Dequeue().Taken;
        // The file was replaced, and holds the write's text or, after a power cut, what was there before: nothing is known to
        // lie on the disk until a write lands, and the progress as it is now is written again.
        if (exception is NotWrittenOutException)
            (_onDisk, _loaded) = (null, null);

        // Nothing later is on its way, so what is on the disk is all that counts as saved.
        if (_underWay.Count == 0)
            _queued = _onDisk;
        // The check at the start, which the first failure may follow, writes no progress.
        if (Failure(exception) == _failure && (_failedProgress is null || failed!.HoldsSameAs(_failedProgress)))
        {
            // Said again each time the tries have doubled: a disk that stays full must not fill the log in its turn.
            _failedProgress = failed;
            _changeFailed |= Changed(failed);
            if (BitOperations.IsPow2(++_failedTries))
                Log.Info($"Your progress could still not be saved in {GetPath()}, after {_failedTries} tries.");
            return;
        }

        ReportFailure(exception, failed);
    }

    private void ReportFailure(Exception exception, TakenProgress? failed = null)
    {
        _failure = Failure(exception);
        (_failedProgress, _failureReason, _failedTries, _changeFailed) = (failed, PlainReason.Of(exception, GetPath()), 1, Changed(failed));
        // The log keeps the system's own words too, for whoever looks into it.
        Log.Warning($"{_failure} ({exception.Message})");
        var told = $"{_failureReason} Your progress is not saved in {Path.GetDirectoryName(GetPath())}.";
        _eventDispatcher.Dispatch(new SnapshotFailedEvent(SnapshotFailedEvent.SNAPSHOT_FAILED, told));
    }

    // What lies at the path as far as this copy knows: what it last wrote there, or else what it read; null if neither is known to lie there.
    private TakenProgress? OnDisk => _onDisk ?? _loaded;

    private bool Changed(TakenProgress? failed) => failed is not null && !failed.HoldsSameAs(OnDisk);

    private string Failure(Exception exception) => $"Your progress could not be saved in {GetPath()}. {PlainReason.Of(exception, GetPath())}";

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
        HostLink.Current.DataFolderLock?.Know(GetPath(), text);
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

    // What saves cut short by a crash left beside the save, while the folder is held and no other copy can be writing.
    private void RemoveStrays() => HostLink.Current.DataFolderLock?.RemoveStrays(GetPath());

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
