namespace Engine.Hosting;

/// <summary>
/// One running game and its loop. A host creates it, feeds it input, calls <see cref="RunFrame"/> and draws it.
/// A process runs one world at a time, on the thread that created it; only <see cref="OpenAside"/> lends it to another.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly List<Action>[] _steps = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Stack<Action> _endings = new();
    private readonly MainLoopContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public World(ResourceCatalog catalog, TimeProvider time, int seed, string dataFolder)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running.");

        (Catalog, Timer, Random, DataFolder) = (catalog, new FrameTimer(time), new RandomSource(seed), dataFolder);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Schedule(FramePhase.Timers, _context.RunPosted);
        Streams.Install();
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    internal static bool IsRunning => _current is not null;

    public ResourceCatalog Catalog { get; }

    /// <summary>The folder for everything the game stores.</summary>
    public string DataFolder { get; }

    internal FrameTimer Timer { get; }

    internal RandomSource Random { get; }

    /// <summary>Loads a first scene at once. The game itself changes scenes through <see cref="Stage"/>.</summary>
    public Scene Open(string sceneName) => Stage.Director.Current.LoadNow(sceneName, additive: false);

    /// <summary>
    /// Loads a first scene as <see cref="Open"/> does, but on another thread, so that the host can ready its own side
    /// meanwhile. Until the task ends, nothing may touch the world; what the scene posts to its thread's context runs in
    /// the world's frames, as ever.
    /// </summary>
    public Task<Scene> OpenAside(string sceneName) => Task.Factory.StartNew(
        () =>
        {
            SynchronizationContext.SetSynchronizationContext(_context);
            try
            {
                return Open(sceneName);
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(null);
            }
        },
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public void RunFrame()
    {
        var lifecycle = Lifecycle.Current;
        Timer.BeginFrame();
        Stage.Director.Current.LoadRequested();
        Run(FramePhase.Input, FramePhase.Pointer);
        lifecycle.Run(Hooks.Start);
        while (Timer.NextPhysicsStep())
        {
            Run(FramePhase.BeforePhysicsStep);
            lifecycle.Run(Hooks.PhysicsStep);
            Run(FramePhase.PhysicsStep, FramePhase.AfterPhysicsStep);
        }

        Run(FramePhase.Interpolation);
        lifecycle.Run(Hooks.Frame);
        Run(FramePhase.Routines, FramePhase.Animation);
        lifecycle.Run(Hooks.LateFrame);
        Run(FramePhase.Effects);
        lifecycle.DestroyDue();
        Stage.Director.Current.UnloadRequested();
        Run(FramePhase.Presentation);
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        Stage.Director.Current.UnloadAll();
        while (_endings.TryPop(out var ending))
            ending();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal void Schedule(FramePhase phase, Action step) => _steps[(int)phase].Add(step);

    internal void WhenEnded(Action ending) => _endings.Push(ending);

    private void Run(FramePhase phase) => Run(phase, phase);

    private void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            // By index: a step may bring a new system into being.
            var steps = _steps[(int)phase];
            for (var i = 0; i < steps.Count; i++)
                Log.Guard(steps[i]);
        }
    }
}
