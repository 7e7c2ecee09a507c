/*
 * Collects frames one by one through Measure, for runs whose length or work varies, and works out
 * its statistics anew at each read. Mean, Longest and Percentile throw while no frame has been
 * measured.
 */
using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>The times of some frames, in milliseconds, and what they allocated on this thread.</summary>
internal sealed class FrameLog
{
    private readonly List<double> _times = [];
    private long _bytes;

    public double Total => _times.Sum();

    public double Mean => _times.Average();

    public double Longest => _times.Max();

    public double BytesPerFrame => (double)_bytes / _times.Count;

    /// <summary>
    /// Of 200 frames, 99 percent picks index 198 in ascending order. The percentage must stay below
    /// 100, or the index runs past the end.
    /// </summary>
    public double Percentile(double percent) => _times.Order().ElementAt((int)(_times.Count * percent / 100));

    public void Measure(Action frame)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var time = Stopwatch.GetElapsedTime(start);
        // Read before the time is added, so growth of the list is not charged to the frame.
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _times.Add(time.TotalMilliseconds);
    }
}
