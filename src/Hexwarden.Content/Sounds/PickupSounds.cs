/*
 * Builds the clips for picking things up, layering short noises and notes on a take with a gain
 * and a start time in seconds, then adding a room. Sound.One makes the single shots from a name, a
 * length, a loudness and the recipe; HumLoop goes through Sound.Loop and has no room.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>Taking things. Each has its own material and interval, so that the player knows what they took without looking.</summary>
public static class PickupSounds
{
    public static SoundClip Ammo { get; } = Sound.One("PickupAmmo", 0.5f, -21, t => t
        .Add(t.Clack(1000)).Scatter(5, 0.03f, 0.14f, 0.35f, () => t.Ring(0.1f, 3300)).Add(t.Clack(1500), 0.9f, 0.11f).Room(0.35f, 0.15f));

    public static SoundClip Health { get; } = Sound.One("PickupHealth", 0.9f, -20, t => t
        .Add(t.Bubble(400), 0.6f).Add(t.Whoosh(0.3f, 3500), 0.15f).Arpeggio(0.02f, 0.07f, 0.55f, 74, 78, 81).Room(0.7f, 0.3f));

    /// <summary>
    /// The stack climbs from 147 to 220 Hz, a fifth, while its filter opens from 400 to 3000 Hz.
    /// </summary>
    public static SoundClip Armour { get; } = Sound.One("PickupArmour", 0.9f, -20, t => t
        .Add(t.Clack(620)).Add(t.Ring(0.6f, 587), 0.6f, 0.02f).Add(Stack(0.35f, (147, 220, 220)).LowPass((400, 3000), 3).Swell(), 0.35f, 0.04f).Room(0.6f, 0.25f));

    public static SoundClip ExtraLife { get; } = Sound.One("PickupExtraLife", 2.4f, -16, t => t
        .Add(t.Thump(0.5f, 55), 0.7f).Arpeggio(0, 0.085f, 1.3f, 62, 69, 74, 78, 81, 86).Add(Instruments.Choir(t, 62, 1.2f), 0.4f).Room(1.8f, 0.45f));

    /// <summary>
    /// The second clack at 0.16 s leads straight into the thump and the chord, which share 0.18 s.
    /// </summary>
    public static SoundClip Weapon { get; } = Sound.One("PickupWeapon", 2.2f, -15, t => t
        .Add(t.Clack(800)).Add(t.Clack(1100), 1, 0.16f).Add(t.Thump(0.6f, 49), 1, 0.18f).Chord(Instruments.Brass, 0.18f, 0.8f, 0.4f, 50, 57, 62)
        .Arpeggio(0.2f, 0.07f, 1, 74, 81, 86).Room(1.5f, 0.35f));

    public static SoundClip Crate { get; } = Sound.One("PickupCrate", 0.9f, -19, t => t
        .Add(t.Clack(700)).Add(t.Noise(0.3f).HighPass(3000).Decay(0.01f), 0.3f, 0.05f).Add(t.Thud(0.15f, 450), 1, 0.18f)
        .Scatter(8, 0.2f, 0.45f, 0.35f, () => t.Ring(0.12f, 2800)).Room(0.5f, 0.2f));

    /// <summary>
    /// Whole numbers of hertz complete whole cycles in two seconds (147 makes 294), so the ends
    /// meet. The close pairs beat: 147 with 148 once a second, 587 with 590 three times.
    /// </summary>
    public static SoundClip HumLoop { get; } = Sound.Loop("PickupHumLoop", 2, -31, t => t
        .Hum(147, 1).Hum(148, 0.5f).Hum(220, 0.5f).Hum(587, 0.15f).Hum(590, 0.12f).Hum(1175, 0.04f));
}
