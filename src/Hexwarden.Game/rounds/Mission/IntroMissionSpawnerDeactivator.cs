/// <summary>A trigger that wakes spawners, or clears their enemies away for good.</summary>
public sealed class IntroMissionSpawnerDeactivator : Component, ITriggerListener
{
    public ZombieSpawner[] m_ZombieSpawnersToDeactivate = [];
    public bool activate;

    public void OnTriggerBegin(Collider other)
    {
        foreach (var spawner in m_ZombieSpawnersToDeactivate)
        {
            if (activate)
            {
                spawner.Object.SetActive(true);
                continue;
            }

            spawner.DestroyAllZombies();
            spawner.Enabled = false;
        }
    }
}
