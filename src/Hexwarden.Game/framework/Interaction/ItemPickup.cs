using Gunframe.Items;

namespace Gunframe;

/// <summary>One stack of ammunition lying in the world, or a health pack.</summary>
public class ItemPickup : Pickup
{
    /// <summary>Heals by the item count, up to the maximum, instead of giving an item.</summary>
    public bool IsHealthPack;
    public SoundClip? m_PickupClip;

    public string Item => m_Item;

    public override void TryPickUp(Humanoid humanoid, float interactProgress)
    {
        if (!IsHealthPack)
        {
            base.TryPickUp(humanoid, interactProgress);
        }
        else if (IsOnOfferTo(humanoid) && humanoid.Health.Val < HealthPickup.MaxHealth)
        {
            humanoid.Health.Set(MathF.Min(humanoid.Health.Val + m_ItemCount, HealthPickup.MaxHealth));
            UseUp();
        }
    }

    protected override void Offer(Item item, Humanoid humanoid, float interactProgress)
    {
        if (!TryStoreAmmo(item, humanoid))
            return;

        Announce(item);
        UseUp();
    }

    void UseUp()
    {
        if (m_PickupClip != null)
            Audio.Play(m_PickupClip, AudioVolumeController.Get01SFXVolume(), MixerGroup.Master);
        ReduceCrateStock();
        Vanish();
    }
}
