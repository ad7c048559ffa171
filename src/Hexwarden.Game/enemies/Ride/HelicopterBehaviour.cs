/// <summary>The helicopter of the ride: it starts up on a cue, flies its path, rocks when hit, and spins down when the spider strikes.</summary>
public sealed class HelicopterBehaviour : StateMachine, ISpawnCue
{
    public enum States { Stop, StartIgnition, Hover, FollowPath, Kill, Destroyed }

    public const float CruisingBias = 0.005f;

    // Rotor speeds are in degrees per frame at this rate, and look the same at any other.
    const float ReferenceFrameRate = 60;
    const float BiasPerSecond = 0.0005f;
    const float FallSeconds = 5, FallSpin = 5, SinkPerSpin = 5;
    const int NextLevel = 2;

    static readonly Vector3 Rocked = new(10, 5, 20);
    static readonly HostLocal<EventList<int>> SwitchLevel = new(() => new());

    public readonly EventList OnStruck = new();

    public Transform m_Blades0 = null!, m_Blades1 = null!;
    public float m_MaxRotorSpeed = 20;
    public float m_CurrentRotorSpeed;
    public SoundClip? m_StartClip, m_HoverClip, m_DesotryClip;
    public Template[] m_DestroyVfx = [];
    public SplineFollower m_Path = null!;

    /// <summary>Seconds into the ignition clip at which it lifts off.</summary>
    public float m_IgnitionStartTime = 70;

    /// <summary>The body, which rocks.</summary>
    public SceneObject m_BaseHeli = null!;

    /// <summary>The main camera's, unless the scene opens through another camera and names the right one.</summary>
    public PostProcessingScriptable? m_PP;

    bool isRunning;
    float m_DamageTime;
    float m_KillTime;

    /// <summary>Raised a second after the crash, with the build index to go on to.</summary>
    public static EventList<int> OnSwitchLevelEvent => SwitchLevel.Value;

    public bool m_Damaged { get; private set; }

    SoundSource m_AudioSource => field ??= Require<SoundSource>();

    public void OnRotate() => ChangeState(States.StartIgnition);

    public void OnTakeDamage()
    {
        (m_DamageTime, m_Damaged) = (0, true);
        Log.Error("Heli Damage");
    }

    public void OnKill() => ChangeState(States.Kill);

    protected override void OnStarted() => m_PP ??= Camera.Main?.Get<PostProcessingScriptable>();

    protected override void OnUpdate()
    {
        if (isRunning)
            TurnRotors();
        Wobble();
        m_AudioSource.Pitch = Maths.Clamp(Time.Scale, 0.2f, 1);
    }

    protected override void OnDestroyed()
    {
        // The profile outlives the scene.
        m_PP?.m_PPSettings?.m_fBrightness = 1;
        Blur(0);
    }

    void TurnRotors()
    {
        m_CurrentRotorSpeed = Maths.MoveTowards(m_CurrentRotorSpeed, m_MaxRotorSpeed, Time.Delta);
        Spin(m_Blades0, Vector3.Up);
        Spin(m_Blades1, Vector3.Right);
    }

    void Spin(Transform part, Vector3 axis) => part.Rotate(axis * (m_CurrentRotorSpeed * ReferenceFrameRate * Time.Delta));

    /// <summary>Each angle on its own, from wherever the last hit left it.</summary>
    void Wobble()
    {
        var body = m_BaseHeli.Transform;
        if (m_Damaged && m_DamageTime < 1)
        {
            body.LocalEulerAngles = Vector3.Lerp(body.LocalEulerAngles, Rocked, Maths.Clamp01(Time.Delta * 4));
            m_DamageTime += Time.Delta;
            return;
        }

        m_Damaged = false;
        body.LocalEulerAngles = Vector3.Lerp(body.LocalEulerAngles, Vector3.Zero, Maths.Clamp01(Time.Delta * 0.5f));
    }

    void Blur(float amount)
    {
        m_PP?.m_MotionBlurAmt = amount;
        m_PP?.SetShaderParams();
    }

    void Play(SoundClip? clip, bool loop)
    {
        (m_AudioSource.Clip, m_AudioSource.Loop) = (clip, loop);
        m_AudioSource.Play();
    }

    void StartIgnition_Enter()
    {
        (m_CurrentRotorSpeed, isRunning) = (0, true);
        Play(m_StartClip, loop: false);
    }

    void StartIgnition_Update()
    {
        // One long frame may step over the rest of the clip.
        if (m_AudioSource.Position >= m_IgnitionStartTime || !m_AudioSource.IsPlaying)
            ChangeState(States.Hover);
    }

    void Hover_Enter()
    {
        Play(m_HoverClip, loop: true);
        m_Path.IsPlaying = true;
    }

    void Hover_Update() => m_Path.VelocityBias = Maths.MoveTowards(m_Path.VelocityBias, CruisingBias, BiasPerSecond * Time.Delta);

    void Kill_Enter()
    {
        (m_KillTime, m_CurrentRotorSpeed) = (0, 0);
        m_Path.IsPlaying = m_Path.Enabled = false;
        if (m_DestroyVfx is [var effect, ..])
            effect.Create(Transform.Position, Quaternion.Identity);
        OnStruck.Invoke();
    }

    void Kill_Update()
    {
        if (m_CurrentRotorSpeed < FallSpin)
            m_CurrentRotorSpeed += Time.Delta;
        Spin(Transform, Vector3.Up);
        Transform.Position -= Vector3.Up * (Time.Delta * m_CurrentRotorSpeed * SinkPerSpin);
        Blur(m_CurrentRotorSpeed * -2);

        m_KillTime += Time.Delta;
        if (m_KillTime > FallSeconds)
            ChangeState(States.Destroyed);
    }

    void Destroyed_Enter()
    {
        m_PP?.m_PPSettings?.m_fBrightness = 0;
        Play(m_DesotryClip, loop: false);
        CallAfter(1, SwitchLevel1);
    }

    void SwitchLevel1() => OnSwitchLevelEvent.Invoke(NextLevel);
}
