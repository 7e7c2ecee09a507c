namespace Tests;

/// <summary>Gives each test a world of its own.</summary>
public abstract class KitTest : IDisposable
{
    protected KitTest() => Host = new HeadlessHost(Catalog).Step();

    protected ResourceCatalog Catalog { get; } = new();

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds components to a new object in the scene, in order, and returns the first.</summary>
    protected static T Spawn<T>(T first, params Component[] others) where T : Component
    {
        var spawned = new SceneObject(typeof(T).Name).Add(first).SceneObject;
        foreach (var other in others)
            spawned.Add(other);
        Stage.Active.Add(spawned);
        return first;
    }
}
