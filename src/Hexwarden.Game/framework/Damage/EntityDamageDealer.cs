namespace Gunframe;

/// <summary>Delivers the damage that its entity deals.</summary>
public class EntityDamageDealer : EntityComponent
{
    /// <summary>True if anything received the damage, whatever it did with it.</summary>
    public virtual bool DealDamage(DamageInfo damageInfo, IDamageable? damageable)
    {
        damageable ??= damageInfo.HitObject.OrNull()?.Object.Get<IDamageable>();
        if (damageable == null)
            return false;

        DealDamage(damageable, damageInfo);
        return true;
    }

    protected virtual void DealDamage(IDamageable damageable, DamageInfo damageInfo) => damageable.TakeDamage(damageInfo);

    protected override void OnStarted() => Entity.DealDamage.SetTryer(DealDamage);
}
