namespace Hexwarden.Engine;

/// <summary>
/// Repeats what every source on its object plays, each repeat weaker than the last. Clips are made ahead of time, so the
/// echo is rendered once into a copy of each clip that a source plays through it: a loop's copy wraps its echo round to
/// its start and keeps its length, and a one-shot's copy is longer by the echo's tail, which it plays out.
/// </summary>
public sealed class EchoFilter : Component
{
    /// <summary>Repeats weaker than this are left out of a one-shot's tail.</summary>
    const float Faintest = 1 / 1024f;

    const int MostRepeats = 32;

    /// <summary>
    /// Every copy made, by every filter: a scene that comes back brings its filters back with the same settings, and a copy
    /// made again would be synthesised again and held again by the sound device, once for each visit.
    /// </summary>
    static readonly Dictionary<(SoundClip Dry, bool Loop, (float, float, float, float) Settings), SoundClip> Copies = [];

    /// <summary>Seconds between repeats.</summary>
    public float Delay { get; set => field = MathF.Max(value, 1f / SoundClip.SampleRate); } = 0.5f;

    /// <summary>What each repeat keeps of the one before: 0 gives a single repeat, 1 repeats without end.</summary>
    public float DecayRatio { get; set => field = Maths.Clamp01(value); } = 0.5f;

    /// <summary>The strength of the first repeat.</summary>
    public float WetMix { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The strength of the clip itself.</summary>
    public float DryMix { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>How many repeats are heard, and so how many delays a one-shot's tail lasts.</summary>
    public int Repeats
    {
        get
        {
            if (DecayRatio <= 0 || WetMix <= Faintest)
                return WetMix > 0 ? 1 : 0;
            if (DecayRatio >= 1)
                return MostRepeats;
            return Math.Clamp(1 + (int)MathF.Floor(MathF.Log(Faintest / WetMix) / MathF.Log(DecayRatio)), 1, MostRepeats);
        }
    }

    /// <summary>The copy of <paramref name="dry"/> that is heard through this filter.</summary>
    /// <param name="loop">Whether it will play round and round.</param>
    public SoundClip Through(SoundClip dry, bool loop)
    {
        var key = (dry, loop, (Delay, DecayRatio, WetMix, DryMix));
        if (!Copies.TryGetValue(key, out var copy))
            Copies[key] = copy = Render(dry, loop, Delay, DecayRatio, WetMix, DryMix, Repeats);
        return copy;
    }

    static SoundClip Render(SoundClip dry, bool loop, float delay, float decay, float wet, float dryMix, int repeats)
    {
        int lag = Math.Max(1, SoundClip.FramesIn(delay));
        int frames = SoundClip.FramesIn(dry.Length);

        // A loop's repeats fall on its own later turns, so they wrap round to its start.
        int total = loop ? frames : frames + lag * repeats;
        var length = loop ? dry.Length : total / (float)SoundClip.SampleRate;

        return new SoundClip($"{dry.Name} (echo)", length, () =>
        {
            var source = dry.Samples;
            int channels = dry.Channels;
            var output = new float[total * channels];
            for (int frame = 0; frame < total; frame++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    float sum = dryMix * At(source, frame, channel, channels, frames, loop);
                    float gain = wet;
                    for (int repeat = 1; repeat <= repeats && gain > 0; repeat++, gain *= decay)
                        sum += gain * At(source, frame - repeat * lag, channel, channels, frames, loop);
                    output[frame * channels + channel] = sum;
                }
            }
            return output;
        }, dry.Channels);
    }

    static float At(short[] samples, int frame, int channel, int channels, int frames, bool loop)
    {
        if (loop)
            frame = ((frame % frames) + frames) % frames;
        int index = frame * channels + channel;
        return frame < 0 || frame >= frames || index >= samples.Length ? 0 : samples[index] / (float)short.MaxValue;
    }
}
