namespace Hexwarden.Engine;

/// <summary>A writable folder whose files are only ever replaced whole. Names are relative to it, such as "saves/profile".</summary>
public sealed class DataFolder(IFileSystem files, string root)
{
    /// <summary>The folder of the player's saves, preferences and settings.</summary>
    public static DataFolder Current => GameHost.Current.Data;

    public IFileSystem Files { get; } = files;
    public string Root { get; } = root;

    /// <summary>Whether an exception is the disk's doing and not a fault of ours.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Files.Exists(PathOf(name));

    public byte[] Read(string name) => Files.Read(PathOf(name));

    public void Delete(string name) => Files.Delete(PathOf(name));

    /// <summary>Leaves the old file or the new one, whole, whichever step fails.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        // Named after the process, so that two copies of the game never write into one temporary file.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        Files.CreateFolder(Path.GetDirectoryName(path)!);
        try
        {
            Files.WriteAndFlush(temporary, bytes);
            Files.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Renames a file that cannot be understood, overwriting no earlier one, and returns its new path.</summary>
    public string SetAside(string name)
    {
        var path = PathOf(name);
        var aside = $"{path}.unreadable";
        for (var number = 2; Files.Exists(aside); number++)
            aside = $"{path}.unreadable-{number}";
        Files.Move(path, aside, overwrite: false);
        return aside;
    }

    void Discard(string path)
    {
        try
        {
            Files.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The caller hears of the first failure, which is the one that matters.
        }
    }
}
