/*
 * Describes one upgrade row and turns it into the priced levels that the game's upgrade config
 * holds. The factory methods fix the type and heading, and Row pairs each percentage with the
 * price at the same position.
 */
using static WeaponUpgradeConfig;

namespace Hexwarden.Content;

/// <summary>One row of a weapon's upgrades: the percentage that each level brings in all.</summary>
public sealed record Upgrade(UpgradeType Type, string Heading, int[] Percentages)
{
    /// <summary>
    /// Looked up by a percentage's position, so a row can hold at most five levels.
    /// </summary>
    static readonly int[] LevelPrices = [100, 200, 350, 550, 800];

    public static Upgrade Damage(params int[] percentages) => new(UpgradeType.DamageMultiplier, "DAMAGE", percentages);

    public static Upgrade FireRate(params int[] percentages) => new(UpgradeType.FireRate, "FIRE RATE", percentages);

    public static Upgrade Range(params int[] percentages) => new(UpgradeType.Range, "RANGE", percentages);

    public static Upgrade BlastRadius(params int[] percentages) => new(UpgradeType.DamageRadius, "BLAST RADIUS", percentages);

    public static Upgrade SwitchSpeed(params int[] percentages) => new(UpgradeType.SwitchSpeed, "SWITCH SPEED", percentages);

    public static Upgrade Mobility(params int[] percentages) => new(UpgradeType.Mobility, "MOBILITY", percentages);

    /// <summary>
    /// Prices are scaled and then rounded to tens: the third level at a factor of 0.75 is 262.5,
    /// which becomes 260. The multiplier is stored as a whole percentage, not a fraction.
    /// </summary>
    public UpgradePropertyInfo Row(float priceFactor) => new()
    {
        upgradeType = Type,
        UpgradePropertyInfos =
        [
            .. Percentages.Select((percent, level) => new UpgradeProperty
            {
                PropertyHeader = Heading,
                Multiplier = percent,
                EnergyCellsRequired = 10 * Maths.RoundToInt(LevelPrices[level] * priceFactor / 10),
                text = $"+{percent}% {Heading}",
            }),
        ],
    };
}
