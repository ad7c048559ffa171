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
    readonly Transcript said;

    public PlayingCopy(ProcessStartInfo start) => (process, said) = GameProcess.Begin(start);

    public bool HasExited => process.HasExited;

    /// <summary>The first line so far, or to come within a bound, that says it.</summary>
    public string WaitForLine(string part)
    {
        if (said.LineContaining(part, Patience) is { } line)
            return line;
        Assert.Fail($"The copy did not say \"{part}\" within {Patience.TotalSeconds} s.{said.Account()}");
        return "";
    }

    /// <summary>Taps a key by its X name in this copy's window, which gets the focus.</summary>
    public void Press(string key)
    {
        var window = Desk.Do("search", "--sync", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Hexwarden$").Split('\n')[^1];
        Desk.Do("windowfocus", "--sync", window, "key", key);
    }

    public void Kill() => process.Kill();

    public void Dispose() => process.Dispose();
}
