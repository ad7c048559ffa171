using Gunframe.Pooling;

/// <summary>A pooled round that flies straight, sets off its explosive on the first contact, and goes back to its pool after the blast.</summary>
public sealed class WeaponProjectile : Component, IContactListener
{
    /// <summary>A miss gives up here. Flying on, misses would fill the pool and new shots would steal each other's rounds.</summary>
    const float LongestFlight = 150;

    ExplosiveCustom m_Explosive = null!;
    float m_Flown;
    Vector3 m_Velocity;
    float m_DamageRadius;
    float m_ExplosionDamage;

    /// <summary>Begins a flight, with the weapon's damage and radius upgrades in percent.</summary>
    public void Launch(Vector3 velocity, float damageUpgrade, float radiusUpgrade)
    {
        m_Velocity = velocity;
        m_Flown = 0;
        m_Explosive.m_DamageRadius = m_DamageRadius * (1 + radiusUpgrade / 100);
        m_Explosive.m_ExplosionDamage = m_ExplosionDamage * (1 + damageUpgrade / 100);
        Log.Trace($"explosive.m_DamageRadius: {m_Explosive.m_DamageRadius}");
        Log.Trace($"explosive.m_ExplosionDamage: {m_Explosive.m_ExplosionDamage}");
        m_Explosive.Rearm();
        Get<Collider>()?.ResetSweep();
    }

    public void OnContactBegin(in Contact contact)
    {
        m_Velocity = Vector3.Zero;
        m_Explosive.Detonate();
    }

    protected override void OnCreated()
    {
        m_Explosive = Require<ExplosiveCustom>();
        m_DamageRadius = m_Explosive.m_DamageRadius;
        m_ExplosionDamage = m_Explosive.m_ExplosionDamage;

        // Not on contact: a shot later in that frame would take the round and move its pending blast to the muzzle.
        m_Explosive.OnExploded.AddListener(ReturnToPool);
    }

    protected override void OnUpdate()
    {
        Transform.Position += m_Velocity * Time.Delta;
        m_Flown += m_Velocity.Length() * Time.Delta;
        if (m_Flown > LongestFlight)
            ReturnToPool();
    }

    void ReturnToPool() => PoolingManager.Instance?.ReleaseObject(Get<PoolableObject>());
}
