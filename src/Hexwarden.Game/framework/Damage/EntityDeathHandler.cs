/*
 * Watches its entity's health and, once that reaches 0, plays the death effects, switches off the
 * listed parts and schedules the object's removal. The arrays decide what stops at once, while the
 * object itself is given m_DestroyTimer. Death goes out last, so its listeners find the parts
 * already off.
 */
namespace Gunframe;

/// <summary>The plain death of an entity that is not the player: a cry, a clip, and removal.</summary>
public sealed class EntityDeathHandler : EntityComponent
{
    public SoundSource? m_AudioSource;
    public SoundPlayer m_DeathAudio = new();
    public SceneObject[] m_ObjectsToDisable = [];
    public Component[] m_BehavioursToDisable = [];
    public Collider[] m_CollidersToDisable = [];
    public bool m_EnableDeathAnim;
    public Animator? m_Animator;
    public float m_DestroyTimer;

    protected override void OnCreated() => Entity.Health.AddChangeListener(OnHealthChanged);

    void OnHealthChanged(float health)
    {
        // Value.Set reports only real changes, so writing 0 again does not repeat the death.
        if (health != 0)
            return;

        m_DeathAudio.Play(ItemSelection.Method.Random, m_AudioSource);
        if (m_EnableDeathAnim)
            m_Animator?.SetTrigger("Die");

        foreach (var part in m_ObjectsToDisable)
            part.SetActive(false);

        foreach (var behaviour in m_BehavioursToDisable)
        {
            if (behaviour is Animator)
                behaviour.DestroyComponent();
            else
                behaviour.Enabled = false;
        }

        foreach (var collider in m_CollidersToDisable)
            collider.Enabled = false;

        Entity.Object.Destroy(m_DestroyTimer);
        Entity.Death.Send();
    }
}
