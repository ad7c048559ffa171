/// <summary>
/// Owns the live progress record and the settings. It loads both before anything else in its scene is created, and keeps
/// the record in step with the configuration assets that the rest of the game reads. No accessor clamps or saves.
/// </summary>
[UpdateOrder(-1000)]
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string ProfileName = "profile";
    public const string FailureNotice = "YOUR PROGRESS COULD NOT BE SAVED.";

    static readonly HostLocal<EventList<string>> Failures = new(() => new());
    static readonly HostLocal<DiskTrouble> Trouble = new(() => new());

    public SaveData2 saveData = new();

    /// <summary>Entry i pairs with the record's weapon i, so the order is part of the save format.</summary>
    public WeaponUpgradeConfig[] m_Configs = [];

    /// <summary>In the order bullet, plasma, rocket, shell.</summary>
    public AmmoConfig[] m_AmmoConfigs = [];

    public CrateConfig[] m_CrateConfigs = [];
    public GameSettings m_Settings = new();
    public bool noLocalSaveFound;

    readonly Dictionary<GameSettings.ESetting, GameSettings.SettingProps> m_GameSettings = [];
    bool m_Started;
    bool m_FailedBeforeStart;

    /// <summary>Raised with a sentence for the player whenever progress could not be written.</summary>
    public static EventList<string> SaveFailed => Failures.Value;

    /// <summary>Raised by a save that should also go to the cloud copy, whether or not the local file could be written.</summary>
    public event Action<SaveData2>? CloudSaveWanted;

    /// <summary>
    /// The profile file that could not be read, for the first screen that tells the player, once a save has tried to move
    /// it aside: where it went, or where it lies if it could not be moved. Null when there is none or it has been told.
    /// </summary>
    public static KeptProfile? TakeKeptProfile()
    {
        var trouble = Trouble.Value;
        if (trouble.Unread is not { } unread)
            return null;
        var kept = unread.ToTell;
        unread.ToTell = null;
        if (kept is not null && !unread.InTheWay)
            trouble.Unread = null;
        return kept;
    }

    /// <summary>Raised when another record has become the live one, for the screens that show it.</summary>
    public event Action? RecordReplaced;

    PlayerProfile Profile => saveData.m_Profile;

    public int GetEnergyCells() => Profile.energyCells;
    public void SetEnergyCells(int value) => Profile.energyCells = value;
    public void AddEnergyCells(int value) => Profile.energyCells = Maths.AddSaturated(Profile.energyCells, value);
    public void SubEnergyCells(int value) => Profile.energyCells = Maths.AddSaturated(Profile.energyCells, -(long)value);
    public int GetSkillPoints() => Profile.skills;
    public void SetSkillPoints(int value) => Profile.skills = value;
    public void AddSkillPoints(int value) => Profile.skills = Maths.AddSaturated(Profile.skills, value);
    public int GetXP() => Profile.XP;
    public void SetXP(int value) => Profile.XP = value;
    public void AddXP(int value) => Profile.XP = Maths.AddSaturated(Profile.XP, value);
    public int GetPlayerLevel() => Profile.level;
    public void SetPlayerLevel(int value) => Profile.level = value;
    public void IncrementPlayerLevel() => Profile.level = Maths.AddSaturated(Profile.level, 1);
    public int GetLastPlayedRound() => Profile.m_LastPlayedRound;
    public void SetLastLevelPlayed(int value) => Profile.m_LastPlayedRound = value;
    public int GetPlayerHealth() => Profile.playerHealth;

    /// <summary>At least 1: a round won on a sliver of health rounds to 0, which would start every later scene dead.</summary>
    public void SetPlayerHealth(int value) => Profile.playerHealth = Math.Max(value, 1);

    public int GetPlayerArmour() => Profile.armour;
    public void SetPlayerArmour(int value) => Profile.armour = value;
    public int GetDemonsKilled() => Profile.demonsKilled;
    public void AddDemonsKilled(int value) => Profile.demonsKilled = Maths.AddSaturated(Profile.demonsKilled, value);
    public int GetHeadshots() => Profile.headshots;
    public void AddHeadshots(int value) => Profile.headshots = Maths.AddSaturated(Profile.headshots, value);
    public int GetAirHits() => Profile.airHits;
    public void AddAirHits(int value) => Profile.airHits = Maths.AddSaturated(Profile.airHits, value);
    public int GetFragHits() => Profile.fragHits;
    public void AddFragHits(int value) => Profile.fragHits = Maths.AddSaturated(Profile.fragHits, value);

    public int GetSkillValueByName(string m_FieldName) => saveData.m_Skills[m_FieldName];

    /// <returns>Whether the profile was written.</returns>
    public bool SetSkillValueByName(string m_FieldName, int value)
    {
        saveData.m_Skills[m_FieldName] = value;
        return SaveProfileData(true);
    }

    /// <summary>Never throws for a full or read-only disk: that is logged and raised as <see cref="SaveFailed"/>.</summary>
    /// <returns>Whether the profile was written, so that no caller tells of a success that was not kept.</returns>
    public bool SaveProfileData(bool bSaveOnCloud)
    {
        CopyAssetsToRecord();
        return Save(bSaveOnCloud);
    }

    /// <summary>Writes the live record as it stands, without taking the assets' values into it first, and sends it up.</summary>
    public bool SaveProfileDataFromCloud() => Save(bSaveOnCloud: true);

    public void LoadProfileData()
    {
        var trouble = Trouble.Value;
        bool damaged = false;
        var loaded = trouble.Unsaved is { } unsaved ? SaveSystem.FromScrambledText(unsaved) : SaveSystem.Load(ProfileName, out damaged);
        noLocalSaveFound = loaded is null;
        if (trouble.Unsaved is null && (damaged || (noLocalSaveFound && DataFolder.Current.Exists(SaveSystem.FileOf(ProfileName)))))
        {
            if (trouble.Unread is { } known)
                known.InTheWay = true;
            else
                trouble.Unread = new(damaged ? "The damaged profile was kept as" : "The profile that could not be read was moved to", damaged);
        }
        if (loaded is null)
            ClearAllUpgrades();
        else
            saveData = loaded;
        CopyRecordToAssets();

        // At once, as for a file that could not be read at all: the next save would otherwise go over it.
        if (damaged)
            SaveProfileData(false);
    }

    /// <summary>Makes a record from elsewhere the live one, and gives each of its unlocked weapons a slot.</summary>
    /// <returns>Whether both writes of the profile were kept.</returns>
    public bool RestoreCloudData(SaveData2 newSaveData)
    {
        saveData = newSaveData;
        var written = SaveProfileDataFromCloud();

        // Read back as any scene reads it; a write that failed is read back from what was to be written.
        LoadProfileData();
        foreach (var _ in m_Configs)
            AssignWeaponSlots();
        written &= SaveProfileData(false);
        RecordReplaced?.Invoke();
        return written;
    }

    /// <summary>Sets everything up for a first start. Currencies, lives and skills stay.</summary>
    public void ClearAllUpgrades()
    {
        foreach (var weapon in m_Configs)
        {
            Array.Clear(weapon.CurrSavedIdx);
            weapon.m_Unlocked = !weapon.m_Unlockable;
            weapon.m_InventoryIdx = weapon.m_StartupSlot;
            weapon.m_LockedInventoryIdx = -1;
        }
        foreach (var ammo in m_AmmoConfigs)
            (ammo.m_Count, ammo.m_UpgradeCount) = (-1, 0);
        foreach (var crate in m_CrateConfigs)
            crate.m_AvailableInInventory = 0;

        ClearRoundsAndStatistics();
        Profile.playerHealth = PlayerProfile.FreshHealth;
        Profile.armour = Profile.XP = 0;
        SaveProfileData(false);
    }

    /// <summary>Starts the campaign again with everything that was earned.</summary>
    public void ClearProgression()
    {
        ClearRoundsAndStatistics();
        SaveProfileData(true);
    }

    /// <summary>Gives the first unlocked weapon that has no slot the one after the highest in use.</summary>
    public void AssignWeaponSlots()
    {
        var owned = Array.FindAll(m_Configs, weapon => weapon.m_Unlocked);
        if (Array.Find(owned, weapon => weapon.m_InventoryIdx == -1) is { } unplaced)
            unplaced.m_InventoryIdx = owned.Max(weapon => weapon.m_InventoryIdx) + 1;
    }

    /// <summary>The row as it was last loaded: a change shows here once it has been saved and applied.</summary>
    public GameSettings.SettingProps GetSetting(GameSettings.ESetting settingEnum) =>
        m_GameSettings.TryGetValue(settingEnum, out var row) ? row : throw new KeyNotFoundException($"The settings table has no row '{settingEnum}'.");

    public void SetSettingValue(GameSettings.ESetting settingEnum, float value) => m_Settings.SetValue(settingEnum, value);

    public void SaveSetting(GameSettings.ESetting settingEnum) => m_Settings.Store(settingEnum);

    public bool DrawDecals() => m_Settings.DrawDecal();

    public void LoadGameSetting()
    {
        m_Settings.Load();
        RefreshSettings();
    }

    public void ResetSettings(GameSettings.ESettingType type)
    {
        m_Settings.StoreDefaults(type);
        m_Settings.Load();
        ApplyGraphicSettings();
    }

    public void ApplyGraphicSettings()
    {
        // Refreshed first, so that whoever hears of the change reads the new values.
        RefreshSettings();
        m_Settings.ApplyGraphicSettings();
        LoadGameSetting();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_Configs.Length > SaveData.WeaponCount || m_AmmoConfigs.Length > SaveData.AmmoTypeCount || m_CrateConfigs.Length > SaveData2.CrateCount
            || m_Configs.Any(weapon => weapon.CurrSavedIdx.Length > WeaponUpgradeConfigIndices.RowCount))
            throw new InvalidOperationException("There are more weapons, upgrade rows, ammunition types or crates than the save record has room for.");

        Log.Info("LoadProfileData");
        LoadProfileData();
        LoadGameSetting();
    }

    protected override void OnStarted()
    {
        ApplyGraphicSettings();

        // The screens that tell the player start after this component does.
        m_Started = true;
        if (m_FailedBeforeStart)
            CallAfter(0, TellPlayerOfFailure);
    }

    protected override void OnUpdate() => Graphics.Globals.SetFloat("_UnscaledTime", Time.RealNow);

    void RefreshSettings()
    {
        m_GameSettings.Clear();
        foreach (var row in m_Settings.m_Settings)
            m_GameSettings.TryAdd(row.m_SettingEnum, row);
    }

    void ClearRoundsAndStatistics()
    {
        Profile.m_LastPlayedRound = -1;
        Profile.demonsKilled = Profile.headshots = Profile.airHits = Profile.fragHits = Profile.level = 0;
    }

    bool Save(bool bSaveOnCloud)
    {
        var written = WriteRecord();
        if (bSaveOnCloud)
            CloudSaveWanted?.Invoke(saveData);
        return written;
    }

    bool WriteRecord()
    {
        SetPlayerHealth(Profile.playerHealth);
        var trouble = Trouble.Value;
        try
        {
            // Nothing is written until the old file is safe: it may be somebody's whole campaign under another key.
            if (trouble.Unread is { InTheWay: true } unread)
            {
                var kept = KeepAside(unread);
                Log.Warning($"{unread.LogWords} {kept}");
                unread.InTheWay = false;
            }
            SaveSystem.SaveData(ProfileName, saveData);
            trouble.Unsaved = null;
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"The profile could not be saved: {exception.Message}");
            trouble.Unsaved = SaveSystem.ToScrambledText(saveData);
            if (m_Started)
                TellPlayerOfFailure();
            else
                m_FailedBeforeStart = true;
            return false;
        }
    }

    /// <summary>
    /// Moves the profile that could not be read out of the way. Where it cannot be moved it stays where it is, untouched,
    /// and nothing is written over it; the player hears of that once, as of a file that was moved.
    /// </summary>
    static string KeepAside(UnreadProfile unread)
    {
        var name = SaveSystem.FileOf(ProfileName);
        try
        {
            var kept = DataFolder.Current.SetAside(name);
            unread.Place(kept);
            return kept;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            unread.Place(DataFolder.Current.PathOf(name));
            throw new IOException($"the file that could not be read is left as it was, since it could not be moved aside first: {exception.Message}", exception);
        }
    }

    // Every time: each failed save is progress that the player was about to count on.
    static void TellPlayerOfFailure() => SaveFailed.Invoke(FailureNotice);

    void CopyAssetsToRecord()
    {
        foreach (var (weapon, saved) in m_Configs.Zip(saveData.WeaponUpgradeConfigIndices))
        {
            weapon.CurrSavedIdx.CopyTo(saved.CurrSavedIdx, 0);
            saved.Unlocked = weapon.m_Unlocked;
            saved.InventoryIdx = weapon.m_InventoryIdx;
            saved.LockedInventoryIdx = weapon.m_LockedInventoryIdx;
        }
        foreach (var (ammo, saved) in m_AmmoConfigs.Zip(saveData.m_AmmoConfigIndices))
            (saved.m_Count, saved.m_UpgradeCount) = (ammo.m_Count, ammo.m_UpgradeCount);
        foreach (var (crate, saved) in m_CrateConfigs.Zip(saveData.m_CrateConfigs))
            saved.available = crate.m_AvailableInInventory;
    }

    void CopyRecordToAssets()
    {
        foreach (var (weapon, saved) in m_Configs.Zip(saveData.WeaponUpgradeConfigIndices))
        {
            for (int row = 0; row < weapon.CurrSavedIdx.Length; row++)
                weapon.CurrSavedIdx[row] = Math.Clamp(saved.CurrSavedIdx[row], 0, weapon.UpgradeProperties[row].UpgradePropertyInfos.Length);
            weapon.m_Unlocked = saved.Unlocked;
            weapon.m_InventoryIdx = saved.InventoryIdx;
            weapon.m_LockedInventoryIdx = saved.LockedInventoryIdx;

            // The game never stores the weapon that everybody owns as locked: a record that has it so lacks its entry, which
            // comes back locked and with no slot, and would leave the player's holster without it until it was bought back.
            if (!weapon.m_Unlockable && !saved.Unlocked)
                (weapon.m_Unlocked, weapon.m_InventoryIdx) = (true, weapon.m_StartupSlot);
        }

        var skills = saveData.m_Skills;
        int[] capacities =
        [
            skills.m_IncreaseBulletAmmoCapacity, skills.m_IncreasePlasmaAmmoCapacity,
            skills.m_IncreaseRocketAmmoCapacity, skills.m_IncreaseShellAmmoCapacity,
        ];
        foreach (var (ammo, saved, capacity) in m_AmmoConfigs.Zip(saveData.m_AmmoConfigIndices, capacities))
        {
            ammo.m_Count = saved.m_Count < 0 ? ammo.m_StartCount : saved.m_Count;
            ammo.m_UpgradeCount = capacity;
        }

        foreach (var (crate, saved) in m_CrateConfigs.Zip(saveData.m_CrateConfigs))
            crate.m_AvailableInInventory = saved.available;
    }

    /// <summary>What must outlast a scene while the profile cannot be written.</summary>
    sealed class DiskTrouble
    {
        /// <summary>The last record that was to be saved. The next scene goes on from it, not from the older file.</summary>
        public string? Unsaved;

        /// <summary>The profile file that this start could not read, until it is out of the way and the player has been told.</summary>
        public UnreadProfile? Unread;
    }

    /// <summary>
    /// A profile file that could not be read. It lies in the way of the next write until a save has moved it aside, and
    /// each save tries that again; the player is told once where it is, which is where the first try left it.
    /// </summary>
    /// <param name="LogWords">What goes before its new name in the log.</param>
    /// <param name="PartlyRead">Whether what could be read of it is in play, rather than a fresh profile.</param>
    sealed record UnreadProfile(string LogWords, bool PartlyRead)
    {
        bool placed;

        /// <summary>Whether it still lies where the profile is written.</summary>
        public bool InTheWay { get; set; } = true;

        /// <summary>Where the player is to be told it lies, once a save has tried to move it; null before that, and once told.</summary>
        public KeptProfile? ToTell { get; set; }

        /// <summary>Where the first try to move it left it; later tries change nothing that the player is told.</summary>
        public void Place(string path)
        {
            if (!placed)
                (ToTell, placed) = (new(path, PartlyRead), true);
        }
    }
}

/// <param name="Path">Where the file is now.</param>
/// <param name="PartlyRead">Whether what could be read of it is in play; otherwise the game started afresh.</param>
public sealed record KeptProfile(string Path, bool PartlyRead);
