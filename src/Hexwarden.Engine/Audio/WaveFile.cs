/*
 * Writes a 44-byte RIFF header and then the clip's samples straight from memory, in one forward
 * pass with no seeking back, because each size is known before the first byte goes out.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>Writes a clip as 16-bit PCM, for listening to it outside the game.</summary>
public static class WaveFile
{
    public static void Write(SoundClip clip, Stream stream)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        int bytesPerFrame = clip.Channels * sizeof(short);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field, 36 of header and then the samples, so 1000 bytes of
        // samples give 1036.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * bytesPerFrame);
        writer.Write((short)bytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
