/*
 * Gathers forces from the way the player moves and feeds them to springs that pose the pivot. Each
 * physics step picks a motion state, pushes the position and rotation springs with its offset, bob
 * and noise plus sway, and steps all four springs; each frame calls their FrameStep. Jumps,
 * landings, footsteps and changes of state add single pushes, while recoil enters through its own
 * two springs. A change of item swaps the settings in m_Physics and lines the rig up with the new
 * grip; without settings the springs are not stepped.
 */
namespace Gunframe.Equipment;

/// <summary>
/// Makes the held item and the arms lag, bob, jolt and recoil, through four springs on a pivot between the rig and the models.
/// The factors here turn the round numbers of an <see cref="EquipmentPhysicsInfo"/> into metres and degrees a step.
/// </summary>
public sealed class EquipmentPhysicsHandler : PlayerComponent
{
    const float RecoilLerpSpeed = 25;
    const float MovingSpeedSquared = 0.2f;
    const float RunPoseDelay = 0.3f;
    const float AimedTransitionScale = 0.15f;
    const float LeastFallSpeed = 1.5f;

    public CameraPhysicsHandler.SpringControlInfo m_SpringController = new();

    EquipmentHandler m_FPHandler = null!;
    EquipmentPhysicsInfo? m_Physics;
    Transform m_Pivot = null!;
    Transform[] m_PivotChildren = [];
    Vector3 m_ModelOffset;
    Spring m_PositionSpring = null!;
    Spring m_RotationSpring = null!;
    Spring m_PosRecoilSpring = null!;
    Spring m_RotRecoilSpring = null!;

    // Those that overwrite the pivot come before those that add to it.
    Spring[] m_Springs = [];

    /// <summary>
    /// Null after a change of item or a death, so the next physics step enters its state afresh,
    /// with no exit force.
    /// </summary>
    EquipmentMotionState? m_CurrentState;
    Vector3 m_StatePosition;
    Vector3 m_StateRotation;
    float m_ChangeToDefaultOffestTime;
    float m_LerpedOffset;
    int m_LastFootDown;

    float SpeedSquared => Player.Velocity.Val.LengthSquared();

    /// <summary>
    /// Touches the recoil springs alone; the other two take their settings from the motion state in
    /// SwitchTo.
    /// </summary>
    public void AdjustRecoilSprings(SpringSettings springSettings)
    {
        m_PosRecoilSpring.Adjust(springSettings.Position);
        m_RotRecoilSpring.Adjust(springSettings.Rotation);
    }

    public void ApplyPositionRecoil(Vector3 force, int distribution = 1) => m_PosRecoilSpring.AddForce(force, distribution);

    public void ApplyRotationRecoil(Vector3 force, int distribution = 1) => m_RotRecoilSpring.AddForce(force, distribution);

    protected override void OnCreated()
    {
        m_FPHandler = Require<EquipmentHandler>();
        // Copied before the pivot is added, or the pivot would be among the children that are
        // moved under it.
        m_PivotChildren = [.. Transform.Children];
        m_ModelOffset = m_PivotChildren[0].LocalPosition;
        m_Pivot = Object.AddChild("Pivot").Transform;
        foreach (var child in m_PivotChildren)
            child.SetParent(m_Pivot, keepWorldPose: false);

        m_Springs =
        [
            m_RotationSpring = new(Spring.Type.OverrideLocalRotation, m_Pivot, lerpSpeed: m_SpringController.SpringLerpSpeed),
            m_PositionSpring = new(Spring.Type.OverrideLocalPosition, m_Pivot, lerpSpeed: m_SpringController.SpringLerpSpeed),
            m_PosRecoilSpring = new(Spring.Type.AddToLocalPosition, m_Pivot, lerpSpeed: RecoilLerpSpeed),
            m_RotRecoilSpring = new(Spring.Type.AddToLocalRotation, m_Pivot, lerpSpeed: RecoilLerpSpeed),
        ];

        Player.FallImpact.AddListener(On_FallImpact);
        Player.MoveCycleEnded.AddListener(On_StepTaken);
        Player.Death.AddListener(ClearCurrentState);
        Player.Jump.AddStartListener(On_Jump);
        m_FPHandler.OnChangeItem.AddListener(On_ChangeItem);
    }

    protected override void OnPhysicsStep()
    {
        if (m_Physics is not { } physics)
            return;

        // Collected anew each step; the multiplier below applies to offset, bob and noise, while
        // Sway feeds the springs directly.
        m_StatePosition = m_StateRotation = Vector3.Zero;
        var state = ChooseState(physics);
        SwitchTo(state, physics);
        AddOffset(state);
        AddBob(state.Bob);
        Sway(physics.Sway);
        AddNoise(state.Noise);
        m_PositionSpring.AddForce(m_StatePosition * m_SpringController.SpringForceMultiplier);
        m_RotationSpring.AddForce(m_StateRotation * m_SpringController.SpringForceMultiplier);

        foreach (var spring in m_Springs)
            spring.PhysicsStep();
    }

    protected override void OnUpdate()
    {
        if (m_Physics is null)
            return;

        foreach (var spring in m_Springs)
            spring.FrameStep();
    }

    /// <summary>Moves the rig to the new item's grip and the models back by as much, so that they stay put but turn about the grip.</summary>
    void On_ChangeItem()
    {
        var item = m_FPHandler.EquipmentItem;
        m_Physics = item.EPhysics;
        ClearCurrentState();

        // The grip has to be measured in the neutral pose, with rig and pivot at zero and the
        // models at their usual offset, or the last item's placement would enter into it. On one
        // axis, a model offset of 0.1 and a grip at 0.3 put the models at -0.2 and the rig at 0.3,
        // which still adds up to 0.1.
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        PlaceModels(m_ModelOffset);
        var grip = item.PhysicsPivot is { } pivot ? Transform.PointToLocal(pivot.Position) : Vector3.Zero;
        PlaceModels(m_ModelOffset - grip);

        var settings = m_Physics?.GeneralSettings ?? new();
        Transform.SetLocalPose(grip + settings.BasePosOffset, Rotation.Euler(settings.BaseRotOffset));
    }

    void PlaceModels(Vector3 position)
    {
        foreach (var child in m_PivotChildren)
            child.SetLocalPose(position, Quaternion.Identity);
    }

    void ClearCurrentState()
    {
        m_PositionSpring.Reset();
        m_RotationSpring.Reset();
        m_Pivot.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        m_CurrentState = null;
    }

    EquipmentMotionState ChooseState(EquipmentPhysicsInfo physics)
    {
        // The first match wins, so running beats aiming and aiming beats crouching. Running gives
        // way at low speed and for 0.3 s after the item was used, so a shot on the run falls
        // through to the later cases.
        bool moving = SpeedSquared > MovingSpeedSquared;
        return Player.Run.Active && moving && Time.Now > Player.UseItem.LastExecutionTime + RunPoseDelay ? physics.RunState
            : Player.Aim.Active ? physics.AimState
            : Player.Crouch.Active ? physics.CrouchState
            : Player.Prone.Active ? physics.ProneState
            : Player.Walk.Active && moving ? physics.WalkState
            : physics.IdleState;
    }

    void SwitchTo(EquipmentMotionState state, EquipmentPhysicsInfo physics)
    {
        var old = m_CurrentState;
        if (state == old)
            return;

        bool toAim = state == physics.AimState;
        // No exit push while the old state's entry pose is still held, nor from crouch into aim. A
        // push into or out of aiming is scaled by 0.15.
        if (old is not null && (!old.EntryOffset.Enabled || m_ChangeToDefaultOffestTime < Time.Now) && !(toAim && old == physics.CrouchState))
            Push(old.PosExitForce, old.ExitForce, toAim ? AimedTransitionScale : 1);

        m_CurrentState = state;
        m_PositionSpring.Adjust(state.SpringSettings.Position);
        m_RotationSpring.Adjust(state.SpringSettings.Rotation);
        if (state.EntryOffset.Enabled)
            m_ChangeToDefaultOffestTime = Time.Now + state.EntryOffset.EntryOffsetDuration;
        m_LerpedOffset = 0;
        Push(state.PosEnterForce, state.EnterForce, old == physics.AimState ? AimedTransitionScale : 1);
    }

    void AddOffset(EquipmentMotionState state)
    {
        if (!state.Offset.Enabled || Player.Reload.Active)
            return;

        // The entry pose has full weight while its time runs, then the state's own offset eases
        // in; without an entry pose that offset has full weight at once. With a step of 0.02 s and
        // a LerpToOffsetSpeed of 4, the weight goes 0.08, 0.154 and on towards 1.
        var (offset, weight) = (state.Offset, 1f);
        if (state.EntryOffset.Enabled && Time.Now < m_ChangeToDefaultOffestTime)
            offset = state.EntryOffset.Offset;
        else if (state.EntryOffset.Enabled)
            weight = m_LerpedOffset = Maths.Lerp(m_LerpedOffset, 1, Time.PhysicsStep * state.EntryOffset.LerpToOffsetSpeed);

        m_StatePosition += offset.PositionOffset * 0.0001f * weight;
        m_StateRotation += offset.RotationOffset * 0.02f * weight;
    }

    void AddBob(EquipmentMotionState.BobModule bob)
    {
        if (!bob.Enabled || (Player.Aim.Active && SpeedSquared < 0.1f))
            return;

        // Side to side once in two steps, up and down once in each.
        float phase = (Player.MoveCycle.Val + m_LastFootDown) * MathF.PI;
        // With a bob offset of 0 and MoveCycle at 0, this cosine is 1 on one foot and -1 on the
        // other, while the doubled phase below gives 1 on both.
        float shift = MathF.Cos(phase + m_SpringController.PositionBobOffset);
        float turn = MathF.Cos(phase + m_SpringController.RotationBobOffset);
        m_StatePosition += bob.PositionAmplitude * new Vector3(-shift, MathF.Cos(2 * phase + m_SpringController.PositionBobOffset), shift) * 0.00001f;
        m_StateRotation += bob.RotationAmplitude * new Vector3(MathF.Cos(2 * phase + m_SpringController.RotationBobOffset), turn, turn) * 0.001f;
    }

    void Sway(EquipmentPhysicsInfo.SwayModule sway)
    {
        float step = Time.PhysicsStep * (Player.Aim.Active ? sway.AimMultiplier : 1);
        var look = (Player.LookInput.Val * sway.LookInputMultiplier).ClampLength(sway.MaxLookInput);
        m_PositionSpring.AddForce(new Vector3(look.X, -look.Y, -look.Y) * sway.LookPositionSway * 0.125f * step);
        m_RotationSpring.AddForce(new Vector3(look.Y, -look.X, -look.X) * sway.LookRotationSway * 1.25f * step);

        var velocity = Player.Velocity.Val;
        // Slow vertical movement counts as none. At -10 and a step of 0.02 s this gives -0.04, and
        // on the ground the factor of 0.6 below makes it -0.024.
        float fall = MathF.Abs(velocity.Y) < LeastFallSpeed ? 0 : velocity.Y * 0.2f * Time.PhysicsStep;
        if (Player.IsGrounded.Val)
            fall *= Time.PhysicsStep * 30;
        m_RotationSpring.AddForce(new Vector3(sway.FallSway.X * fall, sway.FallSway.Y * fall, Math.Max(0, sway.FallSway.Z)));

        var strafe = Transform.DirectionToLocal(velocity / 60) / Transform.Scale;
        var shift = new Vector3(strafe.X, strafe.X, -strafe.Z) * sway.StrafePositionSway * 0.08f * step;
        var turn = new Vector3(strafe.X, -strafe.X, strafe.X) * sway.StrafeRotationSway * 8 * step;
        // Strafing to either side pushes the item down, while the sideways part keeps its sign.
        m_PositionSpring.AddForce(shift with { Y = -MathF.Abs(shift.Y) });
        m_RotationSpring.AddForce(turn with { X = -MathF.Abs(turn.X) });
    }

    void AddNoise(EquipmentMotionState.NoiseModule noise)
    {
        if (!noise.Enabled)
            return;

        // A fresh random number each step shakes the sample point; with a MaxJitter of 0 the noise
        // changes with time alone. The added 1 and 2 give the axes separate tracks.
        float jitter = Rng.Range(0, noise.MaxJitter);
        float time = Time.Now * noise.NoiseSpeed;
        var wander = new Vector3(Noise.Perlin(jitter, time), Noise.Perlin(jitter + 1, time), Noise.Perlin(jitter + 2, time)) - new Vector3(0.5f);
        m_StatePosition += wander * noise.PosNoiseAmplitude / 1000;
        m_StateRotation += wander * noise.RotNoiseAmplitude / 10;
    }

    void On_StepTaken()
    {
        // Flips before the return below, since AddBob needs the foot even when no step force is
        // due.
        m_LastFootDown = 1 - m_LastFootDown;
        if (SpeedSquared <= MovingSpeedSquared || Player.Aim.Active)
            return;

        var step = Player.Walk.Active ? m_Physics?.WalkStepForce
            : Player.Crouch.Active ? m_Physics?.CrouchStepForce
            : Player.Run.Active ? m_Physics?.RunStepForce
            : null;
        Kick(step, 0.0001f, 0.01f);
    }

    void On_Jump() => Kick(m_Physics?.Jump, 0.01f, 0.1f);

    void On_FallImpact(float impactSpeed)
    {
        // An impact of 8 turns with a strength of 8 and shifts with 0.0008, or half of each while
        // aiming.
        float strength = impactSpeed * (Player.Aim.Active ? 0.5f : 1);
        Kick(m_Physics?.FallImpact, strength * 0.0001f, strength);
    }

    void Kick(EquipmentPhysicsInfo.KickModule? kick, float positionScale, float rotationScale)
    {
        // The pattern also fails on null, so an item without physics, or a step in no matching way
        // of moving, gives no kick.
        if (kick is { Enabled: true })
            Push(kick.PositionForce * positionScale, kick.RotationForce * rotationScale, 1);
    }

    void Push(SpringForce position, SpringForce rotation, float scale)
    {
        m_PositionSpring.AddForce(position * scale);
        m_RotationSpring.AddForce(rotation * scale);
    }
}
