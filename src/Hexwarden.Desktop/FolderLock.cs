using System.Runtime.InteropServices;

namespace Hexwarden.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is already playing on: each would keep its own record, and
/// the last to save would undo what the other had bought, granted or set. The lock is the system's, on a file in the
/// folder, so that it goes with the process however that ends.
/// </summary>
sealed class FolderLock : IDisposable
{
    const string FileName = "hexwarden.lock";

    // What a lock that another process holds is reported as: EWOULDBLOCK on Linux and on macOS, and on Windows a
    // sharing or lock violation.
    const int HeldOnLinux = 11, HeldOnMac = 35, SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    const string RemoveIt = "Remove it while no copy of the game is running, and start again.";
    const string ChooseAnother = "Choose a data folder on a local disk with HEXWARDEN_DATA_DIR.";

    FileStream? file;

    /// <summary>
    /// Null when this copy may play: it holds the folder, or the folder cannot be written at all, so that this copy will
    /// write nothing to it either. Otherwise what to tell the player, who must not play on a folder that another copy
    /// could be saving to.
    /// </summary>
    public string? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var kind = FileKinds.Of(path);
        // Opening a named pipe would wait for a writer, and a device is nobody's lock.
        if (kind is not (FileKind.File or FileKind.Missing))
            return CannotLock(path, $"it is {FileKinds.Describe(kind)}", RemoveIt);
        try
        {
            Directory.CreateDirectory(folder);
            // The lock needs only read access, so that a lock file left by a start as another user (with sudo, say)
            // still serves everyone who can read it. FileShare.None is the lock, for as long as the file is open.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsHeld(exception))
        {
            return AlreadyRunning(folder);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return CanWriteIn(folder) ? CannotLock(path, Why(path, kind, exception), RemoveIt) : null;
        }

        // The runtime can be told to take no lock for FileShare.None (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), and then
        // it keeps nobody out; taken here, the lock is the system's whatever the runtime was told.
        if (!OperatingSystem.IsWindows() && LockNatively(file, RuntimeNative.ExclusiveLock) is var error and not 0)
        {
            Dispose();
            return error is HeldOnLinux or HeldOnMac ? AlreadyRunning(folder)
                : CannotLock(path, $"the system refuses: {Marshal.GetPInvokeErrorMessage(error)}", ChooseAnother);
        }
        if (!KeepsOut(path))
        {
            Dispose();
            return CannotLock(path, "the system does not lock files there", ChooseAnother);
        }
        return null;
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    static string AlreadyRunning(string folder) =>
        $"Hexwarden is already running on the data folder {folder}, so this copy stops and leaves its files alone.";

    static string CannotLock(string path, string reason, string remedy) =>
        $"Hexwarden cannot lock {path} ({reason}), so this copy stops: two copies on one data folder undo each other's progress. {remedy}";

    static bool IsHeld(Exception exception) =>
        exception is IOException && exception.HResult is HeldOnLinux or HeldOnMac or SharingViolation or LockViolation;

    /// <summary>
    /// Whether a second open of the lock file is turned away, by this same process: where it is not, the lock keeps no
    /// other copy out either.
    /// </summary>
    static bool KeepsOut(string path)
    {
        try
        {
            using var second = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return !OperatingSystem.IsWindows() && LockNatively(second, RuntimeNative.SharedLock) is HeldOnLinux or HeldOnMac;
        }
        catch (Exception exception) when (IsHeld(exception))
        {
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>0 once the lock is taken, and otherwise the system's error number.</summary>
    static int LockNatively(FileStream stream, int operation)
    {
        try
        {
            return RuntimeNative.Lock(stream.SafeFileHandle, operation | RuntimeNative.NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without its native shim still took the lock for FileShare.None, unless told not to, and the
            // second open shows which.
            return 0;
        }
    }

    /// <summary>Whether a file can be made in the folder, which is all that saving needs.</summary>
    static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.tmp"), FileMode.Create, FileAccess.Write,
                FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return false;
        }
    }

    static string Why(string path, FileKind kind, Exception exception) =>
        kind == FileKind.Missing && new FileInfo(path).LinkTarget is { } target ? $"it is a link to {target}, which is not there"
        : exception is UnauthorizedAccessException ? "this user may not read it"
        : exception.Message.TrimEnd('.');
}
