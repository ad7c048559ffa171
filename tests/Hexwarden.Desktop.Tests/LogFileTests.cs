/*
 * Checks that LogFile survives text it cannot encode, writes after closing and a stream that
 * fails. One test reads back a real file, the other uses a stream that can be told to refuse.
 */
namespace Hexwarden.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Half_a_character_costs_only_itself_and_a_closed_log_takes_lines_without_a_word()
    {
        var log = new LogFile(folder);
        log.Write(LogLevel.Info, "before");
        log.Write(LogLevel.Warning, "half \ud83d a face");
        log.Write(LogLevel.Info, "after");
        log.Dispose();
        log.Write(LogLevel.Error, "once closed");

        // Cuts each line after its first space, dropping the prefix that LogFile puts before the
        // message.
        var lines = File.ReadAllLines(Path.Combine(folder, "hexwarden.log")).Select(line => line[(line.IndexOf(' ') + 1)..]);
        // A lone surrogate has no UTF-8 form, so U+FFFD takes its place.
        Assert.Equal(["before", "Warning: half \ufffd a face", "after"], lines);
    }

    [Fact]
    public void A_disk_that_refuses_the_log_in_a_way_other_than_a_full_one_costs_lines_and_never_the_way_out()
    {
        var disk = new RefusingStream();
        var log = new LogFile(disk);
        log.Write(LogLevel.Info, "before");
        disk.Refuses = true;
        log.Write(LogLevel.Info, "refused");
        log.Dispose();

        // Only the first line is certain. MemoryStream.ToArray still works after the stream is
        // closed.
        Assert.EndsWith(" before", System.Text.Encoding.UTF8.GetString(disk.ToArray()).Split('\n')[0]);
    }

    /// <summary>Takes bytes until it refuses to flush them, as a network folder whose rights were withdrawn does.</summary>
    sealed class RefusingStream : MemoryStream
    {
        public bool Refuses { get; set; }

        public override void Flush()
        {
            if (Refuses)
                throw new UnauthorizedAccessException("Access to the path is denied.");
            base.Flush();
        }
    }
}
