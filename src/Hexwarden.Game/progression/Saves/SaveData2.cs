using System.Text.Json.Serialization;

/// <summary>The progress record of version 1, the only one that is written: version 0 plus the crates in stock.</summary>
public sealed class SaveData2 : SaveData
{
    public const int Version = 1;
    public const int CrateCount = 10;

    [JsonPropertyOrder(1)]
    public CrateConfigs[] m_CrateConfigs = Padded<CrateConfigs>(null, CrateCount);

    public SaveData2() => m_Profile.saveVersion = Version;

    /// <summary>Upgrades an old record by taking over its parts.</summary>
    public SaveData2(SaveData data)
    {
        m_Profile = data.m_Profile;
        WeaponUpgradeConfigIndices = data.WeaponUpgradeConfigIndices;
        m_AmmoConfigIndices = data.m_AmmoConfigIndices;
        m_Skills = data.m_Skills;
        m_Profile.saveVersion = Version;
    }

    internal override void Repair()
    {
        base.Repair();
        m_CrateConfigs = Padded(m_CrateConfigs, CrateCount);
    }
}

/// <summary>What is saved of one <see cref="CrateConfig"/>.</summary>
public sealed class CrateConfigs
{
    public int available;
}
