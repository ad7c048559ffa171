/*
 * Stores keys sorted by time and evaluates the cubic between the two that surround the requested
 * time. Linear and Eased differ only in the tangents they give the keys: matching slopes for
 * straight lines, zeros for a flat start and finish at each point.
 */
namespace Hexwarden.Engine;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>Cubic Hermite between keys, with the end values held outside them. No keys reads as 0.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        // Zero past either end, and for two points at one time, where the division would fail.
        float SlopeAfter(int i) => i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
            ? 0f
            : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);
    }

    /// <summary>Eases out of and into every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        // Written as a negation so that a NaN time also stops here.
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // The checks above guarantee a later key, so the search ends and span is above zero.
        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1f - t;
        // Smooth step plus tangent corrections. From 0 to 10 over 2 seconds with slopes of 5, t =
        // 0.25 gives 1.5625 + 0.9375 = 2.5, on the line.
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * rest * (a.OutTangent * rest - b.InTangent * t);
    }
}
