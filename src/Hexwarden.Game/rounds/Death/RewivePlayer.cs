/// <summary>Brings a dead player back.</summary>
public sealed class RewivePlayer : Component
{
    public delegate void RewiveEvent();

    public readonly EventList m_OnRewiveSuccessful = new();

    public static event RewiveEvent? OnRewiveEvent;

    public void Rewive()
    {
        Audio.Paused = false;
        m_OnRewiveSuccessful.Invoke();
        OnRewiveEvent?.Invoke();
    }
}
