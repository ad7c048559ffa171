namespace Hexwarden.Engine;

/// <summary>The few file operations that the game uses. Each may throw what <see cref="DataFolder.IsFileError"/> accepts.</summary>
public interface IFileSystem
{
    /// <summary>Whether anything is at the path, be it a file or not.</summary>
    bool Exists(string path);

    /// <summary>The whole file, refused with an <see cref="IOException"/> if it is no plain file or holds more than <paramref name="mostBytes"/>.</summary>
    byte[] Read(string path, int mostBytes);

    void CreateFolder(string path);

    /// <summary>Returns once the bytes are on the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>The paths of the files directly in a folder; none if it does not exist.</summary>
    IEnumerable<string> FilesIn(string folder);
}
