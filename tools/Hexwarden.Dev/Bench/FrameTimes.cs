using System.Text.Json.Nodes;

namespace Hexwarden.Dev;

static class FrameTimes
{
    /// <summary>The start of a benchmark's report. Sorts the times.</summary>
    public static JsonObject Summarise(double[] milliseconds)
    {
        Array.Sort(milliseconds);
        return new JsonObject
        {
            ["mean_ms"] = Math.Round(milliseconds.Average(), 3),
            ["p99_ms"] = Math.Round(milliseconds[milliseconds.Length * 99 / 100], 3),
        };
    }
}
