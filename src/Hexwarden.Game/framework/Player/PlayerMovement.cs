/*
 * Moves the capsule each frame by the velocity worked out before, reacts to what it touched, then
 * works out the next velocity in UpdateGrounded or UpdateAirborne. Jumps, dashes, runs and stances
 * come from outside that loop: OnStarted installs tryers on the player's activities, and these
 * grant or refuse a request and, on granting it, change the shared velocity, movement state or
 * capsule height. Grounding and velocity are published at the end of OnUpdate, so tryers that read
 * Player.IsGrounded see the last finished update.
 */
namespace Gunframe;

/// <summary>Moves the player's capsule: walking, jumping, dashing, landing, stances, and the rescue from a fall out of the arena.</summary>
[UpdateOrder(-10)]
public sealed class PlayerMovement : PlayerComponent, IMoverListener
{
    public sealed class CoreMovementModule
    {
        /// <summary>
        /// The share of the gap to the wanted velocity closed per second, not metres per second
        /// squared. Damping takes its place when no movement is wanted.
        /// </summary>
        public float Acceleration = 5;
        public float Damping = 8;
        public float AirDamping = 1;
        public float AirborneControl = 0.15f;
        public float StepLength = 1.2f;
        public float ForwardSpeed = 2.5f;
        public float BackSpeed = 2.5f;
        public float SideSpeed = 2.5f;

        /// <summary>Speed factor over the slope, from 0 (flat) to 1 (the mover's limit).</summary>
        public Curve SlopeSpeedMult = Curve.Constant(1);

        /// <summary>Metres pushed into the ground each frame, which keeps the feet on downward slopes and steps.</summary>
        public float AntiBumpFactor = 1;
        /// <summary>
        /// The share of the upward speed that is turned downward on hitting a ceiling: 4 becomes
        /// -2.6.
        /// </summary>
        public float HeadBounceFactor = 0.65f;
    }

    public class MovementStateModule
    {
        public bool Enabled = true;

        /// <summary>A factor on the speed, except when running, where it is the speed itself.</summary>
        public float SpeedMultiplier = 4.5f;
        public float StepLength = 1.9f;
    }

    public sealed class LowerHeightStateModule : MovementStateModule
    {
        public float ControllerHeight = 1;
        /// <summary>
        /// Seconds after entering this stance before the height may change again. Standing up
        /// starts no such wait.
        /// </summary>
        public float TransitionDuration = 0.3f;
    }

    public sealed class JumpStateModule
    {
        public bool Enabled = true;
        public float JumpHeight = 1;

        /// <summary>The least time on the ground between a landing and the next jump.</summary>
        public float JumpTimer = 0.3f;
    }

    public sealed class SlidingStateModule
    {
        public bool Enabled;

        /// <summary>Degrees.</summary>
        public float SlideTreeshold = 32;
        public float SlideSpeed = 15;
    }

    const float RescueHeight = 3;
    /// <summary>
    /// How fast the dash timer runs without the skill: at 0.75, an interval of 2 seconds lasts
    /// about 2.67. A skill value of 25 brings it to real time.
    /// </summary>
    const float BaseDashRecovery = 0.75f;
    const float WalkingSpeedSquared = 0.05f;
    /// <summary>
    /// Needed only to start; a run under way lasts until stamina reaches 0.
    /// </summary>
    const float StaminaToRun = 15;

    static readonly LayerMask ObstacleCheckMask = LayerMask.Of(Layers.Ground, Layers.Buildings);

    public CapsuleMover m_Controller = null!;
    public float m_Gravity = 20;
    public float m_DashSpeed = 20;
    public float m_JumpDashSpeed = 10;
    public float m_DashInterval = 2;
    public CoreMovementModule m_CoreMovement = new();
    public MovementStateModule m_RunState = new();
    public LowerHeightStateModule m_CrouchState = new();
    public LowerHeightStateModule m_ProneState = new();
    public JumpStateModule m_JumpState = new();
    public SlidingStateModule m_SlidingState = new();

    /// <summary>
    /// The run or stance whose speed and step length apply, or null for plain walking.
    /// </summary>
    MovementStateModule? m_CurrentMovementState;

    // In the player's own frame, so that turning steers it, in the air too.
    Vector3 m_DesiredVelocityLocal;
    /// <summary>
    /// In world space, unlike the desired velocity, because it follows the slope and not the
    /// player's facing.
    /// </summary>
    Vector3 m_SlideVelocity;
    bool m_PreviouslyGrounded;
    float m_LastLandTime;
    /// <summary>
    /// Minus infinity lets the first stance change through at any clock time.
    /// </summary>
    float m_NextTimeCanChangeHeight = float.NegativeInfinity;
    float m_DistMovedSinceLastCycleEnded;

    // From nothing, like the change to any state's: a new player finds its stride in its first second on the ground.
    float m_CurrentStepLength;
    float m_DashTimer;
    /// <summary>
    /// Jumps since the last landing. Walking off a ledge leaves it at 0, which allows no jump in
    /// the air.
    /// </summary>
    int jumpCount;

    /// <summary>
    /// The normal of whatever the mover last touched, which the slope and slide sums take for the
    /// ground.
    /// </summary>
    public Vector3 SurfaceNormal { get; set; }
    public float DefaultHeight { get; private set; }
    public bool IsGrounded => m_Controller.IsGrounded;
    public Vector3 Velocity { get; private set; }
    public float SlopeLimit => m_Controller.SlopeLimit;

    static PlayerSkills Skills => SaveManager.Instance.saveData.m_Skills;

    void IMoverListener.OnMoverHit(in CastHit hit) => SurfaceNormal = hit.Normal;

    protected override void OnStarted()
    {
        // The ray starts one metre up and reaches two metres below the player. The player is set
        // just above the ground found, or stays put if there is none.
        if (Physics.Raycast(Transform.Position + Transform.Up, -Transform.Up, out var ground, 3, ObstacleCheckMask, Triggers.Ignore))
            Transform.Position = ground.Point + Vector3.Up * 0.08f;

        // Taken before a stance can change it, as this is the height to stand up to.
        DefaultHeight = m_Controller.Height;
        m_Controller.DetectCollisions = false;

        Player.Run.SetStartTryer(Try_Run);
        Player.Jump.SetStartTryer(Try_Jump);
        Player.Dash.SetStartTryer(Try_Dash);
        Player.Crouch.SetStartTryer(() => Try_ToggleCrouch(m_CrouchState));
        Player.Crouch.SetStopTryer(() => Try_ToggleCrouch(null));
        Player.Prone.SetStartTryer(() => Try_ToggleProne(m_ProneState));
        Player.Prone.SetStopTryer(() => Try_ToggleProne(null));

        Player.IsGrounded.AddChangeListener(OnGroundingStateChanged);
        Player.ShotEnemyInAir.AddChangeListener(OnShotEnemyInAir);
        Player.Run.AddStopListener(() => m_CurrentMovementState = null);
        Player.Death.AddListener(() => m_DesiredVelocityLocal = Vector3.Zero);
    }

    protected override void OnUpdate()
    {
        float deltaTime = Time.Delta;
        // Move divides by this time, so a frozen frame must stop here.
        if (deltaTime == 0)
            return;

        RescueIfFallen();
        CoolDash(deltaTime);

        var flags = Move(deltaTime);
        // Touching ground after an update in the air. The first update counts as coming from the
        // air, so a player placed on the ground lands once.
        if ((flags & MoveFlags.Below) != 0 && !m_PreviouslyGrounded)
            Land();
        if ((flags & MoveFlags.Above) != 0 && !IsGrounded && m_DesiredVelocityLocal.Y > 0)
            m_DesiredVelocityLocal.Y *= -m_CoreMovement.HeadBounceFactor;

        var target = CalcTargetVelocity(Player.MoveInput.Val);
        // On the frame of a jump the capsule is still grounded while Jump is active. Neither
        // branch runs then, or the ground easing would eat into the jump's upward speed.
        if (!IsGrounded)
            UpdateAirborne(target, deltaTime);
        else if (!Player.Jump.Active)
            UpdateGrounded(target, deltaTime);

        Player.IsGrounded.Set(IsGrounded);
        Player.Velocity.Set(Velocity);
        // Stays last: Land and UpdateAirborne need the previous update's value.
        m_PreviouslyGrounded = IsGrounded;
    }

    void RescueIfFallen()
    {
        // Without a start point for the current arena, the player goes on falling.
        if (Transform.Position.Y < VisualAmbianceManager.Instance.GetKillZPlayer() && World.Instance.GetStartPoint(World.Instance.CurrentArenaID) is { } start)
            Transform.Position = start.Transform.Position + Vector3.Up * RescueHeight;
    }

    void CoolDash(float deltaTime)
    {
        if (!Player.Dash.Active)
            return;

        m_DashTimer = MathF.Max(0, m_DashTimer - deltaTime * (Skills.m_DashCoolDown / 100f + BaseDashRecovery));
        // Runs from 0 just after a dash to 1 when the next one is ready.
        Player.DashCooldownPerc.Set(m_DashTimer > 0 ? 1 - m_DashTimer / m_DashInterval : 1);
        if (m_DashTimer == 0)
            Player.Dash.ForceStop();
    }

    MoveFlags Move(float deltaTime)
    {
        var from = Transform.Position;
        var motion = Transform.DirectionToWorld(m_DesiredVelocityLocal) * deltaTime;
        // During a jump the downward push would cancel the take-off.
        bool hugsGround = IsGrounded && !Player.Jump.Active;
        if (hugsGround)
            motion.Y = -m_CoreMovement.AntiBumpFactor;

        var flags = m_Controller.Move(motion);

        // Past a ledge there was no ground to hug: take the push back, or the fall would begin with a jolt.
        if (hugsGround && !IsGrounded && Transform.Position.Y < from.Y)
            m_Controller.Move(Vector3.Up * (from.Y - Transform.Position.Y));

        // Measured from the distance really covered, after the push is taken back, so a wall
        // brings it to zero however hard the player presses on.
        Velocity = (Transform.Position - from) / deltaTime;
        return flags;
    }

    void Land()
    {
        // Read before ForceStop clears it.
        bool fromJump = Player.Jump.Active;
        Player.Jump.ForceStop();
        jumpCount = 0;
        Player.ShotEnemyInAir.Set(false);
        // Sent before the velocity is clamped below, which would hide the speed of the fall.
        Player.FallImpact.Send(MathF.Abs(m_DesiredVelocityLocal.Y));
        m_LastLandTime = Time.Now;
        // Landing from a jump brakes to at most one metre a second; stepping off a ledge keeps its
        // momentum.
        if (fromJump)
            m_DesiredVelocityLocal = m_DesiredVelocityLocal.ClampLength(1);
    }

    Vector3 CalcTargetVelocity(Vector2 moveInput)
    {
        // Keeps diagonals from being faster: an input of (1, 1) has a length of 1.41 and is cut to
        // 1.
        moveInput = moveInput.ClampLength(1);
        float speed = moveInput.Y < 0 ? m_CoreMovement.BackSpeed : moveInput.X == 0 ? m_CoreMovement.ForwardSpeed : m_CoreMovement.SideSpeed;
        if (m_CurrentMovementState is { } state)
        {
            // A stance scales the speed, so a multiplier of 0.5 turns 2.5 into 1.25. A run
            // replaces it: 4.5, not 2.5 times 4.5.
            if (!Player.Run.Active)
                speed *= state.SpeedMultiplier;
            else if (speed == m_CoreMovement.ForwardSpeed || speed == m_CoreMovement.SideSpeed)
                speed = state.SpeedMultiplier;
        }

        return new Vector3(moveInput.X, 0, moveInput.Y) * speed * Player.MovementSpeedFactor.Val;
    }

    void UpdateAirborne(Vector3 target, float deltaTime)
    {
        ref var velocity = ref m_DesiredVelocityLocal;
        // Leaving the ground without a jump starts the fall from rest, whatever vertical speed was
        // left over.
        if (m_PreviouslyGrounded && !Player.Jump.Active)
            velocity.Y = 0;

        // Damps the horizontal part only. The clamp keeps a long frame from reversing the motion.
        velocity -= velocity.Flat * Maths.Clamp01(m_CoreMovement.AirDamping * deltaTime);
        // With the defaults, 5 times 0.15 adds 0.75 of the wanted velocity per second.
        velocity += target * (m_CoreMovement.Acceleration * m_CoreMovement.AirborneControl * deltaTime);
        velocity.Y -= m_Gravity * deltaTime;
    }

    void UpdateGrounded(Vector3 target, float deltaTime)
    {
        float slope = Vector3.Angle(Vector3.Up, SurfaceNormal);
        // A slope of 22.5 degrees under a limit of 45 reads the curve at 0.5.
        target *= m_CoreMovement.SlopeSpeedMult.Evaluate(slope / SlopeLimit);
        float response = target == Vector3.Zero ? m_CoreMovement.Damping : m_CoreMovement.Acceleration;
        // A response of 5 over 0.02 seconds closes a tenth of the gap. The target has no height,
        // so vertical speed fades as well, and so does the extra speed of a dash.
        m_DesiredVelocityLocal = Maths.Lerp(m_DesiredVelocityLocal, target, response * deltaTime);

        if (target.LengthSquared() > WalkingSpeedSquared && !Player.Run.Active && !Player.Crouch.Active && !Player.Prone.Active)
            Player.Walk.ForceStart();
        else
            Player.Walk.ForceStop();

        if (Player.MoveInput.Val.Y < 0 || target == Vector3.Zero || Player.Stamina.Val == 0)
            Player.Run.ForceStop();

        if (m_SlidingState.Enabled)
            Slide(slope, deltaTime);

        AdvanceStepCycle(deltaTime);
    }

    void Slide(float slope, float deltaTime)
    {
        // Normal plus down points downhill and vanishes on flat ground: at 45 degrees, (0.71,
        // 0.71, 0) becomes (0.71, -0.29, 0). Any movement input lets the slide die away.
        if (slope > m_SlidingState.SlideTreeshold && Player.MoveInput.Val == Vector2.Zero)
            m_SlideVelocity += (SurfaceNormal + Vector3.Down) * (m_SlidingState.SlideSpeed * deltaTime);
        else
            m_SlideVelocity = Maths.Lerp(m_SlideVelocity, Vector3.Zero, 10 * deltaTime);

        m_DesiredVelocityLocal += Transform.DirectionToLocal(m_SlideVelocity);
    }

    void AdvanceStepCycle(float deltaTime)
    {
        m_DistMovedSinceLastCycleEnded += m_DesiredVelocityLocal.Length() * deltaTime;
        // Changes by one metre per second, so going from 1.2 to 1.9 takes 0.7 seconds.
        m_CurrentStepLength = Maths.MoveTowards(m_CurrentStepLength, m_CurrentMovementState?.StepLength ?? m_CoreMovement.StepLength, deltaTime);
        if (m_DistMovedSinceLastCycleEnded > m_CurrentStepLength)
        {
            // The remainder carries over to keep the rhythm even: 1.25 metres at a step of 1.2
            // leaves 0.05.
            m_DistMovedSinceLastCycleEnded -= m_CurrentStepLength;
            Player.MoveCycleEnded.Send();
        }

        Player.MoveCycle.Set(m_DistMovedSinceLastCycleEnded / m_CurrentStepLength);
    }

    bool Try_Jump()
    {
        // From a lower stance, the jump button only gets the player up, or half-way up under a low roof.
        if (Player.Crouch.Active)
        {
            Player.Crouch.TryStop();
            return false;
        }

        if (Player.Prone.Active)
        {
            // Without room to stand up, crouching needs less height and may still fit.
            if (!Player.Prone.TryStop())
                Player.Crouch.TryStart();
            return false;
        }

        // On the ground the landing pause must be over. In the air one more jump is allowed while
        // the count is exactly 1, by either of two skills, the second of which also needs a hit on
        // an enemy in this flight.
        bool allowed = IsGrounded
            ? m_JumpState.Enabled && Time.Now > m_LastLandTime + m_JumpState.JumpTimer
            : jumpCount == 1 && (Skills.m_DoubleJump > 0 || (Skills.m_DoubleJumpWhenHeadShot > 0 && Player.ShotEnemyInAir.Val));
        if (!allowed || Transform.Position.Y >= VisualAmbianceManager.Instance.GetMaxJumpHeight())
            return false;

        // The speed that just reaches the height: gravity 20 and height 1 give about 6.3. It
        // replaces the vertical speed, so a second jump rises as far even out of a fall.
        m_DesiredVelocityLocal.Y = MathF.Sqrt(2 * m_Gravity * m_JumpState.JumpHeight);
        jumpCount++;
        return true;
    }

    bool Try_Dash()
    {
        // Dash stays active until CoolDash has run the timer down, so this check is also the
        // cooldown.
        if (Player.Dash.Active)
            return false;

        m_DashTimer = m_DashInterval;
        var travel = m_DesiredVelocityLocal.Flat;
        bool standing = travel.LengthSquared() <= 0.01f;
        // Added to the present velocity: 4.5 metres a second becomes 24.5 on the ground. Below a
        // tenth of a metre per second the dash goes straight ahead.
        m_DesiredVelocityLocal += (standing ? Vector3.Forward : travel.Normalized) * (Player.Jump.Active ? m_JumpDashSpeed : m_DashSpeed);
        Log.Trace($"{(standing ? "PASSIVE: " : "")}{m_DesiredVelocityLocal}");
        return true;
    }

    bool Try_Run()
    {
        if (!m_RunState.Enabled || Player.Stamina.Val < StaminaToRun || Player.MoveInput.Val.Y < 0 || !Player.IsGrounded.Val
            || Player.Crouch.Active || Player.Aim.Active || Player.Prone.Active)
            return false;

        m_CurrentMovementState = m_RunState;
        return true;
    }

    bool Try_ToggleCrouch(LowerHeightStateModule? stance) => m_CrouchState.Enabled && TryToggleStance(Player.Crouch, Player.Prone, stance);

    bool Try_ToggleProne(LowerHeightStateModule? stance) => m_ProneState.Enabled && TryToggleStance(Player.Prone, Player.Crouch, stance);

    bool TryToggleStance(Activity own, Activity other, LowerHeightStateModule? stance)
    {
        // Asking for the stance the player is already in means standing up.
        if (!Try_ChangeControllerHeight(own.Active ? null : stance))
            return false;

        // Forced, so the other stance ends without its stop tryer, which would ask for another
        // height change.
        other.ForceStop();
        return true;
    }

    /// <param name="stance">None to stand up.</param>
    bool Try_ChangeControllerHeight(LowerHeightStateModule? stance)
    {
        if (Time.Now <= m_NextTimeCanChangeHeight || !Player.IsGrounded.Val || Player.Run.Active)
            return false;

        float height = stance?.ControllerHeight ?? DefaultHeight;
        float growth = height - m_Controller.Height;
        var crown = Transform.Position + Vector3.Up * m_Controller.Height;
        // Only growing needs headroom: from 1 to 1.8 metres, the 0.8 above the crown must be free
        // of ground and buildings.
        if (growth > 0 && Physics.Raycast(crown, Vector3.Up, out _, growth, ObstacleCheckMask, Triggers.Ignore))
            return false;

        if (stance != null)
            m_NextTimeCanChangeHeight = Time.Now + stance.TransitionDuration;

        m_Controller.Height = height;
        // A centre at half the height keeps the feet in place as the capsule shrinks or grows.
        m_Controller.Center = Vector3.Up * (height / 2);
        m_CurrentMovementState = stance;
        return true;
    }

    void OnGroundingStateChanged(bool grounded)
    {
        // Leaving the ground ends a run, so it has to be started anew after landing.
        if (grounded)
            return;

        Player.Walk.ForceStop();
        Player.Run.ForceStop();
    }

    void OnShotEnemyInAir(bool isHit)
    {
        if (!isHit || Skills.m_DoubleJumpWhenHeadShot <= 0)
            return;

        Log.Trace("OnShotEnemyInAir");
        // Reopens the air jump in Try_Jump, even if it was already used or the player only walked
        // off a ledge.
        jumpCount = 1;
    }
}
