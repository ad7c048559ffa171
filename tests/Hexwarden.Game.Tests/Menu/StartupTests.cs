/*
 * Starts the game on in-memory files, drives it with key presses and clicks, and reads the top
 * screen, the preferences, the log and the shown words through MenuDriver. The tests cover the
 * opening screens, the round that Play leads to, and the offer of a newer version. Those about
 * versions lay out their files with Publishing before the game starts, then wait for a log line
 * that tells how the fetch ended before they look at the screen.
 */
using Hexwarden.Content;
using static Hexwarden.Game.Tests.MenuDriver;

namespace Hexwarden.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_first_launch_asks_and_shows_the_title_and_later_ones_open_on_the_menu()
    {
        // Both launches share these files, so the second can open on the menu only because of what
        // the first one stored.
        var files = new MemoryFileSystem();
        using (var game = TestGame.InScene(MenuScenes.Startup, files))
        {
            // Twenty seconds without an answer must leave the question standing and nothing marked
            // as seen.
            game.Run(20);
            Assert.Equal(("Consent", false), (TopScreen, Preferences.Has("VideoSeen")));
            game.Tap(Key.Enter);
            Assert.Equal(("Title", 1, 1), (TopScreen, Preferences.GetInt("NPA"), Preferences.GetInt("VideoSeen")));
            game.RunUntil(() => TopScreen == "Main menu", 15);
        }

        using (var game = TestGame.InScene(MenuScenes.Startup, files))
            Assert.Equal("Main menu", TopScreen);
    }

    [Fact]
    public void A_title_that_cannot_play_counts_as_ended()
    {
        using var game = TestGame.InScene(MenuScenes.Startup);
        // With its player disabled the title cannot run, so the click alone must reach the menu,
        // with no time passing.
        Scenes.Find<TimelinePlayer>()!.Enabled = false;
        game.Click("PERSONALISE");
        // The default of -1 tells a stored 0 apart from a choice that was never stored.
        Assert.Equal(("Main menu", 0), (TopScreen, Preferences.GetInt("NPA", -1)));
    }

    /// <summary>
    /// A stored 1 goes on to round 2, the one after it; -1 and 500 both begin at round 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 2)]
    [InlineData(500, 0)]
    public void Play_goes_on_from_the_stored_round_whatever_is_pressed_meanwhile(int lastPlayed, int round)
    {
        using var game = TestGame.InScene(MenuScenes.MainMenu);
        SaveManager.Instance.SetLastLevelPlayed(lastPlayed);
        SaveManager.Instance.SaveProfileData(false);
        game.Run(0.3f);
        game.Tap(Key.Enter);
        Assert.Equal("Loading screen", TopScreen);

        // Asks for another scene while the first load is under way. The round read below shows
        // that the first request still decides.
        Scenes.Find<LoadLevel>()!.LoadButton(MenuScenes.Startup);
        game.RunUntil(() => Scenes.Active != Scenes.Get(MenuScenes.MainMenu), 2);
        game.Step();
        Assert.Equal(round, game.Rounds.m_CurrentGameplayRound);
    }

    /// <summary>
    /// 0.95 equals the running version and "soon" is no number, yet both files count as fetched.
    /// Broken JSON and a missing file (null) do not.
    /// </summary>
    [Theory]
    [InlineData("""{ "Version": 0.95 }""", "updateText")]
    [InlineData("""{ "Version": "soon" }""", "updateText")]
    [InlineData("[1, 2", "could not be fetched")]
    [InlineData(null, "could not be fetched")]
    public void Remote_settings_without_a_newer_version_ask_nothing(string? published, string logged)
    {
        using var game = TestGame.InScene(MenuScenes.MainMenu, Publishing(published, "https://example.org"));
        game.AwaitLog(logged);
        Assert.Equal("Main menu", TopScreen);
    }

    [Theory]
    [InlineData("https://example.org/store", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_newer_version_is_offered_in_plain_words_and_only_a_web_link_is_opened(string listing, int opened)
    {
        // The raw string keeps \n as a JSON escape, so it becomes a line break only when the
        // settings are parsed. The tag, the break and the 5000 letters each test one way in which
        // notes could spoil the dialog.
        using var game = TestGame.InScene(MenuScenes.MainMenu, Publishing($$"""{ "Version": 1.0, "UpdateText": "<color=#FF0000>Hot\n{{new string('x', 5000)}}" }""", listing));
        var browser = new Browser();
        game.Host.Provide<ILinkOpener>(browser);
        game.AwaitLog("Available version");

        // Angle brackets have become round ones and the line break a space, so the notes can
        // neither style the text nor add lines to it.
        Assert.Contains("Available Version: 1\nCurrent Version: 0.95\nNotes: (color=#FF0000)Hot x", Words);
        Assert.InRange(Words.Length, 200, 500);
        // Cuts out the notes as shown, from after the 7 characters of "Notes: " to the line that
        // begins with "Would", to check that the log carries the very same text.
        var notes = Words[(Words.IndexOf("Notes: ", StringComparison.Ordinal) + 7)..Words.IndexOf("\nWould", StringComparison.Ordinal)];
        Assert.Contains($"updateText: \"{notes}\"", game.LogLines);
        game.Tap(Key.Enter);
        Assert.Equal(opened, browser.Opened);

        // Leaving the menu must also drop its subscription to the fetch, or the settings would
        // keep hold of a scene that is gone.
        Scenes.Load(new Scene("Nothing", () => { }));
        Assert.False(RemoteSettings.Current.FetchCompleted.HasListeners);
    }

    /// <summary>
    /// The emoji takes two UTF-16 units. After 238 letters it ends at 240 and is kept; after 239 it
    /// would end at 241, so it goes as a whole and is not halved at 240.
    /// </summary>
    [Theory]
    [InlineData(239, "")]
    [InlineData(238, "\U0001F600")]
    public void Long_notes_are_cut_between_whole_characters(int letters, string kept)
    {
        var notes = new string('x', letters) + "\U0001F600 and more";
        using var game = TestGame.InScene(MenuScenes.MainMenu, Publishing($$"""{ "Version": 1.0, "UpdateText": "{{notes}}" }""", "https://example.org"));
        game.AwaitLog("Available version");

        Assert.Contains($"Notes: {new string('x', letters)}{kept}\nWould", Words);
        // Throws on half a character, as the log's writer did.
        _ = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetByteCount(Words);
    }

    /// <summary>
    /// Writes settings.json, which names remote.json as the remote settings, into the default data
    /// folder. The listing goes into the JSON as it is, so it must need no escaping.
    /// </summary>
    static MemoryFileSystem Publishing(string? remote, string listing)
    {
        var files = new MemoryFileSystem();
        var folder = new DataFolder(files, new HostOptions().DataPath);
        folder.Write("settings.json", System.Text.Encoding.UTF8.GetBytes($$"""{ "remoteSettings": "remote.json", "storeListing": "{{listing}}" }"""));
        // Null leaves the named file absent, which is how a failed fetch is staged.
        if (remote != null)
            folder.Write("remote.json", System.Text.Encoding.UTF8.GetBytes(remote));
        return files;
    }

    /// <summary>
    /// Counts the links it is handed and opens none of them.
    /// </summary>
    sealed class Browser : ILinkOpener
    {
        public int Opened { get; private set; }

        public void Open(Uri link) => Opened++;
    }
}
