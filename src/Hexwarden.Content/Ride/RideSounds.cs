using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>What is heard only on the ride.</summary>
public static class RideSounds
{
    /// <summary>A turbine winding up, under blades that come round ever faster until they match the rotor's loop.</summary>
    public static SoundClip Ignition { get; } = Sound.One("Ignition", 6, -20, t =>
    {
        t.Add(t.Noise(6).BandPass((300, 2450), 18).Swell(0.8f, 0.05f), 0.3f).Add(Stack(6, (30, 104), 0.02f).LowPass(500).Swell(0.8f, 0.05f), 0.2f);
        for (var at = 0.4f; at < 5.85f; at += 1 / MathF.Min(13, 1.5f + 2.3f * at))
            t.Add(t.Thud(0.11f, 520).Mix(t.Thump(0.1f, 58), 0.12f), 0.25f + at / 8, at);
    });

    /// <summary>The door gun's last shot, as the canyon's far wall sends it back. The gun's echo repeats it down the canyon.</summary>
    public static SoundClip GunEcho { get; } = Sound.One("GunEcho", 0.5f, -25, t => t.Add(t.Thud(0.28f, 1500)));

    public static SoundClip SpiderBreath { get; } = Sound.Loop("SpiderBreath", 3, -22, t => t.Bed(t.Noise(t.BedLength).BandPass(260, 2).Tremolo(0.667f, 0.9f)).Hum(36, 0.2f));

    public static SoundClip SpiderRoar { get; } = Sound.One("SpiderRoar", 3, -11, t => t
        .Add(new Throat(1.4f, 0.3f, 0.5f, 1).Cry(t, 2.4f, (55, 95, 42), Vowel.Oh, Vowel.Oo, 0.45f))
        .Add(t.Noise(2.4f).BandPass((1400, 3200, 900), 5).Tremolo(31, 0.8f).Swell(0.2f, 0.6f), 0.5f)
        .Add(t.Rumble(2.8f, 300).Swell(0.1f, 0.5f), 0.7f));
}
