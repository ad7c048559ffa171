/*
 * Examines the samples of all the library's clips for wrong length, bad level and clicks at the
 * seam, and checks names and music lengths. Fault returns the first problem it finds in a clip, or
 * null.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_unclipped_and_without_a_click_where_it_ends_or_loops()
    {
        // Faults are gathered before the assertion, so a single run names all the failing clips.
        var faults = SoundLibrary.All.AsParallel().Select(clip => Fault(clip) is { } fault ? $"{clip.Name} {fault}" : null).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_two_clips_share_a_name_which_is_also_their_seed() => Assert.Distinct(SoundLibrary.All.Select(clip => clip.Name));

    [Fact]
    public void Music_plays_for_45_seconds_before_it_repeats() =>
        Assert.All([Music.Menu, Music.Foundry, Music.Cloister, Music.AshenGate, Music.Boss], piece => Assert.True(piece.Length >= 45));

    static string? Fault(SoundClip clip)
    {
        short[] samples = clip.Samples;
        if (samples.Length != SoundClip.FramesIn(clip.Length) * clip.Channels)
            return "has the wrong length";
        // Widened to int first, because Math.Abs throws on the lowest short, -32768.
        int peak = samples.Max(sample => Math.Abs((int)sample));
        if (peak is < 500 or > 31000)
            return $"peaks at {peak}";

        // The step from the last sample to the first should be like the steps just before and after it.
        int Step(int at) => Math.Abs(samples[(at + samples.Length) % samples.Length] - samples[(at - clip.Channels + samples.Length) % samples.Length]);
        // Starts at 2 to keep the seam itself out of the measure, for stereo too. If the usual
        // step is 100, the seam may jump by up to 180.
        int usual = Enumerable.Range(2, 200).Max(at => Math.Max(Step(at), Step(-at)));
        return Step(0) > usual * 1.5f + 30 ? $"jumps by {Step(0)} at its seam" : null;
    }
}
