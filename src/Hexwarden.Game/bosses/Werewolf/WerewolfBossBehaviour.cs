/// <summary>
/// Circles the mounted gun behind its shield, glows, and strikes from afar. It can be hurt only from the glow until it has
/// recovered; a hit at any other time makes it block.
/// </summary>
public sealed class WerewolfBossBehaviour : StateMachine, IRootMotionReceiver
{
    /// <summary>
    /// Each name here is also the prefix of the private _Enter, _Update and _Exit methods below,
    /// which no code in this class calls directly, so a state and its methods must be renamed
    /// together.
    /// </summary>
    public enum States { None = 0, Idle = 4, Thump = 5, Block = 6, Loiter = 7, Dash = 8, PrepareToAttack = 9, Attack = 10, GetHitOnAttack = 11, Die = 17 }

    const float NearestRing = 20, FarthestRing = 40;
    /// <summary>
    /// At 5 a second the glow takes 0.2 seconds to rise to 1 and about as long to fade, so a charge
    /// lasts some 0.4 seconds.
    /// </summary>
    const float GlowSpeed = 5, FullFlare = 20;
    const float BlockSeconds = 1, ReelSeconds = 1, ThumpSeconds = 1.5f;

    /// <summary>Times the clips' "RunSpeed", its pace while it circles.</summary>
    public float m_WalkSpeed = 1;
    public string[] attackAnims = [], m_GetHitAnims = [], m_GruntAnims = [], m_DieAnims = [];
    public Material[] glowMaterials = [];
    public string glowFieldName = "";
    public Color attackColor, originalColor;
    public Flare[] attackFlares = [];
    public Template? m_AttackFXPrefab;
    public Transform m_AttackFXSpawn = null!;
    public SoundClip[] m_WalkSounds = [], m_GetHitSounds = [], m_GruntSounds = [];
    public SoundClip? m_PrepareToAttackSound;

    Animator m_Animator = null!;
    NavAgent m_Agent = null!;
    SoundSource m_AudioSource = null!;
    GazeSolver? shieldIK, headIK;
    /// <summary>
    /// The hit count grows with each broken attack and goes back to 0 when a strike gets off or a
    /// thump begins.
    /// </summary>
    int m_ConsecutiveHits, walkSoundIdx;
    bool bHitWhileAttacking, flareIncreasing;
    float blockTime, alphaValue;
    /// <summary>
    /// In radians, and empty until the first ring point is chosen.
    /// </summary>
    float? m_SelectedAngle;

    public bool IsExposed => GetState<States>() is States.PrepareToAttack or States.Attack or States.GetHitOnAttack or States.Thump;

    static Vector3 Gunner => Scenes.FindTagged(World.PlayerTag)?.Transform.Position ?? Vector3.Zero;

    static Vector3 Eye => Camera.Main?.Transform.Position ?? Gunner;

    /// <summary>The clip that steps towards a point of its own frame; none for one that lies ahead.</summary>
    public static string? StepTowards(Vector3 local) => Maths.Repeat(MathF.Atan2(-local.X, -local.Z) * Maths.RadToDeg, 360) switch
    {
        > 35 and <= 145 => "Step_Left",
        > 235 and <= 325 => "Step_Right",
        > 325 or <= 35 => "Step_Back",
        _ => null,
    };

    /// <summary>Answers whether the hit counts.</summary>
    public bool OnHit()
    {
        // Noted before the answer is given, and acted on in Attack_Update. A killing hit therefore
        // goes straight to Die without a reel.
        bHitWhileAttacking |= IsInState(States.Attack);
        if (IsExposed)
            return true;

        Become(States.Block);
        return false;
    }

    public void Die()
    {
        // The pawn must have set isDead before this call, because Thump_Exit reads it to decide
        // whether the head may follow its target again.
        SetGlow(0);
        headIK?.Weight = 0;
        CancelCalls();
        Become(States.Die);
        shieldIK?.Weight = 0;
    }

    public void OnWalk()
    {
        if (m_WalkSounds.Length == 0)
            return;

        // The index moves on before it is used, so three sounds play in the order 1, 2, 0.
        walkSoundIdx = (walkSoundIdx + 1) % m_WalkSounds.Length;
        m_AudioSource.PlayOnce(m_WalkSounds[walkSoundIdx]);
    }

    public void Dash_Complete() => Become(States.PrepareToAttack);

    /// <summary>A broken attack does not strike, nor does a dead werewolf.</summary>
    public void OnAttack()
    {
        if (!IsInState(States.Attack))
            return;

        m_ConsecutiveHits = 0;
        m_AttackFXPrefab?.Create(m_AttackFXSpawn.Position, Rotation.Look(Eye - m_AttackFXSpawn.Position, m_AttackFXSpawn.Up));
    }

    public void AttackChangeSpeed()
    {
        // Attack_Exit takes the shield's weight back to 0. An event that came after it would
        // otherwise leave the shield raised in another state.
        if (!IsInState(States.Attack))
            return;

        SetGlow(0);
        shieldIK?.Weight = 1;
    }

    public void AttackDone() => Become(States.Idle);

    /// <summary>
    /// The clip's turn is dropped, since Loiter_Update sets the facing. The steps of a dash move
    /// the body through here.
    /// </summary>
    public void OnRootMotion(Vector3 worldMove, Quaternion turn) => Transform.Position += worldMove;

    protected override void OnCreated()
    {
        (m_Animator, m_Agent, m_AudioSource) = (Require<Animator>(), Require<NavAgent>(), Require<SoundSource>());
        // The agent plans from the start but moves nothing until Loiter_Enter lets it set the
        // position.
        m_Agent.UpdatePosition = m_Agent.UpdateRotation = false;
    }

    protected override void OnStarted()
    {
        foreach (var solver in GetAllInChildren<GazeSolver>())
        {
            // A solver without a target is taken for the shield's and aimed at the camera; one
            // that already has a target is the head's. Either may be missing, hence the null
            // checks wherever they are used.
            if (solver.Target is null)
                (shieldIK, solver.Target) = (solver, Camera.Main?.Transform);
            else
                headIK = solver;
        }

        SetGlow(0);
        Become(States.Idle);
    }

    /// <summary>Nothing leaves <see cref="States.Die"/>, however late a clip's event comes.</summary>
    void Become(States state)
    {
        if (!IsInState(States.Die))
            ChangeState(state);
    }

    void SwitchToLoiter() => Become(States.Loiter);

    void SwitchToDash() => Become(States.Dash);

    void SwitchToThump() => Become(States.Thump);

    Vector3 NextRingPoint()
    {
        // The first angle lies near 270 degrees, which puts the point on the gunner's negative Z
        // side. Later ones move from the last by up to 0.3 radians one way or 0.4 the other, about
        // 17 or 23 degrees, so it circles in short stretches instead of crossing the ring.
        m_SelectedAngle = m_SelectedAngle is { } last
            ? last + (Rng.Value < 0.5f ? Rng.Range(0, 0.3f) : -Rng.Range(0, 0.4f))
            : Rng.Range(260, 280) * Maths.DegToRad;
        var (sin, cos) = MathF.SinCos(m_SelectedAngle.Value);
        // The height is the werewolf's own, because the gunner sits well above it.
        return (Gunner + new Vector3(cos, 0, sin) * Rng.Range(NearestRing, FarthestRing)) with { Y = Transform.Position.Y };
    }

    void Stride(Vector3 way)
    {
        // Only the direction reaches the animator, in the body's own frame, so it can walk
        // sideways while it faces the gunner.
        var local = Transform.DirectionToLocal(way.Normalized);
        m_Animator.SetFloat("VelocityX", local.X);
        m_Animator.SetFloat("VelocityZ", local.Z);
    }

    void SetGlow(float level)
    {
        // The colour is clamped but the flares are not: a level of 1.05 gives the full attack
        // colour and a brightness of 21.
        foreach (var material in glowMaterials)
            material.SetColor(glowFieldName, Color.Lerp(originalColor, attackColor, Maths.Clamp01(level)));

        foreach (var flare in attackFlares)
            flare.brightness = level * FullFlare;
    }

    void FadeToAny(string[] clips, float share)
    {
        // With no clips to pick from, the current one plays on, though the state has changed.
        if (clips.Length > 0)
            m_Animator.FadeToOverShare(Rng.Pick(clips), share);
    }

    void VoiceAny(SoundClip[] clips)
    {
        if (clips.Length > 0)
            m_AudioSource.PlayOnce(Rng.Pick(clips));
    }

    void Idle_Enter()
    {
        m_Animator.FadeToOverShare("Idle_Eqip_02", 0.2f);
        CallAfter(Rng.Range(0.1f, 0.5f), SwitchToLoiter);
    }

    void Loiter_Enter()
    {
        shieldIK?.Weight = 0;
        var loiterPos = NextRingPoint();
        // Root motion has moved the body without the agent, so the agent is brought to it before
        // it takes over the position.
        m_Agent.NextPosition = Transform.Position;
        m_Agent.Destination = loiterPos;
        m_Agent.UpdatePosition = true;
        // The agent may have no velocity yet, so the first stride is taken from the straight line
        // to the goal.
        Stride(loiterPos - Transform.Position);
        m_Animator.FadeToOverShare("Loiter", 0.2f);
    }

    void Loiter_Update()
    {
        if (m_Agent.HasArrived)
        {
            m_Agent.UpdatePosition = false;
            Become(States.PrepareToAttack);
            return;
        }

        if (Time.Delta <= 0)
            return;

        // A standing agent gives no direction, so the last stride is kept.
        if (m_Agent.Velocity != Vector3.Zero)
            Stride(m_Agent.Velocity);

        m_Agent.Speed = m_Animator.GetFloat("RunSpeed") * m_WalkSpeed;
        // Upright: the gunner sits high above it.
        Transform.Rotation = Rotation.Look((Eye - Transform.Position).Flat);
    }

    void PrepareToAttack_Enter()
    {
        m_Animator.FadeToOverShare("Block_Loop", 0.1f);
        (flareIncreasing, alphaValue) = (true, 0);
        if (m_PrepareToAttackSound is not null)
            m_AudioSource.PlayOnce(m_PrepareToAttackSound);
    }

    void PrepareToAttack_Update()
    {
        // The peak is tested before the step, so the level may overshoot 1 by a frame. With frames
        // of 0.1 seconds it runs 0.5, 1, 0.5, 0, and the last starts the attack.
        flareIncreasing &= alphaValue < 1;
        alphaValue += Time.Delta * (flareIncreasing ? GlowSpeed : -GlowSpeed);
        SetGlow(alphaValue);
        if (!flareIncreasing && alphaValue < 0.01f)
            Become(States.Attack);
    }

    // A delayed call may cut the charge short.
    void PrepareToAttack_Exit() => SetGlow(0);

    void Attack_Enter()
    {
        // The flag outlives the attack that it broke, and would break this one at once if it were
        // not cleared.
        bHitWhileAttacking = false;
        FadeToAny(attackAnims, 0.2f);
    }

    void Attack_Update()
    {
        if (bHitWhileAttacking)
            Become(States.GetHitOnAttack);
    }

    void Attack_Exit() => shieldIK?.Weight = 0;

    void GetHitOnAttack_Enter()
    {
        VoiceAny(m_GetHitSounds);
        FadeToAny(m_GetHitAnims, 0.1f);
        // The draw is at least 1, so the first broken attack cannot lead to a thump, while a
        // second does if 1 is drawn.
        if (++m_ConsecutiveHits > Rng.Range(1, 3))
            CallAfter(ReelSeconds, SwitchToThump);
        else
            CallAfter(ReelSeconds, Rng.Value < 0.5f ? SwitchToLoiter : SwitchToDash);
    }

    void Thump_Enter()
    {
        m_ConsecutiveHits = 0;
        headIK?.Weight = 0;
        VoiceAny(m_GruntSounds);
        FadeToAny(m_GruntAnims, 0.1f);
        CallAfter(ThumpSeconds, SwitchToLoiter);
    }

    void Thump_Exit() => headIK?.Weight = Require<Pawn>().isDead ? 0 : 1;

    void Dash_Enter()
    {
        shieldIK?.Weight = 0;
        // In the body's frame a point to the left gives 90 degrees and Step_Left, and one behind
        // gives 0 and Step_Back. A point ahead has no clip, so it walks to a newly drawn one
        // instead.
        if (StepTowards(Transform.PointToLocal(NextRingPoint())) is { } step)
            m_Animator.FadeToOverShare(step, 0.2f);
        else
            Become(States.Loiter);
    }

    /// <summary>
    /// Keeps the agent beside a body that the step clip is moving.
    /// </summary>
    void Dash_Update() => m_Agent.NextPosition = Transform.Position;

    void Block_Enter()
    {
        blockTime = 0;
        m_Animator.FadeToOverShare("Block_Loop", 0.01f);
        // Drops the walk that the hit interrupted; Loiter_Enter sets a new goal.
        m_Agent.ResetPath();
    }

    void Block_Update()
    {
        blockTime += Time.Delta;
        if (blockTime > BlockSeconds)
            Become(Rng.Value > 0.5f ? States.Idle : States.Loiter);
    }

    void Die_Enter() => FadeToAny(m_DieAnims, 0.15f);
}
