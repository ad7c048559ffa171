/*
 * Holds looping backgrounds for the arenas, plus wind, a rotor and a passing jet. Each recipe
 * fills a Take in place: beds and hums run through the whole loop, scattered or timed events go on
 * top, and in the arena loops Room comes last so that it covers every layer. Gusts supplies the
 * wind that the wide loops share.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>What each place sounds like when nothing is happening.</summary>
public static class Ambience
{
    /// <summary>Furnaces, a far-off press, steam and cooling plate.</summary>
    public static SoundClip Foundry { get; } = Sound.WideLoop("AmbienceFoundry", 20, -30, t =>
    {
        t.Bed(t.Blaze(t.BedLength, 170), 0.5f).Bed(Gusts(t, 420), 0.35f).Hum(49, 0.1f).Hum(98.2f, 0.05f);
        // Eight strokes 2.5 seconds apart fill the 20 seconds exactly: the last falls at 17.5 and
        // the next pass begins on the beat.
        for (int stroke = 0; stroke < 8; stroke++)
            t.Add(t.Ring(1.2f, 110).LowPass(700), 0.22f, stroke * 2.5f);
        t.Scatter(3, 0, 20, 0.16f, () => t.Noise(2).BandPass(4200, 0.8f).Decay(0.15f, 3))
            .Scatter(5, 0, 20, 0.2f, () => t.Ring(1.5f, t.Between(260, 700)))
            .Scatter(24, 0, 20, 0.12f, () => t.Bubble(130))
            .Room(2.4f, 0.7f);
    });

    /// <summary>Lapping water, drips under vaults and a drowned bell.</summary>
    public static SoundClip Cloister { get; } = Sound.WideLoop("AmbienceCloister", 20, -31, t => t
        .Bed(Gusts(t, 300), 0.35f).Bed(t.Flutter(t.Flutter(t.Noise(t.BedLength).BandPass(900, 0.8f), 0.8f, 0.9f), 25, 0.6f), 0.16f)
        .Scatter(26, 0, 20, 0.5f, () => t.Bubble(1200)).Scatter(5, 0, 20, 0.1f, () => t.Splash(0.8f).Swell())
        .Add(Instruments.Bell(t, 50, 6).LowPass(700), 0.25f, 7).Room(3.4f, 0.9f));

    /// <summary>A hot wind, thunder under the ground, and voices from beyond the gate.</summary>
    public static SoundClip AshenGate { get; } = Sound.WideLoop("AmbienceAshenGate", 20, -28, t => t
        .Bed(t.Blaze(t.BedLength, 110), 0.5f).Bed(Gusts(t, 560), 0.45f).Bed(Gusts(t, 1250), 0.12f).Hum(36.7f, 0.12f)
        .Scatter(3, 0, 20, 0.9f, () => t.Rumble(5, 420).Swell(0.08f, 0.5f))
        .Scatter(3, 0, 20, 0.1f, () => new Throat(1.4f, 0.3f, 0.5f, 1).Cry(t, 3.5f, (140, 190, 110), Vowel.Oh, Vowel.Oo, 0.45f))
        .Room(3, 0.7f));

    public static SoundClip Wind { get; } = Sound.WideLoop("AmbienceWind", 14, -31, t => t
        .Bed(Gusts(t, 260)).Bed(Gusts(t, 640), 0.6f).Bed(Gusts(t, 1500), 0.15f));

    public static SoundClip Rotor { get; } = Sound.Loop("Rotor", 2, -19, t =>
    {
        const int Blades = 26;
        // 26 blades in 2 seconds make 13 a second, the same rate as the tremolo below. The count
        // must stay even, or the strong and weak blades would not alternate across the seam.
        for (int blade = 0; blade < Blades; blade++)
            t.Add(t.Thud(0.11f, 520).Mix(t.Thump(0.1f, 58), 0.12f), blade % 2 == 0 ? 1 : 0.8f, t.Length * blade / Blades);
        t.Bed(t.Noise(t.BedLength).BandPass(1100, 0.6f).Tremolo(13, 0.6f), 0.2f).Hum(104, 0.08f).Hum(2450, 0.012f).Hum(3675, 0.006f);
    });

    /// <summary>
    /// The second layer's swell takes 0.6 of 4 seconds, which is 2.4, the moment the rumble enters.
    /// The rumble ends at 5.9, inside the 6-second clip.
    /// </summary>
    public static SoundClip JetPass { get; } = Sound.One("JetPass", 6, -13, t => t
        .Add(t.Blaze(6, new Glide(500, 4500, 250, 0.42f)).Swell(0.42f, 0.58f))
        .Add(t.Noise(4).BandPass(new Glide(4200, 3500, 1100, 0.55f), 14).Swell(0.6f, 0.4f), 0.4f)
        .Add(Stack(4, new Glide(190, 170, 80, 0.55f), 0.02f).LowPass(700).Swell(0.6f, 0.4f), 0.25f)
        .Add(t.Rumble(3.5f, 500).Swell(0.1f, 0.3f), 0.9f, 2.4f));

    /// <summary>
    /// The band starts and ends at the same frequency, so the loop's seam has no jump. For 300 it
    /// rises to somewhere between 360 and 480 and returns, under a low pass at 900.
    /// </summary>
    static Signal Gusts(Take t, float hertz) => t.Flutter(t.Noise(t.BedLength).BandPass((hertz, hertz * t.Between(1.2f, 1.6f), hertz), 2.5f).LowPass(hertz * 3), 0.45f, 0.85f);
}
