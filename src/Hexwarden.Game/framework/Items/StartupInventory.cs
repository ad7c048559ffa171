namespace Gunframe.Items;

/// <summary>Fills the holster and the ammunition pouch from the profile when the entity starts.</summary>
public sealed class StartupInventory : EntityComponent
{
    const int LastInOrder = 100;

    public bool Active = true;
    public WeaponUpgradeConfig[] WeaponConfigs = [];
    public AmmoConfig[] AmmoConfigs = [];

    public override void OnEntityStart()
    {
        if (!Active || Get<Inventory>() is not { } inventory)
            return;

        if (inventory.GetContainerWithName(ItemContainer.Holster) is { } holster)
        {
            // Not sorted in place: the profile manager may share the array, and pairs it with the save file by index.
            foreach (var weapon in WeaponConfigs.Where(weapon => weapon.m_InventoryIdx != -1).OrderBy(HolsterOrder))
                holster.AddItem(weapon.Name, 1);
            holster.SelectedSlot.SetAndForceUpdate(0);
        }

        var pouch = inventory.GetContainerWithName(ItemContainer.AmmoPouch);
        foreach (var ammo in AmmoConfigs)
            pouch?.AddItem(ammo.Name, ammo.m_Count);
    }

    static int HolsterOrder(WeaponUpgradeConfig weapon) =>
        weapon.m_InventoryIdx < 0 || (weapon.m_Unlockable && !weapon.m_Unlocked) ? LastInOrder : weapon.m_InventoryIdx;
}
