/*
 * Runs the static Preferences through one or more GameHost lifetimes over a single in-memory file
 * system, so that what one host stores the next one can load. The tests set values while a host is
 * alive, then judge by the stored bytes, the result of Save, the WriteFailed event or the warnings
 * logged. The two nested helpers let a test turn writing off and on midway: FullDisk by throwing,
 * Guard by giving a reason. xUnit builds a new instance for each case, so no stored file carries
 * over from one to the next.
 */
using System.Text;

namespace Hexwarden.Engine.Tests;

public class PreferenceTests
{
    /// <summary>
    /// The file system belongs to the options and not to a host, so it outlives each host and is
    /// the one that Folder reads.
    /// </summary>
    readonly HostOptions options = new() { Files = new FullDisk() };

    DataFolder Folder => new(options.Files, options.DataPath);

    [Fact]
    public void Preferences_outlast_the_host()
    {
        // Nothing here calls Save, so the value has to be in the file by the time this host is
        // disposed.
        using (new GameHost(options))
            Preferences.SetFloat("Volume", 0.1f);

        using var restarted = new GameHost(options);
        Assert.Equal(0.1f, Preferences.GetFloat("Volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "Volume": 3, "Other": "text" }""")]
    [InlineData("""{ "Volume": 1e99 }""")]
    public void A_bad_file_gives_defaults_and_survives_the_next_save(string text)
    {
        // Has to be written before the host starts. In the third case Volume itself is a fine
        // number, but the text value beside it spoils the whole file; in the fourth, 1e99 is
        // beyond the largest float, about 3.4e38.
        Folder.Write("preferences.json", Encoding.UTF8.GetBytes(text));
        using (new GameHost(options))
        {
            Assert.False(Preferences.Has("Volume"));
            Preferences.SetInt("Seen", 1);
        }

        // The old bytes must be found whole under the second name, since the save of "Seen" takes
        // the first.
        Assert.Equal(text, Encoding.UTF8.GetString(Folder.Read("preferences.json.unreadable")));
    }

    [Fact]
    public void A_write_that_failed_is_made_by_the_next_save_though_nothing_changed_since()
    {
        var disk = (FullDisk)options.Files;
        using var host = new GameHost(options);
        var failures = 0;
        Preferences.WriteFailed += () => failures++;

        disk.Full = true;
        Preferences.SetFloat("Volume", 0.1f);
        // A second of frames makes one failed write and the Save below makes the other. The exact
        // count of two also shows that the write isn't tried again on each frame.
        host.Run(1);
        Assert.False(Preferences.Save());
        Assert.Equal(2, failures);

        disk.Full = false;
        // No value is set after the failure, so the store must remember by itself that the file is
        // behind.
        Assert.True(Preferences.Save());
        Assert.Contains("\"Volume\": 0.1", Encoding.UTF8.GetString(Folder.Read("preferences.json")));
    }

    [Fact]
    public void A_write_refused_again_is_logged_again_only_when_the_reason_has_changed()
    {
        var guard = new Guard { Reason = "No lock can be made here." };
        var warnings = new List<string>();
        using var host = new GameHost(options with { Guard = guard, LogSink = (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); } });

        Preferences.SetFloat("Volume", 0.1f);
        Assert.False(Preferences.Save());
        Assert.False(Preferences.Save());
        guard.Reason = "Another copy has the folder.";
        // Of three refusals the first two share a reason and give one line; the new reason gives
        // the second line.
        Assert.False(Preferences.Save());
        guard.Reason = null;
        Assert.True(Preferences.Save());

        Assert.Equal(["Cannot save the preferences: No lock can be made here.", "Cannot save the preferences: Another copy has the folder."],
            warnings.Where(line => line.StartsWith("Cannot save", StringComparison.Ordinal)));
    }

    sealed class Guard : IFolderGuard
    {
        public string? Reason { get; set; }

        /// <summary>
        /// Null lets the write go ahead; text refuses it and ends up in the warning.
        /// </summary>
        public string? MayWrite() => Reason;
    }

    /// <summary>Takes nothing while it is full.</summary>
    sealed class FullDisk : IFileSystem
    {
        readonly MemoryFileSystem files = new();

        public bool Full { get; set; }

        public bool Exists(string path) => files.Exists(path);
        public byte[] Read(string path, int mostBytes = int.MaxValue) => files.Read(path, mostBytes);
        public void CreateFolder(string path) => files.CreateFolder(path);
        /// <summary>
        /// The throw comes before the inner call, so a refused write leaves the stored bytes as
        /// they were. Only writing is stopped; reads, moves and deletes still work on a full disk.
        /// </summary>
        public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes) => (Full ? throw new IOException("The disk is full.") : files).WriteAndFlush(path, bytes);
        public void Move(string from, string to, bool overwrite) => files.Move(from, to, overwrite);
        public void Delete(string path) => files.Delete(path);
        public IEnumerable<string> FilesIn(string folder) => files.FilesIn(folder);
    }
}
