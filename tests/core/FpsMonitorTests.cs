/*
 * Checks the monitor's sampling and its averages by changing the frame rate of a headless host. A
 * result of -1 means that there are no samples to work with.
 */
using Core.Settings.Service;

namespace Tests;

public sealed class FpsMonitorTests
{
    [Fact]
    public void It_samples_once_a_second_while_started()
    {
        using var host = new HeadlessHost { FramesPerSecond = 50 };
        using var monitor = new FpsMonitor();
        monitor.StartMonitor();
        host.Run(0.9f);
        Assert.Equal(-1, monitor.GetAvgFps());

        // The first two seconds, 0.9 and 1.1, run at 50 frames, and the rate drops to 20 only
        // afterwards.
        host.Run(1.1f).FramesPerSecond = 20;
        host.Run(2);
        monitor.StopMonitor();
        host.FramesPerSecond = 100;
        host.Run(3);
        // The samples are 50, 50, 20, 20; the 100 after the stop does not count. The average is
        // 140 / 4 = 35, the last two give 20, and the last three give 90 / 3 = 30.
        Assert.Equal((35, 20, 30), (monitor.GetAvgFps(), monitor.GetAvgFpsInInterval(2), monitor.GetAvgFpsInInterval(3)));
        // An interval longer than the history uses all of it; an interval of 0 has no samples.
        Assert.Equal((20, 50, -1), (monitor.GetMinFpsInInterval(9), monitor.GetMaxFpsInInterval(9), monitor.GetMaxFpsInInterval(0)));

        monitor.ResetMonitor();
        Assert.Equal(-1, monitor.GetAvgFps());
        monitor.StartMonitor();
        // After the reset and restart one step already gives a sample, whereas the first start had
        // none after 0.9 seconds.
        host.Step();
        Assert.Equal(100, monitor.GetAvgFps());
    }
}
