/// <summary>Starts a clip after a delay, and again a number of times. A looping clip sounds on between the starts and after the last.</summary>
public sealed class AudioMix : Component
{
    public enum States { Idle, Play, Stop }

    public SoundClip m_Clip = null!;
    public bool m_Loop;
    public int m_RepeatTimes = 1;
    public float m_RepeatInterval;

    /// <summary>How long a looping clip counts as playing.</summary>
    public float m_PlayTime = 50;

    public float m_StartTime;
    public int m_Priority;

    SoundSource m_AudioSource = null!;
    States m_states;
    float m_TimeInState;
    int m_CurrentPlayTimes;

    protected override void OnCreated() => m_AudioSource = Object.Add<SoundSource>();

    protected override void OnUpdate()
    {
        m_TimeInState += Time.Delta;
        if (m_states == States.Idle && m_TimeInState >= (m_CurrentPlayTimes == 0 ? m_StartTime : m_RepeatInterval))
            Begin();
        else if (m_states == States.Play && (!m_Loop || m_TimeInState > m_PlayTime))
            (m_states, m_TimeInState) = (m_CurrentPlayTimes < m_RepeatTimes ? States.Idle : States.Stop, 0);
    }

    void Begin()
    {
        m_AudioSource.Stop();
        (m_AudioSource.Clip, m_AudioSource.Loop, m_AudioSource.Priority) = (m_Clip, m_Loop, m_Priority);
        m_AudioSource.Play();
        (m_states, m_TimeInState) = (States.Play, 0);
        m_CurrentPlayTimes++;
    }
}
