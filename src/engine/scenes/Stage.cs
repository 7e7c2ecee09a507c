using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>The loaded scenes. They change only between frames.</summary>
public static class Stage
{
    /// <summary>Raised after a scene's created and enabled hooks, and before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Director.Current.SceneLoaded += value;
        remove => Director.Current.SceneLoaded -= value;
    }

    public static IReadOnlyList<Scene> Scenes => Director.Current.Scenes;

    /// <summary>The scene that takes new objects and gives the sky and fog.</summary>
    public static Scene Active
    {
        get => Director.Current.Active;
        set => Director.Current.Active = value.IsLoaded ? value : throw new ArgumentException($"Scene '{value.Name}' is not loaded.");
    }

    /// <summary>Replaces all scenes with one, at the start of the next frame.</summary>
    public static Task<Scene> Load(string name) => Director.Current.Request(name, additive: false);

    /// <summary>Adds a scene to the loaded ones, at the start of the next frame.</summary>
    public static Task<Scene> LoadAdditive(string name) => Director.Current.Request(name, additive: true);

    /// <summary>Destroys a scene's objects at the end of the frame.</summary>
    public static void Unload(Scene scene) => Director.Current.Unloading.Enqueue(scene);

    /// <summary>Moves an object to a scene that <see cref="Load"/> leaves alone.</summary>
    public static void Keep(SceneObject survivor) => Director.Current.Kept.Add(survivor);

    /// <summary>The first component of a type in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Director.Current.Scenes)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Scenes.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    public static IEnumerable<SceneObject> AllObjects() =>
        Scenes.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal sealed class Director : WorldSystem<Director>
    {
        private readonly Queue<(string Name, bool Additive, TaskCompletionSource<Scene> Done)> _loading = new();
        private Scene? _active, _kept;

        public Action<Scene>? SceneLoaded { get; set; }

        public List<Scene> Scenes { get; } = [];

        public Queue<Scene> Unloading { get; } = new();

        public Scene Active
        {
            get => _active is { IsLoaded: true } ? _active : _active = FirstOrdinaryScene() ?? Open(new Scene("Untitled"));
            set => _active = value;
        }

        public Scene Kept => _kept is { IsLoaded: true } ? _kept : _kept = Open(new Scene("Kept"));

        public Task<Scene> Request(string name, bool additive)
        {
            var done = new TaskCompletionSource<Scene>();
            _loading.Enqueue((name, additive, done));
            return done.Task;
        }

        public void LoadRequested()
        {
            // Counted first: a scene that is asked for while another loads waits for the next frame.
            for (var count = _loading.Count; count > 0; count--)
            {
                var (name, additive, done) = _loading.Dequeue();
                try
                {
                    done.SetResult(LoadNow(name, additive));
                }
                catch (Exception exception)
                {
                    done.SetException(exception);
                }
            }
        }

        public Scene LoadNow(string name, bool additive)
        {
            var build = World.Current.Catalog.SceneBuilder(name);
            while (!additive && Scenes.FindLast(loaded => loaded != _kept) is { } replaced)
                Close(replaced);

            var scene = new Scene(name);
            build(scene);
            Open(scene);
            if (SceneLoaded is not null)
                Log.Guard(scene, SceneLoaded);
            return scene;
        }

        public void UnloadRequested()
        {
            while (Unloading.TryDequeue(out var scene))
                Close(scene);
        }

        public void UnloadAll()
        {
            while (Scenes.Count > 0)
                Close(Scenes[^1]);
        }

        private Scene? FirstOrdinaryScene() => Scenes.Find(scene => scene != _kept);

        private Scene Open(Scene scene)
        {
            Scenes.Add(scene);
            scene.Open();
            return scene;
        }

        private void Close(Scene scene)
        {
            scene.Close();
            Scenes.Remove(scene);
        }
    }
}
