/*
 * Turns hits into leaks and lets OnUpdate drain the water through them. TakeDamage adds an emitter
 * for each hit, and the number of emitters sets the drain rate. The remaining share of water then
 * drives the body's mass and the speed of every leak until the barrel is empty.
 */
namespace Gunframe;

/// <summary>Springs a leak wherever it is hit, and gets lighter as it drains.</summary>
public sealed class WaterBarrel : Component, IDamageable
{
    public SoundSource m_AudioSource = null!;
    public RigidBody m_Rigidbody = null!;
    public float m_MassWithoutWater = 15;
    public Template m_WaterFX = null!;

    /// <summary>Each leak loses one unit a second.</summary>
    public float m_WaterQuantity = 10;

    public float m_DefaultStartSpeed = 2;

    readonly List<ParticleEmitter> m_WaterLeaks = [];
    float m_CurrentWaterQuantity;
    float m_InitialMass;

    public void TakeDamage(DamageInfo damageData)
    {
        if (m_CurrentWaterQuantity <= 0 || damageData.HitPoint == Vector3.Zero || damageData.HitDirection == Vector3.Zero)
            return;

        // Without a surface normal, the water sprays back towards where the hit came from.
        var outward = damageData.HitNormal == Vector3.Zero ? -damageData.HitDirection : damageData.HitNormal;

        // A blast names its own centre as the point that it hit.
        var hole = Get<Collider>()?.ClosestPoint(damageData.HitPoint) ?? damageData.HitPoint;
        m_WaterLeaks.Add(m_WaterFX.Create(hole, Rotation.Look(outward), Transform).Require<ParticleEmitter>());
        if (m_WaterLeaks.Count == 1)
            m_AudioSource.Play();
    }

    protected override void OnCreated() => (m_CurrentWaterQuantity, m_InitialMass) = (m_WaterQuantity, m_Rigidbody.Mass);

    protected override void OnUpdate()
    {
        if (m_CurrentWaterQuantity <= 0 || m_WaterLeaks.Count == 0)
            return;

        // From 10 units, two leaks leave 5 after 2.5 seconds: level 0.5, a mass halfway between
        // full and empty, and half the start speed.
        m_CurrentWaterQuantity -= Time.Delta * m_WaterLeaks.Count;
        float level = Maths.Clamp01(m_CurrentWaterQuantity / m_WaterQuantity);
        m_Rigidbody.Mass = Maths.Lerp(m_MassWithoutWater, m_InitialMass, level);
        foreach (var leak in m_WaterLeaks)
        {
            leak.Speed = level * m_DefaultStartSpeed;
            if (level == 0)
                leak.Stop();
        }
        // Reached once, since an empty barrel returns at the top of the next update.
        if (level == 0)
            m_AudioSource.Stop();
    }
}
