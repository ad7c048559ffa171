/// <summary>A piece of scenery that a boss breaks by walking into it.</summary>
public sealed class DestructibleComponent : Component
{
    public const string Tag = "Destructible", Collapse = "Main";

    const float CollapseSpeed = 1.5f;

    public SceneObject m_DestructionVFX = null!;
    public SceneObject[] m_GameObjsToEnable = [];
    public SoundClip? m_DestructionSound;

    public bool IsBroken { get; private set; }

    public void StartDestruction()
    {
        // Several triggers may touch the same piece, and it must collapse only once.
        if (IsBroken)
            return;
        IsBroken = true;
        // Stops blocking the way at once, while the collapse is still playing.
        Get<Collider>()?.Enabled = false;

        // The loop already reaches the emitters below, so playing children too would start them
        // repeatedly.
        foreach (var particles in m_DestructionVFX.GetAllInChildren<ParticleEmitter>())
            particles.Play(withChildren: false);
        // The sound belongs to the animated collapse: a piece without an animator breaks silently.
        if (TryGet(out Animator? animator))
        {
            animator.Speed = CollapseSpeed;
            animator.Play(Collapse);
            if (m_DestructionSound is not null)
                Audio.PlayAt(m_DestructionSound, Transform.Position);
        }

        foreach (var remains in m_GameObjsToEnable)
            remains.SetActive(true);
    }
}
