/*
 * Bakes walkable surfaces from static boxes and checks which points lie on them and how agents
 * travel over them. The constructor lays a floor of 160 by 160 with its top at 0. A test then adds
 * its obstacles with Box, calls Bake, and places agents with Agent, in that order, since obstacles
 * have to stand before the bake. From there the host is stepped while positions are checked, often
 * in every frame.
 */
using Engine.Dynamics;
using Engine.Navigation;

namespace Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public NavigationTests() => Box(new(0, -0.5f, 0), new(160, 1, 160));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Kerbs_and_arches_are_walkable_but_not_wrecks_fences_or_the_inside_of_a_house()
    {
        // Along x stand a kerb 0.15 high, an arch with 2.5 m of headroom, a wreck 1.4 high, a thin
        // turned fence and a solid house. 82 and 900 are past the floor's edge at 80.
        Box(new(10, 0.075f, 0), new(4, 0.15f, 4));
        Box(new(20, 3, 0), new(4, 1, 4));
        Box(new(30, 0.7f, 0), new(2, 1.4f, 4));
        Box(new(40, 0.5f, 0), new(0.02f, 1, 8), yaw: 30);
        Box(new(50, 5, 0), new(10, 10, 10));
        Bake();

        Assert.Equal([true, true, false, false, false, false, false], ((float[])[10, 20, 30, 40, 50, 82, 900]).Select(
            x => NavSurface.Sample(new(x, 0, 0), 0.2f, out _)));
        // The point is 2.85 above the kerb yet found with a radius of 1, so height does not count
        // against the radius like a sideways distance.
        NavSurface.Sample(new(10, 3, 0), 1, out var onKerb);
        Near.Equal(new(10, 0.15f, 0), onKerb);
        NavSurface.Sample(new(53, 0, 0), 5, out var outside);
        // The house ends at x = 55, and the surface keeps about 0.5 away from walls.
        Near.Equal(new(55.5f, 0, 0), outside, 0.25f);
    }

    [Fact]
    public void Triggers_and_things_that_move_are_left_out_of_the_bake()
    {
        Box(Vector3.Zero, new(3)).IsTrigger = true;
        Box(Vector3.Zero, new(3)).SceneObject.IsStatic = false;
        Bake();

        Assert.True(NavSurface.Sample(Vector3.Zero, 0, out _));
    }

    [Theory]
    [InlineData(1.2f, 60)]
    [InlineData(8, 60)]
    [InlineData(8, 10)]
    public void An_agent_finds_its_way_out_of_a_yard_and_through_a_door(float speed, int framesPerSecond)
    {
        // The yard is open only towards negative z, so the agent has to set off away from its
        // goal. The last two walls leave a door 1.4 wide at x = 0.
        Box(new(0, 1, 5), new(20, 2, 0.1f));
        Box(new(-10, 1, 0), new(0.1f, 2, 10));
        Box(new(10, 1, 0), new(0.1f, 2, 10));
        Box(new(-40.7f, 1, 20), new(80, 2, 0.5f));
        Box(new(40.7f, 1, 20), new(80, 2, 0.5f));
        Bake();
        _host.FramesPerSecond = framesPerSecond;
        var agent = Agent(new(1, 0, 0), new(-5, 0, 25), speed);

        var (walked, last) = (0f, agent.SceneObject.Position);
        _host.RunUntil(() =>
        {
            // Arguments are evaluated from left to right, so the first is still the old position
            // when the second overwrites it.
            walked += Vector3.Distance(last, last = agent.SceneObject.Position);
            Assert.True(NavSurface.Sample(last, 0, out _) && agent.Velocity.Length() < speed * 1.05f);
            // The time allows for 56 m, more than the longest way accepted below, plus 3 s.
            return !agent.HasPath;
        }, timeout: 56 / speed + 3);

        Near.Equal(new(-5, 0, 25), last, 0.05f);
        Assert.InRange(walked, 46, 51);
        // The last leg runs from the door at (0, 20) to (-5, 25), which is a heading of -45
        // degrees.
        Assert.Equal(-45, Scalar.DeltaAngle(0, agent.SceneObject.Euler.Y), 10f);
    }

    [Fact]
    public void A_destination_out_of_reach_leads_to_the_nearest_point()
    {
        // The fence is wider than the floor, so there is no way round it.
        Box(new(0, 1, 10), new(200, 2, 0.1f));
        Bake();
        var agent = Agent(new(0, 0, 0), new(6, 0, 30));

        _host.RunUntil(() => !agent.HasPath);
        Near.Equal(new(6, 0, 9.5f), agent.SceneObject.Position, 0.3f);
    }

    [Fact]
    public void An_agent_told_every_frame_to_stop_near_a_target_behind_a_fence_walks_round_it()
    {
        // The target is only 1.5 m off through the fence, less than the stopping distance of 2.
        // The agent must go by the length of the way round, and new orders in each frame must not
        // hold it up.
        Box(new(0, 1, 3), new(12, 2, 0.1f));
        Bake();
        var agent = Agent(new(0, 0, 2));
        agent.StoppingDistance = 2;

        _host.RunUntil(() =>
        {
            agent.Destination = new(0, 0, 3.5f);
            return agent.SceneObject.Position.Z > 3.2f;
        }, timeout: 10);
    }

    [Fact]
    public void Agents_in_a_yard_sent_far_off_the_mesh_go_to_its_nearest_point()
    {
        // Four walls close the yard completely, and the destination lies far beyond the floor. The
        // agents should gather on the yard's side nearest to it.
        foreach (var (x, z, width, depth) in ((float, float, float, float)[])[(0, 3, 6, 0.2f), (0, -3, 6, 0.2f), (3, 0, 0.2f, 6), (-3, 0, 0.2f, 6)])
            Box(new(x, 1, z), new(width, 2, depth));
        Bake();
        var agents = Enumerable.Range(0, 12).Select(i => Agent(new(i % 4 - 1.5f, 0, i / 4 - 1f))).ToArray();

        for (var frame = 0; frame < 5 * 60; frame++, _host.Step())
        {
            foreach (var agent in agents)
                agent.Destination = new(0, 0, 1000);
        }

        Assert.All(agents, agent => Assert.InRange(agent.SceneObject.Position.Z, 0.2f, 2.8f));
    }

    [Fact]
    public void Agents_that_crowd_one_target_come_to_rest_apart_and_let_one_of_them_leave()
    {
        // The turned block stands between the crowd, which starts at z = 15 to 19, and its target
        // at the origin. Speeds of 1.5, 2.5 and 3.5 make agents overtake.
        Box(new(0, 0.7f, 8), new(4.5f, 1.4f, 2), yaw: 20);
        Bake();
        var agents = Enumerable.Range(0, 40).Select(i => Agent(new(i % 8 - 4, 0, 15 + i / 8), Vector3.Zero, 1.5f + i % 3)).ToArray();

        for (var frame = 0; frame < 30 * 60; frame++)
        {
            _host.Step();
            Assert.True(SmallestDistance(agents) > 0.7f, $"Overlap in frame {frame}.");
        }

        var resting = Array.ConvertAll(agents, agent => agent.SceneObject.Position);
        _host.Run(1);
        // Compared without tolerance: a crowd at rest may not even tremble.
        Assert.Equal(resting, agents.Select(agent => agent.SceneObject.Position));
        Assert.All(resting, position => Assert.True(position.Length() < 5));

        // The innermost agent is the one most hemmed in, so its leaving shows that resting
        // neighbours make way.
        var innermost = agents.MinBy(agent => agent.SceneObject.Position.Length())!;
        innermost.Destination = new(0, 0, 20);
        _host.RunUntil(() => !innermost.HasPath);
    }

    [Fact]
    public void A_horde_that_must_touch_one_waypoint_all_gets_past_it()
    {
        Bake();
        var waypoint = new Vector3(0, 0, 15);
        var coming = Enumerable.Range(0, 30).Select(i => Agent(new(i % 10 * 2 - 9, 0, 25 + i / 10), waypoint, speed: 1.5f)).ToList();

        _host.RunUntil(() =>
        {
            // Lets at most one agent go per call. Those released head for the origin, against the
            // push of the ones still coming.
            if (coming.Find(agent => Vector3.Distance(agent.SceneObject.Position, waypoint) < 0.5f) is { } there && coming.Remove(there))
                there.Destination = Vector3.Zero;
            return coming.Count == 0;
        }, timeout: 60);
    }

    [Fact]
    public void Agents_part_when_put_on_one_spot_and_pass_each_other_head_on()
    {
        Bake();
        // Six agents on exactly the same spot have no direction between them that tells them where
        // to part.
        NavAgent[] pile = [.. Enumerable.Range(0, 6).Select(_ => Agent(new(20, 0, 0)))];
        // The swap is 10 m long, or 2.9 s at 3.5 m/s, so about 1 s of the 4 is left for getting
        // past each other.
        NavAgent[] pair = [Agent(new(0, 0, -5), new(0, 0, 5)), Agent(new(0, 0, 5), new(0, 0, -5))];

        _host.Run(4);
        Assert.True(SmallestDistance(pile) > 0.78f);
        Near.Equal(new(0, 0, 5), pair[0].SceneObject.Position, 0.05f);
        Near.Equal(new(0, 0, -5), pair[1].SceneObject.Position, 0.05f);
    }

    [Fact]
    public void An_agent_stops_short_pauses_halts_and_warps()
    {
        Box(new(30, 1, 0), new(2, 2, 20));
        Bake();
        var agent = Agent(Vector3.Zero, new(10, 0, 0));
        (agent.StoppingDistance, agent.SteersRotation) = (2, false);
        _host.RunUntil(() => !agent.HasPath);
        Near.Equal(new(8, 0, 0), agent.SceneObject.Position, 0.05f);
        Near.Equal(Quaternion.Identity, agent.SceneObject.Rotation);

        agent.Destination = new(40, 0, 0);
        _host.Run(1);
        var before = agent.SceneObject.Position;
        Assert.True(agent.HasPath);
        Clock.TimeScale = 0;
        _host.Run(1);
        Clock.TimeScale = 1;
        // Its own position as destination halts the agent. The exact comparison below covers both
        // the pause and the halt.
        agent.Destination = agent.SceneObject.Position;
        _host.Run(1);
        Assert.Equal((before, Vector3.Zero), (agent.SceneObject.Position, agent.Velocity));

        agent.Warp(new(30.5f, 4, 0));
        // The point is inside the block, whose side is at x = 31, so the agent lands beside it and
        // on the floor.
        Near.Equal(new(31.5f, 0, 0), agent.SceneObject.Position, 0.3f);
    }

    [Fact]
    public void Senseless_calls_do_no_harm()
    {
        // Nothing is baked yet, so the agent goes straight to its goal and keeps its height of 2.
        // After the bake it is expected on the floor.
        var agent = Agent(new(0, 2, 0), new(3, 0, 0));
        _host.RunUntil(() => !agent.HasPath);
        Near.Equal(new(3, 2, 0), agent.SceneObject.Position, 0.05f);

        Bake();
        agent.Destination = new(float.NaN);
        agent.Enabled = false;
        // A destination given while the agent is disabled must not set it walking once it is
        // enabled again.
        agent.Destination = Vector3.One;
        agent.Enabled = true;
        var lost = Agent(new(500, 0, 500), Vector3.Zero);
        _host.Run(1);
        Near.Equal(new(3, 0, 0), agent.SceneObject.Position, 0.05f);
        Near.Equal(new(500, 0, 500), lost.SceneObject.Position);
        Assert.False(NavBaker.Bake([], new NavSettings()).Sample(Vector3.Zero, 100, out _));
    }

    [Fact]
    public void Chasing_a_moving_target_allocates_nothing()
    {
        Box(new(0, 2, 12), new(12, 4, 6));
        Bake();
        var agents = Enumerable.Range(0, 120).Select(i => Agent(new(i % 12 - 6, 0, 20 + i / 12))).ToArray();
        // The first chase warms up buffers, and only the second is measured.
        Chase();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the agents really travelled, as a crowd that stood still would pass the
        // allocation check too.
        Assert.True(agents.Count(agent => agent.SceneObject.Position.Z < 15) > 60);

        void Chase()
        {
            for (var frame = 0; frame < 300; frame++, _host.Step())
            {
                // The target drifts and jumps sideways, so the destination is new in nearly every
                // frame.
                foreach (var agent in agents)
                    agent.Destination = new(Chance.Range(-1f, 1), 0, -Clock.Time);
            }
        }
    }

    /// <summary>
    /// Take(i) pairs an agent with those before it, so each pair is measured once. Needs at least
    /// two agents, because Min throws on an empty sequence.
    /// </summary>
    private static float SmallestDistance(NavAgent[] agents) =>
        agents.SelectMany((a, i) => agents.Take(i).Select(b => Vector3.Distance(a.SceneObject.Position, b.SceneObject.Position))).Min();

    private static NavAgent Agent(Vector3 position, Vector3? destination = null, float speed = 3.5f)
    {
        var agent = Stage.Active.Add("Agent", position).Add(new NavAgent { Speed = speed });
        if (destination is { } point)
            agent.Destination = point;
        return agent;
    }

    /// <summary>
    /// Call it after the boxes and their flags are set, as the tests sample the surface right
    /// afterwards.
    /// </summary>
    private static void Bake() => SceneObject.Create("Navigation").Add<NavSurface>();

    private static BoxCollider Box(Vector3 center, Vector3 size, float yaw = 0)
    {
        var box = Stage.Active.Add("Box", center, new(0, yaw, 0));
        box.IsStatic = true;
        return box.Add(new BoxCollider { Size = size });
    }
}
