using Korvan.Pooling;

namespace Game.Utils;

/// <summary>By chance, decorates its object with a pooled effect for as long as it lives.</summary>
public sealed class RandomChanceVfxUtils : Component
{
    private const int SmallestPool = 5, LargestPool = 15;

    [Authored]
    internal float _spawnChance = 0;

    [Authored]
    internal SceneObject _prefab = null!;

    private PoolableObject? _currentVfx;

    protected override void OnCreate()
    {
        var pool = PoolingManager.Required.CreatePool(_prefab, SmallestPool, LargestPool, autoShrink: true, PoolingManager.PoolIdOf(_prefab));
        if (Chance.Value() > _spawnChance)
            return;

        _currentVfx = pool.GetObject();
        _currentVfx?.SceneObject.SetParent(SceneObject);
        _currentVfx?.SceneObject.LocalPosition = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        // A full pool hands its oldest effect out again, so this one may decorate another object by now.
        if (_currentVfx?.SceneObject.Parent == SceneObject)
            PoolingManager.Instance?.ReleaseObject(_currentVfx);
        _currentVfx = null;
    }
}
