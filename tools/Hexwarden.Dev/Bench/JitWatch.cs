using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Hexwarden.Dev;

/// <summary>Hears the runtime name each method as it is compiled, so that a frame's compiling can be told apart by what it was for.</summary>
sealed class JitWatch : EventListener
{
    const EventKeywords Jit = (EventKeywords)0x10;
    const int MethodLoadVerbose = 143;

    readonly ConcurrentQueue<string> compiled = new();

    /// <summary>The methods compiled since the last call.</summary>
    public List<string> Take()
    {
        var names = new List<string>();
        while (compiled.TryDequeue(out var name))
            names.Add(name);
        return names;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != MethodLoadVerbose || written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        compiled.Enqueue($"{payload[names.IndexOf("MethodNamespace")]}.{payload[names.IndexOf("MethodName")]}");
    }
}
