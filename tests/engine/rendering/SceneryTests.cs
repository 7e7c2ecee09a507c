using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class SceneryTests : IDisposable
{
    private static readonly Mesh Wall = new(
        [.. new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0) }
            .Select(at => new Vertex(at, -Vector3.Forward, Color.White))],
        [0, 1, 2, 0, 2, 3]);

    private readonly HeadlessHost _host = new();
    private readonly Scenery _scenery = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_static_solid_meshes_are_merged_and_only_when_they_change()
    {
        var (first, second) = (AddWall(Vector3.Zero), AddWall(Vector3.Right));
        var (moving, glass) = (AddWall(Vector3.Up), AddWall(Vector3.Forward));
        moving.SceneObject.IsStatic = false;
        glass.SharedMaterial = new Material(Shading.Transparent);

        var chunks = Refresh();
        Assert.Equal(4, Assert.Single(chunks).Mesh.TriangleCount);
        Assert.Equal([moving, glass], _scenery.Unmerged);

        moving.Enabled = false;
        Assert.Same(chunks, Refresh());

        second.SceneObject.Layer = 3;
        Assert.Equal([0, 3], Refresh().Select(chunk => chunk.Kind.Layer));

        first.Enabled = second.Enabled = false;
        Assert.Empty(Refresh());
    }

    [Fact]
    public void A_large_place_is_cut_into_chunks_that_lose_no_triangle_and_do_not_overlap()
    {
        const int Walls = 5000;
        for (var i = 0; i < Walls; i++)
            AddWall(Vector3.Forward * (i * 7 % Walls));

        var chunks = Refresh();

        Assert.Equal(Walls * 2, chunks.Sum(chunk => chunk.Mesh.TriangleCount));
        Assert.All(chunks, chunk => Assert.InRange(chunk.Mesh.Bounds.Size.Z, 0, Walls / chunks.Length));
        Assert.True(chunks.Length > 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 1)]
    [InlineData(180, 2)]
    [InlineData(33, 1)]
    [InlineData(0, -1)]
    public void A_merged_wall_shows_its_front_however_it_is_turned_or_mirrored(float yaw, float stretch)
    {
        var wall = AddWall(new Vector3(5, 0, 9)).SceneObject;
        (wall.LocalEuler, wall.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(stretch, 1, 1));

        var chunk = Assert.Single(Refresh());

        var corners = Array.ConvertAll(chunk.Mesh.Indices, index => chunk.Mesh.Vertices[index]);
        var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        Assert.True(front.AngleTo(-wall.Forward) < 0.1f && corners[0].Normal.AngleTo(-wall.Forward) < 0.1f);
        var subMesh = Array.FindIndex(chunk.Mesh.SubMeshes, run => run.IndexCount > 0);
        Assert.True(chunk.MayFace(subMesh, wall.Position - wall.Forward));
        Assert.Equal(yaw % 90 != 0, chunk.MayFace(subMesh, wall.Position + wall.Forward));
    }

    private static MeshRenderer AddWall(Vector3 position)
    {
        var wall = Stage.Active.Add("Wall", position);
        wall.IsStatic = true;
        return wall.Add(new MeshRenderer { Mesh = Wall });
    }

    private SceneryChunk[] Refresh()
    {
        _scenery.Refresh(RenderScene.Current.Renderers);
        return _scenery.Chunks;
    }
}
