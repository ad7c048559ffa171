using Skyvault;
using Skyvault.Internal;

/// <summary>Beside the <see cref="SaveManager"/>: keeps the cloud copy up to date and, in the menu, asks which copy to keep when they differ.</summary>
public sealed class CloudSaveData : Component
{
    /// <summary>Set only in the menu, where a restored record cannot upset a round.</summary>
    public bool m_LoadFromCloud;

    bool m_Asking;
    bool m_PushOwed;

    SaveManager Saves => field ??= Require<SaveManager>();

    public void SetValues(SaveData2 saveData) => DataManager.SetCustomData(SaveSystem.ToBase64String(SaveSystem.ToScrambledText(saveData)));

    public void Save()
    {
        Log.Info("Saving cloud data");
        Cloud.Storage.Save();
    }

    public bool IsConflict(SaveData cloudSaveData) => Progress(cloudSaveData) != Progress(Saves.saveData) || !cloudSaveData.m_Skills.SameAs(Saves.saveData.m_Skills);

    protected override void OnCreated() => Saves.CloudSaveWanted += Push;

    protected override void OnStarted()
    {
        if (!m_LoadFromCloud || Cloud.Storage.IsReconciled)
            return;
        Cloud.OnNewCloudValues.AddListener(OnNewCloudValues);
        Cloud.OnCloudLoadComplete.AddListener(OnCloudLoad);
        Cloud.Storage.Load();
    }

    protected override void OnDestroyed()
    {
        Cloud.OnNewCloudValues.RemoveListener(OnNewCloudValues);
        Cloud.OnCloudLoadComplete.RemoveListener(OnCloudLoad);
    }

    static (int Level, int Cells, int Points, int LastRound) Progress(SaveData record) =>
        (record.m_Profile.level, record.m_Profile.energyCells, record.m_Profile.skills, record.m_Profile.m_LastPlayedRound);

    static string Summary(SaveData record)
    {
        var (level, cells, points, lastRound) = Progress(record);
        return $"PLAYER LEVEL: {level}\nENERGY CELLS: {cells}\nSKILL POINTS: {points}\nLEVELS COMPLETED: {lastRound + 1}";
    }

    void Push(SaveData2 record)
    {
        m_PushOwed = !Cloud.Storage.IsReconciled;
        if (m_PushOwed)
            return;
        SetValues(record);
        Save();
    }

    void OnNewCloudValues(string[] values)
    {
        Log.Info($"Save manager OnNewCloudValues: {values.Length}");
        if (DataManager.s_CustomSaveData is DataManager.Empty or "")
            return;
        Log.Trace($"Prefs: {DataManager.s_CustomSaveData}");
        if (SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(DataManager.s_CustomSaveData)) is not { } cloudRecord)
        {
            Log.Error("Failed to parse save data.");
            return;
        }

        m_Asking = IsConflict(cloudRecord);
        if (m_Asking)
            DialogManager.Instance.ShowSaveConflict(Summary(cloudRecord), Summary(Saves.saveData), () => KeepCloud(cloudRecord), KeepLocal);
    }

    void OnCloudLoad(bool value)
    {
        Log.Info($"Save manager OnCloudLoad: {value}");
        if (!value || m_Asking)
            return;
        Cloud.Storage.IsReconciled = true;
        if (m_PushOwed)
            Push(Saves.saveData);
    }

    void KeepCloud(SaveData2 record)
    {
        Cloud.Storage.IsReconciled = true;
        Saves.RestoreCloudData(record);
        Scenes.Find<UINotification>()?.OpenNotification("SAVE DATA", "CLOUD DATA RESTORED.");
        PlayerUIUpdater.Existing?.UpdateUI();
    }

    void KeepLocal()
    {
        Cloud.Storage.IsReconciled = true;
        Push(Saves.saveData);
    }
}
