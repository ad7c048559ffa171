/*
 * Describes a plasma gun purely as settings, which GunDesign turns into the item, its firing and
 * its upgrades.
 */
namespace Hexwarden.Content;

/// <summary>Rapid plasma whose small blasts wear down a packed crowd.</summary>
public static class ArcLance
{
    /// <summary>
    /// Damage and Range stay at zero because Round is set: GunDesign then turns ray casting off and
    /// fires the bolt at 55 metres a second. 420 rounds a minute leave 60 / 420 = 0.143 seconds
    /// between shots.
    /// </summary>
    public static readonly GunDesign Design = new("Arc Lance", Ammo.Plasma)
    {
        Description = "Each bolt bursts where it lands. Best when they come packed together.",
        Model = () => WeaponModels.ArcLance,
        Price = 2200,
        Weight = 0.5f,
        Crosshair = Crosshair.Ring,

        Trigger = Firing.Automatic(420),
        Round = (Explosives.PlasmaBolt, Speed: 55),
        Spread = 1,
        Magazine = 40,
        Reload = Reloads.AllAtOnce(1.8f, HandlingSounds.CellOut, HandlingSounds.CellIn),

        Recoil = new(Shove: 1.6f, Flip: 0.7f, Jolt: 0.25f),
        Discharge = new(MuzzleFlashes.Plasma) { Light = Color.Hex(0x50D8FF), Magazine = Casings.Cell },
        Shot = GunSounds.ArcLance,

        Upgrades = [Upgrade.Damage(10, 22, 35, 50), Upgrade.FireRate(8, 16, 25), Upgrade.BlastRadius(12, 25, 40), Upgrade.Mobility(5, 10, 15)],
    };
}
