/*
 * Runs one dip of Clock.TimeScale for a multi-kill: 0.3 s down to 0.4 and 0.3 s back to 1.
 * SetTimeScale applies each step and sends the overlay's opacity, and SLOW_MOTION_STARTED and
 * SLOW_MOTION_STOPPED frame the dip. Bullet time or a pause cuts it short, and a pause also keeps
 * a new one from starting.
 */
using Engine.Tweening;
using Game.BulletTime.Event;
using Game.GamePause.Event;
using Game.Rating.Event;
using Game.SlowMotion.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.SlowMotion.Service;

/// <summary>Dips the time scale for a moment after a multi-kill.</summary>
public sealed class SlowMotionService : IDisposable
{
    private const float SLOW_MOTION_MIN_VALUE = 0.4f;
    private const float SLOW_MOTION_MAX_ALTHA = 0.4f;
    private const float SLOW_MOTION_TIME = 0.6f;

    private readonly EventDispatcher _eventDispatcher;
    private readonly CompositeDisposable _listeners;
    private Tween? _dip;
    private bool _isPaused;

    public SlowMotionService(EventDispatcher eventDispatcher)
    {
        _eventDispatcher = eventDispatcher;
        _listeners =
        [
            eventDispatcher.Listen<RatingEvent>(RatingEvent.MULTI_KILL, _ => StartSlowMotion()),
            eventDispatcher.Listen<BulletTimeEvent>(BulletTimeEvent.BULLET_TIME_STARTED, _ => StopSlowMotion()),
            eventDispatcher.Listen<PauseEvent>(PauseEvent.PAUSE, OnPause),
        ];
    }

    public void Dispose()
    {
        _listeners.Dispose();
        // A killed dip leaves the time scale wherever it had got to, hence the reset to 1.
        _dip?.Kill();
        Clock.TimeScale = 1;
    }

    private void StartSlowMotion()
    {
        if (_isPaused)
            return;

        // Killed first, so that the old dip's SLOW_MOTION_STOPPED goes out before the new
        // SLOW_MOTION_STARTED and can't end the new effect.
        _dip?.Kill();
        _eventDispatcher.Dispatch(new SlowMotionEvent(SlowMotionEvent.SLOW_MOTION_STARTED));
        _dip = new Sequence()
            .Append(Tween.Between(1, SLOW_MOTION_MIN_VALUE, SLOW_MOTION_TIME / 2, SetTimeScale))
            .Append(Tween.Between(SLOW_MOTION_MIN_VALUE, 1, SLOW_MOTION_TIME / 2, SetTimeScale))
            .Unscaled().OnComplete(AnnounceStop).OnKill(AnnounceStop);
    }

    private void StopSlowMotion()
    {
        if (_dip is not { IsActive: true })
            return;

        _dip.Kill();
        Clock.TimeScale = _isPaused ? 0 : 1;
    }

    // The dip runs on unscaled time, and would set the level going again behind the pause menu.
    private void OnPause(PauseEvent pause)
    {
        // Set before the call below, so that a dip cut by the pause leaves the time scale at 0 and
        // not at 1.
        _isPaused = pause.IsPaused;
        if (_isPaused)
            StopSlowMotion();
    }

    private void SetTimeScale(float scale)
    {
        // Runs from 0 at the slowest to 1 at normal speed: a scale of 0.7 gives 0.5, and so an
        // opacity of 0.2.
        var recovery = Scalar.Clamp01((scale - SLOW_MOTION_MIN_VALUE) / (1 - SLOW_MOTION_MIN_VALUE));
        _eventDispatcher.Dispatch(new SlowMotionEvent(SlowMotionEvent.SLOW_MOTION_ALTHA_CHANGED, SLOW_MOTION_MAX_ALTHA * (1 - recovery)));
        Clock.TimeScale = scale;
    }

    private void AnnounceStop() => _eventDispatcher.Dispatch(new SlowMotionEvent(SlowMotionEvent.SLOW_MOTION_STOPPED));
}
