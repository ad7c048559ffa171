/*
 * Describes a fast rotary gun as settings for GunDesign, which also spins its barrels and loops
 * its sound.
 */
namespace Hexwarden.Content;

/// <summary>A rotary gun: slow to start and to carry, and unmatched once it runs.</summary>
public static class Thresher
{
    /// <summary>
    /// SpinUp is added to a copy of the automatic trigger. It makes GunDesign drive the rotor to a
    /// speed of 22 in half a second. At 1080 rounds a minute, 150 rounds last about 8.3 seconds.
    /// Shot holds one looping clip, which Whir frames with a start and a tail.
    /// </summary>
    public static readonly GunDesign Design = new("Thresher", Ammo.Bullet)
    {
        Description = "Hold the trigger until the barrels spin. Then keep holding it.",
        Model = () => WeaponModels.Thresher,
        Price = 4500,
        Weight = 1,
        Crosshair = Crosshair.Wide,

        Trigger = Firing.Automatic(1080) with { SpinUp = 0.5f },
        Damage = 36,
        Spread = 2.2f,
        Range = 90,
        Magazine = 150,
        Reload = Reloads.AllAtOnce(2.8f, HandlingSounds.MagazineOut, HandlingSounds.MagazineIn, HandlingSounds.Slide),

        Recoil = new(Shove: 0.9f, Flip: 0.4f, Jolt: 0.2f, Climb: 1.4f),
        Discharge = new(MuzzleFlashes.Rifle) { Tracer = Tracers.Bullet, Casing = Casings.Rifle, Brightness = 4 },
        Shot = [GunSounds.ThresherLoop],
        Whir = (GunSounds.SpinUp, GunSounds.ThresherTail),

        Upgrades = [Upgrade.Damage(10, 22, 35, 50), Upgrade.FireRate(8, 16, 25), Upgrade.Range(15, 30, 45), Upgrade.Mobility(7, 14, 22)],
    };
}
