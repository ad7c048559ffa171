/*
 * Runs from Launch through a fuse to Detonate, each of which takes effect only once. Launch
 * gathers the dealers and remembers the launcher, then lights the fuse at once or leaves that to
 * the first contact. Detonate activates the dealers on the launcher's behalf and destroys the
 * projectile.
 */
using Gunframe.Equipment;

namespace Gunframe;

/// <summary>A projectile that sets off the damage dealers under it, a while after its launch or its first impact.</summary>
public class Explosive : Projectile, IContactListener
{
    public readonly EventList m_OnExplosiveLaunched = new();
    public readonly EventList m_OnExplosiveDetonate = new();

    public bool m_DetonateOnImpact;
    public float m_DetonationDelay = 1.5f;

    DamageDealerObject[] m_DamageDealers = [];
    Entity? m_Detonator;
    bool m_IsDetonating;
    bool m_Detonated;

    public override void Launch(Entity launcher)
    {
        if (m_IsDetonating)
            return;

        m_IsDetonating = true;
        m_OnExplosiveLaunched.Invoke();
        // Hidden dealers are included because they stay inactive until Detonate shows them.
        // Detonating before a launch would find this list empty.
        m_DamageDealers = GetAllInChildren<DamageDealerObject>(includeInactive: true);
        m_Detonator = launcher;
        if (!m_DetonateOnImpact)
            LightFuse();
    }

    public virtual void Detonate(Entity? launcher)
    {
        if (m_Detonated)
            return;

        m_Detonated = true;
        m_OnExplosiveDetonate.Invoke();
        foreach (var dealer in m_DamageDealers)
        {
            dealer.Object.SetActive(true);
            dealer.ActivateDamage(launcher);
        }
        Object.Destroy();
    }

    void IContactListener.OnContactBegin(in Contact contact)
    {
        if (m_DetonateOnImpact && m_IsDetonating)
            LightFuse();
    }

    void LightFuse()
    {
        // Cleared so that later contacts cannot light a second fuse.
        m_DetonateOnImpact = false;
        CallAfter(m_DetonationDelay, () => Detonate(m_Detonator));
    }
}
