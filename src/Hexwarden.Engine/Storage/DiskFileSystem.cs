namespace Hexwarden.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>Whatever is there counts, a folder too: it is in the way of a file of that name.</summary>
    public bool Exists(string path) => FileKinds.Of(path) != FileKind.Missing;

    public byte[] Read(string path, int mostBytes) => OutsideFile.Read(path, mostBytes);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite)
    {
        if (FileKinds.Of(from) == FileKind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> FilesIn(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    /// <summary>
    /// A rename lives in its folder, which the system may keep in memory for a while after the call returns: until the
    /// folder is flushed too, a power cut can bring back the old file. On Windows <see cref="File.Move(string, string, bool)"/>
    /// does not ask for the rename to be written through, and .NET has no way to ask, so there its durability is left to
    /// the system.
    /// </summary>
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = RuntimeNative.Open(folder, RuntimeNative.ReadOnly | RuntimeNative.CloseOnExec, 0);
            if (handle < 0)
                return;
            try
            {
                RuntimeNative.FlushToDisk(handle);
            }
            finally
            {
                RuntimeNative.Close(handle);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // The rename stands; only its durability is left to the system.
        }
    }
}
