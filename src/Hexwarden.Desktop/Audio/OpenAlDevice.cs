using System.Runtime.InteropServices;
using Silk.NET.OpenAL;

namespace Hexwarden.Desktop;

/// <summary>Plays the mixer's channels through OpenAL. Distance is the mixer's business; this only pans, resamples and limits.</summary>
public sealed unsafe class OpenAlDevice : ISoundDevice, IDisposable
{
    const int Channels = 40;

    /// <summary>Seconds from which a clip is packed.</summary>
    internal const float PackedFrom = 2;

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

    // AL_FORMAT_MONO_IMA4, AL_FORMAT_STEREO_IMA4, AL_UNPACK_BLOCK_ALIGNMENT_SOFT and AL_LOOP_POINTS_SOFT.
    const BufferFormat MonoIma = (BufferFormat)0x1300;
    const BufferFormat StereoIma = (BufferFormat)0x1301;
    const BufferInteger BlockAlignment = (BufferInteger)0x200C;
    const BufferInteger LoopPoints = (BufferInteger)0x2015;

    readonly ALContext contexts;
    readonly AL al;
    readonly Device* device;
    readonly Context* context;
    readonly uint[] sources;
    readonly Dictionary<SoundClip, Held> buffers = [];

    /// <summary>The buffer each channel was last given, and those swapped for a packed copy while a channel still had them.</summary>
    readonly uint[] playing = new uint[Channels];
    readonly List<uint> retired = [];
    bool closed;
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
        al.SetSourceProperty(source, SourceInteger.Buffer, BufferFor(channel, clip));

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
        lock (buffers)
        {
            if (retired.Count == 0)
                return;

            // A stopped source still holds its buffer, which cannot be deleted until it is given another or none.
            al.SetSourceProperty(sources[channel], SourceInteger.Buffer, playing[channel] = 0);
            Sweep();
        }
    }

    public void Dispose()
    {
        lock (buffers)
            closed = true;
        al.DeleteSources(sources);
        al.DeleteBuffers([.. buffers.Values.Select(held => held.Buffer), .. retired]);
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

    /// <summary>
    /// Takes a copy of the clip's samples ahead of its first play, on any thread, packed if it is long, and has the clip let
    /// go of its own. A clip that was played before it could be kept is held unpacked until then, and its buffer is swapped.
    /// </summary>
    public void Keep(SoundClip clip)
    {
        lock (buffers)
        {
            if (closed || buffers.TryGetValue(clip, out var held) && (held.Packed || clip.Length < PackedFrom))
                return;
        }

        // Made and packed before the buffers are locked, so that a play on the main thread never waits for either.
        var samples = clip.Samples;
        var packed = clip.Length >= PackedFrom ? ImaAdpcm.Encode(samples, clip.Channels) : null;
        lock (buffers)
        {
            if (closed)
                return;
            if (buffers.TryGetValue(clip, out var held))
                retired.Add(held.Buffer);
            buffers[clip] = new(Upload(clip, samples, packed), packed is not null);
            Sweep();
        }
        clip.HandOver();
    }

    /// <summary>
    /// The clip's buffer, noted as the channel's so that it is not deleted under it. One that has not been kept yet is
    /// made unpacked at once, since packing would hold up the frame, and a short one is then let go of, as by <see cref="Keep"/>.
    /// </summary>
    uint BufferFor(int channel, SoundClip clip)
    {
        lock (buffers)
        {
            if (!buffers.TryGetValue(clip, out var held) && !closed)
            {
                buffers[clip] = held = new(Upload(clip, clip.Samples, null), false);
                if (clip.Length < PackedFrom)
                    clip.HandOver();
            }
            return playing[channel] = held.Buffer;
        }
    }

    /// <summary>
    /// The device keeps a long clip, the music, the ambience and the longer effects, as the coder packs it, a quarter of its
    /// size, and decodes it as it plays: 89 MB of samples become 36. The short ones, mostly sharp attacks that four bits
    /// would blur, keep their sixteen. Packing fills out the last block, so a looping clip is told where it really ends.
    /// </summary>
    uint Upload(SoundClip clip, short[] samples, byte[]? packed)
    {
        uint buffer = al.GenBuffer();
        if (packed is null)
        {
            al.BufferData(buffer, clip.Channels == 2 ? BufferFormat.Stereo16 : BufferFormat.Mono16, samples, SoundClip.SampleRate);
            return buffer;
        }
        al.SetBufferProperty(buffer, BlockAlignment, ImaAdpcm.BlockFrames);
        fixed (byte* data = packed)
            al.BufferData(buffer, clip.Channels == 2 ? StereoIma : MonoIma, data, packed.Length, SoundClip.SampleRate);
        int* loop = stackalloc int[] { 0, Math.Max(1, samples.Length / clip.Channels) };
        al.SetBufferProperty(buffer, LoopPoints, loop);
        if (al.GetError() is var error && error != AudioError.NoError)
            Log.Warning($"The sound device refused {clip.Name}: {error}.");
        return buffer;
    }

    /// <summary>Deletes the swapped buffers that no channel plays any longer. Called with the buffers locked.</summary>
    void Sweep()
    {
        for (int i = retired.Count - 1; i >= 0; i--)
        {
            if (Array.IndexOf(playing, retired[i]) >= 0)
                continue;

            // A source that was just given another buffer may hold this one a moment longer: then it is tried again.
            al.DeleteBuffer(retired[i]);
            if (al.GetError() == AudioError.NoError)
                retired.RemoveAt(i);
        }
    }

    readonly record struct Held(uint Buffer, bool Packed);
}
