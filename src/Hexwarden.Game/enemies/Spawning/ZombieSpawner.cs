/// <summary>Releases enemies, one by one for a wave or all at once for the ride, counts their deaths and rations their path searches.</summary>
public sealed class ZombieSpawner : Component, ITriggerListener
{
    public enum States { Idle, Spawn, Running, Complete, Finshed }

    /// <summary>So many of one kind of enemy, each scaled at random within a range.</summary>
    public readonly record struct SpawnElements(Template m_GameObject, int m_CountMinRange, float m_MinScale = 1, float m_MaxScale = 1);

    const int PathsPerFrame = 5;

    /// <summary>Unique within the scene; waves name their spawners by it.</summary>
    public int m_ID;
    public List<SpawnElements> m_SpawnObjects = [];
    public float fTimeInterval = 1;
    public float fTimeMaxInterval = 1;
    public float spawnRadius = 5;
    public float CountMultiplier = 1;
    public float Delay;

    /// <summary>Shown where each enemy appears.</summary>
    public Template? m_SpawnEffect;

    /// <summary>How many times one start releases the whole list.</summary>
    public int m_WaveFrequency = 1;
    public float m_AnimationRateMultiplier = 1;
    public bool DoProcess = true;
    public bool m_WalkOnly;
    public bool m_FreeRoam;

    /// <summary>The seconds that each of its zombies adds to a kill timer; -1 leaves them their own.</summary>
    public int m_TimeLimitIncreaseOnHitOverride = -1;

    /// <summary>The perches that its demons keep to, if <see cref="shouldUseHeirarchyJump"/> is set.</summary>
    public SceneObject[] jumpAreas = [];
    public bool shouldUseHeirarchyJump;

    /// <summary>Releases <see cref="fMaxZombies"/> of <see cref="spawnObjects"/> together, in place of the timed list.</summary>
    public bool m_SpawnAtOnce;

    /// <summary>With <see cref="m_SpawnAtOnce"/>: fires when the helicopter enters the trigger, and clears up when it leaves.</summary>
    public bool m_UseColliderToSpawn;
    public Template[] spawnObjects = [];
    public int fMaxZombies = 100;
    public Vector3 spawnRadiusMul = Vector3.One;
    public float m_MinScaling = 1;
    public float m_Scaling = 1;

    readonly List<SceneObject> m_SpawnedObjects = [];
    readonly List<SceneObject> freeObjects = [];
    (float CountMultiplier, float Delay)? m_Original;
    bool m_SpawnActive = true;
    bool m_AllEnemiesSpawned;
    bool m_Spawned;
    int m_CurrentWave;
    int index;

    public States m_CurrentState { get; private set; }
    public int m_ZombiesSpawned { get; private set; }
    public int m_ZombiesKilled { get; private set; }

    /// <summary>Its living enemies, oldest first.</summary>
    public IReadOnlyList<SceneObject> SpawnedObjects => m_SpawnedObjects;

    public float AnimationRateMultiplier
    {
        get => m_AnimationRateMultiplier;
        set => m_AnimationRateMultiplier = value;
    }

    public bool GetShouldUseHeirarchyJump() => shouldUseHeirarchyJump;

    public bool IsWaveComplete() => m_CurrentState == States.Finshed;

    public bool AllEnemiesKilled() => m_AllEnemiesSpawned && m_ZombiesKilled == m_ZombiesSpawned;

    /// <summary>Undoes the overrides of the last wave. A wave may come before the spawner has been woken.</summary>
    public void RestoreValues() => (CountMultiplier, Delay) = m_Original ??= (CountMultiplier, Delay);

    public void StartSpawn()
    {
        Reset(false);
        m_SpawnActive = true;
        if (m_SpawnAtOnce)
            SpawnZombieInternal();
        else
            CallAfter(Delay, SpawnZombieInternal);
    }

    public void Reset(bool bRoundComplete)
    {
        CancelCalls();
        ClearPass();
        (m_SpawnActive, m_CurrentState, m_CurrentWave, m_AllEnemiesSpawned) = (false, States.Idle, 0, bRoundComplete);
    }

    /// <summary>Counts an enemy as killed, once however often it is freed.</summary>
    public void FreeZombie(SceneObject go)
    {
        if (!m_SpawnedObjects.Remove(go))
            return;
        freeObjects.Add(go);
        m_ZombiesKilled++;
    }

    public void KillAllSpawnedZombies()
    {
        foreach (var enemy in m_SpawnedObjects.ToArray())
        {
            enemy.Get<EnemyController>()?.Die(true);

            // Also one that has no brain, or that reports its death later.
            FreeZombie(enemy);
        }
    }

    public void DestroyAllZombies()
    {
        foreach (var enemy in m_SpawnedObjects.Concat(freeObjects))
            enemy.Destroy();
        m_SpawnedObjects.Clear();
        freeObjects.Clear();
    }

    public void SpawnZombieAtOnce()
    {
        for (var i = 0; i < fMaxZombies; i++)
        {
            var template = Rng.Pick(spawnObjects);
            var point = ScatterPoint();
            Log.Trace($"CENTERr: {point}");
            Release(template, point, meshTolerance: 4, Rng.Range(m_MinScaling, m_Scaling), animationRate: null, upright: true);
        }

        m_AllEnemiesSpawned = true;
    }

    public void OnTriggerBegin(Collider other)
    {
        if (m_Spawned || !IsCue(other))
            return;
        m_Spawned = true;
        SpawnZombieAtOnce();
    }

    public void OnTriggerEnd(Collider other)
    {
        if (!IsCue(other))
            return;
        DestroyAllZombies();
        Enabled = false;
    }

    protected override void OnStarted() => m_Original ??= (CountMultiplier, Delay);

    protected override void OnUpdate()
    {
        UpdatePaths();
        switch (m_CurrentState)
        {
            case States.Spawn:
                ClearPass();
                (m_AllEnemiesSpawned, m_SpawnActive, m_CurrentState) = (false, true, States.Running);
                if (m_SpawnAtOnce)
                    SpawnZombieAtOnce();
                else
                    StartRoutine(SpawnZombie());
                break;
            case States.Running when AllEnemiesKilled():
                m_CurrentState = States.Complete;
                break;
            case States.Complete:
                m_CurrentState = ++m_CurrentWave < m_WaveFrequency ? States.Spawn : States.Finshed;
                break;
        }
    }

    protected override void OnDestroyed() => DestroyAllZombies();

    bool IsCue(Collider other) => m_UseColliderToSpawn && m_SpawnAtOnce && other.Get<ISpawnCue>() != null;

    void SpawnZombieInternal() => m_CurrentState = States.Spawn;

    void ClearPass()
    {
        StopRoutines();
        DestroyAllZombies();
        m_ZombiesKilled = m_ZombiesSpawned = 0;
    }

    /// <summary>Goes on where the last frame stopped, so that every enemy gets its turn.</summary>
    void UpdatePaths()
    {
        for (var planned = 0; planned < PathsPerFrame && index < m_SpawnedObjects.Count;)
        {
            var enemy = m_SpawnedObjects[index++];
            if (enemy.IsDestroyed)
                FreeZombie(enemy);
            else if (enemy.Get<EnemyController>()?.UpdatePathIfRequired() == true)
                planned++;
        }

        if (index >= m_SpawnedObjects.Count)
            index = 0;
    }

    IEnumerator<Wait> SpawnZombie()
    {
        var total = m_SpawnObjects.Sum(entry => (int)(CountMultiplier * entry.m_CountMinRange));
        var side = Math.Max(1, Maths.CeilToInt(MathF.Sqrt(Math.Max(0, total))));
        Log.Trace($"totalCount: {total}");
        Log.Trace($"IncrementY: {side}");

        var first = true;
        foreach (var entry in m_SpawnObjects)
        {
            // An entry of none still takes its step.
            var count = CountMultiplier * entry.m_CountMinRange;
            for (var step = 0; step == 0 || step < count; step++, first = false)
            {
                if (!first)
                    yield return Wait.Seconds(Rng.Range(fTimeInterval, fTimeMaxInterval));
                if (!m_SpawnActive)
                    yield break;
                if (count > 0)
                    Release(entry.m_GameObject, GridPoint(m_ZombiesSpawned, side), meshTolerance: 1, Rng.Range(entry.m_MinScale, entry.m_MaxScale), m_AnimationRateMultiplier, upright: false);
            }
        }

        (m_SpawnActive, m_AllEnemiesSpawned) = (false, true);
    }

    Vector3 GridPoint(int place, int side)
    {
        var cell = new Vector3(place % side * 2f / side - 1, 0, place / side * 2f / side - 1);
        var jitter = new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f));
        return Transform.Position + Transform.Rotation * (cell * spawnRadius * Transform.LocalScale + jitter);
    }

    Vector3 ScatterPoint() => Get<BoxCollider>() is { } box
        ? Transform.PointToWorld(box.Center + box.Size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) * spawnRadiusMul - new Vector3(0.5f)))
        : Transform.Position + (Rng.OnUnitSphere * spawnRadius * spawnRadiusMul).Flat;

    /// <param name="upright">Whether it looks at the player only across the ground, as the crowd under the helicopter does;
    /// otherwise it looks straight at the player, up or down.</param>
    void Release(Template template, Vector3 point, float meshTolerance, float scale, float? animationRate, bool upright)
    {
        if (Navigation.Sample(point, out var floor, meshTolerance))
            point = floor.Position;
        var toPlayer = World.Instance.m_Player.Position - point;
        var enemy = template.Create(null, copy =>
        {
            copy.Transform.SetPose(point, Rotation.Look(upright ? toPlayer.Flat : toPlayer));
            copy.Transform.LocalScale *= scale;
        });
        m_SpawnEffect?.Create(point, Quaternion.Identity);
        m_SpawnedObjects.Add(enemy);
        m_ZombiesSpawned++;
        if (enemy.Get<EnemyController>() is not { } brain)
            return;

        brain.SetZombieSpawner(this);
        brain.AnimationRateMultiplier = animationRate ?? brain.AnimationRateMultiplier;
        if (brain is ZombieController zombie)
        {
            zombie.SetDoProcess(DoProcess);
            zombie.SetWalkOnly(m_WalkOnly);
            if (m_TimeLimitIncreaseOnHitOverride != -1)
                zombie.m_KillTimeIncrease = m_TimeLimitIncreaseOnHitOverride;
        }

        brain.Initialize(m_FreeRoam);
    }
}

/// <summary>Whatever sets off trigger spawners by passing through them: the helicopter of the ride.</summary>
public interface ISpawnCue;
