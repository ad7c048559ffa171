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

    public const int ReadOnly = 0x0000, CloseOnExec = 0x0010;

    public const int SharedLock = 1, ExclusiveLock = 2, NoWait = 4;

    /// <summary>The first fields of the runtime's answer to a stat, in room for all of it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    public struct Status
    {
        public int Flags;
        public int Mode;
    }

    [DllImport(Library, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The runtime's own numbers for "no such file" and "not a directory", the same on every Unix.</summary>
    public const int NoSuchFile = 0x1002D, NotAFolder = 0x10039;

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
