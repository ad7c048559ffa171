/*
 * Derives every shape and range from one 64-bit state that Next advances. The same seed repeats
 * the same results only if calls come in the same order, so an added draw shifts all later ones.
 */
namespace Hexwarden.Engine;

/// <summary>A seeded stream of random numbers. Integer ranges exclude their top, float ranges include it.</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>In 0..1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 InsideUnitSphere
    {
        get
        {
            // Retries points from the cube's corners, so the number of draws varies.
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    /// <summary>
    /// The square root spreads points evenly by area; a plain radius would crowd the centre.
    /// </summary>
    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            // Even heights give even coverage of a sphere's surface.
            return new Vector3(OnUnitCircle * MathF.Sqrt(MathF.Max(0f, 1f - height * height)), height);
        }
    }

    public Quaternion Orientation => Rotation.Look(OnUnitSphere, OnUnitSphere);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>
    /// An empty list still asks for index 0.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        // Only the sum is stored; the mixing below shapes the output.
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
