using System.Diagnostics;

namespace Hexwarden.Game.Tests;

/// <summary>Another process that saves ever larger numbers without rest, and prints each once it is safe.</summary>
sealed class SavingProcess : IDisposable
{
    readonly ChildProcess process;

    public SavingProcess(string folder) =>
        process = new ChildProcess(new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder]) { RedirectStandardOutput = true });

    public static GameHost HostOn(string folder) => new(new HostOptions { Files = new DiskFileSystem(), DataPath = folder, LogSink = (_, _) => { } });

    public int AwaitSave() => int.Parse(process.Output.ReadLine() ?? throw new InvalidOperationException("The saving process has died."));

    /// <summary>Answers the last number that it reported since <see cref="AwaitSave"/>, if any.</summary>
    public int? Kill()
    {
        process.Kill();
        return process.Output.ReadToEnd().Split('\n') is [.., var last, _] ? int.Parse(last) : null;
    }

    public void Dispose() => process.Dispose();

    static void Main(string[] args)
    {
        using var host = HostOn(args[0]);
        for (var (number, age) = (1, Stopwatch.StartNew()); age.Elapsed < TimeSpan.FromMinutes(2); number++)
        {
            SaveSystem.SaveData(SaveManager.ProfileName, new SaveData2 { m_Profile = { energyCells = number }, m_Skills = { m_Armor = number } });
            Console.WriteLine(number);
        }
    }
}
