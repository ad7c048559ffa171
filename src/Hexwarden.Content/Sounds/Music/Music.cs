/*
 * Writes the looping pieces as callbacks for Score.Compose, which lays patterns on a grid of
 * sixteen steps to the bar and mixes them into one stereo clip. Within a callback, Riff follows
 * the Roots in force at the moment of the call, so Roots must be set first, while Tune counts from
 * its own key. A pattern starts afresh at the first bar of its range and repeats to the end of it.
 * BossIntro is the exception: it does not loop and is placed in seconds through Sound.One.
 */
using static Hexwarden.Content.Instruments;

namespace Hexwarden.Content;

/// <summary>The soundtrack. Every piece is in D and quotes the same rising fifth, so changes of scene and the stings never clash.</summary>
public static class Music
{
    /// <summary>
    /// Sixty-four steps, struck on the first only. The count begins at the part's own range, so a
    /// part given 8.. crashes on bars 8, 12, 16 and so on.
    /// </summary>
    const string EveryFourBars = "X............... ................ ................ ................";

    /// <summary>A slow procession that states the theme.</summary>
    public static SoundClip Menu { get; } = Score.Compose("MusicMenu", tempo: 72, bars: 16, hallDecay: 3.6f, loudness: -18, s =>
    {
        // Four words of four steps fill a bar, and the strokes between bars are skipped by the
        // parser. The opening "0 -" therefore holds for eight steps, and the whole theme takes
        // eight bars.
        const string Theme = "0 - 7 - | 8 - 7 3 | 5 - - 8 | 7 - - - | 0 - 7 - | 12 - 10 8 | 5 - 2 5 | 7 - - -";
        // One chord a bar, matched to the eight roots below but counted from a fixed key, which
        // keeps the voices close together. Over root 34, for example, 0+3+8 from key 50 gives 50,
        // 53 and 58. A minus sign attached to a number means below the key; alone it is a hold.
        const string Chords = "0+3+7 0+3+8 0+5+8 -1+2+7 0+3+7 0+3+8 -2+2+5 -1+2+7";
        s.Roots = [38, 34, 31, 33, 38, 34, 36, 33];
        s.Riff(Drone, new(0.4f), .., octave: 0, steps: 16, "0");
        s.Tune(Strings, new(0.16f, -0.5f, 0.5f), .., key: 50, steps: 16, Chords);
        // These are the same chords turned round by four, because this part enters at bar 4 and
        // its first word must fit that bar's root. A change to the harmony has to be made in both
        // lists.
        s.Tune(Choir, new(0.15f, 0.5f, 0.7f), 4.., key: 62, steps: 16, "0+3+7 0+3+8 -2+2+5 -1+2+7 0+3+7 0+3+8 0+5+8 -1+2+7");
        s.Tune(Bell, new(0.26f, 0.2f, 0.8f), ..8, key: 74, steps: 4, Theme);
        // Brass takes over the theme an octave below the bell. The tune is eight bars long, so the
        // handover at bar 8 falls exactly where it starts again.
        s.Tune(Brass, new(0.34f, -0.1f, 0.6f), 8.., key: 62, steps: 4, Theme);
        s.Riff(Pluck, new(0.15f, 0.45f, 0.5f), 4.., octave: 2, steps: 2, "0 7 12 7 0 7 12 19");
        s.Drum(WarDrum, new(0.6f, 0, 0.45f), ..8, "X..... x......... X...............");
        s.Drum(WarDrum, new(0.7f, 0, 0.45f), 8.., "X.....x.X....... X.....x.X...x.xx");
        s.Drum(Cymbal, new(0.12f, 0.3f, 0.5f), 8.., EveryFourBars);
    });

    /// <summary>Machinery: a stamping beat, anvils and a muted riff.</summary>
    public static SoundClip Foundry { get; } = Score.Compose("MusicFoundry", tempo: 120, bars: 32, hallDecay: 1.8f, loudness: -19, s =>
    {
        // Two bars of single steps. A step is 0.125 s at this tempo, so a lone 0 falls under the
        // guitar's 0.2 s limit and is muted, while "3 -" lasts 0.25 s and rings brighter.
        const string Riff = "0 . 0 0 . 0 3 - 0 . 0 0 5 - 3 - | 0 . 0 0 . 0 3 - 0 . 0 0 1 - -2 -";
        s.Roots = [38, 38, 38, 38, 34, 34, 36, 36];
        // Written as a Tune so that it stays on 38 while the roots move under the riffs.
        s.Tune(Drone, new(0.22f), .., key: 38, steps: 64, "0");
        s.Riff(Bass, new(0.4f, 0, 0), ..16, octave: 0, steps: 1, Riff);
        // The breakdown: holds of three, three and two words at two steps each give notes of 6, 6
        // and 4 steps, filling one bar. The kick is silent for the same four bars.
        s.Riff(Bass, new(0.36f, 0, 0), 16..20, octave: 0, steps: 2, "0 - - 0 - - 0 -");
        s.Riff(Bass, new(0.4f, 0, 0), 20.., octave: 0, steps: 1, Riff);
        // The ranges are twelve and eight bars long, both multiples of the four-bar snare pattern,
        // so its closing fill lands on the last bar of each.
        foreach (var bars in new[] { 4..16, 24.. })
        {
            Guitars(s, 0.2f, bars, Riff);
            s.Drum(Snare, new(0.5f, 0, 0.3f), bars, "....X.......X... ....X.......X..x ....X.......X... ....X.....x.X.xx");
            s.Drum(Cymbal, new(0.17f, -0.3f, 0.3f), bars, EveryFourBars);
        }
        s.Drum(Kick, new(0.75f, 0, 0.02f), ..16, "X..xX...X..xX...");
        s.Drum(Kick, new(0.75f, 0, 0.02f), 20.., "X..xX...X..xX...");
        s.Drum(Hat, new(0.13f, 0.35f), .., "x.Xxx.X.x.Xxx.Xx");
        s.Drum(Anvil, new(0.2f, -0.45f, 0.6f), .., "......x.......X. ......x....x..X.");
        s.Drum(WarDrum, new(0.6f, 0, 0.4f), 16..24, "X.....X.....x...");
        s.Drum(Tom, new(0.45f, 0.25f, 0.3f), 23..24, "X..x..X.X.xxXxXX");
        s.Riff(Pluck, new(0.2f, 0.4f, 0.5f), 8..24, octave: 2, steps: 1, "0 . 7 0 . 12 . 7 0 . 7 0 . 14 12 7");
        s.Riff(Strings, new(0.14f, -0.3f, 0.5f), 16.., octave: 1, steps: 32, "0+7+12");
        // The 7 is held across the bar line: four words of four steps, or two seconds.
        s.Tune(Brass, new(0.34f, 0.1f, 0.45f), 24.., key: 62, steps: 4, "0 - 7 - | - - 5 3 | 5 - 7 - | 0 - - - | 8 - - 7 | 3 - - - | 5 - 2 - | -2 - 2 -");
    });

    /// <summary>Bells and voices over a broken beat.</summary>
    public static SoundClip Cloister { get; } = Score.Compose("MusicCloister", tempo: 105, bars: 24, hallDecay: 3.8f, loudness: -19, s =>
    {
        const string Chords = "0+3+7 0+3+8 0+5+8 -1+2+7";
        s.Roots = [38, 38, 34, 34, 31, 31, 33, 33];
        s.Riff(Drone, new(0.26f), .., octave: 0, steps: 32, "0");
        // Four chords of two bars each make an eight-bar cycle. The strings can use the same list
        // from bar 8 because that is a whole cycle later.
        s.Tune(Choir, new(0.17f, -0.4f, 0.8f), .., key: 62, steps: 32, Chords);
        s.Tune(Strings, new(0.12f, 0.5f, 0.5f), 8.., key: 50, steps: 32, Chords);
        s.Riff(Pluck, new(0.19f, 0.4f, 0.6f), .., octave: 2, steps: 1, "0 . 7 12 . 7 14 . 12 . 7 0 . 7 12 7");
        s.Riff(Bass, new(0.4f, 0, 0), 4.., octave: 0, steps: 1, "0 - - 0 - - 0 - . . 0 - 12 . 7 -");
        // The rest at the end of "7 - - ." stops the hold, so the note lasts twelve steps and
        // leaves four empty.
        s.Tune(Bell, new(0.27f, -0.2f, 0.8f), 8.., key: 74, steps: 4, "0 - 7 - | 5 3 2 - | 3 - 8 - | 7 - - . | 5 - 8 - | 12 - 8 5 | 7 - 2 - | -1 - - .");
        s.Drum(WarDrum, new(0.5f, 0, 0.5f), .., "X............... ..........x.....");
        s.Drum(Kick, new(0.7f, 0, 0.03f), 4.., "X..x..X...X..... X..x..X...X...x.");
        s.Drum(Snare, new(0.42f, 0, 0.55f), 8.., "....X.......X... ....X..x....X..x");
        s.Drum(Hat, new(0.11f, -0.35f, 0.2f), 4.., "X.x.X.xxX.x.X.xx");
        s.Drum(Tom, new(0.34f, 0.3f, 0.4f), 16.., "..x.....x.....x. ..x.....x.X.xxX.");
        s.Drum(Cymbal, new(0.14f, 0.3f, 0.5f), 8.., EveryFourBars);
        Guitars(s, 0.14f, 16.., "0 - - - - - 0 . 0 . 0 - - - 0 0");
    });

    /// <summary>A gallop on the flattened second, with the choir against it.</summary>
    public static SoundClip AshenGate { get; } = Score.Compose("MusicAshenGate", tempo: 140, bars: 32, hallDecay: 2.6f, loudness: -18.5f, s =>
    {
        // At this tempo a step is about 0.107 s, so the two-step notes last 0.214 s and just pass
        // the guitar's 0.2 s limit: the repeated root is muted and the moving notes are open.
        const string Gallop = "0 . 0 0 0 . 0 0 0 . 0 0 1 - 0 . | 0 . 0 0 0 . 0 0 6 - 5 - 3 - 1 -";
        const string Open = "0 - - - - - 0 - - - - - 0 - 0 0";
        s.Roots = [38];
        s.Tune(Drone, new(0.24f), .., key: 38, steps: 64, "0");
        s.Riff(Bass, new(0.36f, 0, 0), ..16, octave: 0, steps: 1, Gallop);
        Guitars(s, 0.21f, 4..16, Gallop);
        s.Drum(Kick, new(0.68f, 0, 0.02f), 4..16, "X.xxX.xxX.xxX.x.");
        s.Drum(Snare, new(0.5f, 0, 0.3f), 4..16, "....X.......X... ....X.......X.xx");
        s.Tune(Choir, new(0.2f, 0.3f, 0.7f), 8..16, key: 62, steps: 16, "0+7 1+8 0+7 -2+5");

        // Parts already written keep the single root, since notes are placed as soon as Riff is
        // called. A riff for the second half that was moved above this line would stay on 38. Bar
        // 16 is a multiple of eight, so it takes the first root here.
        s.Roots = [38, 38, 39, 39, 34, 34, 36, 39];
        s.Riff(Bass, new(0.38f, 0, 0), 16.., octave: 0, steps: 2, "0 0 0 0 0 0 12 0");
        Guitars(s, 0.19f, 16.., Open);
        s.Riff(Choir, new(0.18f, -0.3f, 0.7f), 16.., octave: 2, steps: 16, "0+7+12");
        s.Riff(Pluck, new(0.17f, 0.5f, 0.4f), 16.., octave: 2, steps: 1, "12 7 0 12 7 0 12 7");
        s.Drum(Kick, new(0.72f, 0, 0.02f), 16.., "X.....X.....X.xx");
        // One hit on the third beat halves the feel of the beat; from bar 24 the snare returns to
        // the second and fourth beats.
        s.Drum(Snare, new(0.52f, 0, 0.45f), 16..24, "........X.......");
        s.Drum(Snare, new(0.5f, 0, 0.3f), 24.., "....X.......X... ....X.....x.X.xx");
        s.Tune(Brass, new(0.36f, 0, 0.5f), 24.., key: 62, steps: 4, "0 - 7 - | - - 8 7 | 8 - - 5 | 1 - - - | 3 - 8 - | 12 - - - | 10 - 5 - | 8 - 1 -");

        s.Drum(WarDrum, new(0.6f, 0, 0.4f), ..4, "X..x..X.X...x.x.");
        s.Drum(OpenHat, new(0.1f, 0.35f), 4.., "X...x...X...x...");
        s.Drum(Hat, new(0.1f, -0.3f), .., "..X...Xx");
        s.Drum(Cymbal, new(0.18f, -0.3f, 0.3f), .., EveryFourBars);
    });

    /// <summary>The fastest piece, leaning on the tritone.</summary>
    public static SoundClip Boss { get; } = Score.Compose("MusicBoss", tempo: 160, bars: 32, hallDecay: 2, loudness: -17.5f, s =>
    {
        // A step is 0.09375 s here, so even the two-step notes last only 0.1875 s and the guitars
        // stay muted throughout.
        const string Riff = "0 0 . 0 0 . 6 - 0 0 . 0 0 . 5 - | 0 0 . 0 0 . 6 - 7 - 6 - 3 - 1 -";
        s.Roots = [38, 38, 38, 38, 41, 41, 39, 39];
        s.Riff(Bass, new(0.38f, 0, 0), .., octave: 0, steps: 1, Riff);
        // The gap from bar 16 to 20 leaves the war drum in place of kick, snare and guitars, with
        // toms joining for its last two bars.
        foreach (var bars in new[] { ..16, 20.. })
        {
            Guitars(s, 0.22f, bars, Riff);
            s.Drum(Kick, new(0.66f, 0, 0.02f), bars, "Xx.Xx.X.Xx.Xx.X. Xx.Xx.X.XxXxXxXx");
            s.Drum(Snare, new(0.52f, 0, 0.3f), bars, "....X.......X... ....X.......X... ....X.......X... ....X...X.x.XxXX");
        }
        s.Drum(WarDrum, new(0.7f, 0, 0.4f), 16..20, "X..X..X.X..X..X.");
        s.Drum(Tom, new(0.42f, 0.3f, 0.3f), 18..20, "xxXxxXxxXxxXxXXX");
        s.Drum(OpenHat, new(0.11f, 0.35f), .., "X...x...");
        s.Drum(Cymbal, new(0.2f, -0.3f, 0.3f), .., EveryFourBars);
        s.Riff(Brass, new(0.24f, -0.15f, 0.4f), 8..16, octave: 1, steps: 2, "0+7+12 - - 0+6+12 - - . . | . . . . . . 1+8+13 -");
        s.Riff(Choir, new(0.2f, 0.3f, 0.7f), 16.., octave: 2, steps: 16, "0+7+12 0+6+12");
        s.Riff(Pluck, new(0.17f, -0.5f, 0.4f), 8.., octave: 2, steps: 1, "12 6 0 12 6 0 13 12");
        s.Tune(Brass, new(0.36f, 0.1f, 0.45f), 24.., key: 62, steps: 4, "0 - 7 - | 6 - - - | 0 - 7 - | 12 - 6 - | 10 - - 9 | 3 - - - | 8 - 7 - | 1 - - -");
    });

    /// <summary>Two bars of drums at the tempo of <see cref="Boss"/>, to lead into it.</summary>
    public static SoundClip BossIntro { get; } = Sound.One("MusicBossIntro", 3, -17, t =>
    {
        // The cymbal is two seconds long, so reversed and started at 1 it swells right up to the
        // end of the clip at 3.
        t.Add(WarDrum(t)).Chord(Brass, 0, 2.6f, 0.35f, 26, 38, 44).Add(Cymbal(t).Reverse(), 0.35f, 1);
        // One hit every 0.09375 s, a sixteenth at 160 beats a minute, across the second bar. The
        // last falls at about 2.91 s, and the gain climbs from 0.25 to 0.925.
        for (int hit = 0; hit < 16; hit++)
            t.Add(Tom(t), 0.25f + hit * 0.045f, 1.5f + hit * 1.5f / 16);
        t.Room(1.5f, 0.3f);
    });

    /// <summary>The same part played twice, one to each side.</summary>
    static void Guitars(Score score, float gain, Range bars, string riff)
    {
        // The two calls must stay separate: Score reuses rendered notes only within one call, so
        // each side gets its own random detuning. One rendering sent to both sides would sound as
        // a single guitar in the middle.
        score.Riff(Guitar, new(gain, -0.8f), bars, octave: 0, steps: 1, riff);
        score.Riff(Guitar, new(gain, 0.8f), bars, octave: 0, steps: 1, riff);
    }
}
