/// <summary>Dims its light with distance from the camera, and switches it off beyond the fade.</summary>
public sealed class LightFadeHandler : Component
{
    public float FadeStart = 10;
    public float FadeEnd = 20;

    Light? m_Light;
    float m_Intensity;

    protected override void OnStarted()
    {
        m_Light = Get<Light>();
        m_Intensity = m_Light?.Intensity ?? 0;
    }

    protected override void OnUpdate()
    {
        if (m_Light == null || Camera.Main is not { } camera)
            return;

        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        m_Light.Enabled = distance <= FadeEnd;
        m_Light.Intensity = m_Intensity * (1 - Maths.InverseLerp(FadeStart, FadeEnd, distance));
    }
}
