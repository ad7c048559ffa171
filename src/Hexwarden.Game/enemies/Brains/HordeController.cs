/// <summary>What zombie and spider do alike: growl, roam their spawner's box, and hop links one at a time.</summary>
public abstract class HordeController : CrowdEnemyController
{
    const float SqEarshot = 40 * 40;
    const float LandingSeconds = 0.5f;

    public string[] deathAnim = [];
    public SoundClip[] m_IdleClips = [];
    public float m_IdleAudioMinWaitTime = 2;
    public float m_IdleAudioMaxWaitTime = 4;
    public bool m_WalkOnly;
    public RunParams[] WalkRunParams_FreeRoam = [];

    protected SoundSource? m_AudioSource;
    protected int runIdx = -1;

    readonly LinkHold m_Link = new();
    Hop m_Hop;
    float jumpEndTime;
    float m_AudioTime;
    float m_AudioWaitTime;
    bool m_WasPlayingAudio;

    /// <summary>Where it heads before it goes straight for the player.</summary>
    public abstract Vector3 CalculateIndirectPosition();

    public void SetDoProcess(bool value)
    {
        DoProcess = value;
        if (!value)
            EnterIdle();
    }

    public void SetFreeRoam()
    {
        EnterFreeRoam();
        m_FreeRoam = true;
    }

    public void SetWalkOnly(bool value) => m_WalkOnly = value;

    public override void Initialize(bool freeRoam)
    {
        ReturnGrowlToken();
        m_AudioWaitTime = Rng.Range(m_IdleAudioMinWaitTime, m_IdleAudioMaxWaitTime);
        BeginLife();

        // Only the chase knows how to hop.
        m_Agent.AutoTraverseLinks = freeRoam;
        Get<RigidBody>()?.IsKinematic = true;
    }

    public override void Die(bool bHeadShot)
    {
        LetGo();
        BecomeCorpse();
        Get<RigidBody>()?.IsKinematic = false;
        base.Die(bHeadShot);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AudioSource = Get<SoundSource>();
    }

    // Not when destroyed: by then the world no longer takes a token back from it.
    protected override void OnDisabled() => LetGo();

    /// <summary>Close by it always growls; farther off only while the arena has a voice to spare.</summary>
    protected void Growl(float closeRange)
    {
        if (m_AudioSource is null || m_IdleClips.Length == 0)
            return;
        if (m_WasPlayingAudio)
        {
            if (!m_AudioSource.IsPlaying)
                ReturnGrowlToken();
            return;
        }

        m_AudioTime += Time.Delta;
        if (m_AudioTime <= m_AudioWaitTime)
            return;

        var sqDistance = Vector3.DistanceSquared(Transform.Position, Camera.Main?.Transform.Position ?? PlayerPosition);
        if (sqDistance < closeRange * closeRange)
            Log.Trace($"Playing Closeby");
        else if (sqDistance < SqEarshot && world.GetToken(World.TokenCategory.Audio, this))
            m_WasPlayingAudio = true;
        else
            return;

        m_AudioTime = 0;
        Voice(m_IdleClips);
    }

    protected void Voice(SoundClip[] clips)
    {
        if (m_AudioSource is null || clips.Length == 0)
            return;
        m_AudioSource.Clip = Rng.Pick(clips);
        m_AudioSource.Play();
    }

    protected void TakeOff(float linkCostMeanwhile)
    {
        m_GpuCrowd.playSpeed = 1;
        m_Link.Acquire(m_Agent.CurrentLink!.Value.Link, linkCostMeanwhile);
        m_Hop = BeginHop(secondsPerMetre: 0.1f);
        jumpEndTime = 0;
    }

    /// <summary>Answers whether it has landed.</summary>
    protected bool Fly()
    {
        if (m_Hop.Progress >= 1)
        {
            Transform.Position = m_Hop.End;
            return true;
        }

        Transform.Position = m_Hop.PositionAt(m_Hop.Progress * m_Hop.Progress, height: 1);
        m_Hop.Advance(Time.Delta);
        return false;
    }

    /// <summary>Answers whether it is back on its feet.</summary>
    protected bool Recover()
    {
        jumpEndTime += Time.Delta;
        if (jumpEndTime <= LandingSeconds)
            return false;
        EndHop();
        if (!directlyGoingToPlayer)
            m_Agent.Destination = CalculateIndirectPosition();
        m_Link.Release();
        return true;
    }

    /// <summary>Zombie and spider number their states differently, so each enters its own Idle.</summary>
    protected abstract void EnterIdle();

    /// <summary>And its own FreeRoam.</summary>
    protected abstract void EnterFreeRoam();

    protected void FreeRoam_Enter()
    {
        m_Agent.Destination = zombieSpawner?.Get<BoxCollider>()?.RandomPoint() ?? Transform.Position;
        directlyGoingToPlayer = false;
        runIdx = Rng.Range(0, WalkRunParams_FreeRoam.Length);
        var gait = WalkRunParams_FreeRoam[runIdx];
        var speed = Rng.Range(gait.runMinSpeed, gait.runMaxSpeed);
        Run(gait, speed, gait.PlaySpeedAt(speed));
    }

    protected void FreeRoam_Update()
    {
        if (AgentDone())
            EnterIdle();
    }

    protected void Dead_Enter() => FadeTo(Rng.Pick(deathAnim), 0.5f);

    void LetGo()
    {
        m_Link.Release();
        ReturnGrowlToken();
    }

    void ReturnGrowlToken()
    {
        if (m_WasPlayingAudio)
            world.FreeToken(World.TokenCategory.Audio, this);
        m_WasPlayingAudio = false;
    }
}
