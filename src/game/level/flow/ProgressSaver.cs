using Core.Snapshot.Model;
using Engine.Injection;
using Engine.Platform;
using Game.Flow.Event;
using Game.Flow.Model;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Service;

namespace Game.Flow.Service;

/// <summary>
/// Writes the save within a second of any change that the menu shows: a purchase, an upgrade, a choice or a setting, however it
/// was made, by comparing what would be written with what was. Changes that follow each other closely are written once, when
/// they have settled. Only the menu is looked at: in a level nothing that lasts changes, and a win is recorded before it is
/// paid, so there is nothing whole to write until the player takes the reward.
/// </summary>
public sealed class ProgressSaver(GameFlowService gameFlowService, SnapshotService<GameSnapshot> snapshotService, EventDispatcher eventDispatcher)
    : IEntryPoint, IDisposable
{
    /// <summary>A change waits at most a look and this long to be written, which keeps it within a second of being made.</summary>
    public const float LongestWait = 0.5f;

    public static readonly TimeSpan LookPeriod = TimeSpan.FromSeconds(0.25);

    // The wait is counted in looks, not on the clock: each look comes in the first frame after its time, so two looks may lie
    // a little less than their period apart, and a wait measured between them would run on to the look after.
    private static readonly int LooksToWait = (int)Math.Round(LongestWait / LookPeriod.TotalSeconds);

    private readonly CompositeDisposable _subscriptions = [];

    // What the last look found unwritten, and how many looks since the first that did.
    private string? _seen;
    private int _looksWaited;

    private bool InMenu => gameFlowService.CurrentGameState == GameState.Menu;

    public void Start()
    {
        // On the wall clock, which the player goes by: the game's clocks are slowed or stopped by a pause, and count no frame
        // as longer than a tenth of a second, so on a machine that draws a few frames a second they fall behind.
        Observable.Interval(LookPeriod, Streams.Real).Subscribe(_ => Look()).AddTo(_subscriptions);
        // What was done in the menu just before the level began.
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Application.Suspended += OnSuspended;
        Application.Closing += OnClosing;
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Application.Suspended -= OnSuspended;
        Application.Closing -= OnClosing;
    }

    private void Look()
    {
        var progress = InMenu ? snapshotService.UnsavedProgress() : null;
        if (progress is null)
        {
            _seen = null;
            return;
        }

        _looksWaited = _seen is null ? 0 : _looksWaited + 1;
        if (progress == _seen || _looksWaited >= LooksToWait)
            SaveNow();
        else
            _seen = progress;
    }

    private void SaveNow()
    {
        _seen = null;
        snapshotService.CreateSnapshot();
    }

    private void OnLevelStarted(GameFlowEvent _) => SaveIfInMenu();

    // A minimised game runs no frames, and may be ended by a system that never asks it to close.
    private void OnSuspended(bool suspended)
    {
        if (!suspended)
            return;
        SaveIfInMenu();
        snapshotService.Flush();
    }

    private void OnClosing()
    {
        if (InMenu)
            SaveNow();
    }

    private void SaveIfInMenu()
    {
        if (!InMenu)
            return;
        _seen = null;
        snapshotService.SaveIfChanged();
    }
}
