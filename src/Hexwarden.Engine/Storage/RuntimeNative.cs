using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hexwarden.Engine;

/// <summary>
/// The few calls that .NET keeps to itself, made through the runtime's own portable library, which answers in one layout
/// and one numbering of flags on every Unix; the C library's differ by system and processor. Every call of the game into
/// that library is here, so that a runtime that lays them out otherwise is caught in one place. The game declares only
/// one other kind of native call, to the C library's allocator, in the desktop's <c>NativeHeap</c>; the window, drawing
/// and sound reach their libraries through the packages that bind them.
/// </summary>
public static class RuntimeNative
{
    const string Library = "libSystem.Native";

    /// <summary>
    /// How to open: with <see cref="Create"/>, <see cref="CreateNew"/> fails where the name is taken, by a link too; and
    /// <see cref="NoFollow"/> fails on a link in the last place of the path instead of following it.
    /// </summary>
    public const int ReadOnly = 0x0000, WriteOnly = 0x0001, ReadWrite = 0x0002, CloseOnExec = 0x0010, Create = 0x0020, CreateNew = 0x0040, NoFollow = 0x0200;

    public const int SharedLock = 1, ExclusiveLock = 2, NoWait = 4;

    /// <summary>
    /// The fields of the runtime's answer to a stat that the game reads, in room for all of it. <see cref="FileKinds"/>
    /// checks on the first question that they read as they should.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct Status
    {
        [FieldOffset(0)] public int Flags;
        [FieldOffset(4)] public int Mode;
        [FieldOffset(88)] public long Device;
        [FieldOffset(104)] public long Inode;
    }

    [DllImport(Library, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The same for the path itself: a link is not followed.</summary>
    [DllImport(Library, EntryPoint = "SystemNative_LStat", SetLastError = true)]
    public static extern int StatOfLink([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The same for a file that is open, whatever its path names by now.</summary>
    [DllImport(Library, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    public static extern int StatOfOpen(SafeFileHandle handle, out Status status);

    /// <summary>
    /// The runtime's own numbers for a few errors, the same on every Unix: "no such file", "not a directory", "permission
    /// denied", a lock that another holds ("would block"), a handle not open for what was asked, a name that is taken, and
    /// a link met where none may be followed.
    /// </summary>
    public const int Success = 0, NoSuchFile = 0x1002D, NotAFolder = 0x10039, Denied = 0x10002, WouldBlock = 0x10006, BadHandle = 0x10008, NameTaken = 0x10014, LinkMet = 0x10020;

    /// <summary>A system's error number, as <see cref="Marshal.GetLastPInvokeError"/> gives it, in the runtime's numbering.</summary>
    [DllImport(Library, EntryPoint = "SystemNative_ConvertErrorPlatformToPal")]
    public static extern int ToPortableError(int error);

    [DllImport(Library, EntryPoint = "SystemNative_Open", SetLastError = true)]
    public static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Library, EntryPoint = "SystemNative_FSync", SetLastError = true)]
    public static extern int FlushToDisk(nint handle);

    [DllImport(Library, EntryPoint = "SystemNative_Close", SetLastError = true)]
    public static extern int Close(nint handle);

    /// <summary>The system's lock on a whole open file, which it lets go when that file is closed or its process ends.</summary>
    [DllImport(Library, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    public static extern int Lock(SafeFileHandle handle, int operation);
}
