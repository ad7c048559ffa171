namespace Hexwarden.Engine;

[Flags]
public enum MoveFlags { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>
/// An upright capsule that goes where it is told as far as the scenery lets it: along walls, up slopes and over steps. It
/// has no momentum and no gravity of its own. Setting the transform's position teleports it.
/// </summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>Kept from whatever was hit, so that sliding along it does not catch on the seam to the next piece.</summary>
    const float Clearance = 0.002f;
    const int MaxSlides = 5;

    readonly List<CastHit> hits = [];
    readonly List<Collider> overlaps = [];
    Convex capsule;
    QueryFilter obstacles;

    /// <summary>How far the capsule has come in the move under way.</summary>
    Vector3 travelled;

    /// <summary>From the capsule's lowest point up to what it stands on: more than 0 on a slope or an edge.</summary>
    float footing;

    /// <summary>The steepest ground it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The gap it keeps to everything.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether bodies bounce off it and report it. Its own moves, casts and triggers are not affected.</summary>
    public bool DetectCollisions { get; set; } = true;

    public MoveFlags Flags { get; private set; }

    public bool IsGrounded => (Flags & MoveFlags.Below) != 0;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsSolidToBodies => DetectCollisions;

    private protected override Vector3 Direction => Vector3.UnitY;

    float Sole => capsule.A.Y + travelled.Y - capsule.Radius;

    public MoveFlags Move(Vector3 motion)
    {
        if (World is null || motion == Vector3.Zero || !float.IsFinite(motion.LengthSquared()))
            return Flags;

        bool wasGrounded = IsGrounded;
        capsule = Convex.Capsule(Shape.A, Shape.B, Shape.Radius + SkinWidth);
        obstacles = World.FilterFor(this, Triggers.Ignore);
        (travelled, Flags) = (Vector3.Zero, MoveFlags.None);
        hits.Clear();

        GetClear();
        Vector3 pushed = travelled;
        if (motion.Y > 0)
            Rise(motion.Y);
        Walk(motion.Flat, mayStep: wasGrounded && motion.Y <= 0);
        if (motion.Y <= 0)
            Fall(2 * Clearance - motion.Y, onlyOntoGround: motion.Y == 0);

        Transform.Position += travelled;
        if (Time.Delta > 0)
            Velocity = (travelled - pushed) / Time.Delta;
        ReportHits();
        return Flags;
    }

    /// <summary>Yields to whatever has moved into it, without being squeezed through anything else.</summary>
    void GetClear()
    {
        World!.Queries.Overlap(capsule, obstacles, overlaps);
        foreach (Collider other in overlaps)
        {
            if (!World.Queries.DeepestIntrusion(capsule.Moved(travelled), other, out Intrusion touch) || touch.Depth < Clearance)
                continue;

            // Straight up or straight aside: a slanting shove would slide it down slopes and lever it on top of a crowd.
            Vector3 way = IsWalkable(touch.Normal) || IsWalkable(-touch.Normal) ? Vector3.UnitY : touch.Normal.Flat.Normalized;
            Advance(way * (touch.Depth / Vector3.Dot(way, touch.Normal)), out _);
        }
    }

    void Rise(float height)
    {
        Vector3 rest = Vector3.UnitY * height;
        for (int slide = 0; slide < MaxSlides && Advance(rest, out CastHit hit); slide++)
        {
            bool ceiling = IsWalkable(-hit.Normal);
            Note(hit, ceiling ? MoveFlags.Above : MoveFlags.Sides);
            if (ceiling)
                return;
            rest = Remainder(rest, hit).ProjectOnPlane(hit.Normal);
        }
    }

    /// <summary>Tries the way along the ground and, if that is barred, the way over a step; keeps whichever leads farther.</summary>
    void Walk(Vector3 motion, bool mayStep)
    {
        Vector3 start = travelled;
        float highestStep = Sole + footing + StepHeight + 2 * Clearance;
        if (!Slide(motion) || !mayStep)
            return;

        (Vector3 plain, MoveFlags plainFlags, int plainHits) = (travelled, Flags, hits.Count);
        highestStep += MathF.Max(0, plain.Y - start.Y);
        (travelled, Flags) = (start, MoveFlags.None);
        Advance(Vector3.UnitY * (highestStep - Sole), out _);
        Slide(motion);
        if (Vector3.Dot((travelled - plain).Flat, motion.Normalized) > Clearance / 2
            && Advance(Vector3.UnitY * (start.Y - travelled.Y - StepHeight), out CastHit tread) && IsGround(ref tread) && tread.Point.Y <= highestStep)
        {
            travelled.Y += Clearance;
            hits.RemoveRange(0, plainHits);
            return;
        }

        (travelled, Flags) = (plain, plainFlags);
        hits.RemoveRange(plainHits, hits.Count - plainHits);
    }

    /// <summary>Keeps its horizontal pace up slopes and treats anything steeper as an upright wall. Answers whether it met one.</summary>
    bool Slide(Vector3 motion)
    {
        Vector3 rest = motion, slope = Vector3.UnitY, lastWall = Vector3.Zero;
        bool barred = false;
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            Vector3 step = rest with { Y = MathF.Max(0, -Vector3.Dot(rest, slope) / slope.Y) };
            if (!Advance(step, out CastHit hit))
                break;
            rest = Remainder(step, hit).Flat;
            if (IsWalkable(hit.Normal))
            {
                slope = hit.Normal;
                travelled.Y += Clearance;
                continue;
            }

            barred = true;
            Note(hit, MoveFlags.Sides);
            Vector3 wall = hit.Normal.Flat.Normalized;
            rest = rest.ProjectOnPlane(wall);
            if (Vector3.Dot(rest, lastWall) < -1e-6f || Vector3.Dot(rest, motion) <= 1e-9f)
                break;

            // The clearance is gained on the way, so that leaning on a wall does not shake the view.
            rest += wall * MathF.Min(Clearance, rest.Length() * 0.01f);
            lastWall = wall;
        }

        return barred;
    }

    /// <summary>Stops dead on ground, however hard it is pushed, and slips off anything steeper.</summary>
    void Fall(float depth, bool onlyOntoGround)
    {
        Vector3 start = travelled, rest = Vector3.UnitY * -depth, lastSlope = Vector3.Zero;
        for (int slide = 0; Advance(rest, out CastHit hit); slide++)
        {
            Vector3 slope = hit.Normal, left = Remainder(rest, hit);
            rest = left.ProjectOnPlane(slope);
            if (Vector3.Dot(rest, lastSlope) < 0)
            {
                Vector3 crease = Vector3.Cross(slope, lastSlope).Normalized;
                rest = crease * Vector3.Dot(left, crease);
            }

            // Wedged between steep faces it counts as standing, or it could never jump out.
            if (IsGround(ref hit) || slide == MaxSlides || (slide > 0 && rest.Y > -0.2f * left.Length()))
            {
                travelled.Y += Clearance;
                footing = Math.Clamp(hit.Point.Y - Sole, 0, StepHeight);
                Note(hit, MoveFlags.Below);
                return;
            }

            Note(hit, MoveFlags.Sides);
            lastSlope = slope;
            rest += slope * (rest.Length() * 0.001f);
        }

        travelled.Y = onlyOntoGround ? start.Y : MathF.Min(start.Y, travelled.Y + 2 * Clearance);
    }

    /// <summary>The round sole meets the edge of a step at a steep angle: there the tread behind the edge decides.</summary>
    bool IsGround(ref CastHit hit)
    {
        const float Probe = 0.05f;
        if (hit.Normal.Y > 0.999f)
            return true;
        Vector3 overTread = hit.Point - hit.Normal.Flat.Normalized * 0.01f + Vector3.UnitY * Probe;
        if (hit.Normal.Y > 0.05f && hit.Point.Y - Sole <= StepHeight + 2 * Clearance
            && World!.Queries.Cast(Convex.Sphere(overTread, 0), -Vector3.UnitY, 2 * Probe, obstacles, out CastHit tread) && IsWalkable(tread.Normal))
            hit = hit with { Normal = tread.Normal };
        return IsWalkable(hit.Normal);
    }

    bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(MathF.Min(SlopeLimit, 89) + 0.1f));

    /// <summary>Goes as far as it can, and answers whether something was in the way.</summary>
    bool Advance(Vector3 motion, out CastHit hit)
    {
        bool blocked = World!.Queries.Cast(capsule.Moved(travelled), motion, motion.Length(), obstacles, out hit);
        travelled += blocked ? motion.Normalized * hit.Distance : motion;
        return blocked;
    }

    static Vector3 Remainder(Vector3 motion, in CastHit hit) => motion - motion.Normalized * hit.Distance;

    void Note(in CastHit hit, MoveFlags side)
    {
        Flags |= side;
        hits.Add(hit);
    }

    void ReportHits()
    {
        foreach (Component component in Object.Components)
        {
            if (component is not IMoverListener listener)
                continue;
            for (int i = 0; i < hits.Count && component.IsRunning; i++)
                listener.OnMoverHit(hits[i]);
        }
    }
}
