namespace Hexwarden.Engine;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots on top, from where its object stands.
/// Playback is timed by the host's real-time clock, so it behaves the same with no sound device.
/// </summary>
public sealed class SoundSource : Component
{
    readonly List<Voice> voices = [];
    Voice? main;
    float cue;
    bool paused;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }
    public bool IgnoresPause { get; set; }
    public MixerGroup Group { get; set; } = MixerGroup.Effects;
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set => field = MathF.Max(value, 0.01f); } = 1;

    /// <summary>0 has no place; 1 is panned and fades with distance.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>Metres within which it is at full volume; it is half as strong at twice that.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres at which it has faded out altogether.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>When channels run short, 0 is the last to lose one and 255 the first.</summary>
    public int Priority { get; set; } = VoiceSettings.UsualPriority;

    /// <summary>Also for a one-shot, and while paused.</summary>
    public bool IsPlaying => voices.Count > 0;

    /// <summary>Seconds into <see cref="Clip"/>. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Position
    {
        get => main?.Position ?? cue;
        set
        {
            if (main is null)
                cue = value;
            else
                main.Seek(value);
        }
    }

    // Not IsRunning: another component's hook may ask for a sound just before this one is enabled.
    bool CanPlay => Enabled && Object.IsActive && !IsDestroyed;

    /// <summary>Starts the clip over; one-shots play on.</summary>
    public void Play()
    {
        main?.End();
        paused = false;
        if (Clip is null || !CanPlay)
            return;
        main = Begin(Clip, 1, Loop);
        main.Seek(cue);
        cue = 0;
    }

    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
            Begin(clip, volume, loop: false);
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        while (voices.Count > 0)
            voices[^1].End();
        (paused, cue) = (false, 0);
    }

    public void Pause() => paused = true;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal VoiceSettings SettingsOf(Voice voice) => new()
    {
        Volume = Mute ? 0 : Volume,
        Pitch = Pitch,
        Loop = Loop && voice == main,
        Paused = paused,
        IgnoresPause = IgnoresPause,
        Group = Group,
        Priority = Priority,
        Place = Transform.Position,
        SpatialBlend = SpatialBlend,
        MinDistance = MinDistance,
        MaxDistance = MaxDistance,
    };

    internal void Forget(Voice voice)
    {
        voices.Remove(voice);
        if (voice == main)
            main = null;
    }

    /// <param name="loop">Whether it starts out looping, which is how an echo is shaped for it.</param>
    Voice Begin(SoundClip clip, float volume, bool loop)
    {
        if (Get<EchoFilter>() is { Enabled: true } echo)
            clip = echo.Through(clip, loop);
        var voice = Mixer.Current.Start(clip, this, volume);
        voices.Add(voice);
        return voice;
    }
}
