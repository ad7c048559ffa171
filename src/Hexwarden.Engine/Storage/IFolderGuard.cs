namespace Hexwarden.Engine;

/// <summary>
/// Stands before every write to the data folder and to the cloud copy kept beside it, so that one copy of the game writes
/// there at a time, for as long as it runs, whatever is done to the folder meanwhile.
/// </summary>
public interface IFolderGuard
{
    /// <summary>Null when this copy may write now; otherwise why not, for the log: "another copy of the game has the folder".</summary>
    string? MayWrite();
}

/// <summary>A write that the guard turned away, which fails as any write to the disk can.</summary>
public sealed class FolderNotHeldException(string reason) : IOException(reason);
