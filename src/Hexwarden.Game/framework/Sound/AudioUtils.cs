namespace Gunframe;

/// <summary>The scene's shared source for sounds that come from nowhere in particular.</summary>
public sealed class AudioUtils : Singleton<AudioUtils>
{
    public SoundSource? m_2DAudioSource;

    public static SoundSource CreateAudioSource(string name, Transform parent, Vector3 localPosition = default, bool is2D = false, float startVolume = 1, float minDistance = 1) =>
        parent.Object.AddChild(name, localPosition).Add(new SoundSource { Volume = startVolume, SpatialBlend = is2D ? 0 : 1, MinDistance = minDistance });

    public void Play2D(SoundClip clip, float volume) => m_2DAudioSource?.PlayOnce(clip, volume);
}
