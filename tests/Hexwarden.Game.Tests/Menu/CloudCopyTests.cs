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
        using (var earlier = TestGame.InScene(MenuScenes.MainMenu, files))
        {
            earlier.AwaitLog("OnCloudLoad: True");
            SaveManager.Instance.SetLastLevelPlayed(6);
            Earn(250);
            DataFolder.Current.Delete("saves/profile");
        }

        using var game = TestGame.InScene(MenuScenes.MainMenu, files);
        game.AwaitLog("OnCloudLoad: True");
        Assert.Contains("ENERGY CELLS: 250\nSKILL POINTS: 0\nLEVELS COMPLETED: 7", Words);
        Assert.Contains("ENERGY CELLS: 0\nSKILL POINTS: 0\nLEVELS COMPLETED: 0", Words);
        Earn(7);
        Assert.DoesNotContain("Saving cloud data", game.LogLines);

        game.Click(choice);
        game.Click("YES");
        Assert.Contains("Saving cloud data", game.LogLines);
        game.Await(() => CellsIn(DataFolder.Current.Read(CloudFile)) == cells);
        Assert.Equal(cells, SaveSystem.Load("profile")!.m_Profile.energyCells);
    }

    [Theory]
    [InlineData("not base64 !")]
    [InlineData("aGVsbG8=")]
    public void A_garbage_copy_asks_nothing_and_is_replaced_by_the_next_save(string garbage)
    {
        var store = new Store { Data = Encoding.UTF8.GetBytes(garbage) };
        using var game = Menu(store);
        game.AwaitLog("Failed to parse save data.");
        Assert.Equal("Main menu", TopScreen);
        Earn(30);
        game.Await(() => store.Writes > 0);
        Assert.Equal(30, CellsIn(store.Data));
    }

    [Fact]
    public void A_save_made_while_the_cloud_is_slow_waits_for_the_load()
    {
        var store = new Store();
        store.Answering.Reset();
        using var game = Menu(store);
        Earn(30);
        game.Run(1);
        Assert.DoesNotContain("Saving cloud data", game.LogLines);

        store.Answering.Set();
        game.Await(() => store.Writes > 0);
        Assert.Equal(30, CellsIn(store.Data));
    }

    [Fact]
    public void A_copy_that_could_not_be_read_is_never_overwritten()
    {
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
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        Earn(5);
        game.Await(() => store.Writes > 0);
        Assert.Equal(35, CellsIn(store.Data));
    }

    static TestGame Menu(Store store)
    {
        var game = new TestGame();
        game.Host.Provide<ICloudStore>(store);
        Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
        return game;
    }

    static void Earn(int cells)
    {
        SaveManager.Instance.AddEnergyCells(cells);
        SaveManager.Instance.SaveProfileData(true);
    }

    static int CellsIn(byte[] savedGame) => SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(Encoding.UTF8.GetString(savedGame)))!.m_Profile.energyCells;

    sealed class Store : ICloudStore
    {
        public byte[] Data { get; set; } = [];
        public bool Readable { get; init; } = true;
        public bool Writable { get; set; } = true;
        public int Writes { get; private set; }
        public ManualResetEventSlim Answering { get; } = new(true);

        public byte[] Read(string name)
        {
            Answering.Wait();
            return Readable ? Data : throw new IOException("Offline.");
        }

        public void Write(string name, byte[] data)
        {
            Data = Writable ? data : throw new UnauthorizedAccessException("Read-only.");
            Writes++;
        }
    }
}
