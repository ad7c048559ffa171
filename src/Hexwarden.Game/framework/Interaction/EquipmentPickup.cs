/*
 * Settles what happens to an offered weapon by trying a swap first, then a plain take, and showing
 * a message if both fail. A long hold whose swap is refused therefore still counts as a tap.
 */
using Gunframe.Items;

namespace Gunframe;

/// <summary>A weapon lying in the world. A tap takes it; a longer hold swaps it for the one in hand.</summary>
public class EquipmentPickup : ItemPickup
{
    public const float SwapHoldTime = 0.45f;

    protected override void Offer(Item item, Humanoid humanoid, float interactProgress)
    {
        if (interactProgress > SwapHoldTime && humanoid.SwapItem.Try(item))
        {
            Vanish();
        }
        else if (humanoid.EquippedItem.Val == null ? TryPutInHand(item, humanoid.Inventory) : humanoid.Inventory.AddItem(item, m_TargetContainers))
        {
            Announce(item);
            Vanish();
        }
        else
        {
            Say($"<color={ColorUtils.ColorToHex(m_InventoryFullColor)}>Inventory Full</color>");
        }
    }

    bool TryPutInHand(Item item, Inventory inventory)
    {
        // The weapon must go into the selected slot to end up in hand. A missing container, an
        // index out of range or an occupied slot all refuse it.
        var container = inventory.GetContainerWithFlags(m_TargetContainers);
        if (container?.Slots.ElementAtOrDefault(container.SelectedSlot.Val) is not { HasItem: false } slot)
            return false;

        slot.SetItem(item);
        return true;
    }
}
