/// <summary>The ring of fire round a spinning boss. It follows the boss without turning with it.</summary>
public sealed class FireSpinHandler : Component
{
    /// <summary>The parts that are there only while it burns.</summary>
    public SceneObject[] m_GoToActivate = [];
    public ParticleEmitter[] m_VfxToStart = [];
    public Transform? m_TransformPosition;
    public Transform? m_TransformPositionY;
    public float TransformPositionYOffset;
    public SoundClip? m_Clip;
    public SoundSource? m_AudioSource;

    public bool IsBurning { get; private set; }

    public void Play()
    {
        Follow();
        m_AudioSource?.Clip = m_Clip;
        m_AudioSource?.Play();
        foreach (var fire in m_VfxToStart)
            fire.Play();
        Show(true);
    }

    public void Stop()
    {
        m_AudioSource?.Stop();
        foreach (var fire in m_VfxToStart)
            fire.Stop();
        Show(false);
    }

    // The boss lights it in the frame that makes it, which is before this.
    protected override void OnStarted() => Show(IsBurning);

    protected override void OnUpdate() => Follow();

    void Show(bool burning)
    {
        IsBurning = burning;
        foreach (var part in m_GoToActivate)
            part.SetActive(burning);
    }

    void Follow()
    {
        if (m_TransformPosition?.Position is { } point)
            Transform.Position = m_TransformPositionY is null ? point : point with { Y = m_TransformPositionY.Position.Y + TransformPositionYOffset };
    }
}
