namespace Gunframe;

/// <summary>Anything that can be hurt.</summary>
public interface IDamageable
{
    void TakeDamage(DamageInfo damageInfo);
}
