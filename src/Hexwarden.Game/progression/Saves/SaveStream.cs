using System.Text;

/// <summary>
/// The envelope of the save file: an [MS-NRBF] stream whose root is one string. Only that layout is understood, so a
/// crafted file can make the game neither build an object nor reserve more memory than the file has bytes.
/// </summary>
public static class SaveStream
{
    const byte MessageEnd = 11;
    const int LongestLengthPrefix = 5;

    static ReadOnlySpan<byte> Header =>
    [
        0,                      // serialisation header
        1, 0, 0, 0,             // root id
        255, 255, 255, 255,     // header id
        1, 0, 0, 0, 0, 0, 0, 0, // version 1.0
        6,                      // string object
        1, 0, 0, 0,             // object id
    ];

    public static byte[] Wrap(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Header);
        writer.Write(text);
        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <summary>The text inside, or null when the bytes are anything but a whole stream of this layout.</summary>
    public static string? Unwrap(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Header))
            return null;

        var rest = bytes[Header.Length..];
        long length = 0;
        for (int i = 0; i < Math.Min(LongestLengthPrefix, rest.Length); i++)
        {
            length |= (long)(rest[i] & 0x7F) << (7 * i);
            if (rest[i] >= 0x80)
                continue;

            var body = rest[(i + 1)..];
            return body.Length == length + 1 && body[^1] == MessageEnd ? Encoding.UTF8.GetString(body[..^1]) : null;
        }
        return null;
    }
}
