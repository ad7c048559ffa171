/*
 * Builds the interface's clips from recipes that layer noises, tones and chimes onto a Take.
 * Sound.One seeds that take from the clip's name, so renaming a clip changes its random detail.
 * Levelling runs after the recipe, so gains inside it only balance layers, while the negative
 * number sets the loudness. Room echoes only what is already mixed, so it comes last.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>Buttons and panels: glass and small switches, in the key of the music.</summary>
public static class InterfaceSounds
{
    public static SoundClip Hover { get; } = Sound.One("UiHover", 0.1f, -35, t => t.Add(Foley.Chime(0.07f, 86)).Add(t.Click(3500), 0.4f));

    public static SoundClip Click { get; } = Sound.One("UiClick", 0.3f, -24, t => t
        .Add(t.Click(1900)).Add(t.Thump(0.07f, 170), 0.6f).Add(Foley.Chime(0.18f, 81), 0.5f, 0.015f).Room(0.3f, 0.15f));

    /// <summary>
    /// Two buzzes, the second a semitone or so lower; starting at 0.13 s, it leaves 0.03 s of
    /// silence after the first.
    /// </summary>
    public static SoundClip Denied { get; } = Sound.One("UiDenied", 0.4f, -22, t => t
        .Add(Stack(0.1f, 117, 0.03f).LowPass(900, 2).Swell(0.05f, 0.3f)).Add(Stack(0.18f, 110, 0.03f).LowPass(750, 2).Swell(0.05f, 0.5f), 1, 0.13f));

    public static SoundClip Open { get; } = Sound.One("UiOpen", 0.55f, -25, t => t
        .Add(t.Noise(0.18f).BandPass((500, 3500), 2).Swell(0.7f, 0.3f), 0.6f).Arpeggio(0.1f, 0.04f, 0.3f, 69, 74).Room(0.45f, 0.25f));

    public static SoundClip Close { get; } = Sound.One("UiClose", 0.35f, -28, t => t
        .Add(t.Noise(0.18f).BandPass((3000, 450), 2).Swell(0.2f, 0.7f), 0.7f).Add(t.Thump(0.1f, 130), 0.7f, 0.12f).Room(0.3f, 0.15f));

    /// <summary>
    /// Scatter calls the lambda for each of its six rings, so each is detuned afresh.
    /// </summary>
    public static SoundClip Purchase { get; } = Sound.One("UiPurchase", 0.9f, -20, t => t
        .Add(t.Clack(1200)).Scatter(6, 0.04f, 0.25f, 0.25f, () => t.Ring(0.2f, 4200)).Arpeggio(0.05f, 0.08f, 0.55f, 81, 86).Room(0.7f, 0.25f));

    /// <summary>
    /// The saws climb two octaves in 0.32 s. Clack's main hit comes 0.018 s into it, so starting at
    /// 0.3 s lands it with the thump.
    /// </summary>
    public static SoundClip Upgrade { get; } = Sound.One("UiUpgrade", 1.4f, -18, t => t
        .Add(Stack(0.32f, (147, 587)).BandPass((500, 3000), 2).Tremolo(36, 0.7f).Swell(0.7f, 0.1f), 0.5f)
        .Add(t.Clack(850), 1, 0.3f).Add(t.Thump(0.3f, 73), 0.8f, 0.32f).Arpeggio(0.32f, 0.05f, 0.8f, 74, 81, 86).Room(0.9f, 0.3f));

    public static SoundClip Unlock { get; } = Sound.One("UiUnlock", 2.2f, -16, t => t
        .Add(t.Clack(1300), 0.7f).Add(t.Clack(700), 1, 0.14f).Add(t.Thump(0.6f, 49), 1, 0.16f)
        .Chord(Instruments.Brass, 0.16f, 0.7f, 0.35f, 50, 57, 66).Arpeggio(0.2f, 0.08f, 1.1f, 74, 78, 81, 86).Room(1.5f, 0.4f));

    public static SoundClip CountTick { get; } = Sound.One("UiCountTick", 0.06f, -32, t => t.Add(Foley.Chime(0.045f, 93)).Add(t.Click(3000), 0.5f));

    /// <summary>
    /// The sixth note starts at 0.35 s and rings until 1.35 s, before the closing fade begins near
    /// 1.58 s.
    /// </summary>
    public static SoundClip LevelUp { get; } = Sound.One("UiLevelUp", 1.8f, -17, t => t
        .Add(t.Thump(0.4f, 73), 0.6f).Arpeggio(0, 0.07f, 1, 69, 74, 78, 81, 86, 90).Chord(Instruments.Brass, 0.2f, 0.5f, 0.25f, 62, 69).Room(1.3f, 0.4f));

    public static SoundClip Notify { get; } = Sound.One("UiNotify", 0.8f, -24, t => t.Arpeggio(0, 0.11f, 0.45f, 81, 88).Room(0.6f, 0.3f));

    /// <summary>Time running slow behind the item wheel.</summary>
    public static SoundClip WheelLoop { get; } = Sound.Loop("UiWheelLoop", 3, -29, t => t
        .Hum(73, 1).Hum(74, 0.6f).Hum(110, 0.5f).Hum(220.4f, 0.15f).Bed(t.Noise(t.BedLength).BandPass(380, 3), 0.8f));
}
