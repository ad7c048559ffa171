namespace Gunframe;

/// <summary>Decides a request, and carries it out if the answer is yes.</summary>
public delegate bool TryerDelegate();

/// <summary>A request that one tryer decides and any number of listeners hear of. With no tryer it succeeds.</summary>
public sealed class Attempt
{
    TryerDelegate? m_Tryer;
    Action? m_Listeners;

    /// <summary>Game time of the last success that anybody heard; listeners still see the one before.</summary>
    public float LastExecutionTime { get; private set; }

    public void SetTryer(TryerDelegate? tryer) => m_Tryer = tryer;
    public void AddListener(Action listener) => m_Listeners += listener;
    public void RemoveListener(Action listener) => m_Listeners -= listener;

    public bool Try()
    {
        if (m_Tryer != null && !m_Tryer())
            return false;

        if (m_Listeners != null)
        {
            m_Listeners();
            LastExecutionTime = Time.Now;
        }

        return true;
    }
}

/// <summary>A request with one argument. With no tryer it fails.</summary>
public sealed class Attempt<T>
{
    public delegate bool GenericTryerDelegate(T argument);

    GenericTryerDelegate? m_Tryer;
    Action<T>? m_Listeners;

    /// <inheritdoc cref="Attempt.LastExecutionTime"/>
    public float LastExecutionTime { get; private set; }

    public void SetTryer(GenericTryerDelegate? tryer) => m_Tryer = tryer;
    public void AddListener(Action<T> listener) => m_Listeners += listener;
    public void RemoveListener(Action<T> listener) => m_Listeners -= listener;

    public bool Try(T argument)
    {
        if (m_Tryer == null || !m_Tryer(argument))
            return false;

        if (m_Listeners != null)
        {
            m_Listeners(argument);
            LastExecutionTime = Time.Now;
        }

        return true;
    }
}

/// <summary>A request with two arguments. With no tryer it fails.</summary>
public sealed class Attempt<T, V>
{
    public delegate bool GenericTryerDelegate(T first, V second);

    GenericTryerDelegate? m_Tryer;
    Action<T, V>? m_Listeners;

    /// <inheritdoc cref="Attempt.LastExecutionTime"/>
    public float LastExecutionTime { get; private set; }

    public void SetTryer(GenericTryerDelegate? tryer) => m_Tryer = tryer;
    public void AddListener(Action<T, V> listener) => m_Listeners += listener;
    public void RemoveListener(Action<T, V> listener) => m_Listeners -= listener;

    public bool Try(T first, V second)
    {
        if (m_Tryer == null || !m_Tryer(first, second))
            return false;

        if (m_Listeners != null)
        {
            m_Listeners(first, second);
            LastExecutionTime = Time.Now;
        }

        return true;
    }
}
