/*
 * Keeps one list of components for each recurring hook, and a queue of members to destroy.
 * Component.Refresh enlists a component as it begins to run; Run then starts the waiting ones,
 * calls one hook and drops those that have stopped. DestroyLater only queues, and DestroyDue
 * destroys.
 */
using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>
/// Enlist steps through these by shifting, so they must stay consecutive powers of two.
/// </summary>
[Flags]
internal enum Hooks
{
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>Calls the components' recurring hooks, in the order they were enabled, and carries out destruction.</summary>
internal sealed class Lifecycle : WorldSystem<Lifecycle>
{
    private static readonly Dictionary<Type, Hooks> HooksByType = [];

    private readonly List<Component> _starting = [], _physicsStep = [], _frame = [], _lateFrame = [];
    private readonly List<(SceneMember Member, float Time)> _doomed = [];

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = Component.HooksOf(type);

        // A component that was disabled and enabled again before the next pass is still listed,
        // and ListedFor keeps it from being added twice.
        var missing = hooks & ~component.ListedFor & (component.HasStarted ? ~Hooks.Start : ~(Hooks)0);
        component.ListedFor |= missing;
        for (var hook = Hooks.Start; hook <= Hooks.LateFrame; hook = (Hooks)((int)hook << 1))
        {
            if ((missing & hook) != 0)
                ListFor(hook).Add(component);
        }
    }

    /// <summary>Starts whatever is waiting to start, then calls one hook of every running component.</summary>
    public void Run(Hooks hook)
    {
        if (hook != Hooks.Start)
            Run(Hooks.Start);

        var list = ListFor(hook);
        var kept = 0;
        // Hooks may enlist more components during the pass, so Count is read anew each time. Those
        // kept move forward in place, in order.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && hook != Hooks.Start)
                list[kept++] = component;
            else
                component.ListedFor &= ~hook;

            // A component enabled during a frame pass is reached here before it has started; it
            // stays listed, but its hook waits until a later Run has started it.
            if (component.IsRunning && component.HasStarted == (hook != Hooks.Start))
                Log.Guard((component, hook), static call => call.component.Run(call.hook));
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// At time 10, a delay of 2.5 is due at 12.5.
    /// </summary>
    public void DestroyLater(SceneMember member, float delay) => _doomed.Add((member, delay > 0 ? Clock.Time + delay : 0));

    public void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (member, time) = _doomed[i];
            if (member.IsDestroyed)
                continue;

            if (time <= Clock.Time)
                member.DestroyNow();
            else
                _doomed[kept++] = _doomed[i];
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private List<Component> ListFor(Hooks hook) => hook switch
    {
        Hooks.Start => _starting,
        Hooks.PhysicsStep => _physicsStep,
        Hooks.Frame => _frame,
        _ => _lateFrame,
    };
}
