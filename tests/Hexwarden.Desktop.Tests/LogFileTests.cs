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

        var lines = File.ReadAllLines(Path.Combine(folder, "hexwarden.log")).Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal(["before", "Warning: half \ufffd a face", "after"], lines);
    }
}
