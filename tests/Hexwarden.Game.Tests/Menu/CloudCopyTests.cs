/*
 * Checks how the local profile and its cloud copy are reconciled: when the player is asked, what
 * is uploaded and when, and what happens to a copy that is damaged or unreadable. Most tests build
 * a copy with InHost, put it in a Store, and open the main menu on that store through Menu, which
 * starts the load. They then earn cells or answer the dialog, and compare the store, the profile
 * on disk and the log. The store's gates let a test hold a cloud call open while the game runs on.
 */
using System.Text;
using Hexwarden.Content;
using static Hexwarden.Game.Tests.MenuDriver;

namespace Hexwarden.Game.Tests;

public sealed class CloudCopyTests
{
    const string CloudFile = "cloud/HexwardenData2";

    [Theory]
    [InlineData("USE CLOUD DATA", 250)]
    [InlineData("USE LOCAL DATA", 7)]
    public void With_the_profile_gone_both_copies_are_shown_and_kept_until_one_is_chosen(string choice, int cells)
    {
        var files = new MemoryFileSystem();
        // The first session fills the cloud and then loses its local profile. The second one
        // shares its file system, so it finds the cloud copy beside an empty profile.
        using (var earlier = TestGame.InScene(MenuScenes.MainMenu, files))
        {
            earlier.AwaitLog("OnCloudLoad: True");
            // Level index 6 is shown as 7 levels completed.
            SaveManager.Instance.SetLastLevelPlayed(6);
            Earn(250);
            DataFolder.Current.Delete("saves/profile");
        }

        using var game = TestGame.InScene(MenuScenes.MainMenu, files);
        game.AwaitLog("OnCloudLoad: True");
        Assert.Contains("ENERGY CELLS: 250\nSKILL POINTS: 0\nLEVELS COMPLETED: 7", Words);
        Assert.Contains("ENERGY CELLS: 0\nSKILL POINTS: 0\nLEVELS COMPLETED: 0", Words);
        // Changes the local profile while the question is open, which must reach the disk only. It
        // also gives the two choices different results, 250 and 7.
        Earn(7);
        Assert.DoesNotContain("Saving cloud data", game.LogLines);

        game.Click(choice);
        game.Click("YES");
        Assert.Contains("Saving cloud data", game.LogLines);
        // Whichever copy wins, both sides must end up holding it.
        game.Await(() => CellsIn(DataFolder.Current.Read(CloudFile)) == cells);
        Assert.Equal(cells, SaveSystem.Load("profile")!.m_Profile.energyCells);
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("not a record")]
    [InlineData("cut short")]
    [InlineData("plain JSON")]
    [InlineData("another key")]
    public void A_copy_that_cannot_be_read_asks_nothing_and_is_kept_aside_before_the_next_save_goes_up(string kind)
    {
        var copy = InHost(() =>
        {
            // GetEncryptedData undoes its own scrambling: applied to the scrambled text it gives
            // the JSON, and applied once more, below, it gives the form that is stored.
            var json = SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 90_000 } }));
            var carried = SaveSystem.ToBase64String(SaveSystem.GetEncryptedData(json));
            // Each kind fails at a different stage: the base64 itself, the text inside it, a
            // record that stops after two thirds, JSON that was never encoded, and a record
            // scrambled with a key the game does not use.
            return kind switch
            {
                "not base64" => "not base64 !",
                "not a record" => "aGVsbG8=",
                "cut short" => carried[..(carried.Length * 2 / 3)],
                "plain JSON" => json,
                _ => SaveSystem.ToBase64String(string.Concat(json.Select((letter, i) => (char)(letter ^ "AnotherKey1"[i % 11])))),
            };
        });
        var store = new Store { Data = Encoding.UTF8.GetBytes(copy) };
        using var game = Menu(store);
        game.AwaitLog("Failed to parse save data.");
        game.AwaitLog($"The cloud copy that could not be read was moved to {Skyvault.Cloud.SavedGame}.unreadable");
        Assert.Equal(copy, Encoding.UTF8.GetString(store.Aside!));
        Assert.Equal("Main menu", TopScreen);

        // Once the bad copy is out of the way, uploads work again.
        Earn(30);
        game.Await(() => store.Writes > 0);
        Assert.Equal(30, CellsIn(store.Data));
    }

    [Fact]
    public void A_copy_is_traced_in_quotes_so_that_a_line_break_in_it_forges_no_line_of_the_log()
    {
        var store = new Store { Data = "not base64 !\nError: forged"u8.ToArray() };
        // Holds the read back until trace logging is on, since opening the menu already starts the
        // load.
        store.Answering.Reset();
        using var game = Menu(store);
        Log.Level = LogLevel.Trace;
        store.Answering.Set();
        game.AwaitLog("Failed to parse save data.");
        // The verbatim string expects a backslash and an n, so the break was escaped and the copy
        // fills one log line.
        Assert.Contains(@"Prefs: ""not base64 !\nError: forged""", game.LogLines);
    }

    [Fact]
    public void A_copy_that_cannot_be_read_nor_moved_aside_is_never_overwritten()
    {
        // Writable false makes KeepAside throw as well as Write, so the copy can be neither moved
        // nor replaced.
        var store = new Store { Data = "not base64 !"u8.ToArray(), Writable = false };
        using var game = Menu(store);
        game.AwaitLog("stays where it is");
        Earn(30);
        game.Run(1);
        Assert.Equal("not base64 !"u8.ToArray(), store.Data);
        Assert.DoesNotContain("Saving cloud data", game.LogLines);
    }

    [Fact]
    public void A_damaged_copy_that_can_still_be_read_is_kept_aside_and_offered()
    {
        // Unscrambles the record, misspells one member name and scrambles it again: the copy still
        // parses, but with an unknown member and without its XP.
        var copy = InHost(() => SaveSystem.ToBase64String(SaveSystem.GetEncryptedData(
            SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 250 } })).Replace("\"XP\"", "\"xP\""))));
        var store = new Store { Data = Encoding.UTF8.GetBytes(copy) };
        using var game = Menu(store);
        game.AwaitLog($"The damaged cloud copy was kept as {Skyvault.Cloud.SavedGame}.unreadable");
        Assert.Contains(game.LogLines, line => line.Contains("The cloud copy is damaged (unknown member \"xP\" in m_Profile"));
        Assert.Contains("ENERGY CELLS: 250", Words);
    }

    [Fact]
    public void Choosing_before_a_damaged_copy_has_been_moved_aside_sends_nothing_up_until_it_has()
    {
        var copy = InHost(() => SaveSystem.ToBase64String(SaveSystem.GetEncryptedData(
            SaveSystem.GetEncryptedData(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 250 } })).Replace("\"XP\"", "\"xP\""))));
        var store = new Store { Data = Encoding.UTF8.GetBytes(copy) };
        // Keeps the move waiting while the player answers.
        store.Moving.Reset();
        using var game = Menu(store);
        game.AwaitLog("The cloud copy is damaged");
        game.Click("USE LOCAL DATA");
        game.Click("YES");
        game.Run(1);
        // Uploading now would replace the only copy that has not yet been put aside.
        Assert.Equal(0, store.Writes);

        store.Moving.Set();
        game.Await(() => store.Writes > 0);
        Assert.Equal(copy, Encoding.UTF8.GetString(store.Aside!));
        Assert.Equal(0, CellsIn(store.Data));
    }

    [Fact]
    public void Keeping_the_cloud_copy_writes_the_profile_twice_and_sends_it_up_once_before_its_weapons_get_their_slots()
    {
        var copy = InHost(() =>
        {
            var record = new SaveData2 { m_Profile = { energyCells = 250 } };
            // Weapon 0 holds slot 0, while weapon 2 is unlocked with no slot (-1) and should be
            // given the next one, 1.
            record.WeaponUpgradeConfigIndices[0] = new() { Unlocked = true, InventoryIdx = 0 };
            record.WeaponUpgradeConfigIndices[2] = new() { Unlocked = true, InventoryIdx = -1 };
            return SaveSystem.ToBase64String(SaveSystem.ToScrambledText(record));
        });
        var (store, disk) = (new Store { Data = Encoding.UTF8.GetBytes(copy) }, new FailingDisk());
        using var game = Menu(store, disk);
        game.AwaitLog("OnCloudLoad: True");
        game.Click("USE CLOUD DATA");
        // Cleared just before the confirmation, so that only moves caused by it are counted.
        disk.MovedTo.Clear();
        game.Click("YES");
        game.Await(() => store.Writes > 0);
        game.Run(1);

        Assert.Equal(2, disk.MovedTo.Count(path => path.EndsWith("saves/profile")));
        Assert.Equal((1, 1), (store.Writes, game.LogLines.Count(line => line == "Saving cloud data")));
        // The upload went out between the two profile writes: the cloud still has -1 for weapon 2,
        // the disk already has slot 1.
        Assert.Equal(-1, Decode(store.Data).WeaponUpgradeConfigIndices[2].InventoryIdx);
        Assert.Equal(1, SaveSystem.Load("profile")!.WeaponUpgradeConfigIndices[2].InventoryIdx);
        Assert.Contains("CLOUD DATA RESTORED.", Scenes.Find<UINotification>()!.descriptionObj.Value);
    }

    [Fact]
    public void A_cloud_copy_kept_while_the_disk_takes_nothing_is_in_play_but_not_called_restored()
    {
        var copy = InHost(() => SaveSystem.ToBase64String(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 250 } })));
        var (store, disk) = (new Store { Data = Encoding.UTF8.GetBytes(copy) }, new FailingDisk());
        using var game = Menu(store, disk);
        game.AwaitLog("OnCloudLoad: True");
        game.Click("USE CLOUD DATA");
        // The disk fails only from here on, so the menu has loaded normally and just the restored
        // profile cannot be written.
        disk.Failing = nameof(IFileSystem.WriteAndFlush);
        game.Click("YES");
        game.Run(1);

        // The 250 cells are in play all the same, but the player sees the failure notice in place
        // of the restored message.
        Assert.Equal((SaveManager.FailureNotice, 250), (Scenes.Find<UINotification>()!.descriptionObj.Value, SaveManager.Instance.GetEnergyCells()));
    }

    [Fact]
    public void A_balance_restored_from_the_cloud_stops_at_the_end_of_its_range()
    {
        // 2,147,483,500 + 250 would pass int.MaxValue by 103, so the balance has to stop there and
        // not wrap to a negative number.
        var copy = InHost(() => SaveSystem.ToBase64String(SaveSystem.ToScrambledText(new SaveData2 { m_Profile = { energyCells = 2_147_483_500 } })));
        var store = new Store { Data = Encoding.UTF8.GetBytes(copy) };
        using var game = Menu(store);
        game.AwaitLog("OnCloudLoad: True");
        game.Click("USE CLOUD DATA");
        game.Click("YES");
        Earn(250);
        game.Await(() => CellsIn(store.Data) == int.MaxValue);
        Assert.Equal(int.MaxValue, SaveSystem.Load("profile")!.m_Profile.energyCells);
    }

    [Fact]
    public void A_save_made_while_the_cloud_is_slow_waits_for_the_load()
    {
        var store = new Store();
        // The gate must be shut before the menu opens, because the load begins there.
        store.Answering.Reset();
        using var game = Menu(store);
        Earn(30);
        game.Run(1);
        // Until the load has answered, the game cannot know what an upload would overwrite.
        Assert.DoesNotContain("Saving cloud data", game.LogLines);

        store.Answering.Set();
        game.Await(() => store.Writes > 0);
        Assert.Equal(30, CellsIn(store.Data));
    }

    [Fact]
    public void A_copy_that_could_not_be_read_is_never_overwritten()
    {
        // The read throws, which says nothing about what the cloud holds, so the earning is saved
        // on disk and not sent.
        using var game = Menu(new Store { Readable = false });
        game.AwaitLog("OnCloudLoad: False");
        Earn(30);
        Assert.DoesNotContain("Saving cloud data", game.LogLines);
        Assert.Equal(30, SaveSystem.Load("profile")!.m_Profile.energyCells);
    }

    [Fact]
    public void A_failed_upload_goes_up_with_the_next_save_even_from_an_arena()
    {
        var store = new Store { Writable = false };
        using var game = Menu(store);
        game.AwaitLog("OnCloudLoad: True");
        Earn(30);
        game.AwaitLog("could not be written");

        store.Writable = true;
        // The retry must not depend on the menu: the next save is made in an arena and carries the
        // whole balance, 30 + 5.
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        Earn(5);
        game.Await(() => store.Writes > 0);
        Assert.Equal(35, CellsIn(store.Data));
    }

    static TestGame Menu(Store store, IFileSystem? files = null)
    {
        var game = new TestGame(files);
        // The store has to be provided before the scene loads, or the menu would start its load
        // without it.
        game.Host.Provide<ICloudStore>(store);
        Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
        return game;
    }

    /// <summary>
    /// Gives make a host of its own to run in and ends it before returning, so it is gone by the
    /// time the test opens its game.
    /// </summary>
    static T InHost<T>(Func<T> make)
    {
        using var host = new GameHost();
        return make();
    }

    /// <summary>
    /// Adds to the present balance and saves at once, which also prompts an upload when one is
    /// allowed.
    /// </summary>
    static void Earn(int cells)
    {
        SaveManager.Instance.AddEnergyCells(cells);
        SaveManager.Instance.SaveProfileData(true);
    }

    static int CellsIn(byte[] savedGame) => Decode(savedGame).m_Profile.energyCells;

    /// <summary>
    /// Undoes the stored form from the outside in: UTF-8 bytes, base64, then scrambled text. It is
    /// meant for copies known to be readable.
    /// </summary>
    static SaveData2 Decode(byte[] savedGame) => SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(Encoding.UTF8.GetString(savedGame)))!;

    /// <summary>
    /// Cloud store in memory with switchable failures. Both gates start open. A closed one blocks
    /// the calling thread, and the tests keep running the game meanwhile, so Read and KeepAside
    /// must be called away from the test's thread.
    /// </summary>
    sealed class Store : ICloudStore
    {
        public byte[] Data { get; set; } = [];
        public byte[]? Aside { get; private set; }
        public bool Readable { get; init; } = true;
        public bool Writable { get; set; } = true;
        public int Writes { get; private set; }
        public ManualResetEventSlim Answering { get; } = new(true);
        public ManualResetEventSlim Moving { get; } = new(true);

        public byte[] Read(string name)
        {
            Answering.Wait();
            return Readable ? Data : throw new IOException("Offline.");
        }

        public void Write(string name, byte[] data)
        {
            // A throw here comes before the assignment, so a failed write changes neither Data nor
            // the count. Counting last means that a test which sees Writes rise finds the new data
            // in place.
            Data = Writable ? data : throw new UnauthorizedAccessException("Read-only.");
            Writes++;
        }

        public string KeepAside(string name)
        {
            // Waits before touching anything. The right-hand side below is evaluated first, so
            // Aside receives the old data before Data is emptied, and a refusal leaves both as
            // they were.
            Moving.Wait();
            (Aside, Data) = (Writable ? Data : throw new UnauthorizedAccessException("Read-only."), []);
            return $"{name}.unreadable";
        }
    }
}
