/*
 * Checks that the player's profile and settings survive a restart, a failing disk and damaged
 * data. The disk is a field of the fixture and outlives each program start: Launch ends the
 * running host and starts a new one on it, so a test changes state through one manager, launches
 * again and reads what came back. The log and the messages to the player gather across the
 * launches of a test. The later tests on stored settings and extreme sensitivity leave that disk
 * aside and open a whole arena on a memory file system whose preferences file is written
 * beforehand.
 */
using static GameSettings;

namespace Hexwarden.Game.Tests;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// This has to name the file that the manager itself loads, because tests plant bytes here and
    /// read them back without going through it.
    /// </summary>
    const string ProfilePath = "data/saves/profile";

    /// <summary>
    /// Setting Failing to the name of an IFileSystem method makes that operation fail, and null
    /// lets it work again.
    /// </summary>
    readonly FailingDisk disk = new();
    /// <summary>
    /// A test that expects a line to be absent has to clear this first, since earlier launches have
    /// written to it too.
    /// </summary>
    readonly List<string> log = [];
    readonly List<string> toldToPlayer = [];
    /// <summary>
    /// Stays null until the first Launch, and in the tests that build their own game, hence the
    /// null check in Dispose.
    /// </summary>
    GameHost? host;

    public void Dispose() => host?.Dispose();

    /// <summary>Starts the program anew on the same disk.</summary>
    SaveManager Launch()
    {
        // The old host ends before the new one takes over the disk, as it would when a player
        // quits and starts again.
        host?.Dispose();
        host = new GameHost(new HostOptions { Files = disk, LogSink = (_, line) => log.Add(line) });
        // The configurations are built anew at each launch, so whatever a later launch shows
        // beyond these values must have come from the disk.
        var manager = new SceneObject("Profile").Add(new SaveManager
        {
            m_Configs = [Weapon(unlockable: false), Weapon(), Weapon()],
            m_AmmoConfigs = [new() { m_StartCount = 60 }, new(), new(), new()],
            m_CrateConfigs = [new()],
            m_Settings = new()
            {
                m_Settings = [new(ESettingType.Graphic, ESetting.LightingQuality, 0, 2, 2), new(ESettingType.Control, ESetting.LookSensitivity, 0, 3, 1)],
            },
        });
        // Subscribed before the first frames run, because one test expects a message about a
        // failure during startup itself.
        SaveManager.SaveFailed.AddListener(toldToPlayer.Add);
        host.Run(0.1f);
        return manager;
    }

    /// <summary>
    /// Makes a weapon with a single upgrade row of two steps. Level 0 means no upgrade and gives 0,
    /// level 1 gives the first multiplier, 10, and level 2 the second, 35. A weapon that is not
    /// unlockable starts in slot 0; the others start with -1, which means no slot.
    /// </summary>
    static WeaponUpgradeConfig Weapon(bool unlockable = true) => new()
    {
        m_Unlockable = unlockable,
        m_StartupSlot = unlockable ? -1 : 0,
        CurrSavedIdx = [0],
        UpgradeProperties = [new() { UpgradePropertyInfos = [new() { Multiplier = 10 }, new() { Multiplier = 35 }] }],
    };

    [Fact]
    public void A_first_start_writes_a_profile_and_the_next_start_has_what_was_earned()
    {
        var first = Launch();
        Assert.True(first.noLocalSaveFound);
        // The weapon with a startup slot is unlocked and carried from the beginning, while the
        // other two are locked and have no slot.
        Assert.Equal([(true, 0), (false, -1), (false, -1)], first.m_Configs.Select(weapon => (weapon.m_Unlocked, weapon.m_InventoryIdx)));
        Assert.Equal(60, first.m_AmmoConfigs[0].m_Count);

        // Slot 3 is taken by hand, so that AssignWeaponSlots has to give the newly unlocked third
        // weapon slot 4. No save is asked for by name: the values have to reach the disk through
        // the calls below or the shutdown in the next Launch.
        first.m_Configs[0].m_InventoryIdx = 3;
        first.m_Configs[2].m_Unlocked = true;
        first.m_Configs[2].CurrSavedIdx[0] = 1;
        first.m_CrateConfigs[0].m_AvailableInInventory = 5;
        first.AssignWeaponSlots();
        first.SetPlayerHealth(0);
        first.SetSkillValueByName("m_IncreaseRocketAmmoCapacity", 6);

        var second = Launch();
        Assert.False(second.noLocalSaveFound);
        // Level 1 was stored for the third weapon, which gives 10. Its range is 0 because the
        // weapon has no upgrade row for it.
        Assert.Equal((4, 10f, 0f), (second.m_Configs[2].m_InventoryIdx, second.m_Configs[2].GetFireRateUpgrade(), second.m_Configs[2].GetRange()));
        // The rocket skill shows up as the upgrade count of the third ammunition type, and the
        // others stay at 0.
        Assert.Equal([0, 0, 6, 0], second.m_AmmoConfigs.Select(ammo => ammo.m_UpgradeCount));
        // A health of 0 comes back as 1, so a player who had died does not start the next session
        // dead.
        Assert.Equal((5, 1), (second.m_CrateConfigs[0].m_AvailableInInventory, second.GetPlayerHealth()));
    }

    /// <summary>
    /// Breaks a save at three different operations: making the folder, writing the bytes and moving
    /// a file.
    /// </summary>
    [Theory]
    [InlineData(nameof(IFileSystem.CreateFolder))]
    [InlineData(nameof(IFileSystem.WriteAndFlush))]
    [InlineData(nameof(IFileSystem.Move))]
    public void A_failed_write_is_told_to_the_player_and_leaves_the_old_profile(string operation)
    {
        var manager = Launch();
        manager.SetEnergyCells(100);
        manager.SaveProfileData(true);

        // The disk breaks only after 100 cells are stored, so there is a good profile to lose when
        // the save of 200 fails.
        disk.Failing = operation;
        manager.SetEnergyCells(200);
        manager.SaveProfileData(true);

        Assert.Single(toldToPlayer);
        Assert.Contains(log, line => line.Contains("could not be saved"));
        // The operation still fails during this launch, which shows that loading an intact profile
        // gets by without it. The messages are counted before this line because a launch could add
        // more.
        Assert.Equal(100, Launch().GetEnergyCells());
    }

    [Fact]
    public void Every_unreadable_profile_is_kept_under_a_name_of_its_own()
    {
        // The two rounds use different bytes so that the copies can be told apart. The second
        // finds the first name taken and must move on to the next one instead of replacing the
        // earlier copy.
        foreach (byte garbage in new byte[] { 1, 2 })
        {
            disk.WriteAndFlush(ProfilePath, [garbage]);
            Assert.True(Launch().noLocalSaveFound);
        }

        Assert.Equal([1], disk.Read(ProfilePath + ".unreadable"));
        Assert.Equal([2], disk.Read(ProfilePath + ".unreadable-2"));
        Assert.Contains(log, line => line.EndsWith(".unreadable-2"));
        // The last start has put a fresh profile in place of the garbage, so this one finds
        // something it can read.
        Assert.False(Launch().noLocalSaveFound);
    }

    /// <summary>
    /// The cases are a misspelt member, one that differs only in case, and one too many. The text
    /// still parses in each, so nothing but a check of the member names can notice the damage.
    /// </summary>
    [Theory]
    [InlineData("\"m_Armor\"", "\"m_Armos\"")]
    [InlineData("\"XP\"", "\"xP\"")]
    [InlineData("{\"m_Profile\":{", "{\"m_Profile\":{\"m_Cheat\":1,")]
    public void A_profile_with_a_member_the_game_never_writes_is_kept_aside_at_once_and_what_can_be_read_plays_on(string member, string damaged)
    {
        var manager = Launch();
        manager.SetEnergyCells(350);
        manager.SaveProfileData(false);
        // GetEncryptedData undoes itself, so the same call turns the stored data into text and the
        // changed text back into stored data. The result is wrapped afresh so that the envelope
        // fits the new content and the member name is the only thing wrong.
        var text = SaveSystem.GetEncryptedData(SaveStream.Unwrap(disk.Read(ProfilePath))!);
        var bytes = SaveStream.Wrap(SaveSystem.GetEncryptedData(text.Replace(member, damaged)));
        disk.WriteAndFlush(ProfilePath, bytes);
        // Cleared so that the lines checked below come from the launch that meets the damaged
        // profile.
        log.Clear();

        manager = Launch();
        Assert.False(manager.noLocalSaveFound);
        Assert.Equal(350, manager.GetEnergyCells());
        // The copy must equal the damaged file byte for byte, not a version written again from
        // what could be read.
        Assert.Equal(bytes, disk.Read(ProfilePath + ".unreadable"));
        Assert.Contains(log, line => line.Contains($"The profile at {ProfilePath} is damaged"));
        Assert.Contains(log, line => line.EndsWith($"kept as {ProfilePath}.unreadable"));

        // By now the profile itself has been replaced with a sound one, so another start keeps the
        // 350 cells and has nothing to report.
        log.Clear();
        Assert.Equal(350, Launch().GetEnergyCells());
        Assert.DoesNotContain(log, line => line.Contains("damaged"));
    }

    [Fact]
    public void An_unreadable_profile_that_cannot_be_moved_aside_is_not_written_over()
    {
        disk.WriteAndFlush(ProfilePath, [1]);
        // With moves failing, the launch cannot set the unreadable file aside and has to tell the
        // player once.
        disk.Failing = nameof(IFileSystem.Move);
        var manager = Launch();
        Assert.Single(toldToPlayer);

        disk.Failing = null;
        // Now that moves work, the save must first put the old file aside and then write. Had any
        // earlier step written over it, the byte 1 would be gone and the next check would fail.
        manager.SaveProfileData(false);
        Assert.Equal([1], disk.Read(ProfilePath + ".unreadable"));
    }

    [Fact]
    public void Levels_outside_their_row_are_clamped_and_the_first_weapon_cannot_be_lost()
    {
        // SaveSystem is called statically below, so a host with the test's disk has to be running
        // first.
        Launch();
        var record = new SaveData2();
        record.WeaponUpgradeConfigIndices[1].CurrSavedIdx[0] = 99;
        record.WeaponUpgradeConfigIndices[2].CurrSavedIdx[0] = -4;
        SaveSystem.SaveData("profile", record);

        var weapons = Launch().m_Configs;
        // Level 99 is cut to the last one, 2, which gives 35, and -4 is raised to 0, which gives
        // no upgrade.
        Assert.Equal([0, 35, 0], weapons.Select(weapon => weapon.GetFireRateUpgrade()));
        // The test puts nothing about the first weapon in the record, and it still comes out
        // unlocked in slot 0.
        Assert.Equal((true, 0), (weapons[0].m_Unlocked, weapons[0].m_InventoryIdx));
    }

    [Fact]
    public void A_setting_counts_once_saved_and_applied_and_a_reset_applies_only_its_own_kind()
    {
        var manager = Launch();
        manager.SetSettingValue(ESetting.LightingQuality, 0);
        manager.SetSettingValue(ESetting.LookSensitivity, 2);
        // Setting a value alone leaves the current one at 2; it changes when SaveSetting is
        // called.
        Assert.Equal(2, manager.GetSetting(ESetting.LightingQuality).m_CurrentValue);

        manager.SaveSetting(ESetting.LightingQuality);
        manager.SaveSetting(ESetting.LookSensitivity);
        manager.ApplyGraphicSettings();
        // The quality in use is one above the stored setting: a setting of 0 gives 1, and the
        // default of 2 gives 3 after the reset below.
        Assert.Equal(1, LightingQuality);

        manager = Launch();
        Assert.Equal(1, LightingQuality);
        manager.ResetSettings(ESettingType.Graphic);
        // Look sensitivity is a control setting, so resetting the graphic ones leaves its saved 2
        // in place and does not return it to 1.
        Assert.Equal((3, 2f), (LightingQuality, manager.GetSetting(ESetting.LookSensitivity).m_CurrentValue));
    }

    /// <summary>
    /// Counts stick at the ends of int instead of wrapping round. For example, -2,147,483,500 less
    /// 250 would pass int.MinValue by 102, and 0 less int.MinValue is one more than int.MaxValue.
    /// Going below zero is allowed, as 20 less 50 gives -30.
    /// </summary>
    [Theory]
    [InlineData(nameof(SaveManager.AddEnergyCells), nameof(PlayerProfile.energyCells), 2_147_483_500, 250, int.MaxValue)]
    [InlineData(nameof(SaveManager.SubEnergyCells), nameof(PlayerProfile.energyCells), -2_147_483_500, 250, int.MinValue)]
    [InlineData(nameof(SaveManager.SubEnergyCells), nameof(PlayerProfile.energyCells), 20, 50, -30)]
    [InlineData(nameof(SaveManager.SubEnergyCells), nameof(PlayerProfile.energyCells), 0, int.MinValue, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddSkillPoints), nameof(PlayerProfile.skills), int.MaxValue, 1, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddXP), nameof(PlayerProfile.XP), int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddDemonsKilled), nameof(PlayerProfile.demonsKilled), int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddHeadshots), nameof(PlayerProfile.headshots), 2_000_000_000, 200_000_000, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddAirHits), nameof(PlayerProfile.airHits), int.MaxValue, 0, int.MaxValue)]
    [InlineData(nameof(SaveManager.AddFragHits), nameof(PlayerProfile.fragHits), int.MinValue, -1, int.MinValue)]
    [InlineData(nameof(SaveManager.AddFragHits), nameof(PlayerProfile.fragHits), 5, -7, -2)]
    public void A_count_stops_at_the_end_of_its_range_and_is_saved_so(string add, string field, int start, int amount, int expected)
    {
        var manager = Launch();
        // Both members are found by name, so the counter must be a public field and the method
        // must have a single public overload, or the lookup fails.
        var stored = typeof(PlayerProfile).GetField(field)!;
        stored.SetValue(manager.saveData.m_Profile, start);
        typeof(SaveManager).GetMethod(add)!.Invoke(manager, [amount]);
        manager.SaveProfileData(false);
        Assert.Equal(expected, stored.GetValue(Launch().saveData.m_Profile));
    }

    [Fact]
    public void The_level_stops_at_the_end_of_its_range()
    {
        var manager = Launch();
        manager.SetPlayerLevel(int.MaxValue);
        manager.IncrementPlayerLevel();
        Assert.Equal(int.MaxValue, manager.GetPlayerLevel());
    }

    /// <summary>
    /// Marks for expected results that are not measured numbers. No real field of view is negative,
    /// so -1 can stand for the camera's own.
    /// </summary>
    const float OwnFieldOfView = -1, Shown = 1, Hidden = 0;

    /// <summary>
    /// The cases sit on and just past the limits: a field of view counts from 40 to 150 degrees,
    /// and a resolution percentage is held between 0.1 and 2 once it is above zero. Values without
    /// a meaning fall back, such as a sensitivity of 0 to 1 or a frame rate choice of 7 to 300.
    /// </summary>
    [Theory]
    [InlineData("LookSensitivity", "0", 1)]
    [InlineData("LookSensitivity", "-1", 1)]
    [InlineData("LookSensitivity", "0.5", 0.5f)]
    [InlineData("LookSensitivity", "6", 6)]
    [InlineData("FOV", "40", 40)]
    [InlineData("FOV", "60", 60)]
    [InlineData("FOV", "150", 150)]
    [InlineData("FOV", "151", OwnFieldOfView)]
    [InlineData("FOV", "39", OwnFieldOfView)]
    [InlineData("FPS", "-1", 300)]
    [InlineData("FPS", "0", 30)]
    [InlineData("FPS", "1", 60)]
    [InlineData("FPS", "2", 300)]
    [InlineData("FPS", "7", 300)]
    [InlineData("FPSCounter", "-1", Shown)]
    [InlineData("FPSCounter", "0", Hidden)]
    [InlineData("FPSCounter", "1", Shown)]
    [InlineData("Resolution", "25", 0.25f)]
    [InlineData("Resolution", "0", 1)]
    [InlineData("Resolution", "-40", 1)]
    [InlineData("Resolution", "5", 0.1f)]
    [InlineData("Resolution", "500", 2)]
    [InlineData("LightingQuality", "1.5", 3)]
    public void A_stored_setting_is_used_as_stored_wherever_it_has_a_meaning(string key, string stored, float used)
    {
        var files = new MemoryFileSystem();
        // Written before the game is created, so that the preferences are there when it starts.
        files.WriteAndFlush("data/preferences.json", System.Text.Encoding.UTF8.GetBytes($"{{\"{key}\":{stored}}}"));
        using var game = TestGame.InArena(files);

        // Long enough for the lens to ease from the camera's own width to the widest setting.
        game.Run(1);
        var player = Scenes.Find<Gunframe.Player>()!;
        var lens = player.Camera.WorldCamera.Object.Require<Camera>();
        // Measures the effect in the running game instead of reading the preference back. A field
        // of view within 0.01 degrees of the idle camera's own target is reported as the mark for
        // it. The last arm serves LightingQuality, so a new key needs an arm of its own or it
        // would be measured as that.
        float inUse = key switch
        {
            "LookSensitivity" => LookPerCount(game, player),
            "FOV" => HorizontalDegrees(lens) is var degrees && MathF.Abs(degrees - Scenes.Find<Gunframe.CameraFOVHandler>()!.m_IdleCameraFOV.TargetFOV) < 0.01f ? OwnFieldOfView : degrees,
            "FPS" => GameHost.Current.TargetFrameRate,
            "FPSCounter" => Scenes.Find<FrameRateDisplay>() is null ? Hidden : Shown,
            "Resolution" => Screen.RenderScale,
            _ => LightingQuality,
        };
        Assert.Equal(used, inUse, 0.01f);
        // Of the frame rates, 60 is the one that goes with waiting for the display.
        if (key == "FPS")
            Assert.Equal(used == 60, GameHost.Current.WaitsForDisplay);
    }

    /// <summary>The turn of the view for a mouse count, as a share of what it is at the normal sensitivity.</summary>
    static float LookPerCount(TestGame game, Gunframe.Player player)
    {
        game.Host.Input.MoveMouse(new(30, 0));
        game.Step();
        // Dividing by the turn that 30 counts give at normal sensitivity leaves the factor itself:
        // a stored 6 turns the view six times as far and yields 6.
        return player.LookInput.Val.X / (30 * Content.Controls.LookPerCount);
    }

    /// <summary>
    /// The lens holds its vertical angle, while the setting is horizontal. At 60 degrees and an
    /// aspect of 16:9, the tangent of 30 degrees times 1.78 is 1.03, which makes about 91.5 degrees
    /// across.
    /// </summary>
    static float HorizontalDegrees(Camera lens) => 2 * MathF.Atan(MathF.Tan(lens.FieldOfView * Maths.DegToRad / 2) * lens.Aspect) * Maths.RadToDeg;

    [Fact]
    public void A_look_sensitivity_past_all_reason_turns_the_view_and_keeps_it_whole_however_hard_the_mouse_is_flung()
    {
        var files = new MemoryFileSystem();
        // 1e37 still fits a float, but times 3000 mouse counts it would be 3e40, past the largest
        // float of about 3.4e38.
        files.WriteAndFlush("data/preferences.json", System.Text.Encoding.UTF8.GetBytes("{\"LookSensitivity\":1e37}"));
        using var game = TestGame.InArena(files);
        game.Run(0.5f);
        var camera = Scenes.Find<Gunframe.Player>()!.Camera;
        var lens = camera.WorldCamera.Object.Require<Camera>();
        var before = camera.LookAngles;
        for (var frame = 0; frame < 600; frame++)
        {
            // The mouse goes the same way sideways on every frame, so that turn can pile up, while
            // the vertical throw changes sign and hits both limits of the pitch.
            game.Host.Input.MoveMouse(new(3000, frame % 2 == 0 ? 3000 : -3000));
            game.Step();
        }

        // Without this, a game that ignored the absurd sensitivity altogether would pass.
        Assert.NotEqual(before.Y, camera.LookAngles.Y);
        // Looks at the 16 cells of the matrix by row and column, since one infinity or NaN is
        // enough to lose the picture.
        Assert.True(Enumerable.Range(0, 16).All(cell => float.IsFinite(lens.ViewProjection[cell / 4, cell % 4])), $"{lens.ViewProjection}");
    }
}
