/*
 * Turns a configured angle about the vertical axis into a north direction.
 */
namespace Gunframe;

/// <summary>Says where north is.</summary>
public sealed class WorldManager : Singleton<WorldManager>
{
    public float m_NorthAngleDirection;

    public Vector3 NorthDirection => Rotation.Euler(0, m_NorthAngleDirection, 0) * Vector3.Forward;
}
