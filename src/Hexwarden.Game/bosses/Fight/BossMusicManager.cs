/// <summary>Plays an opening, then pieces drawn at random, for as long as its object is shown.</summary>
public sealed class BossMusicManager : Component
{
    /// <summary>The counts bound the frames of silence that follow the piece; the top one is excluded.</summary>
    public sealed record MusicProps(SoundClip audioClip, int minCountToPlay = 1, int maxCountToPlay = 1);

    public SoundClip? startAudioClip;
    public MusicProps[] m_MusicProps = [];

    SoundSource? m_Source;
    int framesToWait;

    protected override void OnEnabled()
    {
        m_Source = startAudioClip is null ? null : Get<SoundSource>();
        Play(startAudioClip, pause: 1);
    }

    protected override void OnUpdate()
    {
        if (m_Source is not { IsPlaying: false } || m_MusicProps.Length == 0 || --framesToWait > 0)
            return;
        var (clip, least, most) = Rng.Pick(m_MusicProps);
        Play(clip, most > least ? Rng.Range(least, most) : least);
    }

    void Play(SoundClip? clip, int pause)
    {
        framesToWait = pause;
        m_Source?.Clip = clip;
        m_Source?.Play();
    }
}
