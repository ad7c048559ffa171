namespace Hexwarden.Engine;

/// <summary>The mixer, and sounds that need no source of their own.</summary>
public static class Audio
{
    /// <summary>Scales everything that is heard, 0..1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Maths.Clamp01(value);
    }

    /// <summary>Holds every sound where it is, except those of the interface and of sources that ignore the pause.</summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }

    static Mixer Mixer => Mixer.Current;

    /// <param name="decibels">0 is full volume; -80 and below is silence.</param>
    public static void SetDecibels(MixerGroup group, float decibels) => Mixer.Decibels[(int)group] = decibels;

    public static float GetDecibels(MixerGroup group) => Mixer.Decibels[(int)group];

    /// <summary>Plays a clip once with no place. It goes on through a change of scene.</summary>
    public static void Play(SoundClip? clip, float volume = 1, MixerGroup group = MixerGroup.Effects)
    {
        if (clip is not null)
            Mixer.Start(clip, null, volume).Settings = new VoiceSettings { Group = group, Priority = 64 };
    }

    /// <summary>Plays a clip once at a point in the world.</summary>
    /// <param name="minDistance">Metres within which it is at full volume.</param>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1, float minDistance = 6)
    {
        if (clip is not null)
            Mixer.Start(clip, null, volume).Settings = new VoiceSettings { Place = position, SpatialBlend = 1, MinDistance = minDistance };
    }
}
