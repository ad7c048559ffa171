using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Hexwarden.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is already playing on: each would keep its own record, and
/// the last to save would undo what the other had bought, granted or set. The lock is the system's, on a file in the
/// folder, so that it goes with the process however that ends. It is taken at the start and checked again before every
/// write, since the file can be deleted or replaced, or the folder moved away and copied back, while the game runs, and
/// a second copy would then take a lock of its own; a copy that holds none tries to take it then, and may not write
/// until it has.
/// </summary>
/// <remarks>
/// Where the system gives no lock at all (a network disk without its lock service), the folder is claimed instead by a
/// file that is made only if none is there, and that names the machine and the process; it is stale once that process
/// has gone from this machine.
/// </remarks>
sealed class FolderLock(string folder) : IFolderGuard, IDisposable
{
    const string FileName = "hexwarden.lock", ClaimName = "hexwarden.claim";

    /// <summary>Before the user's mask: a lock file left by one user still serves another who can read it.</summary>
    const int AnyoneMayReadAndWrite = 0b110_110_110;

    /// <summary>Enough for any claim that a copy of the game writes.</summary>
    const int LargestClaim = 1024;

    // On Windows a lock file that another process has open.
    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, FileName), claim = Path.Combine(folder, ClaimName);

    /// <summary>The lock file under the system's lock, or this copy's claim; on Windows the lock file, open to this copy alone.</summary>
    SafeFileHandle? held;
    string heldPath = "";
    bool closed;

    /// <summary>
    /// What to tell the player of a copy that must stop at once: another copy has the folder, or something in the lock's
    /// place must be removed first. Null when this copy may play, whether or not it holds the folder yet: one that does
    /// not, because the folder cannot be written now, writes nothing until it can and the lock is its own.
    /// </summary>
    public string? Take()
    {
        lock (gate)
            return Attempt() is { AtStart: { } refusal } ? refusal : null;
    }

    /// <summary>Null while this copy holds the lock on the file that the lock's path names now, or can take it now.</summary>
    public string? MayWrite()
    {
        lock (gate)
        {
            if (closed)
                return $"Hexwarden has let go of the data folder {folder}, so nothing more is saved there.";
            if (Holds())
                return null;
            // The path names another file by now, or none: closing the old one lets go of whatever lock it still has.
            LetGo(deleteClaim: false);
            return Attempt()?.Why;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            LetGo(deleteClaim: Holds());
            closed = true;
        }
    }

    /// <summary>Why this copy may not write; where it may not even start, what to tell the player that is starting it.</summary>
    sealed record Refusal(string Why, string? AtStart = null);

    /// <summary>Null once this copy holds the folder.</summary>
    Refusal? Attempt() => OperatingSystem.IsWindows() ? AttemptAlone() : AttemptLocking();

    /// <summary>
    /// There a file open with no sharing cannot be opened again, deleted or renamed, nor its folder moved, until it is
    /// closed: holding it is the lock, for good.
    /// </summary>
    Refusal? AttemptAlone()
    {
        try
        {
            Directory.CreateDirectory(folder);
            (held, heldPath) = (File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), path);
            return null;
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or LockViolation)
        {
            return AnotherCopy();
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return CannotLock(path, exception is UnauthorizedAccessException ? "this user may not read it" : exception.Message.TrimEnd('.'));
        }
    }

    Refusal? AttemptLocking()
    {
        switch (FileKinds.OfItself(path, out _, out var failure))
        {
            case FileKind.Unreachable:
                return new($"Hexwarden cannot reach the data folder {folder} ({failure}), so it saves nothing there: give it back to this user, or choose another with HEXWARDEN_DATA_DIR.");
            case FileKind.Link:
                return CannotLock(path, LinkTo(path));
            case not (FileKind.File or FileKind.Missing) and var kind:
                // Opening a named pipe would wait for a writer, and a device is nobody's lock.
                return CannotLock(path, $"it is {FileKinds.Describe(kind)}");
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return Unwritable(path, exception is UnauthorizedAccessException ? "this user may not make its folder" : $"its folder cannot be made: {exception.Message.TrimEnd('.')}");
        }

        // For writing where that is allowed, since on a network disk the system's exclusive lock needs it; for reading
        // where it is not, as for a lock file left by a start as another user. Never emptied, and never through a link,
        // so that one put there after the look above is refused too.
        var handle = Open(path, RuntimeNative.ReadWrite | RuntimeNative.Create, out var writeError);
        if (handle is null)
        {
            handle = Open(path, RuntimeNative.ReadOnly, out var readError);
            if (handle is null)
            {
                return RuntimeNative.ToPortableError(readError) switch
                {
                    RuntimeNative.LinkMet => CannotLock(path, LinkTo(path)),
                    RuntimeNative.NoSuchFile => Unwritable(path, $"it cannot be made: {FileKinds.Reason(writeError)}"),
                    RuntimeNative.Denied => CannotLock(path, "this user may not read it"),
                    _ => CannotLock(path, FileKinds.Reason(readError)),
                };
            }
        }
        if (FileKinds.IdentityOf(handle) is var opened && (FileKinds.OfItself(path, out var named, out _) != FileKind.File || named != opened))
        {
            handle.Dispose();
            return CannotLock(path, "it was replaced while it was being opened");
        }

        if (LockNatively(handle, RuntimeNative.ExclusiveLock) is var error and not RuntimeNative.Success)
        {
            // A copy of the game takes only the exclusive lock, so a shared one that can still be had is another
            // program's. Where the lock is the process's (a network disk), a file open for reading cannot take the
            // exclusive lock, but the shared one still shows whether a copy that could takes it.
            var shared = error is RuntimeNative.WouldBlock or RuntimeNative.BadHandle ? LockNatively(handle, RuntimeNative.SharedLock) : error;
            handle.Dispose();
            if (error == RuntimeNative.WouldBlock)
                return shared == RuntimeNative.Success ? AnotherProgram() : AnotherCopy();
            if (shared == RuntimeNative.WouldBlock)
                return AnotherCopy();
            return TakeClaim(error);
        }
        // A copy that found no lock on this disk may still hold a claim on it.
        if (Respect(out var ours) is { } refusal)
        {
            handle.Dispose();
            return refusal;
        }
        if (ours)
            TryDelete(claim);
        (held, heldPath) = (handle, path);
        return null;
    }

    /// <summary>Where the system gives no lock, a file that is made only if none is there, and names this copy, claims the folder.</summary>
    /// <param name="noLock">Why the system gave none, in the runtime's numbering.</param>
    Refusal? TakeClaim(int noLock)
    {
        // Once again after a stale claim is removed, and once more if another copy was quicker to remove it.
        for (var tries = 0; tries < 3; tries++)
        {
            var handle = Open(claim, RuntimeNative.WriteOnly | RuntimeNative.Create | RuntimeNative.CreateNew, out var error);
            if (handle is not null)
            {
                try
                {
                    RandomAccess.Write(handle, Encoding.UTF8.GetBytes(Claimant.ThisProcess.ToString()), 0);
                }
                catch (Exception exception) when (DataFolder.IsFileError(exception))
                {
                    handle.Dispose();
                    TryDelete(claim);
                    return Unwritable(claim, exception.Message.TrimEnd('.'));
                }
                (held, heldPath) = (handle, claim);
                return null;
            }
            if (RuntimeNative.ToPortableError(error) != RuntimeNative.NameTaken)
                return Unwritable(claim, $"the system gives no lock on {FileName} ({FileKinds.Reason(noLock)}), and this file in its stead cannot be made: {FileKinds.Reason(error)}");

            if (Respect(out var ours) is { } refusal)
                return refusal;
            if (ours && Open(claim, RuntimeNative.ReadOnly, out _) is { } again)
            {
                // Copied back with the folder, say: nobody else can hold a claim that names this process.
                (held, heldPath) = (again, claim);
                return null;
            }
        }
        return CannotTell();
    }

    /// <summary>
    /// Null unless a claim is there that keeps this copy out; a stale one is removed. <paramref name="ours"/>: it names
    /// this very process.
    /// </summary>
    Refusal? Respect(out bool ours)
    {
        ours = false;
        var handle = Open(claim, RuntimeNative.ReadOnly, out var error);
        if (handle is null)
            return RuntimeNative.ToPortableError(error) == RuntimeNative.NoSuchFile ? null : CannotTell();

        Claimant? claimant;
        using (handle)
        {
            var bytes = new byte[LargestClaim];
            try
            {
                claimant = Claimant.Parse(Encoding.UTF8.GetString(bytes, 0, RandomAccess.Read(handle, bytes, 0)));
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                claimant = null;
            }
        }
        if (claimant is null)
            return CannotTell();
        if (claimant == Claimant.ThisProcess)
        {
            ours = true;
            return null;
        }
        if (!string.Equals(claimant.Machine, Claimant.ThisProcess.Machine, StringComparison.OrdinalIgnoreCase))
            return OnAnotherMachine(claimant.Machine);
        if (claimant.IsRunning)
            return AnotherCopy();
        TryDelete(claim);
        return null;
    }

    bool Holds()
    {
        if (held is null)
            return false;
        if (OperatingSystem.IsWindows())
            return true;
        // No new open of the file: where the lock is the process's, closing any handle of the file would let it go.
        return FileKinds.OfItself(heldPath, out var named, out _) == FileKind.File && named == FileKinds.IdentityOf(held);
    }

    void LetGo(bool deleteClaim)
    {
        if (deleteClaim && heldPath == claim)
            TryDelete(claim);
        held?.Dispose();
        held = null;
    }

    /// <summary>Another copy of the game that plays on this folder, on this machine.</summary>
    Refusal AnotherCopy() => new(
        $"Another copy of Hexwarden is playing on the data folder {folder}, so this one saves nothing there.",
        $"Hexwarden is already running on the data folder {folder}, so this copy stops and leaves its files alone.");

    Refusal OnAnotherMachine(string machine) => new(
        $"Hexwarden on the machine {machine} is playing on the data folder {folder}, so this copy saves nothing there.",
        $"Hexwarden is already running on the data folder {folder} on the machine {machine}, so this copy stops and leaves its files alone. If it runs there no more, remove {claim} and start again.");

    Refusal AnotherProgram() => new(
        $"Another program holds a lock on {path}, so this copy of Hexwarden saves nothing in the data folder until it lets go.",
        $"Another program holds a lock on {path}, so this copy of Hexwarden stops: it could not keep a second copy off the data folder. Close that program and start again.");

    Refusal CannotTell() => new(
        $"Hexwarden cannot tell which copy of the game made {claim}, so this one saves nothing in the data folder until it is removed.",
        $"Hexwarden cannot tell which copy of the game made {claim}, so this copy stops and leaves its files alone. Remove it while no copy of the game is running, and start again.");

    /// <summary>Something in the way of the lock: the player can remove it where the folder can be written, and otherwise cannot write there anyway.</summary>
    Refusal CannotLock(string file, string reason) => CanWriteIn(folder)
        ? new($"Hexwarden cannot lock {file} ({reason}), so this copy saves nothing in the data folder until it is removed.",
            $"Hexwarden cannot lock {file} ({reason}), so this copy stops: two copies on one data folder undo each other's progress. Remove it while no copy of the game is running, and start again.")
        : Unwritable(file, reason);

    static Refusal Unwritable(string file, string reason) =>
        new($"Hexwarden cannot lock {file} ({reason}), so it saves nothing in the data folder: let this user write there, or choose another with HEXWARDEN_DATA_DIR.");

    static string LinkTo(string file) => new FileInfo(file).LinkTarget is { } target ? $"it is a link to {target}" : "it is a link";

    /// <summary>An open file, never by way of a link in the last place of its path; null with the system's error.</summary>
    static SafeFileHandle? Open(string file, int how, out int error)
    {
        var descriptor = RuntimeNative.Open(file, how | RuntimeNative.NoFollow | RuntimeNative.CloseOnExec, AnyoneMayReadAndWrite);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary><see cref="RuntimeNative.Success"/> once the lock is taken, and otherwise the runtime's number for the system's error.</summary>
    static int LockNatively(SafeFileHandle handle, int operation) =>
        RuntimeNative.Lock(handle, operation | RuntimeNative.NoWait) == 0 ? RuntimeNative.Success : RuntimeNative.ToPortableError(Marshal.GetLastPInvokeError());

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

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Stale all the same: the next copy on this machine removes it.
        }
    }
}
