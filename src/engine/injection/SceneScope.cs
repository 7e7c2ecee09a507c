namespace Engine.Injection;

/// <summary>
/// A service scope that lives as long as its object: built when the component is created, started when it starts.
/// It is a child of the nearest such scope above it in the hierarchy.
/// </summary>
public abstract class SceneScope : Component
{
    private ServiceScope? _scope;

    public IResolver Container => _scope ?? throw new InvalidOperationException($"{this} has not been built.");

    /// <summary>Disposes the services now, and destroys the object at the end of the frame.</summary>
    public void Dispose()
    {
        _scope?.Dispose();
        SceneObject.Destroy();
    }

    protected abstract void Configure(ServiceRegistry builder);

    /// <summary>Called when the scope cannot be built, or an entry point fails.</summary>
    protected virtual void OnFailed(Exception failure) => Log.Exception(failure);

    protected override void OnCreate()
    {
        try
        {
            _scope = new ServiceScope(Configure, SceneObject.Parent?.GetInParents<SceneScope>()?._scope);
        }
        catch (Exception failure)
        {
            OnFailed(failure);
        }
    }

    protected override void OnStart() => StartEntryPoints().Forget();

    protected override void OnDestroy() => _scope?.Dispose();

    private async Task StartEntryPoints()
    {
        try
        {
            await (_scope?.Start() ?? Task.CompletedTask);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            OnFailed(failure);
        }
    }
}
