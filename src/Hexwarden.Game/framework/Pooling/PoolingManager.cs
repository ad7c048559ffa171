namespace Gunframe.Pooling;

/// <summary>Keeps the scene's pools, makes them on demand, and takes copies back when their time is up.</summary>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    readonly Dictionary<string, ObjectPool> m_Pools = new(50);
    readonly Dictionary<Template, string> m_TemplateIds = [];
    readonly PriorityQueue<(PoolableObject Copy, int TimesReleased), float> m_ObjectsToRelease = new();

    /// <summary>Makes a pool, or returns the one that already has that id.</summary>
    /// <param name="poolId">Without one, this is the pool that asking by template draws from.</param>
    public ObjectPool CreatePool(Template template, int minSize, int maxSize, bool autoShrink, string? poolId = null, float autoReleaseDelay = float.PositiveInfinity)
    {
        poolId ??= IdOf(template);
        if (!m_Pools.TryGetValue(poolId, out var pool))
            m_Pools[poolId] = pool = new ObjectPool(poolId, template, minSize, maxSize, autoShrink, autoReleaseDelay, Transform);
        return pool;
    }

    public PoolableObject? GetObject(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        CreatePool(template, 1, 3, autoShrink: true).GetObject(position, rotation, parent);

    public PoolableObject? GetObject(Template template, Vector3 position, Quaternion rotation) =>
        CreatePool(template, 10, 30, autoShrink: true).GetObject(position, rotation);

    public bool ReleaseObject(PoolableObject? obj)
    {
        if (!obj.IsAlive())
            return false;
        if (obj.PoolId != null && m_Pools.TryGetValue(obj.PoolId, out var pool))
            return pool.TryPoolObject(obj);

        Log.Info("key not found: " + obj.PoolId);
        return false;
    }

    /// <summary>Takes the copy back after the delay, unless it has come back some other way by then.</summary>
    public void QueueObjectRelease(PoolableObject obj, float delay) => m_ObjectsToRelease.Enqueue((obj, obj.TimesReleased), Time.Now + delay);

    protected override void OnUpdate()
    {
        ReleaseOneDue();
        foreach (var pool in m_Pools.Values)
            pool.Shrink();
    }

    // One a frame, so that a volley of effects does not come back as one long frame.
    void ReleaseOneDue()
    {
        while (m_ObjectsToRelease.TryPeek(out var entry, out float due) && Time.Now > due)
        {
            m_ObjectsToRelease.Dequeue();
            if (entry.Copy.TimesReleased == entry.TimesReleased && ReleaseObject(entry.Copy))
                return;
        }
    }

    string IdOf(Template template)
    {
        if (!m_TemplateIds.TryGetValue(template, out string? id))
            m_TemplateIds[template] = id = $"{template.Name}#{m_TemplateIds.Count}";
        return id;
    }
}
