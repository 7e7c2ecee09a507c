/*
 * Hands out pooled objects by pool id or by template, making a template's pool on first use, and
 * then places and optionally parents them. A pool with a finite release delay queues each object
 * it hands out here, ordered by due time. OnFrame takes the earliest due entry and returns it
 * through ReleaseObject to the pool its id names. Pools call back into DropQueuedReleases when
 * they reuse or reset an object.
 */
using System.Globalization;

namespace Korvan.Pooling;

/// <summary>Holds the named pools, and takes back the objects whose time is up.</summary>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    private const float LeastPostponement = 0.05f;
    private const float MostPostponement = 0.2f;

    private readonly Dictionary<string, ObjectPool> m_Pools = new(50);
    /// <summary>
    /// Sorted by due time, so index 0 is always the next release.
    /// </summary>
    private readonly SortedList<float, PoolableObject> m_ObjectsToRelease = [];
    /// <summary>
    /// Spares template lookups from building the id string each time.
    /// </summary>
    private readonly Dictionary<SceneObject, ObjectPool> _poolsByTemplate = [];

    /// <summary>The id of the pool that is made for a template on first use.</summary>
    public static string PoolIdOf(SceneObject template) => template.Id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes a pool, unless there is one with this id already: that one is returned as it is.</summary>
    public ObjectPool CreatePool(
        SceneObject? template, int minSize, int maxSize, bool autoShrink, string poolId, float autoReleaseDelay = float.PositiveInfinity) =>
        m_Pools.GetValueOrDefault(poolId)
        ?? (m_Pools[poolId] = new ObjectPool(poolId, template, minSize, maxSize, autoShrink, autoReleaseDelay, SceneObject));

    /// <summary>
    /// The sizes count only if this call makes the pool; whichever overload comes first for a
    /// template settles them.
    /// </summary>
    public PoolableObject? GetObject(SceneObject? template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        Attach(Place(PoolFor(template, minSize: 5, maxSize: 10)?.GetObject(), position, rotation), parent);

    public PoolableObject? GetObject(SceneObject? template, Vector3 position, Quaternion rotation) =>
        Place(PoolFor(template, minSize: 10, maxSize: 15)?.GetObject(), position, rotation);

    public PoolableObject? GetObject(string poolId, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        Attach(GetObject(poolId, position, rotation), parent);

    public PoolableObject? GetObject(string poolId, Vector3 position, Quaternion rotation) => Place(GetObject(poolId), position, rotation);

    public PoolableObject? GetObject(string poolId) => m_Pools.GetValueOrDefault(poolId)?.GetObject();

    public bool ReleaseObject(PoolableObject? obj, bool tryClearReleaseQueue = true)
    {
        if (obj.IsMissing())
            return false;

        if (obj.PoolId is null || !m_Pools.TryGetValue(obj.PoolId, out var pool))
        {
            Log.Info("key not found: " + obj.PoolId);
            return false;
        }

        // A leftover entry would otherwise take the object away early from whoever gets it next.
        if (tryClearReleaseQueue)
            DropQueuedReleases(obj);
        return pool.TryPoolObject(obj);
    }

    /// <summary>Has every pool take back all that is in use.</summary>
    public void ResetPool()
    {
        // A copy, since a released object may spawn something that makes a new pool.
        foreach (var pool in m_Pools.Values.ToArray())
            pool.Reset();
    }

    public void QueueObjectRelease(PoolableObject obj, float delay)
    {
        var due = Clock.Time + delay;
        // The list throws on a duplicate key, so a taken time is pushed back: 12 becomes something
        // between 12.05 and 12.2, and is tried again.
        while (m_ObjectsToRelease.ContainsKey(due))
            due += Chance.Range(LeastPostponement, MostPostponement);
        m_ObjectsToRelease.Add(due, obj);
    }

    internal void DropQueuedReleases(PoolableObject obj)
    {
        // Loops because one object may be queued more than once.
        while (m_ObjectsToRelease.IndexOfValue(obj) is >= 0 and var index)
            m_ObjectsToRelease.RemoveAt(index);
    }

    // One release a frame bounds the work.
    protected override void OnFrame()
    {
        if (m_ObjectsToRelease.Count == 0 || Clock.Time <= m_ObjectsToRelease.GetKeyAtIndex(0))
            return;

        var due = m_ObjectsToRelease.GetValueAtIndex(0);
        // Removed before the release, whose listeners may queue or drop entries and so shift index
        // 0. That is also why the queue need not be cleared again.
        m_ObjectsToRelease.RemoveAt(0);
        ReleaseObject(due, tryClearReleaseQueue: false);
    }

    private static PoolableObject? Place(PoolableObject? obj, Vector3 position, Quaternion rotation)
    {
        obj?.SceneObject.SetPose(position, rotation);
        return obj;
    }

    private static PoolableObject? Attach(PoolableObject? obj, SceneObject? parent)
    {
        obj?.SceneObject.SetParent(parent);
        return obj;
    }

    /// <summary>
    /// Goes through CreatePool, so a pool made earlier under the template's id is adopted with its
    /// own settings.
    /// </summary>
    private ObjectPool? PoolFor(SceneObject? template, int minSize, int maxSize) => template.IsMissing()
        ? null
        : _poolsByTemplate.GetValueOrDefault(template)
            ?? (_poolsByTemplate[template] = CreatePool(template, minSize, maxSize, autoShrink: true, PoolIdOf(template)));
}
