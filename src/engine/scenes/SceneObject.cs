namespace Engine.Scenes;

/// <summary>
/// A named thing with a pose, components and children. A new one is in no scene and runs no hooks: that is how
/// templates and scenes are built. It comes to life when it is put into a loaded scene, or copied.
/// </summary>
public sealed partial class SceneObject(string name) : SceneMember
{
    // Hooks change the tree while it is walked, so they are called from this list. Nested walks stack on its end.
    private static readonly List<Component> Pending = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Raised on an object whose own parent, or place among its siblings, has changed.</summary>
    public event Action? ParentChanged;

    public event Action? LayerChanged;

    /// <summary>Raised when the object has been given a new parent without moving in the world.</summary>
    internal event Action? WorldPoseKept;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>Scenery that never moves or changes: it is merged for drawing, and agents walk around it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Null for a template, and for anything else that has not been put into a scene.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' flags are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
            ParentChanged?.Invoke();
        }
    }

    /// <summary>Counts the times the object has left the active hierarchy; routines end when it changes.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>A new, empty object in the active scene.</summary>
    public static SceneObject Create(string name) => Stage.Active.Add(name);

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, IsStatic = IsStatic, LocalPosition = localPosition, LocalEuler = localEuler });

    /// <summary>Adopts an object, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} cannot belong to a second object.");

        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, and into that one's scene. Null makes it a root of its own scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent != Parent && !IsDestroyed && parent is not { IsDestroyed: true })
            MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the object itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A copy with the same local pose, under a parent or else at the root of the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => new TreeCopier(this).Root.Enter(parent);

    /// <summary>A copy that has the given world pose before its first hook runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        new TreeCopier(this).Root.Enter(parent, position, rotation);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject Enter(SceneObject? parent) => parent is null ? Stage.Active.Add(this) : parent.AddChild(this);

    internal SceneObject Enter(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        SetLocalPose(parent?.InverseTransformPoint(position) ?? position, parent is null ? rotation : parent.Rotation.Inverted * rotation);
        return Enter(parent);
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{this}' cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        JoinScene(scene);
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One, whereFlat: LocalScale);
            WorldPoseKept?.Invoke();
        }

        ParentChanged?.Invoke();
        RefreshActivity();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void RefreshActivity() => RunActivityHooks(SpreadActivity());

    /// <summary>Updates the flags of the whole tree and returns where its components begin in the pending list.</summary>
    internal int SpreadActivity()
    {
        var first = Pending.Count;
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return first;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        Pending.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity();
        return first;
    }

    internal static void RunActivityHooks(int first)
    {
        var end = Pending.Count;
        for (var i = first; i < end; i++)
            Pending[i].Refresh();
        Pending.RemoveRange(first, end - first);
    }

    internal override void DestroyNow()
    {
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.RunDestroyHooks();

        // Read again: a hook may have saved a child by moving it elsewhere, or added one.
        var tree = SelfAndDescendants().ToArray();
        Siblings?.Remove(this);
        foreach (var member in tree)
        {
            foreach (var component in member._components.ToArray())
            {
                component.RunDestroyHooks();
                component.MarkDestroyed();
            }

            member.MarkDestroyed();
        }
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }
}
