/*
 * Loads one arena into a host, lets a siege fill it, then times a fixed run of frames. Warm-up and
 * measurement share one local function, so both do the same work. The report joins the frame times
 * with the bytes allocated and the full collections over the measured frames.
 */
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
        // The siege asks each gate for at most one enemy a frame, so a bigger crowd gets more
        // frames to fill: with 4 gates, 100 enemies would add 25.
        var warmUp = WarmUpFrames + enemies / Pack.Gates;
        for (var frame = 0; frame < warmUp; frame++)
        {
            Progress.Show("warm-up frames", frame, warmUp);
            Frame();
        }

        var milliseconds = new double[MeasuredFrames];
        GC.Collect();
        // Read after the array is made and the heap collected, so that neither counts. The bytes
        // are those of this thread alone.
        var (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            Progress.Show("frames measured", frame, MeasuredFrames);
            milliseconds[frame] = Frame();
        }
        (bytes, fullCollections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - fullCollections);

        var report = FrameTimes.Summarise(milliseconds);
        report["bytes_per_frame"] = bytes / MeasuredFrames;
        report["gen2"] = fullCollections;
        return report;

        double Frame()
        {
            var start = Stopwatch.GetTimestamp();
            siege.Drive();
            host.Step(FrameSeconds);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
