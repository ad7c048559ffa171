namespace Gunframe.Equipment;

/// <summary>The held item's motion in one way of moving. The camera is driven by the same modules.</summary>
public sealed class EquipmentMotionState
{
    public sealed class OffsetModule
    {
        public bool Enabled = true;
        public Vector3 PositionOffset;
        public Vector3 RotationOffset;
    }

    public sealed class BobModule
    {
        public bool Enabled = true;
        public float BobSpeed = 1;
        public Vector3 PositionAmplitude = new(0.35f, 0.5f, 0);
        public Vector3 RotationAmplitude = new(0.35f, 0.5f, 0);
    }

    public sealed class NoiseModule
    {
        public bool Enabled = true;
        public float MaxJitter;
        public float NoiseSpeed = 1;
        public Vector3 PosNoiseAmplitude;
        public Vector3 RotNoiseAmplitude;
    }

    /// <summary>A pose that is held for a while on entering, before easing into the state's own.</summary>
    public sealed class EntryOffsetModule
    {
        public bool Enabled;
        public float EntryOffsetDuration = 1;
        public float LerpToOffsetSpeed = 4;
        public OffsetModule Offset = new();
    }

    public SpringSettings SpringSettings = SpringSettings.Default;
    public EntryOffsetModule EntryOffset = new();
    public OffsetModule Offset = new();
    public BobModule Bob = new();
    public NoiseModule Noise = new();
    public SpringForce PosEnterForce;
    public SpringForce PosExitForce;
    public SpringForce EnterForce;
    public SpringForce ExitForce;
}
