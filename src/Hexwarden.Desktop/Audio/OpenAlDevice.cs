using System.Runtime.InteropServices;
using Silk.NET.OpenAL;

namespace Hexwarden.Desktop;

/// <summary>Plays the mixer's channels through OpenAL. Distance is the mixer's business; this only pans, resamples and limits.</summary>
public sealed unsafe class OpenAlDevice : ISoundDevice, IDisposable
{
    const int Channels = 40;

    /// <summary>Leaves a usual fight below the limiter, which then only has to catch the worst moments.</summary>
    const float Headroom = 0.7f;

    // ALC_OUTPUT_LIMITER_SOFT and AL_DIRECT_CHANNELS_SOFT.
    const int OutputLimiter = 0x199A;
    const SourceBoolean DirectChannels = (SourceBoolean)0x1033;

    // ALC_FREQUENCY, ALC_FORMAT_CHANNELS_SOFT, ALC_STEREO_SOFT, ALC_FORMAT_TYPE_SOFT and ALC_SHORT_SOFT.
    const int Frequency = 0x1007;
    const int FormatChannels = 0x1990;
    const int StereoChannels = 0x1501;
    const int FormatType = 0x1991;
    const int ShortSamples = 0x1402;

    readonly ALContext contexts;
    readonly AL al;
    readonly Device* device;
    readonly Context* context;
    readonly uint[] sources;
    readonly ClipBuffers buffers;
    delegate* unmanaged<Device*, void*, int, void> renderInto;

    OpenAlDevice(ALContext contexts, Device* device, Context* context)
    {
        this.contexts = contexts;
        this.device = device;
        this.context = context;
        al = AL.GetApi(soft: true);
        al.DistanceModel(DistanceModel.None);
        al.SetListenerProperty(ListenerFloat.Gain, Headroom);
        sources = al.GenSources(Channels);
        buffers = new(al, Channels);
        foreach (uint source in sources)
            al.SetSourceProperty(source, SourceBoolean.SourceRelative, true);
    }

    public int ChannelCount => sources.Length;

    /// <summary>The default output, or none, with one line in the log, on a machine that has no sound.</summary>
    public static OpenAlDevice? Open()
    {
        QuietenAlsa();
        try
        {
            var contexts = ALContext.GetApi(soft: true);
            var device = contexts.OpenDevice(null);
            if (device is not null)
            {
                int* attributes = stackalloc int[] { OutputLimiter, 1, 0 };
                var context = contexts.CreateContext(device, attributes);
                if (context is not null && contexts.MakeContextCurrent(context))
                    return new OpenAlDevice(contexts, device, context);
                contexts.CloseDevice(device);
            }
            contexts.Dispose();
            Log.Warning("No sound device was found; the game will be silent.");
        }
        catch (Exception error) when (error is FileNotFoundException or DllNotFoundException or PlatformNotSupportedException)
        {
            Log.Warning("The OpenAL library could not be loaded; the game will be silent.");
        }
        return null;
    }

    /// <summary>A device that plays into memory, in 16-bit stereo at the clips' rate, a stretch at a time by <see cref="Render"/>.</summary>
    internal static OpenAlDevice OpenInMemory()
    {
        var contexts = ALContext.GetApi(soft: true);
        var device = ((delegate* unmanaged<byte*, Device*>)contexts.GetProcAddress(null, "alcLoopbackOpenDeviceSOFT"))(null);
        int* attributes = stackalloc int[] { Frequency, SoundClip.SampleRate, FormatChannels, StereoChannels, FormatType, ShortSamples, OutputLimiter, 1, 0 };
        var context = contexts.CreateContext(device, attributes);
        if (context is null || !contexts.MakeContextCurrent(context))
            throw new InvalidOperationException("The sound library cannot play into memory.");
        return new(contexts, device, context)
        {
            renderInto = (delegate* unmanaged<Device*, void*, int, void>)contexts.GetProcAddress(device, "alcRenderSamplesSOFT"),
        };
    }

    /// <summary>Plays the next stretch into <paramref name="frames"/>, left and right in turn, on a device from <see cref="OpenInMemory"/>.</summary>
    internal void Render(Span<short> frames)
    {
        fixed (short* into = frames)
            renderInto(device, into, frames.Length / 2);
    }

    public void Start(int channel, SoundClip clip, float position, in ChannelState state)
    {
        uint source = sources[channel];
        al.SetSourceProperty(source, SourceInteger.Buffer, buffers.For(channel, clip));

        // Music is already mixed for two ears and must not be played through virtual speakers.
        al.SetSourceProperty(source, DirectChannels, clip.Channels == 2);
        Adjust(channel, state);
        al.SetSourceProperty(source, SourceFloat.SecOffset, position);
        al.SourcePlay(source);
    }

    public void Adjust(int channel, in ChannelState state)
    {
        uint source = sources[channel];
        al.SetSourceProperty(source, SourceFloat.Gain, state.Gain);
        al.SetSourceProperty(source, SourceFloat.Pitch, state.Pitch);
        al.SetSourceProperty(source, SourceBoolean.Looping, state.Loop);

        // OpenAL's listener looks along -z.
        al.SetSourceProperty(source, SourceVector3.Position, state.Direction.X, state.Direction.Y, -state.Direction.Z);
    }

    public void Stop(int channel)
    {
        al.SourceStop(sources[channel]);
        buffers.Stopped(channel, sources[channel]);
    }

    public void Dispose()
    {
        buffers.Close();
        al.DeleteSources(sources);
        buffers.Dispose();
        contexts.MakeContextCurrent(null);
        contexts.DestroyContext(context);
        contexts.CloseDevice(device);
        al.Dispose();
        contexts.Dispose();
    }

    // ALSA prints eight lines of its own for a missing sound card, unless it is given somewhere else to send them.
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa) || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>Takes a copy of the clip's samples ahead of its first play, on any thread, and has the clip let go of its own.</summary>
    /// <returns>Whether this call took it, and so made the clip if it was not made.</returns>
    public bool Keep(SoundClip clip) => buffers.Keep(clip);

    /// <summary>
    /// Makes and keeps on a worker thread a clip that is wanted before the library's quiet thread has reached it: a long
    /// one, the music of the scene that has just opened, is then held packed from its first play, and never twice over.
    /// </summary>
    public void Prepare(SoundClip clip) => buffers.KeepSoon(clip);

    /// <summary>Once its copy is taken, if it was asked for before: played while it is being packed, a long clip would be held whole beside its packed copy for as long as it plays.</summary>
    public bool IsReady(SoundClip clip) => buffers.IsReady(clip);

    internal bool HoldsPacked(SoundClip clip) => buffers.HoldsPacked(clip);
}
