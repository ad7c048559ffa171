using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>The program itself, started as a player starts it, in a small window.</summary>
static class GameProcess
{
    /// <summary>
    /// Root may open any file, which hides what a player meets; where the tests run as root, a player is a user of no
    /// privilege, and otherwise the user that runs them.
    /// </summary>
    const int PlayerId = 65534;

    public static ProcessStartInfo On(string dataFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--size", "320x180"]) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment.Append(("HEXWARDEN_DATA_DIR", dataFolder)))
            start.Environment[name] = value;
        return start;
    }

    /// <summary>
    /// The same, run by the player, who can reach the scratch folder, and the display through a copy of its key there.
    /// </summary>
    public static ProcessStartInfo AsPlayer(this ProcessStartInfo start, string scratch)
    {
        if (OperatingSystem.IsWindows() || !Environment.IsPrivilegedProcess)
            return start;
        File.SetUnixFileMode(scratch, (UnixFileMode)0b111_101_101);
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } key)
        {
            var copy = Path.Combine(scratch, "display key");
            File.Copy(key, copy, overwrite: true);
            File.SetUnixFileMode(copy, (UnixFileMode)0b110_100_100);
            start.Environment["XAUTHORITY"] = copy;
        }
        start.Environment["HOME"] = scratch;
        var player = new ProcessStartInfo("setpriv", [$"--reuid={PlayerId}", $"--regid={PlayerId}", "--clear-groups", start.FileName, ProgramForPlayer(start.ArgumentList[0]), .. start.ArgumentList.Skip(1)])
        {
            RedirectStandardOutput = start.RedirectStandardOutput,
            RedirectStandardError = start.RedirectStandardError,
        };
        foreach (var (name, value) in start.Environment)
            player.Environment[name] = value;
        return player;
    }

    /// <summary>
    /// The program where the player can run it: the build itself, unless it lies in a folder that only root may enter,
    /// such as root's home, in which case a copy of its folder, made once for the whole run.
    /// </summary>
    static string ProgramForPlayer(string program) => OthersCanRead(program) ? program : Path.Combine(PlayersCopy.Value, Path.GetFileName(program));

    static readonly Lazy<string> PlayersCopy = new(() =>
    {
        var copy = Directory.CreateTempSubdirectory("hexwarden-program").FullName;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(copy, (UnixFileMode)0b111_101_101);
        var built = typeof(DesktopGame).Assembly.Location is var program ? Path.GetDirectoryName(program)! : "";
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        return copy;
    });

    static bool OthersCanRead(string file)
    {
        if (OperatingSystem.IsWindows())
            return true;
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(file)); folder is { Length: > 0 }; folder = Path.GetDirectoryName(folder))
        {
            if ((File.GetUnixFileMode(folder) & UnixFileMode.OtherExecute) == 0)
                return false;
        }
        return (File.GetUnixFileMode(file) & UnixFileMode.OtherRead) != 0;
    }

    /// <summary>Hands a folder to the player, and with <paramref name="allInside"/> everything in it too.</summary>
    public static void GiveToPlayer(string path, bool allInside = false)
    {
        if (Environment.IsPrivilegedProcess)
            ChildProcess.Run("chown", [.. allInside ? ["-R"] : Array.Empty<string>(), $"{PlayerId}:{PlayerId}", path]);
    }

    /// <summary>
    /// Gives a file or folder of root's that mode, which leaves the player what it gives others. Where the player is the
    /// user that runs the tests, the file is that user's, and its owner gets only what others would.
    /// </summary>
    public static void AsRoots(string path, UnixFileMode mode)
    {
        var others = (int)mode & 0b111;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, Environment.IsPrivilegedProcess ? mode : (UnixFileMode)(others << 6 | others << 3 | others));
    }

    /// <summary>A copy that plays on, once it has shown its first frame.</summary>
    public static ChildProcess Start(ProcessStartInfo start) => Begin(start).Game;

    /// <summary>The same, with what it has said and goes on saying.</summary>
    public static (ChildProcess Game, Transcript Said) Begin(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        var game = new ChildProcess(start);
        try
        {
            var said = new Transcript(game);
            while (said.NextLine() is { } line && !line.StartsWith("First frame", StringComparison.Ordinal))
            {
            }
            Assert.True(said.Lines.Count > 0 && ShowsFirstFrame(said.Lines) && !game.HasExited, $"The copy did not start.{said.Account()}");
            // Whatever it says later must not fill a pipe and stop it; the transcript goes on reading both.
            return (game, said);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the window once the lines so far are enough.</summary>
    public static (int ExitCode, List<string> Lines) Launch(ProcessStartInfo start, Func<List<string>, bool> enough)
    {
        start.RedirectStandardError = true;
        using var game = new ChildProcess(start);
        var said = new Transcript(game);
        var closing = false;
        while (said.NextLine() is not null)
        {
            if (!closing && enough(said.Lines))
            {
                closing = true;
                Desk.Close(Desk.FindGameWindow());
            }
        }
        var exitCode = game.WaitForExit();
        said.TakeTheRest();
        Assert.DoesNotContain(said.Lines.Concat(said.Errors), line => line.StartsWith("   at ", StringComparison.Ordinal));
        return (exitCode, said.Lines);
    }

    public static bool ShowsFirstFrame(List<string> lines) => lines[^1].StartsWith("First frame", StringComparison.Ordinal);
}
