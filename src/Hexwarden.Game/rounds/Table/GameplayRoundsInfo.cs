/// <summary>The campaign's rounds in play order, read from a comma-separated text with one line for each wave.</summary>
public sealed class GameplayRoundsInfo
{
    /// <summary>The resource path of the text.</summary>
    public const string Source = "GameplayRounds";

    const int CellsOfRound = 22, CellsOfWave = 8;

    readonly List<GameplayRoundInfo> m_GameplayRounds = [];

    /// <summary>A new array of copies at every read, so that a reader's changes stay its own. The waves are shared.</summary>
    public GameplayRoundInfo[] GameplayRounds => [.. m_GameplayRounds.Select(round => round with { })];

    /// <summary>The round after the last one completed. The final round is played again, and one outside the table starts over.</summary>
    public int RoundAfter(int lastPlayed) =>
        lastPlayed < 0 || lastPlayed >= m_GameplayRounds.Count ? 0 : Math.Min(lastPlayed + 1, m_GameplayRounds.Count - 1);

    public static int CountRounds(string text) => Groups(text).Count();

    /// <exception cref="InvalidDataException">The text is missing or a line is too short. The rounds before that line stay.</exception>
    public GameplayRoundsInfo FillData()
    {
        m_GameplayRounds.Clear();
        foreach (var group in Groups(Resources.Load<string>(Source) ?? throw Fault("the text is missing")))
        {
            Log.Trace($"xCount:{group.Count}");
            m_GameplayRounds.Add(ReadRound(group));
        }

        return this;
    }

    /// <exception cref="InvalidDataException">The table cannot be played with these waves.</exception>
    public void Check(IReadOnlyDictionary<int, EnemyWave> waves)
    {
        if (m_GameplayRounds.Count == 0)
            throw Fault("there is no round");
        foreach (var (index, round) in m_GameplayRounds.Index())
        {
            if (Array.Find(round.m_EnemyWaves, entry => !waves.ContainsKey(entry.m_EnemyWaveID)) is { } stray)
                throw Fault($"round {index + 1} names wave {stray.m_EnemyWaveID}, which does not exist");
        }
    }

    /// <summary>Neighbouring lines with the same key are the waves of one round, and the first of them holds its settings.</summary>
    static IEnumerable<List<TableLine>> Groups(string text)
    {
        var lines = TableLine.Split(text);
        for (var next = 1; next < lines.Length;)
        {
            var first = lines[next++];
            if (!first.HasKey)
                continue;

            List<TableLine> group = [first];
            while (next < lines.Length && lines[next].HasKey && lines[next].Key == first.Key)
                group.Add(lines[next++]);
            yield return group;
        }
    }

    static GameplayRoundInfo ReadRound(List<TableLine> group)
    {
        var line = AtLeast(CellsOfRound, group[0]);
        return new()
        {
            m_TimeLimitIfAvailable = line.GetInt(9),
            m_SkillPointsEarned = line.GetInt(10),
            m_EnergyCellsEarned = line.GetInt(11),
            m_ArenaID = line.GetInt(12),
            m_WeaponUnlockID = line.GetInt(13),
            m_XPEarned = line.GetInt(14),
            m_AmmoDropMultiplier = line.GetFloat(15),
            m_MeleeToken = line.GetInt(16),
            m_HealthDropMultiplier = line.GetInt(17),
            m_HeadShotAllowed = line.GetInt(18) > 0,
            m_AmmoDropProbabilityMultiplier = line.GetFloat(19),
            m_ExtraLife = line.GetInt(20),
            m_DisplayAd = line.GetInt(21),
            m_EnemyWaves = [.. group.Select(wave => ReadWave(AtLeast(CellsOfWave, wave)))],
        };
    }

    static EnemyWave.EnemyInfo ReadWave(TableLine line) => new()
    {
        m_EnemyWaveID = line.GetInt(1),
        m_CountOverride = line.GetFloat(3),
        m_SpawnDelayOverride = line.GetFloat(4),
        m_MaxHealthMultiplier = line.GetFloat(5),
        m_AnimRateMultiplier = line.GetFloat(6),
        m_SpawnRadiusMultiplier = line.GetFloat(7),
    };

    static TableLine AtLeast(int cells, TableLine line) =>
        line.Count >= cells ? line : throw Fault($"line {line.Number} has {line.Count} cells and needs {cells}");

    static InvalidDataException Fault(string what) => new($"{Source}: {what}.");
}
