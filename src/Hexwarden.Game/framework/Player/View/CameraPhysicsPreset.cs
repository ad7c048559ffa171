/*
 * Holds tuning values and no logic. The handler picks one of the five motion states each physics
 * step, lays AimState over it while aiming, and reads the other modules as their events come in.
 */
namespace Gunframe;

/// <summary>How the view bobs, sways and kicks: everything <see cref="CameraPhysicsHandler"/> is tuned with.</summary>
public sealed class CameraPhysicsPreset
{
    public sealed class SwayModule
    {
        public float LookInputMultiplier = 1;
        public float MaxLookInput = 5;
        /// <summary>
        /// Scales look and strafe sway while aiming; 0 stills both.
        /// </summary>
        public float AimMultiplier = 1;
        public Vector3 LookPositionSway;
        public Vector3 LookRotationSway;
        public Vector3 StrafePositionSway;
        public Vector3 StrafeRotationSway;
        public Vector3 FallSway;
    }

    public sealed class JumpModule
    {
        /// <summary>
        /// False unless set, so a new preset gives jumps no kick.
        /// </summary>
        public bool Enabled;
        public SpringForce PositionForce;
        public SpringForce RotationForce;
    }

    public sealed class FallImpactModule
    {
        /// <summary>Landing speeds: nothing happens up to x, and y gives the full kick.</summary>
        public Vector2 FallImpactRange;
        public SpringForce PosForce;
        public SpringForce RotForce;
    }

    public sealed class ShakesModule
    {
        public SpringSettings ShakeSpringSettings = SpringSettings.Default;
        public CameraShakeSettings ExplosionShake = new();
    }

    public SwayModule Sway = new();
    public JumpModule Jump = new();
    public FallImpactModule FallImpact = new();
    public SimpleSpringForce GetHitForce;
    public ShakesModule CameraShakes = new();
    /// <summary>
    /// Its bob is added to the state's own, while its noise takes the place of the state's
    /// amplitudes.
    /// </summary>
    public SimpleCameraMotionState AimState = new();
    public CameraMotionState IdleState = new();
    public CameraMotionState WalkState = new();
    public CameraMotionState RunState = new();
    public CameraMotionState CrouchState = new();
    public CameraMotionState ProneState = new();
}
