/*
 * Derives a frame rate from the growth of the engine's frame counter and queues one figure per
 * sample. While started, every frame update calls Sample, which returns early until a second has
 * passed. The interval queries all go through Summarise, which reads the newest end of that queue.
 * Stopping keeps the queue, and starting again adds to it.
 */
using R3;

namespace Core.Settings.Service;

/// <summary>Samples the frame rate once a second while started. Its statistics are rounded, and -1 when there is nothing to go by.</summary>
public sealed class FpsMonitor : IDisposable
{
    private const int NoSamples = -1;

    private static readonly TimeSpan SampleInterval = TimeSpan.FromSeconds(1);

    private readonly CompositeDisposable _disposable = [];
    private readonly Queue<float> _framesPerSeconds = new();
    private float _lastFps;
    private DateTime _nextDateTime = Clock.Now + SampleInterval;
    private long _lastFrameCount = Clock.FrameCount;
    private bool _started;

    public FpsMonitor() => _disposable.Add(Observable.EveryUpdate().Where(_ => _started).Subscribe(_ => Sample()));

    /// <summary>The first sample then covers all the time since the last one.</summary>
    public void StartMonitor() => _started = true;

    public void StopMonitor() => _started = false;

    /// <summary>
    /// Clears only the history: GetCurrentFps still gives the last sample.
    /// </summary>
    public void ResetMonitor() => _framesPerSeconds.Clear();

    public float GetCurrentFps() => _lastFps;

    public int GetAvgFps() => GetAvgFpsInInterval(_framesPerSeconds.Count);

    public int GetAvgFpsInInterval(int secondsInterval) => Summarise(secondsInterval, Enumerable.Average);

    public int GetMinFpsInInterval(int secondsInterval) => Summarise(secondsInterval, Enumerable.Min);

    public int GetMaxFpsInInterval(int secondsInterval) => Summarise(secondsInterval, Enumerable.Max);

    public void Dispose() => _disposable.Dispose();

    private void Sample()
    {
        var now = Clock.Now;
        if (now < _nextDateTime)
            return;

        // The divisor is the real time since the last sample: 90 frames after 1.5 s give 60.
        _lastFps = (float)((Clock.FrameCount - _lastFrameCount) / (now - _nextDateTime + SampleInterval).TotalSeconds);
        _framesPerSeconds.Enqueue(_lastFps);
        (_nextDateTime, _lastFrameCount) = (now + SampleInterval, Clock.FrameCount);
    }

    /// <summary>
    /// Counts samples, not seconds: asked for 10 with 3 queued, it uses those 3. Average, Min and
    /// Max would throw on none.
    /// </summary>
    private int Summarise(int secondsInterval, Func<IEnumerable<float>, float> statistic) =>
        IsValidInterval(secondsInterval) ? Scalar.RoundToInt(statistic(_framesPerSeconds.TakeLast(secondsInterval))) : NoSamples;

    private bool IsValidInterval(int secondsInterval) => secondsInterval > 0 && _framesPerSeconds.Count > 0;
}
