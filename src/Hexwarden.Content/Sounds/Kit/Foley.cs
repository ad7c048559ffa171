namespace Hexwarden.Content;

/// <summary>The everyday noises that sounds are assembled from. Each varies a little from take to take.</summary>
static class Foley
{
    static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.76f, 3.65f, 4.83f, 6.27f];

    /// <summary>The low punch of something heavy.</summary>
    public static Signal Thump(this Take take, float seconds, float hertz) =>
        Oscillator.Sine(seconds, Glide.Drop(hertz * 3, hertz) * take.Vary()).Decay(0.001f);

    /// <summary>A dull, unpitched knock.</summary>
    public static Signal Thud(this Take take, float seconds, float cutoff) =>
        take.Noise(seconds).LowPass(Glide.Drop(cutoff * 2, cutoff * 0.5f) * take.Vary(0.15f), 1).Decay(0.002f);

    /// <summary>The first instant of a shot or a break.</summary>
    public static Signal Crack(this Take take, float seconds, float hertz) =>
        take.Noise(seconds).HighPass(hertz * take.Vary()).LowPass((14000, 4000)).Decay(0.0001f);

    /// <summary>Struck metal: overtones out of tune with each other, the high ones dying first.</summary>
    public static Signal Ring(this Take take, float seconds, float hertz)
    {
        var ring = new Signal(seconds);
        hertz *= take.Vary(0.05f);
        foreach (float mode in PlateModes)
        {
            if (hertz * mode < 16000)
                ring.Mix(Oscillator.Sine(seconds / MathF.Sqrt(mode), hertz * mode * take.Vary(0.03f)).Decay(), take.Between(0.4f, 1) / MathF.Sqrt(mode));
        }
        return ring;
    }

    /// <summary>Two small steel parts meeting.</summary>
    public static Signal Click(this Take take, float hertz) =>
        new Signal(0.06f).Mix(take.Noise(0.02f).BandPass(hertz * 1.5f, 0.9f).Decay(0.0001f)).Mix(take.Ring(0.06f, hertz), 0.5f);

    /// <summary>A mechanism going home: a catch, then the weight behind it.</summary>
    public static Signal Clack(this Take take, float hertz) =>
        new Signal(0.15f).Mix(take.Click(hertz * 1.7f), 0.5f).Mix(take.Click(hertz), 1, 0.018f)
            .Mix(take.Thud(0.08f, hertz * 0.4f), 0.7f, 0.018f).Mix(take.Ring(0.13f, hertz * 0.6f), 0.25f, 0.018f);

    /// <summary>Steel sliding on steel.</summary>
    public static Signal Scrape(this Take take, float seconds, Glide pitch) =>
        take.Flutter(take.Noise(seconds).BandPass(pitch * take.Vary(), 3), 160, 0.7f).Swell(0.5f, 0.3f);

    public static Signal Whoosh(this Take take, float seconds, float hertz) =>
        take.Noise(seconds).BandPass(new Glide(0.35f, 1, 0.3f, 0.4f) * (hertz * take.Vary()), 1.6f).LowPass(hertz * 4).Swell();

    public static Signal Cloth(this Take take, float seconds) =>
        take.Flutter(take.Noise(seconds).BandPass(1500 * take.Vary(0.2f), 0.6f).LowPass(5000), 45, 0.85f).Swell(0.3f, 0.7f);

    public static Signal Grit(this Take take, float seconds, float hertz) =>
        take.Crackle(seconds, (900, 60)).BandPass(hertz * take.Vary(0.15f), 1.2f).Decay(0.002f, 3);

    /// <summary>A drop of water: a bubble's pitch rises as it closes.</summary>
    public static Signal Bubble(this Take take, float hertz) =>
        Oscillator.Sine(take.Between(0.03f, 0.08f), (Glide)(hertz, hertz * 1.9f) * take.Vary(0.45f)).Decay(0.002f, 4);

    public static Signal Splash(this Take take, float seconds)
    {
        var splash = new Signal(seconds).Mix(take.Flutter(take.Noise(seconds).BandPass((900, 2600, 1700), 0.8f), 70, 0.8f).Decay(0.015f, 4));
        for (int i = 0; i < seconds * 30; i++)
            splash.Mix(take.Bubble(950), take.Between(0.08f, 0.3f), take.Between(0.02f, seconds - 0.08f));
        return splash;
    }

    public static Signal Squelch(this Take take, float seconds) =>
        take.Flutter(take.Noise(seconds).BandPass((Glide)(1900, 380) * take.Vary(0.2f), 3), 90, 0.95f).Decay(0.003f, 3);

    /// <summary>Burning gas.</summary>
    public static Signal Blaze(this Take take, float seconds, Glide cutoff) =>
        take.Flutter(take.Noise(seconds).LowPass(cutoff).HighPass(50), 24, 0.6f).Drive(1.3f)
            .Mix(take.Crackle(seconds, 70).BandPass(3200, 0.8f), 0.5f);

    /// <summary>A blast rolling away between walls.</summary>
    public static Signal Rumble(this Take take, float seconds, float cutoff) =>
        take.Flutter(take.Noise(seconds).LowPass((cutoff, cutoff * 0.15f)).HighPass(35), 16, 0.55f).Decay(0.02f, 4);

    /// <summary>A glassy note: the voice of everything good that happens to the player.</summary>
    public static Signal Chime(float seconds, int note) =>
        Oscillator.Modulated(seconds, Oscillator.Hertz(note), 2, 1.3f)
            .Mix(Oscillator.Sine(seconds, Oscillator.Hertz(note) * 1.004f), 0.5f).Decay(0.002f);

    public static Take Arpeggio(this Take take, float at, float gap, float ring, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            take.Add(Chime(ring, notes[i]), 0.6f, at + i * gap);
        return take;
    }
}
