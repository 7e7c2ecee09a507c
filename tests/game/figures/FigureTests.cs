/*
 * Tests figures without a level, from their meshes and hit boxes to their ragdolls and gaits. A
 * figure is built from its look, hung under a scene object and driven through its animator, while
 * a headless host steps the time. What is measured is mostly where bones are, or where the skin
 * is, which Skin works out from the vertices and the bones. xUnit makes a new instance of the
 * class for each case, so no figure meets those of another case.
 */
using Content.Figures;
using Content.Modelling;
using Engine.Dynamics;
using Game.Enemy.Model;

namespace Tests.Figures;

public sealed class FigureTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Cases are passed by name and looked up again with Single, so two looks must not share a
    /// name.
    /// </summary>
    public static TheoryData<string> Looks => [.. Look.All.Select(look => look.Name)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Clerk", "walk", "walkSpeed", 0.7f)]
    [InlineData("Roadworker", "walk", "walkSpeed", 1.4f)]
    [InlineData("Butcher", "walk", "walkSpeed", 1.2f)]
    [InlineData("Runner", "run", "runAnimationSpeed", 3)]
    [InlineData("Hound", "run", "runAnimationSpeed", 3)]
    public void A_planted_foot_stays_put_when_the_gait_knows_the_speed(string name, string gait, string parameter, float speed)
    {
        var figure = Spawn(name);
        figure.Animator.SetFloat(parameter, speed);
        figure.Animator.SetTrigger(gait);
        _host.Run(1);
        // The first second gets the gait going. The finer steps that follow tell a planted foot
        // from one just touching down; 480 of them cover 2 seconds.
        _host.FramesPerSecond = 240;

        var foot = figure[Bone.LeftFoot];
        var path = Enumerable.Range(0, 480).Select(_ =>
        {
            // The animation does not carry the figure here, so the root is pushed by hand. A
            // planted foot then stays put only if the gait moves it back as fast as the root goes
            // ahead.
            figure.Root.Position += Vector3.Forward * speed / _host.FramesPerSecond;
            _host.Step();
            return foot.Position;
        }).ToList();
        var lowest = path.Min(place => place.Y);
        // A foot counts as planted during a step if it is within 0.003 of its lowest height at
        // both ends of it.
        var planted = path.Zip(path.Skip(1)).Where(step => MathF.Max(step.First.Y, step.Second.Y) < lowest + 0.003f).ToList();

        // Guards the average below: with too few planted steps it would say little, and with
        // nearly all of them planted the foot would not be walking.
        Assert.InRange(planted.Count, 30, 400);
        // The mean slip of a frame times 240 is a speed, and may be 6% of the gait's: at 0.7 that
        // is 0.042.
        Assert.InRange(planted.Average(step => Vector3.Distance(step.First, step.Second)) * _host.FramesPerSecond, 0, speed * 0.06f);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_figure_seen_from_afar_is_drawn_with_fewer_triangles_that_follow_the_same_bones(string name)
    {
        var mesh = Look.All.Single(look => look.Name == name).Mesh;

        Assert.True(SpinWait.SpinUntil(() => mesh.Coarser is not null, TimeSpan.FromSeconds(20)));
        var near = mesh.Coarser!;
        var far = near.Coarser!;

        // For a mesh of 1000 triangles the nearer one may have 400 to 850, and the farther one 250
        // or more but fewer than the nearer.
        Assert.InRange(near.TriangleCount, mesh.TriangleCount * 0.4, mesh.TriangleCount * 0.85);
        Assert.InRange(far.TriangleCount, mesh.TriangleCount * 0.25, near.TriangleCount - 1);
        Assert.True(far.Deviation > near.Deviation);
        Assert.Equal(mesh.BindPoses, far.BindPoses);
        // A coarser mesh may only reuse places of the full one, bones included. With equal bind
        // poses it then bends just as the full mesh does.
        var bones = mesh.Vertices.Select(vertex => (vertex.Position, vertex.Bone, vertex.SecondBone)).ToHashSet();
        Assert.All(far.Vertices, vertex => Assert.Contains((vertex.Position, vertex.Bone, vertex.SecondBone), bones));
        // The outline holds; afar, only what is thinner than a pixel there may go.
        Assert.True(Vector3.Distance(mesh.Bounds.Size, near.Bounds.Size) < 0.05f * mesh.Bounds.Size.Length(), $"{near.Bounds.Size}");
        Assert.InRange(far.Bounds.Size.Y, mesh.Bounds.Size.Y * 0.95f, mesh.Bounds.Size.Y);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_figure_stands_on_the_ground_and_its_hit_boxes_lie_under_its_skin(string name)
    {
        var figure = Spawn(name);
        // The first step poses the bones, so it has to come before the skin is read.
        _host.Step();
        var skin = Skin(figure);

        Assert.InRange(skin.Min(point => point.Y), -0.02f, 0.01f);
        // A vertex is covered if a hit box lies within 4% of the figure's height of it, which is
        // 0.072 for a figure of 1.8. A fifth of the skin may stick out further.
        var covered = skin.Count(point => Physics.OverlapSphere(point, 0.04f * figure.Look.Height).Length > 0);
        Assert.InRange(covered, skin.Length * 0.8, skin.Length);
        // The ray comes from 5 in front of the face, a little above the jaw, and the first thing
        // it meets has to be the head.
        Assert.True(Physics.Raycast(new Ray(figure[Bone.Jaw].Position + new Vector3(0, 0.07f, 5), -Vector3.Forward), out var hit));
        Assert.Same(figure.Parts.Single(part => part.BodyPart == BodyPart.Head).Collider, hit.Collider);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_ragdoll_flies_back_comes_to_rest_and_stands_up_as_it_was(string name)
    {
        Stage.Active.Add("Ground", -Vector3.Up).Add(new BoxCollider { Size = new Vector3(40, 2, 40) });
        var figure = Spawn(name);
        _host.Step();
        var standing = Skin(figure);

        SetLimp(figure, true);
        // The impulse grows with the mass, so light and heavy core parts all start off at the same
        // velocity.
        foreach (var part in figure.Parts.Where(part => part.IsCore))
            part.Body.AddForce(new Vector3(0.3f, 1, -3) * part.Body.Mass, ForceMode.Impulse);
        // It has 6 seconds to come to rest; in the one after that no vertex may move more than
        // 0.01.
        _host.Run(6);
        var fallen = Skin(figure);
        _host.Run(1);

        Assert.InRange(figure[Bone.Hips].Position.Z, -6, -0.4f);
        Assert.InRange(figure[Bone.Chest].Position.Y, 0, figure.Look.Height * 0.3f);
        Assert.InRange(fallen.Zip(Skin(figure), Vector3.Distance).Max(), 0, 0.01f);

        SetLimp(figure, false);
        // Rebinding takes the animator back to its start, so one step gives the same pose as the
        // first step did.
        figure.Animator.Rebind();
        _host.Step();
        Assert.InRange(standing.Zip(Skin(figure), Vector3.Distance).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_look_made_ahead_on_another_thread_is_the_look_made_here()
    {
        var (ahead, here) = (Twin(), Twin());
        var worker = new Thread(ahead.MakeAhead);
        worker.Start();
        // Joined before anything is compared, so the look is read only when the worker is done
        // with it.
        worker.Join();
        Assert.Equal(here.Mesh.Vertices, ahead.Mesh.Vertices);
        Assert.Equal(here.Mesh.Indices, ahead.Mesh.Indices);

        var figures = (Figure[])[new(ahead), new(here)];
        foreach (var figure in figures)
        {
            SceneObject.Create(figure.Look.Name).AddChild(figure.Root);
            figure.Animator.SetTrigger("walk");
        }

        _host.Run(0.7f);
        foreach (var bone in (Bone[])[Bone.RightHand, Bone.LeftFoot, Bone.Head])
            Near.Equal(figures[1][bone].Position, figures[0][bone].Position);

        // Makes a new look at each call, so the two are separate objects from equal settings.
        static Look Twin() => Look.Zombie(
            "Twin", new Physique { Stoop = 0.05f }, new Outfit(Palette.ZombieSkin, Palette.Cream, Palette.Navy, Palette.Leather), Manner.Dragging,
            _ => { });
    }

    [Fact]
    public void A_zombie_follows_its_triggers_and_waits_ready_after_a_blow()
    {
        // Each row sets a trigger, runs for some seconds and names the state expected then. Rows
        // with an empty trigger just let time pass, to show that a blow ends in ready and a throw
        // in idle. A second walk has to leave the walk as it is.
        var animator = Spawn("Grenadier").Animator;
        (string Trigger, float Seconds, string State)[] script =
        [
            ("walk", 1, "walk"), ("walk", 1, "walk"), ("attack", 0.2f, "attack"), ("", 2, "ready"), ("run", 1, "run"), ("idl", 1, "idle"),
            ("startThrowGrenade", ZombieMoves.ThrowRelease, "throw"), ("", 1, "idle"), ("suicide", 5, "suicide"),
        ];
        foreach (var (trigger, seconds, state) in script)
        {
            animator.SetTrigger(trigger);
            _host.Run(seconds);
            Assert.Equal(state, animator.CurrentState().Name);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_flinch_and_the_running_attack_move_the_arms_and_leave_the_legs_running(int layer)
    {
        // Both stand at the same place and run in step, so their bones can be compared directly.
        // The foot must agree, and the hand must be at least 0.1 off, or the layer would be doing
        // nothing.
        var (plain, layered) = (Spawn("Runner"), Spawn("Runner"));
        plain.Animator.SetTrigger("run");
        layered.Animator.SetTrigger("run");
        layered.Animator.SetLayerWeight(layer, 1);
        _host.Run(0.8f);

        Near.Equal(plain[Bone.RightFoot].Position, layered[Bone.RightFoot].Position);
        Assert.InRange(Vector3.Distance(plain[Bone.RightHand].Position, layered[Bone.RightHand].Position), 0.1f, 2);
    }

    [Theory]
    [InlineData("Butcher", 4)]
    [InlineData("Tourist", 0)]
    public void Only_a_heavy_zombie_reports_its_footfalls(string name, int steps)
    {
        var figure = Spawn(name);
        // Added before the walk begins, so that no footfall is missed.
        var ears = figure.Root.Add<Ears>();
        figure.Animator.SetTrigger("walk");
        // Stops just short of the end of the second round of the walk. At two footfalls a round
        // that makes 4.
        _host.RunUntil(() => figure.Animator.CurrentState() is { Name: "walk", Progress: > 1.9f });
        Assert.Equal(steps, ears.Steps);
    }

    [Fact]
    public void A_survivor_keeps_both_hands_on_the_gun_while_running_to_the_side()
    {
        var figure = Spawn("Scout");
        figure.Animator.SetBool("isRunning", true);
        figure.Animator.SetFloat("x", 1);
        // Checked at every frame, so that a hand slipping only while the figure passes from
        // standing to running is caught too. The point is in the holder's own space, so it moves
        // with the gun.
        for (var frame = 0; frame < 60; frame++)
        {
            _host.Step();
            Near.Equal(new Vector3(0, 0, 0.23f), figure.Holder.InverseTransformPoint(figure[Bone.LeftFingers].Position), tolerance: 0.06f);
        }

        Assert.Equal("run", figure.Animator.CurrentState().Name);
        // The hips have to turn towards the side it runs to.
        Assert.InRange(figure[Bone.Hips].Euler.Y, 20, 55);
    }

    private static Figure Spawn(string name)
    {
        var figure = new Figure(Look.All.Single(look => look.Name == name));
        SceneObject.Create(name).AddChild(figure.Root);
        return figure;
    }

    private static void SetLimp(Figure figure, bool limp)
    {
        // The animator goes off as physics takes over the bodies, since it would otherwise keep
        // putting the bones back. Colliders turn solid only while limp.
        figure.Animator.Enabled = !limp;
        foreach (var part in figure.Parts)
            (part.Collider.IsTrigger, part.Body.IsKinematic, part.Body.UseGravity) = (!limp, !limp, limp);
    }

    /// <summary>Where the vertices are, each going by its first bone.</summary>
    private static Vector3[] Skin(Figure figure) => Array.ConvertAll(figure.Look.Mesh.Vertices, vertex =>
        figure.Renderer.Bones[vertex.Bone].TransformPoint(Vector3.Transform(vertex.Position, figure.Look.Mesh.BindPoses[vertex.Bone])));

    private sealed class Ears : Component
    {
        public int Steps { get; private set; }

        public void OnDedezuStep() => Steps++;
    }
}
