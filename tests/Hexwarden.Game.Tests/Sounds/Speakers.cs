namespace Hexwarden.Game.Tests;

/// <summary>A sound device that keeps a note of every sound it was told to start, and makes no samples.</summary>
sealed class Speakers : ISoundDevice
{
    readonly List<(string Clip, float Gain, Vector3 Direction)> started = [];

    public int ChannelCount => 32;

    /// <summary>The sounds started so far, oldest first, each with the gain and the direction (zero when flat) it started at.</summary>
    public IReadOnlyList<(string Clip, float Gain, Vector3 Direction)> Started => started;

    public static Speakers Plug(GameHost host)
    {
        var speakers = new Speakers();
        host.Provide<ISoundDevice>(speakers);
        return speakers;
    }

    public int TimesStarted(SoundClip clip) => started.Count(sound => sound.Clip == clip.Name);

    public void Start(int channel, SoundClip clip, float position, in ChannelState state) => started.Add((clip.Name, state.Gain, state.Direction));

    public void Adjust(int channel, in ChannelState state) { }

    public void Stop(int channel) { }

    public bool IsReady(SoundClip clip) => true;

    public void Prepare(SoundClip clip) { }
}
