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
        command.SetAction(line => Play(WindowOptions.From(line), line.GetValue(trace)));
        return command.Parse(args).Invoke();
    }

    static int Play(WindowOptions window, bool trace)
    {
        var started = Stopwatch.GetTimestamp();
        // Before anything else touches the folder: a second copy must not even start the log again.
        using var folderLock = new FolderLock();
        if (folderLock.Take(DataPath) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            ErrorBox.Show(refusal);
            return 1;
        }

        MenuDiorama.BeginPreparing();
        using var log = new LogFile(DataPath);
        var host = new HostOptions
        {
            Seed = Random.Shared.Next(),
            Files = new DiskFileSystem(),
            DataPath = DataPath,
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
            return 0;
        }
        catch (StartupException exception)
        {
            log.Write(LogLevel.Error, exception.Message);
            return 1;
        }
    }
}
