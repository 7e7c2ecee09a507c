using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// One behaviour of a scene object. It needs a constructor without parameters, and keeps its configuration in
/// <see cref="AuthoredAttribute"/> members. A hook that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : SceneMember
{
    private bool _created;
    private bool _destroying;

    public SceneObject SceneObject { get; internal set; } = null!;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !_destroying && SceneObject is { ActiveInHierarchy: true };

    /// <summary>True from the enabled hook until the disabled hook.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Hooks ListedFor { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInParents<T>(bool includeInactive = false) where T : class => SceneObject.GetInParents<T>(includeInactive);

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Resume> steps) => RoutineRunner.Current.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.Current.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    /// <summary>Once, when the object first becomes active, enabled or not. This is before injection.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the first of the three hooks below.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Once, even if the object was never active and so never created or injected.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs the hooks that the current flags call for. The hooks may change the flags again.</summary>
    internal void Refresh()
    {
        if (!_created && !_destroying && SceneObject.ActiveInHierarchy)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsRunning == IsActiveAndEnabled)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Current.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Run(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.Start:
                HasStarted = true;
                OnStart();
                break;
            case Hooks.PhysicsStep:
                OnPhysicsStep();
                break;
            case Hooks.Frame:
                OnFrame();
                break;
            case Hooks.LateFrame:
                OnLateFrame();
                break;
        }
    }

    internal void RunDestroyHooks()
    {
        if (_destroying)
            return;

        _destroying = true;
        Refresh();
        if (SceneObject.Scene is { IsLoaded: true })
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal override void DestroyNow()
    {
        RunDestroyHooks();
        SceneObject.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Which of the recurring hooks a type overrides; it is called for no others.</summary>
    internal static Hooks HooksOf(Type type)
    {
        return Hooks.Start | IfOverridden(nameof(OnPhysicsStep), Hooks.PhysicsStep)
            | IfOverridden(nameof(OnFrame), Hooks.Frame) | IfOverridden(nameof(OnLateFrame), Hooks.LateFrame);

        Hooks IfOverridden(string name, Hooks hook)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, []);
            return method?.DeclaringType == typeof(Component) ? 0 : hook;
        }
    }
}
