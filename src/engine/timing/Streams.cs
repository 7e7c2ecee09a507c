/*
 * Makes R3 run on the world's main loop. Install sets its default frame and time providers; both
 * put their work into the Runner's list, which is passed through once a frame in the timers phase.
 * A timer has no thread of its own: on each pass it compares its due time with the clock function
 * it was made with.
 */
using Engine.Hosting;
using R3;

namespace Engine.Timing;

/// <summary>Runs reactive streams on the world's frames and clocks. Intervals and timers use game time unless told otherwise.</summary>
public static class Streams
{
    /// <summary>Pass this to an interval or a timer that must go on during a pause.</summary>
    public static TimeProvider Unscaled { get; } = new WorldTime(static () => World.Current.Timer.UnscaledTime);

    /// <summary>Pass this to an interval or a timer that keeps to the wall clock, through frames too long for the game's clocks to count whole.</summary>
    public static TimeProvider Real { get; } = new WorldTime(static () => World.Current.Timer.RealTime);

    internal static void Install()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        ObservableSystem.DefaultFrameProvider = new WorldFrames();
        ObservableSystem.DefaultTimeProvider = new WorldTime(static () => World.Current.Timer.Time);
    }

    private sealed class Runner : WorldSystem<Runner>
    {
        public Runner() => On(FramePhase.Timers, Run);

        public List<IFrameRunnerWorkItem> Items { get; } = [];

        private void Run()
        {
            // Items that go on are moved down over those that ended or threw. If the second of
            // three ends, the third takes index 1, kept becomes 2 and one slot is removed. Items
            // registered meanwhile lie past count, so they survive the removal and first run in
            // the next frame.
            var (kept, count) = (0, Items.Count);
            for (var i = 0; i < count; i++)
            {
                try
                {
                    if (Items[i].MoveNext(Clock.FrameCount))
                        Items[kept++] = Items[i];
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }

            Items.RemoveRange(kept, count - kept);
        }
    }

    private sealed class WorldFrames : FrameProvider
    {
        public override long GetFrameCount() => Clock.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) => Runner.Current.Items.Add(callback);
    }

    private sealed class WorldTime(Func<double> seconds) : TimeProvider
    {
        /// <summary>
        /// One timestamp unit is one TimeSpan tick, to match the scaling in GetTimestamp.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new Timer(seconds, callback, state);
            timer.Change(dueTime, period);
            Runner.Current.Items.Add(timer);
            return timer;
        }
    }

    /// <summary>Fires at most once a frame.</summary>
    private sealed class Timer(Func<double> seconds, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private const double Rounding = 1e-6;

        private double _due, _period;
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : seconds() + dueTime.TotalSeconds;
            // Without a positive period the next due time becomes infinite after one firing. The
            // timer then stays listed until disposed, so Change can set it going again.
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !_disposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!_disposed && seconds() + Rounding >= _due)
            {
                // Set before the callback, so that a Change made inside it holds. Lateness does
                // not pile up: with a period of 0.1, a firing due at 1.0 but run at 1.35 leads to
                // one more in the next frame, then to one due at 1.45.
                _due = Math.Max(_due + _period, seconds());
                callback(state);
            }

            return !_disposed;
        }

        /// <summary>
        /// Only marks the timer; the Runner drops it when MoveNext returns false.
        /// </summary>
        public void Dispose() => _disposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
