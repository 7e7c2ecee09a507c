/*
 * Checks that BuildAhead runs a resource's preparation once, off the calling thread, and that the
 * later build can use what it left behind.
 */
namespace Tests.Scenes;

public sealed class ResourceTests
{
    [Fact]
    public void Work_ahead_runs_once_on_another_thread_and_the_build_finds_it_done()
    {
        var (made, runs, thread) = (new ManualResetEventSlim(), 0, 0);
        using var host = new HeadlessHost(new ResourceCatalog()
            .Add("Made", () => new TextAsset(made.IsSet ? "found made" : "made late"), () =>
            {
                Interlocked.Increment(ref runs);
                thread = Environment.CurrentManagedThreadId;
                made.Set();
            })
            .Add("Plain", () => new TextAsset("plain")));

        // Covers a repeated request, a resource without preparation and an unknown path; none of
        // them may throw or add a run.
        foreach (var path in (string[])["Made", "Made", "Plain", "Missing"])
            Resources.BuildAhead(path);
        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal("found made", Resources.Require<TextAsset>("Made").Text);
        // Asking again after the build must not start the work anew, so the count stays at 1.
        Resources.BuildAhead("Made");

        Assert.Equal(1, Volatile.Read(ref runs));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Equal("plain", Resources.Require<TextAsset>("Plain").Text);
    }
}
