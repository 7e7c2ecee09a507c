/*
 * Records each lifecycle hook as a short word in the order received, and can run an action during
 * the hook. Tests read the list directly or take it as one string, which also empties it.
 */
namespace Tests.Scenes;

/// <summary>Writes down the hooks that it receives.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];

    public Action<string>? During { get; init; }

    /// <summary>The calls since the last time of asking.</summary>
    public string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        // The call is noted before During runs, so a hook whose action throws is still on the
        // list. The exception passes on to whoever called the hook.
        Calls.Add(hook);
        During?.Invoke(hook);
    }
}
