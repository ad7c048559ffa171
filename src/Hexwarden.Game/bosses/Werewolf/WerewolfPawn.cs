/// <summary>The werewolf's body, which takes only the hits that its brain lets past the shield.</summary>
public sealed class WerewolfPawn : Pawn
{
    const float JointLimit = 50;

    public float m_TimeIntervalToSwitchToRagdoll = 0.5f;
    public bool m_RagdollOnDeath = true;

    /// <summary>
    /// Answers true only for the hit that kills. A blocked hit, a wound and a hit on the dead all
    /// give false.
    /// </summary>
    public override bool OnTakeDamage(Vector3 force, Vector3 hitpoint, RigidBody? hitBody, Vector3 rayDir, float damage, bool isHeadShot)
    {
        var brain = Require<WerewolfBossBehaviour>();
        if (isDead || !brain.OnHit())
            return false;

        currHealth -= damage;
        if (currHealth > 0)
            return false;

        // Set before the brain is told, since its Thump_Exit reads this flag and would otherwise
        // turn the head's solver back on.
        isDead = true;
        (m_HitPoint, m_Force, m_HitBody) = (hitpoint, force, hitBody);
        agent?.Enabled = false;
        brain.Die();
        if (m_RagdollOnDeath)
            CallAfter(m_TimeIntervalToSwitchToRagdoll, () => SwitchToRagDoll(m_Force));

        return true;
    }

    public override void SwitchToRagDoll(Vector3 force)
    {
        // The animator must let go first, or it would go on posing the limbs that physics is about
        // to move.
        animator?.Enabled = false;
        foreach (var limb in rbs)
            limb.IsKinematic = false;

        // The struck limb may be absent or gone after the delay; the body then falls without a
        // push.
        if (!m_HitBody.IsAlive())
            return;

        m_HitBody.AddForceAt(m_Force, m_HitPoint);
        Log.Info($"Force applied: {m_Force}");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var joint in GetAllInChildren<RagdollJoint>())
            joint.SwingLimit = joint.TwistLimit = JointLimit;
    }

    /// <summary>It neither shows a buff nor goes limp by itself.</summary>
    protected override void OnUpdate()
    {
    }
}
