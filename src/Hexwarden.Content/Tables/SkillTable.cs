/*
 * Lays out the skill tree as fixed data: five branches of four tiers, with one or two nodes to a
 * tier. Branches is filled once, at type initialisation, by small helpers that turn a rank, a
 * number and a cost into a SkillNode. Each node names its skill through nameof on a PlayerSkills
 * member, so renaming that member changes the stored string as well. The helpers derive the
 * sentence that the player reads from the same number they store, so the two change together. The
 * rank goes into the displayed name only.
 */
namespace Hexwarden.Content;

/// <summary>One node of the skill tree. Its value replaces that of the skill's earlier nodes.</summary>
public sealed record SkillNode(string Skill, int Value, int Cost, string Name, Sprite Icon, string Effect);

/// <summary>A column of the skill tree. Each tier opens when all of the one before is learnt.</summary>
public sealed record SkillBranch(string Name, params SkillNode[][] Tiers);

/// <summary>What skill points buy. The campaign pays for about two thirds of it.</summary>
public static class SkillTable
{
    public static readonly SkillBranch[] Branches =
    [
        new("VITALITY",
            [Health("I", 25, cost: 1), Armour("I", 25, cost: 1)],
            [Health("II", 50, cost: 3), Armour("II", 50, cost: 3)],
            [Health("III", 75, cost: 5), Armour("III", 75, cost: 5)],
            [Health("IV", 100, cost: 7), Armour("IV", 100, cost: 7)]),
        new("AGILITY",
            [Dash("I", 30, cost: 1), new(nameof(PlayerSkills.m_DoubleJumpWhenHeadShot), 1, 1, "SKYWALK", Icons.Experience, "Hit an enemy while you are in the air, and you can jump again before you land.")],
            [new(nameof(PlayerSkills.m_DoubleJump), 1, 3, "DOUBLE JUMP", Icons.Jump, "Jump a second time in mid-air.")],
            [Dash("II", 75, cost: 4)],
            [Dash("III", 120, cost: 6)]),
        new("SUPPLY",
            [Bullets("I", 120, cost: 1), Shells("I", 20, cost: 1)],
            [Plasma("I", 100, cost: 3), Rockets("I", 6, cost: 3)],
            [Bullets("II", 300, cost: 4), Shells("II", 50, cost: 4)],
            [Plasma("II", 200, cost: 5), Rockets("II", 14, cost: 5)]),
        new("ORDNANCE",
            [Grenade("I", 15, cost: 2)],
            [new(nameof(PlayerSkills.m_HitEnemyProjectile), 1, 3, "INTERCEPT", Icons.Blast, "Your bullets and shot knock fireballs out of the air.")],
            [Grenade("II", 30, cost: 5)],
            [Grenade("III", 50, cost: 7)]),
        new("FORTUNE",
            [Reach("I", 25, cost: 1), Cells("I", 10, cost: 2)],
            [new(nameof(PlayerSkills.m_EarmMoreSkillPoints), 1, 4, "QUICK STUDY", Icons.SkillPoint, "About every other round pays double skill points."), Cells("II", 25, cost: 4)],
            [Reach("II", 60, cost: 4)],
            [Cells("III", 50, cost: 6)]),
    ];

    /// <summary>
    /// The sentence adds 100 to the stored increase: 25 points read as 125 health, and rank IV as
    /// 200.
    /// </summary>
    static SkillNode Health(string rank, int points, int cost) =>
        new(nameof(PlayerSkills.m_MaxHealthIncrease), points, cost, $"VIGOUR {rank}", Icons.Health, $"Health pickups and extra lives take you up to {100 + points} health.");

    /// <summary>
    /// Points are shown just as they are stored, with no base added as for health: rank II reads
    /// 50.
    /// </summary>
    static SkillNode Armour(string rank, int points, int cost) =>
        new(nameof(PlayerSkills.m_Armor), points, cost, $"PLATING {rank}", Icons.Armour, $"Zombies drop armour, and you can wear {points} points of it. It takes blows before your health does.");

    // The dash recovers at 75 points without the skill.
    static SkillNode Dash(string rank, int points, int cost) =>
        new(nameof(PlayerSkills.m_DashCoolDown), points, cost, $"SECOND WIND {rank}", Icons.Dash, $"The dash recovers {points * 100 / 75}% faster.");

    /// <summary>
    /// Stores half the percentage that it shows: 15, 30 and 50 points read as 30, 60 and 100%.
    /// </summary>
    static SkillNode Grenade(string rank, int points, int cost) =>
        new(nameof(PlayerSkills.m_ReduceGrenadeCoolDownTime), points, cost, $"GRENADIER {rank}", Icons.Grenade, $"Grenades come back {2 * points}% faster. You get them at level 3.");

    /// <summary>
    /// Doubled for the text as well: 25 points read as 50%, and 60 as 120%.
    /// </summary>
    static SkillNode Reach(string rank, int points, int cost) =>
        new(nameof(PlayerSkills.m_AmmoPickupRadius), points, cost, $"LODESTONE {rank}", Icons.Target, $"Pick up supplies from {2 * points}% further away.");

    /// <summary>
    /// Stored in whole percent, 10 for a tenth more, and not as a factor.
    /// </summary>
    static SkillNode Cells(string rank, int percent, int cost) =>
        new(nameof(PlayerSkills.m_EnergyCellsDropMult), percent, cost, $"SALVAGE {rank}", Icons.EnergyCell, $"Every round pays {percent}% more energy cells.");

    /// <summary>
    /// The number is what is added to the capacity, not the new capacity. The three ammunition
    /// helpers below work alike.
    /// </summary>
    static SkillNode Bullets(string rank, int extra, int cost) =>
        new(nameof(PlayerSkills.m_IncreaseBulletAmmoCapacity), extra, cost, $"BANDOLIER {rank}", Icons.Bullet, $"Carry {extra} more bullets.");

    static SkillNode Shells(string rank, int extra, int cost) =>
        new(nameof(PlayerSkills.m_IncreaseShellAmmoCapacity), extra, cost, $"SHELL BELT {rank}", Icons.Shell, $"Carry {extra} more shells.");

    static SkillNode Plasma(string rank, int extra, int cost) =>
        new(nameof(PlayerSkills.m_IncreasePlasmaAmmoCapacity), extra, cost, $"CAPACITOR {rank}", Icons.Plasma, $"Carry {extra} more plasma.");

    static SkillNode Rockets(string rank, int extra, int cost) =>
        new(nameof(PlayerSkills.m_IncreaseRocketAmmoCapacity), extra, cost, $"ROCKET RACK {rank}", Icons.Rocket, $"Carry {extra} more rockets.");
}
