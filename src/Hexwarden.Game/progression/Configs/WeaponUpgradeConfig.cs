/// <summary>
/// What one weapon costs, where it is carried and how far it is upgraded. Shared for the life of the game; the profile
/// manager saves the levels, the slots and the unlocked flag. Every effect is a percentage, 0 until a level is bought.
/// </summary>
public sealed class WeaponUpgradeConfig
{
    public enum UpgradeType { FireRate, DamageMultiplier, SwitchSpeed, Range, Mobility, DamageRadius }

    /// <summary>One level of a row.</summary>
    public struct UpgradeProperty
    {
        public string PropertyHeader;
        public float Multiplier;
        public int EnergyCellsRequired;
        public string text;
    }

    /// <summary>One row: entry k describes level k + 1.</summary>
    public sealed class UpgradePropertyInfo
    {
        public UpgradeType upgradeType;
        public UpgradeProperty[] UpgradePropertyInfos = [];
    }

    public string WeaponName = "";
    public string TipText = "";
    public string UnlockText = "";
    public int UnlockEnergyCellsRequired = 1500;
    public SoundClip? m_UnlockAudioClip;
    public Sprite? m_WeaponIcon;

    /// <summary>The holster slot, -1 while the weapon is not carried.</summary>
    public int m_InventoryIdx = -1;

    /// <summary>The place in the loadout screen's list of locked weapons.</summary>
    public int m_LockedInventoryIdx = -1;

    public int m_StartupSlot = -1;

    /// <summary>The weapon's name in the item database.</summary>
    public string Name = "";

    /// <summary>The level of each row of <see cref="UpgradeProperties"/>.</summary>
    public int[] CurrSavedIdx = [];

    public bool m_Unlocked;

    /// <summary>False for a weapon that is owned from the start.</summary>
    public bool m_Unlockable = true;

    public UpgradePropertyInfo[] UpgradeProperties = [];

    public float GetFireRateUpgrade() => GetUpgradeInternal(UpgradeType.FireRate);
    public float GetDamageMultiplier() => GetUpgradeInternal(UpgradeType.DamageMultiplier);
    public float GetSwitchSpeed() => GetUpgradeInternal(UpgradeType.SwitchSpeed);
    public float GetRange() => GetUpgradeInternal(UpgradeType.Range);
    public float GetMobility() => GetUpgradeInternal(UpgradeType.Mobility);
    public float GetDamageRadius() => GetUpgradeInternal(UpgradeType.DamageRadius);

    float GetUpgradeInternal(UpgradeType upgradeType)
    {
        for (int row = 0; row < UpgradeProperties.Length; row++)
        {
            if (UpgradeProperties[row].upgradeType != upgradeType)
                continue;

            int level = CurrSavedIdx[row];
            return level == 0 ? 0 : UpgradeProperties[row].UpgradePropertyInfos[level - 1].Multiplier;
        }
        return 0;
    }
}
