/*
 * Gathers its own transform and its active descendants once on creation, then picks one at random
 * for each respawn request.
 */
namespace Gunframe;

/// <summary>Marks this object and every active one under it as a place to respawn.</summary>
public sealed class PlayerSpawnPoints : Component
{
    const float Clearance = 0.1f;

    public float m_MaxVerticalRaycast = 2;
    public LayerMask m_GroundLayerMask;

    readonly List<Transform> m_Spawnpoints = [];

    public Vector3 GetRandomSpawnPoint()
    {
        // GameManager reads zero as no point and leaves the player in place.
        if (m_Spawnpoints.Count == 0)
            return Vector3.Zero;

        var point = Rng.Pick(m_Spawnpoints).Position;
        // A ground hit is raised slightly; a miss uses the marker's own position.
        return Physics.Raycast(point, -Transform.Up, out var hit, m_MaxVerticalRaycast, m_GroundLayerMask) ? hit.Point + Vector3.Up * Clearance : point;
    }

    public Quaternion GetRandomRotation() => Rotation.Euler(0, Rng.Range(0, 360), 0);

    protected override void OnCreated() => Collect(Transform);

    void Collect(Transform point)
    {
        m_Spawnpoints.Add(point);
        // Skipping an inactive child also skips everything beneath it.
        foreach (var child in point.Children.Where(child => child.Object.ActiveSelf))
            Collect(child);
    }
}
