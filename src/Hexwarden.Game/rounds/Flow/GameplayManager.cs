/// <summary>Plays the rounds of an arena scene.</summary>
public sealed class GameplayManager : StateMachine
{
    /// <summary>Whether the running wave is played against <see cref="m_Timer"/>.</summary>
    public bool m_TimerWave;
    public float m_Timer;

    public GameplayRoundInfo CurrentRound { get; set; } = new();

    public float GetAmmoDropMultiplier() => CurrentRound.m_AmmoDropMultiplier;
    public float GetAmmoDropProbabilityMultiplier() => CurrentRound.m_AmmoDropProbabilityMultiplier;
    public int GetHealthDopMultiplier() => CurrentRound.m_HealthDropMultiplier;

    public void AddTime(float seconds)
    {
        if (m_TimerWave)
            m_Timer += seconds;
    }
}
