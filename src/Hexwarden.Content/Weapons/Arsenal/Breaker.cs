/*
 * Describes a launcher of slow rockets as settings for GunDesign, which does the building.
 */
namespace Hexwarden.Content;

/// <summary>The rocket launcher.</summary>
public static class Breaker
{
    /// <summary>
    /// Round replaces the ray, so Damage and Range are left unset. The six metres in the
    /// description are plain text: no setting here gives the radius, so check the text when
    /// Explosives.Rocket changes.
    /// </summary>
    public static readonly GunDesign Design = new("Breaker", Ammo.Rocket)
    {
        Description = "Levels everything within six metres, and never harms its bearer.",
        Model = () => WeaponModels.Breaker,
        Price = 3200,
        Weight = 0.8f,
        Crosshair = Crosshair.Ring,

        Trigger = Firing.Single(0.85f),
        Round = (Explosives.Rocket, Speed: 34),
        Spread = 0.2f,
        Magazine = 3,
        Reload = Reloads.AllAtOnce(2.2f, HandlingSounds.BreakOpen, HandlingSounds.RocketIn, HandlingSounds.BreakClose),

        Recoil = new(Shove: 4, Flip: 2, Jolt: 2.2f),
        Discharge = new(MuzzleFlashes.Rocket) { Light = Color.Hex(0xFF9440), Brightness = 6 },
        Shot = GunSounds.Breaker,

        Upgrades = [Upgrade.Damage(15, 30, 50), Upgrade.BlastRadius(10, 20, 35), Upgrade.FireRate(10, 20, 30), Upgrade.SwitchSpeed(10, 20, 30), Upgrade.Mobility(6, 12, 18)],
    };
}
