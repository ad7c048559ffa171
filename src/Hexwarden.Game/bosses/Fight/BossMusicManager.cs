/// <summary>Plays an opening, then pieces drawn at random, for as long as its object is shown.</summary>
public sealed class BossMusicManager : Component
{
    public enum EMusicState { EMusicStateStartClip, EMusicStateSelectClip, EMusicStatePlaying }

    /// <summary>
    /// The counts bound the frames that pass, once the piece has been heard to end, before the next one starts; the top one
    /// is excluded.
    /// </summary>
    public sealed record MusicProps(SoundClip audioClip, int minCountToPlay = 1, int maxCountToPlay = 1);

    public SoundClip? startAudioClip;
    public MusicProps[] m_MusicProps = [];

    SoundSource? m_Source;
    EMusicState m_CurrState;
    int m_SelectedPlayCount = 1, m_CurrPlayCount;

    protected override void OnEnabled()
    {
        m_CurrState = EMusicState.EMusicStateStartClip;
        m_Source = startAudioClip is null ? null : Get<SoundSource>();
        Play(startAudioClip, count: 1);
    }

    protected override void OnUpdate()
    {
        if (m_Source is null)
            return;
        if (m_CurrState == EMusicState.EMusicStatePlaying && !m_Source.IsPlaying)
        {
            m_CurrState = EMusicState.EMusicStateSelectClip;
        }
        else if (m_CurrState == EMusicState.EMusicStateSelectClip && ++m_CurrPlayCount >= m_SelectedPlayCount && m_MusicProps.Length > 0)
        {
            var (clip, least, most) = Rng.Pick(m_MusicProps);
            Play(clip, most > least ? Rng.Range(least, most) : least);
        }
    }

    void Play(SoundClip? clip, int count)
    {
        if (m_Source is null)
            return;
        (m_CurrState, m_CurrPlayCount, m_SelectedPlayCount) = (EMusicState.EMusicStatePlaying, 0, count);
        m_Source.Clip = clip;
        m_Source.Play();
    }
}
