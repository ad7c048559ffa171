/*
 * Builds the short signals that mark rounds, waves, deaths and the timer, mostly from the
 * soundtrack's own instruments. Chords and drum hits are placed by their start in seconds, so a
 * hit and its chord must be moved together. The final Room call adds space to everything placed
 * before it.
 */
using static Hexwarden.Content.Instruments;

namespace Hexwarden.Content;

/// <summary>The announcer has no words: drums and horns in D, the key that every arena's music shares.</summary>
public static class Stings
{
    /// <summary>
    /// Three drum hits grow from 0.7 to 1.2, and the horns, bell and cymbal all enter on the third.
    /// </summary>
    public static SoundClip RoundStart { get; } = Sound.One("StingRoundStart", 3.4f, -13, t => t
        .Add(WarDrum(t), 0.7f).Add(WarDrum(t), 0.8f, 0.2f).Add(WarDrum(t), 1.2f, 0.4f).Add(Cymbal(t), 0.25f, 0.4f)
        .Chord(Brass, 0.4f, 1.5f, 0.5f, 38, 45, 50, 57).Add(Bell(t, 62, 2.5f), 0.35f, 0.4f).Room(2.2f, 0.4f));

    public static SoundClip WaveStart { get; } = Sound.One("StingWaveStart", 2.2f, -15, t => t
        .Add(WarDrum(t)).Chord(Brass, 0, 0.2f, 0.45f, 45, 52).Add(WarDrum(t), 1, 0.28f).Chord(Brass, 0.28f, 0.75f, 0.5f, 38, 50, 57).Room(1.6f, 0.35f));

    public static SoundClip WaveClear { get; } = Sound.One("StingWaveClear", 2.2f, -17, t => t
        .Add(WarDrum(t), 0.6f).Arpeggio(0, 0.12f, 1.2f, 69, 74, 81).Chord(Choir, 0, 0.9f, 0.3f, 57, 62).Room(1.7f, 0.4f));

    /// <summary>
    /// The horns climb through B flat and C to D major at 0.84 s, where 66 is the bright third. The
    /// first two chords are held for 0.38 s of their 0.42 s slots.
    /// </summary>
    public static SoundClip RoundWon { get; } = Sound.One("StingRoundWon", 4.2f, -13, t => t
        .Add(WarDrum(t)).Chord(Brass, 0, 0.38f, 0.4f, 46, 53, 62)
        .Add(WarDrum(t), 1, 0.42f).Chord(Brass, 0.42f, 0.38f, 0.4f, 48, 55, 64)
        .Add(WarDrum(t), 1.2f, 0.84f).Add(Cymbal(t), 0.3f, 0.84f).Chord(Brass, 0.84f, 1.7f, 0.4f, 38, 50, 57, 66, 69)
        .Arpeggio(0.84f, 0.1f, 1.6f, 74, 78, 81, 86).Room(2.2f, 0.4f));

    /// <summary>
    /// The bass sinks 41, 39, 38 and settles on D minor: 53 is the dark third, where RoundWon has
    /// 66.
    /// </summary>
    public static SoundClip RoundLost { get; } = Sound.One("StingRoundLost", 4, -14, t => t
        .Add(WarDrum(t)).Chord(Brass, 0, 0.5f, 0.4f, 41, 53, 56).Chord(Brass, 0.55f, 0.5f, 0.4f, 39, 51, 55)
        .Add(WarDrum(t), 1, 1.1f).Chord(Brass, 1.1f, 1.5f, 0.45f, 38, 50, 53).Room(2.2f, 0.4f));

    /// <summary>
    /// Notes 50 and 51 are a semitone apart and grind against each other.
    /// </summary>
    public static SoundClip Died { get; } = Sound.One("StingDied", 4.5f, -14, t => t
        .Add(t.Thump(1.6f, 30).Drive(2)).Add(Bell(t, 50, 4), 0.8f).Chord(Choir, 0.1f, 2.6f, 0.3f, 50, 51, 57).Room(3, 0.5f));

    public static SoundClip TimerTick { get; } = Sound.One("StingTimerTick", 0.3f, -22, t => t
        .Add(t.Noise(0.08f).BandPass(1175, 14).Decay()).Add(t.Click(2300), 0.5f).Room(0.3f, 0.2f));

    public static SoundClip TimeBonus { get; } = Sound.One("StingTimeBonus", 0.45f, -26, t => t.Arpeggio(0, 0.045f, 0.25f, 81, 86).Room(0.35f, 0.2f));
}
