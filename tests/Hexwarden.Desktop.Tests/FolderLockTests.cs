using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>One copy of the game at a time on a data folder, each copy a real process.</summary>
public sealed class FolderLockTests : IDisposable
{
    /// <summary>Where the game runs as a player, the player's folder is inside, and this one is root's.</summary>
    readonly string scratch = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    static string AlreadyRunning(string folder) => $"Hexwarden is already running on the data folder {folder}, so this copy stops and leaves its files alone.";

    [Fact]
    public async Task A_second_copy_says_so_in_a_box_and_in_a_line_touches_nothing_and_a_killed_copy_leaves_the_folder_free()
    {
        using var first = GameProcess.Start(GameProcess.On(scratch));
        var log = Path.Combine(scratch, "hexwarden.log");
        var logged = File.ReadAllText(log);
        var files = Snapshot(scratch);

        using (var second = new ChildProcess(Refused(GameProcess.On(scratch)), TimeSpan.FromMinutes(1)))
        {
            var said = second.Errors.ReadToEndAsync();
            var box = Desk.FindWindowTitled(ErrorBox.Title, within: TimeSpan.FromSeconds(30));
            var picture = Desk.Photograph(box);
            picture.Save(Path.Combine(AppContext.BaseDirectory, "pictures", "second copy.png"));
            Assert.True(picture.Pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 2, "The box shows nothing.");

            Desk.Do("windowfocus", "--sync", box);
            Desk.Do("key", "Return");
            Assert.Equal(1, second.WaitForExit());
            Assert.Equal(AlreadyRunning(scratch), (await said).Trim());
            Assert.Equal("", await second.Output.ReadToEndAsync());
        }
        Assert.StartsWith(logged, File.ReadAllText(log));
        Assert.Equal(files, Snapshot(scratch));

        first.Kill();
        var (exitCode, lines) = GameProcess.Launch(GameProcess.On(scratch), GameProcess.ShowsFirstFrame);
        Assert.Equal(0, exitCode);
        Assert.Contains(lines, line => line.StartsWith("First frame", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("sudo once: a lock file of root's that the player can only read", true, false, false)]
    [InlineData("the runtime told to take no file locks", false, true, true)]
    [InlineData("the first copy's runtime told to take no file locks", false, true, false)]
    public void A_second_copy_of_the_player_is_kept_off_the_folder_however_the_first_came_by_its_lock(string story, bool rootsLockFile, bool firstTakesNoLocks, bool secondTakesNoLocks)
    {
        var data = PlayersFolder();
        if (rootsLockFile)
        {
            File.WriteAllText(Path.Combine(data, "hexwarden.lock"), "");
            GameProcess.AsRoots(Path.Combine(data, "hexwarden.lock"), (UnixFileMode)0b110_100_100);
        }

        using var first = GameProcess.Start(GameProcess.On(data, NoLocks(firstTakesNoLocks)).AsPlayer(scratch));
        var log = Path.Combine(data, "hexwarden.log");
        var logged = File.ReadAllText(log);
        var files = Snapshot(data);

        var (exitCode, said) = RunRefused(GameProcess.On(data, NoLocks(secondTakesNoLocks)).AsPlayer(scratch));

        Assert.True(exitCode == 1, $"With {story}, a second copy played.");
        Assert.Equal(AlreadyRunning(data), said);
        Assert.StartsWith(logged, File.ReadAllText(log));
        Assert.Equal(files, Snapshot(data));
        Assert.False(first.HasExited);
    }

    [Theory]
    [InlineData("folder", "it is a folder")]
    [InlineData("dangling link", "it is a link to ")]
    [InlineData("pipe", "it is a named pipe")]
    [InlineData("unreadable file", "this user may not read it")]
    public void Where_no_lock_can_be_had_on_a_folder_that_can_be_written_the_game_stops_and_says_what_to_do(string obstacle, string reason)
    {
        var data = PlayersFolder();
        var lockFile = Path.Combine(data, "hexwarden.lock");
        switch (obstacle)
        {
            case "folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "dangling link":
                File.CreateSymbolicLink(lockFile, Path.Combine(data, "gone", "hexwarden.lock"));
                break;
            case "pipe":
                ChildProcess.Run("mkfifo", lockFile);
                break;
            default:
                File.WriteAllText(lockFile, "");
                GameProcess.AsRoots(lockFile, (UnixFileMode)0b110_000_000);
                break;
        }
        var files = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories);

        var (exitCode, said) = RunRefused(GameProcess.On(data).AsPlayer(scratch));

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Hexwarden cannot lock {lockFile} ({reason}", said);
        Assert.EndsWith("Remove it while no copy of the game is running, and start again.", said);
        Assert.Equal(files, Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories));
    }

    /// <summary>A data folder of the player's own, in the scratch folder.</summary>
    string PlayersFolder()
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        GameProcess.GiveToPlayer(data);
        return data;
    }

    static (string Name, string Value)[] NoLocks(bool none) => none ? [("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1")] : [];

    /// <summary>A copy that is expected to stop at once, with no display to show a box on, and its one line.</summary>
    static (int ExitCode, string Said) RunRefused(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = "";
        using var copy = new ChildProcess(Refused(start), TimeSpan.FromMinutes(1));
        var said = copy.Errors.ReadToEndAsync();
        var exitCode = copy.WaitForExit();
        Assert.Equal("", copy.Output.ReadToEnd());
        return (exitCode, said.Result.Trim());
    }

    static ProcessStartInfo Refused(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        return start;
    }

    /// <summary>The names in the folder, with the size and time of each file, apart from the log.</summary>
    static List<string> Snapshot(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("hexwarden.log", StringComparison.Ordinal)).Order()
            .Select(file => $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file):O}"),
    ];
}
