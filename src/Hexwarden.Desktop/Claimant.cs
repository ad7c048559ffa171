using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Hexwarden.Desktop;

/// <summary>
/// Who made a folder claim of <see cref="FolderLock"/>: the machine, the process, and when that process started, since
/// process numbers are used again.
/// </summary>
sealed record Claimant(string Machine, int ProcessId, long StartedTicks)
{
    public static readonly Claimant ThisProcess = OfThisProcess();

    /// <summary>Whether that process still runs, on this machine.</summary>
    public bool IsRunning
    {
        get
        {
            try
            {
                using var running = Process.GetProcessById(ProcessId);
                return !running.HasExited && Math.Abs(StartOf(running) - StartedTicks) < TimeSpan.TicksPerSecond;
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or Win32Exception or NotSupportedException)
            {
                return false;
            }
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Machine}\n{ProcessId}\n{StartedTicks}\n");

    public static Claimant? Parse(string text) =>
        text.Split('\n') is [{ Length: > 0 } machine, var process, var started, ""]
        && int.TryParse(process, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && long.TryParse(started, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            ? new(machine, number, ticks) : null;

    static Claimant OfThisProcess()
    {
        using var self = Process.GetCurrentProcess();
        return new(Environment.MachineName, Environment.ProcessId, StartOf(self));
    }

    static long StartOf(Process process) => process.StartTime.ToUniversalTime().Ticks;
}
