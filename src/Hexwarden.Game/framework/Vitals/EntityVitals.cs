/*
 * Turns the entity's landing speed into a damage request, decided by the tryer that the base
 * OnCreated registers.
 */
namespace Gunframe;

/// <summary>Vitals that a hard landing hurts.</summary>
public class EntityVitals : GenericVitals
{
    public sealed class FallImpactModule
    {
        public bool Enabled = true;
        public float MinFallSpeed = 12;

        /// <summary>The landing speed that costs 100 health.</summary>
        public float FatalFallSpeed = 30;
    }

    public FallImpactModule m_FallDamage = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        Entity.FallImpact.AddListener(OnFallImpact);
    }

    void OnFallImpact(float speed)
    {
        // Damage is proportional to speed once the threshold is met: by default 12 asks for 40 and
        // 15 for 50, before resistance and armour.
        if (m_FallDamage.Enabled && speed >= m_FallDamage.MinFallSpeed)
            Entity.ChangeHealth.Try(new DamageInfo(-100 * speed / m_FallDamage.FatalFallSpeed));
    }
}
