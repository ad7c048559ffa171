using static World;

/// <summary>A walking boss that tires, shares the arena's tokens, and throws fire when it may not close in.</summary>
public abstract class FireCastingBoss : WalkingBoss
{
    protected const float NearEnough = 4;

    const int MeleesInARow = 4, ThrowsInARow = 3;
    const float ReplanSeconds = 0.5f, StrayedSquared = 5, RunSwapSeconds = 2;

    public int m_MaxStamina = 100;
    public int m_JumpStaminaLoss, m_SecondaryAttackStaminaLoss;
    public string[] m_RoarAnimNames = ["Roar"];
    public string m_RunAnimName = "Run", m_RunAnimName2 = "";
    public string m_SecondaryAttackName = "attack_secondary", m_DeathAnimName = "Death";
    public bool m_ChangeRunAnims;
    public float m_RotSpeed = 5;
    public float m_PlayerCloseSQDistanceForMelee = 16;

    /// <summary>In radii of its agent.</summary>
    public float m_LandDistFromPlayer = 4;
    public bool m_DoDamageOnAttackStateChange;
    public bool m_HasSecondaryAttack = true, m_HasOnlySecondaryAttack;
    public bool secondaryAttackRootMotion, m_SecondaryAttackEventAllowed;
    public Template? m_FireBall;
    public Transform m_FireBallAttachment = null!;
    public float m_FireBallThrowSpeed = 10;
    public int iFireBallCount = 1;
    public VFXProps[] m_VFXProps = [];
    public bool m_DirectlySwitchToRagdoll, m_ApplyRootMotionOnDeath = true;

    SceneObject? m_FireBallGO;
    int iMeleeCount, iSecondaryCount;
    bool m_SecondaryShotFired;
    float m_StoppingDistance = NearEnough, m_TimeUpdateAnim;

    public int m_Stamina { get; private set; }
    public bool m_bGoingForSecondaryAttack { get; private set; }

    protected AttackParams CurrentAttack => m_AttackParams[m_AttackIdx];

    /// <summary>Whether, having turned to a close player, it picks an attack as though it had no distance to cover.</summary>
    protected virtual bool StrikesFromTheSpot => true;

    /// <summary>Whether it has an attack in mind from the start, rather than only from its first pick.</summary>
    protected virtual bool ChoosesAttackAtStart => true;

    /// <summary>How far from the player it looks for a spot to throw from.</summary>
    protected virtual float FiringDistance => World.Instance.IsBossFight ? Rng.Range(10f, 15) : Rng.Range(20f, 30);

    protected override bool CanFalter => State is States.Attack or States.SecondaryAttack or States.FindPlayer or States.ChasePlayer;

    protected bool IsPlayerClose => Vector3.DistanceSquared(Transform.Position, PlayerPosition) < m_PlayerCloseSQDistanceForMelee;

    bool SeesPlayer => BossSenses.HasClearView(Transform.Position, PlayerPosition);

    protected override void OnStarted()
    {
        if (ChoosesAttackAtStart)
            m_AttackIdx = Rng.Range(0, m_AttackParams.Length);
        foreach (var effect in m_VFXProps)
            effect.audioClipIdx = Rng.Range(0, Math.Max(1, effect.m_AudioClips.Length));
        base.OnStarted();
    }

    // Here and not on destruction, by when the world would no longer take this boss for the holder.
    protected override void OnDisabled() => FreeTokens();

    protected virtual int NextAttack() => (m_AttackIdx + 1) % m_AttackParams.Length;

    protected virtual Vector3 GetDestinationPos(bool bRandom) => bRandom ? PointBesidePlayer(m_LandDistFromPlayer, Rng.Range(-45, 45)) : PointBesidePlayer(2);

    /// <summary>The distance from its destination at which a chase gives way to the attack.</summary>
    protected virtual float StoppingDistanceFor(AttackParams attack) => 2 + (attack.m_ApplyDeltaCorrection
        ? Rng.Range(1f, 2) * (attack.m_useThresholdToCalcJumpDist ? attack.m_AttackAnimDistThreshold : attack.rootMotionDisp)
        : attack.rootMotionDisp);

    protected virtual bool ChaseDone(float stoppingDistance) => Vector3.Distance(Transform.Position, m_Agent.Destination) < stoppingDistance;

    protected virtual bool MayCloseIn() => IsPlayerClose || Take(TokenCategory.Melee);

    /// <summary>Asked when it has been refused a throw.</summary>
    protected virtual bool MayFallBackOnMelee() => Take(TokenCategory.Melee);

    protected override void Steer(Vector3 velocity)
    {
        (m_Agent.Velocity, m_Agent.Speed, m_Agent.AngularSpeed) = (velocity, 0, 0);
        if ((m_Agent.SteeringTarget - Transform.Position).Flat is var way && way != Vector3.Zero)
            Transform.Rotation = Rotation.Slerp(Transform.Rotation, Rotation.Look(way), Time.Delta * m_RotSpeed);
    }

    protected override void OnTurned()
    {
        if (IsPlayerClose)
            SetCorrectAttackIdxAndAttackState(StrikesFromTheSpot);
        else
            ChangeStateIfNotDead(m_bGoingForSecondaryAttack ? States.SecondaryAttack : States.FindPlayer);
    }

    protected override void SetArmed(bool armed)
    {
        base.SetArmed(armed);
        m_DoDamageToPlayer = armed;
    }

    protected override void BreakOff()
    {
        base.BreakOff();
        m_FireBallGO.OrNull()?.Destroy();
        m_FireBallGO = null;
    }

    /// <summary>What its ragdoll starts with, once the death clip lets it go.</summary>
    protected virtual Vector3 LimpVelocity => m_CharacterController.Velocity;

    protected override void Collapse()
    {
        FreeTokens();
        drive.m_ApplyRootMotion = m_ApplyRootMotionOnDeath;
        if (m_DirectlySwitchToRagdoll && m_CharacterController.Velocity != Vector3.Zero)
            GoLimp(m_CharacterController.Velocity / 2);
        else
            m_Animator.FadeToOverShare(m_DeathAnimName, 0.15f);
    }

    protected bool Take(TokenCategory token, bool force = false) => World.Instance.GetToken(token, this, force);

    protected void Free(TokenCategory token) => World.Existing?.FreeToken(token, this);

    protected virtual void ChasePlayer_Enter()
    {
        drive.FollowPath(true);
        FadeToRun(mayVary: !m_bGoingForSecondaryAttack);
        m_TimeUpdatePath = 0;
        m_StoppingDistance = m_AttackIdx < 0 ? NearEnough : StoppingDistanceFor(CurrentAttack);
    }

    protected virtual void ChasePlayer_Update()
    {
        if (m_bGoingForSecondaryAttack)
        {
            if (ChaseDone(NearEnough))
                ChangeStateIfNotDead(States.FacePlayer);
            return;
        }

        m_TimeUpdatePath += Time.Delta;
        if (m_TimeUpdatePath > ReplanSeconds && (Vector3.DistanceSquared(m_Agent.Destination, PlayerPosition) > StrayedSquared || ChaseDone(1)))
        {
            m_TimeUpdatePath = 0;
            m_Agent.SetDestination(GetDestinationPos(true));
        }

        m_TimeUpdateAnim += Time.Delta;
        if (m_ChangeRunAnims && m_TimeUpdateAnim > RunSwapSeconds)
            FadeToRun(mayVary: true);

        if (!ChaseDone(m_StoppingDistance))
            return;
        if (SeesPlayer)
            ChangeStateIfNotDead(States.Attack);
        else
            m_StoppingDistance = NearEnough;
    }

    protected virtual void Attack_Enter()
    {
        BreakOff();

        // Too late to back out: it strikes all the same, with its breath back and in the state that it rests in, which ends
        // the blow early only if the player comes close enough to be faced anew. Resting in idle leaves it unarmed until
        // the blow's own start.
        RestsIfTired();
        if (!IsInState(States.Idle))
            m_DoDamageToPlayer = m_DoDamageOnAttackStateChange;
        m_Animator.FadeTo(CurrentAttack.animName, 0.25f);
    }

    protected override void AttackComplete()
    {
        Free(TokenCategory.Melee);
        base.AttackComplete();
    }

    bool IsTired => m_MaxStamina * 0.5f >= m_Stamina;

    bool RestsIfTired()
    {
        if (!IsTired)
            return false;
        PushState(Rng.Value < 0.5f ? States.Roar : States.Idle);
        return true;
    }

    void CatchBreath()
    {
        m_Stamina = m_MaxStamina;
        Free(TokenCategory.Melee);
        Free(TokenCategory.Fireball);
    }

    protected void FreeTokens()
    {
        for (var token = TokenCategory.Fireball; token < TokenCategory.Count; token++)
            Free(token);
    }

    void FadeToRun(bool mayVary)
    {
        m_TimeUpdateAnim = 0;
        m_Animator.FadeTo(m_ChangeRunAnims && mayVary && Rng.Value < 0.5f ? m_RunAnimName2 : m_RunAnimName, 0.3f);
    }

    void SetCorrectAttackIdxAndAttackState(bool noNewPosCalc)
    {
        var landing = GetDestinationPos(true);
        (m_AttackIdx, m_bGoingForSecondaryAttack) = (NextAttack(), false);
        if (CurrentAttack.Fits(noNewPosCalc ? 0 : Vector3.Distance(Transform.Position, landing)) && SeesPlayer)
            ChangeStateIfNotDead(States.Attack);
        else
            RunTo(landing);
    }

    void RunTo(Vector3 point)
    {
        TakeToTheMesh();
        m_Agent.SetDestination(point);
        ChangeStateIfNotDead(States.ChasePlayer);
    }

    void Roar_Enter()
    {
        BreakOff();
        CatchBreath();
        m_Animator.FadeTo(Rng.Pick(m_RoarAnimNames), 0.1f);
    }

    void Idle_Enter()
    {
        BreakOff();
        CatchBreath();
        m_Animator.FadeTo("idle", 0.4f);
    }

    void Idle_Update()
    {
        if (IsPlayerClose)
            ChangeStateIfNotDead(States.FacePlayer);
    }

    void FindPlayer_Enter()
    {
        if (RestsIfTired())
            return;
        Free(TokenCategory.Melee);
        if (iSecondaryCount >= ThrowsInARow)
            iMeleeCount = 0;

        var throwIsDue = iMeleeCount >= MeleesInARow && !IsPlayerClose;
        if (m_HasOnlySecondaryAttack || (m_HasSecondaryAttack && (throwIsDue || !MayCloseIn())))
        {
            (iSecondaryCount, m_bGoingForSecondaryAttack) = (iSecondaryCount + 1, true);
            if (SeesPlayer)
                ChangeStateIfNotDead(States.FacePlayer);
            else
                m_Animator.FadeTo("idle", 0.25f);
            return;
        }

        (iMeleeCount, iSecondaryCount) = (iMeleeCount + 1, 0);
        SetCorrectAttackIdxAndAttackState(false);
    }

    /// <summary>It stays in this state only to look for a spot to throw from.</summary>
    void FindPlayer_Update()
    {
        if (BossSenses.TryFiringSpot(PlayerPosition, FiringDistance) is { } spot)
            RunTo(spot);
    }

    void SecondaryAttack_Enter()
    {
        m_SecondaryShotFired = false;
        if (!RestsIfTired())
            drive.m_ApplyRootMotion = secondaryAttackRootMotion;
    }

    void SecondaryAttack_Update()
    {
        if (m_SecondaryShotFired)
            return;
        if (Take(TokenCategory.Fireball))
        {
            m_SecondaryShotFired = true;
            m_Animator.FadeToOverShare(m_SecondaryAttackName, 0.25f);
            ReduceStamina(m_SecondaryAttackStaminaLoss);
        }
        else if (MayFallBackOnMelee())
        {
            iMeleeCount++;
            SetCorrectAttackIdxAndAttackState(false);
        }
        else
        {
            PushState(States.Idle);
        }
    }

    void RoarCompleteEvent()
    {
        if (!IsHelpless && !PopState())
            ChangeState(States.FacePlayer);
    }

    // The clip also fills the wait for a firing spot, and there its end changes nothing: the search goes on until it finds one.
    void IdleCompleteEvent()
    {
        if (IsInState(States.Idle))
            RoarCompleteEvent();
    }

    void ReduceStamina(int amount) => m_Stamina = Math.Max(0, m_Stamina - amount);

    void AttackStart()
    {
        if (IsHelpless)
            return;
        SetArmed(true);
        ReduceStamina(CurrentAttack.m_StaminaLoss);
        if (CurrentAttack is { m_ApplyDeltaCorrection: true, m_ApplyDeltaCorrectionOnlyOnJumpEvent: false })
            Lunge(GetDestinationPos(true), CurrentAttack.animName, nameof(AttackStart), nameof(AttackComplete));
    }

    void JumpStart()
    {
        if (IsHelpless)
            return;
        (m_DoDamageToPlayer, drive.m_ApplyGravity) = (true, false);
        ReduceStamina(m_JumpStaminaLoss);
        Lunge(GetDestinationPos(false), m_JumpAnimName, nameof(JumpStart), "JumpEnd");
    }

    void Lunge(Vector3 landing, string clip, string opens, string closes)
    {
        m_LandingPoint = landing;
        LookAt(PlayerPosition);

        // A player who has gone far since the blow was chosen is not reached by bending it: the leap would cross the yard
        // in a second, over and through whatever stands between. The clip then travels as it was drawn.
        if (Vector3.Distance(Transform.Position, landing) <= LungeReach(CurrentAttack))
            CalculateAndApplyDeltaCorrection(clip, opens, closes);
    }

    /// <summary>The farthest a lunge is bent to carry it: no chase gives way to an attack from further off.</summary>
    static float LungeReach(AttackParams attack) => 2 * MathF.Max(attack.rootMotionDisp, attack.m_AttackAnimDistThreshold) + NearEnough;

    void SpawnFireBallEvent()
    {
        if (!IsHelpless && !m_FireBallGO.IsAlive())
            m_FireBallGO = m_FireBall?.Create(m_FireBallAttachment);
    }

    void ReleaseFireBallEvent()
    {
        var count = m_FireBallGO.IsAlive() ? 1 : iFireBallCount;
        for (var thrown = 0; thrown < count; thrown++)
        {
            SpawnFireBallEvent();
            m_FireBallGO?.Require<ThrowProjectile>().ThrowTowards(PlayerPosition + Vector3.Up * 1.5f, m_FireBallThrowSpeed);
            m_FireBallGO = null;
        }
    }

    void SecondaryAttackEvent()
    {
        if (m_SecondaryAttackEventAllowed && !IsHelpless)
            m_FireBall?.Create(m_FireBallAttachment.Position, Rotation.Look(PlayerPosition + Vector3.Up - m_FireBallAttachment.Position));
    }

    void SecondaryAttackCompleteEvent()
    {
        Free(TokenCategory.Fireball);

        // It goes on throwing from here for as long as it may not close in and can still see the player.
        if (Take(TokenCategory.Melee) || !SeesPlayer)
            m_bGoingForSecondaryAttack = false;
        Free(TokenCategory.Melee);
        ChangeStateIfNotDead(States.FacePlayer);
    }

    void SpawnFXEvent(int index)
    {
        if (index < m_VFXProps.Length && !IsHelpless)
            m_VFXProps[index].Play(Transform, m_AudioSource);
    }

    void SwitchToRagDollEvent() => GoLimp(LimpVelocity);
}
