using Gunframe.Equipment;

namespace Gunframe;

/// <summary>The view's motion in one way of moving. A missing module contributes nothing.</summary>
public sealed class CameraMotionState
{
    public SpringSettings SpringSettings = SpringSettings.Default;
    public EquipmentMotionState.OffsetModule? Offset;
    public EquipmentMotionState.BobModule? Bob;
    public EquipmentMotionState.NoiseModule? Noise;
    public EquipmentPhysics.StepForceModule? StepForce;
    public DelayedCameraForce[] EnterForces = [];
    public DelayedCameraForce[] ExitForces = [];
}

/// <summary>What aiming lays over the current <see cref="CameraMotionState"/>.</summary>
public sealed class SimpleCameraMotionState
{
    public EquipmentMotionState.BobModule? Bob;
    public EquipmentMotionState.NoiseModule? Noise;
}
