namespace Hexwarden.Content;

/// <summary>How legs carry a body. A planted foot goes back at exactly the body's speed, so it never slides.</summary>
/// <param name="Speed">Metres a second, forward.</param>
/// <param name="Period">Seconds from one step to the next of the same foot.</param>
/// <param name="Stance">The share of the period that a foot is down: over a half walks, under it runs.</param>
/// <param name="Lift">How high a foot swings.</param>
public sealed record Gait(float Speed, float Period, float Stance, float Lift)
{
    /// <summary>How far the hips rise and fall.</summary>
    public float Bounce { get; init; } = 0.025f;

    /// <summary>Degrees that the hips turn with the stride, and the chest against it.</summary>
    public float Twist { get; init; } = 8;

    /// <summary>Degrees that the body rolls over the planted foot.</summary>
    public float Roll { get; init; } = 3;

    /// <summary>1 as the right foot lands, -1 as the left does.</summary>
    public float Swing(float time, float lag = 0) => float.CosPi(2 * (time / Period - lag));

    /// <summary>Where a foot is, from the middle of its step, and how far through the air (0 while it is down).</summary>
    /// <param name="phase">The share of the period by which this foot is ahead.</param>
    public (Vector3 Offset, float Flight) Foot(float time, float phase)
    {
        var (cycle, stride) = (Maths.Repeat(time / Period + phase, 1), Speed * Period * Stance);
        if (cycle < Stance)
            return (new(0, 0, stride * (0.5f - cycle / Stance)), 0);

        // It trails a little after leaving the ground, and reaches a little before meeting it.
        var flight = (cycle - Stance) / (1 - Stance);
        var forward = Ease.Smooth.Apply(flight) - 0.5f - 0.12f * float.SinPi(2 * flight);
        return (new(0, Lift * float.SinPi(MathF.Pow(flight, 0.8f)), stride * forward), flight);
    }

    /// <summary>A layer that walks a skeleton with "Hips", "Chest" and pairs of "Thigh", "Shin" and "Foot".</summary>
    /// <param name="rightFoot">Where the right foot's joint is in the middle of its step.</param>
    public Action<Pose, float> OnTwoLegs(Vector3 rightFoot) => (pose, time) =>
    {
        // A walker vaults over the planted leg; a runner sinks into it.
        var overFoot = Swing(time, Stance / 2);
        var rise = (2 * overFoot * overFoot - 1) * (Stance > 0.5f ? Bounce : -Bounce);
        pose.Shift("Hips", new(overFoot * Roll * 0.006f, rise, 0))
            .Turn("Hips", 0, -Twist * Swing(time), Roll * overFoot)
            .Turn("Chest", 0, 2 * Twist * Swing(time), -2 * Roll * overFoot);

        foreach (var (side, sign, phase) in (ReadOnlySpan<(string, float, float)>)[("R", 1, 0), ("L", -1, 0.5f)])
        {
            var (offset, flight) = Foot(time, phase);
            pose.Plant(side, rightFoot with { X = rightFoot.X * sign } + offset, pitch: 45 * float.SinPi(flight) * (1.4f - 1.8f * flight));
        }
    };
}
