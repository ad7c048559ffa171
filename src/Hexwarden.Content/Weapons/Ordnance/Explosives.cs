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

        // Felt well beyond where it hurts.
        if (shake > 0)
            charge.OnExploded.Bind(() => ShakeManager.ShakeEvent.Send(new(charge.Transform.Position, 3 * radius, shake, ShakeType.Explosion)));
        return charge;
    }
}
