using Gunframe;

/// <summary>
/// What the four arena bosses share. They move by the travel of their clips, and the clips' events drive their states:
/// a blow is bent to land beside the player, a head shot may stagger them, and death ends in a ragdoll.
/// </summary>
public abstract class WalkingBoss : EnemyController, IRootMotionReceiver
{
    public enum States { None, ScriptedAppear, Roar, Idle, FindPlayer, ChasePlayer, Attack, Taunt, GetHit, Die, FacePlayer, SecondaryAttack, Falter }

    /// <summary>The end of a wave clears its dead away, so the boss is counted only once it has been seen to fall.</summary>
    public const float DyingSeconds = 4;

    const float LeadSeconds = 0.25f, LandingReach = 6;

    /// <summary>Over its health bar.</summary>
    public string m_Title = "";

    /// <summary>How near a lunge may carry it to the player, who should see the blow and not just a belly. 0 for no limit.</summary>
    public float m_StandOff;

    public AttackParams[] m_AttackParams = [];
    public string m_JumpAnimName = "JumpAttack";
    public string m_LeftTurnAnimation = "", m_RightTurnAnimation = "";
    public string[] m_FalterAnims = [];

    /// <summary>Seconds from one stagger to the next. Without any, a good shot keeps it from ever striking.</summary>
    public float m_FalterCooldown;
    public float m_DamageToPlayer = 5;
    public bool useCharacterController = true;
    public Trail[] m_Trails = [];
    public SceneObject[] m_GOsToDisableOnDeath = [];
    public Template<FireSpinHandler>[] m_FireSpinVFX = [];
    public Transform? m_SpinVFXTransformY;
    public SoundClip? m_ScreamAudioClip, m_SpinAudioClip, m_DeathAudioClip;
    public SoundClip[] m_SweepSFX = [];

    protected Animator m_Animator = null!;
    protected SoundSource m_AudioSource = null!;
    protected NavAgent m_Agent = null!;
    protected CapsuleMover m_CharacterController = null!;
    protected RootMotionDrive drive = null!;
    protected Vector3 m_LandingPoint;
    protected float m_TimeUpdatePath;

    readonly FireSpinHandler?[] fireSpinVFXSpawned = new FireSpinHandler?[4];
    Player m_Player = null!;
    bool m_DoTouchAttack, m_Dead;
    float nextFalter;

    public States State => GetState<States>();

    /// <summary>Into <see cref="m_AttackParams"/>; -1 while there is none.</summary>
    public int m_AttackIdx { get; protected set; } = -1;

    public bool m_Faltered { get; private set; }

    /// <summary>Then nothing changes its state or arms it.</summary>
    protected bool IsHelpless => m_Dead || m_Faltered;

    protected Vector3 PlayerPosition => m_Player.Transform.Position;

    /// <summary>The bearing up to which it snaps round to the player rather than playing a turn.</summary>
    protected virtual float InstantTurnAngle => 45;

    protected abstract bool CanFalter { get; }

    /// <summary>
    /// Whether its landing point is sought at the player's own height. Otherwise it is sought along the slope between
    /// them, so that a boss below a ledge finds the floor at the ledge's foot rather than the ledge.
    /// </summary>
    protected virtual bool LandsLevelWithPlayer => false;

    /// <summary>Whether the log notes each time that it falls back on the floor below a point off the mesh.</summary>
    protected virtual bool NotesGroundSearch => false;

    public override bool IsDead() => m_Dead;

    public override float GetCollideDamage() => m_DoTouchAttack ? m_DamageToPlayer : 0;

    public override void OnTakeDamage(bool bHeadShot)
    {
        base.OnTakeDamage(bHeadShot);
        if (bHeadShot && CanFalter && m_FalterAnims.Length > 0 && Time.Now >= nextFalter)
            ChangeStateIfNotDead(States.Falter);
    }

    public override void Die(bool bHeadShot)
    {
        if (m_Dead)
            return;
        m_Dead = true;

        var spawner = zombieSpawner;
        zombieSpawner = null;
        base.Die(bHeadShot);
        CallAfter(DyingSeconds, () => spawner.OrNull()?.FreeZombie(Object));

        // Its wave may be cleared in the very frame that it appears.
        if (CurrentState is not null)
            ChangeState(States.Die);
    }

    public void OnRootMotion(Vector3 worldMove, Quaternion turn)
    {
        if (Time.Delta <= 0 || CurrentState is null)
            return;
        drive.Move(worldMove, turn);
        if (drive.m_ApplyRootMotionToAgent)
            Steer(worldMove / Time.Delta);
    }

    protected override void OnStarted()
    {
        if (m_Dead)
            return;
        (m_Animator, m_AudioSource, m_Agent, m_CharacterController) = (Require<Animator>(), Require<SoundSource>(), Require<NavAgent>(), Require<CapsuleMover>());
        m_Player = Scenes.FindTagged(World.PlayerTag)!.Require<Player>();
        drive = new(Transform, useCharacterController ? m_CharacterController : null, m_Agent);
        drive.StandOff = m_StandOff > 0 ? (m_Player.Transform, m_StandOff) : null;
        drive.FollowPath(false);
        foreach (var attack in m_AttackParams)
            attack.rootMotionDisp = ClipNamed(attack.animName) is { } clip ? (clip.RootPositionAt(clip.Length) * Transform.Scale).Length() : 0;

        SetArmed(false);
        Require<Pawn>().Initialize();
        Initialize(freeRoam: false);
        m_PrevState = States.Roar;
        ChangeState(States.Roar);
        Scenes.Find<BossFight>()?.Join(this);
    }

    protected override void OnUpdate() => CheckKillZ();

    protected override void OnDestroyed()
    {
        foreach (var fire in fireSpinVFXSpawned)
            fire.OrNull()?.Object.Destroy();
    }

    /// <summary>Every frame of a chase, with the velocity of the run clip.</summary>
    protected abstract void Steer(Vector3 velocity);

    /// <summary>It faces the player now.</summary>
    protected abstract void OnTurned();

    protected abstract void Collapse();

    protected void ChangeStateIfNotDead(States state)
    {
        if (!IsHelpless)
            ChangeState(state);
    }

    protected virtual void SetArmed(bool armed)
    {
        m_DoTouchAttack = armed;
        foreach (var trail in m_Trails)
            trail.Emitting = armed;
    }

    /// <summary>Ends whatever a clip has begun, since the events that would have ended it will not come.</summary>
    protected virtual void BreakOff()
    {
        SetArmed(false);
        drive.StopCorrecting();
        drive.FollowPath(false);
        drive.m_ApplyGravity = true;
        foreach (var fire in fireSpinVFXSpawned)
            fire.OrNull()?.Stop();
    }

    protected void LookAt(Vector3 point)
    {
        if ((point - Transform.Position).Flat is var way && way != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way);
    }

    protected void TakeToTheMesh()
    {
        m_Agent.Enabled = true;
        m_Agent.Warp(Transform.Position);
    }

    /// <summary>A point on the boss's side of where the player is about to be.</summary>
    /// <param name="radii">Its distance from the player, in radii of the agent.</param>
    protected Vector3 PointBesidePlayer(float radii, float degreesRound = 0)
    {
        var side = Rotation.Euler(0, degreesRound, 0) * (Transform.Position - PlayerPosition).Normalized * m_Agent.Radius * radii;
        var point = PlayerPosition + side.Flat + m_Player.Velocity.Val.Flat * LeadSeconds;
        if (!LandsLevelWithPlayer)
            point.Y += side.Y;
        if (Navigation.Sample(point, out var hit, LandingReach, clearance: m_Agent.Clearance))
            return hit.Position;
        if (NotesGroundSearch)
            Log.Info("Querying Ground");
        if (BossSenses.GroundBelow(point) is { } ground)
            return ground;
        ReportNoGround();
        return point;
    }

    protected virtual void ReportNoGround() => Log.Error("Ground not found");

    protected void CalculateAndApplyDeltaCorrection(string clipName, string opens, string closes)
    {
        if (ClipNamed(clipName) is not { } clip)
            return;
        var speed = m_Animator.Playing().Speed;
        NoteLanding(speed, drive.LandOn(m_LandingPoint, clip, opens, closes, speed));
    }

    /// <summary>Once a blow or a leap has been bent, with the clip's speed and the velocity added to its travel.</summary>
    protected virtual void NoteLanding(float speed, Vector3 added)
    {
    }

    protected void PlayOnce(SoundClip? clip)
    {
        if (clip is not null)
            m_AudioSource.PlayOnce(clip);
    }

    protected virtual void FacePlayer_Enter()
    {
        BreakOff();
        var bearing = BossSenses.BearingOf(PlayerPosition, Transform);
        if (MathF.Abs(bearing) <= InstantTurnAngle || ClipNamed(bearing < 0 ? m_LeftTurnAnimation : m_RightTurnAnimation) is not { Events: [{ Time: > 0 } end, ..] } turn)
        {
            LookAt(PlayerPosition);
            RotationCompleteEvent();
            return;
        }

        // The clip turns by a right angle; the rest is spread over it.
        m_Animator.FadeTo(turn.Name, 0.05f);
        (drive.m_ApplyRootRotation, drive.deltaRotationCorrection) = (true, (bearing - 90 * Maths.Sign(bearing)) * m_Animator.Playing().Speed / end.Time);
    }

    protected virtual void Falter_Enter()
    {
        m_Faltered = true;
        nextFalter = Time.Now + m_FalterCooldown;
        BreakOff();
        m_Animator.FadeTo(Rng.Pick(m_FalterAnims), 0.3f);
    }

    protected virtual void Die_Enter()
    {
        BreakOff();
        foreach (var part in m_GOsToDisableOnDeath)
            part.SetActive(false);
        PlayOnce(m_DeathAudioClip);
        Collapse();
    }

    protected void GoLimp(Vector3 velocity)
    {
        m_CharacterController.Enabled = false;
        Require<Pawn>().SwitchToRagDoll(velocity);

        // A corpse stops neither the player nor the shots meant for the living.
        foreach (var limb in GetAllInChildren<Collider>())
            limb.Object.Layer = Layers.ZombieDead;
    }

    protected void RotationCompleteEvent()
    {
        if (IsHelpless)
            return;
        drive.StopCorrecting();
        OnTurned();
    }

    protected virtual void FalterCompleteEvent()
    {
        (m_Faltered, m_PrevState) = (false, States.Idle);
        ChangeStateIfNotDead(States.Idle);
    }

    protected virtual void AttackComplete() => ChangeStateIfNotDead(States.FacePlayer);

    void JumpEnd()
    {
        drive.StopCorrecting();
        drive.m_ApplyGravity = true;
    }

    void JumpComplete() => ChangeStateIfNotDead(States.FacePlayer);

    void SpinStart(int index)
    {
        if (IsHelpless)
            return;
        PlayOnce(m_SpinAudioClip);
        var fire = fireSpinVFXSpawned[index] ??= m_FireSpinVFX[index].Create();
        (fire.m_TransformPosition, fire.m_TransformPositionY) = (Transform, m_SpinVFXTransformY);
        fire.Play();
    }

    void SpinStop(int index) => fireSpinVFXSpawned[index]?.Stop();

    void Sweep() => PlayOnce(m_SweepSFX.Length > 0 ? Rng.Pick(m_SweepSFX) : null);

    void DoTaunt()
    {
        (m_AudioSource.Clip, m_AudioSource.Loop) = (m_ScreamAudioClip, false);
        m_AudioSource.Play();
    }

    AnimationClip? ClipNamed(string name) => m_Animator.Controller!.Clips.FirstOrDefault(clip => clip.Name == name);
}
