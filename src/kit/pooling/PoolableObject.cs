namespace Korvan.Pooling;

/// <summary>Marks an object as belonging to a pool, and tells it when it is handed out and taken back.</summary>
public class PoolableObject : Component
{
    private bool m_Initialized;
    private string? m_PoolId;

    /// <summary>Raised while the object is still active, where its user left it.</summary>
    [field: Authored]
    public event Action? OnReleasedEvent;

    /// <summary>Raised when the object is active, but before it has been moved to its new place.</summary>
    [field: Authored]
    public event Action? OnUseEvent;

    public string? PoolId => m_PoolId;

    public void Init(string poolId)
    {
        if (m_Initialized)
            Log.Error("You are attempting to initialize a poolable object, but it's already initialized!!");
        else
            (m_PoolId, m_Initialized) = (poolId, true);
    }

    public void OnUse() => OnUseEvent?.Invoke();

    public void OnReleased() => OnReleasedEvent?.Invoke();
}
