using Silk.NET.OpenAL;

namespace Hexwarden.Desktop;

/// <summary>
/// The sound library's copy of each clip that has been kept or played, as OpenAL buffers: long clips packed, short ones
/// whole. A buffer swapped for a packed copy while a channel plays it is deleted once no channel does.
/// </summary>
sealed unsafe class ClipBuffers(AL al, int channels) : IDisposable
{
    /// <summary>Seconds from which a clip is packed.</summary>
    internal const float PackedFrom = 2;

    // AL_FORMAT_MONO_IMA4, AL_FORMAT_STEREO_IMA4, AL_UNPACK_BLOCK_ALIGNMENT_SOFT and AL_LOOP_POINTS_SOFT.
    const BufferFormat MonoIma = (BufferFormat)0x1300;
    const BufferFormat StereoIma = (BufferFormat)0x1301;
    const BufferInteger BlockAlignment = (BufferInteger)0x200C;
    const BufferInteger LoopPoints = (BufferInteger)0x2015;

    readonly Dictionary<SoundClip, Held> buffers = [];

    /// <summary>The clips being kept now, and those asked for before they were kept.</summary>
    readonly HashSet<SoundClip> keeping = [], wanted = [];

    /// <summary>The buffer each channel was last given, and those swapped for a packed copy while a channel still had them.</summary>
    readonly uint[] playing = new uint[channels];
    readonly List<uint> retired = [];
    bool closed;

    /// <summary>
    /// Takes a copy of the clip's samples ahead of its first play, on any thread, packed if it is long, and has the clip let
    /// go of its own. A clip that was played before it could be kept is held unpacked until then, and its buffer is swapped.
    /// </summary>
    /// <returns>Whether this call took the copy, rather than finding it taken or being taken by another thread.</returns>
    public bool Keep(SoundClip clip)
    {
        lock (buffers)
        {
            // A clip that another thread is keeping is left to it: asking for its samples once they were handed over
            // would make them again.
            if (closed || buffers.TryGetValue(clip, out var held) && (held.Packed || clip.Length < PackedFrom) || !keeping.Add(clip))
                return false;
        }

        try
        {
            // Made and packed before the buffers are locked, so that a play on the main thread never waits for either.
            var samples = clip.Samples;
            var packed = clip.Length >= PackedFrom ? ImaAdpcm.Encode(samples, clip.Channels) : null;
            lock (buffers)
            {
                if (closed)
                    return false;
                if (buffers.TryGetValue(clip, out var held))
                    retired.Add(held.Buffer);
                buffers[clip] = new(Upload(clip, samples, packed), packed is not null);
                Sweep();
            }
            clip.HandOver();
            return true;
        }
        finally
        {
            lock (buffers)
                keeping.Remove(clip);
        }
    }

    /// <summary>Whether the clip can be started: it is held, or made and not being kept by another thread.</summary>
    public bool IsReady(SoundClip clip)
    {
        lock (buffers)
            return buffers.ContainsKey(clip) || !keeping.Contains(clip) && clip.IsReady;
    }

    /// <summary>Whether the copy held of the clip is the packed one.</summary>
    public bool HoldsPacked(SoundClip clip)
    {
        lock (buffers)
            return buffers.TryGetValue(clip, out var held) && held.Packed;
    }

    /// <summary>Does what <see cref="Keep"/> does on a worker thread, once for each clip, for one that is wanted now.</summary>
    public void KeepSoon(SoundClip clip)
    {
        lock (buffers)
        {
            if (!wanted.Add(clip))
                return;
        }
        Task.Run(() => Keep(clip));
    }

    /// <summary>
    /// The clip's buffer, noted as the channel's so that it is not deleted under it. One that has not been kept yet is
    /// made unpacked at once, since packing would hold up the frame, and a short one is then let go of, as by <see cref="Keep"/>.
    /// </summary>
    public uint For(int channel, SoundClip clip)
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
    /// The library keeps a long clip, the music, the ambience and the longer effects, as the coder packs it, a quarter of its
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


    /// <summary>A channel's source has stopped. It still holds its buffer, which cannot be deleted until it is given another or none.</summary>
    public void Stopped(int channel, uint source)
    {
        lock (buffers)
        {
            if (retired.Count == 0)
                return;
            al.SetSourceProperty(source, SourceInteger.Buffer, playing[channel] = 0);
            Sweep();
        }
    }

    /// <summary>From now on nothing is kept or made: the device is closing.</summary>
    public void Close()
    {
        lock (buffers)
            closed = true;
    }

    /// <summary>Deletes every buffer, once the sources that played them are gone.</summary>
    public void Dispose() => al.DeleteBuffers([.. buffers.Values.Select(held => held.Buffer), .. retired]);

    readonly record struct Held(uint Buffer, bool Packed);
}
