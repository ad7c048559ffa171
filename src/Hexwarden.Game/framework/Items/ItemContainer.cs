/*
 * Holds items in a fixed array of slots and limits entry by category and by required property
 * names. The AddItem overloads that take a name or id look up the definition and pass it to the
 * ItemInfo overload, which fills slots through AddItemToSlot. Each slot's Changed is relayed
 * through the container's own Changed, so a listener needs one subscription for the whole row.
 * Amounts that don't fit are left to the caller, who must compare the returned number with the one
 * asked for.
 */
using System.Collections;

namespace Gunframe.Items;

/// <summary>
/// Everything has all bits set, so Matches accepts a container of any flag with it.
/// </summary>
[Flags]
public enum ItemContainerFlags { Storage = 1, Holster = 2, External = 4, Everything = -1 }

/// <summary>A fixed row of slots with rules for what may go in. Additions and removals answer how much they moved.</summary>
public sealed class ItemContainer : IEnumerable<ItemSlot>
{
    public const string Holster = "Holster";
    public const string AmmoPouch = "Ammo Pouch";
    public const string HealsPouch = "Heals Pouch";

    public readonly Value<int> SelectedSlot = new();
    public readonly Message<ItemSlot> Changed = new();

    readonly bool m_OneStackPerItem;
    readonly string[] m_ValidCategories;
    readonly string[] m_RequiredProperties;

    public ItemContainer(string name, int size, Transform? transform, ItemContainerFlags flag, bool oneStackPerItem = false,
        string[]? validCategories = null, string[]? requiredProperties = null)
    {
        Name = name;
        Transform = transform;
        Flag = flag;
        m_OneStackPerItem = oneStackPerItem;
        m_ValidCategories = validCategories ?? [];
        m_RequiredProperties = requiredProperties ?? [];

        Slots = new ItemSlot[size];
        for (int i = 0; i < size; i++)
        {
            Slots[i] = new ItemSlot();
            Slots[i].Changed.AddListener((slot, _) => Changed.Send(slot));
        }
        // Clamps the selection into the row: with 5 slots, 7 becomes 4 and -1 becomes 0. With no
        // slots the result is 0, which is then not a valid index.
        SelectedSlot.SetFilter((_, index) => Math.Max(Math.Min(index, size - 1), 0));
    }

    public string Name { get; }
    public Transform? Transform { get; }
    public ItemContainerFlags Flag { get; }
    public ItemSlot[] Slots { get; }
    public int Count => Slots.Length;

    public ItemSlot this[int index] => Slots[index];

    /// <summary>
    /// All bits of this container's flag must be among those asked for: Storage and Holster
    /// together (3) match a Holster (2) but not an External (4).
    /// </summary>
    public bool Matches(ItemContainerFlags flags) => (flags & Flag) == Flag;

    public bool AllowsItem(Item item) => AllowsItem(item.Info);

    /// <summary>
    /// An empty category list admits every category, and an empty property list demands nothing.
    /// Otherwise the category must be listed and all required names present.
    /// </summary>
    public bool AllowsItem(ItemInfo info) =>
        (m_ValidCategories.Length == 0 || m_ValidCategories.Contains(info.Category))
        && m_RequiredProperties.All(name => info.Properties.Any(property => property.Name == name));

    public int AddItem(string name, int amount, ItemProperty[]? customProperties = null) =>
        AddItem(ItemDatabase.GetItemByName(name), amount, customProperties);

    public int AddItem(int id, int amount, ItemProperty[]? customProperties = null) =>
        AddItem(ItemDatabase.GetItemById(id), amount, customProperties);

    public int AddItem(ItemInfo? itemInfo, int amount, ItemProperty[]? customProperties = null)
    {
        if (itemInfo is null || amount <= 0 || !AllowsItem(itemInfo))
            return 0;

        // Looks for the item's existing stack first and uses it even when full, so the overflow
        // never starts a second stack: 25 of 30 plus 10 more adds 5.
        if (m_OneStackPerItem)
            return (SlotWithId(itemInfo.Id) ?? FirstEmptySlot()) is { } only ? AddItemToSlot(only, itemInfo, amount, customProperties) : 0;

        int added = 0;
        // Slots are tried in row order, each offered only what is still left. An unstackable item
        // takes one slot per unit, so 3 of them need 3 empty slots.
        for (int i = 0; i < Slots.Length && added < amount; i++)
            added += AddItemToSlot(Slots[i], itemInfo, amount - added, customProperties);
        return added;
    }

    /// <summary>A stackable item is poured into the container's own stacks; any other is placed as it is.</summary>
    public bool AddItem(Item item)
    {
        if (item.Info.StackSize > 1)
            return AddItem(item.Info, item.CurrentStackSize, item.Properties) > 0;

        if (!AllowsItem(item) || FirstEmptySlot() is not { } slot)
            return false;

        slot.SetItem(item);
        return true;
    }

    /// <summary>Moves the item of another container's slot in here; when full, trades the first slot's item for it.</summary>
    public bool AddOrSwap(ItemContainer slotParent, ItemSlot slot)
    {
        // An empty container is refused here because the fallback below reads slot 0.
        if (slot.Item is not { } moved || !AllowsItem(moved) || Count == 0)
            return false;

        var target = FirstEmptySlot() ?? Slots[0];
        var displaced = target.Item;
        // The trade must suit both sides. Checking before either slot is written leaves both
        // untouched on refusal.
        if (displaced is not null && !slotParent.AllowsItem(displaced))
            return false;

        target.SetItem(moved);
        // With an empty target the displaced item is null, so this clears the source and the trade
        // becomes a plain move.
        slot.SetItem(displaced);
        return true;
    }

    public bool RemoveItem(Item item) => Empty(GetSlotOf(item));

    public int RemoveItem(int id, int amount)
    {
        int removed = 0;
        // Drains matching stacks from the front: taking 4 from stacks of 3 and 5 removes 3, then
        // 1. The result is lower than asked when the stacks run out.
        for (int i = 0; i < Slots.Length && removed < amount; i++)
        {
            if (Slots[i].Item?.Id == id)
                removed += Slots[i].RemoveFromStack(amount - removed);
        }
        return removed;
    }

    public int GetItemCount(string name) => ItemDatabase.TryGetItemByName(name, out var info) ? GetItemCount(info.Id) : 0;

    public int GetItemCount(int id)
    {
        int count = 0;
        foreach (var slot in Slots)
        {
            if (slot.Item?.Id == id)
                count += slot.Item.CurrentStackSize;
        }
        return count;
    }

    public bool ContainsItem(Item? item) => GetPositionOfItem(item) >= 0;

    public int GetPositionOfItem(Item? item)
    {
        // The null test keeps a null item from matching an empty slot; the answer is then -1.
        for (int i = 0; i < Slots.Length && item is not null; i++)
        {
            if (Slots[i].Item == item)
                return i;
        }
        return -1;
    }

    public ItemSlot? GetSlotOf(Item? item) => GetPositionOfItem(item) is >= 0 and var position ? Slots[position] : null;

    public IEnumerator<ItemSlot> GetEnumerator() => Slots.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    ItemSlot? FirstEmptySlot() => Array.Find(Slots, slot => !slot.HasItem);

    ItemSlot? SlotWithId(int id) => Array.Find(Slots, slot => slot.Item?.Id == id);

    static bool Empty(ItemSlot? slot)
    {
        slot?.SetItem(null);
        return slot is not null;
    }

    /// <summary>
    /// Needs an amount of at least 1, since an empty slot receives one unit before the stack limit
    /// is consulted. For 10 units with a stack size of 6, it places 1 and tops up by 5. Custom
    /// properties apply only to a newly made item.
    /// </summary>
    static int AddItemToSlot(ItemSlot slot, ItemInfo info, int amount, ItemProperty[]? properties)
    {
        if (slot.HasItem)
            return slot.Item.Name == info.Name ? slot.AddToStack(amount) : 0;

        slot.SetItem(new Item(info, 1, properties));
        return 1 + slot.AddToStack(amount - 1);
    }
}
