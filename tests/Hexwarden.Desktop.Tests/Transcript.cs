using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>
/// What a copy of the game says, as it says it: its log on standard output, and standard error, where it tells why it
/// stops. Both are read at once, so that a wait for the log ends as soon as the copy complains, instead of when it is
/// ended at the end of its life: a copy that refuses to start waits on its box until the player dismisses it.
/// </summary>
sealed class Transcript
{
    /// <summary>How long a copy that complained is given to say the rest and end by itself.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    readonly ChildProcess copy;
    readonly BlockingCollection<(bool IsError, string? Line)> heard = new();
    readonly Task listening;

    public Transcript(ChildProcess copy)
    {
        this.copy = copy;
        listening = Task.WhenAll(Task.Run(() => Listen(copy.Output, isError: false)), Task.Run(() => Listen(copy.Errors, isError: true)));
    }

    /// <summary>The lines of the log so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The lines on standard error so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>
    /// The next line of the log, or null once the log has ended. A complaint on standard error fails the test with
    /// <see cref="Account"/> unless the copy ends by itself within a moment, as one does where there is no box to show.
    /// </summary>
    public string? NextLine() => NextLine(Timeout.InfiniteTimeSpan);

    /// <summary>The first line of the log so far, or to come within that time, that holds those words; null if none did.</summary>
    public string? LineContaining(string words, TimeSpan within)
    {
        if (Lines.Find(line => line.Contains(words, StringComparison.Ordinal)) is { } found)
            return found;
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < within;)
        {
            if (NextLine(within - waiting.Elapsed) is not { } line)
                return null;
            if (line.Contains(words, StringComparison.Ordinal))
                return line;
        }
        return null;
    }

    /// <summary>As <see cref="NextLine()"/>, and null also when nothing more came within that time.</summary>
    string? NextLine(TimeSpan within)
    {
        for (var waiting = Stopwatch.StartNew(); ;)
        {
            var left = within == Timeout.InfiniteTimeSpan ? within : within - waiting.Elapsed;
            if (left != Timeout.InfiniteTimeSpan && left < TimeSpan.Zero || !heard.TryTake(out var heardNow, left))
                return null;
            var (isError, line) = heardNow;
            if (!isError)
            {
                if (line is not null)
                    Lines.Add(line);
                return line;
            }
            if (line is null)
                continue;
            Errors.Add(line);
            for (var grace = Stopwatch.StartNew(); !copy.HasExited && grace.Elapsed < Grace; Thread.Sleep(50))
            {
            }
            if (!copy.HasExited)
                Assert.Fail($"The copy complained and did not end, as one does that waits on its box.{Account()}");
        }
    }

    /// <summary>What the copy said on standard error, and the end of its log, for a failure message.</summary>
    public string Account()
    {
        TakeTheRest();
        var exit = copy.HasExited ? "It has ended." : "It is still running.";
        return $" {exit}\nOn standard error:\n{Said(Errors)}\nThe end of its log:\n{Said(Lines.TakeLast(10))}";
    }

    /// <summary>Adds what came since the last line was taken: of a copy that has ended, everything it said.</summary>
    public void TakeTheRest()
    {
        if (copy.HasExited)
            listening.Wait(Grace);
        while (heard.TryTake(out var more))
        {
            if (more.Line is { } line)
                (more.IsError ? Errors : Lines).Add(line);
        }
    }

    static string Said(IEnumerable<string> lines) => lines.Any() ? string.Join('\n', lines) : "(nothing)";

    void Listen(StreamReader stream, bool isError)
    {
        try
        {
            while (stream.ReadLine() is { } line)
                heard.Add((isError, line));
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The copy was ended and its pipe let go of.
        }
        heard.Add((isError, null));
    }
}
