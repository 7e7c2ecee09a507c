/*
 * Drives an Animator on a figure of two bones, an arm under a hip, and compares the local poses
 * and states it leaves with values worked out by hand. Animate attaches an animator with the given
 * graph; from there a test either calls Advance, which moves that animator alone, or steps the
 * headless host, which runs whole frames with the clock and its time scale. Slide and Bend are the
 * stock clips: the first shows the phase as a distance, the second holds a fixed angle that tells
 * which state is playing.
 */
using Engine.Animation;

namespace Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 HipRest = new(0, 1, 0);

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _figure = SceneObject.Create("Figure");
    private readonly SceneObject _hip, _arm;

    public AnimatorTests()
    {
        _hip = _figure.AddChild("Hip", HipRest);
        _arm = _hip.AddChild("Arm", Vector3.Right);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Key_poses_are_offsets_from_rest_that_hold_without_overshoot()
    {
        // The figure has no "Tail", so this also shows that a pose may name a bone that is
        // missing.
        var raised = new Pose().Move("Hip", 0, 0, 2).Turn("Arm", 0, 90).Scale("Arm", 3).Turn("Tail", 10);
        var animator = Animate(AnimationGraph.Of(AnimationClip.Once("raise", (0, new Pose()), (1, raised), (2, raised))));

        // Midway between the keys at 0 and 1 the hip has made half of its move of 2.
        animator.Advance(0.5f);
        Near.Equal(HipRest + Vector3.Forward, _hip.LocalPosition);
        // At 1.3 s the time lies between two equal keys, where a curve that overshoots would show;
        // 5 s more is past the end, where the last pose must hold.
        foreach (var seconds in new[] { 0.8f, 5 })
        {
            animator.Advance(seconds);
            Near.Equal(Quaternion.FromEuler(0, 90, 0), _arm.LocalRotation);
            Near.Equal(new Vector3(3), _arm.LocalScale);
        }
    }

    [Fact]
    public void A_trigger_waits_until_it_is_used_and_does_not_restart_the_running_state()
    {
        var animator = Animate(new AnimationGraph(new AnimationLayer().State("idle").State("walk", Slide()).State("stop")
            .Go("idle", "walk", When.Trigger("go") & When.Is("awake")).FromAny("stop", When.Trigger("stop"))));

        // Only half of the condition is met, so the trigger has to stay pending over these frames
        // until "awake" is set.
        animator.SetTrigger("go");
        _host.Step(5);
        Assert.Equal("idle", animator.CurrentState().Name);
        animator.SetBool("awake", true);
        _host.Step();
        // Taking the transition uses the trigger up, so it reads as false again.
        Assert.Equal(("walk", false), (animator.CurrentState().Name, animator.GetBool("go")));

        animator.SetTrigger("stop");
        _host.Run(0.25f);
        // The state is already "stop". Had this restarted it, the progress below would be 0.25 and
        // not 0.5; the trigger is used up all the same.
        animator.SetTrigger("stop");
        _host.Run(0.25f);
        Assert.Equal(0.5f, animator.CurrentState().Progress, 0.01f);
        Assert.False(animator.GetBool("stop"));
    }

    [Fact]
    public void An_interrupted_cross_fade_does_not_jump()
    {
        var animator = Animate(AnimationGraph.Of(Bend("a", 0), Bend("b", 80), Bend("c", -40)));
        animator.CrossFade("b", 1);
        // Half of the fade from 0 to 80 degrees gives 40.
        animator.Advance(0.5f);
        Near.Equal(Pitch(40), _arm.LocalRotation);

        animator.CrossFade("c", 1);
        // No time passes, so the new fade must start from the mixed 40 degrees, not from the 80
        // that "b" alone would give.
        animator.Advance(0);
        Near.Equal(Pitch(40), _arm.LocalRotation);
        animator.Advance(1);
        Near.Equal(Pitch(-40), _arm.LocalRotation);
    }

    /// <summary>
    /// The base holds 20 degrees and the upper layer 60. Replacing at half weight gives 20 + (60 -
    /// 20) / 2 = 40, adding at half weight gives 20 + 60 / 2 = 50, and at no weight the 20 remain.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 0.5f, 40)]
    [InlineData(true, 0.5f, 50)]
    [InlineData(true, 0, 20)]
    public void Layers_blend_by_weight_within_their_mask(bool additive, float weight, float pitch)
    {
        // Also turns the hip, which the mask leaves out, so the hip must stay at rest.
        var flinch = AnimationClip.Once("flinch", 1, (_, pose) => pose.Turn("Arm", 60).Turn("Hip", 30));
        var animator = Animate(new AnimationGraph(new AnimationLayer().State("base", Bend("base", 20)),
            new AnimationLayer { IsAdditive = additive, Mask = ["Arm"] }.State("flinch", flinch)));

        animator.SetLayerWeight(1, weight);
        _host.Step();
        Near.Equal(Pitch(pitch), _arm.LocalRotation);
        Near.Equal(Quaternion.Identity, _hip.LocalRotation);
    }

    [Fact]
    public void Parameters_set_the_pace_and_the_offset_and_a_pause_stops_only_scaled_animators()
    {
        var animator = Animate(new AnimationGraph(new AnimationLayer().State("walk", Slide(), speedBy: "pace", offsetBy: "offset")));
        animator.SetFloat("pace", 2);
        animator.SetFloat("offset", 0.1f);
        _host.Run(0.25f);
        Clock.TimeScale = 0;
        _host.Run(1);
        // A quarter second at pace 2 is 0.5 of a lap, and the offset makes it 0.6; the second
        // spent in the pause adds nothing.
        Assert.Equal(0.6f, _hip.LocalPosition.Z, 0.01f);
        Assert.Equal(0.5f, animator.CurrentState().Length);

        animator.UsesUnscaledTime = true;
        _host.Run(0.1f);
        // Unscaled time runs on in the pause: 0.1 s at pace 2 adds 0.2.
        Assert.Equal(0.8f, _hip.LocalPosition.Z, 0.01f);
    }

    /// <summary>
    /// Both rows cover 2.5 laps, in small steps or in a single one. The events lie at 0, 0.75, 1,
    /// 1.75 and 2, which gives the five words in order.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 250)]
    [InlineData(2.5f, 1)]
    public void Events_fire_once_a_lap_at_any_frame_rate(float step, int steps)
    {
        var listener = _figure.Add<Listener>();
        // Added out of order on purpose of the check: they must be heard by their time in the
        // clip. No component has a method for the last name, and it must be passed over.
        var clip = Slide().WithEvent(0.75f, "Hear", "right").WithEvent(0, "Hear", "left").WithEvent(0.5f, "NobodyListens");
        var animator = Animate(AnimationGraph.Of(clip));
        for (var i = 0; i < steps; i++)
            animator.Advance(step);
        Assert.Equal(["left", "right", "left", "right", "left"], listener.Heard);
    }

    [Fact]
    public void Disabling_frees_the_bones_and_rebinding_stands_them_up_again()
    {
        var animator = Animate(AnimationGraph.Of(Bend("a", 10), Bend("b", 50)));
        animator.Play("b");
        _host.Step();
        animator.Enabled = false;
        // Stands in for other code that moves the bone; a disabled animator must not write over
        // it.
        _arm.SetLocalPose(Vector3.One, Pitch(80));
        _host.Step();
        Near.Equal(Pitch(80), _arm.LocalRotation);

        animator.Rebind();
        animator.Enabled = true;
        _host.Step();
        Near.Equal(Pitch(10), _arm.LocalRotation);
        // Bend never moves the arm, so only a return to the rest pose can undo the position set by
        // hand.
        Near.Equal(Vector3.Right, _arm.LocalPosition);
    }

    [Fact]
    public void Rebinding_looks_the_names_up_again()
    {
        var animator = Animate(AnimationGraph.Of(Bend("a", 10)));
        _host.Step();
        // The old arm loses its name and a new one takes it, with another rest position. Until
        // Rebind the animator may go on with the bone it found first.
        _arm.Name = "Stump";
        var arm = _hip.AddChild("Arm", Vector3.Up);
        animator.Rebind();
        _host.Step();
        Near.Equal(Pitch(10), arm.LocalRotation);
        Near.Equal(Vector3.Up, arm.LocalPosition);
        Near.Equal(Quaternion.Identity, _arm.LocalRotation);
    }

    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "b")]
    public void Deactivating_resets_the_state_unless_it_is_kept(bool keeps, string expected)
    {
        var animator = Animate(AnimationGraph.Of(Bend("a", 10), Bend("b", 50)));
        animator.KeepsStateWhenInactive = keeps;
        animator.Play("b");
        // There is neither such a state nor such a layer, and the call must change nothing.
        animator.Play("unknown", layer: 7);
        _figure.SetActive(false);
        _figure.SetActive(true);
        Assert.Equal(expected, animator.CurrentState().Name);
    }

    [Fact]
    public void An_override_replaces_a_clip_only_in_its_own_graph()
    {
        var original = Bend("a", 10);
        var graph = AnimationGraph.Of(original);
        var animator = Animate(graph.WithOverrides((original, Bend("other", 70))));
        _host.Step();
        Near.Equal(Pitch(70), _arm.LocalRotation);

        // Shows that WithOverrides left the graph it was called on as it was.
        animator.Graph = graph;
        _host.Step();
        Near.Equal(Pitch(10), _arm.LocalRotation);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        _figure.Add<Listener>();
        Animate(new AnimationGraph(new AnimationLayer().State("a", Slide().WithEvent(0.5f, "Step")).State("b", Bend("b", 5))
            .Go("a", "b", When.Finished).Go("b", "a", When.Finished)));
        // Lets both states and both transitions run several times first, so that what is set up
        // only once is not counted.
        _host.Run(10);

        // The counter belongs to the current thread, and nothing but the frames may run between
        // its two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The states take turns of a second each, so in 14 s "a" starts at 0, 2 and so on up to
        // 12, with one event each time.
        Assert.Equal(7, _figure.Require<Listener>().Steps);
    }

    [Fact]
    public void An_animator_switched_on_by_another_is_posed_in_the_same_frame()
    {
        Animate(AnimationGraph.Of(Bend("bend", 40)));
        _figure.SetActive(false);
        var director = SceneObject.Create("Director").Add(new Animator { Graph = AnimationGraph.Of(AnimationClip.Still("cue", 0.1f)) });
        director.ClipEnded += _ => _figure.SetActive(true);

        // Stops once the director's clip has ended and its handler has switched the figure on; no
        // further frame is run before the arm is checked.
        _host.RunUntil(() => _figure.ActiveSelf);
        Near.Equal(Pitch(40), _arm.LocalRotation);
    }

    private static Quaternion Pitch(float degrees) => Quaternion.FromEuler(degrees, 0, 0);

    private static AnimationClip Slide() => AnimationClip.Loop("slide", 1, (phase, pose) => pose.Move("Hip", 0, 0, phase));

    private static AnimationClip Bend(string name, float pitch) => AnimationClip.Loop(name, 1, (_, pose) => pose.Turn("Arm", pitch));

    private Animator Animate(AnimationGraph graph) => _figure.Add(new Animator { Graph = graph });

    /// <summary>
    /// Clip events find Hear and Step by name, so renaming either means changing the strings in the
    /// clips too.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Steps { get; private set; }

        public void Hear(string what) => Heard.Add(what);

        public void Step() => Steps++;
    }
}
