/// <summary>Plays a clip by its number on the source of its object.</summary>
public sealed class AudioContainer : Component
{
    public SoundClip[] m_Clips = [];

    public void Play(int idx)
    {
        if (idx < m_Clips.Length)
            Require<SoundSource>().PlayOnce(m_Clips[idx]);
    }
}
