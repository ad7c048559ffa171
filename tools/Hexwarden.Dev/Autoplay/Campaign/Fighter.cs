using Gunframe;

namespace Hexwarden.Dev;

/// <summary>The bot on foot. A few times a second it chooses a target and a place to be; in between, it aims, fires and runs.</summary>
sealed class Fighter(Player player, Battlefield battlefield, Hands hands, RandomSource whim)
{
    const float ThinkingInterval = 0.2f;
    const float FightingDistance = 16, HurriedDistance = 10, CloseDistance = 11;
    const int TargetsConsidered = 8;

    readonly Aim aim = new(player, hands, whim);
    readonly Footwork feet = new(player, battlefield, hands, whim);
    readonly Gunplay guns = new(player, battlefield, hands);
    Pawn? target;
    float nextThought;

    public Player Player => player;
    public Battlefield Field => battlefield;

    /// <summary>Set to let a crowd gather: it still aims and keeps out of reach.</summary>
    public bool HoldsFire { get; set; }

    /// <summary>How many enemies are close, ahead and in the open.</summary>
    public int Facing => Field.Enemies.Count(enemy =>
        Field.DistanceTo(enemy) < CloseDistance && aim.DegreesTo(enemy.Transform.Position) < 45 && Field.CanSee(enemy.Transform.Position + Vector3.Up));

    /// <summary>False once the round has been lost.</summary>
    public bool CanGoOn => player.Health.Val > 0 && !(Field.Rounds.m_TimerWave && Field.Rounds.m_Timer <= 0);

    public void Drive()
    {
        if (Time.Now >= nextThought)
            Think();

        if (target is { IsDestroyed: false, isDead: false })
        {
            var (point, radius) = MarkOn(target);
            aim.Track(target, point);
            if (!HoldsFire)
                guns.Engage(target, aim.IsOn(point, radius));
        }
        else
        {
            aim.LookAlong(feet.Heading);
            guns.Rest();
        }

        feet.Run();
    }

    void Think()
    {
        nextThought = Time.Now + ThinkingInterval;

        // The one in the sights is kept unless another is much nearer, and turning round costs time.
        var ranked = Field.Enemies.OrderBy(enemy => Field.DistanceTo(enemy) * (enemy == target ? 0.6f : 1 + aim.DegreesTo(enemy.Transform.Position) / 180)).ToArray();
        target = ranked.Take(TargetsConsidered).FirstOrDefault(enemy => Field.CanSee(MarkOn(enemy).Point));
        if (target is not null && !HoldsFire)
            guns.Choose(target);

        var quarry = target ?? Field.Enemies.MinBy(Field.DistanceTo);
        var reach = Field.Rounds.m_TimerWave ? HurriedDistance : FightingDistance;
        var hunt = quarry is not null && (target is null || Field.DistanceTo(quarry) > reach) ? quarry.Transform.Position : (Vector3?)null;
        feet.Plan(Field.Reward ?? Field.NearestSupply()?.Transform.Position ?? hunt);
    }

    /// <summary>The head if it is near enough to try for, or else the middle of the body.</summary>
    (Vector3 Point, float Radius) MarkOn(Pawn enemy)
    {
        var parts = enemy.GetAllInChildren<HitDamage>();
        var (head, body) = (Array.Find(parts, part => part.IsHead), Array.Find(parts, part => !part.IsHead));
        var part = head is not null && (body is null || guns.PrefersHeads(Field.DistanceTo(enemy)) || !Field.CanSee(BoundsOf(body).Center)) ? head : body;
        var bounds = part is null ? new Bounds(enemy.Transform.Position, enemy.Transform.Position + Vector3.Up) : BoundsOf(part);
        return (InView(bounds), MathF.Max(0.2f, bounds.Size.X / 2));
    }

    /// <summary>The middle, or else whatever edge of it sticks out from behind a post.</summary>
    Vector3 InView(Bounds bounds)
    {
        var (middle, half) = (bounds.Center, bounds.Extents * 0.8f);
        foreach (var point in (ReadOnlySpan<Vector3>)[middle, middle + Vector3.Up * half.Y, middle + Vector3.Right * half.X, middle - Vector3.Right * half.X, middle + Vector3.Forward * half.Z, middle - Vector3.Forward * half.Z])
        {
            if (Field.CanSee(point))
                return point;
        }
        return middle;
    }

    static Bounds BoundsOf(HitDamage part) => part.Require<Collider>().Bounds;
}
