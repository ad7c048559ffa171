namespace Hexwarden.Engine;

/// <summary>
/// An event that a scene wires up. Listeners bound by the scene run first and stay; those added at run time can be removed
/// without touching them. Either kind may change during a raise, and a method of a destroyed component is passed over.
/// </summary>
public abstract class EventListBase<TListener> where TListener : Delegate
{
    TListener? bound;
    TListener? added;

    public bool HasListeners => bound is not null || added is not null;

    private protected TListener? Listeners { get; private set; }

    public void Bind(TListener listener) => Set((TListener?)Delegate.Combine(bound, listener), added);

    public void AddListener(TListener listener) => Set(bound, (TListener?)Delegate.Combine(added, listener));

    public void RemoveListener(TListener listener) => Set(bound, (TListener?)Delegate.Remove(added, listener));

    /// <summary>Removes the run-time listeners; what the scene bound stays.</summary>
    public void RemoveAllListeners() => Set(bound, null);

    private protected static bool IsAlive(TListener listener) => listener.Target is not IDestroyable { IsDestroyed: true };

    void Set(TListener? byScene, TListener? atRunTime)
    {
        (bound, added) = (byScene, atRunTime);
        Listeners = (TListener?)Delegate.Combine(bound, added);
    }
}

public sealed class EventList : EventListBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
        {
            if (IsAlive(listener))
                listener();
        }
    }
}

public sealed class EventList<T> : EventListBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
        {
            if (IsAlive(listener))
                listener(argument);
        }
    }
}

public sealed class EventList<T1, T2> : EventListBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners))
        {
            if (IsAlive(listener))
                listener(first, second);
        }
    }
}
