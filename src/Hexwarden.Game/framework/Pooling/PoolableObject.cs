namespace Gunframe.Pooling;

/// <summary>Marks a pooled copy with its pool, and tells it when it is handed out and taken back.</summary>
public sealed class PoolableObject : Component
{
    public readonly EventList OnReleasedEvent = new();
    public readonly EventList OnUseEvent = new();

    public string? PoolId { get; private set; }

    /// <summary>Lets a queued release tell that the use it was meant for is already over.</summary>
    internal int TimesReleased { get; private set; }

    public void Init(string poolId)
    {
        if (PoolId == null)
            PoolId = poolId;
        else
            Log.Error("You are attempting to initialize a poolable object, but it's already initialized!!");
    }

    public void OnUse() => OnUseEvent.Invoke();

    public void OnReleased()
    {
        TimesReleased++;
        OnReleasedEvent.Invoke();
    }
}
