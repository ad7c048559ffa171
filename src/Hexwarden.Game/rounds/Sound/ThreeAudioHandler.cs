/// <summary>A sound in three parts: a start, a loop for as long as it lasts, and an end.</summary>
public sealed class ThreeAudioHandler : StateMachine
{
    public enum States { Null, StartAudio, LoopAudio, EndAudio }

    /// <summary>The loop cuts in this long before the start is over, so that no gap is heard.</summary>
    const float Overlap = 0.1f;

    public SoundClip m_StartAudio = null!;
    public SoundClip m_LoopAudio = null!;
    public SoundClip? m_EndAudio;

    float m_ClipTime;

    SoundSource Source => field ??= Require<SoundSource>();

    public void Play() => ChangeState(States.StartAudio);

    public void Stop()
    {
        if (m_EndAudio is null)
        {
            Source.Stop();
            ChangeState(States.Null);
        }
        else if (GetState<States>() is States.StartAudio or States.LoopAudio)
            ChangeState(States.EndAudio);
    }

    void StartAudio_Enter() => Begin(m_StartAudio, loop: false);

    void StartAudio_Update()
    {
        m_ClipTime += Time.Delta;
        if (m_ClipTime >= m_StartAudio.Length - Overlap)
            ChangeState(States.LoopAudio);
    }

    void LoopAudio_Enter() => Begin(m_LoopAudio, loop: true);

    void EndAudio_Enter() => Begin(m_EndAudio, loop: false);

    void EndAudio_Update()
    {
        if (!Source.IsPlaying)
            ChangeState(States.Null);
    }

    void Begin(SoundClip? clip, bool loop)
    {
        (Source.Clip, Source.Loop, m_ClipTime) = (clip, loop, 0);
        Source.Play();
    }
}
