namespace Hexwarden.Dev;

/// <summary>One run of a bot through some part of the game, and the score that is kept of it.</summary>
abstract class Playthrough
{
    const float StallSeconds = 60;
    const int StallsBeforeGivingUp = 2, DeathsBeforeGivingUp = 30;

    int lastProgress, stallsInARow;
    float progressAt;

    public int RoundsWon { get; protected set; }
    public int Deaths { get; protected set; }
    public int Kills { get; protected set; }
    public int Stalls { get; private set; }
    public float GameSeconds { get; private set; }

    /// <summary>Folds in every frame, so two runs that agree on it never parted.</summary>
    public uint StateHash { get; private set; } = 2166136261;

    public abstract bool IsFinished { get; }

    protected Hands Hands { get; } = new();

    /// <summary>Any number that changes whenever the run gets somewhere.</summary>
    protected abstract int Progress { get; }

    /// <summary>Where things stand, for the report of a stall.</summary>
    protected abstract string Situation { get; }

    /// <summary>Plays until the run is finished or hopeless, or until <paramref name="stop"/> says so.</summary>
    public void Play(Action stepFrame, Func<bool>? stop = null)
    {
        progressAt = Time.RealNow;
        while (!IsFinished && stallsInARow < StallsBeforeGivingUp && Deaths < DeathsBeforeGivingUp && !GameHost.Current.QuitRequested && stop?.Invoke() != true)
        {
            Drive();
            Hands.Commit();
            stepFrame();
            GameSeconds += Time.Delta;
            WatchForStall();
        }
    }

    /// <summary>Looks at the game and works the <see cref="Hands"/>, before each frame.</summary>
    protected abstract void Drive();

    protected void Hash(Vector3 value)
    {
        foreach (var part in (ReadOnlySpan<float>)[value.X, value.Y, value.Z])
            StateHash = (StateHash ^ BitConverter.SingleToUInt32Bits(part)) * 16777619;
    }

    // On the real clock, so that a screen which stops time and cannot be left counts too.
    void WatchForStall()
    {
        if (Progress != lastProgress)
            (lastProgress, progressAt, stallsInARow) = (Progress, Time.RealNow, 0);
        if (Time.RealNow - progressAt < StallSeconds)
            return;
        Log.Warning($"Stalled: {Situation}");
        progressAt = Time.RealNow;
        Stalls++;
        stallsInARow++;
    }
}
