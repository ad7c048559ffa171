namespace Hexwarden.Desktop;

/// <summary>
/// Packs 16-bit samples into four bits each, in blocks the sound device decodes as it plays, so that the library's hours
/// of samples take a quarter of the memory. Each block, per channel, opens with its first sample whole and the step the
/// coder has reached, so a block can be played from its start without the ones before it.
/// </summary>
public static class ImaAdpcm
{
    /// <summary>Frames in a block: the first, held whole, and then groups of eight. A block of one channel is 512 bytes.</summary>
    public const int BlockFrames = 1017;

    const int HeaderBytes = 4;

    static ReadOnlySpan<sbyte> IndexSteps => [-1, -1, -1, -1, 2, 4, 6, 8, -1, -1, -1, -1, 2, 4, 6, 8];

    static ReadOnlySpan<short> Steps =>
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107, 118,
        130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963, 1060,
        1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894, 6484,
        7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794, 32767,
    ];

    public static int BlockBytes(int channels) => channels * (HeaderBytes + (BlockFrames - 1) / 2);

    /// <summary>
    /// The blocks for interleaved samples. The last block is filled out by holding the last sample, so the device plays a
    /// few frames more than there are; a loop is told where the clip really ends.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        int frames = samples.Length / channels;
        int blocks = Math.Max(1, (frames + BlockFrames - 1) / BlockFrames);
        var encoded = new byte[blocks * BlockBytes(channels)];
        Span<Coder> coders = stackalloc Coder[channels];
        for (int channel = 0; channel < channels; channel++)
            coders[channel].Index = OpeningStep(samples, channels, frames, channel);
        for (int block = 0; block < blocks; block++)
        {
            var output = encoded.AsSpan(block * BlockBytes(channels), BlockBytes(channels));
            int first = block * BlockFrames;
            for (int channel = 0; channel < channels; channel++)
            {
                short opening = SampleAt(samples, channels, frames, first, channel);
                coders[channel].Predicted = opening;
                output[channel * HeaderBytes] = (byte)opening;
                output[channel * HeaderBytes + 1] = (byte)(opening >> 8);
                output[channel * HeaderBytes + 2] = (byte)coders[channel].Index;
                output[channel * HeaderBytes + 3] = 0;
            }

            // After the headers come, in turn for each channel, four bytes holding its next eight frames, low nibble first.
            int at = channels * HeaderBytes;
            for (int group = 1; group < BlockFrames; group += 8)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    for (int pair = 0; pair < 4; pair++)
                    {
                        int low = coders[channel].Encode(SampleAt(samples, channels, frames, first + group + pair * 2, channel));
                        int high = coders[channel].Encode(SampleAt(samples, channels, frames, first + group + pair * 2 + 1, channel));
                        output[at++] = (byte)(low | high << 4);
                    }
                }
            }
        }
        return encoded;
    }

    /// <summary>
    /// The step that codes the first block best. Started from the smallest, the coder would take some frames to catch up
    /// with a sharp attack, and so would every pass of a loop, which goes back to the first block's header.
    /// </summary>
    static int OpeningStep(ReadOnlySpan<short> samples, int channels, int frames, int channel)
    {
        var (best, leastError) = (0, long.MaxValue);
        for (int index = 0; index < Steps.Length; index++)
        {
            var coder = new Coder { Predicted = SampleAt(samples, channels, frames, 0, channel), Index = index };
            long error = 0;
            for (int frame = 1; frame < BlockFrames && error < leastError; frame++)
            {
                short sample = SampleAt(samples, channels, frames, frame, channel);
                coder.Encode(sample);
                error += (long)(sample - coder.Predicted) * (sample - coder.Predicted);
            }
            if (error < leastError)
                (best, leastError) = (index, error);
        }
        return best;
    }

    static short SampleAt(ReadOnlySpan<short> samples, int channels, int frames, int frame, int channel) =>
        frames == 0 ? (short)0 : samples[Math.Min(frame, frames - 1) * channels + channel];

    /// <summary>One channel's state, which the encoder keeps exactly as the decoder will, so that its errors never add up.</summary>
    struct Coder
    {
        public int Predicted;
        public int Index;

        /// <summary>
        /// The code whose decoded sample lands nearest: its three bits count quarters of the step in the difference, and
        /// the decoder adds an eighth, which puts its answer in the middle of the quarter.
        /// </summary>
        public int Encode(short sample)
        {
            int step = Steps[Index];
            int difference = sample - Predicted;
            int code = difference < 0 ? 8 : 0;
            difference = Math.Abs(difference);
            if (difference >= step)
            {
                code |= 4;
                difference -= step;
            }
            if (difference >= step >> 1)
            {
                code |= 2;
                difference -= step >> 1;
            }
            if (difference >= step >> 2)
                code |= 1;
            Apply(code);
            return code;
        }

        public int Apply(int code)
        {
            Predicted = Next(code);
            Index = Math.Clamp(Index + IndexSteps[code], 0, Steps.Length - 1);
            return Predicted;
        }

        readonly int Next(int code)
        {
            int step = Steps[Index];
            int difference = step >> 3;
            if ((code & 4) != 0)
                difference += step;
            if ((code & 2) != 0)
                difference += step >> 1;
            if ((code & 1) != 0)
                difference += step >> 2;
            return Math.Clamp((code & 8) != 0 ? Predicted - difference : Predicted + difference, short.MinValue, short.MaxValue);
        }
    }
}
