namespace Hexwarden.Content;

/// <summary>The timing of one clip of a boss: its events and the way it carries the body. The creature's art adds the poses.</summary>
public sealed record BossMove(string Name, float Length)
{
    /// <summary>How far ahead of the boss its blows are drawn to land.</summary>
    public const float Reach = 2.4f;

    /// <summary>The effects of a boss, by the index that its clips name.</summary>
    public const int Slam = 0, Footfall = 1;

    /// <summary>Between a blow and the end of its clip. Short, because the boss is carried to its landing point until that end.</summary>
    const float FollowThrough = 0.25f;

    public bool Loops { get; init; }

    /// <summary>The end of the wind-up, when the boss commits itself.</summary>
    public float Commit { get; init; }

    /// <summary>When the blow lands, or the fireball leaves the hand.</summary>
    public float Strike { get; init; }

    public ClipEvent[] Events { get; init; } = [];
    public Func<float, Vector3>? Travel { get; init; }
    public Func<float, float>? Spin { get; init; }

    /// <summary>Metres a second, of a run.</summary>
    public float Speed { get; init; }

    public static BossMove Idle(string name, bool reports = true) => new(name, 1.6f) { Loops = true, Events = reports ? [new(1.6f, "IdleCompleteEvent")] : [] };

    public static BossMove Roar() => new("Roar", 2.2f) { Commit = 0.5f, Strike = 1.1f, Events = [new(0.5f, "DoTaunt"), new(2.2f, "RoarCompleteEvent")] };

    /// <summary>The right foot lands as it begins.</summary>
    public static BossMove Run(string name, float speed, float period, params ClipEvent[] events) =>
        new(name, period) { Loops = true, Speed = speed, Travel = time => new(0, 0, speed * time), Events = events };

    public static BossMove Turn(string name, float degrees, float seconds, string done) =>
        new(name, seconds) { Spin = time => degrees * time / seconds, Events = [new(seconds, done)] };

    public static BossMove Falter() => new("Falter", 0.9f) { Travel = time => new(0, 0, -0.6f * Ease.Out.Apply(time / 0.9f)), Events = [new(0.9f, "FalterCompleteEvent")] };

    public static BossMove Blow(string name, float commit, float strike, float lunge) => new(name, strike + FollowThrough)
    {
        Commit = commit,
        Strike = strike,
        Travel = time => new(0, 0, lunge * Ease.Smooth.Apply(Maths.InverseLerp(commit, strike, time))),
        Events = [new(commit, "AttackStart"), new(strike - 0.2f, "Sweep"), new(strike + FollowThrough, "AttackComplete")],
    };

    /// <summary>A blow that whirls in a ring of fire from its commitment on. The art turns the hips; the root keeps its heading.</summary>
    public static BossMove Whirl(string name, float commit, float strike, float lunge) =>
        Blow(name, commit, strike, lunge).With(new(commit, "SpinStart", 0), new(strike + FollowThrough / 2, "SpinStop", 0));

    /// <summary>In the air from its commitment to its strike, then slow to get up.</summary>
    public static BossMove Leap(float commit, float strike, float distance, float height) => new("JumpAttack", strike + 0.8f)
    {
        Commit = commit,
        Strike = strike,
        Travel = time => Maths.InverseLerp(commit, strike, time) is var flown ? new(0, 4 * height * flown * (1 - flown), distance * flown) : default,
        Events = [new(commit, "JumpStart"), new(strike, "JumpEnd")],
    };

    /// <summary>The same leap as one of the melee attacks, which opens and closes a damage window.</summary>
    public BossMove AsAttack() => With(new(Commit - 0.02f, "AttackStart"), new(Strike, "SpawnFXEvent", Slam), new(Length, "AttackComplete"));

    public static BossMove Throw(float commit, float strike, params ClipEvent[] events) =>
        new("attack_secondary", strike + 0.6f) { Commit = commit, Strike = strike, Events = [.. events, new(strike + 0.6f, "SecondaryAttackCompleteEvent")] };

    public BossMove With(params ClipEvent[] more) => this with { Events = [.. Events, .. more] };

    /// <summary>Adds an event at the strike.</summary>
    public BossMove Striking(string method, object? argument = null) => With(new ClipEvent(Strike, method, argument));

    /// <summary>A clip with everything but its poses.</summary>
    public ClipBuilder Clip(Skeleton skeleton)
    {
        var clip = new ClipBuilder(skeleton, Name, Length) { Loops = Loops };
        if (Travel is not null)
            clip.Travel(Travel);
        if (Spin is not null)
            clip.Spin(Spin);
        foreach (var (time, method, argument) in Events)
            clip.Event(time, method, argument);
        return clip;
    }
}
