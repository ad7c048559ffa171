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

    FileStream? file;

    /// <summary>
    /// False when another copy holds the folder. A folder that cannot be written is no reason to stop: this copy will
    /// write nothing to it either.
    /// </summary>
    public bool Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None is a lock that the system keeps for as long as the file is open.
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMac or SharingViolation or LockViolation)
        {
            return false;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return true;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
