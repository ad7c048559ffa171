/*
 * Synthesises hits on surfaces, explosions and a few fire, water and rubble sounds. For bullets,
 * slashes and stabs, PerSurface makes one set of variants for each SurfaceKind, and the public
 * methods pick a set by the surface's number. Their recipes add the weapon's own noise and leave
 * the sound of the material to Struck. The other clips are layered directly.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>Things being hit, and things blowing up.</summary>
public static class ImpactSounds
{
    static readonly SoundClip[][] bullet = PerSurface("Bullet", 4, -25, (t, surface) => t.Add(t.Crack(0.025f, 2000), 0.8f).Add(Struck(t, surface, 1)));
    static readonly SoundClip[][] slash = PerSurface("Slash", 2, -21, (t, surface) => t.Add(t.Scrape(0.16f, (5000, 2200)), 0.6f).Add(Struck(t, surface, 0.8f), 1, 0.01f));
    static readonly SoundClip[][] stab = PerSurface("Stab", 2, -21, (t, surface) => t.Add(t.Thump(0.14f, 110)).Add(Struck(t, surface, 0.55f)));

    /// <summary>
    /// The enum value is the index, so SurfaceKind must count up from 0 without gaps or repeated
    /// values.
    /// </summary>
    public static SoundClip[] Bullet(SurfaceKind surface) => bullet[(int)surface];

    public static SoundClip[] Slash(SurfaceKind surface) => slash[(int)surface];

    public static SoundClip[] Stab(SurfaceKind surface) => stab[(int)surface];

    /// <summary>
    /// Drive distorts the first three layers as one blast. The rumble, grit and falling pieces come
    /// after it, so they stay distinct in the tail.
    /// </summary>
    public static SoundClip[] Explosion { get; } = Sound.Variants("Explosion", 3, 2.8f, -9, t => t
        .Add(t.Crack(0.09f, 700), 0.8f)
        .Add(t.Thump(0.9f, 36), 0.55f)
        .Add(t.Noise(0.9f).LowPass(Glide.Drop(6000, 380)).Decay(0.002f))
        .Drive(3)
        .Add(t.Rumble(2.6f, 800), 0.7f, 0.05f)
        .Add(t.Grit(1.8f, 2200), 0.3f, 0.3f)
        .Scatter(6, 0.5f, 1.6f, 0.1f, () => t.Thud(0.08f, 900))
        .Room(1.8f, 0.3f));

    public static SoundClip[] SmallBlast { get; } = Sound.Variants("SmallBlast", 3, 0.6f, -19, t => t
        .Add(t.Thump(0.2f, 75))
        .Add(t.Noise(0.25f).BandPass((4000, 500)).Decay())
        .Add(Modulated(0.18f, (1300, 160), 1.41f, 6).Decay(), 0.45f)
        .Add(t.Grit(0.4f, 5500), 0.5f)
        .Drive(1.6f).Room(0.6f, 0.25f));

    public static SoundClip[] GroundSlam { get; } = Sound.Variants("GroundSlam", 2, 2, -11, t => t
        .Add(t.Thump(0.8f, 32)).Add(t.Thud(0.4f, 700), 0.9f).Add(t.Crack(0.06f, 1200), 0.4f).Drive(3.5f)
        .Add(t.Rumble(1.8f, 380), 0.7f).Add(t.Grit(1.3f, 1400), 0.45f, 0.1f).Room(1.3f, 0.25f));

    public static SoundClip[] Rubble { get; } = Sound.Variants("Rubble", 2, 1.8f, -16, t => t
        .Add(t.Crack(0.08f, 900)).Add(t.Rumble(1.5f, 600), 0.7f).Add(t.Grit(1.6f, 1800), 0.7f)
        .Scatter(16, 0, 1.1f, 0.7f, () => t.Thud(0.12f, t.Between(400, 1600))).Room(1, 0.25f));

    public static SoundClip[] GrenadeBounce { get; } = Sound.Variants("GrenadeBounce", 3, 0.3f, -24, t => t
        .Add(t.Ring(0.2f, 820), 0.7f).Add(t.Thud(0.07f, 700)).Room(0.3f, 0.15f));

    public static SoundClip FireLoop { get; } = Sound.Loop("FireLoop", 4, -25, t => t
        .Bed(t.Blaze(t.BedLength, 500)).Scatter(14, 0, 4, 0.6f, () => t.Crack(0.012f, 1500)));

    /// <summary>
    /// 130 bubbles in 3 seconds, about 43 a second, run together into a trickle.
    /// </summary>
    public static SoundClip WaterLeakLoop { get; } = Sound.Loop("WaterLeakLoop", 3, -28, t => t
        .Bed(t.Flutter(t.Noise(t.BedLength).BandPass(2800, 0.9f), 50, 0.6f), 0.5f).Scatter(130, 0, 3, 0.5f, () => t.Bubble(1100)));

    /// <summary>
    /// Enum.GetValues returns the kinds in order of value, which the lookups by index rely on. The
    /// surface is part of the clip's name, as in BulletMetal.
    /// </summary>
    static SoundClip[][] PerSurface(string name, int count, float loudness, Func<Take, SurfaceKind, Take> recipe) =>
        [.. Enum.GetValues<SurfaceKind>().Select(surface => Sound.Variants($"{name}{surface}", count, 0.5f, loudness, t => recipe(t, surface).Room(0.45f, 0.15f)))];

    /// <summary>
    /// A lower pitch makes the same material sound heavier: metal rings at 800 to 1500 for a
    /// bullet, but at 440 to 825 for a stab at 0.55. Kinds without a case of their own get the last
    /// one, a soft and wet hit. Where a case opens with an empty Signal, its length makes room for
    /// the layers: 0.26 holds the squelch, which ends at 0.25.
    /// </summary>
    static Signal Struck(Take t, SurfaceKind surface, float pitch) => surface switch
    {
        SurfaceKind.Metal => t.Ring(0.35f, t.Between(800, 1500) * pitch).Mix(t.Thud(0.05f, 1500), 1.5f)
            .Mix(Sine(0.3f, (Glide)(4200, 1700) * t.Vary(0.25f)).Tremolo(90, 0.5f).Decay(0.02f, 3), t.Between(0, 0.5f)),
        SurfaceKind.Stone => new Signal(0.4f).Mix(t.Thud(0.09f, 1900 * pitch)).Mix(t.Grit(0.38f, 3000 * pitch), 0.5f),
        SurfaceKind.Water => t.Splash(0.4f).Mix(t.Bubble(420 * pitch), 0.9f),
        _ => new Signal(0.26f).Mix(t.Thump(0.13f, 95 * pitch)).Mix(t.Thud(0.07f, 900), 0.9f).Mix(t.Squelch(0.24f), 0.75f, 0.01f),
    };
}
