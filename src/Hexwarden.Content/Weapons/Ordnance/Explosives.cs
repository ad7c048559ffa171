using Gunframe;

namespace Hexwarden.Content;

/// <summary>Everything that blows up.</summary>
public static class Explosives
{
    /// <summary>Enough that a neighbour's blast does not set a round off in mid-air.</summary>
    const float InFlightHealth = 100_000;

    public static readonly Template Grenade = new("Grenade", root =>
    {
        root.Adopt(Munitions.Grenade());
        Flight.GrenadeTrail.Create(root.Transform);
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = 0.08f });

        // It comes in flat and fast, and must bite where it lands instead of rolling on.
        root.Add(new RigidBody { Mass = 0.5f, Friction = 8, FreezeRotation = true });
        root.Add(new TimerGrenade { m_Timer = 1.3f });
        AddCharge(root, damage: 260, radius: 6.5f, Explosions.Grenade, ImpactSounds.Explosion, shake: 1).m_Health = InFlightHealth;
    });

    public static readonly Template Rocket = new("Rocket", root =>
    {
        root.Adopt(Munitions.Rocket());
        Flight.RocketTrail.Create(root.Transform);
        root.Add(new SoundSource { Clip = GunSounds.RocketLoop, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 4 });
        AddFlight(root, AddCharge(root, damage: 380, radius: 6, Explosions.Rocket, ImpactSounds.Explosion, shake: 1));
    });

    public static readonly Template PlasmaBolt = new("Plasma Bolt", root =>
    {
        Flight.PlasmaBolt.Create(root.Transform);
        AddFlight(root, AddCharge(root, damage: 42, radius: 1.9f, Explosions.Plasma, ImpactSounds.SmallBlast, shake: 0));
    });

    public static readonly Template Barrel = new("Barrel", root =>
    {
        PropModels.Barrel.Show(root);
        root.Layer = Layers.Explosive;
        root.Add(new CapsuleCollider { Center = new(0, 0.45f, 0), Radius = 0.39f, Height = 1.4f });
        root.Add(new RigidBody { IsKinematic = true });
        SurfaceTable.Mark(root, SurfaceKind.Metal);

        var charge = AddCharge(root, damage: 300, radius: 7, Explosions.Barrel, ImpactSounds.Explosion, shake: 1);
        charge.offset = new(0, 0.5f, 0);
        charge.OnExploded.Bind(() => root.Destroy());
    });

    public static readonly Template Landmine = new("Landmine", root =>
    {
        PropModels.Landmine.Show(root);
        root.Layer = Layers.Explosive;
        root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        root.Add(new RigidBody { IsKinematic = true });
        Arm(root.Add<LandmineBehaviour>(), damage: 200, radius: 3.5f, Explosions.Grenade, ImpactSounds.Explosion, shake: 0.7f);
    });

    static void AddFlight(SceneObject root, ExplosiveCustom charge)
    {
        charge.m_Health = InFlightHealth;
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = 0.1f, Swept = true });
        root.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        root.Add<WeaponProjectile>();
    }

    static ExplosiveCustom AddCharge(SceneObject root, float damage, float radius, Template effect, SoundClip[] sounds, float shake) =>
        Arm(root.Add<ExplosiveCustom>(), damage, radius, effect, sounds, shake);

    static ExplosiveCustom Arm(ExplosiveCustom charge, float damage, float radius, Template effect, SoundClip[] sounds, float shake)
    {
        charge.m_ExplosionDamage = damage;
        charge.m_DamageRadius = radius;
        charge.m_ExplosionParticle = effect;
        charge.explosionAudioClip = Rng.Pick(sounds);

        if (shake == 0)
            return charge;

        // Felt well beyond where it hurts.
        charge.OnExploded.Bind(() => ShakeManager.ShakeEvent.Send(new(charge.Transform.Position, 3 * radius, shake, ShakeType.Explosion)));
        charge.OnExploded.Bind(() => Hazards.Shockwave.Create(charge.Transform.Position + charge.offset, Quaternion.Identity));
        return charge;
    }
}
