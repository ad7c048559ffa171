/*
 * Synthesises the short mechanical noises of handling weapons from clicks, clacks, scrapes and
 * thumps set a few hundredths of a second apart. Recipes passed to Move get two variants and a
 * small room; the two casings call Sound.Variants themselves, for more variants and no room. Rack
 * supplies the back-and-forth movement of slides and pumps, and Bounce the pattern of things
 * dropped on the floor. The start times inside a recipe carry the movement, so changing one
 * changes how the action reads.
 */
using static Hexwarden.Content.Oscillator;

namespace Hexwarden.Content;

/// <summary>Everything a weapon does besides firing. Each clip is one movement, so that a reload can be timed to its animation.</summary>
public static class HandlingSounds
{
    public static SoundClip[] Dry { get; } = Move("Dry", 0.2f, -27, t => t.Add(t.Click(2600), 0.4f).Add(t.Click(1700), 1, 0.03f));

    public static SoundClip[] Equip { get; } = Move("Equip", 0.5f, -25, t => t.Add(t.Cloth(0.3f), 0.35f).Add(t.Click(2200), 0.4f, 0.1f).Add(t.Clack(1200), 1, 0.22f));

    public static SoundClip[] Unequip { get; } = Move("Unequip", 0.35f, -31, t => t.Add(t.Click(1500), 0.6f).Add(t.Cloth(0.3f), 0.6f).Add(t.Thud(0.08f, 400), 0.6f, 0.18f));

    public static SoundClip[] Aim { get; } = Move("Aim", 0.22f, -35, t => t.Add(t.Cloth(0.18f)).Add(t.Click(1900), 0.5f, 0.1f));

    public static SoundClip[] FireMode { get; } = Move("FireMode", 0.2f, -28, t => t.Add(t.Click(3100), 0.7f).Add(t.Click(2300), 1, 0.06f));

    public static SoundClip[] Switch { get; } = Move("Switch", 0.15f, -30, t => t.Add(t.Click(2800)).Add(t.Thud(0.03f, 900), 0.5f));

    /// <summary>
    /// The scrape falls in pitch as the magazine leaves; in MagazineIn it rises and runs into the
    /// clack that seats it.
    /// </summary>
    public static SoundClip[] MagazineOut { get; } = Move("MagazineOut", 0.35f, -26, t => t.Add(t.Click(1800)).Add(t.Scrape(0.18f, (2400, 1300)), 0.45f, 0.03f));

    public static SoundClip[] MagazineIn { get; } = Move("MagazineIn", 0.35f, -23, t => t
        .Add(t.Scrape(0.09f, (1200, 2200)), 0.35f).Add(t.Clack(1000), 1, 0.07f).Add(t.Thump(0.09f, 130), 0.5f, 0.09f));

    public static SoundClip[] Slide { get; } = Move("Slide", 0.42f, -23, t => Rack(t, 1600, 0.15f));

    /// <summary>
    /// Rack's closing clack falls at 0.19 + 0.04 = 0.23, and the thump follows it at 0.25 to give
    /// the stroke weight.
    /// </summary>
    public static SoundClip[] Pump { get; } = Move("Pump", 0.5f, -21, t => Rack(t, 820, 0.19f).Add(t.Thump(0.1f, 110), 0.5f, 0.25f));

    public static SoundClip[] ShellIn { get; } = Move("ShellIn", 0.3f, -25, t => t
        .Add(t.Scrape(0.08f, (900, 1600)), 0.4f).Add(t.Noise(0.07f).BandPass(520, 6).Decay(), 0.8f, 0.07f).Add(t.Click(1500), 1, 0.08f));

    public static SoundClip[] BreakOpen { get; } = Move("BreakOpen", 0.5f, -23, t => t
        .Add(t.Click(2000), 0.7f).Add(t.Scrape(0.1f, (800, 1400)), 0.3f, 0.03f).Add(t.Clack(760), 1, 0.11f).Add(t.Noise(0.12f).BandPass((380, 520), 12).Decay(), 0.7f, 0.22f));

    public static SoundClip[] BreakClose { get; } = Move("BreakClose", 0.4f, -20, t => t.Add(t.Clack(900)).Add(t.Thump(0.12f, 105), 0.6f, 0.018f).Add(t.Ring(0.3f, 640), 0.2f, 0.02f));

    public static SoundClip[] CylinderSpin { get; } = Move("CylinderSpin", 0.65f, -26, t =>
    {
        // The gaps widen as the cylinder slows: tooth 1 clicks at 0.029, tooth 8 at 0.4 and tooth
        // 9 at 0.477. Loudness drops by 0.05 a tooth, down to 0.55.
        for (int tooth = 0; tooth < 10; tooth++)
            t.Add(t.Click(3000), 1 - tooth * 0.05f, tooth * (0.026f + tooth * 0.003f));
        return t;
    });

    public static SoundClip[] CellOut { get; } = Move("CellOut", 0.55f, -24, t => t
        .Add(t.Clack(1400)).Add(Modulated(0.4f, (1200, 140), 2, 2).Decay(0.01f, 3), 0.35f).Add(t.Noise(0.4f).HighPass(4000).Decay(0.02f), 0.35f, 0.04f));

    /// <summary>
    /// The tone climbs from 200 to 1900 as the cell charges, the reverse of CellOut, where it sinks
    /// from 1200 to 140.
    /// </summary>
    public static SoundClip[] CellIn { get; } = Move("CellIn", 0.65f, -23, t => t.Add(t.Clack(1100)).Add(Modulated(0.5f, (200, 1900), 2, 2).Tremolo(38, 0.4f).Swell(0.6f, 0.3f), 0.25f, 0.06f));

    public static SoundClip[] RocketIn { get; } = Move("RocketIn", 0.65f, -22, t => t
        .Add(t.Scrape(0.3f, (500, 950)), 0.5f).Add(t.Clack(560), 1, 0.28f).Add(t.Noise(0.2f).BandPass(240, 9).Decay(), 0.7f, 0.3f));

    /// <summary>
    /// Bounce takes a function and not a finished signal, so that each touch is made afresh.
    /// </summary>
    public static SoundClip[] Casing { get; } = Sound.Variants("Casing", 5, 0.55f, -34, t => Bounce(t, () => t.Ring(0.16f, 3900)));

    public static SoundClip[] ShellCasing { get; } = Sound.Variants("ShellCasing", 3, 0.5f, -33, t => Bounce(t, () => t.Noise(0.05f).BandPass(1150 * t.Vary(), 9).Decay()));

    public static SoundClip[] MagazineDrop { get; } = Move("MagazineDrop", 0.55f, -29, t => Bounce(t, () => t.Clack(750)));

    public static SoundClip[] BladeSwing { get; } = Move("BladeSwing", 0.35f, -22, t => t.Add(t.Whoosh(0.26f, 2000)).Add(t.Ring(0.25f, 3300).Swell(), 0.06f, 0.05f));

    public static SoundClip[] BladeDraw { get; } = Move("BladeDraw", 0.9f, -25, t => t.Add(t.Scrape(0.26f, (3000, 6500))).Add(t.Ring(0.65f, 2700), 0.6f, 0.2f));

    public static SoundClip[] BoltShot { get; } = Move("BoltShot", 0.5f, -18, t => t
        .Add(t.Clack(900)).Add(Saw(0.3f, Glide.Drop(260, 110)).LowPass((3000, 250), 2).Decay(), 0.8f).Add(t.Whoosh(0.22f, 2800), 0.4f, 0.02f));

    /// <summary>
    /// The creaking lasts 0.55 seconds, and the clack of the catch comes just as it stops.
    /// </summary>
    public static SoundClip[] BoltDraw { get; } = Move("BoltDraw", 0.8f, -26, t => t
        .Add(t.Crackle(0.55f, (35, 110)).BandPass((600, 1100), 8).Swell(0.2f, 0.1f), 0.7f).Add(t.Clack(1300), 1, 0.55f));

    public static SoundClip[] BoltTwang { get; } = Move("BoltTwang", 0.6f, -25, t => t.Add(Saw(0.55f, 95 * t.Vary()).BandPass((900, 350), 3).Tremolo((30, 20), 0.9f).Decay(steepness: 4)));

    public static SoundClip[] Throw { get; } = Move("Throw", 0.4f, -24, t => t.Add(t.Cloth(0.2f), 0.4f).Add(t.Whoosh(0.32f, 900), 1, 0.03f));

    public static SoundClip[] PinPull { get; } = Move("PinPull", 0.45f, -27, t => t.Add(t.Click(2400)).Add(t.Scrape(0.06f, 4500), 0.4f, 0.02f).Add(t.Ring(0.3f, 3400), 0.5f, 0.08f));

    /// <summary>
    /// Adds the room after the recipe, so a recipe given to Move should not add its own. The recipe
    /// must return the take, which is why those with a loop end in a return.
    /// </summary>
    static SoundClip[] Move(string name, float seconds, float loudness, Func<Take, Take> recipe) =>
        Sound.Variants(name, 2, seconds, loudness, t => recipe(t).Room(0.25f, 0.08f));

    /// <summary>
    /// One scrape and clack for the way back, then the scrape reversed and a louder, lower clack
    /// for the way home. With 1600 and a gap of 0.15, the clacks are 1920 at 0.04 and 1600 at 0.19.
    /// </summary>
    static Take Rack(Take t, float hertz, float gap) => t
        .Add(t.Scrape(0.07f, (hertz, hertz * 1.8f)), 0.4f).Add(t.Clack(hertz * 1.2f), 0.7f, 0.04f)
        .Add(t.Scrape(0.06f, (hertz * 1.8f, hertz)), 0.4f, gap).Add(t.Clack(hertz), 1, gap + 0.04f);

    static Take Bounce(Take t, Func<Signal> touch)
    {
        float at = 0, gap = t.Between(0.1f, 0.15f);
        // Gains run 1, 0.6, 0.36, 0.216 and stop before 0.13, which makes four touches. The time
        // moves on before the gap shrinks, so a first gap of 0.1 puts them at 0, 0.1, 0.165 and
        // about 0.207.
        for (float gain = 1; gain > 0.15f; gain *= 0.6f, at += gap, gap *= 0.65f)
            t.Add(touch(), gain, at);
        return t;
    }
}
