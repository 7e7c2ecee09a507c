/*
 * Tests when scene objects and components receive their hooks, and what loading, destruction and
 * changes of parent do to them. Most tests attach a Probe, move a HeadlessHost on by frames or
 * seconds, and compare the recorded calls with the expected order. Hooks such as create and enable
 * come at once, while start and the frame hooks need a step of the host.
 */
namespace Tests.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_lives_through_its_hooks_in_order()
    {
        using var host = new HeadlessHost { FramesPerSecond = 50 };
        var parent = SceneObject.Create("Parent");
        // The parent is inactive before the child gets its component, so even the create hook
        // waits for activation.
        parent.SetActive(false);
        var probe = parent.AddChild("Child").Add<Probe>();
        host.Step();
        Assert.Equal("", probe.Take());

        parent.SetActive(true);
        Assert.Equal("create enable", probe.Take());
        host.Step();
        Assert.Equal("start step frame late", probe.Take());

        probe.Enabled = false;
        probe.Enabled = true;
        // With time stopped the frame hooks still run but the physics step does not, so no second
        // "step" is expected.
        Clock.TimeScale = 0;
        parent.Destroy();
        parent.Destroy();
        // Destroy disables the component at once or by the end of the frame, but the component
        // still counts as present until then.
        Assert.False(probe.IsMissing());
        host.Step(2);
        // Two frames pass but "frame late" comes once, since destruction is finished after the
        // first. The second Destroy adds no second "destroy", and enabling again brings no second
        // "start".
        Assert.Equal("disable enable frame late disable destroy", probe.Take());
        Assert.True(((object)probe).IsMissing());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_run()
    {
        using var host = new HeadlessHost();
        // The throw sits in a conditional expression so that it fits a lambda; the other hooks of
        // this probe pass quietly.
        SceneObject.Create("Broken").Add(new Probe { During = hook => _ = hook == "frame" ? throw new FormatException("boom") : 0 });
        var next = SceneObject.Create("Next").Add<Probe>();
        host.Step();
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
        Assert.Contains("frame", next.Calls);
    }

    [Fact]
    public void Delayed_destruction_takes_the_children_it_has_then()
    {
        using var host = new HeadlessHost();
        var doomed = SceneObject.Create("Doomed");
        var leaver = doomed.AddChild("Leaver");
        doomed.Destroy(delay: 1);
        host.Run(0.9f);
        // At 0.9 seconds the destruction is still pending. The child that leaves now is spared and
        // the one that joins is taken when the second is up, so the children are looked up at the
        // end of the delay.
        leaver.SetParent(null);
        var joiner = doomed.AddChild("Joiner");
        host.Run(0.2f);
        Assert.Equal([true, true, false], new[] { doomed, joiner, leaver }.Select(member => member.IsDestroyed));
    }

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_loads_in_a_later_frame()
    {
        var calls = new List<string>();
        using var host = new HeadlessHost(new ResourceCatalog().AddScene("Level", scene =>
        {
            // Each hook notes how many probes can be found. "create:2" from the first object
            // proves that the second was already there.
            scene.Add("First").Add(new Probe { During = hook => calls.Add($"{hook}:{Stage.FindAll<Probe>().Length}") });
            scene.Add("Second").Add<Probe>();
        }));
        Stage.SceneLoaded += _ => calls.Add("loaded");
        var loading = Stage.LoadAdditive("Level");
        Assert.False(loading.IsCompleted);
        host.Step();
        // The loaded event falls between enable and start, all within the one step.
        Assert.Equal(["create:2", "enable:2", "loaded", "start:2"], calls.Take(4));

        Stage.Unload(Stage.FindAll<Probe>()[0].SceneObject.Scene!);
        host.Step();
        Assert.Empty(Stage.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public async Task A_first_scene_opened_aside_is_whole_and_resumes_its_code_in_the_worlds_frames()
    {
        var resumedOn = new List<int>();
        using var host = new HeadlessHost(new ResourceCatalog().AddScene("Menu", scene =>
            scene.Add("Screen").Add(new Probe { During = hook => _ = hook == "enable" ? ResumeLater() : Task.CompletedTask })));

        var opening = host.World.OpenAside("Menu");
        // Blocks without stepping the host, so the scene has to be finished with no help from a
        // frame.
        SpinWait.SpinUntil(() => opening.IsCompleted);
        // Awaiting a finished task goes on at once on the same thread, which the thread comparison
        // below relies on.
        var scene = await opening;
        Assert.Equal(["create", "enable"], Assert.Single(Stage.FindAll<Probe>()).Calls);
        Assert.Same(scene, Assert.Single(Stage.FindAll<Probe>()).SceneObject.Scene);
        // The scene is open, yet the code after the yield has not run: it waits for the host's
        // next step and then resumes on the stepping thread.
        Assert.Empty(resumedOn);
        host.Step();
        Assert.Equal([Environment.CurrentManagedThreadId], resumedOn);

        async Task ResumeLater()
        {
            await Task.Yield();
            resumedOn.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_it()
    {
        var parent = new SceneObject("Parent") { Position = new Vector3(5, 0, 0), Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new SceneObject("Child") { Position = new Vector3(1, 2, 3), Euler = new Vector3(10, 20, 30) };
        // The parent is moved, turned and scaled by 2, so the child's local pose must change for
        // its world pose to stay.
        child.SetParent(parent);
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(new Vector3(10, 20, 30), child.Euler, 0.01f);
        Near.Equal(Vector3.One, child.WorldScale);

        // The child now follows: raising the parent by 1 takes its height from 2 to 3.
        parent.Position += Vector3.Up;
        Near.Equal(new Vector3(1, 3, 3), child.Position);
    }
}
