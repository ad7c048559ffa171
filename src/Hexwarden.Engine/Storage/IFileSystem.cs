namespace Hexwarden.Engine;

/// <summary>The few file operations that the game uses. Each may throw what <see cref="DataFolder.IsFileError"/> accepts.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    void CreateFolder(string path);

    /// <summary>Returns once the bytes are on the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>The paths of the files directly in a folder; none if it does not exist.</summary>
    IEnumerable<string> FilesIn(string folder);
}
