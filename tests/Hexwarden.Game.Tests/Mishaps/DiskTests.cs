/*
 * Checks what is left of the player's progress when saving is cut short, shared or refused. The
 * first two tests run SavingProcess as real processes on a temporary folder and judge each profile
 * with LoadWhole. The others play through menus and arenas on a FailingDisk and look for three
 * things: the warning or toast that tells of the failure, the progress still held in memory, and
 * the absence of any claim of success.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class DiskTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_profile_or_the_new_and_the_next_save_tidies_up()
    {
        var lastReported = new int[200];
        Parallel.For(0, lastReported.Length, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            // Each run has a folder of its own, so the processes cannot disturb one another.
            using var saver = new SavingProcess($"{root}/{run}");
            var first = saver.AwaitSave();
            // Waits of 0 to 9 ms spread the kills over different moments of a save.
            Thread.Sleep(run % 10);
            // Kill answers null when nothing more was printed, and then the first number is the
            // last one known to be saved.
            lastReported[run] = saver.Kill() ?? first;
        });

        foreach (var (run, number) in lastReported.Index())
        {
            using var host = SavingProcess.HostOn($"{root}/{run}");
            // The number is printed after its save, so a process killed between the two leaves one
            // more than it told: after 57 the file may hold 57 or 58, but not 59.
            Assert.InRange(LoadWhole(), number, number + 1);
            SaveSystem.SaveData(SaveManager.ProfileName, new SaveData2());
            // A kill can strand a temporary file, which the next ordinary save must have removed.
            Assert.Empty(Directory.GetFiles($"{root}/{run}", "*.tmp", SearchOption.AllDirectories));
        }
    }

    /// <summary>
    /// The two processes count independently, so no particular number can be expected, only a
    /// record that comes whole from one of them.
    /// </summary>
    [Fact]
    public void Two_copies_saving_into_one_folder_never_show_a_broken_profile()
    {
        using SavingProcess one = new(root), other = new(root);
        using var host = SavingProcess.HostOn(root);
        for (var look = 0; look < 300; look++)
        {
            // Waiting for a line from each keeps both copies in play, and fails the test if the
            // output of one has ended.
            one.AwaitSave();
            other.AwaitSave();
            LoadWhole();
        }
    }

    [Theory]
    [InlineData(nameof(IFileSystem.CreateFolder))]
    [InlineData(nameof(IFileSystem.WriteAndFlush))]
    public void On_a_disk_that_takes_nothing_every_save_says_so_none_is_called_a_success_and_progress_lasts_until_it_does(string operation)
    {
        var disk = new FailingDisk { Failing = operation };
        using var game = TestGame.InScene(MenuScenes.MainMenu, disk);
        game.Run(0.5f);
        Assert.True(ShowsWarning());
        game.Click("OK");

        var toast = Scenes.Find<UINotification>()!.descriptionObj;
        Array.ForEach(["STORE", "ENERGY CELLS tab"], game.Click);
        for (var press = 1; press <= 3; press++)
        {
            // Emptied before each press, so that an old notice cannot pass for a new one.
            toast.Value = "";
            game.Click("FREE");
            Assert.Equal(SaveManager.FailureNotice, toast.Value);
            // Each press adds 5000 in memory although its save fails, which makes 15,000 after
            // three.
            Assert.Equal(5000 * press, SaveManager.Instance.GetEnergyCells());
        }

        // The change of scene must carry the unsaved progress along, since the disk has no copy to
        // reload.
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Run(0.5f);
        Assert.Equal(15_000, SaveManager.Instance.GetEnergyCells());
        SaveManager.Instance.SaveProfileData(true);
        game.Run(0.5f);
        Assert.True(ShowsWarning());

        // Once the disk works again, a single save must bring all that was earned meanwhile onto
        // it.
        disk.Failing = null;
        Assert.True(SaveManager.Instance.SaveProfileData(false));
        Assert.Equal(15_000, SaveSystem.Load(SaveManager.ProfileName)!.m_Profile.energyCells);

        disk.Failing = operation;
        Assert.False(SaveManager.Instance.SaveProfileData(false));
        game.Run(0.5f);
        Assert.True(ShowsWarning());
    }

    /// <summary>
    /// After an earlier game the profile already exists and the start may have nothing to write, so
    /// the failure must be found without waiting for a save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_menu_on_a_disk_that_takes_nothing_tells_once_that_progress_cannot_be_saved_even_where_the_start_wrote_nothing(bool played)
    {
        var disk = new FailingDisk();
        if (played)
        {
            using var before = TestGame.InScene(MenuScenes.MainMenu, disk);
            before.Run(1);
            Assert.Equal("Main menu", MenuDriver.TopScreen);
        }

        disk.Failing = nameof(IFileSystem.WriteAndFlush);
        // Listed now, not lazily, to compare with later. A failing write leaves half its bytes
        // behind, so an equal list shows that the attempt was cleaned up.
        var files = disk.FilesIn("data/saves").ToArray();
        using var game = TestGame.InScene(MenuScenes.Startup, disk);
        game.Run(0.5f);

        // Not beneath the opening screens, where it could be neither read nor answered.
        Assert.Equal("Consent", MenuDriver.TopScreen);
        Assert.Empty(Scenes.FindAll<QuestionDialog>());
        game.Tap(Key.Enter);
        game.RunUntil(() => MenuDriver.TopScreen != "Title", 20);
        Assert.Contains(DataFolderNotice.TextFor("The disk is full."), MenuDriver.Words);
        game.Click("OK");
        Assert.Equal("Main menu", MenuDriver.TopScreen);
        Assert.Equal(files, disk.FilesIn("data/saves"));

        // A trip through an arena and back must not bring up the same notice again.
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Run(0.5f);
        Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
        game.Run(0.5f);
        Assert.Equal("Main menu", MenuDriver.TopScreen);
    }

    /// <summary>Each thing that the player does and that ends in a write, from a menu or an arena on a disk that has just stopped taking anything.</summary>
    public static TheoryData<string> Writes => ["upgrade", "skill", "unlock", "unlock, then upgrade", "grant", "reward"];

    [Theory]
    [MemberData(nameof(Writes))]
    public void On_a_disk_that_takes_nothing_a_purchase_or_a_reward_tells_of_the_failure_and_of_no_success_and_play_goes_on(string write)
    {
        var disk = new FailingDisk();
        using var game = write == "reward" ? TestGame.InRound(2, disk) : TestGame.InScene(MenuScenes.MainMenu, disk);
        var profile = SaveManager.Instance;
        (profile.saveData.m_Profile.energyCells, profile.saveData.m_Profile.skills) = (10_000, 10);
        game.Run(0.5f);
        // The disk fails only from here on, so the start raises no notice of its own and the toast
        // belongs to the action under test.
        disk.Failing = nameof(IFileSystem.WriteAndFlush);
        var toast = Scenes.Find<UINotification>()!.descriptionObj;
        toast.Value = "";

        switch (write)
        {
            case "upgrade":
                Array.ForEach(["WEAPONS", "Button", "YES"], game.Click);
                // The upgrade stays in effect in memory even though it was not saved; the other
                // cases check the same for their own purchase.
                Assert.Equal(1, Sidearm.Design.Config.CurrSavedIdx.Sum());
                break;
            case "skill":
                Array.ForEach(["SKILLS", "GRENADIER I", "LEARN", "YES"], game.Click);
                Assert.Equal(8, profile.GetSkillPoints());
                break;
            case "unlock":
                Array.ForEach(["WEAPONS", "Carbine", "UNLOCK", "YES"], game.Click);
                Assert.True(Carbine.Design.Config.m_Unlocked);
                break;
            case "unlock, then upgrade":
                Array.ForEach(["WEAPONS", "Carbine", "Button", "YES", "YES"], game.Click);
                Assert.True(Carbine.Design.Config.m_Unlocked);

                // The player is being told that the unlock was not kept: no offer to spend more goes over that.
                Assert.DoesNotContain("To Upgrade?", MenuDriver.Words);
                Assert.Equal(0, Carbine.Design.Config.CurrSavedIdx.Sum());
                break;
            case "grant":
                Array.ForEach(["STORE", "ENERGY CELLS tab", "FREE"], game.Click);
                Assert.Equal(15_000, profile.GetEnergyCells());
                break;
            case "reward":
                game.Rounds.ChangeState(GameplayManager.States.RoundFinish);
                game.RunUntil(() => game.Rounds.IsInState(GameplayManager.States.WeaponUnlock), 5);
                // Cleared again, so that the notice checked at the end comes from picking up the
                // weapon and not from the end of the round.
                toast.Value = "";
                var player = GameManager.Instance!.CurrentPlayer!;
                // One unit away from the weapon is near enough to pick it up.
                player.Place(World.Instance.GetWeaponUnlockPosition() - Vector3.UnitZ, Quaternion.Identity);
                game.Run(0.5f);

                // No notice stands in the way, so the round goes on at once, and the weapon is in hand for this play.
                Assert.True(game.Rounds.IsInState(GameplayManager.States.RoundFinishUI));
                Assert.Equal((1, true), (player.Inventory.GetItemCount("Scattergun"), Scattergun.Design.Config.m_Unlocked));
                break;
        }

        game.Run(0.5f);
        Assert.Equal(SaveManager.FailureNotice, toast.Value);
        // Looks through shown text only, for each wording that would announce a success.
        Assert.DoesNotContain(Scenes.FindAll<Text>(), text => text.Rect.IsShown && (text.Value.Contains("SUCCESS") || text.Value.Contains("INCREASED BY") || text.Value.Contains("HAS BEEN ADDED")));
    }

    static bool ShowsWarning() => Scenes.FindAll<Text>().Any(text => text.Rect.IsShown && text.Value.Contains("COULD NOT BE SAVED"));

    /// <summary>
    /// SavingProcess writes the same number into two separate parts of the record, so unequal
    /// values would betray a mixture of two saves.
    /// </summary>
    static int LoadWhole()
    {
        var record = SaveSystem.Load(SaveManager.ProfileName);
        Assert.NotNull(record);
        Assert.Equal(record.m_Profile.energyCells, record.m_Skills.m_Armor);
        return record.m_Profile.energyCells;
    }
}
