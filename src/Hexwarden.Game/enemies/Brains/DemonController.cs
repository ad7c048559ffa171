/*
 * Drives the demon as a state machine whose _Enter and _Update methods are named after the States
 * they serve. FindPlayer claims a perch, ChasePlayer runs there, and FacePlayer, Growl and Throw
 * make up the attack from it; without a perch the chase ends in Attack. Links on the way pass
 * through JumpStart and JumpToDst back to the chase. The perch and the throw token are borrowed
 * from the World, so every way out of a life has to give them back through LetGo or
 * ReturnThrowToken.
 */
using GpuCrowd;
using Gunframe;

/// <summary>Takes a perch and throws fire from it, in turn with the others. With no perch free, or when cornered, it claws.</summary>
public sealed class DemonController : CrowdEnemyController
{
    public enum States { Idle = 0, FindPlayer = 1, ChasePlayer = 2, JumpStart = 3, JumpToDst = 4, ChaseEnd = 7, Dead = 8, Attack = 9, Free = 10, Throw = 12, Growl = 14, FacePlayer = 15 }

    const float IdleSeconds = 1.5f, GaitSeconds = 1.5f, PatienceSeconds = 5, GrowlSeconds = 2, CorpseSeconds = 2;
    const float ReleaseSeconds = 0.6f, ThrowSeconds = 1, CrouchSeconds = 0.125f, ClawSeconds = 1;
    /// <summary>
    /// Squared, so about 2.2 away. Attack lasts until the player is more than 3 away
    /// (SqMeleeRange), and the gap keeps the demon from flickering between clawing and chasing.
    /// </summary>
    const float SqCorneredRange = 5;
    const float FireballSpeed = 20;

    public string deathAnim = "Sit_Dead_1";
    public string attackAnim = "Sit_Attack_2";

    /// <summary>The throw plays the second.</summary>
    public string[] throwAnimation = [];
    public Template m_FireBall = null!;
    public SoundClip[] m_GrowlSound = [];
    public SoundClip[] m_DeathSound = [];
    public float m_Damage = 40;

    /// <summary>The first growls, the second dies.</summary>
    SoundSource[] source = [];
    /// <summary>
    /// The perch it has claimed, or null while it heads straight for the player.
    /// </summary>
    SceneObject? jumpArea;
    CPUAttachment? cpuAttachment;
    Hop m_Hop;
    float timeToChangeAnim;
    float tokenWaitTime;
    float attackTime;
    bool getToken;
    bool isWaitingForToken;
    /// <summary>
    /// Set when the world grants the token and cleared on return, so that each grant is given back
    /// once.
    /// </summary>
    bool holdsThrowToken;

    /// <param name="freeRoam">Ignored: a demon never roams.</param>
    public override void Initialize(bool freeRoam)
    {
        // Comes before the new life, since the body may still hold a perch or token from its last
        // one.
        LetGo();
        BeginLife();
        ChangeState(DoProcess ? States.FindPlayer : States.Idle);
    }

    public override bool UpdatePathIfRequired()
    {
        // Replans only in a direct chase, once the player is more than 3 from the old destination:
        // a drift of 2 gives 4 and is ignored, a drift of 4 gives 16 and is followed.
        if (!IsInState(States.ChasePlayer) || !directlyGoingToPlayer || Vector3.DistanceSquared(m_Agent.Destination, PlayerPosition) <= SqMeleeRange)
            return false;
        m_Agent.Destination = PlayerPosition;
        Log.Trace($"Path Updated");
        return true;
    }

    public override void Die(bool bHeadShot)
    {
        // Keeps the reward in base.Die to one per life, because Pawn may report further hits on a
        // dead body.
        if (GetState<States>() is States.Dead or States.Free)
            return;
        // Only the token goes back now. The perch stays claimed while the corpse lies there, until
        // Free_Enter.
        ReturnThrowToken();
        ChangeState(States.Dead);
        BecomeCorpse();
        base.Die(bHeadShot);
    }

    public void SelectTraverseAnimation()
    {
        var gait = Rng.Pick(WalkRunParams);
        // With the default RunParams this is 7.25 * 1.2 = 8.7, which Run then multiplies by Size,
        // at play speed 0.8.
        Run(gait, gait.runMinSpeed * 1.2f, gait.runMinAnimSpeed);
    }

    public void FaceTarget() => Transform.Rotation = Rotation.Slerp(Transform.Rotation, Facing(m_Agent.SteeringTarget), Time.Delta * 20);

    public void CheckProximityAndAttack()
    {
        if (SqDistanceToPlayer < SqCorneredRange)
            ChangeState(States.Attack);
    }

    public void SpawnFireBall1()
    {
        if (!IsInState(States.Throw))
            return;
        DropFireball();
        cpuAttachment = m_FireBall.Create(Transform.Position + Vector3.Up * (1.5f * Size), Quaternion.Identity).Require<CPUAttachment>();
        cpuAttachment.instance = m_GpuCrowd;
        cpuAttachment.Attach();
        // Restarts the clock that Throw_Update reads: the ball leaves after 0.6 seconds and the
        // state ends after 1.
        time = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Growl_Enter uses the first and Dead_Enter the second, so the object needs at least two.
        source = Object.GetAll<SoundSource>();
    }

    protected override void OnUpdate()
    {
        // From a little above the feet, which may lie a hair under the floor.
        if (!Physics.Raycast(Transform.Position + Transform.Up * 0.3f, -Transform.Up, out var ground, 10, Scenery, Triggers.Ignore))
            return;
        // Adds the slope of the ground to the heading. Only the drawn body tilts; the Transform
        // stays upright.
        var aligned = Rotation.FromTo(Transform.Up, ground.Normal) * Transform.Rotation;
        m_GpuCrowd.rotationMatrix = Rotation.Slerp(m_GpuCrowd.rotationMatrix, aligned, Time.Delta * 10);
    }

    protected override void OnDestroyed() => LetGo();

    void Idle_Update()
    {
        if (DoProcess && (time += Time.Delta) > IdleSeconds)
            ChangeState(States.FindPlayer);
    }

    void FindPlayer_Update()
    {
        if (!m_Agent.Enabled)
            return;
        var ownPerches = zombieSpawner?.GetShouldUseHeirarchyJump() == true ? zombieSpawner : null;
        directlyGoingToPlayer = !world.GetAvailableJump(out var area, jumpArea, ownPerches);
        jumpArea = directlyGoingToPlayer ? null : area;
        m_Agent.Destination = jumpArea?.Require<BoxCollider>().RandomPoint() ?? PlayerPosition;
        ChangeState(States.ChasePlayer);
    }

    void ChasePlayer_Enter() => SelectTraverseAnimation();

    void ChasePlayer_Update()
    {
        if (!m_Agent.Enabled)
            return;
        if (AgentDone())
        {
            ChangeState(directlyGoingToPlayer ? States.ChaseEnd : States.FacePlayer);
        }
        else if (m_Agent.IsOnLink)
        {
            ChangeState(States.JumpStart);
        }
        else
        {
            if ((timeToChangeAnim += Time.Delta) > GaitSeconds)
            {
                timeToChangeAnim = 0;
                SelectTraverseAnimation();
            }

            FaceTarget();
        }

        // Also at the foot of a link: a player within reach is clawed rather than leapt past.
        CheckProximityAndAttack();
    }

    void FacePlayer_Enter()
    {
        tokenWaitTime = 0;
        isWaitingForToken = getToken = false;
        TurnToPlayer();
        Play("Sit_Rotation_Left");
    }

    void FacePlayer_Update()
    {
        // Once it has faced the player it stops turning, even while it waits for the token.
        // Entering the state again starts the turn afresh.
        if (!getToken)
        {
            getToken = TurnToPlayer();
            return;
        }

        if (world.GetFireballToken())
        {
            holdsThrowToken = true;
            ChangeState(States.Growl);
        }
        else if (!isWaitingForToken)
        {
            // The first refusal only changes the clip; patience is counted from the next frame on.
            isWaitingForToken = true;
            Play(idleAnim);
        }
        else if ((tokenWaitTime += Time.Delta) > PatienceSeconds)
        {
            ChangeState(States.FindPlayer);
        }
    }

    /// <summary>Answers whether it is nearly there.</summary>
    bool TurnToPlayer()
    {
        var facing = Facing(PlayerPosition);
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, facing, Time.Delta * 4);
        // A quaternion and its negative are the same rotation, hence Abs. The dot is the cosine of
        // half the angle, so above 0.99 means within about 16 degrees.
        return 1 - MathF.Abs(Quaternion.Dot(Transform.Rotation, facing)) < 0.01f;
    }

    void Growl_Enter()
    {
        source[0].PlayOnce(Rng.Pick(m_GrowlSound));
        Play("Sit_Shout");
        time = 0;
    }

    void Growl_Update()
    {
        if ((time += Time.Delta) > GrowlSeconds)
            ChangeState(States.Throw);
    }

    void Throw_Enter()
    {
        // Returned as the throw begins, so another demon can start its growl while this ball is
        // still in hand.
        ReturnThrowToken();
        SpawnFireBall1();
        Play(throwAnimation[1]);
    }

    void Throw_Update()
    {
        time += Time.Delta;
        if (time > ReleaseSeconds)
        {
            cpuAttachment.OrNull()?.ThrowTowards(PlayerPosition + Vector3.Up * 1.5f, FireballSpeed);
            // Lets the ball go once only, and keeps DropFireball from destroying a ball already in
            // flight if the demon dies.
            cpuAttachment = null;
        }

        if (time > ThrowSeconds)
            ChangeState(Rng.Value > 0.2f ? States.FacePlayer : States.FindPlayer);
    }

    void ChaseEnd_Enter() => ChangeState(States.Attack);

    void Attack_Enter() => FadeTo(attackAnim, 0.4f);

    void Attack_Update()
    {
        Transform.Rotation = Facing(PlayerPosition);
        var inReach = SqDistanceToPlayer <= SqMeleeRange;
        if ((attackTime += Time.Delta) > ClawSeconds)
        {
            attackTime = 0;
            // Only the first hitbox is hurt, so one claw counts once. Damage is passed as a
            // negative number, as in PlayerHurtCollider.
            if (inReach && world.m_Player.Object.Get<Player>()?.Hitboxes is [var hitbox, ..])
                hitbox.TakeDamage(new DamageInfo(-m_Damage, DamageType.Cut) { HitDirection = Transform.Forward });
        }

        if (!inReach)
            ChangeState(States.FindPlayer);
    }

    void JumpStart_Enter()
    {
        Play("JumpStart");
        // At size 1, a link of 20 metres takes 1.1 seconds, while one of 10 would take 0.55 and is
        // raised to BeginHop's minimum of 0.85.
        m_Hop = BeginHop(secondsPerMetre: 0.055f);
        time = 0;
    }

    void JumpStart_Update()
    {
        // The landing clip starts at 70 percent of the leap, and JumpToDst flies the rest. Until
        // the crouch is over, the hop does not advance.
        if (m_Hop.Progress > 0.7f)
            ChangeState(States.JumpToDst);
        else if ((time += Time.Delta) >= CrouchSeconds)
            Fly();
    }

    void JumpToDst_Enter() => Play("JumpEnd");

    void JumpToDst_Update()
    {
        Fly();
        if (m_Hop.Progress < 1)
            return;
        // Restarts the agent that BeginHop stopped. Its turning comes back through Run when
        // ChasePlayer is entered.
        EndHop();
        ChangeState(States.ChasePlayer);
    }

    void Fly()
    {
        // The arc is a tenth of the height difference, but at least 0.1: a climb of 6 is lifted by
        // 0.6 at its middle.
        Transform.Position = m_Hop.PositionAt(m_Hop.Progress, height: MathF.Max(MathF.Abs(m_Hop.End.Y - m_Hop.Start.Y), 1) * 0.1f);
        m_Hop.Advance(Time.Delta);
    }

    void Dead_Enter()
    {
        DropFireball();
        GetInChildren<Light>()?.Enabled = false;
        source[1].PlayOnce(Rng.Pick(m_DeathSound));
        FadeTo(deathAnim, 0.5f);
    }

    void Dead_Update()
    {
        // LieDead also moves the falling body, so it has to be called each frame.
        if (LieDead() > CorpseSeconds)
            ChangeState(States.Free);
    }

    void Free_Enter() => LetGo();

    void LetGo()
    {
        ReturnThrowToken();
        world.FreeArea(jumpArea);
        // Forgotten at once, so that a later LetGo cannot free a perch that another demon has
        // taken since.
        jumpArea = null;
    }

    void ReturnThrowToken()
    {
        if (holdsThrowToken)
            world.ReturnFireballToken();
        holdsThrowToken = false;
    }

    void DropFireball()
    {
        if (!cpuAttachment.IsAlive())
            return;
        Log.Trace($"Destroying");
        cpuAttachment.Object.DestroyNow();
    }
}
