namespace Hexwarden.Engine;

/// <summary>Saved games that follow the player between machines. Calls come from another thread, and may block or throw.</summary>
public interface ICloudStore
{
    /// <summary>The store that the host was given, or else the cloud folder of the settings.</summary>
    static ICloudStore Current => GameHost.Current.Find<ICloudStore>()
        ?? new FolderCloudStore(new DataFolder(DataFolder.Current.Files, DataFolder.Current.PathOf(AppSettings.Current.CloudFolder), DataFolder.Current.Guard));

    /// <summary>Empty if there is no such saved game.</summary>
    byte[] Read(string name);

    void Write(string name, byte[] data);

    /// <summary>Puts a saved game that could not be understood out of the way of the next write, and says where it went.</summary>
    string KeepAside(string name);
}

/// <summary>A folder, which the player may point at one that some other program keeps in sync.</summary>
sealed class FolderCloudStore(DataFolder folder) : ICloudStore
{
    public byte[] Read(string name) => folder.Exists(name) ? folder.Read(name) : [];

    public void Write(string name, byte[] data) => folder.Write(name, data);

    public string KeepAside(string name) => folder.SetAside(name);
}
