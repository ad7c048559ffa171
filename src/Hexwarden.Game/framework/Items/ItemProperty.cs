namespace Gunframe.Items;

/// <summary>A typed value on one item, such as the rounds in a gun. A write of the wrong type is ignored.</summary>
public sealed class ItemProperty(ItemPropertyInfo propertyInfo)
{
    // Every type shares one float, which holds whole numbers of seven digits exactly.
    const int LargestId = 9999999;

    public readonly Message<ItemProperty> Changed = new();

    float m_Value = propertyInfo.GetAsFloat();

    public string Name { get; } = propertyInfo.Name;
    public ItemPropertyType Type { get; } = propertyInfo.Type;

    public bool Boolean
    {
        get => m_Value > 0;
        set => Write(ItemPropertyType.Boolean, value ? 1 : 0);
    }

    public int Integer
    {
        get => (int)m_Value;
        set => Write(ItemPropertyType.Integer, value);
    }

    public float Float
    {
        get => m_Value;
        set => Write(ItemPropertyType.Float, value);
    }

    public int ItemId
    {
        get => (int)m_Value;
        set => Write(ItemPropertyType.ItemId, Math.Clamp(value, -LargestId, LargestId));
    }

    /// <summary>A copy with a value of its own that shares <see cref="Changed"/> with this property.</summary>
    public ItemProperty GetMemberwiseClone() => (ItemProperty)MemberwiseClone();

    void Write(ItemPropertyType type, float value)
    {
        if (type != Type || value == m_Value)
            return;

        m_Value = value;
        Changed.Send(this);
    }
}
