/// <summary>Plays the first mission's opening cinematic, with the objects that belong to it shown and the others hidden.</summary>
public sealed class MissionManager : StateMachine
{
    public enum States { MissionStart, MissionIntroPlaying, MissionInProgress }

    public sealed class Mission
    {
        public string MissionName = "Mission";
        public TimelinePlayer? m_IntroCinematic;
        public SceneObject[] m_GOsToEnableOnIntroCinematic = [];
        public SceneObject[] m_GOsToDisableOnIntroCinematic = [];
        public PostProcessingScriptable? m_PPEnableWhileIntro;
    }

    public Mission[] m_Missions = [];

    Mission m_CurrentMission = null!;

    public void OnMissionExit() => ShowIntro(false);

    protected override void OnStarted()
    {
        // With no missions listed, an empty one stands in, so the field is never null once started
        // and MissionStart takes its branch without a cinematic.
        m_CurrentMission = m_Missions.FirstOrDefault() ?? new();
        ChangeState(States.MissionStart);
    }

    /// <summary>
    /// Sets both lists each time, one as the inverse of the other, so repeating a call with the
    /// same value does no harm.
    /// </summary>
    void ShowIntro(bool shown)
    {
        m_CurrentMission.m_PPEnableWhileIntro?.Enabled = shown;
        foreach (var part in m_CurrentMission.m_GOsToEnableOnIntroCinematic)
            part.SetActive(shown);
        foreach (var other in m_CurrentMission.m_GOsToDisableOnIntroCinematic)
            other.SetActive(!shown);
    }

    void MissionStart_Enter()
    {
        // Without a cinematic the machine stays in MissionStart and never reaches
        // MissionInProgress.
        if (m_CurrentMission.m_IntroCinematic is null)
            OnMissionExit();
        else
            ChangeState(States.MissionIntroPlaying);
    }

    void MissionIntroPlaying_Enter()
    {
        // Playback starts on entry because the update leaves this state as soon as IsPlaying is
        // false.
        m_CurrentMission.m_IntroCinematic!.Play();
        ShowIntro(true);
    }

    void MissionIntroPlaying_Update()
    {
        if (!m_CurrentMission.m_IntroCinematic!.IsPlaying)
            ChangeState(States.MissionInProgress);
    }

    /// <summary>
    /// Clearing up on exit covers any way out of the state, not just the cinematic's end.
    /// </summary>
    void MissionIntroPlaying_Exit() => OnMissionExit();
}
