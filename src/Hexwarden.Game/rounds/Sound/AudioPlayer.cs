/// <summary>Lets an event list play one of a few clips. A missing clip or source plays nothing.</summary>
public sealed class AudioPlayer : Component
{
    public SoundClip?[] m_Clips = [];

    public void PlayClip(int idx)
    {
        if (m_Clips.ElementAtOrDefault(idx) is { } clip)
            Get<SoundSource>()?.PlayOnce(clip);
    }
}
