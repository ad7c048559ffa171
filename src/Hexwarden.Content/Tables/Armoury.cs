using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>Everything that can be carried.</summary>
public static class Armoury
{
    /// <summary>The campaign's weapons, in the order of the save file: add at the end, and never reorder.</summary>
    public static readonly GunDesign[] Guns =
    [
        Sidearm.Design, Scattergun.Design, Carbine.Design, Magistrate.Design,
        ArcLance.Design, TwinBore.Design, Breaker.Design, Thresher.Design,
    ];

    /// <summary>What is only found in the proving ground.</summary>
    public static readonly HeldDesign[] Prototypes = [Blade.Design, BoltThrower.Design, Firebomb.Design, Lamp.Design, HandCompass.Design];

    public static WeaponUpgradeConfig[] Weapons => Array.ConvertAll(Guns, gun => gun.Config);
    public static AmmoConfig[] Ammunition => Array.ConvertAll(Ammo.Campaign, ammo => ammo.Config);
    public static CrateConfig[] Crates => Array.ConvertAll(Crate.All, crate => crate.Config);

    public static void Register() => Resources.Register("Items", () => new ItemDatabase(
        [
            new(ItemKinds.Ammunition, [.. Ammo.Campaign.Append(Ammo.Bolt).Select(ammo => ammo.Define())]),
            new(ItemKinds.Weapons, [.. Guns.Concat(Prototypes).Select(held => held.Define())]),
            new(ItemKinds.Heals, [MedicalKit.Design.Define()]),
        ]));
}
