/*
 * Builds small behaviour trees whose leaves write a letter to a shared trace, so that the string
 * shows which leaves ran and in what order. A test ticks its tree, sometimes resets it, and
 * compares the trace. The last test checks only that badly formed trees are refused.
 */
using Engine.Behaviour;

namespace Tests;

public sealed class BehaviourTreeTests
{
    private string _trace = "";

    [Fact]
    public void A_running_branch_resumes_without_asking_its_conditions_again()
    {
        // The leaf reads this anew at each tick, so changing it later changes how the running walk
        // ends.
        var walk = NodeStatus.Continue;
        var tree = new BehaviourTreeBuilder()
            .Selector()
                .Sequence().Do(Says("a", NodeStatus.Failure)).Do(Says("x")).End()
                .Sequence()
                    .ReturnSuccess().Sequence().Do(Says("b")).Do("walk", () => Says("w", walk)()).End().End()
                    .Do(Says("c"))
                .End()
                .Do(Says("x"))
            .End()
            .Build();

        Assert.Equal([NodeStatus.Continue, NodeStatus.Continue], [tree.Tick(), tree.Tick()]);
        Assert.Equal(("abww", "walk"), (_trace, tree.ActiveNode));
        walk = NodeStatus.Failure;
        Assert.Equal([NodeStatus.Success, NodeStatus.Success], [tree.Tick(), tree.Tick()]);
        // The third tick resumes at the walk, whose failure ReturnSuccess turns into success, so
        // "c" follows. The fourth starts from the top again.
        Assert.Equal("abww" + "wc" + "abwc", _trace);
    }

    [Fact]
    public void A_wait_counts_game_time_and_starts_afresh_after_a_reset()
    {
        using var host = new HeadlessHost();
        var tree = new BehaviourTreeBuilder().Sequence().Wait(1).Do(Says("a")).End().Build();
        Clock.TimeScale = 0.5f;

        Tick(frames: 100);
        tree.Reset();
        // At 60 frames a second and half speed, 118 frames are 0.98 s. The 100 frames before the
        // reset must not count, or the wait would be over.
        Tick(frames: 118);
        Assert.Equal("", _trace);
        Tick(frames: 5);
        Assert.Equal("a", _trace);

        void Tick(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                tree.Tick();
            }
        }
    }

    [Fact]
    public void A_reset_from_inside_ends_the_tick()
    {
        var (tree, dead) = ((BehaviourTree?)null, false);
        tree = new BehaviourTreeBuilder()
            .Selector()
                .Sequence().Condition(() => dead).Do(Says("d", NodeStatus.Continue)).End()
                .Sequence().Do(Says("a")).Do(Die).Do(Says("x")).End()
            .End()
            .Build();

        tree.Tick();
        tree.Tick();
        // After the reset "x" must not run, and the next tick must ask the first condition again,
        // which now holds.
        Assert.Equal("ad", _trace);

        NodeStatus Die()
        {
            dead = true;
            tree!.Reset();
            return NodeStatus.Success;
        }
    }

    [Fact]
    public void A_misshapen_tree_is_refused()
    {
        // In turn: a sequence left open, an End with nothing to close, and a ReturnSuccess with
        // two children.
        Assert.Throws<InvalidOperationException>(() => new BehaviourTreeBuilder().Sequence().Build());
        Assert.Throws<InvalidOperationException>(() => new BehaviourTreeBuilder().End());
        Assert.Throws<InvalidOperationException>(() => new BehaviourTreeBuilder().ReturnSuccess().Wait(1).Wait(1).End());
    }

    private Func<NodeStatus> Says(string mark, NodeStatus status = NodeStatus.Success) => () =>
    {
        _trace += mark;
        return status;
    };
}
