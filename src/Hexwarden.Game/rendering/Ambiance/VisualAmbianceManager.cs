/// <summary>Applies the ambiance of the arena being played, and answers for its limits.</summary>
[UpdateOrder(-60)]
public sealed class VisualAmbianceManager : Singleton<VisualAmbianceManager>
{
    public sealed class VisualAmbianceProperty
    {
        public VisualAmbiance m_Ambiance = new();

        /// <summary>Chooses the ambiance to start with; from then on it marks the one applied last.</summary>
        public bool m_Activate;
    }

    public VisualAmbiance? m_DefaultAmbiance;

    /// <summary>The build index of the scene that holds this manager.</summary>
    public int m_Level;
    public List<VisualAmbianceProperty> m_VisualAmbiances = [];

    VisualAmbiance? m_CurrentVisualAmbiance;

    VisualAmbiance Default => m_DefaultAmbiance ??= new();

    public VisualAmbiance GetCurrentAmbiance() => m_CurrentVisualAmbiance ?? Default;
    public float GetKillZ() => GetCurrentAmbiance().GetKillZ();
    public float GetKillZPlayer() => GetCurrentAmbiance().GetKillZPlayer();
    public float GetMaxJumpHeight() => GetCurrentAmbiance().GetMaxJumpHeight();

    /// <summary>Applies the first ambiance of that arena, or else the default one.</summary>
    public void SwitchScene(int sceneIdx) => Apply(m_VisualAmbiances.Find(entry => entry.m_Ambiance.sceneIdx == sceneIdx));

    protected override void OnStarted() => Apply(m_VisualAmbiances.Find(entry => entry.m_Activate));

    void Apply(VisualAmbianceProperty? chosen)
    {
        foreach (var entry in m_VisualAmbiances)
            entry.m_Activate = entry == chosen;

        m_CurrentVisualAmbiance = chosen?.m_Ambiance ?? Default;
        m_CurrentVisualAmbiance.ApplyAmbiance();
    }
}
