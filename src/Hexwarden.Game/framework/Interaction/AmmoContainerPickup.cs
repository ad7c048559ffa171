using Gunframe.Items;

namespace Gunframe;

/// <summary>A crate of ammunition boxes, each worth one stack. What does not fit stays in the crate.</summary>
public class AmmoContainerPickup : Pickup
{
    public List<SceneObject> m_AmmoObjects = [];

    int m_PickupCount;

    protected override void Offer(Item item, Humanoid humanoid, float interactProgress)
    {
        while (m_AmmoObjects.Count > 0)
        {
            if (!TryStoreAmmo(item, humanoid))
                return;

            Announce(item);
            m_AmmoObjects[^1].SetActive(false);
            m_AmmoObjects.RemoveAt(m_AmmoObjects.Count - 1);
            if (m_PickupCount++ == 0)
                ReduceCrateStock();
        }

        Vanish();
    }
}
