using Core.Snapshot.Model;
using Engine.Injection;
using Engine.Platform;
using Engine.Ui;
using Game.Flow.Event;
using Game.GamePause.Event;
using Game.Player.Service;
using Game.TechSettings.Model;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Service;

namespace Core.Snapshot;

/// <summary>
/// Keeps the save up with whatever the player changes, however it was made, by comparing what would be written with what
/// was: a purchase, an upgrade, a choice or a setting, in the menu or in a level's pause menu. The first change after a quiet
/// spell is written at once, and those that follow it closely are written together once they settle. While a level runs,
/// only its settings are taken as they change, and the rest as it was when the level began: the level's own progress is
/// whole only once its result is recorded. Its settings change only in its pause menu, so the fight itself is not looked at.
/// A write that failed is tried again every few seconds, and at once on a minimise or a close, until one reaches the disk.
/// </summary>
public sealed class ProgressSaver(SnapshotService<GameSnapshot> snapshotService, EventDispatcher eventDispatcher, PlayerService playerService)
    : IEntryPoint, IDisposable
{
    /// <summary>A change that follows a write closely waits at most a look and this long to be written.</summary>
    public const float LongestWait = 0.5f;

    public static readonly TimeSpan LookPeriod = TimeSpan.FromSeconds(0.25);

    /// <summary>How often a save that did not reach the disk is tried again.</summary>
    public static readonly TimeSpan RetryPeriod = TimeSpan.FromSeconds(3);

    // What the player may change while a level runs.
    private static readonly Type[] ChangedInLevel = [typeof(TechSettingsModel)];

    // The waits are counted in looks, not on the clock: each look comes in the first frame after its time, so two looks may lie
    // a little less than their period apart, and a wait measured between them would run on to the look after.
    private static readonly int LooksToWait = Looks(LongestWait), LooksToRetry = Looks((float)RetryPeriod.TotalSeconds);

    private readonly CompositeDisposable _subscriptions = [];

    // What the last look found unwritten, how many looks have passed since the first that did, and since the last write.
    private TakenProgress? _seen;
    private int _looksWaited, _looksSinceWrite = int.MaxValue;
    private SynchronizationContext? _frames;
    private bool _isLookPosted, _isPaused, _isStarted;

    // A change is the first of its burst if nothing is waiting and nothing was written for as long as a change may wait.
    private bool IsQuiet => _seen is null && _looksSinceWrite > LooksToWait;

    // While a level is played, its settings can change only in its pause menu, and the fight is spared the looks.
    private bool MayChange => !snapshotService.IsHeld || _isPaused;

    public void Start()
    {
        _isStarted = true;
        // On the wall clock, which the player goes by: the game's clocks are slowed or stopped by a pause, and count no frame
        // as longer than a tenth of a second, so on a machine that draws a few frames a second they fall behind.
        Observable.Interval(LookPeriod, Streams.Real).Subscribe(_ => Look()).AddTo(_subscriptions);
        // What the screen shows at once is looked at in the frame it changes: a click, and coins paid or earned, which a button
        // may pay only once its own animation is over.
        _frames = SynchronizationContext.Current;
        UiPointer.Clicked.Merge(playerService.OnResourceChanged.Select(_ => Unit.Default)).Subscribe(_ => LookSoon()).AddTo(_subscriptions);
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.LEVEL_RECORDED, OnLevelWhole);
        eventDispatcher.AddListener<GameFlowEvent>(GameFlowEvent.MENU_OPENED, OnLevelWhole);
        eventDispatcher.AddListener<PauseEvent>(PauseEvent.PAUSE, OnPause);
        Application.Suspended += OnSuspended;
        Application.Closing += OnClosing;
    }

    // A game closed before its first frame ends a saver that never started, and listens to nothing.
    public void Dispose()
    {
        _subscriptions.Dispose();
        if (!_isStarted)
            return;
        eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.LEVEL_RECORDED, OnLevelWhole);
        eventDispatcher.RemoveListener<GameFlowEvent>(GameFlowEvent.MENU_OPENED, OnLevelWhole);
        eventDispatcher.RemoveListener<PauseEvent>(PauseEvent.PAUSE, OnPause);
        Application.Suspended -= OnSuspended;
        Application.Closing -= OnClosing;
    }

    private static int Looks(float seconds) => (int)Math.Round(seconds / LookPeriod.TotalSeconds);

    private void Look()
    {
        _looksSinceWrite = _looksSinceWrite == int.MaxValue ? int.MaxValue : _looksSinceWrite + 1;
        // A change taken back while its write failed leaves nothing to write, and nothing unsaved.
        snapshotService.SettleIfNothingUnsaved();
        if (!MayChange && !snapshotService.IsFailing || snapshotService.TakeUnsaved() is not { } taken)
        {
            _seen = null;
            return;
        }

        if (snapshotService.IsFailing)
        {
            if (_looksSinceWrite >= LooksToRetry)
                Write(taken);
            return;
        }

        if (IsQuiet)
        {
            Write(taken);
            return;
        }

        _looksWaited = _seen is null ? 0 : _looksWaited + 1;
        if (taken.HoldsSameAs(_seen) || _looksWaited >= LooksToWait)
            Write(taken);
        else
            _seen = taken;
    }

    // At the end of the frame's routines, once whatever the change belongs to is done too.
    private void LookSoon()
    {
        if (_isLookPosted || !MayChange)
            return;
        _isLookPosted = true;
        if (_frames is null)
            LookAfterChange();
        else
            _frames.Post(static saver => ((ProgressSaver)saver!).LookAfterChange(), this);
    }

    private void LookAfterChange()
    {
        _isLookPosted = false;
        if (IsQuiet && !snapshotService.IsFailing && snapshotService.TakeUnsaved() is { } taken)
            Write(taken);
    }

    private void Write(TakenProgress taken)
    {
        (_seen, _looksSinceWrite) = (null, 0);
        snapshotService.Save(taken);
    }

    // Whatever was bought just before the level began is written with it, and is all that the level's saves hold until its result.
    private void OnLevelStarted(GameFlowEvent _)
    {
        snapshotService.Release();
        WriteUnsaved();
        snapshotService.Hold(ChangedInLevel);
    }

    private void OnLevelWhole(GameFlowEvent _)
    {
        snapshotService.Release();
        _isPaused = false;
    }

    // What the pause menu changed is written as the level goes on, and is not left to wait for a look that the fight skips.
    private void OnPause(PauseEvent pause)
    {
        _isPaused = pause.IsPaused;
        if (!_isPaused)
            WriteUnsaved();
    }

    // A minimised game runs no frames, and may be ended by a system that never asks it to close.
    private void OnSuspended(bool suspended)
    {
        if (!suspended)
            return;
        WriteUnsaved();
        snapshotService.Flush();
    }

    // The player may have started the game from a terminal, and is told there too if the game ends with progress unsaved.
    private void OnClosing()
    {
        WriteUnsaved();
        snapshotService.Flush();
        snapshotService.TellIfUnsaved();
    }

    // Now, even if the last write failed: a minimise or a close is no time to wait.
    private void WriteUnsaved()
    {
        if (snapshotService.TakeUnsaved() is { } taken)
            Write(taken);
    }
}
