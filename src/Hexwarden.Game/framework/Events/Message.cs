namespace Gunframe;

/// <summary>A broadcast. Listeners run in the order they subscribed, as the list stood when the send began.</summary>
public sealed class Message
{
    Action? m_Listeners;

    /// <summary>Game time of the last send that anybody heard.</summary>
    public float LastCallTime { get; private set; }

    public void AddListener(Action listener) => m_Listeners += listener;
    public void RemoveListener(Action listener) => m_Listeners -= listener;

    public void Send()
    {
        if (m_Listeners == null)
            return;

        LastCallTime = Time.Now;
        m_Listeners();
    }
}

/// <summary>A broadcast with one argument.</summary>
public sealed class Message<T>
{
    Action<T>? m_Listeners;

    public void AddListener(Action<T> listener) => m_Listeners += listener;
    public void RemoveListener(Action<T> listener) => m_Listeners -= listener;
    public void Send(T message) => m_Listeners?.Invoke(message);
}

/// <summary>A broadcast with two arguments.</summary>
public sealed class Message<T, V>
{
    Action<T, V>? m_Listeners;

    public void AddListener(Action<T, V> listener) => m_Listeners += listener;
    public void RemoveListener(Action<T, V> listener) => m_Listeners -= listener;
    public void Send(T first, V second) => m_Listeners?.Invoke(first, second);
}
