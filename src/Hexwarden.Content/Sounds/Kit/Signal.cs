namespace Hexwarden.Content;

/// <summary>One layer of a sound. Every operation works in place and returns the signal, so a layer reads as a chain.</summary>
sealed class Signal(float seconds)
{
    public const float Rate = SoundClip.SampleRate;

    /// <summary>Samples between two readings of a glide: far too few to hear, and it saves a power and a tangent on each.</summary>
    public const int ControlBlock = 16;

    enum Pass { Low, Band, High }

    public float[] Samples { get; } = new float[SoundClip.FramesIn(seconds)];

    public float Length => seconds;

    public float Peak
    {
        get
        {
            float peak = 1e-9f;
            foreach (float sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public Signal LowPass(Glide cutoff, float resonance = 0.7f) => Filter(Pass.Low, cutoff, resonance);

    public Signal BandPass(Glide centre, float resonance = 1) => Filter(Pass.Band, centre, resonance);

    public Signal HighPass(Glide cutoff, float resonance = 0.7f) => Filter(Pass.High, cutoff, resonance);

    /// <summary>Struck: rises over <paramref name="attack"/> seconds, then dies away to nothing at the end.</summary>
    public Signal Decay(float attack = 0.0005f, float steepness = 5)
    {
        float level = 1, fall = MathF.Exp(-steepness / Samples.Length), rise = 1 / (attack * Rate);
        for (int i = 0; i < Samples.Length; i++, level *= fall)
            Samples[i] *= level * MathF.Min(1, i * rise) * MathF.Min(1, 4f * (Samples.Length - i) / Samples.Length);
        return this;
    }

    /// <summary>Blown: eases in and out over the given shares of the length.</summary>
    public Signal Swell(float rise = 0.4f, float fall = 0.6f)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            float progress = (float)i / Samples.Length;
            float level = MathF.Min(1, MathF.Min(progress / rise, (1 - progress) / fall));
            Samples[i] *= level * level * (3 - 2 * level);
        }
        return this;
    }

    public Signal Tremolo(Glide rate, float depth)
    {
        float phase = 0, step = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlBlock == 0)
                step = rate.At((float)i / Samples.Length) / Rate;
            phase += step;
            phase -= (int)phase;
            Samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(phase * MathF.Tau));
        }
        return this;
    }

    /// <summary>Saturates: 1 warms, 5 snarls.</summary>
    public Signal Drive(float amount)
    {
        float gain = amount / Peak;
        foreach (ref float sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Signal Scale(float gain)
    {
        foreach (ref float sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    public Signal Reverse()
    {
        Array.Reverse(Samples);
        return this;
    }

    public Signal Copy() => new Signal(seconds).Mix(this, Peak);

    /// <summary>Adds a layer with its peak at <paramref name="gain"/>, whatever its filters left of its level.</summary>
    /// <param name="wrap">Carries what runs over the end round to the start, which is what makes a loop seamless.</param>
    public Signal Mix(Signal layer, float gain = 1, float at = 0, bool wrap = false)
    {
        gain /= layer.Peak;
        int to = SoundClip.FramesIn(at);
        foreach (float sample in layer.Samples)
        {
            if (to >= Samples.Length)
            {
                if (!wrap)
                    break;
                to %= Samples.Length;
            }
            Samples[to++] += sample * gain;
        }
        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff moves.
    Signal Filter(Pass pass, Glide cutoff, float resonance)
    {
        float damping = 1 / resonance, g = 0, a = 0, first = 0, second = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                g = MathF.Tan(MathF.PI * MathF.Min(cutoff.At((float)i / Samples.Length) / Rate, 0.45f));
                a = 1 / (1 + g * (g + damping));
            }
            float band = a * (first + g * (Samples[i] - second));
            float low = second + g * band;
            first = 2 * band - first;
            second = 2 * low - second;
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => Samples[i] - damping * band - low };
        }
        return this;
    }
}
