namespace Hexwarden.Engine;

/// <summary>How one channel should sound this frame.</summary>
/// <param name="Direction">Where the sound comes from in the listener's space; zero for a sound with no place.</param>
public readonly record struct ChannelState(float Gain, float Pitch, Vector3 Direction, bool Loop);

/// <summary>A fixed number of channels that play what they are told. The engine never asks one what it is doing.</summary>
public interface ISoundDevice
{
    int ChannelCount { get; }

    /// <param name="clip">Its samples are ready.</param>
    /// <param name="position">Seconds into the clip.</param>
    void Start(int channel, SoundClip clip, float position, in ChannelState state);

    void Adjust(int channel, in ChannelState state);

    void Stop(int channel);

    /// <summary>Whether the clip can be started at once.</summary>
    bool IsReady(SoundClip clip) => clip.IsReady;

    /// <summary>
    /// Has a clip that is wanted now made without holding up the frame, once; <see cref="Start"/> follows when it is
    /// ready. A device that keeps copies of its own may take its copy there and then too.
    /// </summary>
    void Prepare(SoundClip clip) => clip.Prepare();
}
