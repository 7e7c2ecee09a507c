using Engine.Injection;
using Game.Level.Service;
using Rovan.ResourceService;

namespace Game.Decal.Service;

/// <summary>A level's few decals of one kind. Once all exist, they are taken over: one's own first, or else the stalest.</summary>
public class GeneralDecalPoolService(string pathBloodDecal, int maxCountLinkedWithEnemy, int maxCountInLevel) : IDisposable
{
    public const string PATH_TO_BLOOD_DECAL = "Prefab/Enemy/Vfx/pfDecalBulletHole";

    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly LevelLoadService _levelLoadService = null!;

    private readonly List<QueueRecord> _pool = [];
    private readonly string _pathBloodDecal = pathBloodDecal;
    private readonly int _maxCountLinkedWithEnemy = maxCountLinkedWithEnemy, _maxCountInLevel = maxCountInLevel;
    private long _indexer;

    /// <summary>The caller places the decal and activates it.</summary>
    public SceneObject RequestDecalForId(Guid requesterId)
    {
        // A decal goes down with whatever it was stuck to.
        _pool.RemoveAll(static record => record.PolledObject.IsDestroyed);
        if (_pool.Count < _maxCountInLevel)
        {
            var decal = _cacheResourceService.Require<SceneObject>(_pathBloodDecal).Copy(_levelLoadService.CurrentLevel);
            decal.SetActive(false);
            _pool.Add(new QueueRecord(decal) { Id = requesterId, Index = ++_indexer });
            return decal;
        }

        var own = _pool.FindAll(record => record.Id == requesterId);
        if (own.Count >= _maxCountLinkedWithEnemy)
            return own[0].PolledObject;

        var stalest = _pool.MinBy(record => record.Index)!;
        (stalest.Id, stalest.Index) = (requesterId, ++_indexer);
        stalest.PolledObject.SetActive(true);
        return stalest.PolledObject;
    }

    public void ReleaseDecals(Guid requesterId)
    {
        foreach (var record in _pool)
        {
            if (record.Id == requesterId)
                record.PolledObject.SetActive(false);
        }
    }

    public void Dispose()
    {
        foreach (var record in _pool)
            record.PolledObject.Destroy();
        _pool.Clear();
    }

    private sealed class QueueRecord(SceneObject polledObject)
    {
        public Guid Id { get; set; }

        public SceneObject PolledObject { get; } = polledObject;

        /// <summary>Higher for one that was handed out later.</summary>
        public long Index { get; set; }
    }
}
