namespace Hexwarden.Engine;

/// <summary>What a host is given by whoever runs it. The defaults make a headless host that touches no disk.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; } = 1;
    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    /// <summary>The writable folder for saves, preferences and settings.</summary>
    public string DataPath { get; init; } = "data";

    /// <summary>Asked before each write to the data folder; none lets every write through.</summary>
    public IFolderGuard? Guard { get; init; }

    /// <summary>The read-only folder of files that ship with the program.</summary>
    public string ContentPath { get; init; } = AppContext.BaseDirectory;

    /// <summary>Receives the log, on whichever thread wrote the line.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>The lowest level written at start; <see cref="LogLevel.Trace"/> adds the details of single hits, dashes, spawns and paths.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Info;

    /// <summary>Whether an exception in a hook is thrown from <see cref="GameHost.Step"/> once the frame has ended.</summary>
    public bool FailOnException { get; init; } = true;
}
