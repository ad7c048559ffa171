namespace Hexwarden.Content;

/// <summary>
/// Turns recipes into clips. Each is brought to a stated loudness, in decibels below full scale,
/// so the mix of the whole game can be read, and changed, in the catalogues.
/// </summary>
static class Sound
{
    const float Ceiling = 0.9f;

    public static SoundClip One(string name, float seconds, float loudness, Action<Take> recipe) =>
        new(name, seconds, () =>
        {
            var take = new Take(seconds, Seed(name));
            recipe(take);
            return Level(take.Mixdown.HighPass(25).Swell(0.0002f / seconds, 0.12f).Samples, loudness);
        });

    /// <summary>The same recipe rolled several times, so that repeats do not tire.</summary>
    public static SoundClip[] Variants(string name, int count, float seconds, float loudness, Action<Take> recipe) =>
        [.. Enumerable.Range(1, count).Select(variant => One($"{name}{variant}", seconds, loudness, recipe))];

    public static SoundClip Loop(string name, float seconds, float loudness, Action<Take> recipe) =>
        new(name, seconds, () => Level(Looped(name, seconds, recipe), loudness));

    /// <summary>A stereo loop of two takes, one for each ear, which surrounds the listener.</summary>
    public static SoundClip WideLoop(string name, float seconds, float loudness, Action<Take> recipe) =>
        SoundClip.Quantised(name, seconds, () => Level(Looped(name + "Left", seconds, recipe), Looped(name + "Right", seconds, recipe), loudness), 2);

    /// <summary>Scales the samples so that their loudest tenth of a second is at <paramref name="loudness"/>, rounding off any peak that would not fit.</summary>
    public static float[] Level(float[] samples, float loudness)
    {
        float gain = GainFor(samples, loudness);
        foreach (ref float sample in samples.AsSpan())
            sample = RoundOff(sample, gain);
        return samples;
    }

    /// <summary>
    /// Two ears levelled together, by the left, and interleaved as the sound device takes them: made straight from the two,
    /// a minute of music is never held a third time, interleaved in floating point.
    /// </summary>
    public static short[] Level(float[] left, float[] right, float loudness)
    {
        float gain = GainFor(left, loudness);
        var both = new short[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
            (both[2 * i], both[2 * i + 1]) = (SoundClip.Quantise(RoundOff(left[i], gain)), SoundClip.Quantise(RoundOff(right[i], gain)));
        return both;
    }

    /// <summary>The gain that brings the loudest tenth of a second to <paramref name="loudness"/>.</summary>
    static float GainFor(float[] samples, float loudness)
    {
        // The ear makes little of deep bass, so it is left out of the measure.
        const float BassCut = MathF.Tau * 90 / Signal.Rate;
        const float Smoothing = 1 / (0.1f * Signal.Rate);
        float bass = 0, power = 0, loudest = 1e-12f;
        foreach (float sample in samples)
        {
            bass += (sample - bass) * BassCut;
            power += ((sample - bass) * (sample - bass) - power) * Smoothing;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Pow(10, loudness / 20) / MathF.Sqrt(loudest) / Ceiling;
    }

    static float RoundOff(float sample, float gain) => Ceiling * MathF.Tanh(sample * gain);

    /// <summary>The same in every process, which a string's own hash is not.</summary>
    public static int Seed(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 486187739 + letter));

    static float[] Looped(string name, float seconds, Action<Take> recipe)
    {
        var take = new Take(seconds, Seed(name), loops: true);
        recipe(take);
        return take.Mixdown.Samples;
    }
}
