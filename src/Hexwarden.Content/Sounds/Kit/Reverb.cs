namespace Hexwarden.Content;

/// <summary>Damped combs into all-pass diffusers: the sound of a large hard place.</summary>
static class Reverb
{
    static readonly int[] Combs = [1327, 1559, 1783, 2003, 2269, 2551];
    static readonly int[] Diffusers = [613, 389, 241, 107];

    /// <summary>Adds the echoes of <paramref name="dry"/>, without the signal itself, to <paramref name="into"/>, which may be the same signal.</summary>
    /// <param name="decay">Seconds to fall by 60 dB.</param>
    /// <param name="loops">Plays the end of the signal in first, so that its echoes are sounding at the start.</param>
    /// <param name="skew">Lengthens every delay; two ears with different skews hear a wide room.</param>
    /// <remarks>
    /// Each sample goes through the combs and then the diffusers before the next is read, and its echo is added where it
    /// was read, so that no echoes are held apart: for a minute of music in two ears those were two copies of it more.
    /// Each sample is read before its echo is added, so the signal may take its own echoes.
    /// </remarks>
    public static void Into(Signal into, Signal dry, float decay, float gain, bool loops, int skew = 0)
    {
        // Keeps a dying tail out of the denormal range, where arithmetic is many times slower.
        const float Floor = 1e-15f, Diffusion = 0.6f;
        float[] input = dry.Samples, output = into.Samples;
        int count = input.Length, runUp = loops ? SoundClip.FramesIn(decay * 1.5f) : 0;
        gain *= 0.35f / MathF.Sqrt(decay * Combs.Length);
        var combs = Array.ConvertAll(Combs, delay => new Line(delay + skew, MathF.Pow(0.001f, (delay + skew) / Signal.Rate / decay)));
        var diffusers = Array.ConvertAll(Diffusers, delay => new Line(delay + skew / 3, 0));
        for (int i = 0, read = (count - runUp % count) % count; i < runUp + count; i++)
        {
            float echo = 0;
            foreach (var comb in combs)
            {
                float held = comb.Samples[comb.At];
                echo += held;
                comb.Dull += (held - comb.Dull) * 0.5f;
                comb.Samples[comb.At] = input[read] + comb.Dull * comb.Feedback + Floor;
                comb.Advance();
            }
            read = read + 1 == count ? 0 : read + 1;
            foreach (var diffuser in diffusers)
            {
                float held = diffuser.Samples[diffuser.At], fed = echo + held * Diffusion;
                echo = held - fed * Diffusion;
                diffuser.Samples[diffuser.At] = fed;
                diffuser.Advance();
            }
            if (i >= runUp)
                output[i - runUp] += echo * gain;
        }
    }

    /// <summary>A delay line, and for a comb its feedback and the low-passed signal that it feeds back.</summary>
    sealed class Line(int delay, float feedback)
    {
        public readonly float[] Samples = new float[delay];
        public readonly float Feedback = feedback;
        public float Dull;
        public int At;

        public void Advance() => At = At + 1 == Samples.Length ? 0 : At + 1;
    }
}
