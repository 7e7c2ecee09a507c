/*
 * Tests the building blocks that hold and announce game state: values, activities, attempts,
 * entity start-up, singletons and item selection. Most tests attach a listener that writes into a
 * list or counter, make a series of calls and compare what was heard with what was returned. The
 * order of the calls is part of each check, because later results depend on the state left by
 * earlier ones.
 */
namespace Tests;

public class StateTests : KitTest
{
    [Fact]
    public void A_value_tells_of_filtered_changes_only_unless_forced()
    {
        var (value, heard) = (new Value<int>(), new List<int>());
        value.AddChangeListener(heard.Add);
        value.SetFilter((_, next) => Math.Max(next, 0));
        // The filter turns -3 into 0, which is the current value already, so nobody is told.
        value.Set(-3);
        value.Set(5);
        value.SetAndForceUpdate(5);
        value.SetAndDontUpdate(7);
        // The silent set has already stored 7, so this is no change and the list stays at two
        // entries: one for the change to 5 and one for the forced repeat.
        value.Set(7);
        Assert.Equal([5, 5], heard);
        Assert.Equal(7, value.PrevVal);
        // A float NaN counts as equal to itself here, as with Equals and unlike the == operator,
        // whereas a vector of NaN does not.
        Assert.True(new Value<float>(float.NaN).Is(float.NaN));
        Assert.False(new Value<Vector3>(Vector3.NaN).Is(Vector3.NaN));
    }

    [Fact]
    public void An_activity_needs_every_tryer_to_approve_unless_forced()
    {
        var (activity, starts, approve) = (new Activity(), 0, false);
        activity.AddStartListener(() => starts++);
        Assert.False(activity.TryStart());
        Assert.Contains(Host.Logged, entry => entry.Message.Contains("has no tryer"));

        activity.AddStartTryer(() => approve);
        // Throws if it is asked while approval is withheld, which proves that the first refusal
        // ends the questioning.
        activity.AddStartTryer(() => approve ? true : throw new InvalidOperationException("Asked after a refusal."));
        Assert.False(activity.TryStart());
        approve = true;
        // The elements run from left to right: the first start succeeds, the second is refused as
        // already active, and the bypass starts it again, which makes two starts. The stop has no
        // tryer and is refused, so it has to be forced.
        Assert.Equal(
            [true, false, true, false],
            [activity.TryStart(), activity.TryStart(), activity.TryStart(bypassState: true), activity.TryStop()]);
        activity.ForceStop();
        Assert.Equal((false, 2, Clock.Time, 0f), (activity.Active, starts, activity.LastStartTime, activity.LastEndTime));
    }

    [Fact]
    public void Without_a_tryer_only_the_plain_attempt_is_granted()
    {
        var (plain, withArgument, heard) = (new Attempt(), new Attempt<int>(), new List<int>());
        plain.AddListener(() => heard.Add(0));
        withArgument.AddListener(heard.Add);
        // The listener of the refused attempt must stay silent, so 1 does not appear among the
        // values heard.
        Assert.Equal([true, false, false], [plain.Try(), withArgument.Try(1), new Attempt<int, int>().Try(1, 2)]);
        withArgument.SetTryer(number => number > 2);
        Assert.Equal([false, true], [withArgument.Try(2), withArgument.Try(3)]);
        Assert.Equal([0, 3], heard);
    }

    [Fact]
    public void An_entity_starts_its_components_even_inactive_ones()
    {
        var entity = Spawn(new Humanoid());
        var child = entity.SceneObject.AddChild("Asleep");
        child.SetActive(false);
        var probe = child.Add<Probe>();
        // A second step would add another entry if the component were started again.
        Host.Step(2);
        Assert.Equal([entity], probe.StartedBy);
    }

    [Fact]
    public void A_singleton_is_found_again_after_a_scene_load_which_kept_objects_survive()
    {
        Catalog.AddScene("Next", scene => scene.Add("World").Add(new WorldManager { m_NorthAngleDirection = 90 }));
        Assert.Null(WorldManager.Instance);
        // Arguments are evaluated in order, so the manager is spawned before Instance is read.
        Assert.Same(Spawn(new WorldManager()), WorldManager.Instance);
        var kept = Spawn(new PersistAcrossScenes());

        Stage.Load("Next").Forget();
        Host.Step();
        // The loaded scene brings a manager of its own with an angle of 90, which turns north to
        // the right. The result proves that the lookup has moved on from the earlier manager.
        Near.Equal(Vector3.Right, WorldManager.Required.NorthDirection);
        Assert.Equal((false, "Next"), (kept.IsDestroyed, Stage.Active.Name));
    }

    [Fact]
    public void Selection_goes_round_in_order_or_never_repeats()
    {
        string[] items = ["a", "b", "c"];
        // Passed by reference, so each selection sees the index the previous one left. Starting at
        // -1 makes the sequence begin with the first item.
        var last = -1;
        string Pick(int count, ItemSelection.Method method) =>
            string.Concat(Enumerable.Range(0, count).Select(_ => ItemSelection.Select(items, ref last, method)));

        Assert.Equal("abcab", Pick(5, ItemSelection.Method.Sequence));
        var random = Pick(200, ItemSelection.Method.RandomExcludeLast);
        // The pattern matches any character followed by itself, that is, an item chosen twice
        // running.
        Assert.DoesNotMatch(@"(.)\1", random);
        Assert.Equal(3, random.Distinct().Count());
    }

    private sealed class Probe : HumanoidComponent
    {
        public List<Entity> StartedBy { get; } = [];

        public override void OnEntityStart() => StartedBy.Add(Humanoid);
    }
}
