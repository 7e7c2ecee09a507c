/*
 * Runs bodies, colliders and triggers through whole frames of a host and checks where they end up
 * and what was reported. Tests place objects, change them between frames as a game would, and
 * compare positions and velocities with values from simple mechanics. An Ear on an object collects
 * the contacts and trigger events that reach it, and can run an action from inside a contact.
 */
using Engine.Dynamics;

namespace Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_lands_reports_one_bump_and_sleeps(bool onTerrain)
    {
        Collider ground = onTerrain ? Hillside() : Floor();
        var crate = Place(new BoxCollider(), new(0.3f, 2.5f, -5)).SceneObject;
        var body = crate.Add<Body>();
        var (own, theirs) = (crate.Add<Ear>(), ground.SceneObject.Add<Ear>());
        Host.RunUntil(() => body.Simulated is { Rigid.IsActive: false }, 4);

        Near.Equal(new(0.3f, 0.5f, -5), crate.Position, 0.08f);
        // One bump only: lying on the ground afterwards must not be reported as further contacts.
        var bump = Assert.Single(own.Contacts);
        Assert.Same(ground, bump.Other);
        Near.Equal(Vector3.Up, bump.Normal, 0.01f);
        // A fall of 2 from rest ends at about 6.3. The sign is that of the ground as seen from the
        // crate, so it points up.
        Near.Equal(new(0, 6.2f, 0), bump.RelativeVelocity, 0.4f);
        Near.Equal(-Vector3.Up, Assert.Single(theirs.Contacts).Normal, 0.01f);

        // The crate is asleep by now, and losing its ground has to wake it.
        ground.Enabled = false;
        Host.Run(1);
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void Layers_ignored_pairs_and_triggers_let_a_body_through()
    {
        var floor = Floor();
        Body stopped = Ball(new(0, 1, 0)), ghost = Ball(new(2, 1, 0)), ignored = Ball(new(4, 1, 0)), trigger = Ball(new(6, 1, 0));
        Physics.Layers.Set(0, 5, collide: false);
        Host.Run(2);
        // The balls have come to rest by now, so these changes must reach contacts that already
        // exist. Only the first ball is left as it was.
        ghost.SceneObject.Layer = 5;
        Physics.IgnoreCollision(floor, ignored.Require<Collider>());
        trigger.Require<Collider>().IsTrigger = true;
        Host.Run(1);

        Assert.Equal(0.5f, stopped.SceneObject.Position.Y, 0.03f);
        Assert.All([ghost, ignored, trigger], body => Assert.True(body.SceneObject.Position.Y < -2));
    }

    [Fact]
    public void Pushes_work_in_the_call_that_makes_a_body_dynamic()
    {
        var (pushed, blasted, spared) = (Ball(Vector3.Zero), Ball(new(12.5f, 0, 0)), Ball(new(20, 0, 0)));
        (pushed.UseGravity, pushed.IsKinematic, pushed.Mass) = (false, true, 2);
        // Given while the body is kinematic, so it must leave no trace: the velocity below has no
        // upward part.
        pushed.AddForce(Vector3.Up, ForceMode.Impulse);
        pushed.IsKinematic = false;
        // An impulse of 4 on a mass of 2 gives a speed of 2 along Z. Applied 0.25 above the
        // centre, it also gives a turning impulse of 1 about X.
        pushed.AddForceAt(new(0, 0, 4), new(0, 0.25f, 0), ForceMode.Impulse);
        pushed.AddForce(new(100, 0, 0));
        // Must be dropped, or the velocity would no longer be a number.
        pushed.AddForce(new Vector3(float.NaN));
        blasted.AddBlastForce(10, new(10, 0, 0), radius: 4, lift: 2, ForceMode.Impulse);
        spared.AddBlastForce(10, new(10, 0, 0), radius: 4, lift: 2, ForceMode.Impulse);
        // The ball's surface is 2 from the centre of the blast, half of the radius, so half of the
        // 10 is left. The lift of 2 equals that distance, which makes the direction diagonal. The
        // speed can be read before any frame has run.
        Near.Equal(new Vector3(1, 1, 0).Normalized * 5, blasted.Velocity);
        Near.Equal(Vector3.Zero, spared.Velocity);

        Host.Step(6);
        // The plain force of 100 acts for one physics step of 0.02 s: 100 / 2 * 0.02 = 1 along X.
        Near.Equal(new(1, 0, 2), pushed.Velocity);
        Near.Equal(new(3, 0, 0), pushed.AngularVelocity, 0.15f);
    }

    [Fact]
    public void A_body_glides_in_slow_motion_stands_still_in_a_pause_and_goes_where_its_object_is_put()
    {
        var body = Ball(Vector3.Zero);
        (body.UseGravity, body.Velocity, Clock.TimeScale) = (false, new(0, 0, 3), 0.4f);
        Host.Step(10);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.SceneObject.Position.Z;
            // Turning the object by hand must not disturb its glide, which is 3 * 0.4 / 60 = 0.02
            // in each frame.
            body.SceneObject.Rotate(new(0, 5, 0));
            Host.Step();
            Assert.Equal(0.02f, body.SceneObject.Position.Z - before, 1e-4f);
        }

        Clock.TimeScale = 0;
        var paused = body.SceneObject.Position;
        Host.Step(10);
        Assert.Equal(paused, body.SceneObject.Position);

        Clock.TimeScale = 1;
        // Moving the object takes the body along but leaves its velocity, so a second later it is
        // 3 further along Z.
        body.SceneObject.Position = new(50, 0, 0);
        Host.Run(1);
        Near.Equal(new(50, 0, 3), body.SceneObject.Position, 0.07f);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stop")]
    public void A_fast_shell_hits_a_thin_wall_and_may_end_itself_in_the_contact(string ending)
    {
        Place(new BoxCollider { Size = new(9, 9, 0.05f) }, new(0, 0, 10));
        var shell = Ball(Vector3.Zero, 0.05f);
        var ear = shell.SceneObject.Add<Ear>();
        // At this speed the shell covers 1.5 in a sixtieth of a second, thirty times the thickness
        // of the wall, so checking only where it stands would miss it.
        shell.Velocity = new(0, 0, 90);
        ear.Heard = ending switch
        {
            "destroy" => () => shell.SceneObject.Destroy(),
            "deactivate" => () => shell.SceneObject.SetActive(false),
            _ => () => shell.IsKinematic = true,
        };
        Host.Run(1);

        Assert.Equal(10, Assert.Single(ear.Contacts).Point.Z, 0.25f);
        // However it ended itself, the shell must stay where it struck.
        Assert.Equal(10, shell.SceneObject.Position.Z, 0.25f);
    }

    [Fact]
    public void A_trigger_reports_entering_and_leaving_to_both_sides()
    {
        var zone = Place(new BoxCollider { IsTrigger = true, Size = new(4, 4, 4) });
        var visitor = Place(new CapsuleCollider(), new(0, 0, 30));
        var (zoneEar, visitorEar) = (zone.SceneObject.Add<Ear>(), visitor.SceneObject.Add<Ear>());
        Host.Step(3);
        visitor.SceneObject.Position = Vector3.Zero;
        Host.Step(9);
        Assert.Equal([visitor], zoneEar.Entered);
        Assert.Equal([zone], visitorEar.Entered);
        Assert.Empty(zoneEar.Left);

        // Being destroyed inside the zone counts as leaving it.
        visitor.SceneObject.Destroy();
        Host.Step(3);
        Assert.Equal([visitor], zoneEar.Left);
    }

    [Fact]
    public void A_bullet_moved_by_its_object_enters_what_it_jumps_over_in_order()
    {
        // Placed before the nearer target, so that the order in which they were made cannot pass
        // for the order along the path.
        var second = Place(new SphereCollider { IsTrigger = true, Radius = 0.1f }, new(0, 0, 5.5f));
        var first = Place(new BoxCollider { Size = new(1, 1, 0.02f) }, new(0, 0, 5));
        Place(new SphereCollider { Radius = 0.1f }, new(0.3f, 0, 9));
        var bullet = Place(new SphereCollider { IsTrigger = true, Radius = 0.02f });
        var (bulletEar, targetEar) = (bullet.SceneObject.Add<Ear>(), second.SceneObject.Add<Ear>());
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            // The step from 4 to 6 passes both targets at once. The sphere at 9 lies 0.3 to the
            // side, more than the two radii together, and must not be entered.
            bullet.SceneObject.Position += new Vector3(0, 0, 2);
        }

        Assert.Equal([first, second], bulletEar.Entered);
        Assert.Equal([bullet], targetEar.Entered);
    }

    [Fact]
    public void A_collider_moved_within_a_dynamic_body_moves_its_weight_there()
    {
        Floor();
        var crate = Stage.Active.Add("Crate", new(0, 0.5f, 0)).Add<Body>();
        var lid = crate.SceneObject.AddChild("Lid").Add(new BoxCollider());
        Host.Run(1);
        Assert.Equal(0.5f, crate.SceneObject.Position.Y, 0.05f);

        // The box now sits 1 above the body's centre. It still rests with its own centre at 0.5,
        // so the body sinks to -0.5.
        lid.SceneObject.LocalPosition = new(0, 1, 0);
        Host.Run(2);
        Assert.Equal(-0.5f, crate.SceneObject.Position.Y, 0.05f);
    }

    /// <summary>
    /// Both strides pass the zone at 6 within one frame. At 30 frames a second, 12 is a speed of
    /// 360 and counts as flight, while 60 is a speed of 1800 and counts as being put elsewhere.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(60, false)]
    public void A_fast_bullet_at_a_low_frame_rate_enters_what_it_passes_and_a_jump_across_the_map_does_not(float stride, bool enters)
    {
        Host.FramesPerSecond = 30;
        var zone = Place(new BoxCollider { IsTrigger = true, Size = new(1, 1, 0.5f) }, new(0, 0, 6));
        var bullet = Place(new SphereCollider { Radius = 0.02f });
        var ear = zone.SceneObject.Add<Ear>();
        Host.Step(2);
        bullet.SceneObject.Position = new(0, 0, stride);
        Host.Step(2);

        Assert.Equal(enters ? [bullet] : [], ear.Entered);
    }

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<Collider> Entered { get; } = [];

        public List<Collider> Left { get; } = [];

        public Action? Heard { get; set; }

        public void OnContact(Contact contact)
        {
            // Recorded before the action runs, so the contact is kept even if the action destroys
            // the object.
            Contacts.Add(contact);
            Heard?.Invoke();
        }

        public void OnTriggerEnter(Collider other) => Entered.Add(other);

        public void OnTriggerExit(Collider other) => Left.Add(other);
    }
}
