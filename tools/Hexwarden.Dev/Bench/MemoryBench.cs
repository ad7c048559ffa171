using System.Diagnostics;
using System.Text.Json.Nodes;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

/// <summary>
/// Goes from scene to scene in a window, as a player would between the menu, the arenas and the set pieces, and reads the
/// process's memory after each. A leak shows as resident memory that climbs from one lap to the next. The first frame of
/// a scene is timed too, since the heap is compacted in it.
/// </summary>
static class MemoryBench
{
    const float FrameSeconds = 1 / 60f;
    const float SecondsInEach = 3;
    const int CrowdInArenas = 30;

    static readonly string[] Lap = ["menu", "arena0", "ride", "arena1", "turret", "arena2"];

    public static JsonObject Run(int changes, Quality quality, (int Width, int Height) size)
    {
        using var game = new DesktopGame(DevHost.Options, new WindowOptions { Size = size, WaitsForDisplay = false });
        QualityChoice.Store(quality);

        var resident = new List<double>();
        var managed = new List<double>();
        var live = new List<double>();
        var (longestFirstFrame, longestCollection) = (0.0, 0.0);
        for (var change = 0; change < changes; change++)
        {
            Progress.Show("scene changes", change, changes);
            Destination.Open(Lap[change % Lap.Length]);
            var (start, paused) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
            game.Step(FrameSeconds);
            longestFirstFrame = Math.Max(longestFirstFrame, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            longestCollection = Math.Max(longestCollection, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
            var siege = World.Existing?.m_GameplayManager is not null ? new Siege(CrowdInArenas) : null;
            for (var played = 0f; played < SecondsInEach; played += FrameSeconds)
            {
                siege?.Drive();
                game.Step(FrameSeconds);
            }

            if (change % Lap.Length == Lap.Length - 1)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                resident.Add(ProcessMemory.ResidentMegabytes);
                managed.Add(GC.GetTotalMemory(false) / ProcessMemory.Megabyte);
                live.Add(game.Window.Device.LiveResources);
            }
        }

        return new JsonObject
        {
            ["changes"] = changes,
            ["longest_first_frame_ms"] = Math.Round(longestFirstFrame),
            ["longest_first_frame_collecting_ms"] = Math.Round(longestCollection),
            ["peak_mb"] = Math.Round(ProcessMemory.PeakMegabytes),
            ["resident_mb"] = new JsonArray([.. resident.Select(megabytes => JsonValue.Create(Math.Round(megabytes)))]),
            ["managed_mb"] = new JsonArray([.. managed.Select(megabytes => JsonValue.Create(Math.Round(megabytes)))]),
            ["device_copies"] = new JsonArray([.. live.Select(count => JsonValue.Create(count))]),
        };
    }
}
