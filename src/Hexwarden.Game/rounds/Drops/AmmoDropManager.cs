using Gunframe;
using Gunframe.Items;

/// <summary>Decides which ammunition is worth the player's while.</summary>
public sealed class AmmoDropManager : Singleton<AmmoDropManager>
{
    const int AmmoTypeProperty = 2;

    public int AmmoDropped { get; private set; }
    public int HealthDropped { get; private set; }

    public void SpawnAmmo(Vector3 position, bool bTowardsPlayer, int amount) => AmmoDropped += amount;

    public void SpawnHealthAmrour(int healthCount, int armourCount, Vector3 position, bool bTowardsPlayer) => HealthDropped += healthCount;

    /// <summary>Whether any holstered weapon fires that ammunition.</summary>
    public static bool CanTakeAmmo(int AmmoID)
    {
        foreach (var slot in GameManager.Instance?.CurrentPlayer?.Inventory.GetContainerWithFlags(ItemContainerFlags.Holster)?.Slots ?? [])
        {
            if (slot.Item?.Info.Properties is { Length: > AmmoTypeProperty } properties && properties[AmmoTypeProperty].GetAsInteger() == AmmoID)
                return true;
        }

        return false;
    }
}
