namespace Gunframe;

/// <summary>Turns look input into the body's yaw and the view's pitch.</summary>
public sealed class PlayerCamera : PlayerComponent
{
    const float SensitivityEasing = 8;

    /// <summary>Takes the pitch.</summary>
    public Transform m_LookRoot = null!;

    /// <summary>Takes the yaw.</summary>
    public Transform m_PlayerRoot = null!;
    public Transform m_WorldCamera = null!;
    public CameraPhysicsHandler m_CameraPhysicsHandler = null!;
    public bool m_Invert;

    /// <summary>Degrees per unit of look input.</summary>
    public float m_Sensitivity = 5;
    public float m_AirborneSensitivity = 1.5f;
    public bool m_Raw;
    public int m_SmoothSteps = 10;
    public float m_SmoothWeight = 0.4f;

    /// <summary>Least and greatest pitch; positive looks down.</summary>
    public Vector2 m_DefaultLookLimits = new(-60, 90);
    public float m_EquipmentWorldScale = 0.5f;

    readonly LookSmoother m_Smoother = new();
    float m_CurrentSensitivity;
    bool m_Loaded;

    /// <summary>Pitch (x) and yaw (y) in degrees. The yaw is never wrapped.</summary>
    public Vector2 LookAngles { get; set; }

    /// <summary>How far the look angles moved in the last frame.</summary>
    public Vector2 LastMovement { get; private set; }

    public CameraPhysicsHandler Physics => m_CameraPhysicsHandler;
    public Transform WorldCamera => m_WorldCamera;

    /// <summary>Kicks the view; the pitch is brought back within its limits later in the frame.</summary>
    public void MoveCamera(float verticalMove, float horizontalMove) => LookAngles += new Vector2(verticalMove, horizontalMove);

    /// <summary>Turns the player to a heading. Turning the transform alone would be undone by the next look.</summary>
    public void Face(float yaw)
    {
        LookAngles = LookAngles with { Y = yaw };
        m_Loaded = true;
        ApplyLookAngles();
    }

    protected override void OnCreated() => Transform.LocalScale = new Vector3(m_EquipmentWorldScale);

    protected override void OnStarted()
    {
        if (m_LookRoot == null)
        {
            Log.Error("The view root is not assigned!");
            Enabled = false;
            return;
        }

        if (!m_Loaded)
            LookAngles = new Vector2(Maths.DeltaAngle(0, Transform.LocalEulerAngles.X), m_PlayerRoot.LocalEulerAngles.Y);
    }

    protected override void OnLateUpdate()
    {
        var before = LookAngles;
        float sensitivity = Player.IsGrounded.Val ? m_Sensitivity : m_AirborneSensitivity;
        m_CurrentSensitivity = Maths.Lerp(m_CurrentSensitivity, sensitivity, Time.Delta * SensitivityEasing);

        if (!Player.Pause.Active && Time.Delta > 0)
            MoveView(Player.LookInput.Val);

        LastMovement = LookAngles - before;
    }

    void MoveView(Vector2 input)
    {
        var turn = (m_Raw ? input : m_Smoother.Smooth(input, m_SmoothSteps, m_SmoothWeight, Time.Delta)) * m_CurrentSensitivity;
        float pitch = LookAngles.X + (m_Invert ? turn.Y : -turn.Y);

        // A kick that has carried the view a whole turn over comes round before the limits hold it.
        if (pitch > 360)
            pitch -= 360;
        else if (pitch < -360)
            pitch += 360;
        LookAngles = new Vector2(Math.Clamp(pitch, m_DefaultLookLimits.X, m_DefaultLookLimits.Y), LookAngles.Y + turn.X);
        ApplyLookAngles();
    }

    void ApplyLookAngles()
    {
        m_PlayerRoot.LocalEulerAngles = new Vector3(0, LookAngles.Y, 0);
        m_LookRoot.LocalEulerAngles = new Vector3(LookAngles.X, 0, 0);
        Player.LookDirection.Set(m_LookRoot.Forward);
    }
}
