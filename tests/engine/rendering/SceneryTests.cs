/*
 * Tests how Scenery merges static meshes into chunks and how each chunk picks the triangles to
 * draw for an eye and a frustum. Tests put renderers on the active stage, call Refresh to hand the
 * current ones to one Scenery, and inspect the chunks that come back. The wall and box meshes are
 * static and shared by the tests, while the host and the Scenery are new for each case.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// Two triangles in the XY plane. Their winding gives the cross product (0, 0, -1), which
    /// matches the stored normal, so the wall's front looks backwards.
    /// </summary>
    private static readonly Mesh Wall = new(
        [.. new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0) }
            .Select(at => new Vertex(at, -Vector3.Forward, Color.White))],
        [0, 1, 2, 0, 2, 3]);

    // A cube of side 1 round its centre, its faces turned outwards.
    private static readonly Mesh Box = BoxMesh();

    private readonly HeadlessHost _host = new();
    private readonly Scenery _scenery = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_static_solid_meshes_are_merged_and_only_when_they_change()
    {
        var (first, second) = (AddWall(Vector3.Zero), AddWall(Vector3.Right));
        // Each of these fails a different condition for merging: one is not static, the other is
        // transparent.
        var (moving, glass) = (AddWall(Vector3.Up), AddWall(Vector3.Forward));
        moving.SceneObject.IsStatic = false;
        glass.SharedMaterial = new Material(Shading.Transparent);

        var chunks = Refresh();
        // Two merged walls of two triangles each make four, in one chunk.
        Assert.Equal(4, Assert.Single(chunks).Mesh.TriangleCount);
        Assert.Equal([moving, glass], _scenery.Unmerged);

        moving.Enabled = false;
        // Disabling a renderer that was not merged must leave the chunks alone, so the very same
        // array is expected back.
        Assert.Same(chunks, Refresh());

        // A chunk has one layer, so moving a wall to another layer splits the single chunk in two.
        second.SceneObject.Layer = 3;
        Assert.Equal([0, 3], Refresh().Select(chunk => chunk.Kind.Layer));

        first.Enabled = second.Enabled = false;
        Assert.Empty(Refresh());
    }

    [Fact]
    public void A_large_place_is_cut_into_chunks_that_lose_no_triangle_and_do_not_overlap()
    {
        const int Walls = 5000;
        // 7 and 5000 share no factor, so every Z from 0 to 4999 is used once but out of order: i =
        // 714 gives 4998 and i = 715 gives 5. Chunks cut in order of arrival would therefore
        // overlap.
        for (var i = 0; i < Walls; i++)
            AddWall(Vector3.Forward * (i * 7 % Walls));

        var chunks = Refresh();

        Assert.Equal(Walls * 2, chunks.Sum(chunk => chunk.Mesh.TriangleCount));
        // The walls span about 5000 units, so with 5 chunks none may be longer than 1000. A chunk
        // that gathered walls from all over would break this bound.
        Assert.All(chunks, chunk => Assert.InRange(chunk.Mesh.Bounds.Size.Z, 0, Walls / chunks.Length));
        Assert.True(chunks.Length > 1);
    }

    [Fact]
    public void A_camera_is_given_every_triangle_that_faces_it_in_view_and_not_whole_chunks()
    {
        var source = new RandomSource(3);
        for (var i = 0; i < 1500; i++)
        {
            // Two boxes in three are turned by a multiple of 90 degrees and the third by any
            // angle, so faces both along and across the axes are covered. The fixed seed repeats
            // the same layout on each run.
            var box = Stage.Active.Add("Box", new Vector3(source.Range(-25f, 25), 0.5f + 3 * source.Range(0, 3), source.Range(-25f, 25)));
            (box.IsStatic, box.LocalEuler) = (true, new Vector3(0, i % 3 == 0 ? source.Range(0f, 360) : 90 * source.Range(0, 4), 0));
            box.Add(new MeshRenderer { Mesh = Box });
        }

        var chunks = Refresh();
        var eye = Stage.Active.Add("Eye").Add(new Camera());
        var (runs, given, facing, inView) = (new List<SubMesh>(), 0, 0, 0);
        for (var look = 0; look < 12; look++)
        {
            eye.SceneObject.SetPose(new Vector3(source.Range(-20f, 20), 1.7f, source.Range(-20f, 20)), Quaternion.FromEuler(source.Range(-20f, 20), source.Range(0f, 360), 0));
            var (at, frustum) = (eye.SceneObject.Position, new Frustum(eye.WorldToClip));
            foreach (var chunk in chunks)
            {
                var (mesh, drawn) = (chunk.Mesh, new HashSet<int>());
                runs.Clear();
                chunk.Collect(at, frustum, culled: true, runs);
                foreach (var run in runs)
                    drawn.UnionWith(Enumerable.Range(run.FirstIndex / 3, run.IndexCount / 3));
                // The set drops duplicates, so equal counts prove that no triangle is given in two
                // runs.
                Assert.Equal(drawn.Count, runs.Sum(run => run.IndexCount / 3));
                for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
                {
                    var (a, b, c) = (Corner(0), Corner(1), Corner(2));
                    // A positive dot product means that the eye is on the side the winding faces.
                    // Bounds round the three corners stand for the triangle in the frustum test.
                    if (Vector3.Dot(Vector3.Cross(b - a, c - a), at - a) > 0 && frustum.Touches(Bounds.Nothing.Including(a).Including(b).Including(c)))
                    {
                        Assert.Contains(triangle, drawn);
                        facing++;
                    }

                    // Goes through the index buffer: corner k of triangle 5 is at index 15 + k.
                    Vector3 Corner(int k) => mesh.Vertices[mesh.Indices[triangle * 3 + k]].Position;
                }

                given += drawn.Count;
                inView += frustum.Touches(mesh.Bounds) ? mesh.TriangleCount : 0;
            }
        }

        Assert.True(chunks.Length > 1);
        // The lower bound holds if nothing needed is missed. The upper bound demands that at least
        // a third of the triangles in visible chunks be left out, which handing over whole chunks
        // would fail.
        Assert.InRange(given, facing, inView * 2 / 3);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(180, 2)]
    [InlineData(33, 1)]
    [InlineData(0, -1)]
    public void A_merged_wall_shows_its_front_however_it_is_turned_or_mirrored(float yaw, float stretch)
    {
        // A stretch of -1 mirrors the wall and so reverses its winding, which the merged triangles
        // have to make up for.
        var wall = AddWall(new Vector3(5, 0, 9)).SceneObject;
        (wall.LocalEuler, wall.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(stretch, 1, 1));

        var chunk = Assert.Single(Refresh());

        var corners = Array.ConvertAll(chunk.Mesh.Indices, index => chunk.Mesh.Vertices[index]);
        var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        // The front is checked twice, from the winding and from the stored normal, since either
        // could go wrong alone.
        Assert.True(front.AngleTo(-wall.Forward) < 0.1f && corners[0].Normal.AngleTo(-wall.Forward) < 0.1f);
        Assert.True(Shows(chunk, wall.Position - wall.Forward));
        Assert.False(Shows(chunk, wall.Position + wall.Forward));

        // From anywhere near, with nothing out of view.
        static bool Shows(SceneryChunk chunk, Vector3 eye)
        {
            var runs = new List<SubMesh>();
            // The scale brings a point 10 units away to 0.01 in clip space with W still 1, so
            // facing alone decides the result.
            chunk.Collect(eye, new Frustum(Matrix4x4.CreateScale(0.001f)), culled: true, runs);
            return runs.Count > 0;
        }
    }

    /// <summary>
    /// Each face has four corners of its own, 24 in all, so that normals stay flat at the edges.
    /// </summary>
    private static Mesh BoxMesh()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var normal in (Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward])
        {
            // Corners that run from across to along go round the normal.
            var across = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0 ? Vector3.Right : Vector3.Up);
            var along = Vector3.Cross(normal, across);
            // The indices are worked out before this face's corners are added, while
            // vertices.Count is still its first corner: the second face gets 4, 5, 6, 4, 6, 7.
            indices.AddRange([.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => vertices.Count + corner)]);
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                vertices.Add(new Vertex((normal + across * x + along * y) / 2, normal, Color.White));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static MeshRenderer AddWall(Vector3 position)
    {
        var wall = Stage.Active.Add("Wall", position);
        wall.IsStatic = true;
        return wall.Add(new MeshRenderer { Mesh = Wall });
    }

    /// <summary>
    /// Must be called after any change to the stage, as the tests see merged chunks through it.
    /// </summary>
    private SceneryChunk[] Refresh()
    {
        _scenery.Refresh(RenderScene.Current.Renderers);
        return _scenery.Chunks;
    }
}
