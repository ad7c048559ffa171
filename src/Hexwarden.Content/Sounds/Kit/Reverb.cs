namespace Hexwarden.Content;

/// <summary>Damped combs into all-pass diffusers: the sound of a large hard place.</summary>
static class Reverb
{
    static readonly int[] Combs = [1327, 1559, 1783, 2003, 2269, 2551];
    static readonly int[] Diffusers = [613, 389, 241, 107];

    /// <summary>The echoes of a signal, without the signal.</summary>
    /// <param name="decay">Seconds to fall by 60 dB.</param>
    /// <param name="loops">Plays the end of the signal in first, so that its echoes are sounding at the start.</param>
    /// <param name="skew">Lengthens every delay; two ears with different skews hear a wide room.</param>
    public static Signal Of(Signal dry, float decay, bool loops, int skew = 0)
    {
        var wet = new Signal(dry.Length);
        int count = dry.Samples.Length, runUp = loops ? SoundClip.FramesIn(decay * 1.5f) : 0;
        var echoes = new float[runUp + count];
        foreach (int delay in Combs)
            AddComb(dry.Samples, (count - runUp % count) % count, echoes, delay + skew, decay);
        foreach (int delay in Diffusers)
            Diffuse(echoes, delay + skew / 3);
        echoes.AsSpan(runUp).CopyTo(wet.Samples);
        return wet.Scale(0.35f / MathF.Sqrt(decay * Combs.Length));
    }

    static void AddComb(float[] input, int read, float[] output, int delay, float decay)
    {
        // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
        const float Floor = 1e-15f;
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / Signal.Rate / decay), dull = 0;
        for (int i = 0, at = 0; i < output.Length; i++)
        {
            output[i] += line[at];
            dull += (line[at] - dull) * 0.5f;
            line[at] = input[read] + dull * feedback + Floor;
            at = at + 1 == delay ? 0 : at + 1;
            read = read + 1 == input.Length ? 0 : read + 1;
        }
    }

    static void Diffuse(float[] samples, int delay)
    {
        const float Gain = 0.6f;
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++)
        {
            float fed = samples[i] + line[at] * Gain;
            samples[i] = line[at] - fed * Gain;
            line[at] = fed;
            at = at + 1 == delay ? 0 : at + 1;
        }
    }
}
