namespace Hexwarden.Game.Tests;

/// <summary>A disk on which one kind of operation fails; a failing write leaves half its bytes behind.</summary>
sealed class FailingDisk : IFileSystem
{
    readonly MemoryFileSystem files = new();

    public string? Failing { get; set; }

    /// <summary>Where set, that kind of operation fails only on this path; for a move, the path that it moves from.</summary>
    public string? FailingPath { get; set; }

    public bool Exists(string path) => files.Exists(path);
    public byte[] Read(string path, int mostBytes = int.MaxValue) => files.Read(path, mostBytes);
    public void Delete(string path) => files.Delete(path);
    public IEnumerable<string> FilesIn(string folder) => files.FilesIn(folder);
    public void CreateFolder(string path) => Fail(nameof(CreateFolder), path);

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        files.WriteAndFlush(path, bytes[..(bytes.Length / 2)]);
        Fail(nameof(WriteAndFlush), path);
        files.WriteAndFlush(path, bytes);
    }

    /// <summary>Where each move went, which for a file written whole is the end of its write.</summary>
    public List<string> MovedTo { get; } = [];

    /// <summary>Where each move that was tried, whether or not it failed, would have taken a file from.</summary>
    public List<string> MovesTriedFrom { get; } = [];

    public void Move(string from, string to, bool overwrite)
    {
        MovesTriedFrom.Add(from);
        Fail(nameof(Move), from);
        files.Move(from, to, overwrite);
        MovedTo.Add(to);
    }

    void Fail(string operation, string path)
    {
        if (operation == Failing && (FailingPath is null || FailingPath == path))
            throw new IOException("The disk is full.");
    }
}
