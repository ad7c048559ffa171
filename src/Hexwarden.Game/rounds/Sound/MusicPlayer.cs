/// <summary>Loops one piece of a list at a time, on the source of its object.</summary>
public sealed class MusicPlayer : Component
{
    public SoundClip[] m_Clips = [];
    public int m_Idx;

    /// <summary>Plays the next piece, wrapping round.</summary>
    public void Play()
    {
        if (m_Clips.Length == 0)
            return;
        Play(m_Idx);
        m_Idx = (m_Idx + 1) % m_Clips.Length;
    }

    public void Play(int idx)
    {
        var source = Require<SoundSource>();
        (source.Clip, source.Loop, m_Idx) = (m_Clips[idx], true, idx);
        source.Play();
    }

    public void Stop() => Require<SoundSource>().Stop();
}
