/*
 * Holds at most one item and turns its events into a single Changed message that says what kind of
 * change occurred. SetItem moves the slot's subscriptions from the old item to the new one, while
 * the stack methods adjust the count of the item in place.
 */
namespace Gunframe.Items;

public enum SlotChangeType { ItemChanged, StackChanged, PropertyChanged }

/// <summary>A place for one stack, which reports every change of it.</summary>
public sealed class ItemSlot
{
    public readonly Message<ItemSlot, SlotChangeType> Changed = new();

    public Item? Item { get; private set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Item))]
    public bool HasItem => Item is not null;

    public void SetItem(Item? item)
    {
        // Setting the same item again sends nothing and avoids subscribing to it twice.
        if (item == Item)
            return;

        // Without this, an item that has left would still report its changes through this slot.
        Item?.PropertyChanged.RemoveListener(OnPropertyChanged);
        Item?.StackChanged.RemoveListener(OnStackChanged);
        Item = item;
        item?.PropertyChanged.AddListener(OnPropertyChanged);
        item?.StackChanged.AddListener(OnStackChanged);
        Changed.Send(this, SlotChangeType.ItemChanged);
    }

    /// <summary>Answers how many fitted.</summary>
    public int AddToStack(int amount)
    {
        if (Item is not { Info.StackSize: > 1 } item)
            return 0;

        // Limited to the free room and never negative: 28 of 30 offered 5 takes 2.
        int added = Math.Max(Math.Min(amount, item.Info.StackSize - item.CurrentStackSize), 0);
        item.CurrentStackSize += added;
        return added;
    }

    /// <summary>Answers how many came out. Taking the last one empties the slot.</summary>
    public int RemoveFromStack(int amount)
    {
        if (Item is not { } item || amount <= 0)
            return 0;

        if (amount < item.CurrentStackSize)
        {
            item.CurrentStackSize -= amount;
            return amount;
        }

        SetItem(null);
        // The local still refers to the removed item, whose count is untouched: asking for 10 from
        // a stack of 4 answers 4.
        return item.CurrentStackSize;
    }

    void OnPropertyChanged(ItemProperty property) => Changed.Send(this, SlotChangeType.PropertyChanged);

    void OnStackChanged() => Changed.Send(this, SlotChangeType.StackChanged);
}
