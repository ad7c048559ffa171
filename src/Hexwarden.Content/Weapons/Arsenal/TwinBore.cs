/*
 * Describes a two-shot, short-range shotgun as settings for GunDesign.
 */
namespace Hexwarden.Content;

/// <summary>A double-barrelled shotgun: two walls of shot, then a wait.</summary>
public static class TwinBore
{
    /// <summary>
    /// Each shot does up to 14 * 24 = 336, so both barrels do 672 in a quarter of a second. That
    /// holds to 7.2 metres, and nothing is left at 24. The wait afterwards comes from Magazine and
    /// Reload, not from the trigger.
    /// </summary>
    public static readonly GunDesign Design = new("Twin Bore", Ammo.Shell)
    {
        Description = "Two wide blasts in a heartbeat. Clears a doorway, or staggers a giant.",
        Model = () => WeaponModels.TwinBore,
        Price = 2000,
        Weight = 0.4f,
        Crosshair = Crosshair.Wide,

        Trigger = Firing.Single(0.24f),
        Rays = 14,
        Damage = 24,
        Spread = 6,
        Range = 24,
        Magazine = 2,
        Reload = Reloads.AllAtOnce(1.45f, HandlingSounds.BreakOpen, HandlingSounds.ShellIn, HandlingSounds.BreakClose),

        Recoil = new(Shove: 2.5f, Flip: 1.5f, Jolt: 2.6f),
        Discharge = new(MuzzleFlashes.Shotgun) { Tracer = Tracers.Pellet, Brightness = 6 },
        Shot = GunSounds.TwinBore,

        Upgrades = [Upgrade.Damage(10, 20, 35, 50), Upgrade.Range(15, 30, 45), Upgrade.SwitchSpeed(10, 20, 30), Upgrade.Mobility(5, 10, 15)],
    };
}
