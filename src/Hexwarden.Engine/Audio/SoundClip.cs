namespace Hexwarden.Engine;

/// <summary>
/// A sound whose length is known up front and whose samples are made only if somebody will hear them,
/// so a game without a device never pays for synthesis and still times its sounds the same.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    Task? preparing;

    /// <param name="render">Makes the interleaved samples, in -1..1. It may run on any thread.</param>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Channels = channels;
        samples = new Lazy<short[]>(() => Array.ConvertAll(render(), Quantise));
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Interleaved samples. Blocks until they are made, so the frame loop asks <see cref="IsReady"/> first.</summary>
    public short[] Samples => samples.Value;

    public static SoundClip Silence(string name, float seconds) => new(name, seconds, () => new float[FramesIn(seconds)]);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples on a worker thread, once.</summary>
    public Task Prepare() => preparing ??= Task.Run(() => samples.Value);

    public override string ToString() => Name;

    static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
