namespace Hexwarden.Content;

/// <summary>One performance of a sound: the layers so far, and the dice that make it differ from its other variants.</summary>
sealed class Take(float seconds, int seed, bool loops = false)
{
    readonly Random random = new(seed);

    public Signal Mixdown { get; } = new(seconds);

    public float Length => seconds;

    /// <summary>How long a layer given to <see cref="Bed"/> should be.</summary>
    public float BedLength => seconds + MathF.Min(seconds * 0.25f, 2);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A factor near 1.</summary>
    public float Vary(float amount = 0.08f) => Between(1 - amount, 1 + amount);

    public Signal Noise(float length)
    {
        var signal = new Signal(length);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>Sparse clicks, so many a second: gravel, sparks and embers once filtered.</summary>
    public Signal Crackle(float length, Glide density)
    {
        var signal = new Signal(length);
        for (float time = 0; time < length; time += Between(0.05f, 2) / density.At(time / length))
        {
            float strength = Between(-1, 1);
            signal.Samples[Math.Min((int)(time * Signal.Rate), signal.Samples.Length - 1)] = strength * MathF.Abs(strength);
        }
        return signal;
    }

    /// <summary>Makes a signal's level wander, about <paramref name="rate"/> times a second: flames, gusts, gargles.</summary>
    public Signal Flutter(Signal signal, float rate, float depth)
    {
        float from = Between(0, 1), to = Between(0, 1), progress = 0;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            if ((progress += rate / Signal.Rate) >= 1)
                (from, to, progress) = (to, Between(0, 1), 0);
            sample *= 1 - depth * float.Lerp(from, to, progress * progress * (3 - 2 * progress));
        }
        return signal;
    }

    public Take Add(Signal layer, float gain = 1, float at = 0)
    {
        Mixdown.Mix(layer, gain, at, loops);
        return this;
    }

    /// <summary>Adds layers at random times and levels.</summary>
    public Take Scatter(int count, float from, float to, float gain, Func<Signal> layer)
    {
        for (int i = 0; i < count; i++)
            Add(layer(), gain * Between(0.35f, 1), Between(from, to));
        return this;
    }

    /// <summary>Lays an unbroken layer under a loop; what is longer than the loop is cross-faded into its start.</summary>
    public Take Bed(Signal layer, float gain = 1)
    {
        float[] samples = layer.Samples;
        int overlap = samples.Length - Mixdown.Samples.Length;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] *= rising;
            samples[samples.Length - overlap + i] *= falling;
        }
        return Add(layer, gain);
    }

    /// <summary>A steady tone under a loop, tuned to a whole number of cycles so that it meets itself.</summary>
    public Take Hum(float hertz, float gain)
    {
        var tone = new Signal(seconds);
        double step = Math.Round(hertz * seconds) * Math.Tau / tone.Samples.Length;
        for (int i = 0; i < tone.Samples.Length; i++)
            tone.Samples[i] = (float)Math.Sin(i * step);
        return Add(tone, gain);
    }

    public Take Drive(float amount)
    {
        Mixdown.Drive(amount);
        return this;
    }

    public Take Room(float decay, float wet)
    {
        Reverb.Into(Mixdown, Mixdown, decay, wet, loops);
        return this;
    }
}
