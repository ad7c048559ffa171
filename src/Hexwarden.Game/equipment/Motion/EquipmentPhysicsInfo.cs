/*
 * Plain tuning data for one held item, with no behaviour of its own. It groups the resting
 * offsets, the sway that answers looking, strafing and falling, the kicks for jumps, landings and
 * steps, and one motion state for each stance.
 */
namespace Gunframe.Equipment;

/// <summary>How one item moves in the hand.</summary>
public sealed class EquipmentPhysicsInfo
{
    public sealed class GeneralSettingsInfo
    {
        public Vector3 BasePosOffset;
        public Vector3 BaseRotOffset;
    }

    public sealed class SwayModule
    {
        public float LookInputMultiplier = 1;
        public float MaxLookInput = 5;
        public float AimMultiplier = 0.2f;
        public Vector3 LookPositionSway;
        public Vector3 LookRotationSway;
        public Vector3 StrafePositionSway;
        public Vector3 StrafeRotationSway;
        public Vector3 FallSway;
    }

    /// <summary>The jolt of a step, a jump or a landing.</summary>
    public sealed class KickModule
    {
        public bool Enabled = true;
        /// <summary>
        /// Neither force has an initialiser, so a new module is enabled but holds only default
        /// forces until they are filled in.
        /// </summary>
        public SpringForce PositionForce;
        public SpringForce RotationForce;
    }

    /// <summary>
    /// Each item builds its own modules and states, so tuning one leaves the others alone.
    /// </summary>
    public GeneralSettingsInfo GeneralSettings = new();
    public SwayModule Sway = new();
    public KickModule Jump = new();
    public KickModule FallImpact = new();
    public KickModule WalkStepForce = new();
    public KickModule CrouchStepForce = new();
    public KickModule RunStepForce = new();
    public EquipmentMotionState IdleState = new();
    public EquipmentMotionState WalkState = new();
    public EquipmentMotionState RunState = new();
    public EquipmentMotionState AimState = new();
    public EquipmentMotionState CrouchState = new();
    public EquipmentMotionState ProneState = new();
}
