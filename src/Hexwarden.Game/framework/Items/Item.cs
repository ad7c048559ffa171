/*
 * Pairs a shared definition with the state of one stack: its size and its own property objects.
 * Changes to either are announced through StackChanged and PropertyChanged, so a holder can watch
 * the item without subscribing to each property.
 */
namespace Gunframe.Items;

/// <summary>One stack of a kind of item, with its own copy of the definition's properties.</summary>
public sealed class Item
{
    public readonly Message<ItemProperty> PropertyChanged = new();
    public readonly Message StackChanged = new();

    int m_CurrentStackSize;

    public Item(ItemInfo itemInfo, int count = 1, ItemProperty[]? customProperties = null)
    {
        Info = itemInfo;
        // A count of 0 becomes 1, and 500 with a stack size of 120 becomes 120. Writing the field
        // directly raises no StackChanged.
        m_CurrentStackSize = Math.Min(Math.Max(count, 1), itemInfo.StackSize);
        // New objects either way, so using up one stack's property leaves the definition and the
        // source item alone.
        Properties = customProperties is null
            ? Array.ConvertAll(itemInfo.Properties, info => new ItemProperty(info))
            : Array.ConvertAll(customProperties, property => property.GetMemberwiseClone());
        foreach (var property in Properties)
            property.Changed.AddListener(PropertyChanged.Send);
    }

    public ItemInfo Info { get; }
    public int Id => Info.Id;
    public string Name => Info.Name;
    public ItemProperty[] Properties { get; }

    /// <summary>Not clamped here: the slot that holds the item keeps it within the stack size.</summary>
    public int CurrentStackSize
    {
        get => m_CurrentStackSize;
        set
        {
            // Setting the same size again stays silent, so listeners hear only real changes.
            if (value == m_CurrentStackSize)
                return;

            m_CurrentStackSize = value;
            StackChanged.Send();
        }
    }

    /// <summary>
    /// An unknown name logs a warning and gives null, which the caller must handle.
    /// </summary>
    public static Item? Create(string name, int count = 1)
    {
        if (ItemDatabase.TryGetItemByName(name, out var info))
            return new Item(info, count);

        Log.Warning($"Can't create item with name '{name}'. It doesn't exist in the database!");
        return null;
    }

    /// <summary>
    /// The first property with exactly this name, or null if there is none.
    /// </summary>
    public ItemProperty? GetProperty(string name)
    {
        foreach (var property in Properties)
        {
            if (property.Name == name)
                return property;
        }
        return null;
    }

    public override string ToString() => $"Item Name: {Name} | Stack Size: {CurrentStackSize}";
}
