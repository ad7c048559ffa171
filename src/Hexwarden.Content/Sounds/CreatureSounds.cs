/*
 * Synthesises the voices and attacks of the enemies. A Throat holds what stays the same about one
 * kind of creature, while each recipe gives its Cry a length, a pitch path and two vowels, then
 * layers wet, breathy or heavy noises around it. Double builds the demon and boss voices from two
 * cries, and Chitter makes the spider's clicking. Recipes draw random values as they run, so the
 * variants of one sound differ. Room is added last where a recipe has it, so that it covers all
 * the layers.
 */
using static Hexwarden.Content.Oscillator;
using static Hexwarden.Content.Vowel;

namespace Hexwarden.Content;

/// <summary>Enemies. Each kind keeps to its own register, so that the player can tell what is behind them.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// Static initialisers run in the order written, so keeping the throats above the clips means
    /// they are set before a recipe can use them.
    /// </summary>
    static readonly Throat Zombie = new(Size: 1.15f, Rasp: 0.75f, Breath: 0.35f, Strain: 2.2f);
    static readonly Throat Spider = new(Size: 0.42f, Rasp: 0.9f, Breath: 0.7f, Strain: 2);
    static readonly Throat Demon = new(Size: 0.85f, Rasp: 0.9f, Breath: 0.45f, Strain: 5);
    static readonly Throat Giant = new(Size: 1.8f, Rasp: 0.95f, Breath: 0.4f, Strain: 5);
    static readonly Throat Wolf = new(Size: 1, Rasp: 0.08f, Breath: 0.12f, Strain: 1.5f);

    /// <summary>
    /// The cry lasts at most 1.7 seconds of the 1.9, which leaves space for the room's tail. The
    /// opening vowel is an even choice between two.
    /// </summary>
    public static SoundClip[] ZombieIdle { get; } = Sound.Variants("ZombieIdle", 5, 1.9f, -23, t => t
        .Add(Zombie.Cry(t, t.Between(1.2f, 1.7f), (72, t.Between(85, 115), 58), t.Between(0, 1) < 0.5f ? Uh : Oh, Oo, 0.3f)).Room(0.7f, 0.2f));

    public static SoundClip[] ZombieGrowl { get; } = Sound.Variants("ZombieGrowl", 5, 1.3f, -19, t => t
        .Add(Zombie.Cry(t, t.Between(0.8f, 1.1f), (90, 135, 70), Ah, Uh).Tremolo(t.Between(22, 34), 0.5f))
        .Scatter(5, 0.2f, 0.8f, 0.15f, () => t.Bubble(350)).Room(0.7f, 0.2f));

    /// <summary>
    /// The whoosh starts at 0.25 and lasts 0.3, so the swing and the cry both end at 0.55.
    /// </summary>
    public static SoundClip[] ZombieAttack { get; } = Sound.Variants("ZombieAttack", 4, 0.8f, -17, t => t
        .Add(Zombie.Cry(t, 0.55f, (120, 200, 105), Ah, Eh, 0.08f)).Add(t.Whoosh(0.3f, 900), 0.6f, 0.25f).Room(0.5f, 0.15f));

    public static SoundClip[] ZombieHurt { get; } = Sound.Variants("ZombieHurt", 4, 0.45f, -20, t => t
        .Add(Zombie.Cry(t, 0.3f, (175, 95), Eh, Uh, 0.05f)).Room(0.4f, 0.15f));

    /// <summary>
    /// Pitch and tremolo sink together as the voice gives out. The thud of the body lands between
    /// 0.7 and 0.85, before the cry ends at 0.95.
    /// </summary>
    public static SoundClip[] ZombieDeath { get; } = Sound.Variants("ZombieDeath", 4, 1.4f, -19, t => t
        .Add(t.Squelch(0.25f), 0.7f).Add(Zombie.Cry(t, 0.95f, (170, 120, 42), Ah, Oo, 0.04f).Tremolo((35, 12), 0.6f))
        .Scatter(7, 0.4f, 0.95f, 0.2f, () => t.Bubble(300)).Add(t.Thud(0.2f, 300), 0.8f, t.Between(0.7f, 0.85f)).Room(0.6f, 0.18f));

    /// <summary>
    /// The second chitter starts at 0.42 at the earliest, after the first has ended at 0.4, so the
    /// two are heard apart.
    /// </summary>
    public static SoundClip[] SpiderIdle { get; } = Sound.Variants("SpiderIdle", 4, 0.9f, -26, t => t
        .Add(Chitter(t, 0.4f)).Add(Chitter(t, 0.25f), 0.7f, t.Between(0.42f, 0.55f)).Add(Spider.Cry(t, 0.6f, 300, Eh, Ee, 0.4f), 0.2f).Room(0.4f, 0.15f));

    public static SoundClip[] SpiderAttack { get; } = Sound.Variants("SpiderAttack", 3, 0.65f, -21, t => t
        .Add(Spider.Cry(t, 0.45f, (520, 900, 640), Ah, Ee, 0.06f).Tremolo(48, 0.6f)).Add(Chitter(t, 0.2f), 0.7f).Room(0.4f, 0.15f));

    public static SoundClip[] SpiderDeath { get; } = Sound.Variants("SpiderDeath", 3, 0.9f, -21, t => t
        .Add(t.Grit(0.12f, 1800)).Add(t.Squelch(0.35f), 0.9f).Add(Spider.Cry(t, 0.65f, (1100, 260), Eh, Oh, 0.04f).Tremolo((55, 14), 0.8f), 0.7f).Room(0.4f, 0.15f));

    /// <summary>
    /// Double adds a second, larger throat at 0.53 of the pitch: 120, 175, 95 is joined by about
    /// 64, 93, 50.
    /// </summary>
    public static SoundClip[] DemonGrowl { get; } = Sound.Variants("DemonGrowl", 4, 1.6f, -18, t => Double(t, Demon, 1.15f, (120, 175, 95), Ah, Oh).Room(1.1f, 0.3f));

    public static SoundClip[] DemonAttack { get; } = Sound.Variants("DemonAttack", 3, 1.1f, -16, t => Double(t, Demon, 0.7f, (240, 430, 270), Ah, Eh).Room(0.9f, 0.3f));

    public static SoundClip[] DemonHurt { get; } = Sound.Variants("DemonHurt", 3, 0.55f, -19, t => Double(t, Demon, 0.3f, (400, 210), Eh, Uh).Room(0.5f, 0.2f));

    public static SoundClip[] DemonDeath { get; } = Sound.Variants("DemonDeath", 3, 1.9f, -17, t => Double(t, Demon, 1.2f, (330, 420, 70), Ah, Oo)
        .Add(t.Blaze(1.2f, (2500, 300)).Swell(), 0.5f, 0.4f).Room(1.2f, 0.3f));

    /// <summary>
    /// The demon's cry begins 0.1 late and ends at 1.8, inside the giant's 2.1, so it colours the
    /// roar without showing at either end.
    /// </summary>
    public static SoundClip[] BossRoar { get; } = Sound.Variants("BossRoar", 3, 3, -12, t => Double(t, Giant, 2.1f, (75, 135, 62), Ah, Oh)
        .Add(Demon.Cry(t, 1.7f, (150, 250, 130), Ah, Uh), 0.4f, 0.1f).Add(t.Rumble(2.4f, 300), 0.4f).Room(1.8f, 0.35f));

    public static SoundClip[] BossGrunt { get; } = Sound.Variants("BossGrunt", 4, 1, -15, t => Double(t, Giant, 0.55f, (95, 115, 60), Uh, Oo).Room(0.9f, 0.25f));

    /// <summary>
    /// The fall comes at 2.3, half a second before the voice stops. Drive is applied to the thump
    /// alone here, and the rumble runs out at 4 seconds of the 4.2.
    /// </summary>
    public static SoundClip[] BossDeath { get; } = Sound.Variants("BossDeath", 2, 4.2f, -12, t => Double(t, Giant, 2.8f, (140, 120, 30), Ah, Oo)
        .Add(t.Thump(0.8f, 34).Drive(3), 1, 2.3f).Add(t.Rumble(1.7f, 500), 0.8f, 2.3f).Room(2, 0.35f));

    /// <summary>
    /// Drive acts on what the take holds so far, so the thump and thud are distorted together and
    /// the grit added after it is not.
    /// </summary>
    public static SoundClip[] BossStep { get; } = Sound.Variants("BossStep", 4, 0.8f, -19, t => t
        .Add(t.Thump(0.45f, 40)).Add(t.Thud(0.2f, 420), 0.7f).Drive(2.2f).Add(t.Grit(0.4f, 1500), 0.2f, 0.02f).Room(0.7f, 0.2f));

    public static SoundClip Howl { get; } = Sound.One("Howl", 3.6f, -15, t => t
        .Add(Wolf.Cry(t, 2.6f, new Glide(260, 470, 350, 0.2f), Oh, Oo, 0.15f)).Add(Giant.Cry(t, 0.7f, (80, 130), Ah, Oh), 0.5f).Room(2.4f, 0.55f));

    public static SoundClip[] HeavySwing { get; } = Sound.Variants("HeavySwing", 3, 0.6f, -17, t => t.Add(t.Whoosh(0.5f, 520)).Add(t.Whoosh(0.4f, 1700), 0.3f, 0.05f));

    /// <summary>
    /// The reversed rumble grows towards its end at 0.45, and the thump and grit strike at 0.42 to
    /// meet it. The cast to Glide is needed because a plain tuple cannot be multiplied.
    /// </summary>
    public static SoundClip[] Spawn { get; } = Sound.Variants("Spawn", 3, 1.3f, -22, t => t
        .Add(Modulated(0.45f, (Glide)(60, 240) * t.Vary(), 1.41f, 7).Swell(0.85f, 0.15f), 0.5f).Add(t.Rumble(0.45f, 3000).Reverse(), 0.7f)
        .Add(t.Thump(0.4f, 55), 1, 0.42f).Add(t.Grit(0.6f, 4500), 0.5f, 0.42f).Room(0.9f, 0.3f));

    public static SoundClip[] FireballThrow { get; } = Sound.Variants("FireballThrow", 3, 1, -17, t => t
        .Add(t.Blaze(0.85f, (400, 3200, 350)).Swell(0.15f, 0.8f)).Add(t.Whoosh(0.45f, 800), 0.8f).Add(t.Thump(0.3f, 65), 0.5f, 0.05f).Room(0.6f, 0.2f));

    public static SoundClip[] FireballHit { get; } = Sound.Variants("FireballHit", 3, 1.2f, -16, t => t
        .Add(t.Thump(0.35f, 55)).Add(t.Blaze(1, Glide.Drop(5000, 450)).Decay(0.004f, 4)).Drive(1.8f).Room(0.8f, 0.2f));

    /// <summary>
    /// The blaze ends at 1700, where FlameLoop's main bed stays and where FlameEnd begins, so the
    /// three follow on without a jump in tone. Change that number in all three. The very short
    /// closing swell keeps the flame loud up to the loop.
    /// </summary>
    public static SoundClip FlameStart { get; } = Sound.One("FlameStart", 0.6f, -15, t => t
        .Add(t.Click(1800), 0.6f).Add(t.Thump(0.35f, 55), 0.9f, 0.06f).Add(t.Blaze(0.55f, (300, 3500, 1700)).Swell(0.25f, 0.02f), 1, 0.05f));

    public static SoundClip FlameLoop { get; } = Sound.Loop("FlameLoop", 2.5f, -15, t => t
        .Bed(t.Blaze(t.BedLength, 1700)).Bed(t.Blaze(t.BedLength, 220), 0.7f).Bed(t.Noise(t.BedLength).BandPass(5000), 0.15f));

    public static SoundClip FlameEnd { get; } = Sound.One("FlameEnd", 0.9f, -17, t => t.Add(t.Blaze(0.85f, (1700, 200)).Decay(0.005f, 3)).Add(t.Grit(0.8f, 3500), 0.25f));

    /// <summary>Two throats far apart in pitch: no animal sounds like that.</summary>
    static Take Double(Take t, Throat throat, float seconds, Glide pitch, Vowel open, Vowel close) => t
        .Add(throat.Cry(t, seconds, pitch, open, close, 0.09f))
        .Add((throat with { Size = throat.Size * 1.5f }).Cry(t, seconds, pitch * 0.53f, open, close), 0.7f);

    /// <summary>
    /// A saw this low, 26 to 48 teeth a second, is heard as separate ticks. The high pass takes
    /// away its low body and the narrow band gives the ticks their pitch. Each Vary is drawn once
    /// for a whole glide, so its shape is kept.
    /// </summary>
    static Signal Chitter(Take t, float seconds) =>
        Saw(seconds, (Glide)(26, 48, 30) * t.Vary(0.25f)).HighPass(1500).BandPass((Glide)(2600, 3800) * t.Vary(0.2f), 9).Swell(0.2f, 0.4f);
}
