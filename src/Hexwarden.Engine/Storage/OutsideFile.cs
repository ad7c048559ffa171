namespace Hexwarden.Engine;

/// <summary>
/// Reads a file that anyone may have put in the game's way whole, within limits: a named pipe, a device or a folder is
/// refused unopened, a file larger than its kind ever is stops being read at that size, and a read that hangs is given up.
/// Every refusal is an <see cref="IOException"/> whose message names the file.
/// </summary>
public static class OutsideFile
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    const int ChunkBytes = 16 * 1024;

    public static byte[] Read(string path, int mostBytes)
    {
        // On a thread of its own, so that a disk that never answers keeps only that thread waiting.
        var reading = Task.Factory.StartNew(() => ReadNow(path, mostBytes), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (Task.WaitAny([reading], TimeLimit) < 0)
            throw new IOException($"'{path}' could not be read within {TimeLimit.TotalSeconds:0} s.");
        return reading.GetAwaiter().GetResult();
    }

    /// <summary>What is left of a stream, refused as soon as it proves longer than <paramref name="mostBytes"/>.</summary>
    public static byte[] ReadAtMost(Stream stream, int mostBytes, string name)
    {
        if (stream.CanSeek && stream.Length - stream.Position > mostBytes)
            throw TooLarge(name, mostBytes);
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > mostBytes)
                throw TooLarge(name, mostBytes);
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    static byte[] ReadNow(string path, int mostBytes)
    {
        switch (FileKinds.Of(path, out var failure))
        {
            case FileKind.File:
                break;
            case FileKind.Missing:
                throw new FileNotFoundException($"Could not find file '{path}'.", path);
            case FileKind.Unreachable:
                throw new IOException($"'{path}' cannot be read: {failure}.");
            case var kind:
                throw new IOException($"'{path}' is {FileKinds.Describe(kind)}, not a file.");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        return ReadAtMost(stream, mostBytes, path);
    }

    static IOException TooLarge(string name, int mostBytes) =>
        new($"'{name}' holds more than {(mostBytes >= 1 << 20 ? $"{mostBytes >> 20} MB" : $"{mostBytes >> 10} KB")}, far more than it should.");
}
