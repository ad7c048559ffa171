namespace Hexwarden.Engine;

/// <summary>Plays one named motion of the interface at a time, on real time unless told otherwise. A name that it lacks is harmless.</summary>
public sealed class UIAnimator : Component
{
    public const string Show = "Show", Hide = "Hide";

    readonly Dictionary<string, Motion> motions = [];
    Motion? playing;
    float progress;

    public bool UsesGameTime { get; set; }

    /// <summary>Played from its start whenever the component is enabled.</summary>
    public string? Entrance { get; set; }

    /// <summary>The motion that is playing, or whose end is held.</summary>
    public string? State { get; private set; }

    /// <param name="pose">Given the progress from 0 to 1.</param>
    public UIAnimator With(string name, float seconds, Action<float> pose, bool loops = false)
    {
        motions[name] = new Motion(seconds, pose, loops);
        return this;
    }

    public void Play(string name, float from = 0)
    {
        if (!motions.TryGetValue(name, out var motion))
            return;
        (State, playing, progress) = (name, motion, from);
        motion.Pose(from);
    }

    /// <summary>Plays <see cref="Show"/> or <see cref="Hide"/>, unless it is that way already.</summary>
    public void SetShown(bool shown)
    {
        if (shown != (State == Show))
            Play(shown ? Show : Hide);
    }

    public void SetSpeed(string name, float speed) => motions.GetValueOrDefault(name)?.Speed = speed;

    protected override void OnEnabled()
    {
        if (Entrance is not null)
            Play(Entrance);
    }

    protected override void OnLateUpdate()
    {
        if (playing is not { } motion)
            return;
        progress += (UsesGameTime ? Time.Delta : Time.RealDelta) * motion.Speed / motion.Seconds;
        if (motion.Loops)
            progress %= 1;
        else if (progress >= 1)
            (progress, playing) = (1, null);
        motion.Pose(progress);
    }

    sealed record Motion(float Seconds, Action<float> Pose, bool Loops)
    {
        public float Speed { get; set; } = 1;
    }
}
