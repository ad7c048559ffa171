namespace Hexwarden.Engine;

/// <summary>The host's clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    public static float Now => (float)Clock.Now;

    /// <summary>The game time of this frame, or <see cref="PhysicsStep"/> during one.</summary>
    public static float Delta => Clock.Delta;

    public static float RealNow => (float)Clock.RealNow;
    public static float RealDelta => Clock.RealDelta;
    public static int Frame => Clock.Frame;

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsBlend => Clock.PhysicsBlend;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    static Clock Clock => GameHost.Current.Clock;
}
