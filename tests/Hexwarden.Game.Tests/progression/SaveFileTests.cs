/*
 * Checks the path of a save from record to file and back, and what happens when the data is old,
 * incomplete or damaged. A SaveData2 becomes JSON, the JSON is scrambled, and SaveStream wraps the
 * text in a binary envelope; loading runs these steps in reverse. Tests enter the path at
 * different points, some with hand-written JSON and others with bytes of the stored file. A record
 * that cannot be read gives null, while one that is readable but has unexpected members is
 * returned with a description of the damage.
 */
using System.Formats.Nrbf;

namespace Hexwarden.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly List<string> log = [];
    readonly GameHost host;

    /// <summary>
    /// The host is made here because its log callback uses the log field, which a field initialiser
    /// may not refer to.
    /// </summary>
    public SaveFileTests() => host = new(new HostOptions { LogSink = (_, line) => log.Add(line) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Scrambling is an exclusive-or and so its own inverse: the same GetEncryptedData call
    /// scrambles JSON here and turns scrambled text back into JSON in other tests.
    /// </summary>
    static SaveData2? Parse(string json) => SaveSystem.FromScrambledText(SaveSystem.GetEncryptedData(json));

    [Fact]
    public void Another_reader_of_the_format_finds_the_scrambled_record_in_the_file()
    {
        SaveSystem.SaveData("profile", new SaveData2 { m_Profile = { energyCells = -30 } });

        var root = (PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(host.Data.Read("saves/profile")));
        // The scrambling is undone by hand, without SaveSystem, with an index that wraps after the
        // key's eleven letters. The checks below fix the names and order of members, so renaming
        // or moving a field in the record breaks them.
        string json = string.Concat(root.Value.Select((letter, i) => (char)(letter ^ "HexwardenK1"[i % 11])));

        Assert.StartsWith("""{"m_Profile":{"energyCells":-30,"skills":0,"playerHealth":100,"armour":0,"extraLives":0,"XP":0,"level":0,"m_LastPlayedRound":-1,"demonsKilled":0,"headshots":0,"airHits":0,"fragHits":0,"saveVersion":1},"WeaponUpgradeConfigIndices":[{"Unlocked":false,"CurrSavedIdx":[0,0,0,0,0],"InventoryIdx":-1,"LockedInventoryIdx":-1},""", json);
        Assert.Contains("""{"m_Count":0,"m_UpgradeCount":0}],"m_Skills":{"m_MaxHealthIncrease":0,""", json);
        Assert.EndsWith($$""","m_DashCoolDown":0},"m_CrateConfigs":[{{string.Join(',', Enumerable.Repeat("{\"available\":0}", 10))}}]}""", json);
        Assert.Equal(-30, SaveSystem.Load("profile")!.m_Profile.energyCells);
    }

    [Fact]
    public void The_envelope_is_exact_and_no_cut_or_false_length_gets_through()
    {
        string text = new('x', 200);
        byte[] bytes = SaveStream.Wrap(text);

        // The last two bytes are the length, seven bits at a time with the lowest first: 200 is 72
        // plus 128, giving C8 with its continuation bit set, then 01. These 24 bytes, 200 letters
        // and one end byte make 225.
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000C801", Convert.ToHexString(bytes[..24]));
        Assert.Equal(225, bytes.Length);
        Assert.Equal(text, SaveStream.Unwrap(bytes));
        for (int length = 0; length < bytes.Length; length++)
            Assert.Null(SaveStream.Unwrap(bytes.AsSpan(0, length)));
        // Both false lengths start at byte 22, where the length belongs. The first uses five bytes
        // but carries more than 32 bits, and the second runs on into a sixth byte.
        Assert.Null(SaveStream.Unwrap([.. bytes[..22], 255, 255, 255, 255, 127, 11]));
        Assert.Null(SaveStream.Unwrap([.. bytes[..22], 255, 255, 255, 255, 255, 0, 11]));
    }

    /// <summary>
    /// A record needs at least an m_Profile object with values of the right type. The last case is
    /// a number too large for a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"m_Profile":null}""")]
    [InlineData("""{"m_Profile":{"level":"high"}}""")]
    [InlineData("""{"m_Profile":{"level":99999999999}}""")]
    public void What_is_not_a_record_is_refused(string json) => Assert.Null(Parse(json));

    /// <summary>
    /// Crates survive only under version 1. Versions 0 and 2 keep the level but lose the 3 saved
    /// crates, and the one-entry array grows to ten in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void Any_other_version_is_upgraded_and_starts_without_crates(int version, int crates)
    {
        var record = Parse($$"""{"m_Profile":{"level":4,"saveVersion":{{version}}},"m_CrateConfigs":[{"available":3}]}""")!;

        Assert.Equal((4, 1), (record.m_Profile.level, record.m_Profile.saveVersion));
        Assert.Equal((10, crates), (record.m_CrateConfigs.Length, record.m_CrateConfigs[0].available));
    }

    [Fact]
    public void Holes_in_a_record_are_filled_with_fresh_values()
    {
        // Out-of-range numbers are pulled to their lowest allowed value, 0 health to 1 and round
        // -9 to -1. Null or missing parts get defaults, and the short index list keeps its 2 and
        // is padded to five.
        var record = Parse("""
            {"m_Profile":{"playerHealth":0,"m_LastPlayedRound":-9},"m_Skills":null,"m_AmmoConfigIndices":null,
             "WeaponUpgradeConfigIndices":[null,{"CurrSavedIdx":[2]}]}
            """)!;

        Assert.Equal((1, -1), (record.m_Profile.playerHealth, record.m_Profile.m_LastPlayedRound));
        Assert.Equal([2, 0, 0, 0, 0], record.WeaponUpgradeConfigIndices[1].CurrSavedIdx);
        Assert.Equal(Enumerable.Repeat(-1, 10), record.WeaponUpgradeConfigIndices.Select(weapon => weapon.InventoryIdx));
        Assert.Equal((4, 0), (record.m_AmmoConfigIndices.Length, record.m_Skills.m_Armor));
    }

    /// <summary>
    /// Each row swaps the first occurrence of a part for its replacement, which is why the weapon
    /// fault is reported at index 0. An empty part stands for replacing the whole text with a bare
    /// profile, so its energyCells reads as 0.
    /// </summary>
    [Theory]
    [InlineData("", "", "no \"energyCells\" in m_Profile")]
    [InlineData("\"skills\":0,", "", "no \"skills\" in m_Profile")]
    [InlineData("\"skills\":0,", "\"skills\":0,\"gems\":9,", "unknown member \"gems\" in m_Profile")]
    [InlineData("\"skills\":0,", "\"skills\":0,\"skills\":9,", "\"skills\" twice in m_Profile")]
    [InlineData(",\"LockedInventoryIdx\":-1}", "}", "no \"LockedInventoryIdx\" in WeaponUpgradeConfigIndices[0]")]
    [InlineData("\"m_Skills\":{", "\"m_Skills\":null,\"_\":{", "m_Skills is null, not object")]
    public void A_record_with_members_that_the_game_does_not_write_is_read_and_called_damaged(string part, string replacement, string fault)
    {
        var json = SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 5 } }));
        var at = json.IndexOf(part, StringComparison.Ordinal);
        json = part == "" ? """{"m_Profile":{}}""" : json[..at] + replacement + json[(at + part.Length)..];

        var record = SaveSystem.FromScrambledText(SaveSystem.GetEncryptedData(json), out var damage);

        Assert.Equal(part == "" ? 0 : 5, record!.m_Profile.energyCells);
        Assert.StartsWith(fault, damage);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void A_record_as_the_game_writes_it_is_not_called_damaged(int version, bool crates)
    {
        var record = new SaveData2 { m_Profile = { energyCells = 7, saveVersion = version } };
        var json = SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(record));
        // The crates are the last member, so cutting from the comma before them also removes the
        // closing brace, which is put back.
        if (!crates)
            json = json[..json.IndexOf(",\"m_CrateConfigs\"", StringComparison.Ordinal)] + "}";

        Assert.Equal(7, SaveSystem.FromScrambledText(SaveSystem.GetEncryptedData(json), out var damage)!.m_Profile.energyCells);
        Assert.Null(damage);
    }

    [Fact]
    public void No_flipped_bit_in_any_member_name_of_a_saved_profile_is_taken_silently()
    {
        var record = new SaveData2 { m_Profile = { energyCells = 350, level = 4, m_LastPlayedRound = 6 }, m_Skills = { m_Armor = 25 } };
        record.WeaponUpgradeConfigIndices[0] = new() { Unlocked = true, InventoryIdx = 0, CurrSavedIdx = [1, 2, 0, 0, 0] };
        SaveSystem.SaveData("profile", record);
        var saved = host.Data.Read("saves/profile");
        var text = SaveStream.Unwrap(saved)!;
        // The text ends one byte before the end of the file and takes one byte per letter, so an
        // index into the JSON is also an offset from here. A 225-byte file with 200 letters gives
        // 24.
        int start = saved.Length - 1 - text.Length;

        var flips = 0;
        foreach (var at in MemberNameLetters(SaveSystem.GetEncryptedData(text)))
        {
            for (var bit = 0; bit < 8; bit++, flips++)
            {
                // A fresh copy for each flip keeps the damage to exactly one bit.
                var damaged = saved.ToArray();
                damaged[start + at] ^= (byte)(1 << bit);
                host.Data.Files.WriteAndFlush(host.Data.PathOf("saves/profile"), damaged);
                log.Clear();

                var loaded = SaveSystem.Load("profile", out var isDamaged);
                var told = loaded is null ? "Failed to load file at data/saves/profile" : "The profile at data/saves/profile is damaged";
                Assert.True(loaded is null || isDamaged, $"A flip of bit {bit} at letter {at} was taken silently.");
                Assert.Contains(log, line => line.Contains(told));
            }
        }

        // Without this bound the test would pass even if no member name had been found and no bit
        // flipped.
        Assert.InRange(flips, 8 * 1000, 8 * 3000);
    }

    /// <summary>The index of every letter of every member name in a record's text.</summary>
    static IEnumerable<int> MemberNameLetters(string json)
    {
        // The token starts at the opening quote, hence the 1 added below, and the value's span
        // leaves the quotes out. Indices go into a list because this reader is a ref struct and
        // cannot be kept across a yield.
        var reader = new System.Text.Json.Utf8JsonReader(System.Text.Encoding.ASCII.GetBytes(json));
        List<int> letters = [];
        while (reader.Read())
        {
            if (reader.TokenType == System.Text.Json.JsonTokenType.PropertyName)
                letters.AddRange(Enumerable.Range((int)reader.TokenStartIndex + 1, reader.ValueSpan.Length));
        }
        return letters;
    }

    [Fact]
    public void Base64_carries_a_record_and_garbage_carries_none()
    {
        string carried = SaveSystem.ToBase64String(SaveSystem.ToScrambledText(new SaveData2 { ExtraLives = 2 }));

        Assert.Equal(2, SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(carried))!.ExtraLives);
        // Text that is not Base64 must not throw on the way, and must end as no record.
        Assert.Null(SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString("not base64!")));
    }
}
