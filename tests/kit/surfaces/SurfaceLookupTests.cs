/*
 * Checks how SurfaceManager turns a ray hit into a surface: by an identity on the object, by the
 * texture that was hit, or by the default. The constructor fills the catalogue with three surfaces
 * before it spawns the manager that looks them up. Each test then builds its colliders and asks
 * through NameAt, which wraps a collider, a triangle and a point in a hit and returns the
 * surface's name.
 */
using Engine.Dynamics;
using Engine.Rendering;
using Korvan.Pooling;
using Korvan.Surfaces;

namespace Tests;

public class SurfaceLookupTests : KitTest
{
    private readonly Texture _grass = new PixelTexture(1, 1), _rock = new PixelTexture(1, 1);

    public SurfaceLookupTests()
    {
        Catalog.Add("Surfaces/Grass", () => new SurfaceInfo { Name = "Grass", RegisteredTextures = [_grass] })
            .Add("Surfaces/Rock", () => new SurfaceInfo { Name = "Rock", RegisteredTextures = [_rock] })
            .Add("Surfaces/Plain", () => new SurfaceInfo { Name = "Plain" });
        Spawn(new SurfaceManager { m_DefaultSurface = new SurfaceInfo { Name = "Plain" } }, new PoolingManager());
    }

    [Theory]
    [InlineData(1, "Grass")]
    [InlineData(10, "Rock")]
    public void A_terrain_loaded_later_gives_its_heaviest_layer_up_to_its_far_edge(float x, string expected)
    {
        TerrainLayer[] layers = [new(_grass, Color.White), new(_rock, Color.White)];
        // Two weights for the left half, then two for the right. At x = 1 the layers tie at 0.5
        // and the first, grass, wins; at x = 10, the very edge, rock wins by 0.9 to 0.1.
        var weights = new[] { 0.5f, 0.5f, 0.1f, 0.9f };
        var data = new TerrainData(new Vector3(10, 1, 10), 4, layers, _ => 0, (at, layer) => weights[(at.X < 0.5f ? 0 : 2) + layer]);
        var terrain = new Terrain { Data = data };
        Catalog.AddScene("Field", scene => scene.Add("Ground").Add(terrain));
        // The manager has been running since the constructor, so it has to take in a terrain that
        // it could not find at its start.
        Stage.LoadAdditive("Field").Forget();
        Host.Step();
        Assert.Equal(expected, NameAt(terrain, point: new Vector3(x, 0, 10)));
    }

    [Fact]
    public void An_identity_beats_the_texture_of_the_triangle_which_beats_the_default()
    {
        Vertex[] corners = [.. new[] { Vector3.Zero, Vector3.Up, Vector3.Right }.Select(at => new Vertex(at, -Vector3.Forward, Color.White))];
        // Both triangles use the same corners, the second in reverse order. Triangle 0 lies in the
        // first submesh and so has the grass material; triangle 1 lies in the second and has rock.
        var collider = Spawn(
            new MeshCollider { Mesh = new Mesh(corners, [0, 1, 2, 2, 1, 0], [new SubMesh(0, 3), new SubMesh(3, 3)]) },
            new MeshRenderer { SharedMaterials = [new Material { Texture = _grass }, new Material { Texture = _rock }] });
        Assert.Equal(("Grass", "Rock", "Plain"), (NameAt(collider), NameAt(collider, triangle: 1), NameAt(Spawn(new BoxCollider()))));

        var identity = collider.SceneObject.Add(new SurfaceIdentity { Surface = new SurfaceInfo { Name = "Rock" } });
        Assert.Equal("Rock", NameAt(collider));
        // An identity with an unregistered name yields null: the lookup does not fall back to the
        // texture or the default.
        identity.Surface = new SurfaceInfo { Name = "Unknown" };
        Assert.Null(NameAt(collider));
    }

    [Fact]
    public void Unknown_surfaces_and_the_plain_hit_spawn_nothing()
    {
        SurfaceManager.SpawnEffect(new SurfaceInfo { Name = "Unknown" }, SurfaceEffects.BulletHit, 1, null, Vector3.Zero, Vector3.Up);
        // Three surfaces are registered, so counted from 0 the index 3 is one past the last.
        SurfaceManager.SpawnEffect(3, SurfaceEffects.BulletHit, 1, Vector3.Zero, Quaternion.Identity);
        SurfaceManager.SpawnEffect(0, SurfaceEffects.Hit, 1, Vector3.Zero, Quaternion.Identity);
        Assert.Empty(Stage.FindAll<SurfaceEffect>());
    }

    private static string? NameAt(Collider collider, int triangle = 0, Vector3 point = default) =>
        SurfaceManager.GetSurfaceInfo(new RayHit(collider, point, Vector3.Up, 1, triangle))?.Name;
}
