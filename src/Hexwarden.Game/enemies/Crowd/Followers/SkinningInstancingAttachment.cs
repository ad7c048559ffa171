using Gunframe;

namespace GpuCrowd;

/// <summary>A collider on a bone of a crowd enemy, which hurts while that enemy's attack window is open.</summary>
public sealed class SkinningInstancingAttachment : BoneFollower, IContactListener
{
    public float m_Damage = 20;
    public float m_HitImpulse = 100;

    /// <summary>Whether it is a child of its enemy.</summary>
    public bool m_LocalSpace = true;

    /// <summary>A head: it follows all the time, not only in the attack window.</summary>
    public bool m_AttachOnStart;

    EnemyController? m_EnemyController;
    bool m_HasStruck;

    public void TryToAttach()
    {
        m_EnemyController = instance?.Get<EnemyController>();
        Attach();
    }

    public void OnContactBegin(in Contact contact) => Strike(contact.Other);

    // Standing right against the enemy must not be the safest place.
    public void OnContactStay(in Contact contact) => Strike(contact.Other);

    protected override void OnStarted() => TryToAttach();

    protected override void OnLateUpdate()
    {
        var striking = m_EnemyController is { m_DoDamageToPlayer: true };
        m_HasStruck &= striking;
        if (!instance.IsAlive())
            Object.Destroy();
        else if (m_AttachOnStart && World.Existing?.m_GameplayManager?.GetHeadshotAllowedForThisRound() == false)
            Object.SetActive(false);
        else if (m_AttachOnStart || striking)
            Follow(m_LocalSpace);
    }

    void Strike(Collider other)
    {
        if (m_HasStruck || m_Damage == 0 || m_EnemyController is not { m_DoDamageToPlayer: true } || other.Get<IDamageable>() is not { } target)
            return;
        m_HasStruck = true;
        var direction = (other.Transform.Position - m_EnemyController.Transform.Position).Normalized;
        target.TakeDamage(new DamageInfo(-m_Damage, DamageType.Bullet, Vector3.Zero, direction, m_HitImpulse));
    }
}
