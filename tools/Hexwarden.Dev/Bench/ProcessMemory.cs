namespace Hexwarden.Dev;

/// <summary>What the kernel says this process holds in memory, from <c>/proc/self/status</c>.</summary>
static class ProcessMemory
{
    public const double Megabyte = 1 << 20;

    /// <summary>The most that was ever resident at once.</summary>
    public static double PeakMegabytes => Read("VmHWM:") ?? Environment.WorkingSet / Megabyte;

    public static double ResidentMegabytes => Read("VmRSS:") ?? Environment.WorkingSet / Megabyte;

    static double? Read(string field)
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return null;
        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith(field, StringComparison.Ordinal))
                return double.Parse(line.AsSpan(field.Length).Trim().TrimEnd("kB").Trim()) / 1024;
        }
        return null;
    }
}
