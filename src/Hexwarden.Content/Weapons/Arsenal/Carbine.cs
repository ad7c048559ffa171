/*
 * Describes an automatic rifle as settings for GunDesign, with bursts as a second fire mode.
 */
namespace Hexwarden.Content;

/// <summary>The rifle for any distance.</summary>
public static class Carbine
{
    /// <summary>
    /// OrBursts adds a mode but leaves the gun starting on automatic. At 0.1 seconds a shot, a
    /// burst lasts 0.18 seconds and its pause 0.14. Damage is full to 39 metres, 40% at 110.5 and
    /// nothing at 130.
    /// </summary>
    public static readonly GunDesign Design = new("Carbine", Ammo.Bullet)
    {
        Description = "Steady at any range. Switch to bursts of three to make bullets last.",
        Model = () => WeaponModels.Carbine,
        Price = 1000,
        Weight = 0.35f,

        Trigger = Firing.Automatic(600).OrBursts(),
        Damage = 32,
        Spread = 0.6f,
        Range = 130,
        Magazine = 36,
        Reload = Reloads.AllAtOnce(1.6f, HandlingSounds.MagazineOut, HandlingSounds.MagazineIn, HandlingSounds.Slide),

        Recoil = new(Shove: 1.4f, Flip: 1, Jolt: 0.35f, Climb: 2.6f),
        Discharge = new(MuzzleFlashes.Rifle) { Tracer = Tracers.Bullet, Casing = Casings.Rifle, Magazine = Casings.Magazine },
        Shot = GunSounds.Carbine,
        CasingFall = HandlingSounds.Casing,

        Upgrades = [Upgrade.Damage(10, 22, 35, 50), Upgrade.FireRate(8, 16, 25), Upgrade.Range(15, 30, 45), Upgrade.Mobility(5, 10, 15)],
    };
}
