using System.Diagnostics;

namespace Hexwarden.Engine.Tests;

public class DataFolderTests
{
    [Fact]
    public void A_write_clears_what_a_stopped_copy_left_half_written_and_touches_nothing_else()
    {
        var files = new MemoryFileSystem();
        var folder = new DataFolder(files, "/data");
        var stopped = StoppedProcess();
        folder.Write("saves/profile", [1]);
        files.WriteAndFlush($"/data/saves/profile.{stopped}.tmp", [2, 2]);
        files.WriteAndFlush($"/data/saves/profile.{Environment.ProcessId}.tmp", [3]);
        files.WriteAndFlush($"/data/saves/other.{stopped}.tmp", [4]);
        files.WriteAndFlush("/data/saves/profile.unreadable", [5]);

        // A synced folder holds other programs' files, and these names are none that this game writes.
        string[] others = [$"profile.-{stopped}.tmp", $"profile.+{stopped}.tmp", $"profile.0{stopped}.tmp", $"profile. {stopped}.tmp", $"profile.{stopped}.part.tmp"];
        foreach (var other in others)
            files.WriteAndFlush($"/data/saves/{other}", [7]);

        new DataFolder(files, "/data").Write("saves/profile", [6]);

        string[] kept = ["/data/saves/other." + stopped + ".tmp", "/data/saves/profile", "/data/saves/profile.unreadable", .. others.Select(other => $"/data/saves/{other}")];
        Assert.Equal(kept.Order(StringComparer.Ordinal), files.Paths.Order(StringComparer.Ordinal));
        Assert.Equal([6], files.Read("/data/saves/profile"));
    }

    static int StoppedProcess()
    {
        using var process = new ChildProcess(new ProcessStartInfo("dotnet", "--version") { RedirectStandardOutput = true });
        process.WaitForExit();
        return process.Id;
    }
}
