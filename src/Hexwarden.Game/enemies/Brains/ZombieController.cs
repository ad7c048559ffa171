/// <summary>The common enemy: it fades in, hunts the player, taunts once on the way, and swings when in reach.</summary>
public sealed class ZombieController : HordeController
{
    /// <summary>
    /// FindPlayer has no update here: UpdatePathIfRequired moves it on to ChasePlayer, or back to
    /// Idle when no target can be reached.
    /// </summary>
    public enum States { Idle = 0, FindPlayer = 1, ChasePlayer = 2, JumpStart = 3, JumpToDst = 4, ChaseEnd = 7, Dead = 8, Attack = 9, Taunt = 11, FreeRoam = 15 }

    /// <summary>One swing. Its times are seconds of the clip, before <see cref="m_AnimSpeed"/>.</summary>
    public sealed class AttackParams
    {
        public string m_AttackName = "";
        public float m_AttackLength;
        public float m_AttackStartTime;
        public float m_AttackEndTime;
        /// <summary>
        /// Clip time is real time multiplied by this, so at 2 a swing with a length of 1 is over in
        /// half a second.
        /// </summary>
        public float m_AnimSpeed = 1;
        public SoundClip? m_AttackClip;
    }

    /// <summary>
    /// Rows of WalkRunParams. Approach also uses row 1, for a walker that is close to its goal.
    /// </summary>
    const int WalkRow = 0, ChaseRow = 2;
    const float TauntSeconds = 1.5f;
    /// <summary>
    /// Compared with squared distances, so this is 6 units, and the 0.5 below is about 0.71 units.
    /// </summary>
    const float SqHurryRange = 36;
    const float SqRepathDistance = 0.5f;
    const float TargetTolerance = 8;

    public AttackParams[] m_AttackParams = [];
    public string[] TaunAnims = [];
    public SoundClip[] m_TaunClips = [];
    public Template? m_BloodDecalPrefab;
    public GpuCrowd.SkinningInstancingAttachment[] m_Attachments = [];

    SceneObject? m_ScriptedTarget;
    /// <summary>
    /// Attack_Enter fills this before Attack_Update or PlayAttackClip reads it.
    /// </summary>
    AttackParams m_Attack = null!;
    float fade;
    float attackTime;
    bool attackClipPlayed;
    float m_MaxSqDistToTaunt;
    float tauntTime;
    /// <summary>
    /// Bars only the taunt on the way to the player; one after a swing may still follow.
    /// </summary>
    bool tauntDone;
    bool dead;

    protected override void EnterIdle() => ChangeState(States.Idle);

    protected override void EnterFreeRoam() => ChangeState(States.FreeRoam);

    /// <summary>
    /// A scripted target, while it exists, is the first goal instead of the player.
    /// </summary>
    public override Vector3 CalculateIndirectPosition() => m_ScriptedTarget.OrNull()?.Transform.Position ?? PlayerPosition;

    public override void Initialize(bool freeRoam)
    {
        // Die switches the object off and does not destroy it, so a new life begins by switching
        // it on and clearing what the last one left.
        Object.SetActive(true);
        dead = tauntDone = m_DoDamageToPlayer = false;
        m_ScriptedTarget = Scenes.FindNamed("ScriptedPlayerPosition");
        base.Initialize(freeRoam);
        m_Agent.AvoidsOthers = true;
        (m_GpuCrowd.matProperties.X, fade) = (0, freeRoam ? 0 : 1);
        // A hunter starts in Idle even when it could go at once, because Idle_Update is what runs
        // the fade. A free roamer starts with its fade at 0.
        if (freeRoam)
            SetFreeRoam();
        else
            ChangeState(States.Idle);
        foreach (var attachment in m_Attachments)
            attachment.TryToAttach();
    }

    public override bool UpdatePathIfRequired()
    {
        var state = GetState<States>();
        // FindPlayer always needs a path. A chase needs one only when the player has moved more
        // than about 0.71 units from the destination.
        var stale = state == States.FindPlayer
            || (state == States.ChasePlayer && Vector3.DistanceSquared(m_Agent.Destination, PlayerPosition) > SqRepathDistance);
        if (!stale || !m_Agent.Enabled)
            return false;

        // With nothing reachable it rests in Idle, which leads back to FindPlayer, so the search
        // is tried again after a pause.
        if (!IsPointReachable(CalculateIndirectPosition(), out var target, TargetTolerance))
        {
            ChangeState(States.Idle);
            return true;
        }

        m_Agent.Destination = target;
        // A chase under way only has its destination moved; entering the state again would restart
        // the run and redraw the taunt distance.
        if (state == States.FindPlayer)
            ChangeState(States.ChasePlayer);
        return true;
    }

    public override void Die(bool bHeadShot)
    {
        if (dead)
            return;
        dead = true;
        ChangeState(States.Dead);
        // The corpse copies rotation, scale, height and fade from this body, so it takes over
        // before the object is switched off. Without a prefab the body simply vanishes.
        m_BloodDecalPrefab?.Create(RestingPlace(), Rotation.FromTo(Vector3.Up, Transform.Up)).GetInChildren<GpuCrowd.Corpse>()?.TakeOver(m_GpuCrowd);
        base.Die(bHeadShot);
        Object.SetActive(false);
    }

    public void DoTaunt() => Voice(m_TaunClips);

    /// <summary>A taunt clip may call this to end early.</summary>
    public void TauntToChase()
    {
        // Taunt_Enter set the agent's speed to 0; entering ChasePlayer passes a fresh speed to
        // Run.
        m_Agent.IsStopped = false;
        ChangeState(States.ChasePlayer);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Agent.Radius = Rng.Range(0.25f, 0.6f);
    }

    protected override void OnUpdate()
    {
        CheckKillZ();
        m_GpuCrowd.rotationMatrix = Transform.Rotation;
    }

    void Idle_Update()
    {
        if (!DoProcess)
            return;
        // Time runs at half rate here. Counted from 0, the fade 1 - time / 0.75 reaches 0 after
        // 1.5 seconds, and the state ends after 2.
        time += Time.Delta * 0.5f;

        // The fade only ever falls, so a rest after a missed swing does not play it again.
        m_GpuCrowd.matProperties.X = fade = MathF.Min(fade, 1 - time / 1.5f * 2);
        if (time > 1)
            ChangeState(m_FreeRoam ? States.FreeRoam : States.FindPlayer);
    }

    void ChasePlayer_Enter()
    {
        runIdx = m_WalkOnly ? WalkRow : ChaseRow;
        var gait = WalkRunParams[runIdx];
        var speed = gait.runMinSpeed * AnimationRateMultiplier;
        Run(gait, speed, AnimationRateMultiplier * gait.PlaySpeedAt(speed));
        // Drawn again at each entry, also after a jump: 15 to 30 units, kept as 225 to 900 to
        // compare with squared distances.
        var tauntRadius = Rng.Range(15f, 30f);
        m_MaxSqDistToTaunt = tauntRadius * tauntRadius;
    }

    void ChasePlayer_Update()
    {
        if (!m_Agent.Enabled)
            return;
        Growl(m_Agent.StoppingDistance);

        if (!AgentDone())
        {
            Approach();
        }
        else if (directlyGoingToPlayer)
        {
            ChangeState(States.ChaseEnd);
        }
        else
        {
            // The first arrival only turns it from the indirect goal to the player; arriving again
            // ends the chase.
            m_Agent.Destination = PlayerPosition;
            directlyGoingToPlayer = true;
        }
    }

    void Approach()
    {
        var sqDistance = Vector3.DistanceSquared(Transform.Position, m_Agent.Destination);
        // Only walkers change gait here. At 5 units, 25 is below 36 and gives row 1; the test
        // against runIdx starts the cross-fade only when the row changes.
        var row = sqDistance < SqHurryRange ? 1 : 0;
        if (m_WalkOnly && row != runIdx)
        {
            runIdx = row;
            m_GpuCrowd.CrossFade(WalkRunParams_FreeRoam[row].AnimationName, 0.25f);
        }

        if (m_Agent.IsOnLink)
            ChangeState(States.JumpStart);
        // Measured to the destination and only on the first leg: with a drawn radius of 20, a
        // zombie 19 units away taunts, as 361 is below 400.
        if (!directlyGoingToPlayer && !tauntDone && sqDistance < m_MaxSqDistToTaunt)
            ChangeState(States.Taunt);
    }

    void JumpStart_Enter()
    {
        Play("JumpStart");
        TakeOff(linkCostMeanwhile: 1000);
    }

    void JumpStart_Update()
    {
        if (Fly())
            ChangeState(States.JumpToDst);
    }

    void JumpToDst_Enter() => Play("JumpEnd");

    void JumpToDst_Update()
    {
        if (Recover())
            ChangeState(States.ChasePlayer);
    }

    void ChaseEnd_Enter()
    {
        // The player may have moved off during the last leg, in which case it hunts again and does
        // not swing at air.
        if (SqDistanceToPlayer > SqMeleeRange)
        {
            ChangeState(States.FindPlayer);
            return;
        }

        Transform.Rotation = Facing(PlayerPosition);
        ChangeState(States.Attack);
    }

    void Attack_Enter()
    {
        m_Attack = Rng.Pick(m_AttackParams);
        FadeTo(m_Attack.m_AttackName, 0.5f, m_Attack.m_AnimSpeed);
        // Attack can follow itself, so each entry has to start the clock, sound and damage afresh.
        attackTime = 0;
        attackClipPlayed = m_DoDamageToPlayer = false;
    }

    void Attack_Update()
    {
        attackTime += Time.Delta;
        Transform.Rotation = Facing(PlayerPosition);

        var clipTime = attackTime * m_Attack.m_AnimSpeed;
        // Raised only between the two clip times, ends included. At a speed of 2, a window from
        // 0.4 to 0.6 is open from 0.2 to 0.3 seconds after the swing began.
        m_DoDamageToPlayer = clipTime >= m_Attack.m_AttackStartTime && clipTime <= m_Attack.m_AttackEndTime;
        if (m_DoDamageToPlayer && !attackClipPlayed)
            PlayAttackClip();

        if (clipTime < m_Attack.m_AttackLength)
            return;
        // Still within stopping distance, it swings again; otherwise it taunts or rests with about
        // even chances.
        if (SqDistanceToPlayer <= m_Agent.StoppingDistance * m_Agent.StoppingDistance)
            ChangeState(States.Attack);
        else
            ChangeState(Rng.Value > 0.5f ? States.Taunt : States.Idle);
    }

    /// <summary>
    /// A death or another change in mid-swing would otherwise leave the damage on.
    /// </summary>
    void Attack_Exit() => m_DoDamageToPlayer = false;

    void PlayAttackClip()
    {
        // Set before the token is asked for, so a swing refused its sound does not ask again every
        // frame.
        attackClipPlayed = true;
        if (!world.GetToken(World.TokenCategory.Audio, this, bForce: true))
            return;
        if (m_Attack.m_AttackClip is { } clip)
            m_AudioSource?.PlayOnce(clip);
        world.FreeToken(World.TokenCategory.Audio, this);
    }

    void Taunt_Enter()
    {
        // Holds it in place while the agent keeps its destination; the play speed goes back to 1
        // because the chase had set its own.
        m_Agent.Speed = 0;
        m_GpuCrowd.playSpeed = 1;
        if (TaunAnims.Length > 0)
            FadeTo(Rng.Pick(TaunAnims), 0.25f);
        tauntTime = 0;
        DoTaunt();
    }

    void Taunt_Update()
    {
        tauntTime += Time.Delta;
        if (tauntTime <= TauntSeconds)
            return;
        tauntDone = true;
        TauntToChase();
    }
}
