/// <summary>One arena's look (sun, sky, what is shown) and the limits that go with it.</summary>
public sealed class VisualAmbiance
{
    public sealed class SunProperties
    {
        /// <summary>Without one, the sun and the ambient colours stay as the last ambiance left them.</summary>
        public Light? m_SunLight;
        public int m_SunAzimuth;
        public int m_SunElevation = 90;
        public Color m_Color = Color.White;
        public float m_Intensity = 1;

        /// <summary>Where the sun's object is put, which is the centre of its full shadow map.</summary>
        public Transform? m_TransfromOverride;
    }

    public Color m_AmbientColor = Color.White;
    public Color m_LightProbeColor = Color.White;
    public SunProperties m_SunProperties = new();
    public List<SceneObject> m_ObjectsToDisable = [];
    public List<SceneObject> m_ObjectsToEnable = [];
    public Material? m_SkyMaterial;
    public PostProcessSettings? m_PostProcessingSettings;

    /// <summary>A jump may start only below this height.</summary>
    public float m_MaxJumpHeight = 33;

    /// <summary>Enemies die below this height.</summary>
    public float m_KillZ = -50;

    /// <summary>Below this height the player is put back at the start point.</summary>
    public float m_KillZPlayer = -50;

    /// <summary>The id of the arena that this ambiance belongs to.</summary>
    public int sceneIdx;
    public Transform? CrateSpawnPoint;

    public float GetKillZ() => m_KillZ;
    public float GetKillZPlayer() => m_KillZPlayer;
    public float GetMaxJumpHeight() => m_MaxJumpHeight;

    public void ApplyAmbiance()
    {
        if (m_SunProperties.m_SunLight.OrNull() is { } sun)
            ApplySun(sun);

        foreach (var shown in m_ObjectsToEnable)
            shown.SetActive(true);
        foreach (var hidden in m_ObjectsToDisable)
            hidden.SetActive(false);

        if (m_PostProcessingSettings is { m_Path: not "" } profile)
            ApplyProfile(profile);
        if (m_SkyMaterial != null)
            Graphics.SkyBox = m_SkyMaterial;
    }

    static void ApplyProfile(PostProcessSettings profile)
    {
        foreach (var stack in Scenes.FindAll<PostProcessingScriptable>())
        {
            (stack.m_PPSettings, stack.m_PPSettingsPath) = (profile, profile.m_Path);
            stack.Refresh();
            stack.SetShaderParams();
        }
    }

    void ApplySun(Light sun)
    {
        sun.Intensity = m_SunProperties.m_Intensity;
        sun.Color = m_SunProperties.m_Color;
        if (m_SunProperties.m_TransfromOverride.OrNull() is { } centre)
            sun.Transform.Position = centre.Position;
        sun.Transform.EulerAngles = new Vector3(m_SunProperties.m_SunElevation, m_SunProperties.m_SunAzimuth, 0);
        sun.Get<CascadedShadowRenderer>()?.RefreshShadow();

        Graphics.Globals.SetColor("_AmbientColor", m_AmbientColor);
        Graphics.Globals.SetColor("_LightProbeColor", m_LightProbeColor);
    }
}
