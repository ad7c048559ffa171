/*
 * Describes a slow, precise revolver as settings for GunDesign, which casts a single ray for each
 * shot.
 */
namespace Hexwarden.Content;

/// <summary>A heavy revolver: the most harm that one bullet can do, anywhere in the arena.</summary>
public static class Magistrate
{
    /// <summary>
    /// Damage holds at 150 for the first 30% of the range, to 78 metres, then falls to 60 at 221
    /// and to nothing at 260. No Casing is set, so shots have none to throw out.
    /// </summary>
    public static readonly GunDesign Design = new("Magistrate", Ammo.Bullet)
    {
        Description = "One bullet, one verdict, at any distance. Six to a cylinder.",
        Model = () => WeaponModels.Magistrate,
        Price = 1500,
        Weight = 0.2f,

        Trigger = Firing.Single(0.9f),
        Damage = 150,
        Spread = 0.15f,
        Range = 260,
        Magazine = 6,
        Reload = Reloads.AllAtOnce(1.9f, HandlingSounds.BreakOpen, HandlingSounds.ShellIn, HandlingSounds.CylinderSpin),

        Recoil = new(Shove: 2, Flip: 3, Jolt: 1.8f),
        Discharge = new(MuzzleFlashes.Heavy) { Tracer = Tracers.Heavy, Brightness = 5 },
        Shot = GunSounds.Magistrate,

        Upgrades = [Upgrade.Damage(10, 20, 35, 50, 70), Upgrade.Mobility(5, 10, 15), Upgrade.SwitchSpeed(10, 20, 30)],
    };
}
