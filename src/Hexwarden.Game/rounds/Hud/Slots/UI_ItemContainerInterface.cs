/*
 * Ties a set of cells to an item container, one cell for each slot in the same order. OnAttachment
 * finds a player's container by name and rebuilds the cells only if it differs from the linked
 * one; other containers come in through AttachToContainer.
 */
using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>The view of one item container. A tap on a filled cell selects that slot.</summary>
public sealed class UI_ItemContainerInterface : UI_ContainerInterface<UI_ItemSlotInterface>
{
    public bool m_IsPlayerContainer = true;
    public string m_ContainerName = "";

    ItemContainer? m_ItemContainer;

    public ItemContainer? ItemContainer
    {
        get
        {
            if (m_ItemContainer is null)
                Log.Error("There's no item container linked. Can't retrieve any!");
            return m_ItemContainer;
        }
    }

    public override void OnAttachment()
    {
        if (m_IsPlayerContainer && PlayerStorage?.GetContainerWithName(m_ContainerName) is { } container && container != m_ItemContainer)
            AttachToContainer(container);
    }

    public void AttachToContainer(ItemContainer container)
    {
        // On failure the former container and its cells stay linked together.
        if (!GenerateSlots(container.Count))
            return;
        m_ItemContainer = container;
        for (int i = 0; i < container.Count; i++)
            SlotInterfaces[i].LinkToSlot(container[i]);
    }

    public void SelectItem(UI_ItemSlotInterface item)
    {
        // A cell's position is its slot's index; IndexOf gives -1 for a cell from elsewhere, which
        // is ignored.
        if (item.HasItem && Array.IndexOf(SlotInterfaces, item) is >= 0 and var index)
            m_ItemContainer?.SelectedSlot.Set(index);
    }
}
