/// <summary>Sends off a number of aircraft from where it stands, one after another.</summary>
public sealed class AirVehicleSpawnPoint : Component
{
    public Template m_VehicleToSpawn = null!;
    public int m_Count = 1;
    public float m_TimeInterval = 1;

    int m_CurrCount;

    public void Spawn()
    {
        m_CurrCount = 0;
        StartRoutine(DoSpawn());
    }

    IEnumerator<Wait> DoSpawn()
    {
        while (m_CurrCount < m_Count)
        {
            m_VehicleToSpawn.Create(Transform.Position, Transform.Rotation);
            m_CurrCount++;
            yield return Wait.Seconds(m_TimeInterval);
        }
    }
}
