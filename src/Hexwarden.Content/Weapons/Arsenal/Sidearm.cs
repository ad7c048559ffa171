namespace Hexwarden.Content;

/// <summary>The pistol that everybody starts with. It never runs dry, so no round can become unwinnable.</summary>
public static class Sidearm
{
    public static readonly GunDesign Design = new("Sidearm", Ammo.Bullet)
    {
        Description = "Light, true and never empty. Fires as fast as you can pull.",
        Model = () => WeaponModels.Sidearm,

        Trigger = Firing.Single(0.16f),
        Damage = 34,
        Spread = 1,
        Range = 110,
        Magazine = 12,

        Recoil = new(Shove: 2, Flip: 4, Jolt: 0.6f),
        Discharge = new(MuzzleFlashes.Pistol) { Tracer = Tracers.Bullet, Casing = Casings.Pistol },
        Shot = GunSounds.Sidearm,
        CasingFall = HandlingSounds.Casing,

        Upgrades = [Upgrade.Damage(15, 30, 50, 75, 100), Upgrade.FireRate(10, 20, 30), Upgrade.Mobility(5, 10, 15)],
    };
}
