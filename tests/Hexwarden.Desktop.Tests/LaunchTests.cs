namespace Hexwarden.Desktop.Tests;

/// <summary>The program itself, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Bad_files_cost_one_line_each_and_are_kept_and_closing_the_window_ends_well()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{ not json");
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "[1, 2]");

        var (exitCode, lines) = Launch(folder);

        Assert.Equal(0, exitCode);
        Assert.Single(lines, line => line.Contains("Cannot read") && line.Contains("settings.json"));
        Assert.Single(lines, line => line.Contains("Cannot read") && line.Contains("preferences.json"));
        Assert.Contains(Directory.GetFiles(folder, "preferences.json*"), file => File.ReadAllText(file) == "[1, 2]");
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void The_lines_of_every_frame_shot_and_hit_are_logged_only_when_asked_for()
    {
        var start = GameProcess.On(folder);
        start.ArgumentList.Add("--trace");

        var (tracedExit, traced) = GameProcess.Launch(start, GameProcess.ShowsFirstFrame);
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
            data = Path.Combine(folder, "a file", "data");
        }
        else
        {
            Directory.CreateDirectory(data);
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
        var profile = SaveStream.Wrap(string.Concat(json.Select((letter, i) => (char)(letter ^ Key[i % Key.Length]))));
        var (profilePath, cloudPath) = (Path.Combine(folder, "saves", "profile"), Path.Combine(folder, "cloud", "HexwardenData2"));
        Directory.CreateDirectory(Path.GetDirectoryName(profilePath)!);
        Directory.CreateDirectory(Path.GetDirectoryName(cloudPath)!);
        File.WriteAllBytes(profilePath, profile);
        File.WriteAllText(cloudPath, json.Replace("350", "90000"));

        var (exitCode, lines) = Launch(folder, seen => seen.Any(line => line.Contains("kept as")) && seen.Any(line => line.Contains("cloud copy that could not be read was moved")));

        Assert.Equal(0, exitCode);
        Assert.Single(lines, line => line.Contains($"The profile at {profilePath} is damaged") && line.Contains("XQ"));
        Assert.Single(lines, line => line.EndsWith($"kept as {profilePath}.unreadable"));
        Assert.Single(lines, line => line.EndsWith($"moved to {cloudPath}.unreadable"));
        Assert.Equal(profile, File.ReadAllBytes(profilePath + ".unreadable"));
        Assert.Equal(json.Replace("350", "90000"), File.ReadAllText(cloudPath + ".unreadable"));
    }

    [Theory]
    [InlineData("pipe", "folder", "endless")]
    [InlineData("endless", "pipe", "folder")]
    [InlineData("folder", "endless", "pipe")]
    public void Pipes_devices_and_folders_in_place_of_files_cost_one_line_each_and_the_game_keeps_progress(string preferences, string settings, string profile)
    {
        Directory.CreateDirectory(Path.Combine(folder, "saves"));
        (string Name, string Kind)[] paths = [("preferences.json", preferences), ("settings.json", settings), ("saves/profile", profile)];
        foreach (var (name, kind) in paths)
            Make(Path.Combine(folder, name), kind);

        var (exitCode, lines) = Launch(folder);

        Assert.Equal(0, exitCode);
        foreach (var (name, kind) in paths)
            Assert.Single(lines, line => line.Contains($"{Path.Combine(folder, name)}' is {Described[kind]}, not a file."));
        Assert.Equal(FileKind.File, FileKinds.Of(Path.Combine(folder, "saves", "profile")));
        Assert.Single(Directory.GetFileSystemEntries(Path.Combine(folder, "saves"), "profile.unreadable"));
        Assert.Equal(Described[settings], FileKinds.Describe(FileKinds.Of(Path.Combine(folder, "settings.json"))));
    }

    [Fact]
    public void Notes_with_an_emoji_at_the_cut_are_shown_and_the_game_plays_on()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "VideoSeen": 1, "NPA": 1 }""");
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "remoteSettings": "remote.json" }""");
        File.WriteAllText(Path.Combine(folder, "remote.json"), $$"""{ "Version": 9, "UpdateText": "{{new string('x', 239) + "\U0001F600\U0001F600"}}" }""");

        var (exitCode, lines) = Launch(folder, seen => seen[^1].StartsWith("Available version", StringComparison.Ordinal));

        Assert.Equal(0, exitCode);
        Assert.Contains($"updateText: \"{new string('x', 239)}\"", lines);
    }

    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("DISPLAY", "", "no display")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string variable, string value, string expected)
    {
        var (exitCode, lines) = Launch(folder, (variable, value));

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(lines));
    }

    static readonly Dictionary<string, string> Described = new() { ["pipe"] = "a named pipe", ["endless"] = "a device", ["folder"] = "a folder" };

    static void Make(string path, string kind)
    {
        if (kind == "pipe")
        {
            ChildProcess.Run("mkfifo", path);
        }
        else if (kind == "endless")
        {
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

    static (int ExitCode, List<string> Lines) Launch(string dataFolder, Func<List<string>, bool> enough) =>
        GameProcess.Launch(GameProcess.On(dataFolder), enough);
}
