namespace Hexwarden.Engine;

/// <summary>Carries its object, upright and at an even pace, along a smooth curve through a list of points.</summary>
public sealed class SplineFollower : Component
{
    const int StepsPerSpan = 24;

    /// <summary>It heads for the point this far on, so that it swings into a bend instead of snapping.</summary>
    const float LookAhead = 12;

    readonly Vector3[] points;
    readonly float[] distances;
    readonly List<(float Distance, Action Happening)> cues = [];

    public SplineFollower(params Vector3[] through)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(through.Length, 2);
        points = [.. Enumerable.Range(0, (through.Length - 1) * StepsPerSpan + 1).Select(step => Interpolate(through, step))];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public bool IsPlaying { get; set; }

    /// <summary>It covers <see cref="Speed"/> times this many metres a second.</summary>
    public float VelocityBias { get; set; }

    public float Speed { get; set; } = 1;

    public float Distance { get; private set; }

    public float Length => distances[^1];

    /// <summary>Has something happen once, as that distance is passed.</summary>
    public SplineFollower Cue(float distance, Action happening)
    {
        cues.Add((distance, happening));
        return this;
    }

    public Vector3 PointAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        float span = distances[next] - distances[next - 1];
        return span > 0 ? Vector3.Lerp(points[next - 1], points[next], Maths.Clamp01((distance - distances[next - 1]) / span)) : points[next];
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        float before = Distance;
        Distance = MathF.Min(Length, Distance + Speed * VelocityBias * Time.Delta);
        Transform.Position = PointAt(Distance);
        var heading = (PointAt(Distance + LookAhead) - Transform.Position).Flat;
        if (heading.LengthSquared() > 0.01f)
            Transform.Rotation = Rotation.Look(heading);

        foreach (var (distance, happening) in cues)
        {
            if (before <= distance && distance < Distance)
                happening();
        }
    }

    static Vector3 Interpolate(Vector3[] through, int step)
    {
        Vector3 Point(int offset) => through[Math.Clamp(step / StepsPerSpan + offset, 0, through.Length - 1)];

        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        float t = (float)(step % StepsPerSpan) / StepsPerSpan;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
