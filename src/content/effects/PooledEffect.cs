using Korvan.Pooling;

namespace Content.Effects;

/// <summary>An effect that starts afresh each time it is handed out, also by a full pool that takes over one still in use.</summary>
public sealed class PooledEffect : PoolableObject
{
    [Authored] internal float _seconds = 2;
    [Authored] internal int _most = 5;

    private string? _copiesPoolId;

    /// <summary>Called on the template: shows a copy of it, which goes back to its pool by itself.</summary>
    public void Spawn(Vector3 position, Quaternion rotation)
    {
        _copiesPoolId ??= PoolingManager.PoolIdOf(SceneObject);
        PoolingManager.Required.CreatePool(SceneObject, minSize: 1, _most, autoShrink: false, _copiesPoolId, _seconds);
        PoolingManager.Required.GetObject(_copiesPoolId, position, rotation);
    }

    protected override void OnCreate() => OnUseEvent += () =>
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    };
}
