namespace Engine.Hosting;

/// <summary>A part of the engine with state. Each world makes its own on first use and drops it when it ends.</summary>
public abstract class WorldSystem<TSelf> where TSelf : WorldSystem<TSelf>, new()
{
    private static TSelf? _current;

    public static TSelf Current => _current ??= Create();

    /// <summary>Has the world call a step at one moment of every frame. Call this from the constructor.</summary>
    protected static void On(FramePhase phase, Action step) => World.Current.Schedule(phase, step);

    /// <summary>Called when the world ends, after its scenes have been unloaded.</summary>
    protected virtual void OnWorldEnded() { }

    private static TSelf Create()
    {
        var system = new TSelf();
        World.Current.WhenEnded(() =>
        {
            Log.Guard(system.OnWorldEnded);
            _current = null;
        });
        return system;
    }
}
