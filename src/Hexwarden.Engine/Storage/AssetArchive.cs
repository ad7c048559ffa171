namespace Hexwarden.Engine;

/// <summary>Named runs of bytes packed into one file: a signature, a count, then each one's name, length and bytes.</summary>
public sealed class AssetArchive
{
    /// <summary>The game's own is a few megabytes; this is room for every creature there could ever be.</summary>
    public const int MostBytes = 256 << 20;

    readonly Dictionary<string, byte[]> assets = [];

    /// <exception cref="InvalidDataException">The file is no archive, or is cut short.</exception>
    /// <exception cref="IOException">It cannot be read, or is no plain file.</exception>
    public AssetArchive(string path)
    {
        Path = path;
        var reader = new CheckedReader(OutsideFile.Read(path, MostBytes), path);
        if (!reader.Bytes(Signature.Length, "the signature").SequenceEqual(Signature))
            throw reader.Fault("this is not an archive");
        for (var left = reader.Count("the asset count", bytesEach: 5); left > 0; left--)
        {
            var name = reader.Text("an asset's name");
            assets[name] = reader.Bytes(reader.Int($"the length of {name}"), name).ToArray();
        }
    }

    public string Path { get; }

    static ReadOnlySpan<byte> Signature => "HXA1"u8;

    public static void Write(string path, IReadOnlyCollection<(string Name, byte[] Bytes)> assets)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        using (var writer = new BinaryWriter(File.Create(path + ".tmp")))
        {
            writer.Write(Signature);
            writer.Write(assets.Count);
            foreach (var (name, bytes) in assets)
            {
                writer.Write(name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        File.Move(path + ".tmp", path, overwrite: true);
    }

    /// <exception cref="InvalidDataException">There is no such asset.</exception>
    public CheckedReader Open(string name) =>
        assets.TryGetValue(name, out var bytes) ? new(bytes, $"{Path} ({name})") : throw new InvalidDataException($"{Path}: there is no asset \"{name}\".");
}
