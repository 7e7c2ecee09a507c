namespace Game.Enemy.Service;

/// <summary>Names the inactive object under which spare enemies are parked.</summary>
public sealed class EnemyRootObjectProvider : Component
{
    [Authored] internal SceneObject? _rootEnemyObjectProvider;

    /// <summary>Its own object, unless the scene names another.</summary>
    public SceneObject RootEnemyObjectProvider => _rootEnemyObjectProvider ?? SceneObject;
}
