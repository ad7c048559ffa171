namespace Hexwarden.Dev;

/// <summary>
/// Reads the process's peak after every frame and says where it rose, so that a run shows which scene, round and
/// frame set it: a line at each scene that opens, and one whenever the peak has climbed by <see cref="Step"/> since.
/// </summary>
sealed class PeakWatch
{
    const double Step = 8;

    readonly Action<string> say;
    readonly Func<string> where;
    double reported;
    int frame;
    Scene? scene;

    /// <param name="where">Names the moment in the run, for the line.</param>
    public PeakWatch(Action<string> say, Func<string> where) => (this.say, this.where) = (say, where);

    /// <summary>Call after each frame.</summary>
    public void Look()
    {
        frame++;
        var peak = ProcessMemory.PeakMegabytes;
        if (Scenes.Active != scene)
        {
            (scene, frame) = (Scenes.Active, 0);
            Say(peak, "opened");
        }
        else if (peak - reported >= Step)
        {
            Say(peak, "rose");
        }
    }

    void Say(double peak, string what)
    {
        reported = peak;
        say($"memory: peak {peak:F0} MB, resident {ProcessMemory.ResidentMegabytes:F0} MB, {scene?.Name} {what} (frame {frame}), {where()}");
    }
}
