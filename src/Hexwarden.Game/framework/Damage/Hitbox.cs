/*
 * Turns bullets, particles and collisions with enemies into health requests on the entity above
 * it. Every source ends up in TakeDamage, which tells its own listeners first, then scales the
 * delta and hands it to the entity's ChangeHealth, whose tryer decides what happens to it. A
 * respawn raises a short guard, during which requests still go out but with a delta of 0.
 */
namespace Gunframe;

/// <summary>One part of an entity's body: it scales the damage it takes and passes it on to the entity.</summary>
public sealed class Hitbox : Component, IDamageable, IContactListener, IParticleTarget
{
    const float GuardSeconds = 2;
    const float UnguardedMultiplier = 0.4f;
    const float LoudImpactSpeedSquared = 5;
    const float BurnPerParticle = 2;

    public readonly EventList<DamageInfo> m_OnDamageEvent = new();
    public readonly EventList<float> m_OnDamageEventSimple = new();

    public float m_DamageMultiplier = 1;
    public SoundPlayer m_GroundImpactSound = new();

    Entity? m_ParentEntity;
    bool m_HitboxImpact;

    // A deadline rather than a routine, which hiding the object would end with the guard still up.
    float m_GuardEndTime = float.NegativeInfinity;

    public Collider? Collider { get; private set; }
    public RigidBody? Rigidbody { get; private set; }

    bool IsGuarded => Time.RealNow < m_GuardEndTime;

    public void TakeDamage(DamageInfo damageData)
    {
        if (!Enabled)
            return;

        m_OnDamageEvent.Invoke(damageData);
        m_OnDamageEventSimple.Invoke(damageData.Delta);
        if (m_ParentEntity == null)
            return;

        // Damage is a negative delta, so with a multiplier of 2 a hit of -20 asks for -40.
        if (m_ParentEntity.Health.Val > 0)
            m_ParentEntity.ChangeHealth.Try(damageData with { Delta = IsGuarded ? 0 : damageData.Delta * m_DamageMultiplier });

        // Health is read again after the request, so the killing hit pushes the body too, as do
        // hits on a body already dead.
        if (m_ParentEntity.Health.Val == 0)
            Rigidbody?.AddForceAt(damageData.HitDirection * damageData.HitImpulse * 0.1f, damageData.HitPoint, Push.Impulse);
    }

    void IContactListener.OnContactBegin(in Contact contact)
    {
        // The limit is on the squared speed, so a body must land faster than about 2.24 to be
        // heard, and only the first such landing is.
        if (!m_HitboxImpact && Rigidbody is { IsKinematic: false } && contact.RelativeVelocity.LengthSquared() > LoudImpactSpeedSquared)
        {
            m_GroundImpactSound.PlayAtPosition(ItemSelection.Method.RandomExcludeLast, Transform.Position);
            m_HitboxImpact = true;
        }

        var enemy = contact.Other.Get<EnemyController>() ?? contact.Other.Body?.Get<EnemyController>();
        if (enemy?.GetCollideDamage() is > 0 and var damage)
            TakeDamage(new DamageInfo(-damage, DamageType.Stab));
    }

    void IParticleTarget.OnParticleHit(ParticleEmitter emitter) => TakeDamage(new DamageInfo(-BurnPerParticle, DamageType.Fire));

    protected override void OnCreated()
    {
        Collider = Get<Collider>();
        Rigidbody = Get<RigidBody>();
        m_ParentEntity = GetInParents<Entity>();
        m_ParentEntity?.Respawn.AddListener(RaiseGuard);
    }

    protected override void OnDestroyed() => m_ParentEntity?.Respawn.RemoveListener(RaiseGuard);

    void RaiseGuard()
    {
        // Hitboxes with a multiplier of 0.4 or less get no guard, and a respawn during a guard
        // does not lengthen it.
        if (m_DamageMultiplier > UnguardedMultiplier && !IsGuarded)
            m_GuardEndTime = Time.RealNow + GuardSeconds;
    }
}
