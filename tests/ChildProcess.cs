using System.ComponentModel;
using System.Diagnostics;

namespace Hexwarden.Tests;

/// <summary>
/// A process that a test starts. It has a time to live, after which it is ended with everything that it started, and it
/// is ended the same way when the test lets go of it, however the test ends: a test that fails or hangs leaves nothing
/// running and holds up nothing after it.
/// </summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan DefaultLife = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly TimeSpan life;
    readonly CancellationTokenSource patience;
    readonly CancellationTokenRegistration rescue;
    volatile bool outlived;

    public ChildProcess(ProcessStartInfo start, TimeSpan? life = null)
    {
        process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
        this.life = life ?? DefaultLife;
        patience = new CancellationTokenSource(this.life);
        rescue = patience.Token.Register(() =>
        {
            outlived = true;
            End();
        });
    }

    public StreamReader Output => process.StandardOutput;
    public StreamReader Errors => process.StandardError;
    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    /// <summary>Runs a short command to its end, which must be a success.</summary>
    public static void Run(string file, params string[] arguments)
    {
        using var command = new ChildProcess(new ProcessStartInfo(file, arguments), TimeSpan.FromMinutes(1));
        Assert.True(command.WaitForExit() == 0, $"{file} {string.Join(' ', arguments)} failed.");
    }

    /// <summary>Waits for the process to end by itself within its time, and answers its exit code.</summary>
    public int WaitForExit()
    {
        var ended = process.WaitForExit(life + TimeSpan.FromSeconds(30));
        Assert.True(ended && !outlived, $"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} ran for longer than {life} and was ended.");
        return process.ExitCode;
    }

    /// <summary>Ends the process and what it started, and waits until it is gone.</summary>
    public void Kill()
    {
        End();
        process.WaitForExit(TimeSpan.FromSeconds(30));
    }

    public void Dispose()
    {
        rescue.Dispose();
        Kill();
        patience.Dispose();
        process.Dispose();
    }

    void End()
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (Exception exception) when (exception is InvalidOperationException or Win32Exception)
        {
            // It has ended already.
        }
    }
}
