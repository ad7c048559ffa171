/*
 * Leaves its loot at the moment of breaking, then hands over to the base class for the destruction
 * itself. Each draw picks a generator, which Resolve turns into an item whose pickup is created at
 * the offset.
 */
using Gunframe.Items;

namespace Gunframe;

/// <summary>A breakable prop that leaves pickups behind, never the same kind twice running.</summary>
public sealed class LootContainer : DestructibleObject
{
    public List<ItemGenerator> m_PossibleLoot = [];
    public int m_LootSpawnAmount = 1;
    public Vector3 m_LootSpawnOffset;

    protected override void DestroyObject(DamageInfo data)
    {
        // Carried from draw to draw so the selection can exclude the previous pick; -1 stands for
        // none yet.
        int last = -1;
        for (int drawn = 0; drawn < m_LootSpawnAmount; drawn++)
        {
            // A draw that yields no generator, item or pickup still counts, so fewer pickups than
            // the amount may appear.
            if (ItemSelection.Select(m_PossibleLoot, ref last, ItemSelection.Method.RandomExcludeLast) is { } loot)
                Resolve(loot)?.Pickup?.Create(Transform.PointToWorld(m_LootSpawnOffset), Quaternion.Identity);
        }
        base.DestroyObject(data);
    }

    static ItemInfo? Resolve(ItemGenerator loot) => loot.GenerateMethod switch
    {
        ItemGenerator.Method.Specific => ItemDatabase.GetItemByName(loot.Name),
        ItemGenerator.Method.RandomFromCategory => ItemDatabase.GetRandomItemFromCategory(loot.Category),
        _ => ItemDatabase.GetRandomItemFromCategory(ItemDatabase.GetRandomCategory()?.Name ?? ""),
    };
}
