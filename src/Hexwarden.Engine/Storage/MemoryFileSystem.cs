/*
 * Keeps each file as a byte array in one concurrent dictionary, keyed by the path exactly as
 * given, so two spellings of a path are two files. Writing and reading both copy the bytes, so a
 * caller that changes its own array does not change the stored file.
 */
using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>Files that last as long as the object: for headless hosts and throw-away profiles.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly ConcurrentDictionary<string, byte[]> files = [];

    public IEnumerable<string> Paths => files.Keys.Order();

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path, int mostBytes = int.MaxValue) => files.TryGetValue(path, out var bytes)
        ? bytes.Length <= mostBytes ? [.. bytes] : throw new IOException($"'{path}' holds more than {mostBytes} bytes.")
        : throw new FileNotFoundException($"There is no {path}.", path);

    public void CreateFolder(string path)
    {
        // A folder is only the beginning of its files' paths.
    }

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes) => files[path] = bytes.ToArray();

    public void Move(string from, string to, bool overwrite)
    {
        if (!overwrite && Exists(to))
            throw new IOException($"{to} exists already.");
        // Read throws when the source is missing, before the target is touched.
        files[to] = Read(from);
        Delete(from);
    }

    public void Delete(string path) => files.TryRemove(path, out _);

    /// <summary>
    /// Compares the parent folder only: "a/b" yields "a/b/c" but not "a/b/c/d".
    /// </summary>
    public IEnumerable<string> FilesIn(string folder) => [.. files.Keys.Where(path => Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(folder)).Order()];
}
