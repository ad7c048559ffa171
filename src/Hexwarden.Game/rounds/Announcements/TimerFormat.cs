/// <summary>The kill timer's display: minutes and seconds, a bar, and a flash for each bonus. It shows during timed waves only.</summary>
public sealed class TimerFormat : Component
{
    public Image? m_Image;
    public CanvasGroup m_CanvasGroup = null!;

    /// <summary>A copy of the label, with the animator that flashes it.</summary>
    public Text m_TextAnim = null!;
    public string animName = "TextIncrementAnim";
    public SoundClip? m_TimerIncrementClip;

    Text m_Text = null!;
    SoundSource m_AudioSource = null!;
    bool m_TimerWave;
    int shownSeconds = -1;

    /// <summary>Raised with the whole seconds left whenever the display changes.</summary>
    public EventList<int> SecondsChanged { get; } = new();

    public void SetTime(float value, float maxTime)
    {
        m_Image?.Fill = value / maxTime;
        if ((int)value == shownSeconds)
            return;
        shownSeconds = (int)value;
        m_Text.Value = m_TextAnim.Value = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
        SecondsChanged.Invoke(shownSeconds);
    }

    protected override void OnCreated()
    {
        (m_Text, m_AudioSource) = (Require<Text>(), Require<SoundSource>());
        GameplayManager.OnTimerWaveStart.AddListener(OnTimerWaveStart);
        GameplayManager.OnTimerWaveEnd.AddListener(OnTimerWaveEnd);
        GameplayManager.OnTimerAdd.AddListener(OnTimerAdd);
    }

    protected override void OnDestroyed()
    {
        GameplayManager.OnTimerWaveStart.RemoveListener(OnTimerWaveStart);
        GameplayManager.OnTimerWaveEnd.RemoveListener(OnTimerWaveEnd);
        GameplayManager.OnTimerAdd.RemoveListener(OnTimerAdd);
    }

    protected override void OnLateUpdate()
    {
        if (m_TimerWave && World.Instance.m_GameplayManager is { } rounds)
            SetTime(rounds.m_Timer, rounds.m_TotalTime);
    }

    void OnTimerWaveStart() => (m_CanvasGroup.Alpha, m_TimerWave) = (1, true);

    void OnTimerWaveEnd() => (m_CanvasGroup.Alpha, m_TimerWave) = (0, false);

    void OnTimerAdd()
    {
        m_TextAnim.Require<UIAnimator>().Play(animName);
        if (m_TimerIncrementClip is null)
            return;
        m_AudioSource.Clip = m_TimerIncrementClip;
        m_AudioSource.Play();
    }
}
