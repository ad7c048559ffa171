/*
 * Burns what stands in its trigger through two routines that Ignite starts together. Burn settles
 * the flames on the ground, waits out the lifetime, fades them and destroys the object, while Hurt
 * deals damage at a steady tick. They share m_DamageMod, which Burn lowers to zero as the fire
 * fades and Hurt multiplies into its damage, and m_CanDamage, which Burn clears to end Hurt's
 * loop. The trigger callbacks keep the set of targets up to date between ticks.
 */
namespace Gunframe;

/// <summary>A patch of flames on the ground. It burns what stands in its trigger, but only on somebody's behalf.</summary>
public sealed class Fire : DamageDealerObject, ITriggerListener
{
    const float LongestDrop = 10;
    const float DropStartHeight = 0.3f;

    public LightEffect m_LightEffect = null!;
    public ParticleEmitter m_FireParticles = null!;
    public SoundSource m_AudioSource = null!;
    public LayerMask m_LayerMask;
    public float m_Lifetime = 5;
    public float m_TickDuration = 0.25f;
    public float m_DamagePerTick = 10;
    public float m_StopDuration = 1;

    /// <summary>For a fire that belongs to a place. It stays under its parent, and whoever walks into it has only themselves to blame.</summary>
    public bool m_LitFromStart;

    /// <summary>
    /// Keyed by transform, so a second collider on the same one adds nothing. The value is null
    /// where the collider yields no IDamageable.
    /// </summary>
    readonly OrderedDictionary<Transform, IDamageable?> m_AffectedDamageables = [];

    // What this tick burns: a copy, since what burns down leaves the fire.
    readonly List<KeyValuePair<Transform, IDamageable?>> m_Burning = [];

    Entity? m_DamageDealer;
    bool m_CanDamage = true;
    float m_DamageMod = 1;

    public override void ActivateDamage(Entity? source)
    {
        // Once detached, the flames no longer move with their former parent or get destroyed along
        // with it.
        Transform.SetParent(null);
        Ignite(source);
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (m_LayerMask.Contains(other.Object.Layer))
            m_AffectedDamageables.TryAdd(other.Transform, other.Get<IDamageable>());
    }

    void ITriggerListener.OnTriggerEnd(Collider other) => m_AffectedDamageables.Remove(other.Transform);

    protected override void OnStarted()
    {
        if (m_LitFromStart)
            Ignite(GameManager.Instance?.CurrentPlayer);
    }

    void Ignite(Entity? source)
    {
        m_DamageDealer = source;
        StartRoutine(Burn());
        StartRoutine(Hurt());
    }

    IEnumerator<Wait> Burn()
    {
        // The ray starts 0.3 above the pivot, so ground level with the pivot is still hit. With no
        // ground in reach, the fire stays where it is.
        var ground = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings);
        if (Physics.Raycast(Transform.Position + Vector3.Up * DropStartHeight, Vector3.Down, out var hit, LongestDrop, ground, Triggers.Ignore))
            Transform.SetPose(hit.Point, Rotation.FromTo(Vector3.Up, hit.Normal));
        m_FireParticles.Play();
        m_LightEffect.Play(fadeIn: true);
        yield return Wait.Seconds(m_Lifetime);

        // Taken before the fade, so each frame scales the starting volume and not one already
        // lowered.
        float volume = m_AudioSource.Volume;
        while (m_DamageMod > 0)
        {
            // With a stop duration of 2, a frame of 0.1 seconds takes off 0.05. A duration of zero
            // skips the division and ends the fade in one pass.
            m_DamageMod = m_StopDuration > 0 ? MathF.Max(m_DamageMod - Time.Delta / m_StopDuration, 0) : 0;
            m_AudioSource.Volume = volume * m_DamageMod;
            yield return Wait.NextFrame;
        }

        m_FireParticles.Stop();
        m_LightEffect.Stop(fadeOut: true);
        m_CanDamage = false;
        while (m_FireParticles.IsAlive)
            yield return Wait.NextFrame;
        Object.Destroy();
    }

    IEnumerator<Wait> Hurt()
    {
        while (m_CanDamage)
        {
            m_Burning.Clear();
            m_Burning.AddRange(m_AffectedDamageables);
            foreach (var (node, damageable) in m_Burning)
            {
                // Tested for every target at every tick, so a fire whose dealer has died goes on
                // burning without hurting.
                if (node.IsDestroyed || !m_DamageDealer.IsAlive())
                    continue;
                var direction = (node.Position - Transform.Position).Normalized;
                // The delta is negative because damage lowers health: 10 per tick becomes -5 when
                // the fade is halfway.
                m_DamageDealer.DealDamage.Try(new(-m_DamagePerTick * m_DamageMod, DamageType.Fire, Transform.Position, direction, 0, m_DamageDealer, node), damageable);
            }
            yield return Wait.Seconds(m_TickDuration);
        }
    }
}
