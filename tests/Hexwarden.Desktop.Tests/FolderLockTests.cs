/*
 * Starts copies of the game as real processes on one data folder and checks which may play and
 * which may save. A test prepares the folder's owner, modes and lock file, starts a first copy
 * where it needs one, and then either expects the next copy to be refused, with exit code 1 and
 * one line on standard error, or lets it play and reads what the copies report. xUnit makes a new
 * instance for each test case, so each has its own scratch folder, which Dispose removes.
 */
using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>One copy of the game at a time on a data folder, each copy a real process.</summary>
public sealed class FolderLockTests : IDisposable
{
    /// <summary>Where the game runs as a player, the player's folder is inside, and this one is root's.</summary>
    readonly string scratch = Directory.CreateTempSubdirectory("hexwarden").FullName;

    /// <summary>What a test started beside the game, ended with it.</summary>
    readonly List<IDisposable> helpers = [];

    /// <summary>
    /// Runs after each test case, when the copies held in using variables have already been ended.
    /// The folder must be writable again before the delete, which otherwise fails on the entries of
    /// a closed directory.
    /// </summary>
    public void Dispose()
    {
        foreach (var helper in helpers)
            helper.Dispose();
        // Where the tests do not run as root, "root's" folders are the tester's, closed to writing.
        if (!Environment.IsPrivilegedProcess)
            ChildProcess.Run("chmod", "-R", "u+rwx", scratch);
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>
    /// The whole text that a refused copy may write: the tests compare it for equality after
    /// trimming, so an extra line fails them too.
    /// </summary>
    static string AlreadyRunning(string folder) => $"Hexwarden is already running on the data folder {folder}, so this copy stops and leaves its files alone.";

    [Fact]
    public async Task A_second_copy_says_so_in_a_box_and_in_a_line_touches_nothing_and_a_killed_copy_leaves_the_folder_free()
    {
        using var first = GameProcess.Start(GameProcess.On(scratch));
        var log = Path.Combine(scratch, "hexwarden.log");
        // Snapshot leaves the log out, because the first copy may add to it at any time. It is
        // compared by its beginning instead: it may grow, but a second copy that emptied or
        // rewrote it would show.
        var logged = File.ReadAllText(log);
        var files = Snapshot(scratch);

        using (var second = new ChildProcess(Refused(GameProcess.On(scratch)), TimeSpan.FromMinutes(1)))
        {
            // The read is started here and awaited after the exit, since it completes only when
            // the copy closes its end, and the copy stays until its box is answered.
            var said = second.Errors.ReadToEndAsync();
            var box = Desk.FindWindowTitled(ErrorBox.Title, within: TimeSpan.FromSeconds(30));
            var picture = Desk.Photograph(box);
            picture.Save(Path.Combine(AppContext.BaseDirectory, "pictures", "second copy.png"));
            // Four bytes make one pixel, so this counts colours. A box of a plain background and
            // one other colour gives 2 and fails.
            Assert.True(picture.Pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 2, "The box shows nothing.");

            // The key press goes to the window that has the focus, so the focus is waited for
            // first.
            Desk.Do("windowfocus", "--sync", box);
            Desk.Do("key", "Return");
            Assert.Equal(1, second.WaitForExit());
            Assert.Equal(AlreadyRunning(scratch), (await said).Trim());
            Assert.Equal("", await second.Output.ReadToEndAsync());
        }
        Assert.StartsWith(logged, File.ReadAllText(log));
        Assert.Equal(files, Snapshot(scratch));

        // A killed process runs none of its own clean-up, so the next copy must start over
        // whatever files were left. The system itself drops a dead process's file locks.
        first.Kill();
        var (exitCode, lines) = GameProcess.Launch(GameProcess.On(scratch), GameProcess.ShowsFirstFrame);
        Assert.Equal(0, exitCode);
        Assert.Contains(lines, line => line.StartsWith("First frame", StringComparison.Ordinal));
    }

    /// <summary>
    /// The story only goes into the failure messages; the other four values make the case. In the
    /// third row, for example, the first copy runs with file locks switched off and the second with
    /// them on, on an ordinary disk.
    /// </summary>
    [Theory]
    [InlineData("sudo once: a lock file of root's that the player can only read", true, false, false, "")]
    [InlineData("the runtime told to take no file locks", false, true, true, "")]
    [InlineData("the first copy's runtime told to take no file locks", false, true, false, "")]
    [InlineData("a network disk, where the lock is the process's and its exclusive form needs a file open for writing", false, false, false, "process")]
    [InlineData("a network disk and a lock file of root's that the player can only read", true, false, false, "process")]
    [InlineData("a network disk without its lock service, which gives no lock at all", false, false, false, "none")]
    public void A_second_copy_of_the_player_is_kept_off_the_folder_however_the_first_came_by_its_lock_and_a_killed_first_keeps_nobody_out(string story, bool rootsLockFile, bool firstTakesNoLocks, bool secondTakesNoLocks, string networkLocks)
    {
        var data = PlayersFolder();
        if (rootsLockFile)
        {
            // The file is made before it is handed to root, with mode rw-r--r--: its owner may
            // write it, and the player may only open it for reading.
            File.WriteAllText(Path.Combine(data, "hexwarden.lock"), "");
            GameProcess.AsRoots(Path.Combine(data, "hexwarden.lock"), (UnixFileMode)0b110_100_100);
        }

        using var first = new PlayingCopy(GameProcess.On(data, [.. NoLocks(firstTakesNoLocks), .. OnNetworkDisk(networkLocks)]).AsPlayer(scratch));
        var log = Path.Combine(data, "hexwarden.log");
        var logged = File.ReadAllText(log);
        var files = Snapshot(data);

        var (exitCode, said) = RunRefused(GameProcess.On(data, [.. NoLocks(secondTakesNoLocks), .. OnNetworkDisk(networkLocks)]).AsPlayer(scratch));

        Assert.True(exitCode == 1, $"With {story}, a second copy played.");
        Assert.Equal(AlreadyRunning(data), said);
        Assert.StartsWith(logged, File.ReadAllText(log));
        Assert.Equal(files, Snapshot(data));
        // Turning the second copy away must not have ended the first.
        Assert.False(first.HasExited);

        first.Kill();
        // The network disk stays, as it belongs to the folder's story, but this copy takes file
        // locks as usual, whatever the first two were told.
        var (nextExitCode, _) = GameProcess.Launch(GameProcess.On(data, OnNetworkDisk(networkLocks)).AsPlayer(scratch), GameProcess.ShowsFirstFrame);
        Assert.True(nextExitCode == 0, $"With {story}, a copy that was killed kept the next one out.");
    }

    const string RemoveIt = "Remove it while no copy of the game is running, and start again.";

    /// <summary>
    /// The data folder's path differs from test to test, so {lock} and {data} are filled in before
    /// comparing. Beginning and ending are checked apart, and any words between them are left open.
    /// </summary>
    [Theory]
    [InlineData("folder", "Hexwarden cannot lock {lock} (it is a folder)", RemoveIt)]
    [InlineData("dangling link", "Hexwarden cannot lock {lock} (it is a link to {data}/gone/hexwarden.lock)", RemoveIt)]
    [InlineData("dangling link, met by root", "Hexwarden cannot lock {lock} (it is a link to {data}/made by root)", RemoveIt)]
    [InlineData("link to the profile", "Hexwarden cannot lock {lock} (it is a link to saves/profile)", RemoveIt)]
    [InlineData("pipe", "Hexwarden cannot lock {lock} (it is a named pipe)", RemoveIt)]
    [InlineData("unreadable file", "Hexwarden cannot lock {lock} (this user may not read it)", RemoveIt)]
    [InlineData("another program's shared lock", "Another program holds a lock on {lock}, so this copy of Hexwarden stops", "Close that program and start again.")]
    [InlineData("claim of another machine", "Hexwarden is already running on the data folder {data} on the machine elsewhere,", "remove {data}/hexwarden.claim and start again.")]
    public void Where_no_lock_can_be_had_on_a_folder_that_can_be_written_the_game_stops_and_says_what_is_in_the_way(string obstacle, string beginning, string ending)
    {
        var data = PlayersFolder();
        var lockFile = Path.Combine(data, "hexwarden.lock");
        var start = GameProcess.On(data);
        switch (obstacle)
        {
            case "folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "dangling link":
                File.CreateSymbolicLink(lockFile, Path.Combine(data, "gone", "hexwarden.lock"));
                break;
            case "dangling link, met by root":
                // Root may make a file anywhere: none must come where the link points.
                File.CreateSymbolicLink(lockFile, Path.Combine(data, "made by root"));
                break;
            // A relative link is followed from the folder that holds it, so this one leads to the
            // profile made just above. Opening the lock file for writing would touch somebody's
            // progress.
            case "link to the profile":
                Directory.CreateDirectory(Path.Combine(data, "saves"));
                File.WriteAllText(Path.Combine(data, "saves", "profile"), "somebody's progress");
                File.CreateSymbolicLink(lockFile, "saves/profile");
                break;
            // Opening a named pipe for reading can wait until something opens it for writing. A
            // copy that hung there would be ended after the minute that RunRefused allows, and the
            // test would fail.
            case "pipe":
                ChildProcess.Run("mkfifo", lockFile);
                break;
            case "unreadable file":
                File.WriteAllText(lockFile, "");
                // Mode rw------- lets the owner alone read the file, so the player cannot even
                // open it.
                GameProcess.AsRoots(lockFile, (UnixFileMode)0b110_000_000);
                break;
            case "another program's shared lock":
                File.WriteAllText(lockFile, "");
                HoldShared(lockFile);
                break;
            // With no lock to be had from the disk, the claim file is what must stop the copy. Its
            // first line is the machine name that the expected message repeats.
            default:
                File.WriteAllText(lockFile, "");
                File.WriteAllText(Path.Combine(data, "hexwarden.claim"), "elsewhere\n4242\n638000000000000000\n");
                start = GameProcess.On(data, OnNetworkDisk("none"));
                break;
        }
        // Names of files, folders and links alike, so that a link's target, a claim or a log made
        // by the refused copy would show as a new entry. A list of names does not show changed
        // contents, which is why the profile's text is read again at the end.
        var files = Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories);

        // Only the case whose name ends in "root" runs as the tests' own user; the others run as
        // the player.
        var (exitCode, said) = RunRefused(obstacle.EndsWith("root", StringComparison.Ordinal) ? start : start.AsPlayer(scratch));

        Assert.Equal(1, exitCode);
        Assert.StartsWith(beginning.Replace("{lock}", lockFile).Replace("{data}", data), said);
        Assert.EndsWith(ending.Replace("{data}", data), said);
        Assert.Equal(files, Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories));
        if (obstacle == "link to the profile")
            Assert.Equal("somebody's progress", File.ReadAllText(Path.Combine(data, "saves", "profile")));
    }

    [Theory]
    [InlineData("deleted", true)]
    [InlineData("renamed away", true)]
    [InlineData("renamed over by another file", true)]
    [InlineData("renamed over by a symbolic link", false)]
    [InlineData("renamed over by a hard link", true)]
    [InlineData("moved away with its folder, which is copied back", true)]
    [InlineData("never had, on a folder of root's that is given back with chown -R", true)]
    public void A_copy_whose_lock_was_lost_while_it_played_saves_nothing_and_says_so(string story, bool secondPlays)
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        var (lockFile, preferences) = (Path.Combine(data, "hexwarden.lock"), Path.Combine(data, "preferences.json"));
        // Mode rwxr-xr-x on root's folder lets the player read and enter it but not make a file
        // there, so the first copy starts without a lock. In the other stories the player owns the
        // folder and the copy can take one.
        if (story.StartsWith("never", StringComparison.Ordinal))
            GameProcess.AsRoots(data, (UnixFileMode)0b111_101_101);
        else
            GameProcess.GiveToPlayer(data);

        using var first = new PlayingCopy(GameProcess.On(data).AsPlayer(scratch));
        var other = Path.Combine(data, "other");
        // A lock belongs to the opened file, not to its name. Once the name is gone or leads to
        // another file, the first copy still holds its old lock, yet a second copy can lock what
        // it finds or makes under that name.
        switch (story)
        {
            case "deleted":
                File.Delete(lockFile);
                break;
            case "renamed away":
                File.Move(lockFile, Path.Combine(data, "hexwarden.lock.old"));
                break;
            case "renamed over by another file":
                File.WriteAllText(other, "");
                File.Move(other, lockFile, overwrite: true);
                break;
            case "renamed over by a symbolic link":
                File.CreateSymbolicLink(other, "saves/profile");
                File.Move(other, lockFile, overwrite: true);
                break;
            // Unlike a symbolic link, a hard link is an ordinary file under a second name, so the
            // second copy can lock it and play.
            case "renamed over by a hard link":
                File.WriteAllText(Path.Combine(data, "notes"), "");
                ChildProcess.Run("ln", Path.Combine(data, "notes"), other);
                File.Move(other, lockFile, overwrite: true);
                break;
            // The first copy's open lock file moves away with the folder. The -a keeps owners and
            // modes, so the player may write the new folder, but its lock file is a different
            // file.
            case "moved away with its folder, which is copied back":
                Directory.Move(data, $"{data}.away");
                ChildProcess.Run("cp", "-a", $"{data}.away", data);
                break;
            default:
                // As root, the folder and its contents change owner. Otherwise the folder is
                // already the tester's, and only its write permission has to come back.
                if (Environment.IsPrivilegedProcess)
                    GameProcess.GiveToPlayer(data, allInside: true);
                else if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
                break;
        }

        if (secondPlays)
        {
            // The second copy must be playing before the first is given something to save, so that
            // the first has to notice its loss at the moment of saving.
            using var second = new PlayingCopy(GameProcess.On(data).AsPlayer(scratch));
            // The consent that the first start asks for is a preference, written a moment after it is given.
            first.Press("Return");
            Assert.EndsWith($"Cannot save the preferences: Another copy of Hexwarden is playing on the data folder {data}, so this one saves nothing there.",
                first.WaitForLine("Cannot save the preferences"));
            Assert.False(second.HasExited);
        }
        else
        {
            // Here the link stops the second copy as well, and the first must name the link as its
            // reason, not another copy.
            Assert.Equal(1, RunRefused(GameProcess.On(data).AsPlayer(scratch)).ExitCode);
            first.Press("Return");
            Assert.EndsWith($"Cannot save the preferences: Hexwarden cannot lock {lockFile} (it is a link to saves/profile), so this copy saves nothing in the data folder until it is removed.",
                first.WaitForLine("Cannot save the preferences"));
        }
        // Return was pressed only in the first copy, so a preferences file here would be its work.
        Assert.False(File.Exists(preferences), $"With its lock {story}, the first copy saved beside the second.");
    }

    [Fact]
    public void A_copy_that_started_on_a_folder_it_could_not_write_takes_the_lock_and_saves_once_the_folder_is_given_back()
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        GameProcess.AsRoots(data, (UnixFileMode)0b111_101_101);
        using var copy = new PlayingCopy(GameProcess.On(data).AsPlayer(scratch));
        // Waiting for this line proves that the copy met the closed folder. Given back any sooner,
        // the folder might have been writable from the start.
        copy.WaitForLine("The profile could not be saved");

        if (Environment.IsPrivilegedProcess)
            GameProcess.GiveToPlayer(data, allInside: true);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
        copy.Press("Return");

        // The preferences are written a moment after the key press, so the file is looked for
        // every 100 ms, and the test fails after 30 seconds.
        for (var waiting = Stopwatch.StartNew(); !File.Exists(Path.Combine(data, "preferences.json")); Thread.Sleep(100))
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(30), "The copy saved nothing on the folder that it was given.");
        // Preferences without a lock file would mean that the copy saved without taking the lock
        // first.
        Assert.True(File.Exists(Path.Combine(data, "hexwarden.lock")));
    }

    [Theory]
    [InlineData("the player's, but closed to writing", "Hexwarden cannot lock {lock} (it cannot be made: permission denied), so it saves nothing in the data folder: let this user write there, or choose another with HEXWARDEN_DATA_DIR.")]
    [InlineData("root's", "Hexwarden cannot lock {lock} (it cannot be made: permission denied), so it saves nothing in the data folder: let this user write there, or choose another with HEXWARDEN_DATA_DIR.")]
    [InlineData("root's, and closed to others", "Hexwarden cannot reach the data folder {data} (permission denied), so it saves nothing there: give it back to this user, or choose another with HEXWARDEN_DATA_DIR.")]
    public void On_a_folder_that_the_player_may_not_write_two_copies_play_and_neither_saves_even_where_saves_could_be_written(string folderKind, string reason)
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        var saves = Directory.CreateDirectory(Path.Combine(data, "saves")).FullName;
        // The inner folder is left open to the player while the one around it is closed. Wherever
        // it can be reached, a save there would succeed, so finding it empty shows that a copy
        // without a lock holds back by itself.
        GameProcess.GiveToPlayer(saves);
        if (folderKind.StartsWith("the player's", StringComparison.Ordinal))
        {
            GameProcess.GiveToPlayer(data);
            // Mode r-xr-xr-x: the player owns the folder and may enter it, but cannot make the
            // lock file in it.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
        }
        else
        {
            // With rwx------ the player cannot enter the folder at all, and the message speaks of
            // reaching it. With rwxr-xr-x the player gets in and fails only at making the lock
            // file.
            GameProcess.AsRoots(data, folderKind.EndsWith("others", StringComparison.Ordinal) ? (UnixFileMode)0b111_000_000 : (UnixFileMode)0b111_101_101);
        }

        using var first = new PlayingCopy(GameProcess.On(data).AsPlayer(scratch));
        using var second = new PlayingCopy(GameProcess.On(data).AsPlayer(scratch));

        var told = reason.Replace("{lock}", Path.Combine(data, "hexwarden.lock")).Replace("{data}", data);
        Assert.Contains(told, first.WaitForLine("The profile could not be saved"));
        Assert.Contains(told, second.WaitForLine("The profile could not be saved"));
        Assert.Empty(Directory.GetFileSystemEntries(saves));
    }

    /// <summary>Another program's shared lock on the file, for as long as the test runs.</summary>
    void HoldShared(string file)
    {
        // The lock lasts as long as the sleep that flock runs, which inherits the open file.
        // Ending the helper ends its whole process tree, and so frees the lock.
        var holder = new ChildProcess(new ProcessStartInfo("flock", ["--shared", file, "sleep", "120"]));
        helpers.Add(holder);
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            // The probe asks for an exclusive lock without waiting. Success means that the file
            // was still free, and the probe's lock goes when it exits; failure means that the
            // shared lock is in place. The holder has no --nonblock, so it waits out a clash with
            // a probe.
            using var probe = new ChildProcess(new ProcessStartInfo("flock", ["--nonblock", "--exclusive", file, "true"]), TimeSpan.FromSeconds(30));
            if (probe.WaitForExit() != 0)
                return;
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(10), "The other program took no lock.");
        }
    }

    /// <summary>
    /// The flock of a network disk, from a small library that the game is started with (Fixtures/network-locks.c says
    /// what it does), built here with the C compiler. <paramref name="mode"/>: "process", or "none" for no lock at all.
    /// </summary>
    (string Name, string Value)[] OnNetworkDisk(string mode)
    {
        // An empty mode stands for an ordinary disk, and the game starts with no extra variables.
        if (mode.Length == 0)
            return [];
        var library = Path.Combine(scratch, "network-locks.so");
        // Built once in a test's scratch folder, then used again by the later copies of the same
        // test.
        if (!File.Exists(library))
            ChildProcess.Run("cc", "-shared", "-fPIC", "-o", library, Path.Combine(AppContext.BaseDirectory, "Fixtures", "network-locks.c"));
        // LD_PRELOAD has the library loaded ahead of the C library, so its flock is the one that
        // the game's calls find.
        return [("LD_PRELOAD", library), ("NETWORK_LOCKS", mode)];
    }

    /// <summary>A data folder of the player's own, in the scratch folder.</summary>
    string PlayersFolder()
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch, "data")).FullName;
        GameProcess.GiveToPlayer(data);
        return data;
    }

    /// <summary>
    /// With this variable at 1, the .NET runtime leaves out the file locks that it otherwise takes
    /// when it opens files.
    /// </summary>
    static (string Name, string Value)[] NoLocks(bool none) => none ? [("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", "1")] : [];

    /// <summary>A copy that is expected to stop at once, with no display to show a box on, and its one line.</summary>
    static (int ExitCode, string Said) RunRefused(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = "";
        using var copy = new ChildProcess(Refused(start), TimeSpan.FromMinutes(1));
        // Started before the wait, so that a copy with much to say cannot block on a full pipe.
        // Once the copy has exited, the result is there to collect.
        var said = copy.Errors.ReadToEndAsync();
        var exitCode = copy.WaitForExit();
        Assert.Equal("", copy.Output.ReadToEnd());
        return (exitCode, said.Result.Trim());
    }

    static ProcessStartInfo Refused(ProcessStartInfo start)
    {
        // Changes the given start and returns the same object. Only standard error is set here;
        // the callers also read standard output, so the start must arrive with that redirected.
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
