/*
 * Synthesises the shots, firing loops and motor noises of the guns. A Report describes one gun's
 * shot and renders it into a take; single shots use it once, while Volley repeats it for the loops
 * of guns that fire without pause. The arc lance and the breaker are layered by hand instead.
 * Motor gives the rotary gun its whine, whose pitch is matched between the spin-up, loop, tail and
 * spin-down clips.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>The eight weapons firing, and the mounted guns.</summary>
public static class GunSounds
{
    /// <summary>
    /// The reports stand above the clips because static initialisers run in the order written. Some
    /// are shared: changing Shotgun also alters TwinBore, and changing Rotary alters both Thresher
    /// and its loop.
    /// </summary>
    static readonly Report Pistol = new(Crack: 2400, Body: 1150, Punch: 115, Blast: 0.13f, Tail: 0.6f, Action: 2100, Drive: 3);
    static readonly Report Shotgun = new(Crack: 1100, Body: 520, Punch: 58, Blast: 0.32f, Tail: 1.2f, Action: 900, Drive: 4.5f);
    static readonly Report Rifle = new(Crack: 3200, Body: 800, Punch: 88, Blast: 0.1f, Tail: 0.5f, Action: 1400, Drive: 4.5f);
    static readonly Report Revolver = new(Crack: 1800, Body: 760, Punch: 68, Blast: 0.25f, Tail: 1.6f, Action: 2800, Drive: 6);
    static readonly Report DoubleBarrel = new(Crack: 800, Body: 330, Punch: 44, Blast: 0.42f, Tail: 1.6f, Action: 700, Drive: 6);
    static readonly Report Rotary = new(Crack: 2000, Body: 620, Punch: 100, Blast: 0.065f, Tail: 0.3f, Action: 1100, Drive: 5);
    static readonly Report Cannon = new(Crack: 1500, Body: 430, Punch: 62, Blast: 0.12f, Tail: 0.5f, Action: 650, Drive: 5);

    public static SoundClip[] Sidearm { get; } = Sound.Variants("Sidearm", 4, 0.8f, -15, t => t.Add(Pistol.Render(t)).Room(0.8f, 0.18f));

    public static SoundClip[] Scattergun { get; } = Sound.Variants("Scattergun", 3, 1.3f, -11.5f, t => t
        .Add(Shotgun.Render(t)).Add(t.Grit(0.3f, 4000), 0.3f).Room(1.1f, 0.22f));

    public static SoundClip[] Carbine { get; } = Sound.Variants("Carbine", 5, 0.6f, -15.5f, t => t
        .Add(Rifle.Render(t)).Add(t.Ring(0.12f, 1900), 0.12f, 0.01f).Room(0.6f, 0.15f));

    public static SoundClip[] Magistrate { get; } = Sound.Variants("Magistrate", 3, 1.8f, -11, t => t
        .Add(Revolver.Render(t)).Add(t.Ring(0.7f, 1240), 0.14f).Add(t.Click(2400), 0.12f, 0.34f).Room(1.7f, 0.3f));

    public static SoundClip[] ArcLance { get; } = Sound.Variants("ArcLance", 4, 0.5f, -16.5f, t => t
        .Add(Modulated(0.22f, Glide.Drop(2600, 260) * t.Vary(0.05f), 1.41f, 5).Decay(steepness: 4))
        .Add(Stack(0.2f, (420, 90), 0.03f).LowPass((6000, 400), 4).Decay(), 0.7f)
        .Add(t.Thump(0.12f, 90), 0.7f).Add(t.Grit(0.25f, 6000), 0.5f)
        .Drive(2).Room(0.5f, 0.2f));

    /// <summary>
    /// The second barrel is the shotgun's report, softer and 22 milliseconds late, so that the two
    /// blend into one heavy shot.
    /// </summary>
    public static SoundClip[] TwinBore { get; } = Sound.Variants("TwinBore", 3, 1.8f, -10, t => t
        .Add(DoubleBarrel.Render(t)).Add(Shotgun.Render(t), 0.75f, 0.022f).Room(1.5f, 0.25f));

    /// <summary>
    /// Only the three layers before Drive are distorted; the fluttering blast and the rumble are
    /// added after it.
    /// </summary>
    public static SoundClip[] Breaker { get; } = Sound.Variants("Breaker", 3, 1.5f, -12, t => t
        .Add(t.Thump(0.4f, 48)).Add(t.Crack(0.04f, 900), 0.6f).Add(t.Noise(0.2f).BandPass(240, 7).Decay(), 0.8f).Drive(3)
        .Add(t.Flutter(t.Noise(1.2f).BandPass((1200, 2800, 450), 1.1f), 60, 0.45f).Decay(0.06f, 4), 0.9f, 0.02f)
        .Add(t.Rumble(1.3f, 600), 0.4f).Room(1.1f, 0.2f));

    public static SoundClip[] Thresher { get; } = Sound.Variants("Thresher", 5, 0.35f, -17, t => t.Add(Rotary.Render(t)).Room(0.35f, 0.12f));

    /// <summary>
    /// The hums at 620 and 1240 are the motor at full speed and its octave. SpinUp ends at 620,
    /// while SpinDown and ThresherTail start there, so these numbers belong together.
    /// </summary>
    public static SoundClip ThresherLoop { get; } = Sound.Loop("ThresherLoop", 1, -13, t => Volley(t, Rotary, 20).Hum(620, 0.05f).Hum(1240, 0.025f).Room(0.6f, 0.15f));

    public static SoundClip ThresherTail { get; } = Sound.One("ThresherTail", 1.3f, -18, t => t
        .Add(t.Rumble(1.1f, 1500)).Add(Motor(1.1f, (620, 90)).Decay(0.01f, 2), 0.4f).Room(1, 0.3f));

    public static SoundClip SpinUp { get; } = Sound.One("SpinUp", 0.8f, -22, t => t.Add(t.Clack(900)).Add(Motor(0.8f, (90, 340, 620)).Swell(0.4f, 0.05f), 0.8f));

    public static SoundClip SpinDown { get; } = Sound.One("SpinDown", 1.2f, -23, t => t.Add(Motor(1.1f, (620, 70)).Swell(0.02f, 0.8f)).Add(t.Click(900), 0.3f, 1));

    public static SoundClip RocketLoop { get; } = Sound.Loop("RocketLoop", 1.5f, -20, t => t
        .Bed(t.Blaze(t.BedLength, 1400)).Bed(t.Noise(t.BedLength).BandPass(3000, 2), 0.4f));

    public static SoundClip TurretLoop { get; } = Sound.Loop("TurretLoop", 1, -13, t => Volley(t, Cannon, 12).Room(0.8f, 0.2f));

    public static SoundClip TurretTail { get; } = Sound.One("TurretTail", 1.6f, -15, t => t.Add(Cannon.Render(t)).Add(t.Rumble(1.5f, 900), 0.4f).Room(1.4f, 0.3f));

    static Take Volley(Take t, Report report, int shots)
    {
        // Each shot is rendered anew, so no two need be alike. They are spaced evenly to keep the
        // rhythm across the seam: with 20 shots in 1 second, shot 0 starts at 0.002 and shot 1 at
        // 0.052.
        for (int i = 0; i < shots; i++)
            t.Add(report.Render(t), t.Vary(0.12f), 0.002f + t.Length * i / shots);
        return t;
    }

    /// <summary>
    /// The band and the tremolo follow the pitch, so the whole sound speeds up or slows down as
    /// one. At 620 the band sits at 1550 and the tremolo at 38.75. The fraction needs 16f, since 1
    /// / 16 in integers is 0.
    /// </summary>
    static Signal Motor(float seconds, Glide pitch) => Stack(seconds, pitch, 0.012f).BandPass(pitch * 2.5f, 1.2f).Tremolo(pitch * (1 / 16f), 0.6f);
}
