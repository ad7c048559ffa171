namespace Gunframe.Surfaces;

/// <summary>One pooled step or impact: a sound and, perhaps, some particles.</summary>
public sealed class SurfaceEffect : Component
{
    SoundPlayer? m_Audio;
    SoundSource? m_AudioSource;
    ParticleEmitter[] m_Particles = [];

    public void Init(SoundPlayer audioEffect, Template? visualEffect)
    {
        if (m_Audio != null)
            return;

        // Flat, like the player's own sounds: every surface effect comes of something the player did.
        m_Audio = audioEffect;
        m_AudioSource = Object.Add(new SoundSource { SpatialBlend = 0 });
        visualEffect?.Create(Transform);
        m_Particles = GetAllInChildren<ParticleEmitter>();

        // Play starts them; waking from the pool must not start them as well.
        foreach (var emitter in m_Particles)
            emitter.PlayOnEnable = false;
    }

    public void Play(float audioVolume)
    {
        if (m_Audio == null)
        {
            Log.Error("Trying to play a surface effect, but it's not initialized!");
            return;
        }

        m_Audio.Play(m_AudioSource, audioVolume);
        foreach (var emitter in m_Particles)
            emitter.Play(withChildren: false);
    }
}
