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
}
