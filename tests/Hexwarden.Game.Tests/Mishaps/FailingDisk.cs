namespace Hexwarden.Game.Tests;

/// <summary>A disk on which one kind of operation fails; a failing write leaves half its bytes behind.</summary>
sealed class FailingDisk : IFileSystem
{
    readonly MemoryFileSystem files = new();

    public string? Failing { get; set; }

    public bool Exists(string path) => files.Exists(path);
    public byte[] Read(string path, int mostBytes = int.MaxValue) => files.Read(path, mostBytes);
    public void Delete(string path) => files.Delete(path);
    public IEnumerable<string> FilesIn(string folder) => files.FilesIn(folder);
    public void CreateFolder(string path) => Fail(nameof(CreateFolder));

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        files.WriteAndFlush(path, bytes[..(bytes.Length / 2)]);
        Fail(nameof(WriteAndFlush));
        files.WriteAndFlush(path, bytes);
    }

    /// <summary>Where each move went, which for a file written whole is the end of its write.</summary>
    public List<string> MovedTo { get; } = [];

    public void Move(string from, string to, bool overwrite)
    {
        Fail(nameof(Move));
        files.Move(from, to, overwrite);
        MovedTo.Add(to);
    }

    void Fail(string operation)
    {
        if (operation == Failing)
            throw new IOException("The disk is full.");
    }
}
