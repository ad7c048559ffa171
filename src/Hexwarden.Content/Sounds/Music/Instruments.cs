/*
 * Synthesises the drum hits and notes that the music and stings are built from, by chaining
 * oscillators, noise and filters into one signal. The drums need only a take and suit Score.Drum;
 * the pitched methods match the Instrument delegate, so they can be handed to Score.Riff,
 * Score.Tune or Chord. Nothing is stored here: variation comes from the take passed in. Six of the
 * pitched instruments render longer than the seconds asked for, so their tails overlap whatever
 * follows.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>Plays one note, held for so many seconds; the signal may ring on after that.</summary>
delegate Signal Instrument(Take take, int note, float seconds);

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>
    /// The crack joins after Drive, so the distortion shapes only the falling sine; Snare instead
    /// drives its noise and thump together.
    /// </summary>
    public static Signal Kick(Take t) => Sine(0.3f, Glide.Drop(190, 44)).Decay(steepness: 4).Drive(2).Mix(t.Crack(0.012f, 2000), 0.25f);

    public static Signal Snare(Take t) => t.Noise(0.26f).BandPass(2600, 0.5f).Decay().Mix(t.Thump(0.13f, 165), 0.55f).Drive(1.8f);

    public static Signal Hat(Take t) => t.Noise(0.06f).HighPass(7500).Decay();

    public static Signal OpenHat(Take t) => t.Noise(0.28f).HighPass(6500).Decay(0.004f, 4);

    public static Signal Cymbal(Take t) => t.Noise(2).HighPass(4200).LowPass((14000, 6000)).Decay(0.003f, 4).Mix(t.Ring(1.2f, 2900), 0.12f);

    public static Signal Tom(Take t) => t.Thump(0.35f, 98).Mix(t.Thud(0.08f, 1200), 0.5f).Drive(1.5f);

    public static Signal WarDrum(Take t) => t.Thump(0.9f, 52).Mix(t.Thump(0.4f, 87), 0.5f).Mix(t.Thud(0.25f, 650), 0.8f).Drive(2);

    public static Signal Anvil(Take t) => t.Ring(0.6f, 880).Mix(t.Crack(0.015f, 2500), 1.5f);

    /// <summary>
    /// Swell works in shares of the whole length, so 0.004 is divided by seconds to keep the rise
    /// at 4 ms for any note; seconds must be above zero.
    /// </summary>
    public static Signal Bass(Take t, int note, float seconds) =>
        Saw(seconds, Hertz(note)).Mix(Square(seconds, Hertz(note) * 1.003f), 0.6f).LowPass((1700, 480, 260), 1.8f).Drive(2)
            .Mix(Sine(seconds, Hertz(note)), 0.6f).Swell(0.004f / seconds, 0.25f);

    /// <summary>Root and fifth through an overdriven speaker; short notes are muted with the palm.</summary>
    public static Signal Guitar(Take t, int note, float seconds) =>
        Stack(seconds, Hertz(note), 0.004f * t.Vary(0.4f)).Mix(Stack(seconds, Hertz(note + 7), 0.003f * t.Vary(0.4f)), 1.6f)
            .LowPass(seconds < 0.2f ? (2600, 350) : (3800, 1300)).Drive(11)
            .HighPass(95).LowPass(3400, 1.2f).LowPass(5000).Swell(0.003f / seconds, 0.2f);

    public static Signal Pluck(Take t, int note, float seconds) =>
        Stack(seconds + 0.3f, Hertz(note), 0.004f).LowPass(Glide.Drop(6000, Hertz(note) * 1.8f), 2).Decay(0.002f, 4);

    public static Signal Strings(Take t, int note, float seconds) =>
        Stack(seconds + 0.9f, Hertz(note), 0.007f * t.Vary(0.3f)).LowPass((500, 1700, 650)).Swell(0.3f, 0.35f);

    /// <summary>
    /// The pitch scoops up from 0.97 of the note, about half a semitone flat.
    /// </summary>
    public static Signal Brass(Take t, int note, float seconds) =>
        Stack(seconds + 0.2f, new Glide(0.97f, 1, 1, 0.06f) * Hertz(note), 0.005f)
            .LowPass(new Glide(300, 2600, 600, 0.14f), 1.3f).Drive(1.6f).Swell(0.03f / (seconds + 0.2f), 0.4f);

    public static Signal Choir(Take t, int note, float seconds)
    {
        var voices = Stack(seconds + 0.8f, Hertz(note), 0.009f * t.Vary(0.3f)).Mix(t.Noise(seconds + 0.8f), 0.25f);
        // The upper bands filter copies because the band-pass below works on voices itself, and
        // every band has to start from the full sound.
        var upper = voices.Copy().BandPass((Vowel.Oh.Second, Vowel.Ah.Second, Vowel.Oo.Second), 7);
        var sheen = voices.Copy().BandPass(2700, 9);
        return new Signal(voices.Length).Mix(voices.BandPass((Vowel.Oo.First, Vowel.Ah.First, Vowel.Oh.First), 4))
            .Mix(upper, 0.5f).Mix(sheen, 0.12f).Swell(0.25f, 0.4f);
    }

    public static Signal Bell(Take t, int note, float seconds) =>
        Modulated(seconds + 1.2f, Hertz(note), 3.5f, 1.6f).Mix(Sine(seconds + 1.2f, Hertz(note) * 0.501f), 0.4f).Decay(0.002f);

    /// <summary>
    /// Both fades last two seconds, and the closing one falls in the extra tail, under the rise of
    /// the next note.
    /// </summary>
    public static Signal Drone(Take t, int note, float seconds) =>
        Stack(seconds + 2, Hertz(note), 0.004f).LowPass(new Glide(120, 420, 130, 0.5f), 2).Swell(2 / (seconds + 2), 2 / (seconds + 2));

    public static Take Chord(this Take take, Instrument instrument, float at, float seconds, float gain, params int[] notes)
    {
        // Notes are rendered one by one at full gain, so a chord of four sums louder than one of
        // two.
        foreach (int note in notes)
            take.Add(instrument(take, note, seconds), gain, at);
        return take;
    }
}
