namespace Gunframe;

/// <summary>Eases the world camera's field of view to the player's setting, at a speed that depends on what the player is doing.</summary>
public sealed class CameraFOVHandler : PlayerComponent
{
    public sealed class FOVCameraState
    {
        /// <summary>Vertical degrees per real second.</summary>
        public float FOVSetSpeed = 30;

        /// <summary>Horizontal degrees, used only while the setting is out of range.</summary>
        public float TargetFOV = 90;
    }

    const float NarrowestSetting = 40;
    const float WidestSetting = 150;

    public float m_GlobalFOVMod = 1;
    public FOVCameraState m_IdleCameraFOV = new();
    public FOVCameraState m_CrouchCameraFOV = new();
    public FOVCameraState m_RunCameraFOV = new();
    public FOVCameraState m_ProneCameraFOV = new();
    public FOVCameraState m_AimCameraFOV = new();

    Camera? m_PlayerCam;
    FOVCameraState m_CurrentFOVState = new();

    public override void OnEntityStart()
    {
        m_CurrentFOVState = m_IdleCameraFOV;
        Follow(Player.Aim, m_AimCameraFOV);
        Follow(Player.Run, m_RunCameraFOV);
        Follow(Player.Crouch, m_CrouchCameraFOV);
        Follow(Player.Prone, m_ProneCameraFOV);

        // The lens eases from what the camera was built with, as it does after every later change.
        m_PlayerCam = Player.Camera.WorldCamera.Object.Require<Camera>();
    }

    protected override void OnUpdate()
    {
        if (m_PlayerCam is { } camera)
            camera.FieldOfView = Maths.MoveTowards(camera.FieldOfView, TargetVerticalFOV(camera.Aspect), Time.RealDelta * m_CurrentFOVState.FOVSetSpeed);
    }

    void Follow(Activity activity, FOVCameraState state)
    {
        activity.AddStartListener(() => m_CurrentFOVState = state);
        activity.AddStopListener(() => m_CurrentFOVState = m_IdleCameraFOV);
    }

    float TargetVerticalFOV(float aspect)
    {
        float setting = SaveManager.Instance.GetSetting(GameSettings.ESetting.FOV).m_CurrentValue;
        float horizontal = (setting is >= NarrowestSetting and <= WidestSetting ? setting : m_CurrentFOVState.TargetFOV) * m_GlobalFOVMod;
        return 2 * MathF.Atan(MathF.Tan(horizontal * Maths.DegToRad / 2) / aspect) * Maths.RadToDeg;
    }
}
