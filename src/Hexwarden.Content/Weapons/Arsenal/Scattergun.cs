/*
 * Describes a pump shotgun as settings for GunDesign, with a reload that goes shell by shell.
 */
namespace Hexwarden.Content;

/// <summary>A pump shotgun: one enemy a shell at close range, and topped up between them.</summary>
public static class Scattergun
{
    /// <summary>
    /// Damage is for one pellet: all eight do 8 * 24 = 192 up to 11.4 metres, and nothing at 38.
    /// Because Cycle is set, the fire clip is stretched to fill the 0.7 seconds between shots, and
    /// the pump sounds at 0.36 * 0.7 = 0.25.
    /// </summary>
    public static readonly GunDesign Design = new("Scattergun", Ammo.Shell)
    {
        Description = "Eight pellets a shell. Loads one shell at a time; fire to cut the reload short.",
        Model = () => WeaponModels.Scattergun,
        Price = 600,
        Weight = 0.4f,
        Crosshair = Crosshair.Wide,

        Trigger = Firing.Single(0.7f),
        Rays = 8,
        Damage = 24,
        Spread = 3.2f,
        Range = 38,
        Magazine = 6,
        Reload = Reloads.ShellByShell(0.4f),

        Recoil = new(Shove: 2.5f, Flip: 1.5f, Jolt: 1.8f),
        Discharge = new(MuzzleFlashes.Shotgun) { Tracer = Tracers.Pellet, Casing = Casings.Shell, CasingDelay = 0.35f, Brightness = 5 },
        Shot = GunSounds.Scattergun,
        Cycle = HandlingSounds.Pump,
        CasingFall = HandlingSounds.ShellCasing,

        Upgrades = [Upgrade.Damage(10, 20, 35, 50), Upgrade.FireRate(8, 16, 25), Upgrade.Range(15, 30, 45), Upgrade.SwitchSpeed(10, 20, 30)],
    };
}
