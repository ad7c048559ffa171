/// <summary>The tireless one: it takes the first blow that fits the distance, and otherwise runs in and leaps.</summary>
[UpdateOrder(SpineTwist.Order)]
public sealed class HellGolemBossBehaviour : WalkingBoss
{
    const float IdleSeconds = 1.5f, LandingRadii = 8, SpineLimit = 70, ToppleSpeed = 4;

    /// <summary>Above this height it bears down on the player with its whole body.</summary>
    const float DivingHeight = 7;

    public string m_RoarAnimName = "Roar";
    public float m_Speed = 10;
    public float m_TimeToUpdatePath = 2;
    public SceneObject? goSpineLookAt;
    public Transform m_Hammer = null!;
    public Template? m_HammerHitFX;
    public SoundClip? m_HammerHitSFX;

    SpineTwist twist;
    float m_IdleTime;

    protected override float InstantTurnAngle => 35;

    protected override bool CanFalter => true;

    protected override bool NotesGroundSearch => true;

    protected override void OnLateUpdate()
    {
        if (goSpineLookAt is not null && CurrentState is not null && !IsDead())
            twist.Apply(goSpineLookAt.Transform, PlayerPosition, SpineLimit);
    }

    /// <summary>
    /// The clip's velocity is ignored: the agent runs at a fixed speed, whatever the run clip's own
    /// pace.
    /// </summary>
    protected override void Steer(Vector3 velocity) => m_Agent.Speed = m_Speed;

    /// <summary>
    /// One turn in four ends in a roar, which leads on to the same search for a blow when its clip
    /// completes.
    /// </summary>
    protected override void OnTurned() => ChangeStateIfNotDead(Rng.Value > 0.75f ? States.Roar : States.FindPlayer);

    /// <summary>It leans into its blows, so left to itself it would come down on the player's eyes.</summary>
    protected override void Collapse() => GoLimp((Transform.Position - PlayerPosition).Flat.Normalized * ToppleSpeed);

    void Roar_Enter() => m_Animator.FadeToOverShare(m_RoarAnimName, 0.25f);

    void Idle_Enter()
    {
        m_IdleTime = 0;
        m_Animator.FadeTo("Idle", 0.35f);
    }

    void Idle_Update()
    {
        m_IdleTime += Time.Delta;
        if (m_IdleTime > IdleSeconds)
            ChangeStateIfNotDead(States.FacePlayer);
    }

    /// <summary>
    /// Decides on its first update. An index of -1 means that no blow will do; it is kept through
    /// the chase, and there it tells the attack state to leap.
    /// </summary>
    void FindPlayer_Update()
    {
        var distance = Vector3.Distance(Transform.Position, PlayerPosition);
        m_AttackIdx = FirstThatFits(distance);
        ChangeStateIfNotDead(m_AttackIdx < 0 ? States.ChasePlayer : States.Attack);
    }

    void ChasePlayer_Enter()
    {
        TakeToTheMesh();
        drive.FollowPath(true);
        m_Agent.SetDestination(PointBesidePlayer(LandingRadii));
        m_Animator.FadeToOverShare("Run", 0.2f);
        m_TimeUpdatePath = 0;
    }

    /// <summary>
    /// The leap's range is drawn anew each frame, between about 5.9 and 8 along the path. With 7
    /// left to run, a draw above 49 out of 35 to 64 sets it off, roughly an even chance per frame;
    /// below 5.9 it is certain.
    /// </summary>
    void ChasePlayer_Update()
    {
        m_TimeUpdatePath += Time.Delta;
        // The timer is not reset while the player stays within about 0.7 of the destination, so
        // once the wait is over the first step beyond that replans at once.
        if (m_TimeUpdatePath > m_TimeToUpdatePath && Vector3.DistanceSquared(m_Agent.Destination, PlayerPosition) > 0.5f)
        {
            m_TimeUpdatePath = 0;
            m_Agent.SetDestination(PlayerPosition);
        }

        // Measured along the path, or it would leap at a wall for as long as the player stood behind it.
        if (m_Agent.RemainingDistance < MathF.Sqrt(Rng.Range(35f, 64)))
        {
            // Must be set before the leap begins, since JumpStart takes the landing point as it
            // finds it.
            m_LandingPoint = m_Agent.Destination;
            ChangeStateIfNotDead(States.Attack);
        }
    }

    void Attack_Enter()
    {
        drive.FollowPath(false);
        m_Animator.FadeToOverShare(m_AttackIdx < 0 ? m_JumpAnimName : m_AttackParams[m_AttackIdx].animName, 0.25f);
    }

    void Attack_Update()
    {
        // This is height in the world, not above the floor. Only up here may the body pitch
        // towards the player.
        if (Transform.Position.Y > DivingHeight)
            Transform.Rotation = Rotation.Look(PlayerPosition - Transform.Position);
        else
            drive.StandUpright();
    }

    /// <summary>
    /// An attack can end while the body is still pitched, and no other state here rights it.
    /// </summary>
    void Attack_Exit() => drive.StandUpright();

    int FirstThatFits(float distance)
    {
        // No blow reaches through a wall, and trying would keep it from ever walking round.
        if (!BossSenses.HasClearView(Transform.Position, PlayerPosition))
            return -1;
        // The order of the array is the order of preference. A blow that travels 5 with a
        // threshold of 2 fits distances between 3 and 7, and where two overlap the earlier wins.
        return Array.FindIndex(m_AttackParams, attack => attack.Fits(distance));
    }

    void RoarCompleteEvent() => ChangeStateIfNotDead(States.FindPlayer);

    void RotationComplete() => RotationCompleteEvent();

    void AttackStart()
    {
        if (IsHelpless)
            return;
        SetArmed(true);
        // A leap is armed here too, but keeps the landing point chosen at the end of the chase.
        if (m_AttackIdx < 0)
            return;
        m_LandingPoint = PlayerPosition;
        Lunge(m_AttackParams[m_AttackIdx].animName, nameof(AttackStart), nameof(AttackComplete));
    }

    void JumpStart()
    {
        if (IsHelpless)
            return;
        drive.m_ApplyGravity = false;
        Lunge(m_JumpAnimName, nameof(JumpStart), "JumpEnd");
    }

    void Lunge(string clip, string opens, string closes)
    {
        LookAt(m_LandingPoint);
        CalculateAndApplyDeltaCorrection(clip, opens, closes);
    }

    void AttackHit()
    {
        if (IsHelpless)
            return;
        // Placed under the hammer, but at the height of the boss's own position.
        m_HammerHitFX?.Create(m_Hammer.Position with { Y = Transform.Position.Y }, Quaternion.Identity);
        PlayOnce(m_HammerHitSFX);
    }
}
