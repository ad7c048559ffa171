using Hexwarden.Content;
using static WeaponUpgradeConfig;

namespace Hexwarden.Dev;

/// <summary>What the bot spends its earnings on: always the cheapest thing that it wants and can afford.</summary>
static class WishList
{
    /// <summary>The next level of a row or, with no row, the weapon itself.</summary>
    public sealed record Gear(WeaponUpgradeConfig Weapon, int? Row, int Price);

    static SaveManager Profile => SaveManager.Instance;

    public static Gear? NextGear() => Armoury.Weapons.Index().SelectMany(entry => Offers(entry.Item, entry.Index))
        .Where(gear => gear.Price <= Profile.GetEnergyCells()).MinBy(gear => gear.Price);

    /// <summary>Staying alive is worth twice what anything else is.</summary>
    public static SkillNode? NextSkill() => (
        from branch in SkillTable.Branches
        from node in branch.Tiers.FirstOrDefault(tier => !tier.All(IsLearnt)) ?? []
        where !IsLearnt(node)
        orderby node.Cost * (branch == SkillTable.Branches[0] ? 1 : 2)
        select node).FirstOrDefault() is { } next && next.Cost <= Profile.GetSkillPoints() ? next : null;

    static bool IsLearnt(SkillNode node) => Profile.GetSkillValueByName(node.Skill) >= node.Value;

    /// <summary>Whatever makes an owned weapon kill faster, and the weapons that no round gives away.</summary>
    static IEnumerable<Gear> Offers(WeaponUpgradeConfig weapon, int index)
    {
        if (!weapon.m_Unlocked)
            return RoundTable.Asset.GameplayRounds.Any(round => round.m_WeaponUnlockID == index) ? [] : [new(weapon, null, weapon.UnlockEnergyCellsRequired)];
        return from row in weapon.UpgradeProperties.Index()
               where row.Item.upgradeType is UpgradeType.DamageMultiplier or UpgradeType.FireRate or UpgradeType.DamageRadius
               from level in row.Item.UpgradePropertyInfos.Skip(weapon.CurrSavedIdx[row.Index]).Take(1)
               select new Gear(weapon, row.Index, level.EnergyCellsRequired);
    }
}
