using static Hexwarden.Content.Pack;

namespace Hexwarden.Content;

/// <summary>The waves that the round table picks from. A wave's id is 100 times its arena plus its number here.</summary>
public static class WaveTable
{
    const int Arenas = 3;

    /// <summary>Every wave has zombies, since nothing else drops supplies. The head counts are at a count override of 1.</summary>
    static readonly (int Number, string Name, (Pack Pack, int Gates)[] Packs)[] Designs =
    [
        (1, "Stragglers", [(Strays, 2)]),                                                       // 4
        (2, "Shamble", [(Walkers, 4)]),                                                         // 12
        (3, "Chase", [(Walkers, 3), (Runners, 2)]),                                             // 13
        (4, "Stampede", [(Walkers, 2), (Runners, 4)]),                                          // 14
        (5, "Nest", [(Walkers, 3), (Spiders, 3)]),                                              // 15
        (6, "Heavies", [(Walkers, 4), (Bulky, 2)]),                                             // 14
        (7, "Brimstone", [(Walkers, 4), (Demons, 2)]),                                          // 14
        (8, "Crossfire", [(Walkers, 2), (Runners, 2), (Spiders, 2), (Demons, 3)]),              // 17
        (9, "Frenzy", [(Frenzied, 4), (Walkers, 2)]),                                           // 14
        (10, "Onslaught", [(Walkers, 4), (Runners, 3), (Bulky, 2), (Spiders, 2), (Demons, 2)]), // 26

        (11, "Destroyer", [(Destroyer, 1), (Escort, 2)]),
        (12, "Flame-thrower", [(FlameThrower, 1), (Escort, 2)]),
        (13, "Hell demon", [(HellDemon, 1), (Escort, 3)]),
        (14, "Two bosses", [(Destroyer, 1), (FlameThrower, 1), (Escort, 3)]),
        (15, "Hell golem", [(HellGolem, 1), (Escort, 4)]),

        // From every gate at once, so that they come faster than they can be shot.
        (21, "Tide", [(Walkers, 6), (Runners, 6)]),                                             // 30
        (22, "Infestation", [(Walkers, 6), (Runners, 3), (Spiders, 6)]),                        // 36
        (23, "Bedlam", [(Frenzied, 6), (Runners, 6), (Demons, 2)]),                             // 26
        (24, "Legion", [(Walkers, 6), (Runners, 6), (Bulky, 4), (Spiders, 4), (Demons, 3)]),    // 45
    ];

    /// <summary>Waves are written to as they are played, so each scene gets its own.</summary>
    public static EnemyWave[] Create() =>
    [
        .. from arena in Enumerable.Range(0, Arenas)
           from design in Designs
           select new EnemyWave
           {
               m_ID = arena * 100 + design.Number,
               m_EnemyWaveName = design.Name,

               // Counts only in a round that the table marks as timed.
               m_TimeLimitToKillThisWave = 35,
               m_EnemyInfos = [.. design.Packs.SelectMany(entry => Spawners(arena, entry.Pack, entry.Gates, FirstGate(design.Number, entry.Pack)))],
           },
    ];

    /// <summary>The arena numbers its gates from the one most squarely ahead of the start, and the very first wave comes from there.</summary>
    static int FirstGate(int wave, Pack pack) => wave == 1 ? 0 : wave + pack.Number;

    static IEnumerable<EnemyWave.EnemyInfo> Spawners(int arena, Pack pack, int gates, int firstGate) =>
        Enumerable.Range(firstGate, gates).Select(gate => new EnemyWave.EnemyInfo { m_ZombieSpawnerID = pack.SpawnerID(arena, gate % Gates) });
}
