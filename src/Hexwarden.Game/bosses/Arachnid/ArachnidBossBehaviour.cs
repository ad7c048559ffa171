/// <summary>The giant spider that ends the ride. Its clip plays the whole scene, and calls these methods.</summary>
public sealed class ArachnidBossBehaviour : Component
{
    const float SlowestTime = 0.15f;

    public HelicopterBehaviour m_Heli = null!;

    /// <summary>What the strike tears off.</summary>
    public SceneObject m_GoToDisable = null!;
    public LimbSolver m_IK = null!;
    public SoundClip? m_Clip, m_BreathClip, m_RoarClip;
    public SoundClip[] m_FootStepClips = [];

    float m_FinalTimeScale = 1;
    SoundSource[] m_Source = [];

    public void OnRoar() => Voice(m_RoarClip);

    public void FootStep()
    {
        if (m_FootStepClips.Length > 0)
            Voice(Rng.Pick(m_FootStepClips));
    }

    public void OnAttackBegin() => m_FinalTimeScale = SlowestTime;

    public void OnAttack()
    {
        Voice(m_Clip);
        m_Heli.OnKill();
        // Hidden in the same call that kills the helicopter, while time is still slowed; normal
        // speed returns last.
        m_GoToDisable.SetActive(false);
        m_IK.Enabled = true;
        RestoreTime();
    }

    protected override void OnStarted()
    {
        // Needs at least two sources: the first loops the breath, the second is kept for Voice.
        m_Source = GetAllInChildren<SoundSource>();
        (m_Source[0].Clip, m_Source[0].Loop) = (m_BreathClip, true);
        m_Source[0].Play();
    }

    /// <summary>
    /// Eased by real time, so the slowing does not slow itself: from 1 towards 0.15, a step of 0.02
    /// seconds gives 0.983.
    /// </summary>
    protected override void OnPhysicsStep() => Standstill.SlowMotion = Maths.Lerp(Standstill.SlowMotion, m_FinalTimeScale, Time.RealDelta);

    protected override void OnDisabled() => RestoreTime();

    /// <summary>
    /// Sets the target along with the shared value, or the next physics step would ease back into
    /// slow motion.
    /// </summary>
    void RestoreTime() => Standstill.SlowMotion = m_FinalTimeScale = 1;

    void Voice(SoundClip? clip)
    {
        m_Source[1].Clip = clip;
        m_Source[1].Play();
    }
}
