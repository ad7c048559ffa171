namespace Hexwarden.Dev;

static class DevHost
{
    /// <summary>A throw-away profile, with warnings and errors on standard error and any exception failing the run.</summary>
    public static HostOptions Options { get; } = new()
    {
        LogSink = (level, text) =>
        {
            if (level >= LogLevel.Warning)
                Console.Error.WriteLine($"{level}: {text}");
        },
    };
}
