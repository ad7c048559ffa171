using System.Diagnostics;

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
    public void The_game_plays_on_without_a_folder_to_write_in()
    {
        var obstacle = Path.Combine(folder, "a file");
        File.WriteAllText(obstacle, "");

        var (exitCode, lines) = Launch(Path.Combine(obstacle, "data"));

        Assert.Equal(0, exitCode);
        Assert.Single(lines, line => line.Contains("progress will not be kept"));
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

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_touches_nothing_and_a_killed_copy_leaves_the_folder_free()
    {
        using var first = Start(folder);
        var log = Path.Combine(folder, "hexwarden.log");
        var logged = File.ReadAllText(log);
        var files = Snapshot();

        var second = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--size", "320x180"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        second.Environment["HEXWARDEN_DATA_DIR"] = folder;
        using (var copy = Process.Start(second)!)
        {
            var said = copy.StandardError.ReadToEnd();
            var output = copy.StandardOutput.ReadToEnd();
            Assert.True(copy.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.NotEqual(0, copy.ExitCode);
            Assert.Equal($"Hexwarden is already running on the data folder {folder}, so this copy stops and leaves its files alone.", said.Trim());
            Assert.Equal("", output);
        }
        Assert.StartsWith(logged, File.ReadAllText(log));
        Assert.Equal(files, Snapshot());

        first.Kill();
        first.WaitForExit();
        var (exitCode, lines) = Launch(folder);
        Assert.Equal(0, exitCode);
        Assert.Contains(lines, line => line.StartsWith("First frame", StringComparison.Ordinal));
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
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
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

    /// <summary>The names in the folder, with the size and time of each file, apart from the log.</summary>
    List<string> Snapshot() =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("hexwarden.log", StringComparison.Ordinal)).Order()
            .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}"),
    ];

    /// <summary>A copy of the game that plays on, once it has shown its first frame.</summary>
    static Process Start(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--size", "320x180"]) { RedirectStandardOutput = true };
        start.Environment["HEXWARDEN_DATA_DIR"] = dataFolder;
        var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var rescue = patience.Token.Register(game.Kill);
        while (game.StandardOutput.ReadLine() is { } line && !line.StartsWith("First frame", StringComparison.Ordinal))
        {
        }
        Assert.False(game.HasExited, "The first copy did not start.");
        // Whatever it says later must not fill the pipe and stop it.
        _ = game.StandardOutput.ReadToEndAsync();
        return game;
    }

    /// <summary>Closes the window once it shows its first frame.</summary>
    static (int ExitCode, List<string> Lines) Launch(string dataFolder, params (string Name, string Value)[] environment) =>
        Launch(dataFolder, seen => seen[^1].StartsWith("First frame", StringComparison.Ordinal), environment);

    /// <summary>Closes the window once the lines so far are enough.</summary>
    static (int ExitCode, List<string> Lines) Launch(string dataFolder, Func<List<string>, bool> enough, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--size", "320x180"]) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment.Append(("HEXWARDEN_DATA_DIR", dataFolder)))
            start.Environment[name] = value;
        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var rescue = patience.Token.Register(game.Kill);

        List<string> lines = [];
        var closing = false;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (!closing && enough(lines))
            {
                closing = true;
                Desk.Close(Desk.FindGameWindow());
            }
        }
        game.WaitForExit();
        Assert.DoesNotContain(lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
        return (game.ExitCode, lines);
    }
}
