/*
 * Builds the sounds of the player's body by layering thuds, cloth and voice on a take. Two throats
 * supply the voice: Warden for cries and Lungs, which is mostly breath, for air. Sounds that recur
 * often come from Sound.Variants as arrays of clips, while the rest are single clips from
 * Sound.One.
 */
using static Hexwarden.Content.Oscillator;
using static Hexwarden.Content.Vowel;

namespace Hexwarden.Content;

/// <summary>The warden's own body.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Static initialisers run in textual order, so both throats are set before any clip below is
    /// made; keep them first.
    /// </summary>
    static readonly Throat Warden = new(Size: 1.05f, Rasp: 0.3f, Breath: 0.35f, Strain: 1.4f);
    static readonly Throat Lungs = new(Size: 1, Rasp: 0.1f, Breath: 0.95f, Strain: 0.5f);

    public static SoundClip[] Jump { get; } = Sound.Variants("Jump", 3, 0.3f, -27, t => t
        .Add(t.Thud(0.07f, 500), 0.7f).Add(t.Cloth(0.25f), 0.35f)
        .Add(Lungs.Cry(t, 0.18f, 120, Uh, Oo), 0.6f).Add(Warden.Cry(t, 0.11f, (125, 100), Uh, Oo), 0.35f, 0.02f));

    public static SoundClip[] Dash { get; } = Sound.Variants("Dash", 3, 0.6f, -19, t => t
        .Add(t.Whoosh(0.4f, 1300)).Add(t.Thump(0.22f, 60), 0.6f).Add(t.Noise(0.4f).HighPass((2500, 7000)).Decay(0.02f), 0.3f).Room(0.5f, 0.2f));

    /// <summary>
    /// The cry starts at 0.03 s and lasts 0.33 s at most, which fits the 0.42 s clip. Its opening
    /// vowel is Ah or Uh with even chances.
    /// </summary>
    public static SoundClip[] Hurt { get; } = Sound.Variants("Hurt", 5, 0.42f, -18, t => t
        .Add(t.Thump(0.16f, 70)).Add(t.Thud(0.08f, 900), 0.7f)
        .Add(Warden.Cry(t, t.Between(0.2f, 0.33f), (135, 165, 95), t.Between(0, 1) < 0.5f ? Ah : Uh, Oh, 0.08f), 0.85f, 0.03f));

    public static SoundClip[] FallDamage { get; } = Sound.Variants("FallDamage", 2, 0.5f, -17, t => t
        .Add(t.Thump(0.3f, 48)).Add(t.Grit(0.09f, 1500), 0.9f).Add(Warden.Cry(t, 0.3f, (150, 85), Oo, Uh), 0.7f, 0.05f));

    /// <summary>
    /// The body lands at 0.75 s, before the one-second cry has ended, and the last breath starts
    /// just after.
    /// </summary>
    public static SoundClip[] Death { get; } = Sound.Variants("PlayerDeath", 2, 2, -16, t => t
        .Add(Warden.Cry(t, 1, (150, 175, 70), Ah, Oh, 0.05f)).Add(Lungs.Cry(t, 0.7f, 90, Oh, Oo), 0.25f, 0.8f)
        .Add(t.Thump(0.4f, 50), 1, 0.75f).Add(t.Clack(700), 0.5f, 0.8f).Room(1.2f, 0.25f));

    public static SoundClip[] Rustle { get; } = Sound.Variants("Rustle", 3, 0.35f, -34, t => t
        .Add(t.Cloth(0.3f)).Scatter(2, 0.05f, 0.2f, 0.4f, () => t.Click(2600)));

    public static SoundClip[] Breath { get; } = Sound.Variants("Breath", 2, 2.6f, -29, t =>
    {
        // Three breaths 0.85 s apart, each drawn in and then let out 0.36 s later. The outward
        // gain falls from 1 to 0.8 to 0.6, and the last one starts at 2.06 s, leaving room for its
        // 0.45 s before the clip ends.
        for (int i = 0; i < 3; i++)
            t.Add(Lungs.Cry(t, 0.32f, 110, Eh, Ee, 0.5f), 0.5f, i * 0.85f).Add(Lungs.Cry(t, 0.45f, 100, Ah, Oh), 1 - i * 0.2f, i * 0.85f + 0.36f);
    });

    /// <summary>The whine left in the ears by a blast close by: two high tones a few hertz apart, beating as they fade.</summary>
    public static SoundClip EarRing { get; } = Sound.One("EarRing", 3, -32, t => t
        .Add(Sine(3, 3520).Decay(0.1f, 3)).Add(Sine(3, 3527).Decay(0.2f, 3), 0.4f));

    public static SoundClip Heal { get; } = Sound.One("Heal", 1.3f, -21, t => t
        .Add(t.Click(1800)).Add(t.Noise(0.4f).BandPass((6000, 3000)).Decay(0.02f, 3), 0.5f, 0.04f).Arpeggio(0.25f, 0.09f, 0.7f, 69, 74, 78).Room(0.9f, 0.3f));

    /// <summary>
    /// The stack rises an octave and swells for nine tenths of its half second, peaking at 0.45 s,
    /// just ahead of the thump and notes at 0.48 s.
    /// </summary>
    public static SoundClip Respawn { get; } = Sound.One("Respawn", 2.2f, -16, t => t
        .Add(Stack(0.5f, (73, 147)).LowPass((200, 4000), 2).Swell(0.9f, 0.1f), 0.6f).Add(t.Thump(0.6f, 50), 1, 0.48f)
        .Arpeggio(0.48f, 0.04f, 1.4f, 62, 69, 74, 81).Room(1.6f, 0.45f));
}
