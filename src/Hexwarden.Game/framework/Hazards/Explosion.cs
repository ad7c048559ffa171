/*
 * Goes off once, either at its start or when a carrier such as Explosive calls ActivateDamage. It
 * then hurts and pushes the colliders in range, starts its sound and particles and sends a camera
 * shake. The object stays until both effects have finished, and OnUpdate then removes it.
 */
namespace Gunframe;

/// <summary>A blast that hurts and pushes everything within its radius, by the square of the distance.</summary>
public sealed class Explosion : DamageDealerObject
{
    const float Lift = 2;

    public bool m_DetonateOnStart;
    public float m_Force = 105;
    public float m_Damage = 100;
    public float m_Radius = 15;

    /// <summary>Of the camera's shake.</summary>
    public float m_Scale = 1;

    public LayerMask m_AffectedLayers;
    public SoundSource? m_AudioSource;
    public ParticleEmitter? m_ParticleSystem;

    bool m_Exploded;

    public override void ActivateDamage(Entity? source)
    {
        if (m_Exploded)
            return;

        m_Exploded = true;
        // Detached so that the blast outlives its carrier, which Explosive destroys right after
        // setting off its dealers.
        Transform.SetParent(null);
        Object.SetActive(true);
        var centre = Transform.Position;
        List<Collider> inRange = [];
        Physics.OverlapSphere(centre, m_Radius, inRange, m_AffectedLayers);
        foreach (var collider in inRange)
        {
            if (collider.Get<IDamageable>() is { } target)
                Hurt(target, collider.Transform, source);
            collider.Body?.AddExplosionForce(m_Force, centre, m_Radius, Lift, Push.Impulse);
        }

        m_AudioSource?.Play();
        m_ParticleSystem?.Play();
        ShakeManager.ShakeEvent.Send(new(centre, m_Radius, m_Scale, ShakeType.Explosion));
    }

    protected override void OnStarted()
    {
        if (m_DetonateOnStart)
            ActivateDamage(null);
    }

    protected override void OnUpdate()
    {
        // A missing sound or emitter counts as finished, since null is not true.
        if (m_Exploded && m_AudioSource?.IsPlaying != true && m_ParticleSystem?.IsAlive != true)
            Object.Destroy();
    }

    void Hurt(IDamageable target, Transform node, Entity? detonator)
    {
        var offset = node.Position - Transform.Position;
        // With a radius of 15, a target 7.5 away has a falloff of 0.25 and takes 75 of 100 damage.
        // At the edge, or with a radius of 0, it takes none.
        float falloff = m_Radius > 0 ? Maths.Clamp01(offset.LengthSquared() / (m_Radius * m_Radius)) : 1;
        var damage = new DamageInfo(-m_Damage * (1 - falloff), DamageType.Explosion, Transform.Position, offset.Normalized, m_Force, detonator, node);
        // A living detonator deals the damage itself, so its DealDamage tryer and listeners take
        // part; otherwise the target is hurt directly.
        if (detonator.IsAlive())
            detonator.DealDamage.Try(damage, target);
        else
            target.TakeDamage(damage);
    }
}
