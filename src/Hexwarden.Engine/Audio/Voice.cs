namespace Hexwarden.Engine;

/// <summary>What a voice takes from its source each frame, or keeps for itself when it has none.</summary>
record struct VoiceSettings()
{
    public const int UsualPriority = 128;

    public float Volume = 1, Pitch = 1, SpatialBlend, MinDistance = 1, MaxDistance = 500;
    public bool Loop, Paused, IgnoresPause;
    public MixerGroup Group = MixerGroup.Effects;
    public int Priority = UsualPriority;
    public Vector3 Place;
}

/// <summary>One playing of a clip. It keeps time whether or not it has a channel to be heard on.</summary>
sealed class Voice
{
    public const int NoChannel = -1;

    float strength;

    public SoundClip Clip { get; private set; } = null!;
    public SoundSource? Source { get; private set; }
    public VoiceSettings Settings { get; set; }
    public float Position { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>The position has jumped, so its channel must start again.</summary>
    public bool Jumped { get; set; }

    public int Channel { get; set; } = NoChannel;
    public ChannelState State { get; private set; }

    /// <summary>A guess at how much of its strength is left: most sounds are loudest at their start.</summary>
    public float Freshness => Settings.Loop ? 1 : 1 - 0.9f * Position / Clip.Length;

    /// <summary>Its claim to a channel.</summary>
    public float Rank { get; private set; }

    public void Begin(SoundClip clip, SoundSource? source, float volume) =>
        (Clip, Source, strength, Position, HasEnded, Jumped) = (clip, source, volume, 0, false, false);

    public void Seek(float seconds) => (Position, Jumped) = (Math.Clamp(seconds, 0, Clip.Length), true);

    public void End()
    {
        Source?.Forget(this);
        (Source, HasEnded) = (null, true);
    }

    public void Refresh()
    {
        if (Source is not null)
            Settings = Source.SettingsOf(this);
    }

    public bool IsHeld(bool mixerPaused) => Settings.Paused || (mixerPaused && !Settings.IgnoresPause && Settings.Group != MixerGroup.Interface);

    public void Advance(float seconds)
    {
        Position += seconds * Settings.Pitch;
        if (Settings.Loop)
            Position %= Clip.Length;
        else if (Position >= Clip.Length)
            End();
    }

    /// <summary>Works out how it sounds to a listener.</summary>
    public void Locate(Vector3 ears, Quaternion worldToEars, float groupGain)
    {
        var settings = Settings;
        var offset = worldToEars * (settings.Place - ears);
        float distance = offset.Length();
        float falloff = MathF.Min(1, settings.MinDistance / MathF.Max(distance, 0.001f)) * Maths.Clamp01(4 * (1 - distance / settings.MaxDistance));
        float gain = strength * settings.Volume * groupGain * float.Lerp(1, falloff, settings.SpatialBlend);

        // A sound inside the listener's head would flick from ear to ear, so the last metre eases to the centre.
        float panning = settings.SpatialBlend * MathF.Min(1, distance);
        var direction = panning > 0 ? Vector3.Lerp(Vector3.Forward, offset / distance, panning) : Vector3.Zero;
        State = new ChannelState(gain, settings.Pitch, direction, settings.Loop);

        // Music is never dropped, a fading tail yields to a fresh sound, and what is already heard is not swapped for its equal.
        int priority = settings.Group == MixerGroup.Music ? -1 : settings.Priority;
        Rank = MathF.Min(gain * Freshness * (Channel == NoChannel ? 0.8f : 1), 0.99f) - priority;
    }
}
