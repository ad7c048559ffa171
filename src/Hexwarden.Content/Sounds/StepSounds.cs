/*
 * Makes footstep and landing clips for each surface once, then hands them out by surface.
 * PerSurface builds a table with a row of variants for each SurfaceKind, and Contact gives the
 * material's own noise, used at full weight for the heel and at 0.7 of it for the toe.
 */
namespace Hexwarden.Content;

/// <summary>Boots on each surface: a heel, then a toe.</summary>
public static class StepSounds
{
    static readonly SoundClip[][] soft = PerSurface("Step", 5, -31, weight: 0.8f, toeDelay: 0.07f);
    static readonly SoundClip[][] hard = PerSurface("Stride", 5, -28, weight: 1, toeDelay: 0.045f);
    static readonly SoundClip[][] land = PerSurface("Land", 2, -23, weight: 1.7f, toeDelay: 0.025f);

    /// <summary>
    /// The enum value is used as the row number, so SurfaceKind must count up from 0 without gaps
    /// or duplicates, matching the ascending order of Enum.GetValues.
    /// </summary>
    public static SoundClip[] Soft(SurfaceKind surface) => soft[(int)surface];

    public static SoundClip[] Hard(SurfaceKind surface) => hard[(int)surface];

    public static SoundClip[] Land(SurfaceKind surface) => land[(int)surface];

    /// <summary>
    /// Weight lengthens, deepens and strengthens the step: 0.8 gives a 0.44 s clip with a 95 Hz
    /// thump, 1.7 gives 0.71 s and 65 Hz.
    /// </summary>
    static SoundClip[][] PerSurface(string name, int count, float loudness, float weight, float toeDelay) =>
    [
        .. Enum.GetValues<SurfaceKind>().Select(surface => Sound.Variants($"{name}{surface}", count, 0.2f + 0.3f * weight, loudness, t => t
            .Add(t.Thump(0.1f * weight, 85 / MathF.Sqrt(weight)), 0.6f * weight)
            .Add(Contact(t, surface, weight))
            .Add(Contact(t, surface, weight * 0.7f), 0.5f, toeDelay * t.Vary(0.25f))
            .Add(t.Cloth(0.2f), 0.06f * weight)
            .Room(0.4f, 0.12f))),
    ];

    /// <summary>
    /// A surface without its own case falls to the squelch of soft ground.
    /// </summary>
    static Signal Contact(Take t, SurfaceKind surface, float weight) => surface switch
    {
        SurfaceKind.Metal => t.Ring(0.26f * weight, 230 * t.Vary(0.15f)).Mix(t.Thud(0.06f, 1100), 2).Mix(t.Click(1500), 0.7f),
        SurfaceKind.Stone => new Signal(0.16f * weight).Mix(t.Thud(0.07f, 800)).Mix(t.Grit(0.16f * weight, 2600), 0.45f),
        SurfaceKind.Water => t.Splash(0.34f * weight),
        _ => t.Squelch(0.15f * weight).Mix(t.Thud(0.08f, 350), 1),
    };
}
