namespace Gunframe.Pooling;

/// <summary>The copies of one template. A full pool hands out a copy that is still in use rather than grow.</summary>
public sealed class ObjectPool
{
    const string NotInitialized = "This pool can not be used, it's not initialized properly!";
    const float IdleTimeBeforeShrinking = 60;
    const float ShrinkInterval = 0.5f;

    readonly List<PoolableObject> m_AvailableObjects = [];
    readonly List<PoolableObject> m_InUseObjects = [];
    readonly Template? m_Template;
    readonly Transform m_Parent;
    readonly int m_MinSize;
    readonly int m_MaxSize;
    readonly bool m_AutoShrink;
    readonly float m_AutoReleaseDelay;
    float m_NextShrinkTime;

    public ObjectPool(string id, Template? template, int minSize, int maxSize, bool autoShrink, float autoReleaseDelay, Transform parent)
    {
        Id = id;
        m_Template = template;
        m_Parent = parent;
        m_MinSize = minSize;
        m_MaxSize = Math.Max(maxSize, Math.Max(minSize, 1));
        m_AutoShrink = autoShrink;
        m_AutoReleaseDelay = autoReleaseDelay;

        if (template == null)
        {
            Log.Error("You want to create an object pool for an object that is null!!");
            return;
        }

        for (int i = 0; i < minSize; i++)
            m_AvailableObjects.Add(MakeCopy(template));
    }

    public string Id { get; }

    public PoolableObject? GetObject() => Take() is { } copy ? HandOut(copy) : null;

    /// <summary>The copy is placed before it wakes, so that its hooks, trails and colliders start from the new pose.</summary>
    public PoolableObject? GetObject(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (Take() is not { } copy)
            return null;

        if (parent != null)
            copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.SetPose(position, rotation);
        return HandOut(copy);
    }

    /// <summary>Takes a copy back. One that is back already is refused, or it would be handed out twice.</summary>
    public bool TryPoolObject(PoolableObject? obj)
    {
        if (m_Template == null)
            return Refuse(NotInitialized);
        if (!obj.IsAlive())
            return Refuse("The object you want to pool is null!!");
        if (obj.PoolId != Id)
            return Refuse("You want to put an object back in this pool, but it doesn't belong here!!");
        if (!m_InUseObjects.Remove(obj))
            return false;

        m_AvailableObjects.Add(obj);
        obj.OnReleased();
        obj.Transform.SetParent(m_Parent, keepWorldPose: false);
        obj.Object.SetActive(false);
        return true;
    }

    /// <summary>Lets a long-idle pool give up its spare copies, one at a time.</summary>
    public void Shrink()
    {
        if (!m_AutoShrink || m_AvailableObjects.Count <= m_MinSize || Time.Now <= m_NextShrinkTime)
            return;

        PopAvailable().Object.Destroy();
        m_NextShrinkTime = Time.Now + ShrinkInterval;
    }

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    PoolableObject? Take()
    {
        if (m_Template == null)
        {
            Log.Error(NotInitialized);
            return null;
        }

        // A copy dies with whatever it was parented to: a bolt in a corpse, say.
        m_InUseObjects.RemoveAll(static copy => copy.IsDestroyed);
        m_AvailableObjects.RemoveAll(static copy => copy.IsDestroyed);

        if (m_AvailableObjects.Count > 0)
            m_InUseObjects.Add(PopAvailable());
        else if (m_InUseObjects.Count < m_MaxSize)
            m_InUseObjects.Add(MakeCopy(m_Template));
        else
            (m_InUseObjects[0], m_InUseObjects[^1]) = (m_InUseObjects[^1], m_InUseObjects[0]);

        // One that is reused starts afresh too: effects play, and trails clear, when they are shown.
        m_InUseObjects[^1].Object.SetActive(false);
        return m_InUseObjects[^1];
    }

    PoolableObject HandOut(PoolableObject copy)
    {
        m_NextShrinkTime = Time.Now + IdleTimeBeforeShrinking;
        copy.Object.SetActive(true);
        copy.OnUse();
        if (!float.IsPositiveInfinity(m_AutoReleaseDelay))
            PoolingManager.Instance?.QueueObjectRelease(copy, m_AutoReleaseDelay);
        return copy;
    }

    PoolableObject PopAvailable()
    {
        var copy = m_AvailableObjects[^1];
        m_AvailableObjects.RemoveAt(m_AvailableObjects.Count - 1);
        return copy;
    }

    PoolableObject MakeCopy(Template template)
    {
        var root = template.Create(m_Parent, static copy => copy.SetActive(false));
        var poolable = root.Get<PoolableObject>() ?? root.Add<PoolableObject>();
        poolable.Init(Id);
        return poolable;
    }
}
