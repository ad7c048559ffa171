/*
 * Indexes item definitions by id and by name for the static lookups. The constructor flattens the
 * categories into one list, stamps each item with its category's name, settles the ids and only
 * then fills the dictionaries. Lookups by id or name go through Required, which logs an error when
 * there is no database and lets the lookup answer null. Category reads fall back to an empty array
 * without logging.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gunframe.Items;

/// <summary>Every kind of item, by category. The static operations work on the one database in the resource store.</summary>
public sealed class ItemDatabase : AssetSingleton<ItemDatabase>
{
    /// <summary>
    /// Tries per item; when all of them hit taken ids, the item keeps the id it had.
    /// </summary>
    const int IdDraws = 49;

    readonly ItemCategory[] m_Categories;
    readonly List<ItemInfo> m_Items = [];
    readonly Dictionary<int, ItemInfo> m_ItemsById = [];
    readonly Dictionary<string, ItemInfo> m_ItemsByName = [];

    public ItemDatabase(ItemCategory[] categories)
    {
        m_Categories = categories;
        foreach (var category in categories)
        {
            foreach (var item in category.Items)
            {
                item.Category = category.Name;
                m_Items.Add(item);
            }
        }

        // Ids first, so that an item is found under the id it ends up with.
        RefreshIds();
        foreach (var item in m_Items)
        {
            // When names repeat, the first item wins the name lookup; later ones can still be
            // found by id.
            m_ItemsByName.TryAdd(item.Name, item);
            m_ItemsById.TryAdd(item.Id, item);
        }
    }

    public static bool AssetExists => Instance is not null;

    public static ItemCategory[] Categories => Instance?.m_Categories ?? [];

    public static ItemInfo? GetItemById(int id) => Required()?.m_ItemsById.GetValueOrDefault(id);

    public static ItemInfo? GetItemByName(string name) => Required()?.m_ItemsByName.GetValueOrDefault(name);

    public static bool TryGetItemById(int id, [NotNullWhen(true)] out ItemInfo? item) => (item = GetItemById(id)) is not null;

    public static bool TryGetItemByName(string name, [NotNullWhen(true)] out ItemInfo? item) =>
        (item = GetItemByName(name)) is not null;

    public static ItemCategory? GetCategoryByName(string name) => Array.Find(Categories, category => category.Name == name);

    public static ItemCategory? GetRandomCategory() => AnyOf(Categories);

    public static ItemInfo? GetRandomItemFromCategory(string categoryName) => AnyOf(GetCategoryByName(categoryName)?.Items ?? []);

    static T? AnyOf<T>(T[] choices) where T : class => choices.Length == 0 ? null : choices[Rng.Range(0, choices.Length)];

    static ItemDatabase? Required()
    {
        var database = Instance;
        if (database is null)
            Log.Error("No item database asset found in the resource store!");
        return database;
    }

    /// <summary>The first holder of an id keeps it; later holders, and items without one, draw a new one.</summary>
    void RefreshIds()
    {
        // Starts with all present ids, so a drawn one can't collide with an item further down the
        // list. Zero is included because it means no id.
        HashSet<int> taken = [0, .. m_Items.Select(item => item.Id)];
        HashSet<int> kept = [0];
        foreach (var item in m_Items)
        {
            // Add succeeds only for an id's first holder: with ids 5, 5 and 0, the first item
            // keeps 5 and the other two draw.
            if (kept.Add(item.Id) || TryDrawId(item, taken))
                continue;

            Log.Error($"Couldn't generate an unique id for item: {item.Name}");
            return;
        }
    }

    static bool TryDrawId(ItemInfo item, HashSet<int> taken)
    {
        for (int draw = 0; draw < IdDraws; draw++)
        {
            int id = IdGenerator.GenerateIntegerId();
            // Add tests and reserves the id in one step, so later draws can't reuse it.
            if (!taken.Add(id))
                continue;

            item.m_Id = id;
            return true;
        }
        return false;
    }
}
