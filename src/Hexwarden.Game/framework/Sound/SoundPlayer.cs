namespace Gunframe;

/// <summary>A list of its own, because picking from it reorders it and the clips are often a shared array.</summary>
public sealed class AudioClipList : List<SoundClip>;

/// <summary>A sound with variants, each played a little louder or softer, higher or lower.</summary>
public sealed class SoundPlayer
{
    public AudioClipList m_Clips;
    public Vector2 m_VolumeRange = new(0.5f, 0.75f);
    public Vector2 m_PitchRange = new(0.9f, 1.1f);
    public float m_VolumeMultiplier = 1;

    int m_LastClipPlayed = -1;

    public SoundPlayer(params SoundClip[] clips) => m_Clips = [.. clips];

    public int ClipCount => m_Clips.Count;

    public float GetVolume() => Rng.Range(m_VolumeRange.X, m_VolumeRange.Y) * m_VolumeMultiplier;

    public void Play(SoundSource? audioSource, float volume = 1) => Play(ItemSelection.Method.RandomExcludeLast, audioSource, volume);

    /// <summary>A loop keeps the source's own volume; anything else plays on top of what the source is playing.</summary>
    public void Play(ItemSelection.Method selectionMethod, SoundSource? audioSource, float volume = 1, bool loop = false, bool forceStop = false)
    {
        if (!audioSource.IsAlive() || ClipCount == 0)
            return;

        if (m_LastClipPlayed < 0 || m_LastClipPlayed >= ClipCount)
            m_LastClipPlayed = ClipCount - 1;

        var clip = NextClip(selectionMethod);
        volume *= GetVolume();
        audioSource.Pitch = Rng.Range(m_PitchRange.X, m_PitchRange.Y);
        if (loop)
        {
            audioSource.Loop = true;
            audioSource.Clip = clip;
            audioSource.Play();
            return;
        }

        if (forceStop)
            audioSource.Stop();
        audioSource.Loop = false;
        audioSource.PlayOnce(clip, volume);
    }

    public void PlayAtPosition(ItemSelection.Method selectionMethod, Vector3 position, float volume = 1)
    {
        if (ClipCount > 0)
            Audio.PlayAt(NextClip(selectionMethod), position, GetVolume() * volume);
    }

    public void Play2D(ItemSelection.Method selectionMethod = ItemSelection.Method.RandomExcludeLast, float volume = 1)
    {
        if (ClipCount > 0)
            AudioUtils.Instance?.Play2D(NextClip(selectionMethod), GetVolume() * volume);
    }

    SoundClip NextClip(ItemSelection.Method selectionMethod) => ItemSelection.Select(m_Clips, ref m_LastClipPlayed, selectionMethod)!;
}
