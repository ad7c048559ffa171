namespace Hexwarden.Engine;

/// <summary>A writable folder whose files are only ever replaced whole. Names are relative to it, such as "saves/profile".</summary>
public sealed class DataFolder(IFileSystem files, string root, IFolderGuard? guard = null)
{
    const string TemporaryEnding = ".tmp";

    /// <summary>No file that the game keeps here comes near this: a profile is a few kilobytes.</summary>
    public const int LargestFile = 1 << 20;

    /// <summary>Copies of one file that was set aside beyond which something else must be wrong.</summary>
    const int MostSetAside = 1000;

    readonly HashSet<string> swept = [];

    /// <summary>The folder of the player's saves, preferences and settings.</summary>
    public static DataFolder Current => GameHost.Current.Data;

    public IFileSystem Files { get; } = files;
    public string Root { get; } = root;

    /// <summary>Asked before each write, move and delete here.</summary>
    public IFolderGuard? Guard { get; } = guard;

    /// <summary>
    /// Why writes here fail: what the first to fail since the last one that landed said, or null. It outlasts scenes, so
    /// that the menu can tell the player of a write made before it, while the game was starting.
    /// </summary>
    public string? WhyWritesFail => Volatile.Read(ref whyWritesFail);

    string? whyWritesFail;

    /// <summary>Whether an exception is the disk's doing and not a fault of ours.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Files.Exists(PathOf(name));

    public byte[] Read(string name, int mostBytes = LargestFile) => Files.Read(PathOf(name), mostBytes);

    public void Delete(string name)
    {
        try
        {
            Claim();
            Files.Delete(PathOf(name));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Failed(exception);
            throw;
        }
        Landed();
    }

    /// <summary>Leaves the old file or the new one, whole, whichever step fails.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        Put(path, bytes, keep: true);
        lock (swept)
        {
            if (swept.Add(path))
                SweepStrays(path);
        }
    }

    /// <summary>Renames a file that cannot be understood, overwriting no earlier one, and returns its new path.</summary>
    public string SetAside(string name)
    {
        var path = PathOf(name);
        var aside = $"{path}.unreadable";
        try
        {
            // First: a copy that may not write here must not even look for a name, where every name may seem taken.
            Claim();
            for (var number = 2; Files.Exists(aside); number++)
            {
                // In a folder that may not be searched every name seems taken, and the rename would fail anyway.
                if (number > MostSetAside)
                    throw new IOException($"No name is free to set {path} aside: {MostSetAside} are taken or cannot be looked at.");
                aside = $"{path}.unreadable-{number}";
            }
            Files.Move(path, aside, overwrite: false);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Failed(exception);
            throw;
        }
        Landed();
        return aside;
    }

    /// <summary>
    /// Takes the first step of a write of that file, an empty temporary file beside it, and takes it back: for a screen
    /// that must know whether progress can be saved here when nothing was written yet. Its outcome is in
    /// <see cref="WhyWritesFail"/>.
    /// </summary>
    public void TryWrite(string name)
    {
        try
        {
            Put(PathOf(name), [], keep: false);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // Told through WhyWritesFail.
        }
    }

    /// <summary>Writes a temporary file and, to keep it, puts it in the file's place; or else takes it back.</summary>
    void Put(string path, ReadOnlySpan<byte> bytes, bool keep)
    {
        // Named after the process, so that two copies of the game never write into one temporary file.
        var temporary = TemporaryOf(path, Environment.ProcessId);
        try
        {
            Claim();
            Files.CreateFolder(Path.GetDirectoryName(path)!);
            try
            {
                Files.WriteAndFlush(temporary, bytes);
                if (keep)
                    Files.Move(temporary, path, overwrite: true);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                Discard(temporary);
                throw;
            }
            if (!keep)
                Discard(temporary);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Failed(exception);
            throw;
        }
        Landed();
    }

    /// <exception cref="FolderNotHeldException">This copy may not write here now.</exception>
    void Claim()
    {
        if (Guard?.MayWrite() is { } reason)
            throw new FolderNotHeldException(reason);
    }

    void Failed(Exception exception) => Interlocked.CompareExchange(ref whyWritesFail, exception.Message, null);

    void Landed() => Volatile.Write(ref whyWritesFail, null);

    static string TemporaryOf(string path, int process) => $"{path}.{process}{TemporaryEnding}";

    /// <summary>
    /// Deletes what copies of the game that were stopped in the middle of writing this file left beside it. Only after
    /// a write of our own has landed, so that the file itself is whole by then; a copy that still runs is left alone.
    /// </summary>
    void SweepStrays(string path)
    {
        var start = $"{Path.GetFileName(path)}.";
        try
        {
            foreach (var candidate in Files.FilesIn(Path.GetDirectoryName(path)!))
            {
                var name = Path.GetFileName(candidate.AsSpan());
                if (name.StartsWith(start, StringComparison.Ordinal) && name.EndsWith(TemporaryEnding, StringComparison.Ordinal)
                    && IsProcessNumber(name[start.Length..^TemporaryEnding.Length], out var process) && !IsRunningCopy(process))
                    Discard(candidate);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A stray costs only space; it goes at the next start.
        }
    }

    /// <summary>
    /// Exactly as <see cref="TemporaryOf"/> writes a process number: digits alone, no sign, space or leading zero. The
    /// folder may be one that other programs sync, and what they leave there is theirs.
    /// </summary>
    static bool IsProcessNumber(ReadOnlySpan<char> text, out int process)
    {
        process = 0;
        return text is [>= '1' and <= '9', ..] && !text.ContainsAnyExceptInRange('0', '9')
            && int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out process);
    }

    /// <summary>A process of that number that runs the same program as this one might be writing at this moment.</summary>
    static bool IsRunningCopy(int process)
    {
        if (process == Environment.ProcessId)
            return true;
        try
        {
            using var other = System.Diagnostics.Process.GetProcessById(process);
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return !other.HasExited && other.ProcessName == self.ProcessName;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return false;
        }
    }

    void Discard(string path)
    {
        try
        {
            Files.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The caller hears of the first failure, which is the one that matters.
        }
    }
}
