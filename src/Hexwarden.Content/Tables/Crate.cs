namespace Hexwarden.Content;

/// <summary>A supply crate that the store sells, to be dropped into a later round.</summary>
public sealed class Crate
{
    public static readonly Crate Bullets = Of(Ammo.Bullet, 180, "BULLETS", price: 100);
    public static readonly Crate Plasma = Of(Ammo.Plasma, 100, "PLASMA", price: 120);
    public static readonly Crate Rockets = Of(Ammo.Rocket, 8, "ROCKETS", price: 160);
    public static readonly Crate Shells = Of(Ammo.Shell, 30, "SHELLS", price: 100);
    public static readonly Crate Health = new("Health", 60, "MEDICAL CRATE", "Pack of 60 health", price: 140);
    public static readonly Crate Armour = new("Armour", 50, "ARMOUR CRATE", "Pack of 50 armour", price: 140);

    /// <summary>In the order of the save file.</summary>
    public static readonly Crate[] All = [Bullets, Plasma, Rockets, Shells, Health, Armour];

    readonly HostLocal<CrateConfig> config;

    Crate(string name, int amount, string heading, string description, int price)
    {
        Amount = amount;
        config = new(() => new CrateConfig
        {
            Name = name,
            CrateType = name.ToUpperInvariant(),
            DisplayName = heading,
            Description = description,
            UnlockEnergyCellsRequired = price,
        });
    }

    /// <summary>Rounds, or points of health or armour.</summary>
    public int Amount { get; }

    /// <summary>None for health and armour.</summary>
    public Ammo? Holds { get; private init; }

    public CrateConfig Config => config.Value;

    static Crate Of(Ammo ammo, int amount, string plural, int price) =>
        new(ammo.Name, amount, $"CRATE OF {plural}", $"Pack of {amount} {plural.ToLowerInvariant()}", price) { Holds = ammo };
}
