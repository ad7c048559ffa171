using Gunframe;

/// <summary>On a respawn, drains the colour from the screen and lets it return, with a jolt and a sound.</summary>
public sealed class CameraEffectController : PlayerComponent
{
    const float ReturnPerSecond = 0.2f;
    const float ShakeSeconds = 0.1f;
    const float ShakeAmount = 1;

    public PostProcessingScriptable? m_PP;
    public Camera? m_ShakeCamera;
    public float m_ShakeTime;
    public SoundClip? m_RespawnAudioClip;
    public float desatAlpha;

    /// <summary>The profile being drained, and the saturation to give back to it; none while the colour is whole.</summary>
    (PostProcessSettings Profile, float Saturation)? m_Drained;

    protected override void OnStarted() => Player.Respawn.AddListener(OnRespawn);

    protected override void OnUpdate()
    {
        if (m_Drained != null)
        {
            desatAlpha = MathF.Min(1, desatAlpha + Time.Delta * ReturnPerSecond);
            Drain();
            if (desatAlpha >= 1)
                Restore();
        }
        if (m_ShakeTime > 0)
        {
            m_ShakeTime -= Time.Delta;
            m_ShakeCamera?.Transform.Rotate(Rng.InsideUnitSphere * ShakeAmount * Time.Delta);
        }
    }

    protected override void OnDisabled() => Restore();

    void OnRespawn()
    {
        if (!IsRunning || m_PP?.m_PPSettings == null)
            return;
        Log.Info("OnRespawnOnRespawnOnRespawn");
        (desatAlpha, m_ShakeTime) = (0, ShakeSeconds);
        Drain();
        if (m_RespawnAudioClip != null)
            Audio.PlayAt(m_RespawnAudioClip, Transform.Position);
    }

    void Drain()
    {
        // Profiles outlive scenes, so one that is swapped out half drained must get its own saturation back.
        if (m_Drained?.Profile != m_PP?.m_PPSettings)
            Restore();
        if (m_PP?.m_PPSettings is not { } profile)
            return;
        m_Drained ??= (profile, profile.m_fSaturation);
        profile.m_fSaturation = m_Drained.Value.Saturation * desatAlpha;
    }

    void Restore()
    {
        if (m_Drained is var (profile, saturation))
            profile.m_fSaturation = saturation;
        m_Drained = null;
    }
}
