/*
 * Builds a jointed doll of capsules and checks it as animated hit boxes and as a limp ragdoll.
 * Doll assembles a template from Bone calls, parents first, and returns a placed copy. Shoot makes
 * the copy limp through Switch and then pushes it, and Switch with limp false hands the bones back
 * to the test. The tests cover joint limits, rest and reuse, exact repeatability and allocation.
 */
using Engine.Dynamics;

namespace Tests;

public sealed class RagdollTests : PhysicsTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(0.6f, false)]
    [InlineData(2.5f, false)]
    public void A_ragdoll_flies_from_a_shot_keeps_its_limits_rests_and_can_be_used_again(float scale, bool onTerrain)
    {
        _ = onTerrain ? Hillside() : (Collider)Floor();
        var doll = Doll(new(0, 0, -8), scale);
        var (hips, knee) = (doll.Find("Hips")!, doll.Find("Shin1")!);
        for (var life = 0; life < 3; life++)
        {
            // The lives start with the knee bent by 30, 70 and 110 degrees, within its range of 0
            // to 130. The check below allows 12 degrees of give on both sides.
            knee.LocalEuler = new(30 + 40 * life, 0, 0);
            Shoot(doll);
            for (var frame = 0; frame < 300; frame++)
            {
                Host.Step();
                Assert.InRange(Scalar.DeltaAngle(0, Vector3.Up.SignedAngleTo(knee.LocalRotation * Vector3.Up, Vector3.Right)), -12, 142);
                Assert.InRange(doll.Find("Head")!.LocalRotation.AngleTo(Quaternion.Identity), 0, 55);
            }

            Assert.True(hips.Require<Body>().Simulated is { Rigid.IsActive: false });
            Assert.True(hips.Position.Z > -7, $"{hips.Position}");
            Assert.All(doll.GetAllInChildren<Collider>(), part => Assert.InRange(part.Bounds.Min.Y, -0.05f, 0.5f * scale));

            Switch(doll, limp: false);
            foreach (var bone in doll.SelfAndDescendants())
                bone.LocalRotation = Quaternion.Identity;
            // Only the hips get their position back. The knee is right only if the other bones
            // kept their offsets: at scale 2.5 it belongs at (0.25, 1.25, -8).
            hips.LocalPosition = Vector3.Up;
            Host.Step(5);
            Near.Equal(new(0.1f * scale, 0.5f * scale, -8), knee.Position);
        }
    }

    [Fact]
    public void A_heap_of_ragdolls_falls_the_same_way_every_time()
    {
        // The comparison has no tolerance, so the two falls must agree exactly. StartOver gives
        // both an empty world.
        Assert.Equal(Fall(), Fall());

        Vector3[] Fall()
        {
            StartOver();
            Floor();
            SceneObject[] dolls = [.. Enumerable.Range(0, 5).Select(i => Doll(new(0.1f * i, i, 0.5f * i), 1))];
            Array.ForEach(dolls, Shoot);
            Host.Run(3);
            return [.. dolls.Select(doll => doll.Find("Head")!.Position)];
        }
    }

    [Fact]
    public void Hit_boxes_queries_and_falling_ragdolls_allocate_nothing()
    {
        Floor();
        var walker = Doll(new(0, 0, 5), 1);
        Shoot(Doll(new(0, 100, 0), 1));
        Shoot(Doll(new(9, 0, 0), 1));
        var hits = new RayHit[4];
        // The first 200 frames let buffers grow to their working size, and only the 40 after them
        // are measured. The walker is not shot and stays a set of hit boxes in the way of the ray.
        Play(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker.Rotate(Vector3.Up);
                Physics.Raycast(new Ray(Vector3.Up, Vector3.Forward), hits);
                Host.Step();
            }
        }
    }

    /// <summary>
    /// The switch comes first because the bones are kinematic until then. The impulse is the same
    /// for every body, so light bones fly off faster: a forearm of 2.8 kg gains about 6 m/s
    /// forward, the hips of 9.1 kg about 2.
    /// </summary>
    private static void Shoot(SceneObject doll)
    {
        Switch(doll, limp: true);
        foreach (var body in doll.GetAllInChildren<Body>())
            body.AddForce(new(0, 10, 18), ForceMode.Impulse);
        doll.Find("Head")!.Require<Body>().AddForce(new(5, 0, 30), ForceMode.Impulse);
    }

    private static void Switch(SceneObject doll, bool limp)
    {
        foreach (var body in doll.GetAllInChildren<Body>())
            body.Require<Collider>().IsTrigger = body.IsKinematic = !limp;
    }

    private static SceneObject Doll(Vector3 position, float scale)
    {
        // With the hips at 1 and two leg bones of 0.5, the ends of the legs are at the doll's
        // origin.
        var template = new SceneObject("Doll") { LocalScale = new Vector3(scale) };
        var hips = Bone(template, "Hips", Vector3.Up, 0.2f, 0.13f, null);
        var chest = Bone(hips, "Chest", new(0, 0.2f, 0), 0.35f, 0.15f, new());
        Bone(chest, "Head", new(0, 0.4f, 0), 0.25f, 0.11f, new());
        foreach (var side in (int[])[-1, 1])
        {
            var thigh = Bone(hips, "Thigh", new(0.1f * side, 0, 0), -0.5f, 0.08f, new() { MinBend = -90 });
            // The side in the name makes the shins Shin-1 and Shin1, so Find can pick out one
            // knee.
            Bone(thigh, $"Shin{side}", new(0, -0.5f, 0), -0.5f, 0.06f, new() { MinBend = 0, MaxBend = 130, Swing = 0 });
            var arm = Bone(chest, "Arm", new(0.22f * side, 0.3f, 0), -0.3f, 0.05f, new() { MinBend = -140, Swing = 60 });
            Bone(arm, "Forearm", new(0, -0.3f, 0), -0.3f, 0.04f, new() { MinBend = -130, MaxBend = 0, Swing = 0 });
        }

        return template.Copy(position, Quaternion.Identity);
    }

    /// <summary>
    /// A negative length makes the bone hang down from its joint: -0.5 gives a height of 0.5
    /// centred at -0.25. The parent needs its body already, as the joint connects to it. The hips
    /// pass no joint because the template has no body.
    /// </summary>
    private static SceneObject Bone(SceneObject parent, string name, Vector3 offset, float length, float radius, RagdollJoint? joint)
    {
        var bone = parent.AddChild(name, offset);
        bone.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius });
        bone.Add(new Body { IsKinematic = true, Mass = radius * 70 });
        if (joint is not null)
            bone.Add(joint).ConnectedBody = parent.Get<Body>();
        return bone;
    }
}
