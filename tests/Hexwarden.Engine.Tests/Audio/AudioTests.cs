/*
 * Checks how sounds are made, timed, mixed and given to the channels of a device. Most tests plug
 * in Speakers, a device that only records what it is told, then step the host and read which clips
 * are on a channel, from what position they started and at what gain. Ready gives clips whose
 * samples are already made, so that a test does not depend on how long the making takes. The tests
 * of SoundClip itself need no device.
 */
using System.Runtime.CompilerServices;

namespace Hexwarden.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time_and_is_never_synthesised(float pitch, float seconds)
    {
        var clip = SoundClip.Silence("growl", 1);
        var source = Source(new() { Clip = clip, Pitch = pitch, PlayOnEnable = true });
        Time.Scale = 0;

        // At pitch 2 the 1 s clip is at 0.8 s after 0.4 s of real time, and 0.2 s more takes it
        // past its end. The stopped scale of time plays no part.
        host.Run(seconds - 0.1f);
        Assert.True(source.IsPlaying);
        Assert.Equal((seconds - 0.1f) * pitch, source.Position, 0.01f);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_clip_handed_to_the_device_lets_go_of_its_samples_stays_playable_and_makes_the_same_ones_again_if_asked()
    {
        var renders = 0;
        var clip = new SoundClip("hum", 0.1f, () =>
        {
            renders++;
            return [.. Enumerable.Range(0, SoundClip.FramesIn(0.1f)).Select(i => MathF.Sin(i * 0.1f))];
        });
        var first = clip.Samples;
        Assert.Same(first, clip.Samples);

        clip.HandOver();
        Assert.True(clip.IsReady);
        Assert.Equal(1, renders);
        // Reading the samples after the hand-over runs the maker a second time, so they are equal
        // in value to the first ones.
        Assert.Equal(first, clip.Samples);
        Assert.Equal(2, renders);
    }

    [Fact]
    public async Task Clips_are_made_one_at_a_time_and_one_whose_making_asks_for_another_does_not_wait_on_itself()
    {
        // Holds the greatest number of makers seen at work at once. The sleep in each gives others
        // the time to overlap if they could.
        int making = 0, most = 0;
        SoundClip Slow(string name) => new(name, 0.1f, () =>
        {
            most = Math.Max(most, Interlocked.Increment(ref making));
            Thread.Sleep(20);
            Interlocked.Decrement(ref making);
            return new float[SoundClip.FramesIn(0.1f)];
        });
        SoundClip[] clips = [.. Enumerable.Range(0, 4).Select(i => Slow($"slow{i}"))];
        var dry = Slow("dry");
        // Its maker reads the samples of another clip, so one making starts a second inside
        // itself. If that waited for its own turn it would hang, which the limit of 10 s turns
        // into a failure.
        var echo = new SoundClip("echo", 0.1f, () => Array.ConvertAll(dry.Samples, sample => sample / (float)short.MaxValue));

        await Task.WhenAll([.. clips.Select(clip => clip.Prepare()), echo.Prepare(), Task.Run(() => dry.Samples)]).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(1, most);
    }

    [Fact]
    public void A_clip_made_ahead_and_handed_over_is_not_held_by_its_making()
    {
        var clip = new SoundClip("hum", 0.1f, () => new float[SoundClip.FramesIn(0.1f)]);
        var made = MadeAhead(clip);
        clip.HandOver();
        GC.Collect();
        Assert.False(made.IsAlive);

        // Kept out of line so that no local or temporary of the test's own frame still refers to
        // the samples when the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference MadeAhead(SoundClip clip)
        {
            clip.Prepare().Wait();
            return new(clip.Samples);
        }
    }

    [Fact]
    public void A_pause_holds_and_silences_the_game_but_not_the_interface_and_resumes_where_it_was()
    {
        var speakers = Plug(channels: 4);
        var growl = Source(new() { Clip = Ready("growl"), PlayOnEnable = true });
        host.Run(0.5f);

        Audio.Paused = true;
        Audio.Play(Ready("click"), group: MixerGroup.Interface);
        host.Run(0.1f);
        Assert.Equal(["click"], speakers.Heard);
        // The pause outlasts the growl's length of 1 s, so the growl would have ended had its time
        // gone on. It goes on from 0.5 s plus the one step of 0.01 s.
        host.Run(3);
        Assert.True(growl.IsPlaying);

        Audio.Paused = false;
        host.Step(0.01f);
        Assert.Equal(["growl"], speakers.Heard);
        Assert.Equal(0.51f, speakers["growl"].From, 0.01f);
    }

    [Fact]
    public void One_shots_play_over_a_loop_without_looping_and_hiding_the_source_ends_them_all()
    {
        var speakers = Plug(channels: 4);
        var source = Source(new() { Clip = Ready("hum"), Loop = true });
        // Played before the loop starts, to show that Play does not cut off a one-shot.
        source.PlayOnce(Ready("shot"));
        source.Play();
        host.Run(0.5f);
        Assert.Equal(["hum", "shot"], speakers.Heard);
        host.Run(2);
        Assert.Equal(["hum"], speakers.Heard);

        source.PlayOnce(Ready("shot"));
        // The source stops at once, but the device is told only at the next step.
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        host.Step(0.01f);
        Assert.Empty(speakers.Heard);
    }

    [Fact]
    public void Scarce_channels_go_to_music_then_priority_then_the_nearest_and_the_rest_keep_time()
    {
        var speakers = Plug(channels: 3);
        Source(new() { Clip = Ready("music"), Group = MixerGroup.Music, Volume = 0.1f, PlayOnEnable = true });
        Source(new() { Clip = Ready("boss"), Priority = 10, SpatialBlend = 1, PlayOnEnable = true }, distance: 90);
        // Reversed so that the nearest is made last and cannot win by coming first. It is
        // therefore the last of the array.
        var crowd = Enumerable.Range(1, 50).Reverse()
            .Select(metres => Source(new() { Clip = Ready($"zombie {metres}"), SpatialBlend = 1, PlayOnEnable = true }, metres)).ToArray();
        host.Run(0.5f);
        Assert.Equal(["boss", "music", "zombie 1"], speakers.Heard);

        crowd[^1].Stop();
        host.Step(0.01f);
        // Zombie 2 had no channel until now, yet starts at 0.51 s, since its time ran on unheard.
        Assert.Equal(0.51f, speakers["zombie 2"].From, 0.01f);
    }

    [Fact]
    public void A_volley_of_one_clip_leaves_channels_for_other_sounds()
    {
        var speakers = Plug(channels: 8);
        var pellet = Ready("pellet");
        // Twenty pellets for eight channels would take them all, and the step is asked for last.
        for (int i = 0; i < 20; i++)
            Audio.Play(pellet);
        Audio.Play(Ready("step"), 0.1f);
        host.Step(0.01f);
        Assert.Contains("step", speakers.Heard);
    }

    [Fact]
    public void A_crowd_at_full_cry_is_turned_down_and_the_level_comes_back_after_it()
    {
        var speakers = Plug(channels: 40);
        // This hum must keep its channel among 101 sounds for 40, as its gain is what shows the
        // common level.
        Source(new() { Clip = Ready("hum"), Loop = true, Priority = 0, PlayOnEnable = true });
        for (int i = 0; i < 100; i++)
            Audio.Play(Ready($"roar {i}"));
        host.Step(0.01f);
        Assert.InRange(speakers["hum"].State.Gain, 0.1f, 0.3f);
        // By now the roars, of 1 s each, are over.
        host.Run(3);
        Assert.Equal(1, speakers["hum"].State.Gain);
    }

    [Fact]
    public void What_is_heard_follows_the_faders_the_distance_and_the_way_the_listener_faces()
    {
        var speakers = Plug(channels: 1);
        var ears = new SceneObject("Ears");
        ears.Add<SoundListener>();
        ears.Transform.EulerAngles = new Vector3(0, 90, 0);
        Source(new() { Clip = Ready("hum"), SpatialBlend = 1, MinDistance = 2, PlayOnEnable = true }, distance: 8);
        Audio.Volume = 0.5f;
        Audio.SetDecibels(MixerGroup.Master, -20);
        Audio.SetDecibels(MixerGroup.Music, -80);
        host.Step(0.01f);
        // The distance gives 2 / 8 = 0.25, the volume 0.5 and the master's -20 dB a factor of 0.1.
        // The music fader must not count.
        Assert.Equal(0.25f * 0.5f * 0.1f, speakers["hum"].State.Gain, 0.0001f);
        // The listener has turned 90 degrees to the right, so a source straight ahead in the world
        // is at its left.
        Assert.Equal(-1, speakers["hum"].State.Direction.X, 0.001f);

        Audio.SetDecibels(MixerGroup.Effects, -80);
        host.Step(0.01f);
        // A sound turned down this far gives up its channel altogether.
        Assert.Empty(speakers.Heard);
    }

    [Fact]
    public void A_slow_clip_is_made_without_holding_up_the_frame_and_joins_in_when_ready()
    {
        var speakers = Plug(channels: 1);
        using var finish = new ManualResetEventSlim();
        // Holds the maker back until the test lets it finish. The time limit keeps a failed test
        // from blocking it for good.
        var clip = new SoundClip("music", 2, () => finish.Wait(10_000) ? new float[SoundClip.FramesIn(2)] : throw new TimeoutException());
        Audio.Play(clip);
        host.Run(0.5f);
        Assert.Empty(speakers.Heard);

        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, 10_000));
        host.Step(0.01f);
        // The clip joins in at the position it would have reached, not at its start.
        Assert.Equal(0.51f, speakers["music"].From, 0.01f);
    }

    [Fact]
    public void An_echo_repeats_a_shot_ever_weaker_and_plays_out_its_tail_and_wraps_round_a_loop()
    {
        var speakers = Plug(channels: 4);
        var (rotor, shot) = (Impulse("rotor"), Impulse("shot"));
        var source = Source(new() { Clip = rotor, Loop = true });
        var echo = source.Object.Add(new EchoFilter { Delay = 0.3f, DecayRatio = 0.5f, WetMix = 0.2f });
        source.PlayOnce(shot);
        source.Play();
        // Reading the samples makes both echoes now, so that the first step can start them.
        var (shotEcho, rotorEcho) = (echo.Through(shot, loop: false), echo.Through(rotor, loop: true));
        (_, _) = (shotEcho.Samples, rotorEcho.Samples);
        host.Step(0.01f);
        Assert.Equal(["rotor (echo)", "shot (echo)"], speakers.Heard);
        Assert.Same(shotEcho, speakers["shot (echo)"].Clip);

        int lag = SoundClip.FramesIn(0.3f);
        Assert.Equal(8, echo.Repeats);
        // Eight repeats 0.3 s apart add 2.4 s to the shot's 1 s.
        Assert.Equal(1 + 8 * 0.3f, shotEcho.Length, 0.001f);
        // The first repeat has the wet mix of 0.2 and each later one half of the last. Between
        // repeats an impulse leaves silence.
        Assert.Equal([1, 0.2f, 0.1f, 0.05f, 0], [.. ((int[])[0, 1, 2, 3]).Select(repeat => Level(shotEcho, repeat * lag)).Append(Level(shotEcho, lag / 2))], Near);

        // The fourth repeat of the loop's start falls 0.2 s into its next turn.
        Assert.Equal(1, rotorEcho.Length);
        // The fourth repeat has 0.2 halved three times, which is 0.025.
        Assert.Equal(0.025f, Level(rotorEcho, 4 * lag - SoundClip.FramesIn(1)), 0.001f);

        // The shot itself ended after 1 s, but its tail lasts until 3.4 s, so it is still heard at
        // 2.01 s and gone at 3.51 s.
        host.Run(2);
        Assert.Equal(["rotor (echo)", "shot (echo)"], speakers.Heard);
        host.Run(1.5f);
        Assert.Equal(["rotor (echo)"], speakers.Heard);
    }

    static float Level(SoundClip clip, int frame) => clip.Samples[frame] / (float)short.MaxValue;

    /// <summary>
    /// Nearness gives no usable hash, so all values share one and are told apart by comparison
    /// alone.
    /// </summary>
    static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.001f, _ => 0);

    /// <summary>
    /// One full sample followed by silence, so that each repeat of an echo stands alone and can be
    /// measured.
    /// </summary>
    static SoundClip Impulse(string name) => new(name, 1, () =>
    {
        var samples = new float[SoundClip.FramesIn(1)];
        samples[0] = 1;
        return samples;
    });

    static SoundClip Ready(string name)
    {
        var clip = SoundClip.Silence(name, 1);
        // Reading the samples makes them, so the clip can start in the very next step.
        _ = clip.Samples;
        return clip;
    }

    static SoundSource Source(SoundSource source, float distance = 0)
    {
        var owner = new SceneObject("Source");
        // Placed before the source is added, so that one which plays on enabling starts from the
        // right distance.
        owner.Transform.Position = Vector3.Forward * distance;
        return owner.Add(source);
    }

    Speakers Plug(int channels)
    {
        var speakers = new Speakers(channels);
        host.Provide<ISoundDevice>(speakers);
        return speakers;
    }

    /// <summary>
    /// Keeps the clip on each channel and holds the mixer to the order of calls: Start throws on a
    /// channel that is still taken and Adjust on one that is idle, while Stop on an idle one does
    /// nothing.
    /// </summary>
    sealed class Speakers(int channels) : ISoundDevice
    {
        readonly Dictionary<int, (string Name, float From, ChannelState State, SoundClip Clip)> playing = [];

        public int ChannelCount => channels;

        /// <summary>
        /// Sorted by name, so that tests need not know which channel a sound was given.
        /// </summary>
        public IEnumerable<string> Heard => playing.Values.Select(channel => channel.Name).Order();

        /// <summary>
        /// Throws unless exactly one channel plays a clip of that name.
        /// </summary>
        public (string Name, float From, ChannelState State, SoundClip Clip) this[string name] => playing.Values.Single(channel => channel.Name == name);

        public void Start(int channel, SoundClip clip, float position, in ChannelState state) => playing.Add(channel, (clip.Name, position, state, clip));

        /// <summary>
        /// Only the state changes, so From stays the position at which the channel was started.
        /// </summary>
        public void Adjust(int channel, in ChannelState state) => playing[channel] = playing[channel] with { State = state };

        public void Stop(int channel) => playing.Remove(channel);
    }
}
