using System.Diagnostics;

namespace Hexwarden.Dev;

/// <summary>
/// Says how far a verb that runs for more than a few seconds has got: a line on standard error, so that the JSON line on
/// standard output stays whole, whenever the step changes and every few seconds within one.
/// </summary>
static class Progress
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(3);

    static string? shownStep;
    static long shownAt;

    /// <summary>Cheap enough for every frame: the line is only made when it is due.</summary>
    /// <param name="step">What is being done, such as "frames measured".</param>
    /// <param name="done">How much of it is done, out of <paramref name="whole"/>; with a whole of 0, just how much, if any.</param>
    public static void Show(string step, int done = 0, int whole = 0)
    {
        var now = Stopwatch.GetTimestamp();
        if (step == shownStep && Stopwatch.GetElapsedTime(shownAt, now) < Every)
            return;
        (shownStep, shownAt) = (step, now);
        Console.Error.WriteLine(whole > 0 ? $"{step}: {done} of {whole}" : done > 0 ? $"{step}: {done}" : step);
    }
}
