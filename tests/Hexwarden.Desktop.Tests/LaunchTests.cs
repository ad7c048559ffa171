/*
 * Runs the real program in a child process against a throwaway data folder and judges it by its
 * exit code, its lines and what it leaves on disk. A test first lays out the folder, then calls a
 * Launch overload, which closes the game once its first frame shows or a given condition on its
 * lines holds. Copies that should refuse to start go through RefusedInABox instead, which reads
 * both output streams, finds the error box, photographs it and dismisses it with a key. The folder
 * is inspected after the copy has ended, or through a callback while the box is still up.
 */
using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>The program itself, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Bad_files_cost_one_line_each_and_are_kept_and_closing_the_window_ends_well()
    {
        // The first text breaks JSON's syntax; the second is valid JSON but an array instead of an
        // object, so both kinds of bad file are covered.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{ not json");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "[1, 2]");

        var (exitCode, lines) = Launch(folder);

        Assert.Equal(0, exitCode);
        // Assert.Single fails on no match and on two, which is what holds the complaint to exactly
        // one line per file.
        Assert.Single(lines, line => line.Contains("Cannot read") && line.Contains("settings.json"));
        Assert.Single(lines, line => line.Contains("Cannot read") && line.Contains("preferences.json"));
        // The pattern also matches longer names, so the old preferences may have been set aside,
        // whereas settings.json must still be in its own place.
        Assert.Contains(Directory.GetFiles(folder, "preferences.json*"), file => File.ReadAllText(file) == "[1, 2]");
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void The_lines_of_every_frame_shot_and_hit_are_logged_only_when_asked_for()
    {
        var start = GameProcess.On(folder);
        start.ArgumentList.Add("--trace");

        var (tracedExit, traced) = GameProcess.Launch(start, GameProcess.ShowsFirstFrame);
        // The second run uses the same folder without the flag, so the missing lines can only be
        // put down to the flag.
        var (plainExit, plain) = Launch(folder);

        // The round table's reader notes the size of each group as it goes.
        Assert.Equal((0, 0), (tracedExit, plainExit));
        Assert.Contains(traced, line => line.StartsWith("xCount:", StringComparison.Ordinal));
        Assert.DoesNotContain(plain, line => line.StartsWith("xCount:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("under a file")]
    [InlineData("of another user")]
    public void The_game_plays_on_without_a_folder_to_write_in(string folderKind)
    {
        var data = Path.Combine(folder, "data");
        if (folderKind == "under a file")
        {
            File.WriteAllText(Path.Combine(folder, "a file"), "");
            // No directory can be made beneath a regular file, so this path fails whatever the
            // user's rights.
            data = Path.Combine(folder, "a file", "data");
        }
        else
        {
            Directory.CreateDirectory(data);
            // These bits are rwxr-xr-x: others may list and enter the folder but create nothing in
            // it. Mode bits do not hold back root, so the case only means something for a copy run
            // as an ordinary user.
            GameProcess.AsRoots(data, (UnixFileMode)0b111_101_101);
        }

        var (exitCode, lines) = GameProcess.Launch(GameProcess.On(data).AsPlayer(folder), GameProcess.ShowsFirstFrame);

        Assert.Equal(0, exitCode);
        // Each write asks for the lock again, which the folder may yet allow: the first one says why it cannot be had.
        Assert.Single(lines, line => line.StartsWith($"Error: The profile could not be saved: Hexwarden cannot lock {Path.Combine(data, "hexwarden.lock")} (", StringComparison.Ordinal)
            && line.EndsWith("), so it saves nothing in the data folder: let this user write there, or choose another with HEXWARDEN_DATA_DIR.", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("will not be kept"));
        Assert.False(File.Exists(Path.Combine(data, "hexwarden.lock")));
    }

    [Fact]
    public void A_damaged_profile_and_a_cloud_copy_that_cannot_be_read_are_each_named_and_kept_byte_for_byte()
    {
        const string Key = "HexwardenK1";
        var json = """{"m_Profile":{"energyCells":350,"skills":0,"playerHealth":100,"armour":0,"extraLives":0,"XQ":0,"level":0,"m_LastPlayedRound":-1,"demonsKilled":0,"headshots":0,"airHits":0,"fragHits":0,"saveVersion":1}}""";
        // Each letter is XORed with the key, which repeats after its 11 letters, so letter 11
        // meets the first key letter again. The result is then wrapped, so the game must undo both
        // layers to reach the field name XQ that its complaint has to mention.
        var profile = SaveStream.Wrap(string.Concat(json.Select((letter, i) => (char)(letter ^ Key[i % Key.Length]))));
        var (profilePath, cloudPath) = (Path.Combine(folder, "saves", "profile"), Path.Combine(folder, "cloud", "HexwardenData2"));
        Directory.CreateDirectory(Path.GetDirectoryName(profilePath)!);
        Directory.CreateDirectory(Path.GetDirectoryName(cloudPath)!);
        File.WriteAllBytes(profilePath, profile);
        // The cloud copy is plain JSON, neither XORed nor wrapped. Its different number keeps the
        // two files' contents apart, so a mix-up between them would show in the last two
        // assertions.
        File.WriteAllText(cloudPath, json.Replace("350", "90000"));

        // The copy is closed only when both files have been reported, in whichever order the lines
        // come.
        var (exitCode, lines) = Launch(folder, seen => seen.Any(line => line.Contains("kept as")) && seen.Any(line => line.Contains("cloud copy that could not be read was moved")));

        Assert.Equal(0, exitCode);
        Assert.Single(lines, line => line.Contains($"The profile at {profilePath} is damaged") && line.Contains("XQ"));
        Assert.Single(lines, line => line.EndsWith($"kept as {profilePath}.unreadable"));
        Assert.Single(lines, line => line.EndsWith($"moved to {cloudPath}.unreadable"));
        Assert.Equal(profile, File.ReadAllBytes(profilePath + ".unreadable"));
        Assert.Equal(json.Replace("350", "90000"), File.ReadAllText(cloudPath + ".unreadable"));
    }

    /// <summary>
    /// The kinds rotate so that three launches try each kind once in each of the three places. A
    /// pipe without a writer blocks its reader and an endless device never runs out, so a game that
    /// simply read them would not get through.
    /// </summary>
    [Theory]
    [InlineData("pipe", "folder", "endless")]
    [InlineData("endless", "pipe", "folder")]
    [InlineData("folder", "endless", "pipe")]
    public void Pipes_devices_and_folders_in_place_of_files_cost_one_line_each_and_the_game_keeps_progress(string preferences, string settings, string profile)
    {
        // The parent must exist before Make puts something at saves/profile.
        Directory.CreateDirectory(Path.Combine(folder, "saves"));
        (string Name, string Kind)[] paths = [("preferences.json", preferences), ("settings.json", settings), ("saves/profile", profile)];
        foreach (var (name, kind) in paths)
            Make(Path.Combine(folder, name), kind);

        var (exitCode, lines) = Launch(folder);

        Assert.Equal(0, exitCode);
        foreach (var (name, kind) in paths)
            Assert.Single(lines, line => line.Contains($"{Path.Combine(folder, name)}' is {Described[kind]}, not a file."));
        // A regular file now stands where the odd entry was, which shows that progress was saved.
        // The entry itself was moved aside, and it is looked up as a file system entry because it
        // may be a folder.
        Assert.Equal(FileKind.File, FileKinds.Of(Path.Combine(folder, "saves", "profile")));
        Assert.Single(Directory.GetFileSystemEntries(Path.Combine(folder, "saves"), "profile.unreadable"));
        // The settings path, unlike the profile, must still hold the same kind of thing as before.
        Assert.Equal(Described[settings], FileKinds.Describe(FileKinds.Of(Path.Combine(folder, "settings.json"))));
    }

    [Fact]
    public void Notes_with_an_emoji_at_the_cut_are_shown_and_the_game_plays_on()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "VideoSeen": 1, "NPA": 1 }""");
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "remoteSettings": "remote.json" }""");
        // An emoji takes two UTF-16 units, so after 239 letters the first one fills units 240 and
        // 241. A cut after 240 would leave half of it; the expected line drops it whole.
        File.WriteAllText(Path.Combine(folder, "remote.json"), $$"""{ "Version": 9, "UpdateText": "{{new string('x', 239) + "\U0001F600\U0001F600"}}" }""");

        // The condition reads the last line, so it must not be called on an empty list.
        var (exitCode, lines) = Launch(folder, seen => seen[^1].StartsWith("Available version", StringComparison.Ordinal));

        Assert.Equal(0, exitCode);
        Assert.Contains($"updateText: \"{new string('x', 239)}\"", lines);
    }

    [Fact]
    public async Task A_machine_without_OpenGL_3_3_is_told_so_in_a_box_and_in_a_line_and_the_folder_is_free_meanwhile()
    {
        const string Chosen = """{ "VideoSeen": 1 }""";
        File.WriteAllText(Path.Combine(folder, "preferences.json"), Chosen);
        // The text stops at the bracket because what follows depends on the driver, hence the
        // prefix checks below.
        const string Refusal = "Hexwarden needs OpenGL 3.3, which this machine's graphics driver does not offer (";

        // Mesa then offers no context newer than 3.0, as an old driver does.
        var (exitCode, said, logged) = await RefusedInABox(GameProcess.On(folder, ("MESA_GL_VERSION_OVERRIDE", "3.0")), "no OpenGL 3.3", meanwhile: () =>
        {
            // The refused copy has left the player's files alone, said why in the log, and let go of the folder.
            Assert.Equal(["hexwarden.lock", "hexwarden.log", "preferences.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal(Chosen, File.ReadAllText(Path.Combine(folder, "preferences.json")));
            Assert.Contains($"Error: {Refusal}", Assert.Single(File.ReadAllLines(Path.Combine(folder, "hexwarden.log"))));
            // A second copy, without the override, must start and end well while the box is up,
            // which it could not do if the folder were still locked. It comes last because it
            // writes to the folder itself and would upset the checks above.
            Assert.Equal(0, Launch(folder).ExitCode);
        });

        Assert.Equal(1, exitCode);
        Assert.StartsWith(Refusal, Assert.Single(said));
        Assert.StartsWith($"Error: {Refusal}", Assert.Single(logged));
    }

    [Fact]
    public async Task A_command_line_that_cannot_be_followed_is_told_in_the_box_too_and_touches_nothing()
    {
        var start = GameProcess.On(folder);
        // The size must be the last argument that GameProcess.On adds, since this replaces it; 10
        // is below the least side of 64.
        start.ArgumentList[^1] = "10x10";

        var (exitCode, said, _) = await RefusedInABox(start, "a size too small");

        Assert.Equal(1, exitCode);
        Assert.Equal("A size is written like 1280x720, each side from 64 to 8192.", said[0]);
        // Not even a lock or a log may appear, unlike in the refusal over OpenGL, which comes
        // later in the start.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public async Task Without_a_display_the_refusal_is_one_line_and_no_box()
    {
        using var refused = new ChildProcess(Refused(GameProcess.On(folder, ("DISPLAY", ""))), TimeSpan.FromMinutes(1));
        // Reading begins before the wait for the exit, so a full pipe cannot block the copy; the
        // text is complete once the copy closes its end.
        var said = refused.Errors.ReadToEndAsync();

        Assert.Equal(1, refused.WaitForExit());
        Assert.StartsWith("Hexwarden found no display to open its window on (", Assert.Single(Lines(await said)));
    }

    static ProcessStartInfo Refused(ProcessStartInfo start)
    {
        // Changes the object it is given and returns it. Without the redirection there would be no
        // error stream to read.
        start.RedirectStandardError = true;
        return start;
    }

    /// <summary>
    /// A copy that refuses to start, with the box that it shows photographed and dismissed as a player would: its exit
    /// code and the lines that it wrote to standard error and to standard output. <paramref name="meanwhile"/> runs
    /// while the box is up.
    /// </summary>
    static async Task<(int ExitCode, string[] Said, string[] Logged)> RefusedInABox(ProcessStartInfo start, string pictureName, Action? meanwhile = null)
    {
        using var refused = new ChildProcess(Refused(start), TimeSpan.FromMinutes(1));
        var (said, logged) = (refused.Errors.ReadToEndAsync(), refused.Output.ReadToEndAsync());
        var box = Desk.FindWindowTitled(ErrorBox.Title, within: TimeSpan.FromSeconds(30));
        var picture = Desk.Photograph(box);
        // Saved before the check below, so that a picture that fails it can still be looked at.
        picture.Save(Path.Combine(AppContext.BaseDirectory, "pictures", $"{pictureName}.png"));
        // Four bytes make one pixel, compared as an int. A box of one or two colours counts as
        // blank.
        Assert.True(picture.Pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 2, "The box shows nothing.");
        meanwhile?.Invoke();

        // The key goes to whichever window has the focus, and a copy started by the callback may
        // have taken it, so the box is focused first and waited for.
        Desk.Do("windowfocus", "--sync", box);
        Desk.Do("key", "Return");
        var exitCode = refused.WaitForExit();
        return (exitCode, Lines(await said), Lines(await logged));
    }

    /// <summary>
    /// Dropping empty pieces keeps the final newline from counting as a line: "a\n" gives one
    /// entry, as Assert.Single needs.
    /// </summary>
    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The keys are the kinds that Make takes; the values must match the game's own wording, both
    /// in its log and from FileKinds.Describe.
    /// </summary>
    static readonly Dictionary<string, string> Described = new() { ["pipe"] = "a named pipe", ["endless"] = "a device", ["folder"] = "a folder" };

    static void Make(string path, string kind)
    {
        if (kind == "pipe")
        {
            ChildProcess.Run("mkfifo", path);
        }
        else if (kind == "endless")
        {
            // The link leads to a device that yields zeros without end, so the game has to judge
            // the target and not the link.
            File.CreateSymbolicLink(path, "/dev/zero");
        }
        else
        {
            Directory.CreateDirectory(path);
        }
    }

    /// <summary>Closes the window once it shows its first frame.</summary>
    static (int ExitCode, List<string> Lines) Launch(string dataFolder, params (string Name, string Value)[] environment) =>
        GameProcess.Launch(GameProcess.On(dataFolder, environment), GameProcess.ShowsFirstFrame);

    /// <summary>
    /// Takes a condition on the lines seen so far in place of the first frame, for tests whose
    /// lines may come later.
    /// </summary>
    static (int ExitCode, List<string> Lines) Launch(string dataFolder, Func<List<string>, bool> enough) =>
        GameProcess.Launch(GameProcess.On(dataFolder), enough);
}
