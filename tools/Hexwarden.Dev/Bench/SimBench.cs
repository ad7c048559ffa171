using System.Diagnostics;
using System.Text.Json.Nodes;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Times whole frames of a <see cref="Siege"/> with nothing drawn.</summary>
static class SimBench
{
    const float FrameSeconds = 1 / 60f;
    const int WarmUpFrames = 1200, MeasuredFrames = 1800;

    public static JsonObject Run(int enemies)
    {
        using var host = new GameHost();
        GameContent.Install();
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        host.Step(FrameSeconds);

        var siege = new Siege(enemies);
        for (var frame = 0; frame < WarmUpFrames + enemies / Pack.Gates; frame++)
            Frame();

        var milliseconds = new double[MeasuredFrames];
        GC.Collect();
        var (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var frame = 0; frame < MeasuredFrames; frame++)
            milliseconds[frame] = Frame();
        (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - fullCollections);

        Array.Sort(milliseconds);
        return new JsonObject
        {
            ["mean_ms"] = Math.Round(milliseconds.Average(), 3),
            ["p99_ms"] = Math.Round(milliseconds[MeasuredFrames * 99 / 100], 3),
            ["bytes_per_frame"] = bytes / MeasuredFrames,
            ["gen2"] = fullCollections,
        };

        double Frame()
        {
            var start = Stopwatch.GetTimestamp();
            siege.Drive();
            host.Step(FrameSeconds);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
