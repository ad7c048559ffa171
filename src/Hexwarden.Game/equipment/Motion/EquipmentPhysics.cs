/*
 * Groups a position force and a rotation force behind one switch.
 */
namespace Gunframe.Equipment;

public sealed class EquipmentPhysics
{
    public sealed class StepForceModule
    {
        public bool Enabled;
        public SpringForce PositionForce;
        public SpringForce RotationForce;
    }
}
