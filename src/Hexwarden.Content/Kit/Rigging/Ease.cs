namespace Hexwarden.Content;

/// <summary>How motion arrives at a key.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed and hits the key: a blow.</summary>
    In,

    /// <summary>Leaves at once and settles: a recoil.</summary>
    Out,

    /// <summary>Swings a little past the key and comes back: weight.</summary>
    Overshoot,

    /// <summary>Holds the key before, then jumps.</summary>
    Step,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.3f * (t - 1) + 1.3f),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
