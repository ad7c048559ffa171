/*
 * Turns the rose each late update by the angle between the player's forward direction and a north
 * read once in Initialize.
 */
namespace Gunframe.Equipment;

public sealed class CompassInfo : EquipmentItemInfo
{
    public Vector3 CompassRoseRotationAxis = Vector3.UnitZ;
}

/// <summary>Keeps its rose turned to the north of the scene.</summary>
public sealed class Compass : EquipmentItem
{
    public Transform CompassRose = null!;

    Vector3 m_NorthDirection;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_NorthDirection = WorldManager.Instance?.NorthDirection ?? Vector3.Forward;
    }

    protected override void OnLateUpdate()
    {
        float heading = Vector3.SignedAngle(Player.Transform.Forward, m_NorthDirection, Vector3.Up);
        // The angle is negated, so a heading of 90 turns the rose by -90. EInfo must be a
        // CompassInfo.
        CompassRose.LocalRotation = Rotation.Around(((CompassInfo)EInfo).CompassRoseRotationAxis, -heading);
    }
}
