/*
 * Tests how waits, timers, tasks and routines follow the host's clock under pause, slow motion,
 * cancellation and long stalls. Each test makes its own host and steps it by hand, so nothing
 * moves on between steps.
 */
using R3;
using Tests.Scenes;

namespace Tests.Timing;

public sealed class WaitingTests
{
    [Fact]
    public void A_pause_stops_scaled_waits_and_timers_only()
    {
        using var host = new HeadlessHost();
        var (scaled, unscaled, frames) = (Wait.Seconds(1), Wait.UnscaledSeconds(1), Wait.Frames(5));
        int scaledTicks = 0, unscaledTicks = 0, frameTicks = 0;
        using var timers = Disposable.Combine(
            Observable.Interval(TimeSpan.FromSeconds(0.5)).Subscribe(_ => scaledTicks++),
            Observable.Interval(TimeSpan.FromSeconds(0.5), Streams.Unscaled).Subscribe(_ => unscaledTicks++),
            Observable.EveryUpdate().Subscribe(_ => frameTicks++));
        // Time stops before the first frame, so the scaled wait and timer make no progress at all.
        Clock.TimeScale = 0;

        host.Step(4);
        Assert.False(frames.IsCompleted);
        host.Step();
        Assert.True(frames.IsCompleted);
        host.Step(60);
        // 65 frames have passed. The unscaled timer has ticked twice, and the scaled one not once.
        Assert.Equal((false, true, 0, 2, 65), (scaled.IsCompleted, unscaled.IsCompleted, scaledTicks, unscaledTicks, frameTicks));

        Clock.TimeScale = 0.5f;
        // At half speed 2.1 seconds count as 1.05, enough for the one-second wait and two ticks of
        // 0.5.
        host.Run(2.1f);
        Assert.Equal((true, 2), (scaled.IsCompleted, scaledTicks));
    }

    [Fact]
    public void Tasks_resume_inline_and_only_real_failures_are_logged()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.Create("Owner");
        var gate = new TaskCompletionSource();
        FailAfter(gate.Task).Forget();
        FailAfter(Wait.Seconds(1, owner.Lifetime)).Forget();

        gate.SetResult();
        // No step comes between SetResult and this check, so the code after the await must have
        // run inside SetResult.
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        // Ends the lifetime that the second wait is tied to. The cancelled wait must not be
        // logged, nor may the exception after it be reached.
        owner.Destroy();
        Assert.Empty(host.Run(2).TakeErrors());

        static async Task FailAfter(Task wait)
        {
            await wait;
            throw new FormatException("boom");
        }
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.Create("Owner").Add<Probe>();
        var count = 0;
        owner.StartRoutine(Count());
        owner.Enabled = false;
        host.Step(2);
        // The routine counts once as it starts and once in each of the two steps, disabled or not.
        Assert.Equal(3, count);

        owner.SceneObject.SetActive(false);
        // Started on an inactive object, a routine does not run, and neither it nor the earlier
        // one comes back on activation.
        owner.StartRoutine(Count());
        owner.SceneObject.SetActive(true);
        host.Step(2);
        Assert.Equal(3, count);

        IEnumerable<Resume> Count()
        {
            while (true)
            {
                count++;
                yield return Resume.NextFrame;
            }
        }
    }

    [Fact]
    public void A_stall_is_clamped_for_everything_but_real_time()
    {
        using var host = new HeadlessHost();
        // The clock jumps a minute before one step. Game time may take in just a fraction of it,
        // while real time takes it whole.
        host.Time.Advance(60);
        host.Step();
        Assert.InRange(Clock.Time, 0.05f, 0.35f);
        Assert.InRange(Clock.RealTime, 60, 61);
    }
}
