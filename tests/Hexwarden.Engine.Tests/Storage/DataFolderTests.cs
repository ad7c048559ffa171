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

        new DataFolder(files, "/data").Write("saves/profile", [6]);

        Assert.Equal(["/data/saves/other." + stopped + ".tmp", "/data/saves/profile", "/data/saves/profile.unreadable"], files.Paths);
        Assert.Equal([6], files.Read("/data/saves/profile"));
    }

    static int StoppedProcess()
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", "--version") { RedirectStandardOutput = true })!;
        process.WaitForExit();
        return process.Id;
    }
}
