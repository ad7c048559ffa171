/*
 * Works in two steps each frame. BeginFrame moves the voices' time on whether or not they hold a
 * channel, so one that lost its channel can come back at the right place. AfterLateUpdate drops
 * ended voices, finds those that can be heard, keeps the best, sets the duck and only then starts
 * or adjusts channels. A channel either waits in freeChannels or is held by a voice, and Silence
 * is what gives it back.
 */
namespace Hexwarden.Engine;

/// <summary>Keeps the time of every voice, and gives the device's channels to those that matter most.</summary>
sealed class Mixer : EngineSystem
{
    const float SilentDecibels = -80;
    const float Inaudible = 0.002f;

    /// <summary>More copies of one clip than this only make it louder: a volley of pellets, a crowd dying at once.</summary>
    const int MostCopies = 4;

    /// <summary>How many voices at full gain may sound together before all of them are turned down.</summary>
    const float PowerBudget = 2.5f;

    const float DuckRecovery = 0.6f;

    static readonly Comparison<Voice> BestFirst = (a, b) => b.Rank.CompareTo(a.Rank);

    readonly List<Voice> voices = [], audible = [];
    readonly Stack<Voice> spare = [];
    readonly Dictionary<SoundClip, int> copies = [];
    readonly Queue<int> freeChannels = [];
    ISoundDevice? device;
    float duck = 1;

    public static Mixer Current => GameHost.Current.System<Mixer>();

    public float Volume { get; set; } = 1;
    public bool Paused { get; set; }
    public float[] Decibels { get; } = new float[Enum.GetValues<MixerGroup>().Length];
    public List<SoundListener> Listeners { get; } = [];

    /// <summary>
    /// An ended voice is used again, so a reference kept past its end may come to stand for another
    /// sound.
    /// </summary>
    public Voice Start(SoundClip clip, SoundSource? source, float volume)
    {
        var voice = spare.TryPop(out var used) ? used : new Voice();
        voice.Begin(clip, source, volume);
        voices.Add(voice);
        return voice;
    }

    public override void BeginFrame()
    {
        foreach (var voice in voices)
        {
            voice.Refresh();
            if (!voice.HasEnded && !voice.IsHeld(Paused))
                voice.Advance(Time.RealDelta);
        }
    }

    public override void AfterLateUpdate()
    {
        RecycleEnded();
        if (!HasDevice())
            return;
        FindAudible();
        KeepTheBest();
        RideTheGain();
        foreach (var voice in audible)
            Sound(voice);
    }

    public override void Dispose() => voices.ForEach(Silence);

    /// <summary>
    /// Asks the host again each frame until a device turns up, and fills the queue of channels
    /// once, when it does.
    /// </summary>
    bool HasDevice()
    {
        if (device is null && (device = GameHost.Current.Find<ISoundDevice>()) is not null)
        {
            for (int channel = 0; channel < device.ChannelCount; channel++)
                freeChannels.Enqueue(channel);
        }
        return device is not null;
    }

    void RecycleEnded()
    {
        // Closes the gaps in place and keeps the order. The channel is given back before the voice
        // goes to spare, where nothing else would free it.
        int kept = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.HasEnded)
            {
                Silence(voice);
                spare.Push(voice);
            }
            else
            {
                voices[kept++] = voice;
            }
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    void FindAudible()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform;
        var (place, worldToEars) = ears is null ? (Vector3.Zero, Quaternion.Identity) : (ears.Position, ears.Rotation.Inverted);
        float master = Volume * Gain(MixerGroup.Master);
        audible.Clear();
        foreach (var voice in voices)
        {
            voice.Refresh();
            voice.Locate(place, worldToEars, voice.Settings.Group == MixerGroup.Master ? master : master * Gain(voice.Settings.Group));
            if (!device!.IsReady(voice.Clip))
                device.Prepare(voice.Clip);
            else if (voice.State.Gain > Inaudible && !voice.IsHeld(Paused))
                audible.Add(voice);
            else
                Silence(voice);
        }
    }

    void KeepTheBest()
    {
        // Best rank first, so the limits cut the least: of six copies of one clip, the best four
        // can stay. Losers give up their channels here, before Sound takes any from the queue.
        audible.Sort(BestFirst);
        copies.Clear();
        int kept = 0;
        for (int i = 0; i < audible.Count; i++)
        {
            var voice = audible[i];
            int heard = copies.GetValueOrDefault(voice.Clip);
            if (kept < device!.ChannelCount && heard < MostCopies)
                (audible[kept++], copies[voice.Clip]) = (voice, heard + 1);
            else
                Silence(voice);
        }
        audible.RemoveRange(kept, audible.Count - kept);
    }

    // Down at once and up slowly, as a hand on the fader would.
    void RideTheGain()
    {
        // Ten voices at full gain and freshness 1 make a power of 10 and a ceiling of sqrt(2.5 /
        // 10) = 0.5, applied in that frame; climbing back to 1 then takes about 0.83 seconds.
        float power = 0;
        foreach (var voice in audible)
            power += voice.State.Gain * voice.State.Gain * voice.Freshness * voice.Freshness;
        duck = MathF.Min(duck + DuckRecovery * Time.RealDelta, MathF.Sqrt(PowerBudget / MathF.Max(power, PowerBudget)));
    }

    void Sound(Voice voice)
    {
        // Voices of all groups count towards the duck, but only Effects are turned down by it.
        var state = voice.Settings.Group == MixerGroup.Effects ? voice.State with { Gain = voice.State.Gain * duck } : voice.State;
        // Adjust carries no position, so a voice that jumped is stopped and started again at its
        // new one.
        if (voice.Jumped)
            Silence(voice);
        voice.Jumped = false;
        if (voice.Channel != Voice.NoChannel)
            device!.Adjust(voice.Channel, state);
        else
            device!.Start(voice.Channel = freeChannels.Dequeue(), voice.Clip, voice.Position, state);
    }

    void Silence(Voice voice)
    {
        if (voice.Channel == Voice.NoChannel)
            return;
        device!.Stop(voice.Channel);
        freeChannels.Enqueue(voice.Channel);
        voice.Channel = Voice.NoChannel;
    }

    /// <summary>
    /// -20 decibels give 0.1; anything above 0 counts as 0, so a fader can only turn down.
    /// </summary>
    float Gain(MixerGroup group) => Decibels[(int)group] is var decibels and > SilentDecibels ? MathF.Pow(10, MathF.Min(decibels, 0) / 20) : 0;
}
