namespace Gunframe;

/// <summary>Goes off, on nobody's behalf, when its health runs out.</summary>
public sealed class ExplosiveBarrel : Component, IDamageable
{
    public float m_Health = 100;
    public DamageDealerObject m_Explosion = null!;

    bool m_Exploded;

    public void TakeDamage(DamageInfo damageData)
    {
        m_Health += damageData.Delta;
        if (m_Exploded || m_Health > 0)
            return;

        m_Exploded = true;
        m_Explosion.ActivateDamage(null);
        Object.Destroy();
    }
}
