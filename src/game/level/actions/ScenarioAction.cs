using Engine.Injection;
using Game.Level.Descriptor.Level;
using Game.Level.Service;
using R3;

namespace Game.LevelFlow.Action;

/// <summary>An action that finishes when its task does. A bad parameter fails <see cref="Init"/> itself.</summary>
public abstract class ScenarioAction : IAction
{
    [Inject] private readonly LevelLoadService _levelLoadService = null!;

    private readonly Subject<Unit> _finished = new();

    public Observable<Unit> OnActionFinished => _finished;

    public void Init(ActionDescriptor descriptor) => FinishAfter(Start(descriptor)).Forget();

    public void Dispose() => _finished.OnCompleted();

    protected abstract Task Start(ActionDescriptor action);

    /// <summary>The object of the marker that a parameter names.</summary>
    protected SceneObject Marker(ActionDescriptor action, string parameter) =>
        _levelLoadService.GetScenarioPoint(action.RequireParam(parameter)).GetRoot();

    private async Task FinishAfter(Task work)
    {
        await work;
        _finished.OnNext(Unit.Default);
    }
}

/// <summary>An action that finishes at once.</summary>
public abstract class InstantAction : ScenarioAction
{
    protected abstract void Run(ActionDescriptor action);

    protected sealed override Task Start(ActionDescriptor action)
    {
        Run(action);
        return Task.CompletedTask;
    }
}
