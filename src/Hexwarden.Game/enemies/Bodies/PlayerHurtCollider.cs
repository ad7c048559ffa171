using Gunframe;

/// <summary>A limb or thrown thing that hurts what it touches.</summary>
public sealed class PlayerHurtCollider : Component, IContactListener
{
    /// <summary>Whose attack window opens it. Without an owner it always hurts.</summary>
    public EnemyController? m_EnemyController;
    public float m_Damage;
    public float m_HitImpulse;
    public Template? m_ExplosionGO;
    public bool m_CanBeHitByWeapon;
    public bool m_ShouldDestroyOnCollide;

    /// <summary>Shows that a weapon has hit it. The object itself stays.</summary>
    public void Destroy() => m_ExplosionGO?.Create(Transform.Position, Quaternion.Identity);

    public void OnContactBegin(in Contact contact)
    {
        if (!m_EnemyController.IsAlive() || m_EnemyController.m_DoDamageToPlayer)
        {
            Log.Trace($"sustainDamage: {SaveManager.Existing?.saveData.m_Skills.m_SustainDamageFromMelee}");
            var direction = (contact.Other.Transform.Position - Transform.Position).Normalized;
            contact.Other.Get<IDamageable>()?.TakeDamage(new DamageInfo(-m_Damage, DamageType.Bullet, Vector3.Zero, direction, m_HitImpulse));
        }

        if (m_ShouldDestroyOnCollide)
            Transform.Root.Object.Destroy();
    }
}
