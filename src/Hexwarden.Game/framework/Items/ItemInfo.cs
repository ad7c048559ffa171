namespace Gunframe.Items;

/// <summary>The definition of a kind of item, kept in the <see cref="ItemDatabase"/>.</summary>
public sealed class ItemInfo
{
    public AmmoConfig? m_AmmoConfig;
    public WeaponUpgradeConfig? m_UpgradeConfig;
    public string m_Name = "";

    /// <summary>Left at 0, or taken already, it is chosen by the database.</summary>
    public int m_Id;

    public Sprite? m_Icon;
    public string m_Description = "";

    /// <summary>What lies in the world when the item is dropped.</summary>
    public Template? m_Pickup;

    public int m_StackSize = 1;
    public ItemPropertyInfo[] m_Properties = [];

    public int Id => m_Id;
    public string Name => m_Name;
    public string Category { get; set; } = "";
    public Sprite? Icon => m_Icon;
    public string Description => m_Description;
    public Template? Pickup => m_Pickup;
    public ItemPropertyInfo[] Properties => m_Properties;

    /// <summary>Ammunition stacks up to its capacity, which skills raise.</summary>
    public int StackSize => m_AmmoConfig is { } ammo ? ammo.m_MaxCount + ammo.m_UpgradeCount : m_StackSize;
}

public sealed record ItemCategory(string Name, ItemInfo[] Items);
