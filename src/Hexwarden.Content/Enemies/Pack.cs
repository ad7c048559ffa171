namespace Hexwarden.Content;

/// <summary>What one spawner releases at a count multiplier of 1. Every gate has a spawner for every pack.</summary>
/// <param name="Interval">The mean seconds between two of them.</param>
public sealed record Pack(int Number, string Name, Template Enemy, int Count, float Interval)
{
    public const int Gates = 6;

    public static readonly Pack Walkers = new(1, "Walkers", ZombieTemplates.Walker, Count: 3, Interval: 1.6f);
    public static readonly Pack Runners = new(2, "Runners", ZombieTemplates.Runner, Count: 2, Interval: 2.2f) { Lead = 0.8f };
    public static readonly Pack Bulky = new(3, "Bulky", ZombieTemplates.Bulky, Count: 1, Interval: 6) { Lead = 1.6f };
    public static readonly Pack Spiders = new(4, "Spiders", SpiderTemplate.Spider, Count: 2, Interval: 1.8f) { Lead = 2.4f };
    public static readonly Pack Demons = new(5, "Demons", DemonTemplate.Demon, Count: 1, Interval: 5) { Lead = 3.2f };

    /// <summary>Buffed for good, so that no ordinary wave inherits the rate.</summary>
    public static readonly Pack Frenzied = new(6, "Frenzied", ZombieTemplates.Walker, Count: 2, Interval: 1.6f) { Rate = 1.5f, Lead = 4 };

    /// <summary>A trickle that lasts through a boss fight, for the supplies that it drops.</summary>
    public static readonly Pack Escort = new(7, "Escort", ZombieTemplates.Walker, Count: 6, Interval: 8) { Lead = 4.8f };

    /// <summary>One walker at a time, for a first round in which to learn the controls; the first comes as the wave starts.</summary>
    public static readonly Pack Strays = new(12, "Strays", ZombieTemplates.Walker, Count: 2, Interval: 27);

    public static readonly Pack Destroyer = Boss(8, BossTemplates.Destroyer), FlameThrower = Boss(9, BossTemplates.FlameThrower);
    public static readonly Pack HellDemon = Boss(10, BossTemplates.HellDemon), HellGolem = Boss(11, BossTemplates.HellGolem);

    public static readonly Pack[] All = [Walkers, Runners, Bulky, Spiders, Demons, Frenzied, Escort, Destroyer, FlameThrower, HellDemon, HellGolem, Strays];

    public float Rate { get; init; } = 1;

    /// <summary>Seconds from the start of a wave to the opening of this pack's first gate, so that the common kinds come first.</summary>
    public float Lead { get; init; }

    /// <summary>A boss comes first, and at the size for which its blows are drawn.</summary>
    bool IsBoss { get; init; }

    static Pack Boss(int number, Template boss) => new(number, boss.Name, boss, Count: 1, Interval: 1) { IsBoss = true };

    /// <summary>A share of the interval: the later the arena, the closer together they come.</summary>
    static float Pace(int arenaID) => 1 - 0.25f * arenaID;

    public int SpawnerID(int arenaID, int gate) => arenaID * 1000 + Number * 10 + gate;

    public ZombieSpawner Spawner(int arenaID, int gate, SceneObject[] perches) => new()
    {
        m_ID = SpawnerID(arenaID, gate),
        m_SpawnObjects = [IsBoss ? new(Enemy, Count) : new(Enemy, Count, m_MinScale: 0.94f, m_MaxScale: 1.08f)],
        m_SpawnEffect = EnemyEffects.Arrival,
        m_AnimationRateMultiplier = Rate,

        // The later the arena, the more there are to kill, the closer they come together and the less time each buys.
        m_TimeLimitIncreaseOnHitOverride = 3 - arenaID,
        fTimeInterval = Interval * Pace(arenaID) * 0.7f,
        fTimeMaxInterval = Interval * Pace(arenaID) * 1.3f,
        spawnRadius = 0.5f,

        // The world's own list would not tell the two arenas of a scene apart.
        jumpAreas = perches,
        shouldUseHeirarchyJump = true,

        // The gates open one after another, and the common kinds come first.
        Delay = IsBoss ? 1 : Lead + gate * 0.4f,
    };
}
