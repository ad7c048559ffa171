namespace Hexwarden.Engine;

/// <summary>
/// A sound whose length is known up front and whose samples are made only if somebody will hear them,
/// so a game without a device never pays for synthesis and still times its sounds the same.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>Held while a clip is made: see <see cref="Samples"/>.</summary>
    static readonly Lock Rendering = new();

    readonly Func<short[]> make;
    readonly Lock making = new();
    short[]? samples;
    bool handedOver;
    Task? preparing;

    /// <param name="render">Makes the interleaved samples, in -1..1. It may run on any thread.</param>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
        : this(name, length, channels, () => Array.ConvertAll(render(), Quantise))
    { }

    SoundClip(string name, float length, int channels, Func<short[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Channels = channels;
        this.make = make;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Whether it can be played at once: its samples are made, or the sound device holds a copy of its own.</summary>
    public bool IsReady
    {
        get
        {
            lock (making)
                return handedOver || samples is not null;
        }
    }

    /// <summary>Interleaved samples. Blocks until they are made, so the frame loop asks <see cref="IsReady"/> first.</summary>
    /// <remarks>
    /// One clip is made at a time in the whole process: a minute of music needs some tens of megabytes while it is made,
    /// and the quiet thread that works through the library, with the clips that a new scene plays at once beside it, would
    /// otherwise hold that several times over in the scene's busiest frames. A clip already made is given without waiting.
    /// </remarks>
    public short[] Samples
    {
        get
        {
            lock (making)
            {
                if (samples is not null)
                    return samples;
            }

            // Made outside the clip's own lock, so that IsReady never waits on a making; a clip whose making asks for
            // another's samples takes the lock again, as its own thread, rather than waiting on itself.
            lock (Rendering)
            {
                lock (making)
                {
                    if (samples is not null)
                        return samples;
                }
                var made = make();
                lock (making)
                    return samples ??= made;
            }
        }
    }

    /// <summary>A clip whose maker gives its samples as <see cref="Quantise"/> would, so that no copy of them in floating point need be held beside them.</summary>
    public static SoundClip Quantised(string name, float length, Func<short[]> make, int channels = 1) => new(name, length, channels, make);

    /// <summary>A sample in -1..1 as sixteen bits.</summary>
    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    public static SoundClip Silence(string name, float seconds) => new(name, seconds, () => new float[FramesIn(seconds)]);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples on a worker thread, once.</summary>
    /// <remarks>The task gives no result: it would hold on to the samples after <see cref="HandOver"/>.</remarks>
    public Task Prepare() => preparing ??= Task.Run(() => { _ = Samples; });

    /// <summary>
    /// The sound device has taken a copy of the samples, so this one is let go of: the library's clips would otherwise be
    /// held twice over for the life of the game. They are made again, the same, only if somebody asks for them.
    /// </summary>
    public void HandOver()
    {
        lock (making)
            (handedOver, samples) = (true, null);
    }

    public override string ToString() => Name;
}
