using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hexwarden.Engine;

/// <summary>
/// What a path names, after following links unless asked for the path itself (<see cref="FileKinds.OfItself"/>), which
/// alone answers <see cref="Link"/>. <see cref="Unreachable"/>: the system would not say, as for a file in a folder that
/// may not be searched.
/// </summary>
public enum FileKind { Missing, File, Folder, Pipe, Device, Special, Unreachable, Link }

/// <summary>Which file it is, wherever its names have gone: two paths or handles with the same identity are one file.</summary>
public readonly record struct FileIdentity(long Device, long Inode);

/// <summary>
/// Tells what a path names without opening it, since opening a named pipe waits for a writer that may never come and a
/// device may never end.
/// </summary>
/// <remarks>
/// No public call of .NET tells a pipe from a file, so the kind is read from the runtime's own record of a stat, whose
/// layout is the runtime's business and could change under us. The record is tried once, on the first question, on a
/// folder and a file that are surely so; if it reads otherwise, every answer for the rest of the process comes from
/// existence alone, which keeps folders apart from files and reads files, but lets a pipe or a device through.
/// </remarks>
public static class FileKinds
{
    const int TypeBits = 0xF000, PipeType = 0x1000, CharacterDeviceType = 0x2000, FolderType = 0x4000, BlockDeviceType = 0x6000, FileType = 0x8000, LinkType = 0xA000;

    const int Unchecked = 0, Trusted = 1, Distrusted = 2;

    static readonly Lock Gate = new();
    static int recordState = Unchecked;
    static bool warningPending;

    public static FileKind Of(string path) => Of(path, out _);

    /// <param name="failure">For <see cref="FileKind.Unreachable"/>, the system's reason, to follow a colon: "permission denied".</param>
    public static FileKind Of(string path, out string? failure)
    {
        failure = null;
        return OperatingSystem.IsWindows() || !RecordReads ? ByExistence(path) : ByRecord(path, out failure);
    }

    /// <summary>For a message: "a named pipe".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.File => "a file",
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Missing => "nothing",
        FileKind.Unreachable => "out of reach",
        FileKind.Link => "a link",
        _ => "a socket or other special file",
    };

    /// <summary>
    /// Reads the runtime's record for a folder, a file and a name that are surely so, and trusts it from now on only if
    /// all three read as they are; otherwise it says so in one line. The game asks only once, of its own folder.
    /// </summary>
    public static bool CheckRecord(string knownFolder, string knownFile)
    {
        bool reads;
        try
        {
            reads = ByRecord(knownFolder, out _) == FileKind.Folder && ByRecord(knownFile, out _) == FileKind.File
                && ByRecord(Path.Combine(knownFolder, $"{Guid.NewGuid():N}"), out _) == FileKind.Missing
                && IdentityReads(knownFolder, knownFile);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            reads = false;
        }
        Volatile.Write(ref warningPending, !reads);
        Volatile.Write(ref recordState, reads ? Trusted : Distrusted);
        WarnOnce();
        return reads;
    }

    /// <summary>
    /// The first question may come before there is a log to write to, from the folder's lock: the line waits for the first
    /// question that has one.
    /// </summary>
    static void WarnOnce()
    {
        if (Volatile.Read(ref warningPending) && GameHost.Running is not null && Interlocked.Exchange(ref warningPending, false))
            Log.Warning("The runtime's record of a file does not read as expected, so files are told from folders by existence alone, and a named pipe or a device in a file's place is no longer refused unopened.");
    }

    /// <summary>The check that the first question runs: the game's own folder, and the program that runs it.</summary>
    public static bool CheckRecord() =>
        CheckRecord(AppContext.BaseDirectory, Environment.ProcessPath is { Length: > 0 } program ? program : typeof(FileKinds).Assembly.Location);

    static bool RecordReads
    {
        get
        {
            if (Volatile.Read(ref recordState) == Unchecked)
            {
                lock (Gate)
                {
                    if (Volatile.Read(ref recordState) == Unchecked)
                        CheckRecord();
                }
            }
            if (Volatile.Read(ref recordState) == Trusted)
                return true;
            WarnOnce();
            return false;
        }
    }

    /// <summary>
    /// What the path itself names, a link in its last place not followed, and for a file which one it is. Where the
    /// runtime's record is not trusted, a link is told by its target and a file has no identity.
    /// </summary>
    public static FileKind OfItself(string path, out FileIdentity? identity, out string? failure)
    {
        (identity, failure) = (null, null);
        if (OperatingSystem.IsWindows() || !RecordReads)
            return new FileInfo(path).LinkTarget is not null ? FileKind.Link : ByExistence(path);
        if (RuntimeNative.StatOfLink(path, out var status) != 0)
            return Failed(out failure);
        var kind = KindOf(status.Mode);
        if (kind == FileKind.File)
            identity = new(status.Device, status.Inode);
        return kind;
    }

    /// <summary>Which file an open handle is; null where the system cannot be asked.</summary>
    public static FileIdentity? IdentityOf(SafeFileHandle handle) =>
        !OperatingSystem.IsWindows() && RecordReads && RuntimeNative.StatOfOpen(handle, out var status) == 0 ? new(status.Device, status.Inode) : null;

    /// <summary>A folder and a file that are surely two must read as two, each with a number.</summary>
    static bool IdentityReads(string knownFolder, string knownFile) =>
        RuntimeNative.StatOfLink(knownFolder, out var folder) == 0 && RuntimeNative.StatOfLink(knownFile, out var file) == 0
        && folder.Inode != 0 && file.Inode != 0 && (folder.Device, folder.Inode) != (file.Device, file.Inode);

    static FileKind KindOf(int mode) => (mode & TypeBits) switch
    {
        FileType => FileKind.File,
        FolderType => FileKind.Folder,
        PipeType => FileKind.Pipe,
        LinkType => FileKind.Link,
        CharacterDeviceType or BlockDeviceType => FileKind.Device,
        _ => FileKind.Special,
    };

    static FileKind ByRecord(string path, out string? failure)
    {
        failure = null;
        return RuntimeNative.Stat(path, out var status) == 0 ? KindOf(status.Mode) : Failed(out failure);
    }

    static FileKind Failed(out string? failure)
    {
        failure = null;
        // Only a name that is not there, or whose way leads through a file, is missing: a folder that may not be
        // searched, or links that go round in a circle, may hide something that a new file must not be written over.
        var error = Marshal.GetLastPInvokeError();
        if (RuntimeNative.ToPortableError(error) is RuntimeNative.NoSuchFile or RuntimeNative.NotAFolder)
            return FileKind.Missing;
        failure = Reason(error);
        return FileKind.Unreachable;
    }

    /// <summary>A system's error number as words that follow a colon or stand in brackets: "permission denied".</summary>
    public static string Reason(int error)
    {
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return reason.Length > 1 && char.IsLower(reason[1]) ? char.ToLowerInvariant(reason[0]) + reason[1..] : reason;
    }

    /// <summary>Where the system cannot be asked for a path's type, folders at least are kept apart from files.</summary>
    static FileKind ByExistence(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
}
