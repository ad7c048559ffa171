using System.CommandLine;
using System.Diagnostics;
using Hexwarden.Content;

namespace Hexwarden.Desktop;

static class Program
{
    static string DataPath => Environment.GetEnvironmentVariable("HEXWARDEN_DATA_DIR") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hexwarden");

    static int Main(string[] args)
    {
        var command = new RootCommand("Three sealed places have broken open, and one warden holds them.");
        WindowOptions.AddTo(command);
        var trace = new Option<bool>("--trace") { Description = "Also log the details that help find a fault: each hit's damage, each dash, enemies' spawns and paths" };
        command.Options.Add(trace);
        command.SetAction(line => Start(WindowOptions.From(line), line.GetValue(trace)));
        var parsed = command.Parse(args);
        var exitCode = parsed.Invoke();
        // The parser has written its errors to standard error; a command line that it cannot follow is a refusal too.
        if (parsed.Errors.Count > 0)
            ErrorBox.Show(string.Join(' ', parsed.Errors.Select(error => error.Message)));
        return exitCode;
    }

    /// <summary>
    /// Plays, or tells the player why not: on standard error, and in a box, since a player who starts the game from a
    /// desktop entry sees nothing else. The box comes once this copy has let go of the folder, so that another try
    /// meanwhile is not turned away as a copy that is playing.
    /// </summary>
    static int Start(WindowOptions window, bool trace)
    {
        if (Play(window, trace) is not { } refusal)
            return 0;
        Console.Error.WriteLine(refusal);
        ErrorBox.Show(refusal);
        return 1;
    }

    /// <summary>Null once the game has been played to its end; otherwise why it could not start.</summary>
    static string? Play(WindowOptions window, bool trace)
    {
        var started = Stopwatch.GetTimestamp();
        // Before anything else touches the folder: a second copy must not even start the log again.
        using var folderLock = new FolderLock(DataPath);
        if (folderLock.Take() is { } refusal)
            return refusal;

        MenuDiorama.BeginPreparing();
        using var log = new LogFile(DataPath);
        var host = new HostOptions
        {
            Seed = Random.Shared.Next(),
            Files = new DiskFileSystem(),
            DataPath = DataPath,
            Guard = folderLock,
            LogSink = log.Write,
            LogLevel = trace ? LogLevel.Trace : LogLevel.Info,
            FailOnException = false,
        };
        try
        {
            using var game = new DesktopGame(host, window);
            Scenes.Load(Scenes.Get(GameContent.FirstScene));
            game.Step();
            Log.Info($"First frame after {Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s");
            ArenaScenes.BeginPreparing();
            game.Run();
            return null;
        }
        catch (StartupException exception)
        {
            log.Write(LogLevel.Error, exception.Message);
            return exception.Message;
        }
    }
}
