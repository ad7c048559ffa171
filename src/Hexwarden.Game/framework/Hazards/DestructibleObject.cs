/*
 * Counts down its own health with each hit, reduced by the resistance to that kind of damage, and
 * at 0 or below swaps itself for the broken version. TakeDamage does the counting and
 * DestroyObject the swap, after which further hits are ignored.
 */
namespace Gunframe;

/// <summary>A prop that is worn down by any change of health, and then falls apart.</summary>
public class DestructibleObject : Component, IDamageable
{
    public sealed record DebrisFragment(RigidBody Fragment, Vector3 m_DefaultForceMin, Vector3 m_DefaultForceMax)
    {
        public void ApplyDefaultForce() => ApplyCustomForce(Rng.Range(m_DefaultForceMin, m_DefaultForceMax), Push.Impulse);

        public void ApplyCustomForce(Vector3 force, Push forceMode) => Fragment.AddForce(force, forceMode);
    }

    public float m_InitialHealth = 100;
    public DamageResistance m_DamageResistance = new();

    /// <summary>Hidden until it takes this object's place.</summary>
    public SceneObject m_DestroyedVersion = null!;

    public DebrisFragment[] m_DebrisFragments = [];
    public bool m_ApplyDefaultDebrisForce;
    public float m_CustomDebrisForceMult = 1;

    float m_CurrentHealth;
    bool m_Destroyed;

    public virtual void TakeDamage(DamageInfo damageData)
    {
        if (m_Destroyed)
            return;

        // The sign of the delta is dropped. A bullet of -40 against a resistance of 0.1 takes 36,
        // leaving 64 of 100, and a resistance above 1 takes nothing rather than healing.
        m_CurrentHealth -= MathF.Abs(damageData.Delta) * MathF.Max(1 - m_DamageResistance.GetDamageResistance(damageData), 0);
        if (m_CurrentHealth <= 0)
            DestroyObject(damageData);
    }

    protected override void OnCreated() => m_CurrentHealth = m_InitialHealth;

    protected virtual void DestroyObject(DamageInfo data)
    {
        m_Destroyed = true;
        // Moved beside this object first, as a child would be destroyed along with it.
        m_DestroyedVersion.Transform.SetParent(Transform.Parent);
        m_DestroyedVersion.SetActive(true);
        foreach (var debris in m_DebrisFragments)
        {
            // The offset is not normalised, so fragments further from the centre are pushed
            // harder. The impulse is shared out: 105 over 5 fragments gives each a factor of 21.
            var away = data.HitDirection + Vector3.Down + (debris.Fragment.Transform.Position - Transform.Position);
            if (m_ApplyDefaultDebrisForce)
                debris.ApplyDefaultForce();
            else
                debris.ApplyCustomForce(away * (m_CustomDebrisForceMult * data.HitImpulse / m_DebrisFragments.Length), Push.Impulse);
        }
        Object.Destroy();
    }
}
