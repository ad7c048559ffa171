namespace Hexwarden.Engine;

/// <summary>What a routine yields: when it wants to go on. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0f) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

enum WaitKind { Frame, EndOfFrame, GameTime, RealTime }
