/*
 * Checks how the round table is read from comma-separated text, how it is copied out, and how its
 * faults are reported. Read registers a text under the table's resource name and parses it, so a
 * test opens a GameHost first. Check then compares the rounds with the known waves. Other tests
 * use the shipped table, to see where a profile resumes, whether the campaign's pay is balanced,
 * and how damaged text is met.
 */
using System.Globalization;

namespace Hexwarden.Game.Tests;

public sealed class RoundTableTests
{
    /// <summary>
    /// These 14 cells follow the 8 cells of a wave and make the 22 that the first line of a round
    /// needs. The first of them is empty.
    /// </summary>
    const string Settings = ",,1,2,300,1,2.5,70,1.5,3,1,2,0.5,0,1";

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Lines_with_one_key_are_one_round_in_any_culture_and_an_empty_line_joins_none(string lineBreak)
    {
        var culture = CultureInfo.CurrentCulture;
        // With comma and point exchanged, a reader that followed the current culture would not get
        // 1.5 from "1.5".
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            using var host = new GameHost();
            // The first two lines share key 0 and form one round, the second with wave cells only.
            // The empty line ends that round, so the third line starts a new one although its key
            // is 0 as well. The quoted cells check that a comma inside quotes does not split a
            // cell and that a quoted number is still a number.
            var rounds = Read(string.Join(lineBreak, "header", $"0,7,\"a, b\",1.5,-1,1,-1,1{Settings}", "0,\"8\",c,2,,1,-1,1", "", $"0,9,d,1,-1,1,-1,1{Settings}", "")).GameplayRounds;

            Assert.Equal([[7, 8], [9]], rounds.Select(round => round.m_EnemyWaves.Select(wave => wave.m_EnemyWaveID).ToArray()));
            Assert.Equal((1.5f, 0f), (rounds[0].m_EnemyWaves[0].m_CountOverride, rounds[0].m_EnemyWaves[1].m_SpawnDelayOverride));
            Assert.Equal((300, -1, true, 0.5f), (rounds[0].m_EnergyCellsEarned, rounds[0].m_WeaponUnlockID, rounds[0].m_HeadShotAllowed, rounds[0].m_AmmoDropProbabilityMultiplier));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Each_read_of_the_table_is_a_copy_of_its_own()
    {
        using var host = new GameHost();
        var table = Read($"header\n0,7,a,1,-1,1,-1,1{Settings}");
        var (first, second) = (table.GameplayRounds, table.GameplayRounds);

        Assert.NotSame(first, second);
        Assert.NotSame(first[0], second[0]);
        Assert.Equal(first[0], second[0]);
        // The change goes into one copy's array, and the next read must still give 300.
        first[0] = first[0] with { m_EnergyCellsEarned = 1 };
        Assert.Equal(300, table.GameplayRounds[0].m_EnergyCellsEarned);
    }

    [Theory]
    [InlineData("header", "GameplayRounds: there is no round.")]
    [InlineData("header\n1,7,a,1,-1,1,-1,1", "GameplayRounds: line 2 has 8 cells and needs 22.")]
    [InlineData("header\n1,7,a,1,-1,1,-1,1" + Settings + "\n1,7", "GameplayRounds: line 3 has 2 cells and needs 8.")]
    [InlineData("header\n1,99,a,1,-1,1,-1,1" + Settings, "GameplayRounds: round 1 names wave 99, which does not exist.")]
    public void A_table_that_cannot_be_played_is_named_with_its_fault(string text, string message)
    {
        using var host = new GameHost();
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read(text).Check(new Dictionary<int, EnemyWave> { [7] = new() })).Message);
    }

    /// <summary>
    /// The table's indexes run from 0 to 23. After the last round the profile stays on 23, and an
    /// index outside the table starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(23, 23)]
    [InlineData(24, 0)]
    public void A_profile_resumes_after_its_last_round_and_inside_the_table(int lastPlayed, int next)
    {
        using var game = new TestGame();
        Assert.Equal(next, Content.RoundTable.Asset.RoundAfter(lastPlayed));
    }

    [Fact]
    public void The_campaign_pays_for_about_two_thirds_of_everything()
    {
        using var game = new TestGame();
        var rounds = Content.RoundTable.Asset.GameplayRounds;
        var weapons = Content.Armoury.Weapons;
        // Weapons that a round gives away cost nothing, so only the others count here, together
        // with all upgrades.
        float cells = weapons.Where((_, index) => rounds.All(round => round.m_WeaponUnlockID != index)).Sum(weapon => weapon.UnlockEnergyCellsRequired)
            + weapons.SelectMany(weapon => weapon.UpgradeProperties).SelectMany(row => row.UpgradePropertyInfos).Sum(level => level.EnergyCellsRequired);
        float points = Content.SkillTable.Branches.SelectMany(branch => branch.Tiers).SelectMany(tier => tier).Sum(node => node.Cost);

        Assert.InRange(rounds.Sum(round => round.m_EnergyCellsEarned) / cells, 0.6f, 0.75f);
        Assert.InRange(rounds.Sum(round => round.m_SkillPointsEarned) / points, 0.6f, 0.75f);
    }

    [Fact]
    public void A_damaged_table_is_read_or_refused_by_name()
    {
        string whole;
        using (new TestGame())
            whole = Resources.Load<string>(GameplayRoundsInfo.Source)![..700];
        var waves = Content.WaveTable.Create().ToDictionary(wave => wave.m_ID);
        // The fixed seed makes each run try the same damage, so a failure can be repeated.
        var random = new RandomSource(1);
        for (var attempt = 0; attempt < 2000; attempt++)
        {
            var text = whole[..(whole.LastIndexOf('\n') + 1)].ToCharArray();
            for (var blow = random.Range(1, 4); blow > 0; blow--)
                text[random.Range(0, text.Length)] = random.Pick([.. ",\"\n\r\\-.e9x\0"]);

            using var host = new GameHost();
            // Damage that still leaves a playable table passes. When the table is refused, it must
            // be by an InvalidDataException that names it, not by a stray parsing or index error.
            if (Record.Exception(() => Read(new string(text)).Check(waves)) is { } refusal)
                Assert.StartsWith("GameplayRounds: ", Assert.IsType<InvalidDataException>(refusal).Message);
        }
    }

    static GameplayRoundsInfo Read(string text)
    {
        Resources.Register(GameplayRoundsInfo.Source, () => text);
        return new GameplayRoundsInfo().FillData();
    }
}
