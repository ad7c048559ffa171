namespace Gunframe.Items;

/// <summary>The design of a container that an inventory or a chest starts with.</summary>
public sealed class ContainerGenerator
{
    public string m_Name = "";
    public ItemContainerFlags m_Flag = ItemContainerFlags.Storage;
    public int m_Size = 1;
    public bool m_OneStackPerItem;
    public string[] m_ValidCategories = [];
    public string[] m_RequiredProperties = [];

    public string Name => m_Name;
    public int Size => m_Size;

    public ItemContainer Generate(Transform owner) =>
        new(m_Name, m_Size, owner, m_Flag, m_OneStackPerItem, m_ValidCategories, m_RequiredProperties);
}
