/*
 * Spreads item operations over a list of containers, which is generated from the designs when
 * Containers is first read. AddContainer is the way in and out of that list, because it also hooks
 * up the listener that turns a container's change into ContainerChanged. Most lookups go through
 * the list in order, so containers listed earlier are served first. Removal and counting by item
 * carry on through the list and add up the results.
 */
namespace Gunframe.Items;

/// <summary>An entity's containers, and the operations that span them.</summary>
public sealed class Inventory : EntityComponent
{
    public readonly Message ContainerChanged = new();

    public ContainerGenerator[] m_InitialContainers = [];

    List<ItemContainer>? m_AllContainers;

    /// <summary>The designed containers, then those added later. Made on first use, as others may ask while they are created.</summary>
    public List<ItemContainer> Containers => m_AllContainers ?? GenerateContainers();

    public void AddContainer(ItemContainer container, bool add)
    {
        // Adding a container twice does nothing, so its changes are not reported twice. New ones
        // go to the end, which GetItemSlot relies on when it takes the designed containers from
        // the front.
        if (add && !Containers.Contains(container))
        {
            Containers.Add(container);
            container.Changed.AddListener(OnContainerChanged);
        }
        else if (!add && Containers.Remove(container))
        {
            container.Changed.RemoveListener(OnContainerChanged);
        }
    }

    public ItemContainer? GetContainerWithFlags(ItemContainerFlags flags) => Containers.Find(container => container.Matches(flags));

    public ItemContainer? GetContainerWithName(string name) => Containers.Find(container => container.Name == name);

    /// <summary>
    /// Stops at the first matching container that accepts the item; one that refuses passes it on
    /// to the next.
    /// </summary>
    public bool AddItem(Item item, ItemContainerFlags flags) =>
        Containers.Exists(container => container.Matches(flags) && container.AddItem(item));

    /// <summary>Only the first container that matches is offered the items.</summary>
    public int AddItem(string itemName, int amountToAdd, ItemContainerFlags flags) =>
        GetContainerWithFlags(flags)?.AddItem(itemName, amountToAdd) ?? 0;

    /// <inheritdoc cref="AddItem(string, int, ItemContainerFlags)"/>
    public int AddItem(int id, int amountToAdd, ItemContainerFlags flags) => GetContainerWithFlags(flags)?.AddItem(id, amountToAdd) ?? 0;

    public bool RemoveItem(Item item) => Containers.Exists(container => container.RemoveItem(item));

    public int RemoveItemsWithName(string itemName, int amountToRemove, ItemContainerFlags flags) =>
        ItemDatabase.TryGetItemByName(itemName, out var info) ? RemoveItemsWithID(info.Id, amountToRemove, flags) : 0;

    /// <summary>
    /// Returns how many were really removed, which may be fewer than asked.
    /// </summary>
    public int RemoveItemsWithID(int id, int amountToRemove, ItemContainerFlags flags)
    {
        int removed = 0;
        foreach (var container in Containers)
        {
            // Each container is asked only for what is still missing: of 10 wanted, if the first
            // gives 6, the next is asked for 4.
            if (container.Matches(flags))
                removed += container.RemoveItem(id, amountToRemove - removed);
        }
        return removed;
    }

    public int GetItemCount(string itemName) => ItemDatabase.TryGetItemByName(itemName, out var info) ? GetItemCount(info.Id) : 0;

    /// <summary>
    /// Takes no flags, so it also counts what lies in containers added later.
    /// </summary>
    public int GetItemCount(int id)
    {
        int count = 0;
        foreach (var container in Containers)
            count += container.GetItemCount(id);
        return count;
    }

    /// <summary>Searches the entity's own containers, not a chest that was added for the time being.</summary>
    public ItemSlot? GetItemSlot(Item item) =>
        Containers.Take(m_InitialContainers.Length).FirstOrDefault(container => container.ContainsItem(item))?.GetSlotOf(item);

    protected override void OnCreated()
    {
        if (!ItemDatabase.AssetExists)
        {
            Log.Error("No ItemDatabase found, this storage component will be disabled!");
            Enabled = false;
        }
    }

    List<ItemContainer> GenerateContainers()
    {
        // Assigned before the loop, because AddContainer reads Containers and would start
        // generating again, without end, if this were still null.
        m_AllContainers = [];
        foreach (var generator in m_InitialContainers)
            AddContainer(generator.Generate(Transform), add: true);
        return m_AllContainers;
    }

    /// <summary>
    /// The slot is not passed on, so listeners learn that something changed but must look up what.
    /// </summary>
    void OnContainerChanged(ItemSlot slot)
    {
        // A failing display must not leave an item half moved.
        try
        {
            ContainerChanged.Send();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
