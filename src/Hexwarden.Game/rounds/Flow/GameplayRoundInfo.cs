/// <summary>One round of the round table.</summary>
public sealed class GameplayRoundInfo
{
    public float m_AmmoDropMultiplier;
    public float m_AmmoDropProbabilityMultiplier;
    public int m_HealthDropMultiplier;
}
