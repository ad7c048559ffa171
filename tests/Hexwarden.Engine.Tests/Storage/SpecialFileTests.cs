/*
 * Puts things that are not plain, readable files where the engine looks for one, and checks that
 * reading refuses them with the right reason and that saving can move them out of the way. Make
 * creates each kind in a temporary folder according to the name it is given, and Dispose removes
 * the folder. The last three tests turn to FileKinds, which tells the kinds apart from a record
 * that it first checks. The outcome of that check is static, so a test that makes it fail must run
 * CheckRecord again before it ends.
 */
using System.Runtime.Loader;

namespace Hexwarden.Engine.Tests;

/// <summary>What a player, a tool or an accident may leave in place of one of the game's files, on the real disk.</summary>
public sealed class SpecialFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;
    readonly DiskFileSystem disk = new();

    public void Dispose()
    {
        // A folder without any permissions can't be listed, so the recursive delete would fail on
        // it. The owner's rights have to come back first.
        if (!OperatingSystem.IsWindows() && Directory.Exists(Path.Combine(folder, "locked")))
            File.SetUnixFileMode(Path.Combine(folder, "locked"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("pipe", "is a named pipe")]
    [InlineData("endless", "is a device")]
    [InlineData("folder", "is a folder")]
    [InlineData("large", "holds more than 64 KB")]
    public void What_is_no_plain_file_of_a_fitting_size_is_refused_at_once_in_words_that_name_it(string name, string reason)
    {
        var path = Make(name);

        // The limit is 65536 bytes, and the "large" file holds 65537, the smallest size that is
        // too much.
        var refusal = Assert.ThrowsAny<IOException>(() => disk.Read(path, 64 << 10));

        Assert.StartsWith($"'{path}' {reason}", refusal.Message);
        // A refused entry still counts as existing, so a caller can't take it for a missing file.
        Assert.True(disk.Exists(path));
    }

    [Fact]
    public void A_link_to_a_file_is_read_as_the_file_and_an_archive_in_a_pipe_is_refused()
    {
        File.WriteAllText(Path.Combine(folder, "real"), "{}");
        // The target is relative and is resolved from the link's own folder, not from the working
        // directory.
        File.CreateSymbolicLink(Path.Combine(folder, "link"), "real");

        // The limit of 2 equals the length of "{}", so a file that just fits is accepted. What is
        // measured must be the target, as the link's own text, "real", is longer than that.
        Assert.Equal("{}"u8.ToArray(), disk.Read(Path.Combine(folder, "link"), 2));
        Assert.Contains("is a named pipe", Assert.ThrowsAny<IOException>(() => new AssetArchive(Make("pipe"))).Message);
    }

    /// <summary>A root user reads any folder, so that case is there only where it can be shown.</summary>
    public static TheoryData<string, string> Unreachable => Environment.IsPrivilegedProcess
        ? new() { { "loop", "too many levels of symbolic links" } }
        : new() { { "loop", "too many levels of symbolic links" }, { "locked/profile", "permission denied" } };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void What_the_system_will_not_show_is_there_and_refused_for_its_real_reason(string name, string reason)
    {
        var path = Make(name);

        var refusal = Assert.ThrowsAny<IOException>(() => disk.Read(path, 64));

        Assert.Equal($"'{path}' cannot be read: {reason}.", refusal.Message);
        Assert.True(disk.Exists(path));
        File.WriteAllText(Path.Combine(folder, "real"), "{}");
        // A missing name and a path that runs through a plain file as if it were a folder are both
        // truly absent, unlike the entries above, which are there but can't be reached.
        Assert.False(disk.Exists(Path.Combine(folder, "nothing")) || disk.Exists(Path.Combine(folder, "real", "beyond")));
        // Absence keeps its own exception type, so callers can tell it from a refusal.
        Assert.IsType<FileNotFoundException>(Assert.ThrowsAny<IOException>(() => disk.Read(Path.Combine(folder, "nothing"), 64)));
    }

    [Theory]
    [InlineData("profile-folder")]
    [InlineData("loop")]
    public void What_is_in_the_way_of_a_save_is_set_aside_like_an_unreadable_file(string name)
    {
        var data = new DataFolder(disk, folder);
        // Taken before the move, to be compared with what lies at the new path afterwards.
        // "profile-folder" has no case of its own in Make and so becomes a folder.
        var before = Entry(Make(name));

        var aside = data.SetAside(name);
        // The write needs the name that SetAside has just freed; with the folder or the looping
        // link still there it would have no place to go.
        data.Write(name, [7]);

        Assert.Equal(before, Entry(aside));
        Assert.Equal([7], data.Read(name));
    }

    /// <summary>What the entry itself is, without following it: where a link points, or whether it is a folder.</summary>
    static string Entry(string path) => new FileInfo(path).LinkTarget ?? (Directory.Exists(path) ? "a folder" : "no folder or link");

    [Fact]
    public void A_runtime_whose_record_reads_otherwise_is_said_once_and_folders_are_still_told_from_files()
    {
        var lines = new List<string>();
        using var host = new GameHost(new HostOptions { LogSink = (_, line) => lines.Add(line) });
        File.WriteAllText(Path.Combine(folder, "real"), "{}");
        Make("folder");
        var pipe = Make("pipe");
        try
        {
            // The folder and the file change places, as if the kind were read from the wrong field.
            Assert.False(FileKinds.CheckRecord(knownFolder: Path.Combine(folder, "real"), knownFile: Path.Combine(folder, "folder")));

            // With the check failed, folders and files must be told apart by some other means than
            // the record.
            Assert.Contains("is a folder", Assert.ThrowsAny<IOException>(() => disk.Read(Path.Combine(folder, "folder"), 64)).Message);
            Assert.Equal("{}"u8.ToArray(), disk.Read(Path.Combine(folder, "real"), 64));
            Assert.False(disk.Exists(Path.Combine(folder, "nothing")));
            // The price of doing without the record: a pipe now passes for a plain file.
            Assert.Equal(FileKind.File, FileKinds.Of(pipe));
            // Several questions have been asked by now, yet the log holds a single line.
            Assert.Contains("does not read as expected", Assert.Single(lines));
        }
        finally
        {
            // Without arguments the check uses its own known folder and file, and trust in the
            // record returns. Left out, the failed state would reach other tests in the process;
            // the assertion below shows that it is gone.
            FileKinds.CheckRecord();
        }
        Assert.Equal(FileKind.Pipe, FileKinds.Of(pipe));
    }

    [Fact]
    public void A_record_found_wanting_before_there_is_a_log_is_said_at_the_first_question_that_has_one()
    {
        File.WriteAllText(Path.Combine(folder, "real"), "{}");
        Make("folder");
        try
        {
            // As the folder's lock asks, before the game has a host and a log.
            Assert.False(FileKinds.CheckRecord(knownFolder: Path.Combine(folder, "real"), knownFile: Path.Combine(folder, "folder")));

            var lines = new List<string>();
            using var host = new GameHost(new HostOptions { LogSink = (_, line) => lines.Add(line) });
            // Two questions are asked so that the single line proves both halves: the first one
            // passes on the held warning, and the second doesn't repeat it.
            FileKinds.Of(Path.Combine(folder, "real"));
            FileKinds.Of(Path.Combine(folder, "folder"));
            Assert.Contains("does not read as expected", Assert.Single(lines));
        }
        finally
        {
            FileKinds.CheckRecord();
        }
    }

    [Fact]
    public void The_first_question_of_a_process_checks_the_record_before_it_trusts_it()
    {
        var pipe = Make("pipe");

        // A fresh copy of the engine, whose record is unchecked as in a process that has just started.
        var fresh = new AssemblyLoadContext("fresh engine", isCollectible: true);
        try
        {
            // The type must be looked up in the new context. Using FileKinds directly would reach
            // the copy loaded for the tests, whose static state other tests may have set already.
            var kinds = fresh.LoadFromAssemblyPath(typeof(FileKinds).Assembly.Location).GetType(typeof(FileKinds).FullName!)!;
            var of = kinds.GetMethod(nameof(FileKinds.Of), [typeof(string)])!;
            // Compared by name, since the enum of the fresh copy is a different type from the
            // FileKind known here.
            Assert.Equal(nameof(FileKind.Pipe), of.Invoke(null, [pipe])!.ToString());
        }
        finally
        {
            fresh.Unload();
        }
    }

    string Make(string name)
    {
        var path = Path.Combine(folder, name);
        switch (name)
        {
            case "pipe":
                ChildProcess.Run("mkfifo", path);
                break;
            case "endless":
                // Reading this device never comes to an end, so a reader that didn't check the
                // kind first could not reach the end of the file.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "large":
                File.WriteAllBytes(path, new byte[(64 << 10) + 1]);
                break;
            case "loop":
                // The link's target is its own name, so following it leads back to itself.
                File.CreateSymbolicLink(path, name);
                break;
            case "locked/profile" when !OperatingSystem.IsWindows():
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "{}");
                // Comes last: once the folder has no permissions, an ordinary user could no longer
                // create the file inside it.
                File.SetUnixFileMode(Path.GetDirectoryName(path)!, UnixFileMode.None);
                break;
            // Any other name becomes a folder, and so does "locked/profile" on Windows, which has
            // no Unix file modes.
            default:
                Directory.CreateDirectory(path);
                break;
        }
        return path;
    }
}
