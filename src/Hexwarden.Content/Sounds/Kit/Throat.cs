namespace Hexwarden.Content;

/// <summary>The three resonances of a man's mouth that make a vowel.</summary>
readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(300, 2290, 3010);
    public static readonly Vowel Oh = new(520, 840, 2410);
    public static readonly Vowel Oo = new(310, 870, 2240);
    public static readonly Vowel Uh = new(600, 1190, 2390);
}

/// <summary>A creature's voice: an unsteady buzz and breath, shaped by a mouth that opens and closes.</summary>
/// <param name="Size">1 is a man; a larger head has lower resonances.</param>
/// <param name="Rasp">How much each beat of the cords differs from the last, 0 to 1.</param>
/// <param name="Breath">The share of air in the voice, 0 to 1.</param>
/// <param name="Strain">Saturation, as in <see cref="Signal.Drive"/>.</param>
sealed record Throat(float Size, float Rasp, float Breath, float Strain)
{
    public Signal Cry(Take take, float seconds, Glide pitch, Vowel open, Vowel close, float attack = 0.12f)
    {
        var cords = Cords(take, seconds, pitch * take.Vary(0.12f));
        float scale = take.Vary() / Size;
        Signal Formant(float opened, float closed, float resonance) =>
            cords.Copy().BandPass(new Glide((opened + closed) * 0.45f, opened, closed, 0.3f) * scale, resonance);

        var voice = new Signal(seconds)
            .Mix(Formant(open.First, close.First, 5))
            .Mix(Formant(open.Second, close.Second, 7), 0.7f)
            .Mix(Formant(open.Third, close.Third, 8), 0.35f)
            .Mix(cords.LowPass(260 * scale), 0.4f * (1 - Breath));
        return take.Flutter(voice.Drive(Strain).LowPass(6000 * scale), 22, Rasp * 0.65f).Swell(attack, 0.5f);
    }

    Signal Cords(Take take, float seconds, Glide pitch)
    {
        var cords = new Signal(seconds);
        float[] samples = cords.Samples;
        float phase = 1, step = 0, strength = 1, drift = 0;
        bool weakBeat = false;
        for (int i = 0; i < samples.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                // Weakening every other beat adds the octave below, which is what turns a vowel into a growl.
                phase -= 1;
                weakBeat = !weakBeat;
                strength = (weakBeat ? 1 - Rasp * 0.8f : 1) * take.Vary(Rasp * 0.4f);
                drift = drift * 0.9f + take.Between(-1, 1) * (0.004f + Rasp * 0.02f);
                step = pitch.At((float)i / samples.Length) * (1 + drift) * take.Vary(Rasp * 0.08f) / Signal.Rate;
            }
            float air = take.Between(-1, 1) * (1.4f - phase);
            samples[i] = float.Lerp(Oscillator.SmoothSaw(phase, step) * strength, air, Breath);
        }
        return cords;
    }
}
