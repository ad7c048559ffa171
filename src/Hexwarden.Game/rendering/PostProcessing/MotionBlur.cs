/// <summary>Smears each pixel back towards where the camera saw it a frame ago. The held item moves with the camera and stays sharp.</summary>
public sealed class MotionBlur : ImageEffect, ISettingSwitch
{
    /// <summary>A camera that moves farther in one frame was put there, and did not pass what lies between.</summary>
    const float LongestMove = 3;

    const float SlowestTurn = 45, SlowestMove = 9;

    /// <summary>How long the shutter is open, in seconds: the smear is as long at any frame rate.</summary>
    public float m_ShutterTime = 1f / 160;

    readonly Material m_Material = new(Shader.Named("MotionBlur"));
    (Vector3 Position, Quaternion Rotation)? m_LastPose;
    bool m_Moving;

    public override bool IsNeeded => m_Moving && GameSettings.LightingQuality > 1;

    GameSettings.ESetting ISettingSwitch.Setting => GameSettings.ESetting.MotionBlur;

    public override void Apply(Camera camera, RenderTexture source, RenderTexture? destination) => Graphics.Blit(source, destination, m_Material);

    void ISettingSwitch.Switch(bool on) => Enabled = on;

    protected override void OnEnabled()
    {
        m_LastPose = null;
        Require<Camera>().PreDraw += Measure;
    }

    protected override void OnDisabled() => Require<Camera>().PreDraw -= Measure;

    void Measure(Camera camera)
    {
        var now = (Transform.Position, Transform.Rotation);
        var before = m_LastPose ?? now;
        var (moved, turned, seconds) = (Vector3.Distance(now.Position, before.Position), Rotation.Angle(now.Rotation, before.Rotation), Time.Delta);
        m_LastPose = now;
        m_Moving = seconds > 0 && moved < LongestMove && (turned > SlowestTurn * seconds || moved > SlowestMove * seconds);
        if (!m_Moving)
            return;
        m_Material.SetMatrix("_LastViewProjection", Projections.View(before.Position, before.Rotation) * camera.Projection);
        m_Material.SetFloat("_ShutterShare", MathF.Min(1, m_ShutterTime / seconds));
    }
}
