using Engine.Rendering;

namespace Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The light, sky and fog that hold while this is the active scene.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, Vector3 position = default, Vector3 euler = default) =>
        Add(new SceneObject(name) { LocalPosition = position, LocalEuler = euler });

    /// <summary>Makes an object a root of this scene, where it stands.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPose: root.Parent is not null);
        return root;
    }

    public T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Activates every object before the first hook runs, so that hooks can find each other.</summary>
    internal void Open()
    {
        IsLoaded = true;
        var firsts = RootList.ConvertAll(root => root.SpreadActivity());
        if (firsts.Count > 0)
            SceneObject.RunActivityHooks(firsts[0]);
    }

    internal void Close()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        IsLoaded = false;
    }
}
