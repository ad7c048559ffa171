/*
 * Checks how a data folder treats names that are already there: half-written files next to the one
 * being written, and taken names when a file is set aside. The first test uses files in memory and
 * compares all paths left afterwards; the second uses a file system that claims every name exists
 * and refuses everything else.
 */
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
        // This file and the next are gone afterwards, one bearing a stopped process's id and one
        // this process's own. The same stopped id under "other" stays, because a write clears up
        // only around its own file.
        files.WriteAndFlush($"/data/saves/profile.{stopped}.tmp", [2, 2]);
        files.WriteAndFlush($"/data/saves/profile.{Environment.ProcessId}.tmp", [3]);
        files.WriteAndFlush($"/data/saves/other.{stopped}.tmp", [4]);
        files.WriteAndFlush("/data/saves/profile.unreadable", [5]);

        // A synced folder holds other programs' files, and these names are none that this game writes.
        string[] others = [$"profile.-{stopped}.tmp", $"profile.+{stopped}.tmp", $"profile.0{stopped}.tmp", $"profile. {stopped}.tmp", $"profile.{stopped}.part.tmp"];
        foreach (var other in others)
            files.WriteAndFlush($"/data/saves/{other}", [7]);

        // A second data folder over the same files plays the part of the game started anew.
        new DataFolder(files, "/data").Write("saves/profile", [6]);

        string[] kept = ["/data/saves/other." + stopped + ".tmp", "/data/saves/profile", "/data/saves/profile.unreadable", .. others.Select(other => $"/data/saves/{other}")];
        Assert.Equal(kept.Order(StringComparer.Ordinal), files.Paths.Order(StringComparer.Ordinal));
        Assert.Equal([6], files.Read("/data/saves/profile"));
    }

    [Fact]
    public async Task Setting_aside_where_every_name_seems_taken_fails_instead_of_searching_for_ever()
    {
        var folder = new DataFolder(new Unsearchable(), "/data");

        // Run as a task so that an endless search fails the test after 10 seconds instead of
        // hanging it.
        var search = Task.Run(() => folder.SetAside("saves/profile"));

        Assert.True(await Task.WhenAny(search, Task.Delay(TimeSpan.FromSeconds(10))) == search, "Still looking for a free name.");
        Assert.Contains("No name is free", (await Assert.ThrowsAnyAsync<IOException>(() => search)).Message);
    }

    static int StoppedProcess()
    {
        // Runs a short command to its end, which gives an id that really belonged to a process but
        // no longer does. Its output is redirected to keep it out of the test's own.
        using var process = new ChildProcess(new ProcessStartInfo("dotnet", "--version") { RedirectStandardOutput = true });
        process.WaitForExit();
        return process.Id;
    }

    /// <summary>A folder that may not be searched: every name in it might be there, and nothing can be done with any.</summary>
    sealed class Unsearchable : IFileSystem
    {
        /// <summary>
        /// Each candidate name looks taken, so only a limit within the search itself can end it.
        /// </summary>
        public bool Exists(string path) => true;

        public byte[] Read(string path, int mostBytes) => throw Refused(path);

        public void CreateFolder(string path) => throw Refused(path);

        public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes) => throw Refused(path);

        public void Move(string from, string to, bool overwrite) => throw Refused(from);

        public void Delete(string path) => throw Refused(path);

        public IEnumerable<string> FilesIn(string folder) => throw Refused(folder);

        static IOException Refused(string path) => new($"'{path}' cannot be read: permission denied.");
    }
}
