using Gunframe;

/// <summary>A weapon that hurts at every touch, whether or not it is being swung.</summary>
public sealed class MaceDamage : Component, ITriggerListener
{
    public float m_Damage = 20;

    public void OnTriggerBegin(Collider other) => other.Get<Hitbox>()?.TakeDamage(new DamageInfo(-m_Damage, DamageType.Stab));
}
