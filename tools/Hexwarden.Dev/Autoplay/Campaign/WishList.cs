using Hexwarden.Content;
using static WeaponUpgradeConfig;

namespace Hexwarden.Dev;

/// <summary>What the bot spends its earnings on.</summary>
static class WishList
{
    public sealed record Upgrade(WeaponUpgradeConfig Weapon, int Row, int Price);

    /// <summary>The cheapest level within the budget that makes an owned weapon kill faster.</summary>
    public static Upgrade? NextUpgrade(int energyCells) => (
        from weapon in Armoury.Weapons
        where weapon.m_Unlocked
        from row in weapon.UpgradeProperties.Index()
        where row.Item.upgradeType is UpgradeType.DamageMultiplier or UpgradeType.FireRate or UpgradeType.DamageRadius
        from level in row.Item.UpgradePropertyInfos.Skip(weapon.CurrSavedIdx[row.Index]).Take(1)
        where level.EnergyCellsRequired <= energyCells
        select new Upgrade(weapon, row.Index, level.EnergyCellsRequired)).MinBy(upgrade => upgrade.Price);
}
