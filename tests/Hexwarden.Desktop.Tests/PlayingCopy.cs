using System.Diagnostics;

namespace Hexwarden.Desktop.Tests;

/// <summary>
/// A copy of the game that plays on in its window once it has shown its first frame, whose every line is kept, and which
/// a test can hand a key. A copy that stops at the start fails the test at once with what it said.
/// </summary>
sealed class PlayingCopy : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ChildProcess process;
    readonly List<string> lines = [];
    readonly Task reading, errors;

    public PlayingCopy(ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        process = new ChildProcess(start);
        var started = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        reading = Task.Run(() =>
        {
            while (process.Output.ReadLine() is { } line)
            {
                lock (lines)
                    lines.Add(line);
                if (line.StartsWith("First frame", StringComparison.Ordinal))
                    started.TrySetResult(true);
            }
            started.TrySetResult(false);
        });
        // A refusal goes to standard error before its box, which would wait for a click; what else comes there, from
        // the graphics driver say, comes before a first frame all the same.
        var said = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        errors = Task.Run(() =>
        {
            while (process.Errors.ReadLine() is { } line)
                said.TrySetResult(line);
        });
        try
        {
            var first = Task.WaitAny([started.Task, said.Task], Patience);
            Assert.True(first != -1 && started.Task.Wait(first == 1 ? TimeSpan.FromSeconds(5) : Patience) && started.Task.Result,
                $"The copy did not start: {(said.Task.IsCompleted ? said.Task.Result : "it showed no frame")}");
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>The first line so far, or to come within a bound, that says it.</summary>
    public string WaitForLine(string part)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(100))
        {
            lock (lines)
            {
                if (lines.Find(line => line.Contains(part, StringComparison.Ordinal)) is { } found)
                    return found;
            }
        }
        lock (lines)
            Assert.Fail($"The copy did not say \"{part}\" within {Patience.TotalSeconds} s. It said:\n{string.Join('\n', lines)}");
        return "";
    }

    /// <summary>Taps a key by its X name in this copy's window, which gets the focus.</summary>
    public void Press(string key)
    {
        var window = Desk.Do("search", "--sync", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Hexwarden$").Split('\n')[^1];
        Desk.Do("windowfocus", "--sync", window, "key", key);
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Dispose();
        Task.WaitAll([reading, errors], TimeSpan.FromSeconds(10));
    }
}
