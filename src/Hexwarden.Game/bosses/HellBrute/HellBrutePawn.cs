using Gunframe;

/// <summary>The Hell brute's body. It is no <see cref="Pawn"/>: weapons look for it by itself, and hurt it by rules of their own.</summary>
public sealed class HellBrutePawn : Component
{
    /// <summary>Every hit that finds health left, the killing one included.</summary>
    public readonly EventList OnHit = new();

    public readonly EventList OnKilled = new();

    /// <summary>In percent of the maximum.</summary>
    public readonly Value<float> Health = new(100);

    public float health = 100;

    bool m_IsInRagdoll;

    public float currHealth { get; private set; }
    public bool isDead { get; private set; }

    // The killing hit, for the ragdoll.
    public Vector3 m_HitPoint { get; private set; }
    public Vector3 m_Force { get; private set; }
    public RigidBody? m_HitBody { get; private set; }

    public void Initialize()
    {
        (isDead, currHealth) = (false, health);
        Health.Set(100);
    }

    /// <summary>Answers true for the killing hit only.</summary>
    public bool OnTakeDamage(Vector3 force, Vector3 hitpoint, RigidBody? hitBody, Vector3 rayDir, float damage)
    {
        isDead |= currHealth <= 0;
        if (isDead)
            return false;

        OnHit.Invoke();
        currHealth -= damage;
        Health.Set(MathF.Max(currHealth, 0) / health * 100);
        if (currHealth > 0)
            return false;

        isDead = true;
        (m_HitPoint, m_Force, m_HitBody) = (hitpoint, force, hitBody);
        Get<NavAgent>()?.Enabled = false;
        OnKilled.Invoke();
        return true;
    }

    protected override void OnCreated() => Initialize();

    // A killing hit plays the death clip instead: only taking away its maximum makes it go limp.
    protected override void OnUpdate()
    {
        if (health > 0 || m_IsInRagdoll)
            return;
        m_IsInRagdoll = true;
        Get<Animator>()?.Enabled = false;
        foreach (var limb in GetAllInChildren<RigidBody>())
            limb.IsKinematic = false;
        if (!m_HitBody.IsAlive())
            return;

        m_HitBody.AddForceAt(m_Force, m_HitPoint);
        Log.Info($"Force applied: {m_Force}");
    }
}
