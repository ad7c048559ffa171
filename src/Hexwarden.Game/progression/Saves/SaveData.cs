using System.Text.Json.Serialization;

/// <summary>The progress record of version 0. It is still read, and upgraded to <see cref="SaveData2"/>.</summary>
public class SaveData
{
    public const int WeaponCount = 10;
    public const int AmmoTypeCount = 4;

    [JsonRequired]
    public PlayerProfile m_Profile = new();
    public WeaponUpgradeConfigIndices[] WeaponUpgradeConfigIndices = Padded<WeaponUpgradeConfigIndices>(null, WeaponCount);
    public AmmoConfigIndices[] m_AmmoConfigIndices = Padded<AmmoConfigIndices>(null, AmmoTypeCount);
    public PlayerSkills m_Skills = new();

    [JsonIgnore]
    public int ExtraLives
    {
        get => m_Profile.extraLives;
        set => m_Profile.extraLives = value;
    }

    /// <summary>Makes a record that came from outside safe to index and to play.</summary>
    internal virtual void Repair()
    {
        // Health 0 would start every scene dead.
        m_Profile.playerHealth = Math.Max(m_Profile.playerHealth, 1);
        m_Profile.m_LastPlayedRound = Math.Clamp(m_Profile.m_LastPlayedRound, -1, int.MaxValue - 2);
        m_Skills ??= new PlayerSkills();
        m_AmmoConfigIndices = Padded(m_AmmoConfigIndices, AmmoTypeCount);
        WeaponUpgradeConfigIndices = Padded(WeaponUpgradeConfigIndices, WeaponCount);
        foreach (var weapon in WeaponUpgradeConfigIndices)
            weapon.CurrSavedIdx = Padded(weapon.CurrSavedIdx, global::WeaponUpgradeConfigIndices.RowCount);
    }

    /// <summary>At least <paramref name="count"/> entries: the given ones, and fresh ones where any is missing.</summary>
    protected static T[] Padded<T>(T[]? entries, int count) where T : new()
    {
        entries ??= [];
        var padded = new T[Math.Max(entries.Length, count)];
        for (int i = 0; i < padded.Length; i++)
            padded[i] = i < entries.Length && entries[i] is { } entry ? entry : new T();
        return padded;
    }
}

/// <summary>What is saved of one <see cref="WeaponUpgradeConfig"/>.</summary>
public sealed class WeaponUpgradeConfigIndices
{
    public const int RowCount = 5;

    public bool Unlocked;
    public int[] CurrSavedIdx = new int[RowCount];
    public int InventoryIdx = -1;
    public int LockedInventoryIdx = -1;
}

/// <summary>What is saved of one <see cref="AmmoConfig"/>.</summary>
public sealed class AmmoConfigIndices
{
    public int m_Count;
    public int m_UpgradeCount;
}
