using Gunframe.Items;

namespace Gunframe;

/// <summary>One stack of ammunition lying in the world, or a health pack.</summary>
public class ItemPickup : Pickup
{
    /// <summary>Heals by the item count on every try, and is never used up.</summary>
    public bool IsHealthPack;
    public SoundClip? m_PickupClip;

    public string Item => m_Item;

    public int GetItemID() => ItemInstance?.Id ?? 0;

    public override void TryPickUp(Humanoid humanoid, float interactProgress)
    {
        if (!IsHealthPack)
            base.TryPickUp(humanoid, interactProgress);
        else if (humanoid.Health.Val > 0)
            humanoid.Health.Set(humanoid.Health.Val + m_ItemCount);
    }

    protected override void Offer(Item item, Humanoid humanoid, float interactProgress)
    {
        if (!TryStoreAmmo(item, humanoid))
            return;

        Announce(item);
        if (m_PickupClip != null)
            Audio.Play(m_PickupClip);
        ReduceCrateStock();
        Vanish();
    }
}
