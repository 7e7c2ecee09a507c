using Game.InteractiveObject.Controller;
using Korvan.Pooling;

namespace Game.Level.Controller;

/// <summary>Holds the templates whose pools are filled at start-up, so that the first drop of a level makes nothing.</summary>
public sealed class PreloadPoolItemsSingleton : Component
{
    [Authored] internal SceneObject _fireRatePool = null!;
    [Authored] internal SceneObject _soundFireRateEffect = null!;

    public static PreloadPoolItemsSingleton GetInstance() =>
        Stage.Find<PreloadPoolItemsSingleton>() ?? throw new InvalidOperationException("The main scene holds no preloaded pools.");

    public void Init() =>
        PoolingManager.Required.CreatePool(_fireRatePool, minSize: 2, maxSize: 6, autoShrink: true, PoolingManager.PoolIdOf(_fireRatePool));

    /// <summary>Null before <see cref="Init"/>.</summary>
    public DropResourceController? GetFireRateObject() => TakeFromPoolOf(_fireRatePool) as DropResourceController;

    /// <summary>Null unless someone else has made a pool of the sound.</summary>
    public PoolableObject? GetSoundFireRate() => TakeFromPoolOf(_soundFireRateEffect);

    private static PoolableObject? TakeFromPoolOf(SceneObject template) =>
        PoolingManager.Required.GetObject(PoolingManager.PoolIdOf(template));
}
