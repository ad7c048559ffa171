using static World;

/// <summary>The bloated one: it burns whoever is in front of it as it chases, and nothing staggers it.</summary>
public sealed class FlameThrowerBossBehaviour : FireCastingBoss
{
    /// <summary>Lopsided, since the nozzle is its right arm.</summary>
    const float ConeLeft = -20, ConeRight = 70;
    const float FlameRate = 500, GrowlReach = 40;

    public LimbSolver? m_FMLimbIK;
    public ParticleEmitter? m_FlameFX;
    public Light? m_FlameLight;
    public ThreeAudioHandler? m_AudioSourceFlame;
    public float m_MaxDistanceForFlameThrower = 5;
    public float m_FlameThrowerTime = 1, m_FlameThrowerCooldownTime = 3;
    public SoundClip[] m_IdleClips = [];
    public float m_IdleAudioMinWaitTime = 2, m_IdleAudioMaxWaitTime = 4;

    float m_CurrFlameTime, m_FlameCoolDownTime, m_AudioTime, m_AudioWaitTime;
    bool m_WasPlayingAudio;

    public FlameThrowerBossBehaviour() => m_LandDistFromPlayer = 1;

    public bool m_FlameStarted { get; private set; }

    protected override bool CanFalter => false;

    /// <summary>With no floor under the point beside the player it goes for the point as it is, and says nothing.</summary>
    protected override void ReportNoGround()
    {
    }

    protected override void OnStarted()
    {
        m_AudioWaitTime = Rng.Range(m_IdleAudioMinWaitTime, m_IdleAudioMaxWaitTime);
        m_FMLimbIK?.Target = Camera.Main?.Transform;
        base.OnStarted();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_FMLimbIK?.Weight = Maths.Lerp(m_FMLimbIK.Weight, m_FlameStarted ? 1 : 0, 2 * Time.Delta);

        // Watched in every state: its footfalls share its voice, so while it runs that is never silent.
        if (m_WasPlayingAudio && !m_AudioSource.IsPlaying)
            EndGrowl();
    }

    // By hand, once the solver has aimed the nozzle.
    protected override void OnLateUpdate() => m_FlameFX?.Simulate(Time.Delta);

    protected override void ChasePlayer_Enter()
    {
        base.ChasePlayer_Enter();
        m_FlameCoolDownTime = m_FlameThrowerCooldownTime;
    }

    protected override void ChasePlayer_Update()
    {
        Growl();
        if (!m_bGoingForSecondaryAttack)
            Burn();
        base.ChasePlayer_Update();
    }

    protected override void Attack_Enter()
    {
        LookAt(PlayerPosition);
        base.Attack_Enter();
    }

    protected override void BreakOff()
    {
        base.BreakOff();
        SetFlame(false);
    }

    protected override void Die_Enter()
    {
        m_FMLimbIK?.Enabled = false;
        base.Die_Enter();
    }

    void Burn()
    {
        var inCone = BossSenses.BearingOf(PlayerPosition, Transform) is > ConeLeft and < ConeRight
            && Vector3.Distance(Transform.Position, PlayerPosition) < m_MaxDistanceForFlameThrower;
        if (!m_FlameStarted)
        {
            m_FlameCoolDownTime += Time.Delta;
            if (inCone && m_FlameCoolDownTime >= m_FlameThrowerCooldownTime)
                SetFlame(true);
            return;
        }

        // Only a burst that burns out earns the player a respite.
        m_CurrFlameTime += Time.Delta;
        if (m_CurrFlameTime > m_FlameThrowerTime)
            m_FlameCoolDownTime = 0;
        if (!inCone || m_CurrFlameTime > m_FlameThrowerTime)
            SetFlame(false);
    }

    void SetFlame(bool burning)
    {
        (m_FlameStarted, m_CurrFlameTime) = (burning, 0);
        m_FlameFX?.Rate = burning ? FlameRate : 0;
        m_FlameLight?.Enabled = burning;
        if (burning)
        {
            // The roar of the flame covers for a growl elsewhere in the arena; its own growl runs on, and only the end of
            // that restarts the wait for the next.
            if (m_FlameFX is not null)
                Free(TokenCategory.Audio);
            m_AudioSourceFlame?.Play();
        }
        else
        {
            m_AudioSourceFlame?.Stop();
        }
    }

    void Growl()
    {
        if (m_WasPlayingAudio)
            return;
        m_AudioTime += Time.Delta;
        if (m_AudioTime <= m_AudioWaitTime || m_IdleClips.Length == 0 || Camera.Main is not { } view)
            return;

        // Heard by the player's ears, and right on top of them it needs no token.
        var distance = Vector3.Distance(Transform.Position, view.Transform.Position);
        var near = distance < m_Agent.StoppingDistance;
        if (!near && (distance >= GrowlReach || !Take(TokenCategory.Audio)))
            return;
        (m_WasPlayingAudio, m_AudioTime, m_AudioSource.Clip) = (!near, 0, Rng.Pick(m_IdleClips));
        m_AudioSource.Play();
    }

    void EndGrowl()
    {
        Free(TokenCategory.Audio);
        (m_WasPlayingAudio, m_AudioTime) = (false, 0);
    }
}
