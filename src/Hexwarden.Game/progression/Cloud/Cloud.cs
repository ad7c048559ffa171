using System.Text;
using Skyvault.Internal;

namespace Skyvault;

/// <summary>Carries the slot to and from the cloud store, one errand at a time. Its events arrive on the main thread.</summary>
public sealed class Cloud : EngineSystem
{
    public const string SavedGame = "HexwardenData2";

    static readonly TimeSpan FarewellWait = TimeSpan.FromSeconds(2);

    readonly ICloudStore store = ICloudStore.Current;
    Task upload = Task.CompletedTask;
    bool loading, saving;

    public static Cloud Storage => GameHost.Current.System<Cloud>();

    /// <summary>After every attempt to load; true if the saved game could be read, empty or not.</summary>
    public static EventList<bool> OnCloudLoadComplete => Storage.LoadComplete;

    /// <summary>Before <see cref="OnCloudLoadComplete"/>, when the saved game held a text.</summary>
    public static EventList<string[]> OnNewCloudValues => Storage.NewValues;

    /// <summary>Set once the stored copy has been seen and may be replaced. Until then nothing goes up.</summary>
    public bool IsReconciled { get; set; }

    EventList<bool> LoadComplete { get; } = new();

    EventList<string[]> NewValues { get; } = new();

    public void Load()
    {
        if (loading)
            return;
        loading = true;
        Errand.Run(() => Encoding.UTF8.GetString(store.Read(SavedGame)),
            text =>
            {
                loading = false;
                if (text.Length > 0)
                    NewValues.Invoke(DataManager.SetCustomData(text));
                LoadComplete.Invoke(true);
            },
            reason =>
            {
                loading = false;
                Log.Warning($"The cloud copy could not be read: {reason}");
                LoadComplete.Invoke(false);
            });
    }

    /// <summary>Moves the saved game out of the way of the uploads, for a copy that could not be read.</summary>
    public void KeepAside(Action<string> kept, Action<string> failed) => Errand.Run(() => store.KeepAside(SavedGame), kept, failed);

    public void Save()
    {
        // An upload that outlived its time limit could still land on top of a newer one.
        if (!IsReconciled || !DataManager.IsChanged || saving || !upload.IsCompleted)
            return;
        (saving, DataManager.IsChanged) = (true, false);
        var data = Encoding.UTF8.GetBytes(DataManager.s_CustomSaveData);
        upload = Errand.Run(
            () =>
            {
                store.Write(SavedGame, data);
                return true;
            },
            _ =>
            {
                saving = false;
                Save();
            },
            reason =>
            {
                (saving, DataManager.IsChanged) = (false, true);
                Log.Warning($"The cloud copy could not be written: {reason}");
            });
    }

    /// <summary>Gives the save made just before quitting a moment to get there.</summary>
    public override void Dispose() => Task.WaitAny([upload], FarewellWait);
}
