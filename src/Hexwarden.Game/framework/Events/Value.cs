namespace Gunframe;

/// <summary>An observable value that remembers what it held before the last write.</summary>
public sealed class Value<T>(T initialValue)
{
    /// <summary>Decides what is stored, given what was held and what is being written.</summary>
    public delegate T Filter(T previousValue, T newValue);

    Action<T>? m_Changed;
    Filter? m_Filter;

    public Value() : this(default!) { }

    public T Val { get; private set; } = initialValue;
    public T PrevVal { get; private set; } = initialValue;

    public T Get() => Val;

    /// <summary>An empty reference "is" nothing, not even another empty reference.</summary>
    public bool Is(T value) => !IsEmpty(Val) && AreEqual(Val, value);

    public void AddChangeListener(Action<T> callback) => m_Changed += callback;
    public void RemoveChangeListener(Action<T> callback) => m_Changed -= callback;
    public void SetFilter(Filter? filter) => m_Filter = filter;

    /// <summary>Stores the value, and tells the listeners if that changed anything.</summary>
    public void Set(T value)
    {
        SetAndDontUpdate(value);
        if (m_Changed != null && !AreEqual(PrevVal, Val))
            m_Changed(Val);
    }

    public void SetAndForceUpdate(T value)
    {
        SetAndDontUpdate(value);
        m_Changed?.Invoke(Val);
    }

    public void SetAndDontUpdate(T value)
    {
        PrevVal = Val;
        Val = value;
        if (m_Filter != null)
            Val = m_Filter(PrevVal, value);
    }

    static bool AreEqual(T a, T b) => (IsEmpty(a) && IsEmpty(b)) || EqualityComparer<T>.Default.Equals(a, b);

    static bool IsEmpty(T value) => !typeof(T).IsValueType && value is null or IDestroyable { IsDestroyed: true };
}
