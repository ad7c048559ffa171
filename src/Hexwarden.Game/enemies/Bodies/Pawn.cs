/*
 * Tracks an enemy's health and turns each hit into a call to its EnemyController and a change of
 * look. Initialize starts a life: it clears death and buff, refills currHealth and finds the
 * components that the other methods use. OnTakeDamage lowers currHealth, calls the controller's
 * OnTakeDamage or Die, and keeps the killing hit, whose body and point SwitchToRagDoll uses to
 * push the limbs. Tint and buff go both to the crowd component and to the mesh renderers,
 * whichever the enemy has.
 */
using Gunframe;

/// <summary>An enemy's body: its health, the wounds it shows, and its fall as a ragdoll.</summary>
public class Pawn : Component
{
    const float BuffedAbove = 1.25f;
    const float LimbMass = 100;

    /// <summary>The maximum.</summary>
    public float health = 100;
    public bool m_IsRagdollAllowed = true;

    /// <summary>What shows wounds and buff. Empty for an enemy that the crowd draws.</summary>
    public Renderer[] mesh = [];
    public RigidBody? m_BodyToApplyForceAtDeath;

    /// <summary>Keeps the head of an animated body on the player for as long as it lives.</summary>
    public GazeSolver? m_LookAt;

    /// <summary>In percent of the maximum.</summary>
    public readonly Value<float> Health = new(100);

    protected Animator? animator;
    protected NavAgent? agent;
    protected RigidBody[] rbs = [];
    protected RigidBody? m_HitBody;
    protected Vector3 m_HitPoint;
    protected Vector3 m_Force;

    GpuCrowd.GpuCrowd? instancingComp;
    PlayerHurtCollider[] m_Colliders = [];
    float m_StartVisibleDamage;
    bool m_BuffMatActive;
    bool m_IsInRagdoll;

    public float currHealth { get; protected set; }
    public bool isDead { get; protected set; }

    EnemyController Controller => field ??= Require<EnemyController>();

    /// <summary>Begins a new life.</summary>
    public void Initialize()
    {
        m_BuffMatActive = isDead = false;
        currHealth = health;
        (instancingComp, animator, agent) = (Get<GpuCrowd.GpuCrowd>(), Get<Animator>(), Get<NavAgent>());
        m_StartVisibleDamage = Rng.Range(0, 0.5f);
        ShowBuff();
        ShowHealth();
        m_LookAt?.Target = Camera.Main?.Transform;
        m_LookAt?.Weight = 1;

        m_Colliders = GetAllInChildren<PlayerHurtCollider>();
    }

    /// <summary>Answers true for the killing hit only.</summary>
    public virtual bool OnTakeDamage(Vector3 force, Vector3 hitpoint, RigidBody? hitBody, Vector3 rayDir, float damage, bool isHeadShot)
    {
        // Both must agree before a hit is ignored. EnemyController.IsDead answers false unless
        // overridden, so a later hit can reach Controller.Die again, and DemonController.Die turns
        // it away by its state.
        if (isDead && Controller.IsDead())
            return false;

        instancingComp?.Flash();
        var wasAlive = currHealth > 0;
        if (wasAlive)
            currHealth = MathF.Max(currHealth - damage, 0);

        // True only for the hit that reaches zero: with 40 left, a hit of 60 leaves 0 and kills,
        // and the next one finds wasAlive false.
        var killed = wasAlive && currHealth <= 0;
        if (currHealth > 0)
        {
            Controller.OnTakeDamage(isHeadShot);
        }
        else
        {
            isDead = true;
            m_LookAt?.Weight = 0;
            // The assignments run left to right, so the agent is stopped while it is still
            // enabled.
            if (killed && animator != null && agent is { Enabled: true })
                (agent.IsStopped, agent.Enabled) = (true, false);
            Controller.Die(isHeadShot);
        }

        if (killed)
            (m_HitBody, m_HitPoint, m_Force) = (hitBody, hitpoint, force);
        ShowHealth();
        return killed;
    }

    public virtual void SwitchToRagDoll(Vector3 force)
    {
        foreach (var limb in m_Colliders)
            limb.OrNull()?.Object.SetActive(false);
        animator?.Enabled = false;
        m_LookAt?.Weight = 0;
        TurnKinematicOff(m_HitPoint, force);
        // Comes last because TurnKinematicOff sets the velocities outright, and this push is meant
        // for the struck body alone.
        m_HitBody.OrNull()?.AddForceAt(force, m_HitPoint);
    }

    public void SetBuff()
    {
        // Once shown, the buff stays until the next Initialize, even if the rate drops again. A
        // rate of exactly 1.25 does not count.
        if (m_BuffMatActive || Controller.AnimationRateMultiplier <= BuffedAbove)
            return;
        m_BuffMatActive = true;
        ShowBuff();
    }

    /// <summary>
    /// Also refills currHealth but leaves isDead alone, so on a dead pawn it would give a corpse
    /// full health.
    /// </summary>
    public void TurnKinematicOn()
    {
        currHealth = health;
        animator?.Enabled = true;
        foreach (var body in rbs)
            (body.IsKinematic, body.Mass) = (true, LimbMass);
    }

    public void TurnKinematicOff(Vector3 hitpoint, Vector3 force)
    {
        foreach (var body in rbs)
        {
            // Limbs that carry a PlayerHurtCollider stay kinematic.
            if (body.Get<PlayerHurtCollider>() is null)
                (body.IsKinematic, body.Velocity) = (false, force);
        }

        if (m_BodyToApplyForceAtDeath is null)
            return;
        Log.Info($"Applying Force At Death:{force}");
        m_BodyToApplyForceAtDeath.Velocity = force;
    }

    protected override void OnStarted()
    {
        rbs = GetAllInChildren<RigidBody>();
        (animator, agent) = (Get<Animator>(), Get<NavAgent>());

        // A blast may have killed it in the frame of its arrival.
        if (!isDead)
            TurnKinematicOn();
    }

    protected override void OnUpdate()
    {
        SetBuff();
        if (!m_IsRagdollAllowed || health > 0 || m_IsInRagdoll)
            return;
        m_IsInRagdoll = true;
        SwitchToRagDoll(Vector3.Zero);
    }

    protected void ShowHealth()
    {
        var share = health > 0 ? currHealth / health : 0;
        // With 40 of 100 left and a starting offset of 0.3, the tint is 0.3 + 1 - 0.4 = 0.9, while
        // Health is set to 40.
        var tint = m_StartVisibleDamage + 1 - share;
        instancingComp?.matProperties.Z = tint;
        SetLook("_InvHealth", tint);
        Health.Set(share * 100);
    }

    void ShowBuff()
    {
        instancingComp?.buffed = m_BuffMatActive;
        SetLook("_Buff", m_BuffMatActive ? 1 : 0);
    }

    void SetLook(string property, float value)
    {
        foreach (var renderer in mesh)
            renderer.OrNull()?.Properties.SetFloat(property, value);
    }
}
