/// <summary>What the brains of all walking enemies share: the reward for a hit or kill, the kill height and the attack window.</summary>
public class EnemyController : StateMachine
{
    /// <summary>A gait: its clip, and the play speeds that match its slowest and fastest pace.</summary>
    public class RunParams
    {
        public string AnimationName = "";
        public float runMinSpeed = 7.25f;
        public float runMaxSpeed = 8.5f;
        public float runMinAnimSpeed = 0.8f;
        public float runMaxAnimSpeed = 1;

        /// <summary>Goes on in a straight line beyond the row's range.</summary>
        public float PlaySpeedAt(float speed) => runMaxSpeed == runMinSpeed
            ? runMinAnimSpeed
            : runMinAnimSpeed + (runMaxAnimSpeed - runMinAnimSpeed) * (speed - runMinSpeed) / (runMaxSpeed - runMinSpeed);
    }

    /// <summary>The animator's parameter that holds <see cref="AnimationRateMultiplier"/>.</summary>
    public const string RateParameter = "AnimationRateMultiplier";

    /// <summary>So that the pellets of one shot roll once.</summary>
    const int FramesBetweenDrops = 2;
    static readonly Vector3 DropOffset = new(0, 2, 0);

    public float m_KillTimeIncrease = 5;
    public float m_HeadShotKillTimeMult = 2;
    public int m_AmmoDropProbability = 100;
    public int m_HeadShotAmmoDropProbability = 100;
    public int m_HeadShotHealthDropProbability = 50;
    public int m_HealthDropProbabilityOnDie = 100;
    public int m_HealthDropAmountOnDie = 2;
    public int m_HealthDropAmountOnHeadShot = 1;
    public ZombieSpawner? zombieSpawner;
    public bool m_FreeRoam;
    public RunParams[] WalkRunParams = [];
    public float AnimationRateMultiplier = 1;

    /// <summary>While it is open, the enemy's limbs hurt what they touch.</summary>
    public bool m_DoDamageToPlayer;

    protected Enum? m_PrevState;

    int ammorDropFrame;

    VisualAmbianceManager Ambiance => field ??= VisualAmbianceManager.Instance;

    /// <summary>The spawner asks each of its enemies in turn. True means that this one used its turn to plan.</summary>
    public virtual bool UpdatePathIfRequired() => false;

    public virtual void Initialize(bool freeRoam) => Get<Animator>()?.SetFloat(RateParameter, AnimationRateMultiplier);

    /// <summary>The reward for the kill. An override does its own dying first, and must see to it that this runs once.</summary>
    public virtual void Die(bool bHeadShot)
    {
        World.Instance.m_GameplayManager?.AddTime(m_KillTimeIncrease * (bHeadShot ? m_HeadShotKillTimeMult : 1));
        SpawnAmmo(bHeadShot, m_HealthDropProbabilityOnDie, m_HealthDropAmountOnDie);
        zombieSpawner.OrNull()?.FreeZombie(Object);
    }

    public virtual bool IsDead() => false;

    public virtual float GetCollideDamage() => 0;

    /// <summary>A hit that it survives.</summary>
    public virtual void OnTakeDamage(bool bHeadShot) => SpawnAmmo(bHeadShot, bHeadShot ? m_HeadShotHealthDropProbability : 0, m_HealthDropAmountOnHeadShot);

    /// <summary>Also counts the frames between drops, so an enemy that never calls it drops nothing.</summary>
    public virtual void CheckKillZ()
    {
        ammorDropFrame++;
        DieIfFallen();
    }

    public void SetZombieSpawner(ZombieSpawner spawner) => zombieSpawner = spawner;

    public bool IsPointReachable(Vector3 position, out Vector3 navMeshPosition, float tolerance)
    {
        var found = Navigation.Sample(position, out var hit, tolerance);
        navMeshPosition = found ? hit.Position : position;
        return found;
    }

    public void PushState(Enum newState)
    {
        m_PrevState = CurrentState;
        ChangeState(newState);
    }

    public bool PopState()
    {
        if (m_PrevState is null || m_PrevState.Equals(CurrentState))
            return false;
        ChangeState(m_PrevState);
        m_PrevState = CurrentState;
        return true;
    }

    protected void DieIfFallen()
    {
        if (Transform.Position.Y >= Ambiance.GetKillZ())
            return;
        Log.Error("Enemy killed because of KillZ");
        Die(true);
    }

    void SpawnAmmo(bool bHeadShot, int healthDropProbability, int healthAmount)
    {
        if (ammorDropFrame < FramesBetweenDrops || World.Instance.m_GameplayManager is not { } rounds)
            return;
        ammorDropFrame = 0;

        var ammoChance = rounds.GetAmmoDropProbabilityMultiplier() * (bHeadShot ? m_HeadShotAmmoDropProbability : m_AmmoDropProbability);
        if (ammoChance > Rng.Range(0, 100) && rounds.GetAmmoDropMultiplier() > 0)
            AmmoDropManager.Instance.SpawnAmmo(Transform.Position + DropOffset, false, (int)rounds.GetAmmoDropMultiplier());

        var plenty = rounds.GetHealthDopMultiplier();
        if (healthDropProbability * plenty > Rng.Range(0, 100) && plenty >= 1)
            AmmoDropManager.Instance.SpawnHealthAmrour(healthAmount * plenty, healthAmount * plenty, Transform.Position + DropOffset, false);
    }
}
