using System.Diagnostics.CodeAnalysis;

namespace Korvan.Pooling;

/// <summary>Inactive copies of one template. It grows up to a limit, and then takes over objects that are in use.</summary>
public sealed class ObjectPool
{
    private const float IdleTimeBeforeShrinking = 60;
    private const float ShrinkInterval = 0.5f;

    private readonly SceneObject? m_Template;
    private readonly SceneObject m_Parent;
    private readonly string m_Id;
    private readonly List<PoolableObject> m_AvailableObjects = [];
    private readonly List<PoolableObject> m_InUseObjects = [];
    private readonly int m_MinSize;
    private readonly int m_MaxSize;
    private readonly bool m_Initialized;
    private readonly bool m_AutoShrink;
    private readonly float m_AutoReleaseDelay;
    private int m_CurrentSize;
    private float m_LastObjectGetTime;
    private float m_NextShrinkTime;

    public ObjectPool(string id, SceneObject? template, int minSize, int maxSize, bool autoShrink, float autoReleaseDelay, SceneObject parent)
    {
        (m_Id, m_Parent) = (id, parent);
        if (template.IsMissing())
        {
            Log.Error("You want to create an object pool for an object that is null!!");
            return;
        }

        // Copied outside any scene, so that no hook runs on it and leaves traces for its copies to inherit.
        m_Template = template.Copy(new SceneObject(id));
        m_Template.SetActive(false);
        parent.AddChild(m_Template);

        (m_MinSize, m_MaxSize, m_CurrentSize) = (minSize, Math.Max(maxSize, minSize), minSize);
        m_AvailableObjects.Capacity = m_InUseObjects.Capacity = m_MaxSize;
        for (var i = 0; i < minSize; i++)
            m_AvailableObjects.Add(CreateNewObject(m_Template, parent, id));
        (m_AutoReleaseDelay, m_AutoShrink, m_Initialized) = (autoReleaseDelay, autoShrink, true);
    }

    public string Id => m_Id;

    [return: NotNullIfNotNull(nameof(template))]
    public static PoolableObject? CreateNewObject(SceneObject? template, SceneObject parent, string poolId)
    {
        if (template is null)
            return null;

        var copy = template.Copy(parent);
        var poolable = copy.Get<PoolableObject>() ?? copy.Add<PoolableObject>();
        poolable.Init(poolId);
        return poolable;
    }

    public PoolableObject? GetObject()
    {
        if (!CheckInitialized() || Take() is not { } taken)
            return null;

        m_LastObjectGetTime = Clock.Time;
        taken.SceneObject.SetActive(true);
        taken.OnUse();
        if (!float.IsPositiveInfinity(m_AutoReleaseDelay))
            PoolingManager.Instance?.QueueObjectRelease(taken, m_AutoReleaseDelay);
        return taken;
    }

    /// <summary>Takes an object back. Returning one that is not in use changes nothing.</summary>
    public bool TryPoolObject(PoolableObject? obj)
    {
        if (!CheckInitialized())
            return false;
        if (obj.IsMissing())
            return Refuse("The object you want to pool is null!!");
        if (obj.PoolId != m_Id)
            return Refuse("You want to put an object back in this pool, but it doesn't belong here!!");
        if (!m_InUseObjects.Remove(obj))
            return false;

        obj.OnReleased();
        obj.SceneObject.SetParent(m_Parent);
        obj.SceneObject.SetActive(false);

        // Listed last, or a callback that takes from this pool would get an object that is about to be deactivated.
        m_AvailableObjects.Add(obj);
        return true;
    }

    /// <summary>Takes back everything that is in use.</summary>
    public void Reset()
    {
        DropDestroyed();
        foreach (var obj in m_InUseObjects.ToArray())
        {
            PoolingManager.Instance?.DropQueuedReleases(obj);
            TryPoolObject(obj);
        }

        m_LastObjectGetTime = 0;
    }

    /// <summary>Slowly shrinks an idle pool to its minimum, for an owner that calls this every frame.</summary>
    public void Update()
    {
        var isIdle = Clock.Time > m_LastObjectGetTime + IdleTimeBeforeShrinking;
        if (!m_AutoShrink || m_AvailableObjects.Count <= m_MinSize || !isIdle || Clock.Time <= m_NextShrinkTime)
            return;

        PopAvailable().SceneObject.Destroy();
        m_NextShrinkTime = Clock.Time + ShrinkInterval;
        m_CurrentSize--;
    }

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    private bool CheckInitialized() => m_Initialized || Refuse("This pool can not be used, it's not initialized properly!");

    private PoolableObject? Take()
    {
        DropDestroyed();
        if (m_AvailableObjects.Count > 0)
        {
            m_InUseObjects.Add(PopAvailable());
        }
        else if (m_CurrentSize < m_MaxSize)
        {
            m_CurrentSize++;
            m_InUseObjects.Add(CreateNewObject(m_Template!, m_Parent, m_Id));
        }
        else if (m_InUseObjects.Count > 0)
        {
            (m_InUseObjects[0], m_InUseObjects[^1]) = (m_InUseObjects[^1], m_InUseObjects[0]);
            PoolingManager.Instance?.DropQueuedReleases(m_InUseObjects[^1]);
        }

        return m_InUseObjects.Count > 0 ? m_InUseObjects[^1] : null;
    }

    private PoolableObject PopAvailable()
    {
        var last = m_AvailableObjects[^1];
        m_AvailableObjects.RemoveAt(m_AvailableObjects.Count - 1);
        return last;
    }

    // An object goes down with the parent it was lent to, and its user may destroy it after returning it.
    private void DropDestroyed() =>
        m_CurrentSize -= m_InUseObjects.RemoveAll(static obj => obj.IsDestroyed) + m_AvailableObjects.RemoveAll(static obj => obj.IsDestroyed);
}
