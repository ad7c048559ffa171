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
}
