using Gunframe;

/// <summary>
/// Barrels, mines, grenades and rockets. Out of health, it blows up: it hurts each enemy in its radius once and sets off
/// other explosives, but never harms the player. It needs a rigid body to explode, and does not remove itself.
/// </summary>
public class ExplosiveCustom : Component
{
    const float CertainDamage = 999999;
    const float ChainDamage = 100;
    const float ShortestChainDelay = 0.1f, LongestChainDelay = 0.8f;
    const float PushScatter = 2, PushRadius = 5;

    /// <summary>The sound carries at full volume this many times as far as the damage does.</summary>
    const float Loudness = 2;

    public readonly EventList OnExploded = new();

    public Template? m_ExplosionParticle;
    public Vector3 offset;
    public float m_Health = 100;
    public float m_DamageRadius = 10;

    /// <summary>Its x is the force that throws the explosive's own body.</summary>
    public Vector3 m_ExplosionForce;

    public float m_ExplosionDamage = 100;
    public SoundClip? explosionAudioClip;
    public bool m_Propagate = true;

    readonly List<Collider> m_InRadius = [];
    readonly HashSet<Pawn> m_ProcessedPawns = [];
    float m_InitHealth;

    public void OnTakeDamage(float HitDamage, float explosionInterval)
    {
        if (m_Health <= 0)
            return;

        m_Health = Math.Max(m_Health - HitDamage, 0);
        if (m_Health == 0 && Get<RigidBody>() is not null)
            CallAfter(explosionInterval, Explode);
    }

    /// <summary>Sets it off within this frame, unless it is spent.</summary>
    public void Detonate() => OnTakeDamage(CertainDamage, 0);

    /// <summary>Makes it as good as new.</summary>
    public void Rearm()
    {
        CancelCalls();
        m_Health = m_InitHealth;
    }

    public virtual void Explode()
    {
        var centre = Transform.Position;
        if (explosionAudioClip is not null)
            PlayBlast(explosionAudioClip, centre);
        m_ExplosionParticle?.Create(centre + offset, Quaternion.Identity);

        var pushedFrom = centre + new Vector3(Rng.Range(-PushScatter, PushScatter), 0, Rng.Range(-PushScatter, PushScatter));
        Get<RigidBody>()?.AddExplosionForce(m_ExplosionForce.X, pushedFrom, PushRadius);

        if (m_DamageRadius > 0)
            HurtEverythingNear(centre);
        OnExploded.Invoke();
    }

    protected override void OnCreated() => m_InitHealth = m_Health;

    /// <summary>From an object of its own, since a grenade or a rocket is gone before the sound has begun.</summary>
    void PlayBlast(SoundClip clip, Vector3 centre)
    {
        var speaker = new SceneObject("Blast");
        speaker.Transform.Position = centre;
        speaker.Add(new SoundSource { SpatialBlend = 1, MinDistance = Math.Max(m_DamageRadius * Loudness, 1) }).PlayOnce(clip);
        speaker.Destroy(clip.Length);
    }

    void HurtEverythingNear(Vector3 centre)
    {
        Physics.OverlapSphere(centre, m_DamageRadius, m_InRadius, LayerMask.Everything);
        bool hitBrute = false;
        foreach (var collider in m_InRadius)
        {
            var target = collider.Object;
            if (target == Object)
                continue;

            if (m_Propagate)
                target.Get<ExplosiveCustom>()?.OnTakeDamage(ChainDamage, Rng.Range(ShortestChainDelay, LongestChainDelay));

            if (!hitBrute && target.GetInParents<HellBrutePawn>() is { } brute)
            {
                hitBrute = true;
                if (brute.OnTakeDamage(Vector3.Zero, Vector3.Zero, null, Vector3.Zero, m_ExplosionDamage))
                    CountKill();
            }
            else if (target.GetInParents<Pawn>() is { } pawn && m_ProcessedPawns.Add(pawn)
                && pawn.OnTakeDamage(Vector3.Zero, Vector3.Zero, null, Vector3.Zero, m_ExplosionDamage, isHeadShot: true))
            {
                CountKill();
            }
        }
        m_InRadius.Clear();
        m_ProcessedPawns.Clear();
    }

    static void CountKill()
    {
        if (GameManager.Instance?.CurrentPlayer is not { } player)
            return;

        player.FragKilled.Set(Maths.AddSaturated(player.FragKilled.Val, 1));
        player.DemonsKilled.Set(Maths.AddSaturated(player.DemonsKilled.Val, 1));
    }
}
