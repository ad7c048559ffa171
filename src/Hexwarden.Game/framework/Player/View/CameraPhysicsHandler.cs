/*
 * Turns what the player does into forces on four pairs of springs, which move and tilt the camera
 * on top of the look. A physics step builds a pose from the motion state, pushes it and the sway
 * into the first pair, then steps the springs and shakes. A late update runs the springs' frame
 * step and plays queued forces that have come due. Jumps, steps, landings, hits and explosions
 * arrive through listeners. OnCreated makes the springs, so it must run before a force is added.
 */
using Gunframe.Equipment;

namespace Gunframe;

/// <summary>Moves and tilts the camera on top of the look: bob, sway, kicks and shakes, all through springs.</summary>
public sealed class CameraPhysicsHandler : PlayerComponent
{
    public sealed class SpringControlInfo
    {
        public float SpringLerpSpeed = 25;
        public float PositionBobOffset;
        public float RotationBobOffset = 0.5f;
        public float SpringForceMultiplier = 1;
    }

    readonly record struct QueuedCameraForce(DelayedCameraForce DelayedForce, float PlayTime);

    const float LerpSpeed = 25;
    const float MovingSpeedSquared = 0.2f;
    const float LeastFeltDamage = 8;

    public SpringControlInfo m_SpringController = new();
    public CameraPhysicsPreset? m_CameraPhysicsPreset;

    readonly List<CameraShake> m_Shakes = [];
    readonly List<QueuedCameraForce> m_QueuedCamForces = [];

    // In stepping order: the two that override the pose come before those that add to it.
    readonly List<Spring> m_Springs = [];
    /// <summary>
    /// A change of motion state retunes the first pair alone, and AdjustRecoilSprings only the
    /// recoil pair.
    /// </summary>
    Spring m_PositionSpring = null!, m_RotationSpring = null!;
    Spring m_PositionSpring_Force = null!, m_RotationSpring_Force = null!;
    Spring m_PositionSpring_Recoil = null!, m_RotationSpring_Recoil = null!;
    Spring m_PositionShakeSpring = null!, m_RotationShakeSpring = null!;

    CameraMotionState? m_CurrentState;
    Vector3 m_StatePosition;
    Vector3 m_StateRotation;
    int m_LastFootDown;
    float m_CurrentStaticBobParam;

    /// <summary>Scale of the bob while aiming; the held item sets it.</summary>
    public float AimHeadbobMod { get; set; }
    /// <summary>
    /// While off, neither loop runs, but queued forces stay and the clock goes on, so overdue ones
    /// play in the first late update after it is on again.
    /// </summary>
    public bool PhysicsEnabled { get; set; } = true;

    /// <summary>
    /// Compares squares, so moving means a speed above about 0.45. Rising and falling count too.
    /// </summary>
    bool IsMoving => Player.Velocity.Val.LengthSquared() > MovingSpeedSquared;

    public void AddPositionForce(Vector3 positionForce, int distribution = 1) => m_PositionSpring_Force.AddForce(positionForce, distribution);
    public void AddRotationForce(Vector3 rotationForce, int distribution = 1) => m_RotationSpring_Force.AddForce(rotationForce, distribution);
    public void DoShake(CameraShakeSettings shake, float scale) => m_Shakes.Add(new(shake, m_PositionShakeSpring, m_RotationShakeSpring, scale));
    public void PlayDelayedCameraForce(DelayedCameraForce force) => m_QueuedCamForces.Add(new(force, Time.Now + force.Delay));
    public void ClearQueuedCamForces() => m_QueuedCamForces.Clear();

    public void PlayDelayedCameraForces(ReadOnlySpan<DelayedCameraForce> forces)
    {
        foreach (var force in forces)
            PlayDelayedCameraForce(force);
    }

    public void AdjustRecoilSprings(SpringSettings springSettings)
    {
        m_PositionSpring_Recoil.Adjust(springSettings.Position);
        m_RotationSpring_Recoil.Adjust(springSettings.Rotation);
    }

    protected override void OnCreated()
    {
        var shake = m_CameraPhysicsPreset?.CameraShakes.ShakeSpringSettings ?? SpringSettings.Default;
        m_PositionSpring = AddSpring(Spring.Type.OverrideLocalPosition, LerpSpeed);
        m_RotationSpring = AddSpring(Spring.Type.OverrideLocalRotation, LerpSpeed);
        m_PositionSpring_Force = AddSpring(Spring.Type.AddToLocalPosition, LerpSpeed);
        m_RotationSpring_Force = AddSpring(Spring.Type.AddToLocalRotation, LerpSpeed);
        m_PositionSpring_Recoil = AddSpring(Spring.Type.AddToLocalPosition, m_SpringController.SpringLerpSpeed);
        m_RotationSpring_Recoil = AddSpring(Spring.Type.AddToLocalRotation, m_SpringController.SpringLerpSpeed);
        m_PositionShakeSpring = AddSpring(Spring.Type.AddToLocalPosition, LerpSpeed, shake.Position);
        m_RotationShakeSpring = AddSpring(Spring.Type.AddToLocalRotation, 0, shake.Rotation);

        Player.FallImpact.AddListener(OnFallImpact);
        Player.Jump.AddStartListener(OnJump);
        Player.MoveCycleEnded.AddListener(OnStepTaken);
        Player.ChangeHealth.AddListener(OnHealthChanged);
        Player.Death.AddListener(() => PhysicsEnabled = false);
        Player.Respawn.AddListener(() => PhysicsEnabled = true);
        ShakeManager.ShakeEvent.AddListener(OnShakeEvent);
    }

    /// <summary>
    /// The shake event is static and outlives this component, so a listener left on it would go on
    /// being called.
    /// </summary>
    protected override void OnDestroyed() => ShakeManager.ShakeEvent.RemoveListener(OnShakeEvent);

    protected override void OnPhysicsStep()
    {
        if (!PhysicsEnabled)
            return;

        if (m_CameraPhysicsPreset is { } preset)
            PushStateSprings(preset);

        foreach (var spring in m_Springs)
            spring.PhysicsStep();

        m_Shakes.RemoveAll(static shake => shake.IsDone);
        foreach (var shake in m_Shakes)
            shake.PhysicsStep();
    }

    protected override void OnLateUpdate()
    {
        if (!PhysicsEnabled)
            return;

        foreach (var spring in m_Springs)
            spring.FrameStep();

        foreach (var queued in m_QueuedCamForces)
        {
            if (Time.Now >= queued.PlayTime)
                m_RotationSpring_Force.AddForce(queued.DelayedForce.Force);
        }

        // The loop's own test again, so a force leaves the queue once it has played. Removing it
        // inside the loop would break the enumeration.
        m_QueuedCamForces.RemoveAll(static queued => Time.Now >= queued.PlayTime);
    }

    Spring AddSpring(Spring.Type type, float lerpSpeed, Spring.Data? data = null)
    {
        var spring = new Spring(type, Transform, Vector3.Zero, lerpSpeed);
        spring.Adjust(data ?? Spring.Data.Default);
        m_Springs.Add(spring);
        return spring;
    }

    void PushStateSprings(CameraPhysicsPreset preset)
    {
        // The pose is summed afresh each step, or the offset and bob of earlier steps would pile
        // up.
        m_StatePosition = m_StateRotation = Vector3.Zero;
        var state = ChooseState(preset);
        SwitchTo(state);

        if (state.Offset is { Enabled: true } offset && !Player.Reload.Active)
        {
            m_StatePosition += offset.PositionOffset * 0.0001f;
            m_StateRotation += offset.RotationOffset * 0.02f;
        }

        // One bob takes two steps, so that the view leans to each foot in turn.
        if (state.Bob is { Enabled: true } bob)
            AddBob((Player.MoveCycle.Val + m_LastFootDown) * MathF.PI, bob, 1);

        if (Player.Aim.Active && preset.AimState.Bob is { Enabled: true } aimBob)
        {
            // Aiming has its own phase, driven by time and not by steps, so the view bobs even at
            // a standstill. Wrapping at a full turn leaves the cosines unchanged.
            m_CurrentStaticBobParam = (m_CurrentStaticBobParam + aimBob.BobSpeed * Time.PhysicsStep) % MathF.Tau;
            AddBob(m_CurrentStaticBobParam, aimBob, AimHeadbobMod);
        }

        Sway(preset.Sway);
        // While aiming, the aim noise supplies the amplitudes, but speed and jitter still come
        // from the state's noise. If either is missing, aiming has no noise.
        if (state.Noise is { Enabled: true } noise && (Player.Aim.Active ? preset.AimState.Noise : noise) is { } amplitudes)
            AddNoise(noise, amplitudes);

        // Sway has already gone to the springs by itself, so the multiplier scales only offset,
        // bob and noise.
        m_PositionSpring.AddForce(m_StatePosition * m_SpringController.SpringForceMultiplier);
        m_RotationSpring.AddForce(m_StateRotation * m_SpringController.SpringForceMultiplier);
    }

    /// <summary>
    /// The order settles overlaps: running wins over crouching, and crouching over prone. Running
    /// and walking need real movement, so run held while crouched and still gives CrouchState.
    /// </summary>
    CameraMotionState ChooseState(CameraPhysicsPreset preset)
    {
        if (Player.Run.Active && IsMoving)
            return preset.RunState;
        if (Player.Crouch.Active)
            return preset.CrouchState;
        if (Player.Prone.Active)
            return preset.ProneState;
        return Player.Walk.Active && IsMoving ? preset.WalkState : preset.IdleState;
    }

    void SwitchTo(CameraMotionState state)
    {
        if (state == m_CurrentState)
            return;

        // The first state has none before it, so only its enter forces play. Exit and enter forces
        // share the queue, with delays counted from this moment.
        if (m_CurrentState != null)
            PlayDelayedCameraForces(m_CurrentState.ExitForces);

        m_PositionSpring.Adjust(state.SpringSettings.Position);
        m_RotationSpring.Adjust(state.SpringSettings.Rotation);
        PlayDelayedCameraForces(state.EnterForces);
        m_CurrentState = state;
    }

    void AddBob(float phase, EquipmentMotionState.BobModule bob, float scale)
    {
        float p = m_SpringController.PositionBobOffset, r = m_SpringController.RotationBobOffset;
        // Height goes through two cycles while the other axes go through one, so the view dips
        // once a step. With p at 0 the vector is (-1, 1, 1) at phase 0, (0, -1, 0) at a quarter
        // turn and (1, 1, -1) at a half.
        m_StatePosition += bob.PositionAmplitude * new Vector3(-MathF.Cos(phase + p), MathF.Cos(2 * phase + p), MathF.Cos(phase + p)) * (0.0001f * scale);
        m_StateRotation += bob.RotationAmplitude * new Vector3(MathF.Cos(2 * phase + r), MathF.Cos(phase + r), MathF.Cos(phase + r)) * (0.001f * scale);
    }

    void AddNoise(EquipmentMotionState.NoiseModule noise, EquipmentMotionState.NoiseModule amplitudes)
    {
        float jitter = Rng.Range(0f, noise.MaxJitter), time = Time.Now * noise.NoiseSpeed;
        // Each axis reads its own line of noise. Taking off 0.5 lets the shift go both ways: 0.75
        // becomes 0.25, and 0.25 becomes -0.25.
        var sample = new Vector3(Noise.Perlin(jitter, time), Noise.Perlin(jitter + 1, time), Noise.Perlin(jitter + 2, time)) - new Vector3(0.5f);
        m_StatePosition += sample * amplitudes.PosNoiseAmplitude / 1000;
        m_StateRotation += sample * amplitudes.RotNoiseAmplitude / 10;
    }

    void Sway(CameraPhysicsPreset.SwayModule sway)
    {
        float scale = (Player.Aim.Active ? sway.AimMultiplier : 1) * Time.PhysicsStep;

        // The limit shortens the input but keeps its direction: with a multiplier of 1 and a limit
        // of 5, (6, 8) becomes (3, 4).
        var look = (Player.LookInput.Val * sway.LookInputMultiplier).ClampLength(sway.MaxLookInput);
        m_PositionSpring.AddForce(new Vector3(look.X, -look.Y, -look.Y) * sway.LookPositionSway * (0.125f * scale));
        m_RotationSpring.AddForce(new Vector3(look.Y, -look.X, -look.X) * sway.LookRotationSway * (1.25f * scale));

        var velocity = Player.Velocity.Val;
        // Vertical speeds under 1.5 count as none: -1.2 becomes 0, while -6 stays whole.
        float vertical = MathF.Abs(velocity.Y) < 1.5f ? 0 : velocity.Y;
        var fall = sway.FallSway * (vertical * 0.2f * scale);
        if (Player.IsGrounded.Val)
            fall *= 15 * scale;
        m_RotationSpring.AddForce(fall with { Z = MathF.Max(0, sway.FallSway.Z) });

        // The whole velocity goes into view space, so that a strafe leans the same way whichever way the player faces.
        var local = Transform.DirectionToLocal(velocity with { Y = vertical } / 60);
        var shift = new Vector3(local.X, local.X, -local.Z) * sway.StrafePositionSway * 0.08f;
        var lean = new Vector3(local.X, -local.X, local.X) * sway.StrafeRotationSway * 8;
        // Y is held at or below zero, so a strafe to either side pushes the view down. The lean's
        // X is held the same way.
        m_PositionSpring.AddForce(shift with { Y = -MathF.Abs(shift.Y) } * scale);
        m_RotationSpring.AddForce(lean with { X = -MathF.Abs(lean.X) } * scale);
    }

    void OnStepTaken()
    {
        if (IsMoving && !Player.Aim.Active && m_CurrentState?.StepForce is { Enabled: true } step)
        {
            m_PositionSpring.AddForce(step.PositionForce * 0.0001f);
            m_RotationSpring.AddForce(step.RotationForce * 0.01f);
        }

        // Flips even when no force was added. As MoveCycle goes from 0 to 1, the phase covers the
        // first half turn with 0 here and the second with 1, so a missed flip would make the bob
        // jump.
        m_LastFootDown = 1 - m_LastFootDown;
    }

    void OnJump()
    {
        if (m_CameraPhysicsPreset?.Jump is not { Enabled: true } jump)
            return;

        m_PositionSpring.AddForce(jump.PositionForce * 0.01f);
        m_RotationSpring.AddForce(jump.RotationForce * 0.1f);
    }

    void OnFallImpact(float speed)
    {
        speed = MathF.Abs(speed);
        if (m_CameraPhysicsPreset?.FallImpact is not { } impact || speed <= impact.FallImpactRange.X)
            return;

        // Strength is a share of the upper limit alone, so it does not start from zero: with a
        // range of 4 to 20, a speed of 5 gives 0.25, and 20 or more gives 1.
        float strength = Maths.Clamp01(speed / impact.FallImpactRange.Y);
        AddPositionForce(Transform.DirectionToLocal(impact.PosForce.Force * strength), impact.PosForce.Distribution);
        AddRotationForce(impact.RotForce.Force * strength, impact.RotForce.Distribution);
    }

    void OnHealthChanged(DamageInfo change)
    {
        if (change.Delta >= -LeastFeltDamage || m_CameraPhysicsPreset == null)
            return;

        var kick = m_CameraPhysicsPreset.GetHitForce;
        // A zero vector has no direction to normalise, so such a hit pushes a random way.
        var direction = change.HitDirection == Vector3.Zero ? Rng.OnUnitSphere : Vector3.Normalize(change.HitDirection);
        // A loss of 40 scales the push by 0.5, while the turn below is the same for any damage
        // that is felt.
        AddPositionForce(Transform.DirectionToLocal(direction * (-change.Delta / 80)) * kick.PosForce);
        AddRotationForce(Rng.OnUnitSphere * kick.RotForce);
    }

    void OnShakeEvent(ShakeEventData shake)
    {
        float strength = shake.StrengthAt(Transform.Position);
        if (shake.ShakeType == ShakeType.Explosion && strength > 0 && m_CameraPhysicsPreset != null)
            DoShake(m_CameraPhysicsPreset.CameraShakes.ExplosionShake, strength * shake.Scale);
    }
}
