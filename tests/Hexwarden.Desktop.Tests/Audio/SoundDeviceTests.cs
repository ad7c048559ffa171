namespace Hexwarden.Desktop.Tests;

/// <summary>What the players hear, taken from a real sound device that plays into memory.</summary>
public sealed class SoundDeviceTests : IDisposable
{
    readonly OpenAlDevice device = OpenAlDevice.OpenInMemory();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    public void A_clip_plays_as_it_was_made_on_each_side_and_loops_without_a_gap_also_when_packed(int channels, bool loop, bool packed)
    {
        // The tones fit the clip whole. A packed clip's length is one that no block divides, so that its last block is filled out.
        int frames = 250 * (packed ? 400 : 9);
        Assert.Equal(packed, frames >= SoundClip.FramesIn(ClipBuffers.PackedFrom));

        // Each channel has its own pitch, and a clip that ends fades, so that a channel swapped or played late shows.
        float Tone(int channel, int frame) => MathF.Sin(MathF.Tau * frame * (channel + 3) / 250f) * 0.5f * (loop ? 1 : 1f - frame / (float)frames);
        var clip = new SoundClip("tone", frames / (float)SoundClip.SampleRate, () =>
            [.. Enumerable.Range(0, frames * channels).Select(sample => Tone(sample % channels, sample / channels))], channels);
        device.Keep(clip);
        device.Start(0, clip, 0, new ChannelState(1, 1, Vector3.Zero, loop));
        var heard = new short[frames * 3 * 2];
        device.Render(heard);

        for (int side = 0; side < 2; side++)
        {
            // A clip of one channel sounds the same in both ears; of two, each in its own.
            int channel = channels == 1 ? 0 : side;
            var expected = Enumerable.Range(0, frames * 3).Select(frame => loop || frame < frames ? Tone(channel, frame % frames) : 0).ToArray();
            var (match, delay) = BestMatch(heard, side, expected);
            Assert.True(match > 0.995, $"side {side} matched only {match:F3}");

            // Also its opening, and a loop's every return to it, which start the coder afresh.
            foreach (int opening in loop ? (int[])[0, frames, frames * 2] : [0])
            {
                double start = Match(heard, side, expected, delay, opening..(opening + 48));
                Assert.True(start > 0.99, $"side {side} opened at {opening} with only {start:F3}");
            }
        }
    }

    [Theory]
    [InlineData(250 * 400)]
    [InlineData(250 * 9)]
    public void A_clip_played_before_it_was_kept_plays_on_and_is_made_once_and_packed_for_its_next_play_if_long(int frames)
    {
        int renders = 0;
        var clip = new SoundClip("drone", frames / (float)SoundClip.SampleRate, () =>
        {
            renders++;
            return [.. Enumerable.Range(0, frames).Select(Tone)];
        });
        var expected = Enumerable.Range(0, frames / 2).Select(Tone).ToArray();
        var heard = new short[frames];

        device.Start(0, clip, 0, new ChannelState(1, 1, Vector3.Zero, false));
        device.Keep(clip);
        device.Render(heard);
        Assert.True(BestMatch(heard, 0, expected).Match > 0.995);

        // A long clip's unpacked copy is deleted once its channel stops, and the next play is of the packed one.
        device.Stop(0);
        device.Start(0, clip, 0, new ChannelState(1, 1, Vector3.Zero, false));
        device.Render(heard);
        Assert.True(BestMatch(heard, 0, expected).Match > 0.995);
        Assert.Equal(1, renders);
        Assert.True(clip.IsReady);

        static float Tone(int frame) => MathF.Sin(MathF.Tau * frame / 125f) * 0.5f;
    }

    [Fact]
    public void A_long_clip_wanted_before_it_was_kept_is_started_only_once_packed_and_is_made_once()
    {
        const int Frames = 250 * 400;
        int renders = 0;
        using var finish = new ManualResetEventSlim();
        var clip = new SoundClip("drone", Frames / (float)SoundClip.SampleRate, () =>
        {
            Interlocked.Increment(ref renders);
            return finish.Wait(10_000) ? [.. Enumerable.Range(0, Frames).Select(Tone)] : throw new TimeoutException();
        });

        device.Prepare(clip);
        device.Prepare(clip);
        Assert.False(device.IsReady(clip));
        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => device.IsReady(clip), 10_000));
        Assert.True(device.HoldsPacked(clip));

        // The library's thread, coming to it later, finds it kept.
        Assert.False(device.Keep(clip));
        var heard = new short[Frames];
        device.Start(0, clip, 0, new ChannelState(1, 1, Vector3.Zero, false));
        device.Render(heard);
        Assert.True(BestMatch(heard, 0, [.. Enumerable.Range(0, Frames / 2).Select(Tone)]).Match > 0.995);
        Assert.Equal(1, renders);

        static float Tone(int frame) => MathF.Sin(MathF.Tau * frame / 125f) * 0.5f;
    }

    /// <summary>How closely one ear follows the expected sound, at the device's delay, as a correlation.</summary>
    static (double Match, int Delay) BestMatch(short[] heard, int side, float[] expected) => Enumerable.Range(0, 100)
        .Select(delay => (Match(heard, side, expected, delay, 0..expected.Length), delay))
        .MaxBy(tried => tried.Item1);

    static double Match(short[] heard, int side, float[] expected, int delay, Range frames)
    {
        double both = 0, heardSquared = 0, expectedSquared = 0;
        for (int frame = frames.Start.Value; frame < frames.End.Value && frame + delay < heard.Length / 2; frame++)
        {
            double h = heard[(frame + delay) * 2 + side], e = expected[frame];
            (both, heardSquared, expectedSquared) = (both + h * e, heardSquared + h * h, expectedSquared + e * e);
        }
        return both / Math.Sqrt(heardSquared * expectedSquared + 1e-9);
    }
}
