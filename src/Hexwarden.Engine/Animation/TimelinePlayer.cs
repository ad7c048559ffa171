namespace Hexwarden.Engine;

/// <summary>Plays a fixed sequence of motions and cues: a title, or a cut scene.</summary>
public sealed class TimelinePlayer : Component
{
    readonly List<(float Start, float Seconds, Action<float> Pose)> tracks = [];

    /// <summary>Raised when a play reaches the end of its last track.</summary>
    public EventList Ended { get; } = new();

    public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    public float Position { get; private set; }

    public float Duration { get; private set; }

    /// <param name="pose">Given the progress from 0 to 1. However long a frame is, its last call is with 1.</param>
    public TimelinePlayer Track(float start, float seconds, Action<float> pose)
    {
        tracks.Add((start, seconds, pose));
        Duration = MathF.Max(Duration, start + seconds);
        return this;
    }

    public TimelinePlayer Cue(float time, Action happening) => Track(time, 0, _ => happening());

    /// <summary>Starts from the beginning. False if there is nothing to play, or the player is switched off.</summary>
    public bool Play()
    {
        IsPlaying = IsRunning && tracks.Count > 0;
        if (IsPlaying)
            Pass(from: -1, to: 0);
        return IsPlaying;
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Pass(Position, Position + (UsesRealTime ? Time.RealDelta : Time.Delta));
        if (!IsPlaying || Position < Duration)
            return;
        IsPlaying = false;
        Ended.Invoke();
    }

    void Pass(float from, float to)
    {
        Position = to;
        foreach (var (start, seconds, pose) in tracks)
        {
            if (to >= start && from < start + seconds)
                pose(seconds > 0 ? Maths.Clamp01((to - start) / seconds) : 1);
        }
    }
}
