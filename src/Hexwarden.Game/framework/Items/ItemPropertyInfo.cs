namespace Gunframe.Items;

public enum ItemPropertyType { Boolean, Integer, Float, ItemId }

/// <summary>A property that designers may put on items.</summary>
public sealed record ItemPropertyDefinition(string Name, ItemPropertyType Type);

/// <summary>A property on an item's definition: the value that new instances start with.</summary>
public sealed class ItemPropertyInfo
{
    public string m_Name = "";
    public ItemPropertyType m_Type;
    public float m_FixedValue;
    public bool m_UseRandomValue;
    public Vector2 m_RandomValueRange;

    public string Name => m_Name;
    public ItemPropertyType Type => m_Type;

    public int GetAsInteger() => (int)GetAsFloat();

    /// <summary>A random value is drawn anew on every call, so each instance gets its own.</summary>
    public float GetAsFloat() => m_Type switch
    {
        ItemPropertyType.Integer when m_UseRandomValue => Rng.Range((int)m_RandomValueRange.X, (int)m_RandomValueRange.Y),
        ItemPropertyType.Float when m_UseRandomValue => Rng.Range(m_RandomValueRange.X, m_RandomValueRange.Y),
        _ => m_FixedValue,
    };
}
