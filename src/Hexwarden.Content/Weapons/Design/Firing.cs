using static Gunframe.Equipment.ProjectileWeaponInfo;

namespace Hexwarden.Content;

/// <summary>The fire modes that a gun offers, and how fast it fires in them.</summary>
public sealed record Firing(FireMode Modes, FireMode StartsIn, float Interval)
{
    /// <summary>Seconds that the barrels must spin before the first shot.</summary>
    public float SpinUp { get; init; }

    public static Firing Single(float interval) => new(FireMode.SemiAuto, FireMode.SemiAuto, interval);

    public static Firing Automatic(int roundsPerMinute) => new(FireMode.FullAuto, FireMode.FullAuto, 60f / roundsPerMinute);

    /// <summary>Bursts of three are quicker and tighter than held fire, and pay for it with a pause.</summary>
    public Firing OrBursts() => this with { Modes = Modes | FireMode.Burst };

    public ShootingInfo Build() => new()
    {
        Modes = Modes,
        FireDuration = Interval,
        RoundsPerMinute = Maths.RoundToInt(60 / Interval),
        BurstLength = 3,
        BurstDuration = 1.8f * Interval,
        BurstPause = 1.4f * Interval,
    };
}
