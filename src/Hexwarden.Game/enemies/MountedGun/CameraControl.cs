/// <summary>Orbits the mounted gun, shakes with shots and blasts, and drains the colour in pulses when health is low.</summary>
public sealed class CameraControl : Component
{
    public const string Tag = "GameplayCamera";

    const int LowHealth = 40;
    const float SpinDecay = 10, ExplosionSeconds = 0.1f;
    const float BlurredFocus = 1, BlurredAperture = 20, RefocusSpeed = 0.5f, SharpBelow = 0.1f;

    public Transform targetTransform = null!, gunMainTransform = null!;
    public float fDistance = 1, fHeight = 1;

    /// <summary>Degrees a second that each pixel of a drag adds.</summary>
    public float m_fSpeed = 10;
    public bool m_dragged;
    public float m_fAngleX = 90, m_fAngleY;
    public float m_InitAngleX = 180, m_InitAngleY;
    public float m_ShakeAmount = 0.1f, m_ExplodeShakeAmount = 1;
    public float m_MinAngleX = -50, m_MaxAngleX = 50, m_MinAngleY = -50, m_MaxAngleY = 50;
    public float m_OffsetX = 180;
    public bool m_NoXLimit;
    public bool DoProcess = true;

    PostProcessingScriptable? postProcess;
    PostProcessSettings? profile;
    PlayerPawn? player;
    Vector2 angularSpeed;
    float m_ExplosionTime, m_OutOfFocusTime;
    /// <summary>
    /// Despite their names, these keep the values read from the profile at the start; Defocus
    /// blends away from them and back.
    /// </summary>
    float m_CurrFocusDistance, m_CurrCameraAperture, m_StartSaturation;
    bool m_bIsPaused, fire;

    /// <summary>None in a scene whose camera does not orbit.</summary>
    public static CameraControl? Gameplay => Scenes.FindTagged(Tag)?.Get<CameraControl>();

    public void FireStart() => fire = true;

    public void FireStop() => fire = false;

    public void OnBeginDrag(PointerInfo pointer) => m_dragged = true;

    public void OnEndDrag(PointerInfo pointer) => m_dragged = false;

    public void OnPause(bool paused) => m_bIsPaused = paused;

    public void OnPlayerHit(int damage, int currHealth) => Explosion(doDof: false);

    /// <summary>
    /// Adds to the spin and does not turn the camera itself; Orbit applies the sum in the next
    /// update.
    /// </summary>
    public void OnDrag(PointerInfo pointer)
    {
        if (!m_bIsPaused)
            angularSpeed += pointer.Delta * m_fSpeed;
    }

    /// <summary>Right and up, at once: a mouse needs none of a finger's glide.</summary>
    public void Turn(Vector2 degrees) => (m_fAngleX, m_fAngleY) = (m_fAngleX + degrees.X, m_fAngleY - degrees.Y);

    public void Explosion(bool doDof)
    {
        // Without a profile this leaves before the timer is set, so there is no shake either.
        if (profile is null)
            return;

        m_ExplosionTime = ExplosionSeconds;
        if (doDof)
            Defocus(1);
    }

    protected override void OnStarted()
    {
        player = Scenes.FindTagged(World.PlayerTag)?.Get<PlayerPawn>();
        postProcess = Camera.Main?.Get<PostProcessingScriptable>();
        profile = postProcess?.m_PPSettings;
        if (profile is not null)
            (m_CurrCameraAperture, m_CurrFocusDistance, m_StartSaturation) = (profile.m_fApature, profile.m_fFocusDistance, profile.m_fSaturation);

        // These events are reached through their types and not through an instance, so each
        // listener added here has to be removed in OnDestroyed.
        DragInputEvent.OnPanelDragEvent.AddListener(OnDrag);
        PlayerPawn.OnPlayerHitEvent.AddListener(OnPlayerHit);
        PauseGameHandler.OnPauseEvent += OnPause;
    }

    protected override void OnDestroyed()
    {
        DragInputEvent.OnPanelDragEvent.RemoveListener(OnDrag);
        PlayerPawn.OnPlayerHitEvent.RemoveListener(OnPlayerHit);
        PauseGameHandler.OnPauseEvent -= OnPause;
    }

    // The profile outlives the scene.
    protected override void OnDisabled()
    {
        profile?.m_fSaturation = m_StartSaturation;
        // Defocus(0) puts focus distance and aperture back and switches the depth of field off, in
        // case a blur is still fading.
        if (m_OutOfFocusTime > 0)
            Defocus(0);
    }

    protected override void OnUpdate()
    {
        // Leaving here also holds the shake and blur timers, so both resume where they stopped.
        if (!DoProcess || m_bIsPaused)
            return;

        // The factor runs from 0 to 1 and back once a second, so the saturation swings between
        // none and its starting value. Health of exactly 40 does not count as low.
        if (player is { m_CurrentHealth: < LowHealth })
            profile?.m_fSaturation = Maths.PingPong(2 * Time.Now, 1) * m_StartSaturation;

        var orbit = Orbit();
        // The position comes from the unshaken orbit, so a shake turns the view but does not move
        // the camera.
        Transform.SetPose(targetTransform.Position + orbit * new Vector3(0, fHeight, -fDistance), Shaken(orbit));
        // At 0.5 a second, a full blur takes two seconds to clear.
        if (m_OutOfFocusTime > 0)
            Defocus(m_OutOfFocusTime - RefocusSpeed * Time.Delta);
    }

    static Quaternion Jolt(float amount) => Rotation.Euler(Rng.InsideUnitSphere * amount * Time.Delta);

    Quaternion Orbit()
    {
        // The spin fades only once the drag has ended; at 0.02 seconds a frame it then loses a
        // fifth each frame.
        if (!m_dragged)
            angularSpeed = Maths.Lerp(angularSpeed, Vector2.Zero, Time.Delta * SpinDecay);

        Turn(angularSpeed * Time.Delta);
        // The limits lie around m_OffsetX: with the defaults, 180 and 50 either way, the angle
        // stays within 130 to 230. Turn itself does not clamp, so its result may lie outside until
        // this runs.
        if (!m_NoXLimit)
            m_fAngleX = Maths.Clamp(m_fAngleX, m_OffsetX + m_MinAngleX, m_OffsetX + m_MaxAngleX);

        m_fAngleY = Maths.Clamp(m_fAngleY, m_MinAngleY, m_MaxAngleY);
        var mount = gunMainTransform.EulerAngles;
        // m_fAngleX is the turn about the vertical axis and m_fAngleY the tilt. Both are taken
        // relative to the gun's mount, so the view swings along with it.
        return Rotation.Euler(m_InitAngleY + m_fAngleY - mount.Z, m_fAngleX + mount.Y + m_InitAngleX, 0);
    }

    Quaternion Shaken(Quaternion view)
    {
        // Each jolt is applied to this frame's fresh orbit, so shakes do not add up over time;
        // firing during a blast applies both.
        if (fire)
            view *= Jolt(m_ShakeAmount);

        if (m_ExplosionTime <= 0)
        {
            postProcess?.SetAberration(0);
            return view;
        }

        m_ExplosionTime -= Time.Delta;
        return view * Jolt(m_ExplodeShakeAmount);
    }

    void Defocus(float amount)
    {
        // The clamp lets the fade end on exactly 0, which stops the calls from OnUpdate. Callers
        // need a profile, and as that is read from postProcess, both are then present.
        m_OutOfFocusTime = Maths.Clamp01(amount);
        profile!.m_fFocusDistance = Maths.Lerp(m_CurrFocusDistance, BlurredFocus, m_OutOfFocusTime);
        profile.m_fApature = Maths.Lerp(m_CurrCameraAperture, BlurredAperture, m_OutOfFocusTime);
        // Depth of field goes off a little before the blend ends: after a full blur, at about 1.8
        // of the 2 seconds.
        profile.m_bDOF = m_OutOfFocusTime >= SharpBelow;
        postProcess!.SetShaderParams();
    }
}
