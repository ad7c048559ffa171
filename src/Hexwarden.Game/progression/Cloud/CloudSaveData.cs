using Skyvault;
using Skyvault.Internal;

/// <summary>Beside the <see cref="SaveManager"/>: keeps the cloud copy up to date and, in the menu, asks which copy to keep when they differ.</summary>
public sealed class CloudSaveData : Component
{
    /// <summary>Set only in the menu, where a restored record cannot upset a round.</summary>
    public bool m_LoadFromCloud;

    bool m_Asking;
    bool m_PushOwed;
    bool m_Loaded;

    /// <summary>Set while a copy that could not be read is being moved out of the way: nothing may go up over it before.</summary>
    bool m_KeepingAside;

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
        Log.Trace($"Prefs: {Log.Quote(DataManager.s_CustomSaveData)}");
        var cloudRecord = SaveSystem.FromScrambledText(SaveSystem.FromBase64StringToString(DataManager.s_CustomSaveData), out var damage);
        if (cloudRecord is null)
        {
            Log.Error("Failed to parse save data.");
            KeepAside("The cloud copy that could not be read was moved to");
            return;
        }
        if (damage is not null)
        {
            Log.Error($"The cloud copy is damaged ({damage}), so what could be read is compared.");
            KeepAside("The damaged cloud copy was kept as");
        }

        m_Asking = IsConflict(cloudRecord);
        if (m_Asking)
            DialogManager.Instance.ShowSaveConflict(Summary(cloudRecord), Summary(Saves.saveData), () => KeepCloud(cloudRecord), KeepLocal);
    }

    void OnCloudLoad(bool value)
    {
        Log.Info($"Save manager OnCloudLoad: {value}");
        m_Loaded = value;
        Reconcile();
    }

    void Reconcile()
    {
        if (!m_Loaded || m_Asking || m_KeepingAside)
            return;
        Cloud.Storage.IsReconciled = true;
        if (m_PushOwed)
            Push(Saves.saveData);
    }

    /// <summary>As the profile is kept when it cannot be read: it may be another machine's whole campaign.</summary>
    void KeepAside(string told)
    {
        m_KeepingAside = true;
        Cloud.Storage.KeepAside(
            where =>
            {
                Log.Warning($"{told} {where}");
                m_KeepingAside = false;

                // A menu left meanwhile hears of the load no more, and leaves the next one to decide.
                if (!IsDestroyed)
                    Reconcile();
            },
            reason => Log.Warning($"The cloud copy that could not be read stays where it is, and nothing goes up over it: {reason}"));
    }

    void KeepCloud(SaveData2 record)
    {
        Decided();
        if (Saves.RestoreCloudData(record))
            Scenes.Find<UINotification>()?.OpenNotification("SAVE DATA", "CLOUD DATA RESTORED.");
        PlayerUIUpdater.Existing?.UpdateUI();
    }

    void KeepLocal()
    {
        Decided();
        Push(Saves.saveData);
    }

    /// <summary>The dialog comes only after a load that worked. What goes up waits still for a copy that is being moved aside.</summary>
    void Decided()
    {
        (m_Asking, m_Loaded) = (false, true);
        Reconcile();
    }
}
