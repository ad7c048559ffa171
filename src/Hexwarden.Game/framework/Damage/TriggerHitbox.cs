namespace Gunframe;

/// <summary>Takes damage only to tell the scene about it: a target, a switch that is shot.</summary>
public sealed class TriggerHitbox : Component, IDamageable
{
    public readonly EventList<DamageInfo> m_OnDamageEvent = new();
    public readonly EventList<float> m_OnSimpleDamageEvent = new();

    public void TakeDamage(DamageInfo damageData)
    {
        m_OnDamageEvent.Invoke(damageData);
        m_OnSimpleDamageEvent.Invoke(damageData.Delta);
    }
}
