/*
 * Checks rays, sphere sweeps, overlaps and closest points against primitive shapes, a hull, a
 * triangle mesh and terrain. The expected numbers follow from the sizes in Create and Hillside, so
 * a change there moves them. Queries come straight after an edit, with no host step between, which
 * makes the tests also demand that colliders follow changes at once.
 */
using Engine.Dynamics;
using Engine.Rendering;

namespace Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void Rays_sweeps_and_overlaps_meet_a_turned_and_scaled_shape_at_its_surface(string kind)
    {
        // The four shapes reach 1 along their own x axis. The quarter turn lays that axis along
        // the ray and the scale doubles it, so the front is at 10 - 2 = 8 for each of them.
        var collider = Place(Create(kind), new(0, 0, 10), new(0, 90, 0));
        collider.SceneObject.LocalScale = new Vector3(2);
        var front = new Vector3(0, 0, 8);

        Assert.True(Physics.Raycast(Ahead, out var hit));
        Near.Equal(front, hit.Point);
        Near.Equal(-Vector3.Forward, hit.Normal);
        Assert.True(Physics.SphereCast(Ahead, 0.5f, out hit));
        // The distance is that of the sphere's centre, which stops its radius short of the
        // surface: 8 - 0.5.
        Assert.Equal(7.5f, hit.Distance, 1e-3f);
        Near.Equal(front, collider.ClosestPoint(Vector3.Zero), 0.01f);
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 8.01f));
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 7.99f));
        Assert.False(Physics.Raycast(Ahead, out _, 7.99f));
        // A ray that starts inside the shape does not hit it, and neither does one without a
        // direction.
        Assert.False(Physics.Raycast(new Ray(new(0, 0, 10), Vector3.Forward), out _));
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Zero), out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void A_template_gives_triangles_that_lie_on_the_shape_and_face_outwards(string kind)
    {
        var collider = new SceneObject("Template") { LocalPosition = new(3, 2, 1), LocalEuler = new(20, 30, 40) }.Add(Create(kind));
        var corners = new List<Vector3>();
        collider.CollectTriangles(corners);

        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Near.Equal(corner, collider.ClosestPoint(corner)));
        // Three corners in a row form a triangle. The shapes are convex and centred on the object,
        // so an outward normal points away from (3, 2, 1).
        Assert.All(corners.Chunk(3), t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - new Vector3(3, 2, 1)) > 0));
    }

    [Fact]
    public void Hits_come_nearest_first_and_follow_every_change_at_once()
    {
        // The far sphere is placed first, so the order of creation cannot pass for the order of
        // distance.
        var far = Place(new SphereCollider(), new(0, 0, 9));
        var near = Place(new SphereCollider(), new(0, 0, 3));
        var bone = SceneObject.Create("Figure").AddChild("Bone", new(0, 0, 6));
        var hitBox = bone.Add(new BoxCollider { IsTrigger = true });
        Assert.Equal([near, hitBox, far], Hit());
        Assert.Equal([near, far], Hit(triggers: Triggers.Ignore));
        var nearestTwo = new RayHit[2];
        Assert.Equal(2, Physics.Raycast(Ahead, nearestTwo));
        Assert.Same(hitBox, nearestTwo[1].Collider);

        // Moving only the parent carries the bone from z = 6 to 12, behind the far sphere at 9.
        bone.Parent!.Position = new(0, 0, 6);
        Assert.Equal([near, far, hitBox], Hit());
        near.Enabled = false;
        far.SceneObject.Layer = 4;
        Assert.Equal([hitBox], Hit(LayerMask.Of(0)));
        hitBox.Center = new(2, 0, 0);
        Assert.Equal([far], Hit());

        static Collider[] Hit(LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
            [.. Physics.RaycastAll(Ahead, 100, mask, triggers).Select(hit => hit.Collider)];
    }

    [Fact]
    public void Terrain_is_hit_from_above_names_its_triangle_and_knows_its_layers()
    {
        var terrain = Hillside();
        var mesh = terrain.Mesh!;

        Assert.True(Physics.Raycast(new Ray(new(0.5f, 10, 5), -Vector3.Up), out var hit));
        // z = 5 is three quarters of the depth, so the height is (0.75 * 2 - 1) * 4 = 2. The rise
        // of 4 over 10 gives the normal below.
        Near.Equal(new(0.5f, 2, 5), hit.Point);
        Near.Equal(new Vector3(0, 10, -4).Normalized, hit.Normal);
        Assert.All(mesh.Indices.AsSpan(hit.TriangleIndex * 3, 3).ToArray(), index =>
            Near.Equal(hit.Point, terrain.SceneObject.TransformPoint(mesh.Vertices[index].Position), 2));
        Assert.False(Physics.Raycast(new Ray(new(0.5f, -1, 5), Vector3.Up), out _));
        Assert.True(Physics.SphereCast(new Ray(new(0, 10, -5), -Vector3.Up), 1, out hit));
        Assert.Equal(9, hit.Distance, 1e-3f);
        // The weight of layer 1 is place.X alone, here (8 + 0.5) / 10, so the 99 does not affect
        // it.
        Assert.Equal(0.85f, terrain.Data!.WeightsAt(8, 99)[1], 1e-3f);
    }

    [Theory]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void A_sweep_that_starts_sunk_into_ground_of_triangles_ignores_all_of_it(string kind)
    {
        Vector3[] corners = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)];
        Collider ground = kind == "mesh"
            ? Place(new MeshCollider { Mesh = new([.. corners.Select(c => new Vertex(c, Vector3.Up, Color.White))], [0, 1, 3, 1, 2, 3]) })
            : Hillside();

        // The sphere starts 0.4 deep. On the mesh it crosses into the second triangle near x = 2,
        // which it did not touch at the start and must ignore too.
        Assert.False(Physics.SphereCast(new Ray(new(-1, 0.1f, -2), Vector3.Right), 0.5f, out _, 4));
        Assert.True(Physics.SphereCast(new Ray(new(-1, 2, -2), -Vector3.Up), 0.5f, out var hit));
        Assert.Same(ground, hit.Collider);
    }

    /// <summary>
    /// A name without an arm of its own gives the hull. Its index list holds a single triangle, so
    /// the expected front can only come from the eight vertices.
    /// </summary>
    private static Collider Create(string kind) => kind switch
    {
        "box" => new BoxCollider { Size = new(2, 1, 0.5f) },
        "sphere" => new SphereCollider { Radius = 1 },
        "capsule" => new CapsuleCollider { Radius = 0.25f, Height = 2, Axis = Axis.X },
        _ => new MeshCollider
        {
            Convex = true,
            Mesh = new([.. Enumerable.Range(0, 8).Select(i => CubeCorner(i % 2, i / 2 % 2, i / 4))], [0, 1, 2]),
        },
    };

    /// <summary>
    /// Maps 0 and 1 to -1 and 1: corner 5 arrives as (1, 0, 1) and becomes (1, -1, 1).
    /// </summary>
    private static Vertex CubeCorner(int x, int y, int z) => new(new Vector3(x, y, z) * 2 - Vector3.One, Vector3.Up, Color.White);
}
