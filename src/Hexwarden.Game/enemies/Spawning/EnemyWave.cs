/// <summary>Names the spawners of one wave and how it drives them. All running state lives in the spawners.</summary>
public sealed class EnemyWave
{
    /// <summary>For an override: leave the spawner's own value.</summary>
    public const float None = -1;

    const float BuffedRate = 1.5f;

    public sealed class EnemyInfo
    {
        public int m_ZombieSpawnerID;
        public float m_CountOverride = 1;
        public float m_SpawnDelayOverride = None;
        public float m_AnimRateMultiplier = 1;

        /// <summary>The round table stores these two; nothing applies them.</summary>
        public float m_MaxHealthMultiplier = 1, m_SpawnRadiusMultiplier = 1;

        /// <summary>In the round table, the wave that the record is for.</summary>
        public int m_EnemyWaveID;

        public ZombieSpawner GetZombieSpawner() => World.Instance.GetZombieSpawner(m_ZombieSpawnerID);
    }

    public int m_ID;
    public string m_EnemyWaveName = "";
    public EnemyInfo[] m_EnemyInfos = [];

    /// <summary>Above 0, the seconds that the player starts with if the round is timed.</summary>
    public float m_TimeLimitToKillThisWave = None;

    /// <summary>Gives every spawner of the wave the overrides of one line of the round table.</summary>
    public void SetEnemyInfo(EnemyInfo enemyInfo)
    {
        foreach (var entry in m_EnemyInfos)
        {
            entry.m_CountOverride = enemyInfo.m_CountOverride;
            entry.m_SpawnDelayOverride = enemyInfo.m_SpawnDelayOverride;
            entry.m_MaxHealthMultiplier = enemyInfo.m_MaxHealthMultiplier;
            entry.m_AnimRateMultiplier = enemyInfo.m_AnimRateMultiplier;
            entry.m_SpawnRadiusMultiplier = enemyInfo.m_SpawnRadiusMultiplier;
        }
    }

    public bool HasBuffDemon() => Array.Exists(m_EnemyInfos, static entry => entry.GetZombieSpawner().AnimationRateMultiplier >= BuffedRate);

    public bool IsWaveComplete() => Array.TrueForAll(m_EnemyInfos, static entry => entry.GetZombieSpawner().IsWaveComplete());

    public bool SpawnWave()
    {
        foreach (var entry in m_EnemyInfos)
        {
            var spawner = entry.GetZombieSpawner();
            spawner.RestoreValues();

            // A buff sticks to its spawner, so buffed waves are given spawners of their own.
            if (spawner.AnimationRateMultiplier <= 1 && entry.m_AnimRateMultiplier != None)
                spawner.AnimationRateMultiplier = entry.m_AnimRateMultiplier;
            if (entry.m_SpawnDelayOverride != None)
                spawner.Delay = entry.m_SpawnDelayOverride;
            if (entry.m_CountOverride != None)
                spawner.CountMultiplier = entry.m_CountOverride;
            spawner.StartSpawn();
        }

        return true;
    }

    public void Reset(bool bRoundComplete)
    {
        foreach (var entry in m_EnemyInfos)
            entry.GetZombieSpawner().Reset(bRoundComplete);
    }

    public void KillAllZombies()
    {
        foreach (var entry in m_EnemyInfos)
            entry.GetZombieSpawner().KillAllSpawnedZombies();
    }
}
