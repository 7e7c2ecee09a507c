using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>What one repeat of some work costs: its median time, and the mean of what it allocates on this thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, double Bytes)
{
    public static FrameCost Of(Action frame, int warmUp, int frames)
    {
        for (var i = 0; i < warmUp; i++)
            frame();

        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new FrameCost(times[frames / 2], (double)allocated / frames);
    }
}
