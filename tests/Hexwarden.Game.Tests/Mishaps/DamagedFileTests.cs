/*
 * Feeds the game damaged profiles, preferences, settings and cloud copies, and checks that it
 * starts, can save again and does not lose the damaged bytes. Sound files are built first, through
 * InHost where they need a host, then spoilt by Mutations, whose fixed seeds make a failure
 * repeatable, or by hand. Other tests follow what the menu tells the player about an unreadable
 * profile, and what becomes of numbers that parse but make no sense.
 */
using System.Text;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class DamagedFileTests
{
    const string ProfilePath = "data/saves/profile", PreferencesPath = "data/preferences.json";

    /// <summary>
    /// Builds one JSON object with each setting's name and its default value; the outer doubled
    /// braces are the literal ones.
    /// </summary>
    static readonly string StoredPreferences = $"{{{string.Join(',', SettingsTable.Build().m_Settings.Select(row => $"\"{row.m_SettingEnum}\":{row.m_DefaultValue}"))}}}";

    [Theory]
    [InlineData(ProfilePath)]
    [InlineData(PreferencesPath)]
    [InlineData("data/settings.json")]
    public void A_damaged_file_is_read_or_else_named_and_kept_and_the_game_can_save_again(string path)
    {
        var sound = path switch
        {
            ProfilePath => InHost(() => SaveStream.Wrap(SaveSystem.ToScrambledText(new SaveData2()))),
            PreferencesPath => Encoding.UTF8.GetBytes(StoredPreferences),
            _ => """{"scramblerKey":"Another \u00e9 key","cloudFolder":"cloud","remoteSettings":"remote.json"}"""u8.ToArray(),
        };

        var refused = 0;
        foreach (var bytes in Mutations.Of(sound, 2000))
        {
            // Each damaged copy gets its own disk and game, so nothing kept from one can satisfy
            // the checks of the next.
            var files = new MemoryFileSystem();
            files.WriteAndFlush(path, bytes);
            using var game = new TestGame(files);
            var saves = Profile.Install();
            game.Step();
            // Both the profile and the preferences are written after the damaged file was met,
            // since such a write is what could destroy it.
            saves.SetEnergyCells(41);
            saves.SaveProfileData(false);
            Preferences.SetFloat("Changed", 1);
            game.Run(0.6f);

            // Reads the profile back from the disk, because the manager in memory would answer 41
            // even if the save had failed.
            Assert.Equal(41, SaveSystem.Load(SaveManager.ProfileName)?.m_Profile.energyCells);
            // No mention of the path means that the damage was read without complaint, so there is
            // no kept copy to look for.
            if (!game.LogLines.Any(line => line.Contains(path)))
                continue;
            refused++;
            // The name of the kept file does not matter here, only that some file still holds
            // exactly the damaged bytes.
            Assert.Contains(files.Paths, kept => files.Read(kept).SequenceEqual(bytes));
        }

        // Guards the test itself: at least 500 of the 2000 must be refused and at least one
        // accepted, so that both outcomes are exercised.
        Assert.InRange(refused, 500, 1999);
    }

    [Fact]
    public void A_profile_that_can_neither_be_read_nor_moved_is_named_where_it_lies_and_left_whole()
    {
        // Only the move aside fails, so that a save which wrote over the file would land.
        var disk = new FailingDisk { Failing = nameof(IFileSystem.Move), FailingPath = ProfilePath };
        disk.WriteAndFlush(ProfilePath, [1, 2, 3]);

        using var game = TestGame.InScene(MenuScenes.MainMenu, disk);
        game.Run(0.5f);
        // Two notices come in turn: first that the profile could not be read, then, once that is
        // answered, that the disk takes no saves.
        Assert.Contains($"could not be read, so the game starts afresh. The file is kept, untouched, at\n{ProfilePath}", MenuDriver.Words);
        game.Click("OK");
        Assert.Contains(DataFolderNotice.TextFor("The disk is full."), MenuDriver.Words);
        game.Click("OK");
        game.Run(0.5f);

        // Each later save tries the move again, and fails again; the player has been told.
        for (var save = 1; save <= 2; save++)
        {
            // The disk records a move before it fails it, so the count rises by exactly one for
            // each save that tries.
            var tried = disk.MovesTriedFrom.Count(from => from == ProfilePath);
            Assert.False(SaveManager.Instance.SaveProfileData(false));
            Assert.Equal(tried + 1, disk.MovesTriedFrom.Count(from => from == ProfilePath));
        }
        game.Run(0.5f);
        Assert.Equal("Main menu", MenuDriver.TopScreen);
        Assert.Equal([1, 2, 3], disk.Read(ProfilePath));
        Assert.Contains(game.LogLines, line => line.Contains("is left as it was, since it could not be moved aside first"));
    }

    [Theory]
    [InlineData(false, "Your saved progress could not be read, so the game starts afresh.")]
    [InlineData(true, "Part of your saved progress could not be read")]
    public void The_menu_tells_once_that_the_profile_could_not_be_read_and_where_it_was_kept(bool partly, string told)
    {
        var files = new MemoryFileSystem();
        // GetEncryptedData undoes itself: applied to scrambled text it gives readable JSON, and
        // applied again below it scrambles the edited text.
        var record = InHost(() => SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 1234 } })));
        // Changing one letter of a field's name keeps the JSON well formed but loses that field,
        // so the record is damaged only in part and its 1234 cells must survive.
        files.WriteAndFlush(ProfilePath, partly ? InHost(() => SaveStream.Wrap(SaveSystem.GetEncryptedData(record.Replace("\"m_Armor\"", "\"m_Armos\"")))) : [1, 2, 3]);

        using (var game = TestGame.InScene(MenuScenes.MainMenu, files))
        {
            game.Run(0.5f);
            var notice = MenuDriver.Words;
            Assert.Contains(told, notice);
            Assert.Contains($"at\n{ProfilePath}.unreadable", notice);
            Assert.Equal(partly ? 1234 : 0, SaveManager.Instance.GetEnergyCells());
            game.Click("OK");
            Assert.Equal("Main menu", MenuDriver.TopScreen);

            // The notice must not return, neither when the menu is loaded again in this game nor
            // in a new game on the same files.
            Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
            game.Run(0.5f);
            Assert.Equal("Main menu", MenuDriver.TopScreen);
        }

        using var again = TestGame.InScene(MenuScenes.MainMenu, files);
        again.Run(0.5f);
        Assert.Equal("Main menu", MenuDriver.TopScreen);
    }

    [Fact]
    public void A_damaged_cloud_copy_is_no_record_or_one_that_can_be_restored()
    {
        using var game = new TestGame();
        var saves = Profile.Install();
        var restored = 0;
        // The damage is done to the Base64 text, so it can break the encoding, the scrambled text
        // or just a value within the record.
        foreach (var bytes in Mutations.Of(Encoding.UTF8.GetBytes(SaveSystem.ToBase64String(SaveSystem.ToScrambledText(saves.saveData))), 3000))
        {
            if (SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(Encoding.UTF8.GetString(bytes))) is not { } record)
                continue;
            // All copies are restored into the same manager, so each one must also cope with what
            // the one before left there.
            saves.RestoreCloudData(record);
            Assert.True(saves.m_Configs[0].m_Unlocked && saves.GetPlayerHealth() > 0);
            restored++;
        }

        // At least 100 copies must be restored and at least 100 refused, or one of the two paths
        // would hardly be tested.
        Assert.InRange(restored, 100, 2900);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Absurd_numbers_in_the_profile_and_the_preferences_still_give_a_shop_and_an_armed_living_player(int seed)
    {
        using var game = new TestGame { FramesPerSecond = 20 };
        // Turns on each flag in the record as well, before its numbers are made absurd.
        var record = SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2())).Replace("false", "true");
        game.Host.Data.Files.WriteAndFlush(ProfilePath, SaveStream.Wrap(SaveSystem.GetEncryptedData(Mutations.OfNumbers(record, seed))));
        game.Host.Data.Files.WriteAndFlush(PreferencesPath, Encoding.UTF8.GetBytes(Mutations.OfNumbers(StoredPreferences, seed)));

        Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
        foreach (var button in new[] { "WEAPONS", "LOADOUT tab", "SKILLS tab", "STORE tab", "STATISTICS tab" })
            game.Click(button);
        // Only numbers were changed and the JSON still parses, so the profile must have been taken
        // as found and not replaced by a fresh one.
        Assert.False(SaveManager.Instance.noLocalSaveFound);

        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        // Keeps the rounds from running, so that the checks below concern the player that these
        // numbers produce.
        World.Instance.m_GameplayManager!.Enabled = false;
        game.Run(1.5f);
        game.Hold(Key.W, 0.3f);
        game.Hold(Key.MouseLeft, 0.3f);

        var player = Scenes.Find<Gunframe.Player>()!;
        Assert.True(player.Health.Get() > 0, "The player is dead.");
        Assert.NotNull(player.EquippedItem.Get());
        // Not a number sorts below 0 in .NET comparisons, so a position or field of view that
        // became NaN fails these ranges too.
        Assert.InRange(player.Transform.Position.Length(), 0, 500);
        Assert.InRange(Camera.Main!.FieldOfView, 20, 150);
    }

    /// <summary>
    /// The host is disposed on return, so make must hand back a finished value and not a lazy
    /// sequence.
    /// </summary>
    static T InHost<T>(Func<T> make)
    {
        using var host = new GameHost();
        return make();
    }
}
