/*
 * Gathers a crowd without drawing it, then times frames that are drawn in full. Run opens the
 * window and the arena, lets a Siege play through the gathering time, runs warm-up frames and then
 * fills two arrays, one of times and one of counts. FrameTimes turns the times into the report, to
 * which the counts are added.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

/// <summary>Times whole frames of a <see cref="Siege"/> in a window. The counts are those of the busiest frame.</summary>
static class DrawBench
{
    const float FrameSeconds = 1 / 60f;
    const float GatheringSeconds = 15;
    const int WarmUpFrames = 90, MeasuredFrames = 300;

    public static JsonObject Run(int enemies, Quality quality, (int Width, int Height) size)
    {
        // Not waiting for the display keeps its refresh rate out of the measured times.
        using var game = new DesktopGame(DevHost.Options, new WindowOptions { Size = size, WaitsForDisplay = false });
        QualityChoice.Store(quality);
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Step(FrameSeconds);
        var siege = new Siege(enemies);

        // Drawing must be back on before the warm-up, or the first drawn frames would fall among
        // the measured ones.
        Graphics.Suspended = true;
        while (Time.RealNow < GatheringSeconds)
        {
            Progress.Show("seconds for the crowd to gather", (int)Time.RealNow, (int)GatheringSeconds);
            siege.Drive();
            game.Host.Step(FrameSeconds);
        }
        Graphics.Suspended = false;

        var milliseconds = new double[MeasuredFrames];
        var counts = new FrameStatistics[MeasuredFrames];
        // Frames -90 to -1 warm up and are not recorded; 0 to 299 index the arrays.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            Progress.Show("frames drawn", frame + WarmUpFrames, WarmUpFrames + MeasuredFrames);
            var start = Stopwatch.GetTimestamp();
            siege.Drive();
            game.Step(FrameSeconds);
            if (frame >= 0)
                (milliseconds[frame], counts[frame]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, Graphics.Statistics);
        }

        // Sorts the times in place, so after this they no longer line up with the counts. Each
        // count below takes its own maximum.
        var report = FrameTimes.Summarise(milliseconds);
        report["draw_calls"] = counts.Max(count => count.DrawCalls);
        report["crowd_draw_calls"] = counts.Max(count => count.CrowdDrawCalls);
        report["triangles"] = counts.Max(count => count.Triangles);
        return report;
    }
}
