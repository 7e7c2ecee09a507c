/*
 * Turns a repeating timer, started in the constructor and ended by Dispose, into
 * CreateSnapshotEvent requests, which SnapshotService listens for and carries out.
 */
using R3;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.Settings;
using Rovan.Snapshot.Event;

namespace Rovan.Snapshot.Service;

/// <summary>Saves at the interval that the build settings give; never, if they give none.</summary>
public sealed class AutoSnapshotService : IDisposable
{
    private readonly EventDispatcher _eventDispatcher;
    private readonly CompositeDisposable _compositeDisposable = [];

    public AutoSnapshotService(EventDispatcher eventDispatcher, DescriptorHolder descriptorHolder)
    {
        _eventDispatcher = eventDispatcher;
        var seconds = descriptorHolder.RequireDescriptor<GameConfig>().BuildSettings.AutoSaveTimeOutInSeconds;
        if (seconds > 0)
            _compositeDisposable.Add(Observable.Interval(TimeSpan.FromSeconds(seconds)).Subscribe(_ => Save()));
    }

    public void Dispose() => _compositeDisposable.Dispose();

    /// <summary>
    /// Only asks for a save. The log line comes before the request, so it does not show that
    /// anything was written: SnapshotService ignores requests until a save is loaded or made
    /// afresh.
    /// </summary>
    private void Save()
    {
        Log.Info("Auto Snapshot Created");
        _eventDispatcher.Dispatch(new CreateSnapshotEvent(CreateSnapshotEvent.CREATE_SNAPSHOT));
    }
}
