using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Hexwarden.Dev;

/// <summary>
/// Hears the runtime name each method that it compiles, on which thread and when, so that a slow frame can say which
/// code it had to compile. The runtime tells its listeners late, on a thread of its own; ask once the frames are over.
/// </summary>
sealed class CompiledMethods : EventListener
{
    const EventKeywords Jit = (EventKeywords)0x10;

    readonly ConcurrentQueue<(long Thread, DateTime At, string Name)> heard = new();

    /// <summary>The system's number for the calling thread, as the runtime gives it in its events; 0 where unknown.</summary>
    public static long CurrentThread => OperatingSystem.IsLinux() ? gettid() : 0;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        string Field(string name) => names.IndexOf(name) is var at and >= 0 ? payload[at]?.ToString() ?? "" : "";
        heard.Enqueue((written.OSThreadId, written.TimeStamp, $"{Field("MethodNamespace")}::{Field("MethodName")}"));
    }

    /// <summary>What the thread compiled between the two moments (universal time), in order.</summary>
    public IEnumerable<string> Between(long thread, DateTime from, DateTime to) =>
        heard.Where(method => (thread == 0 || method.Thread == thread) && method.At >= from && method.At <= to).Select(method => method.Name);

    [DllImport("libc")]
    static extern int gettid();
}
