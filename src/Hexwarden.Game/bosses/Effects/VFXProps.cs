/// <summary>An effect and its sounds, which a boss's clip asks for by index.</summary>
public sealed class VFXProps
{
    public Template? m_VFX;

    /// <summary>Played in turn.</summary>
    public SoundClip[] m_AudioClips = [];
    public int audioClipIdx;
    public Vector3 m_Offset;
    public Transform? m_AttachParent;
    public Vector3 m_Rotation;
    public bool m_SpawnOnGround;

    /// <summary>Where an effect without a parent is made, if not at the boss.</summary>
    public Transform? m_Transform;

    public void Play(Transform boss, SoundSource voice)
    {
        if (m_AttachParent is not null)
        {
            m_VFX?.Create(m_AttachParent).Transform.LocalPosition = m_Offset;
        }
        else if (m_VFX is not null)
        {
            var point = (m_Transform ?? boss).Position;
            m_VFX.Create((m_SpawnOnGround ? BossSenses.GroundBelow(point) ?? point : point) + m_Offset, Rotation.Euler(m_Rotation));
        }

        if (m_AudioClips.Length == 0)
            return;
        voice.PlayOnce(m_AudioClips[audioClipIdx]);
        audioClipIdx = (audioClipIdx + 1) % m_AudioClips.Length;
    }
}
