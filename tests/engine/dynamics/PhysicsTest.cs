using Engine.Dynamics;

namespace Tests;

/// <summary>An empty world, and short ways to put things into it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T collider, Vector3 position = default, Vector3 euler = default) where T : Collider =>
        Stage.Active.Add(typeof(T).Name, position, euler).Add(collider);

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Place(new BoxCollider { Size = new(400, 1, 400) }, new(0, -0.5f, 0));

    protected static Body Ball(Vector3 position, float radius = 0.5f) =>
        Place(new SphereCollider { Radius = radius }, position).SceneObject.Add<Body>();

    /// <summary>Level for the first half of its 20 m of depth, then rising by 4 m.</summary>
    protected static Terrain Hillside() => Place(
        new Terrain
        {
            Data = new TerrainData(
                new(20, 4, 20),
                10,
                [new(null, Color.White), new(null, Color.Black)],
                place => MathF.Max(place.Y * 2 - 1, 0),
                (place, layer) => layer == 0 ? 1 - place.X : place.X),
        },
        new(-10, 0, -10));

    protected void StartOver()
    {
        Host.Dispose();
        Host = new HeadlessHost();
    }
}
