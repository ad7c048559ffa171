namespace Hexwarden.Content;

/// <summary>Pitched raw material.</summary>
static class Oscillator
{
    public static Signal Sine(float seconds, Glide pitch) => Run(seconds, pitch, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Signal Saw(float seconds, Glide pitch) => Run(seconds, pitch, SmoothSaw);

    public static Signal Square(float seconds, Glide pitch) =>
        Run(seconds, pitch, (phase, step) => SmoothSaw(phase, step) - SmoothSaw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step));

    /// <summary>Three saws a little out of tune: the body of brass, strings and engines.</summary>
    public static Signal Stack(float seconds, Glide pitch, float detune = 0.006f) =>
        Saw(seconds, pitch).Mix(Saw(seconds, pitch * (1 + detune)), 0.8f).Mix(Saw(seconds, pitch * (1 - detune * 0.83f)), 0.8f);

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch, mellowing as it goes: bells, glass and energy.</summary>
    public static Signal Modulated(float seconds, Glide pitch, float ratio, float depth)
    {
        var signal = Sine(seconds, pitch * ratio);
        float[] samples = signal.Samples;
        float phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            if (i % Signal.ControlBlock == 0)
                step = pitch.At(progress) / Signal.Rate;
            samples[i] = MathF.Sin(phase * MathF.Tau + samples[i] * depth * (1 - progress) * (1 - progress));
            phase += step;
            phase -= (int)phase;
        }
        return signal;
    }

    /// <summary>The pitch of a note counted in semitones, with 60 as middle C.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A saw with its edge rounded over one sample each side, so that its overtones do not fold back as whistles.</summary>
    public static float SmoothSaw(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }

    static Signal Run(float seconds, Glide pitch, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.Samples;
        float phase = 0, step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlBlock == 0)
                step = pitch.At((float)i / samples.Length) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return signal;
    }
}
