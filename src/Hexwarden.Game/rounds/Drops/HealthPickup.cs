using Gunframe;

/// <summary>Restores health or armour, and waits while there is none to restore.</summary>
public sealed class HealthPickup : BoonPickup
{
    const float BaseHealth = 100;

    public bool IsArmour;

    /// <summary>The bought stock that this pickup came out of, if any.</summary>
    public CrateConfig? m_CrateConfig;

    public static float MaxHealth => BaseHealth + SaveManager.Instance.saveData.m_Skills.m_MaxHealthIncrease;
    public static float MaxArmour => SaveManager.Instance.saveData.m_Skills.m_Armor;

    protected override string Label => IsArmour ? "Armour" : "Health";

    protected override bool TryGive(Humanoid humanoid)
    {
        var (value, maximum) = IsArmour ? (humanoid.Armour, MaxArmour) : (humanoid.Health, MaxHealth);
        if (value.Val >= maximum)
            return false;

        value.Set(Math.Clamp(value.Val + m_Amount, 0, maximum));
        m_CrateConfig?.TakeOne();
        return true;
    }
}
