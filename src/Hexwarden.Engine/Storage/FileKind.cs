namespace Hexwarden.Engine;

/// <summary>What a path names, after following links.</summary>
public enum FileKind { Missing, File, Folder, Pipe, Device, Special }

/// <summary>
/// Tells what a path names without opening it, since opening a named pipe waits for a writer that may never come and a
/// device may never end.
/// </summary>
public static class FileKinds
{
    const int TypeBits = 0xF000, PipeType = 0x1000, CharacterDeviceType = 0x2000, FolderType = 0x4000, BlockDeviceType = 0x6000, FileType = 0x8000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return ByExistence(path);
        try
        {
            if (RuntimeNative.Stat(path, out var status) != 0)
                return FileKind.Missing;
            return (status.Mode & TypeBits) switch
            {
                FileType => FileKind.File,
                FolderType => FileKind.Folder,
                PipeType => FileKind.Pipe,
                CharacterDeviceType or BlockDeviceType => FileKind.Device,
                _ => FileKind.Special,
            };
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without the shim still keeps folders out.
            return ByExistence(path);
        }
    }

    /// <summary>Where the system cannot be asked for a path's type, folders at least are kept apart from files.</summary>
    static FileKind ByExistence(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;

    /// <summary>For a message: "a named pipe".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.File => "a file",
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Missing => "nothing",
        _ => "a socket or other special file",
    };
}
