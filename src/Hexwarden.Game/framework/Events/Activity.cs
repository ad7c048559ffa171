namespace Gunframe;

/// <summary>
/// Something that is going on or not, such as aiming. Listeners see the new state but the previous start or end time,
/// and the times are only kept while somebody listens.
/// </summary>
public sealed class Activity
{
    TryerDelegate? m_StartTryers;
    TryerDelegate? m_StopTryers;
    Action? m_Started;
    Action? m_Stopped;

    public bool Active { get; private set; }
    public float LastStartTime { get; private set; }
    public float LastEndTime { get; private set; }

    public void SetStartTryer(TryerDelegate? tryer) => m_StartTryers = tryer;
    public void SetStopTryer(TryerDelegate? tryer) => m_StopTryers = tryer;
    public void AddStartListener(Action listener) => m_Started += listener;
    public void RemoveStartListener(Action listener) => m_Started -= listener;
    public void AddStopListener(Action listener) => m_Stopped += listener;
    public void RemoveStopListener(Action listener) => m_Stopped -= listener;

    /// <param name="bypassState">Lets an activity that is already going start over, as a double jump does.</param>
    public bool TryStart(bool bypassState = false)
    {
        if (Active && !bypassState)
            return false;

        if (m_StartTryers == null)
        {
            Log.Warning("[Activity] - You tried to start an activity which has no tryer (if no one checks if the activity can start, it won't start).");
            return false;
        }

        if (!AllAgree(m_StartTryers))
            return false;

        Start();
        return true;
    }

    public bool TryStop()
    {
        if (!Active || m_StopTryers == null || !AllAgree(m_StopTryers))
            return false;

        Stop();
        return true;
    }

    public void ForceStart()
    {
        if (!Active)
            Start();
    }

    public void ForceStop()
    {
        if (Active)
            Stop();
    }

    void Start()
    {
        Active = true;
        if (m_Started == null)
            return;

        m_Started();
        LastStartTime = Time.Now;
    }

    void Stop()
    {
        Active = false;
        if (m_Stopped == null)
            return;

        m_Stopped();
        LastEndTime = Time.Now;
    }

    static bool AllAgree(TryerDelegate chain)
    {
        foreach (var tryer in Delegate.EnumerateInvocationList(chain))
        {
            if (!tryer())
                return false;
        }

        return true;
    }
}
