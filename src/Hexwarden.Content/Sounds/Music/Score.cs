namespace Hexwarden.Content;

/// <summary>Where a player sits in the mix.</summary>
/// <param name="Pan">-1 is left, 1 is right.</param>
/// <param name="Echo">The share sent to the hall.</param>
readonly record struct Seat(float Gain, float Pan = 0, float Echo = 0.1f);

/// <summary>
/// A step sequencer with sixteen steps to the bar. Whatever rings past the last bar is written over the first,
/// so the piece loops without a seam. A pattern repeats until its bars are filled.
/// </summary>
sealed class Score
{
    const int StepsPerBar = 16;
    const int DrumVariants = 3;

    readonly Take take;
    readonly Signal left, right;
    Signal? hall;
    readonly float stepSeconds;
    readonly int barCount;

    Score(string name, float seconds, int bars)
    {
        take = new Take(0, Sound.Seed(name));
        (left, right, hall) = (new Signal(seconds), new Signal(seconds), new Signal(seconds));
        stepSeconds = seconds / (bars * StepsPerBar);
        barCount = bars;
    }

    /// <summary>The root note of each bar, repeating. Patterns count their semitones from it.</summary>
    public int[] Roots { get; set; } = [38];

    public static SoundClip Compose(string name, float tempo, int bars, float hallDecay, float loudness, Action<Score> write)
    {
        float seconds = bars * 4 * 60 / tempo;
        return SoundClip.Quantised(name, seconds, () =>
        {
            var score = new Score(name, seconds, bars);
            write(score);
            return score.Finish(hallDecay, loudness);
        }, channels: 2);
    }

    /// <summary>One character a step: <c>X</c> is a full hit, <c>x</c> a light one, <c>.</c> a rest. Spaces are for the reader.</summary>
    public void Drum(Func<Take, Signal> drum, Seat seat, Range bars, string pattern)
    {
        pattern = pattern.Replace(" ", "");
        var hits = Enumerable.Range(0, DrumVariants).Select(_ => drum(take)).ToArray();
        var (first, count) = Steps(bars);
        for (int i = 0; i < count; i++)
        {
            char mark = pattern[i % pattern.Length];
            if (mark != '.')
                Place(hits[i % DrumVariants], seat, first + i, (mark == 'X' ? 1 : 0.5f) * take.Vary());
        }
    }

    /// <summary>A line that follows the roots. Each word lasts <paramref name="steps"/>: semitones (joined by <c>+</c> for a chord), <c>-</c> to hold or <c>.</c> to rest.</summary>
    public void Riff(Instrument instrument, Seat seat, Range bars, int octave, int steps, string pattern) =>
        Write(instrument, seat, bars, steps, pattern, bar => Roots[bar % Roots.Length] + 12 * octave);

    /// <summary>A line written like a <see cref="Riff"/>, but counted from one fixed note.</summary>
    public void Tune(Instrument instrument, Seat seat, Range bars, int key, int steps, string pattern) =>
        Write(instrument, seat, bars, steps, pattern, _ => key);

    void Write(Instrument instrument, Seat seat, Range bars, int steps, string pattern, Func<int, int> rootOfBar)
    {
        string[] words = pattern.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(int Note, int Held), Signal>();
        var (first, count) = Steps(bars);
        for (int i = 0; i * steps < count; i++)
        {
            string word = words[i % words.Length];
            if (word is "." or "-")
                continue;
            int held = 1, step = first + i * steps;
            while (words[(i + held) % words.Length] == "-")
                held++;
            foreach (string interval in word.Split('+'))
            {
                int note = rootOfBar(step / StepsPerBar) + int.Parse(interval, System.Globalization.CultureInfo.InvariantCulture);
                if (!played.TryGetValue((note, held), out var signal))
                    played[(note, held)] = signal = instrument(take, note, held * steps * stepSeconds);
                Place(signal, seat, step, take.Vary());
            }
        }
    }

    (int First, int Count) Steps(Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(barCount);
        return (first * StepsPerBar, count * StepsPerBar);
    }

    void Place(Signal signal, Seat seat, int step, float strength)
    {
        var (toRight, toLeft) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        float gain = seat.Gain * strength, at = step * stepSeconds;
        left.Mix(signal, gain * toLeft, at, wrap: true);
        right.Mix(signal, gain * toRight, at, wrap: true);
        hall!.Mix(signal, gain * seat.Echo, at, wrap: true);
    }

    /// <summary>
    /// Adds the hall to both ears and lets go of it before they are levelled and interleaved, so that a minute of music
    /// is never held more than three times over.
    /// </summary>
    short[] Finish(float hallDecay, float loudness)
    {
        Reverb.Into(left, hall!, hallDecay, gain: 1.5f, loops: true);
        Reverb.Into(right, hall!, hallDecay, gain: 1.5f, loops: true, skew: 46);
        hall = null;
        return Sound.Level(left.Samples, right.Samples, loudness);
    }
}
