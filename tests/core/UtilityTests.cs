/*
 * Tries small helpers on a scene that a headless host runs: a test builds its objects, calls a
 * helper, advances the host with Step or Run where the result needs time, and asserts. xUnit makes
 * a new instance per test, so each test gets its own host, started before its body and disposed
 * after it.
 */
using Core.Utils;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Ui;
using Rovan.ResourceService;
using Rovan.Utils;
using Axis = Engine.Ui.Axis;

namespace Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new(new ResourceCatalog().Add("Text", () => new TextAsset("text")));

    /// <summary>
    /// Right is declared before Left though its value is larger, so declared order and numeric
    /// order differ. Far takes the top bit, which a signed 64-bit conversion would turn negative.
    /// </summary>
    [Flags]
    private enum Sides : ulong
    {
        None = 0,
        Right = 2,
        Left = 1,
        Far = 1ul << 63,
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_cache_answers_at_once_until_it_is_emptied()
    {
        var cache = new CacheResourceService();
        Task<TextAsset?>[] loads = [cache.LoadAsync<TextAsset>("Text"), cache.LoadAsync<TextAsset>("Text")];
        _host.Step();
        Assert.All([.. loads, cache.LoadAsync<TextAsset>("Text")], load => Assert.True(load is { IsCompleted: true, Result.Text: "text" }));
        Assert.Throws<InvalidCastException>(() => cache.Load<SceneObject>("Text"));
        Assert.Null(cache.Load<TextAsset>("Gone"));

        cache.Dispose();
        // No step follows the Dispose, so an unfinished task shows that the entry is gone and the
        // load has to begin afresh.
        Assert.False(cache.LoadAsync<TextAsset>("Text").IsCompleted);
    }

    [Fact]
    public void Tree_helpers_see_active_descendants_but_set_the_layer_of_children_only()
    {
        var root = SceneObject.Create("Root");
        var (child, hidden) = (root.AddChild("Child"), root.AddChild("Hidden"));
        var grandchild = child.AddChild("Grandchild");
        // Parent is Hidden, so it is Hidden that goes inactive, and Below drops out of the active
        // descendants with it.
        hidden.AddChild("Below").Parent!.SetActive(false);

        Assert.Equal([child, grandchild], root.GetAllChildren());
        root.SetLayerRecursively(3);
        Assert.Equal([0, 3, 3, 0], [root.Layer, child.Layer, hidden.Layer, grandchild.Layer]);

        // Inactive children are passed over: Hidden outlives the call and keeps its name, while
        // Child counts as null once destroyed.
        root.RemoveAllChild();
        _host.Step();
        Assert.Equal(["(Destroyed)", "Hidden", "(null)"], new[] { child, hidden, null }.Select(SceneObjectUtils.ToSafeString));
        Assert.True(SceneObjectUtils.TrulyEqual(child, null) && !SceneObjectUtils.TrulyEqual(hidden, null));
    }

    [Fact]
    public void Random_picks_reach_every_item_and_cope_with_none()
    {
        // If picks are even, 50 of them miss one of the three items with a chance of about 3 *
        // (2/3)^50, five in a billion.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 50).Select(_ => Enumerable.Range(1, 3).Random()).Distinct().Order());
        Assert.Equal((null, 0), (Array.Empty<string>().Random(), Array.Empty<string>().RandomIndex()));
    }

    [Fact]
    public void Flags_are_set_cleared_and_listed_as_declared()
    {
        var all = new[] { Sides.Left, Sides.Far }.CombineFlags().SetFlags(Sides.Right);
        Assert.Equal([Sides.Right, Sides.Left, Sides.Far], all.GetFlags());
        Assert.Equal(Sides.Right, all.ClearFlags(Sides.Left | Sides.Far));
        Assert.Contains("'Flags' attribute", Assert.Throws<ArgumentException>(() => DayOfWeek.Monday.GetFlags()).Message);
        Assert.Equal("Type 'System.Int32' is not an enum", Assert.Throws<ArgumentException>(() => 1.SetFlags(2)).Message);
    }

    [Fact]
    public void A_cone_cast_drops_what_the_sweep_finds_outside_the_cone()
    {
        // Both spheres stand 1.5 off the axis, within the sweep's radius of 2, but from the origin
        // their centres lie about 4 and 27 degrees off it. So 10 degrees keeps only this one, and
        // 45 keeps both.
        var inside = Stage.Active.Add("Inside", new(1.5f, 0, 20)).Add(new SphereCollider { Radius = 0.2f });
        Stage.Active.Add("Beside", new(1.5f, 0, 3)).Add(new SphereCollider { Radius = 0.2f });

        Assert.Same(inside, Assert.Single(ConeCastExtension.ConeCastAll(Vector3.Zero, 2, Vector3.Forward, 50, 10)).Collider);
        Assert.Equal(2, ConeCastExtension.ConeCast(Vector3.Zero, 2, Vector3.Forward, 50, 45, new RayHit[4]));
    }

    /// <summary>
    /// The arrow lies where the line from the centre (640, 360) to the target meets a box reaching
    /// 600 sideways and 300 up or down. In the first row the offset (2000, 200) shrinks by 600/2000
    /// to (600, 60), giving (1240, 420); negative depth flips it, giving (40, 300). The fourth row
    /// has no sideways offset, so a slope of y over x would divide by zero.
    /// </summary>
    [Theory]
    [InlineData(2640, 560, 5, 1240, 420)]
    [InlineData(2640, 560, -5, 40, 300)]
    [InlineData(740, 960, 5, 690, 660)]
    [InlineData(640, -900, 5, 640, 60)]
    [InlineData(0, 360, 5, 40, 360)]
    public void An_arrow_for_an_unseen_target_sits_on_the_border(float x, float y, float depth, float arrowX, float arrowY)
    {
        var (position, angle) = (new Vector3(x, y, depth), 0f);
        Assert.False(OffScreenIndicatorCore.IsTargetVisible(position));
        Assert.True(OffScreenIndicatorCore.IsTargetVisible(new Vector3(arrowX, arrowY, 1)));

        OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref position, ref angle, new(640, 360, 0), new(600, 300, 0));
        Near.Equal(new(arrowX, arrowY, 0), position, 0.01f);
        Assert.Equal(MathF.Atan2(arrowY - 360, arrowX - 640), angle, 1e-4f);
    }

    /// <summary>
    /// The view is 200 wide, so centring an item at 600 takes a scroll of 600 - 100 = 500, and
    /// progress 0.5 goes half as far. An item at 990 would take 890, but the content ends at 1000 -
    /// 200 = 800.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, 1, 500)]
    [InlineData(1000, 600, 0.5f, 250)]
    [InlineData(1000, 990, 1, 800)]
    [InlineData(200, 190, 1, 0)]
    public void Scrolling_centres_an_item_as_far_as_the_content_allows(float contentWidth, float itemX, float progress, float scrolled)
    {
        var view = Panel().UiRect;
        var content = view.SceneObject.AddChild("Content").UiRect.Pin(Anchor.Left);
        (view.Size, content.Size) = (new(200, 100), new(contentWidth, 100));
        var item = content.SceneObject.AddChild("Item").UiRect;
        (item.AnchorMin, item.AnchorMax, item.AnchoredPosition) = (Anchor.Left, Anchor.Left, new(itemX, 0));

        view.SceneObject.Add(new ScrollView { Content = content, Direction = Axis.Horizontal }).ScrollToCenter(item, Axis.Horizontal, progress);
        Assert.Equal(-scrolled, content.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void A_long_press_fires_at_once_and_then_repeats_until_it_ends()
    {
        var (trigger, presses) = (Panel().UiRect.SceneObject.Add<LongPressEventTrigger>(), 0);
        trigger.OnLongPress += () => presses++;
        var pointer = new ScriptedPointer(() => _host.Step()).Hold(trigger.SceneObject);
        Assert.Equal(1, presses);

        _host.Run(1.2f);
        // The count is read two seconds after the release, so a repeat that outlived the press
        // would push it past 3.
        pointer.Release();
        _host.Run(2);
        Assert.Equal(3, presses);
    }

    [Fact]
    public void Two_reporters_on_one_clip_each_hear_it_once()
    {
        var (template, heard) = (new SceneObject("Star"), new List<string>());
        var animator = template.Add(new Animator { Graph = AnimationGraph.Of(AnimationClip.Still("pop", 0.2f)) });
        template.Add(new AnimatorPlayStateUtils { _animator = animator, _stateToPlay = "pop" });
        // This copy goes unheard, but it shares the clip with the next one, so events put on the
        // clip twice would show as doubled entries.
        template.Add<AnimatorUtils>().Copy();
        var reporter = template.Copy().Require<AnimatorUtils>();
        reporter.OnAnimationStart += name => heard.Add("start " + name);
        reporter.OnAnimationComplete += name => heard.Add("end " + name);

        _host.Run(1);
        reporter.Require<AnimatorPlayStateUtils>().Play();
        // Two frames are far less than the clip's 0.2 seconds, so the replay has started but not
        // ended.
        _host.Step(2);
        Assert.Equal(["start pop", "end pop", "start pop"], heard);
    }

    [Fact]
    public void The_frame_rate_overlay_tells_the_truth_in_slow_motion_and_goes_with_its_owner()
    {
        var display = SceneObject.Create("Display").Add<FPSDisplay>();
        Clock.TimeScale = 0.4f;
        _host.Run(2);
        // Frame time is real time: measured in scaled time it would read 6.7 ms (150 fps).
        Assert.Equal("16.7 ms (60 fps)", Stage.Find<Label>()?.Text);

        display.SceneObject.Destroy();
        _host.Step();
        Assert.Null(Stage.Find<Label>());
    }

    private static SceneObject Panel() => SceneObject.Create("Canvas").Add<Canvas>().SceneObject.AddChild("Panel");
}
